/*
 * Fills one of two cards, places it at a named anchor and raises the screen-wide hide button
 * behind it. Both public show methods end in ShowCard, and U_HideTooltips undoes its work. Each
 * side publishes an event last, so subscribers run when the card and the button have already been
 * switched.
 */
namespace Vantorel.Client;

public enum TooltipAnchor { LeftUp, LeftMiddle, CenteredUp, Centered, CenteredBottom, RightUp, RightMiddle }

/// <summary>Shows a hero's or an ability's card, until a click anywhere hides it.</summary>
public sealed class TooltipPanel : HudPanel<TooltipPanelController>
{
    private readonly Subject<Unit> _onShowTooltip = new();
    private readonly Subject<Unit> _onHideTooltip = new();
    private Data _data = null!;

    public required HeroTooltip HeroTooltip { get; init; }

    public required AbilityTooltip AbilityTooltip { get; init; }

    /// <summary>Covers the screen behind the cards.</summary>
    public required SceneObject HideButton { get; init; }

    /// <summary>In fractions of the canvas.</summary>
    public required IReadOnlyDictionary<TooltipAnchor, Vector2> Anchors { get; init; }

    public Observable<Unit> OnShowTooltip => _onShowTooltip;

    public Observable<Unit> OnHideTooltip => _onHideTooltip;

    /// <summary>
    /// Needed before either card is shown: the hero card reads these configs, and the ability card
    /// needs its selector icons loaded.
    /// </summary>
    public void Initialize(Data data)
    {
        _data = data;
        AbilityTooltip.Initialize();
    }

    public void SetAndShowHeroTooltip(HeroModelViewHandler hero, TooltipAnchor anchor, Vector2 offset)
    {
        HeroTooltip.SetHero(_data.Configs.HeroesConfigs[hero.Model.Id], hero.Model.Level, hero.Handler.HeroAssetsData, hero.Model.Statuses);
        ShowCard(HeroTooltip, anchor, offset);
    }

    public void SetAndShowAbilityTooltip(string heroId, HeroBaseAbilityConfig ability, TooltipAnchor anchor, Vector2 offset)
    {
        AbilityTooltip.SetAbility(heroId, ability);
        ShowCard(AbilityTooltip, anchor, offset);
    }

    public void U_HideTooltips()
    {
        // Hides both cards without checking which one is open, and the hide event goes out even if
        // neither was.
        HeroTooltip.Hide().Forget();
        AbilityTooltip.Hide().Forget();
        HideButton.Active = false;
        _onHideTooltip.OnNext(Unit.Default);
    }

    public override void Dispose() { }

    private void ShowCard(Tooltip card, TooltipAnchor anchor, Vector2 offset)
    {
        // The anchor must have an entry in the dictionary, as a missing one throws before the
        // button is raised.
        card.Show(Anchors[anchor], offset);
        HideButton.Active = true;
        _onShowTooltip.OnNext(Unit.Default);
    }

    public sealed record Data(IConfigsContainer Configs);
}
