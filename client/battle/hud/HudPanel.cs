namespace Vantorel.Client;

/// <summary>A panel of the HUD, which appears and disappears at once.</summary>
public abstract class HudPanel<TController> : ViewWithController<TController> where TController : class, IViewController
{
    public override GameTask Show() => SetShown(true);

    public override GameTask Hide() => SetShown(false);
}
