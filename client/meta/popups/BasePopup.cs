namespace Vantorel.Client;

/// <summary>A screen or dialog on the stack of the <see cref="PopupService"/>, with the animations that all of them share.</summary>
public abstract class BasePopup : DisposableView
{
    private const float AnimationSeconds = 0.25f;
    private const float OpeningScale = 0.001f;
    private const float ClosedScale = 4;

    /// <summary>The class of the scope whose services the popup's controller gets; the root scope when null.</summary>
    public Type? ParentScopeReference { get; init; }

    public UiGroup? Group { get; set; }

    /// <summary>What the animations scale.</summary>
    public UiRect? PopupHolder { get; set; }

    public Button? DimmerButton { get; set; }

    public bool VisualAnimation { get; init; } = true;

    /// <summary>From the end of a show to the start of a hide. Only the service sets it.</summary>
    public bool IsOpened { get; set; }

    /// <summary>Only <see cref="PopupService.CloseAllPopups"/> removes such a popup.</summary>
    public abstract bool IsUnclosable { get; }

    public abstract bool NeedFitInSaveArea { get; }

    /// <summary>While such a popup is on the stack, no other of its class opens.</summary>
    public abstract bool IsOnlyOne { get; }

    /// <summary>No later popup hides such a one: it is the only way on.</summary>
    public virtual bool StaysInSight => false;

    /// <summary>Called once, after injection and before the first show.</summary>
    public abstract void Initialize(IData? data);

    /// <summary>Asks for this popup to be closed, and does not wait for that.</summary>
    public abstract void ClosePopup();

    public override async GameTask Show()
    {
        if (!VisualAnimation) return;
        Object.Active = true;
        await Animate(OpeningScale, 1, Ease.OutCubic, toAlpha: 1);
        Group?.Interactable = true;
    }

    public override async GameTask Hide()
    {
        if (!VisualAnimation) return;
        await Animate(1, ClosedScale, Ease.InCubic, toAlpha: 0);
        Object.Active = false;
    }

    private GameTask Animate(float fromScale, float toScale, Ease scaleEase, float toAlpha)
    {
        if (Group == null && PopupHolder == null) return GameTask.Completed;
        Group?.Interactable = false;
        Pose(0);
        return Tween.Progress(AnimationSeconds, Pose).SetEase(Ease.Linear).SetLink(Object).ToTask();

        void Pose(float progress)
        {
            PopupHolder?.Object.LocalScale = new Vector3(float.Lerp(fromScale, toScale, scaleEase.Apply(progress)));
            Group?.Alpha = float.Lerp(1 - toAlpha, toAlpha, Ease.OutQuad.Apply(progress));
        }
    }
}
