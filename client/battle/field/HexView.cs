namespace Vantorel.Client;

/// <summary>A cell of ground, which is intact, then cracked, then gone.</summary>
public sealed class HexView : BaseFieldView
{
    /// <summary>Cells that change together start up to this many seconds apart, so that they do not move as one.</summary>
    private const float Scatter = 0.25f;

    private HexSound? _sounds;

    public required HexNormalView Normal { get; init; }
    public required HexBrokenView Broken { get; init; }

    public BCellModel Model { get; private set; } = null!;

    public HexSelectorSwitcher Selector { get; private set; } = null!;

    public override SceneObject FallingRoot => Broken.FallingRoot;

    public void Init(HexSelectorSwitcher selector, BCellModel model, HexRef hexRef, HexSound? sounds, Template<HexCrackFx>? crackTemplate)
    {
        (Selector, Model, _sounds) = (selector, model, sounds);
        if (crackTemplate != null) Broken.Initialize(hexRef, crackTemplate);
    }

    public void SetNormal() => (Normal.Object.Active, Broken.Object.Active) = (true, false);

    public void SetBroken() => (Normal.Object.Active, Broken.Object.Active) = (false, true);

    public override void Select(BCellSelectVisualType visualType) => Selector.Select(visualType);

    /// <summary>Ends when the clip has started.</summary>
    public override async GameTask PlayViewEvent(ViewEvent viewEvent)
    {
        await GameTask.Delay(GameRandom.Range(0, Scatter), Lifetime);
        switch (viewEvent.ActionType)
        {
            case BCellAction.Broke:
                SetBroken();
                Broken.PlayBrokenAnimation();
                _sounds?.Crack.PlayAsSFX();
                break;
            case BCellAction.Fall:
                SetBroken();
                Broken.PlayFallenAnimation();
                _sounds?.Fall.PlayAsSFX();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(viewEvent), viewEvent.ActionType, null);
        }
    }
}
