/*
 * Rebuilds a hero's card on each call from its config at the given level, its assets and its
 * current statuses. One row is instantiated per status and kept in a list, so that the next call
 * can destroy it.
 */
namespace Vantorel.Client;

/// <summary>The card of a hero: its speed, its passive ability and the statuses on it.</summary>
public sealed class HeroTooltip : Tooltip
{
    private readonly List<StatusHudView> _statusViews = [];

    public required Label NameText { get; init; }
    public required Label ActionPointsText { get; init; }
    public required Label PassiveText { get; init; }
    public required Image PassiveIcon { get; init; }
    public required SceneObject StatusesContainer { get; init; }
    public required Template<StatusHudView> StatusTemplate { get; init; }
    public required ReferenceStatusesAssets StatusesAssets { get; init; }

    public void SetHero(HeroConfigWithLevels config, int level, ReferenceHeroAssetsData assets, MListHeroStatus? statuses)
    {
        var atLevel = config.Levels[level]!;
        NameText.Text = Localization.Get(Area.HeroNames, config.HeroInfo.Id);
        ActionPointsText.Text = atLevel.Stats.ActionPoints.ToString();

        // Removes the previous hero's rows first, or they would pile up with the new ones.
        _statusViews.ClearAndDestroy();
        // A null list counts as no statuses.
        foreach (var status in statuses ?? Enumerable.Empty<HeroStatus>())
        {
            var view = StatusTemplate.Instantiate(StatusesContainer);
            view.Initialize(status, StatusesAssets.Data.StatusSpriteDict.GetValueOrDefault(status.Type));
            _statusViews.Add(view);
        }

        var key = $"{config.HeroInfo.Id}.{AbilityKind.Passive}";
        // A level without a passive passes null, which makes Describe log a warning and return the
        // unfilled text.
        PassiveText.Text = TooltipTexts.Describe(key, atLevel.Abilities.Values.FirstOrDefault(ability => ability.IsPassive), subject: key);
        PassiveIcon.Picture = assets.IconPassive;
    }
}
