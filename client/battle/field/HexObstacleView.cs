namespace Vantorel.Client;

/// <summary>A cell that nobody enters: it is never highlighted and never falls.</summary>
public sealed class HexObstacleView : BaseFieldView
{
    public override SceneObject? FallingRoot => null;

    public override GameTask PlayViewEvent(ViewEvent viewEvent) => GameTask.Completed;

    public override void Select(BCellSelectVisualType visualType) { }
}
