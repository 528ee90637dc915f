/*
 * Shows the turn order as a row of icons and marks the acting hero, the dead, those who sit out a
 * stage, and the current phase. FillHeroSequence has to run first, because it builds the map from
 * hero id to icon that the highlight, death and skip updates look up. Skip marks are derived again
 * from each hero's planned actions whenever the stage changes through UpdateSkipIndication.
 */
namespace Vantorel.Client;

/// <summary>The heroes in the order in which they act, and the markers of a round's three phases.</summary>
public sealed class HeroesSequence : Component
{
    private readonly Dictionary<ushort, SequenceHeroIcon> _iconsByHero = [];

    public required IReadOnlyList<SequenceHeroIcon> Icons { get; init; }

    /// <summary>Indexed by <see cref="BattlePhase"/>.</summary>
    public required IReadOnlyList<PhaseHudView> Phases { get; init; }

    public required FilledImageBar PlayerProgressBar { get; init; }

    public required FilledImageBar OpponentProgressBar { get; init; }

    public ushort ActingHeroId { get; private set; }

    /// <summary>Whether a hero sits out that stage of the round being replayed.</summary>
    public static bool Skips(Hero hero, BattlePhaseStage bPhaseStage) => !hero.IsDead() && bPhaseStage switch
    {
        BattlePhaseStage.None or BattlePhaseStage.Technical => false,
        BattlePhaseStage.Light => !Casts(hero, early: true),
        BattlePhaseStage.Moves => !hero.MoveDataIsSet,
        BattlePhaseStage.Heavy => !Casts(hero, early: false),
        _ => throw new ArgumentOutOfRangeException(nameof(bPhaseStage), bPhaseStage, null),
    };

    public void FillHeroSequence(IReadOnlyList<ushort> order, IReadOnlyDictionary<ushort, HeroModelViewHandler> allHeroes)
    {
        _iconsByHero.Clear();
        foreach (var (position, icon) in Icons.Index())
        {
            // Icons beyond the order's length are hidden: with six icons and four heroes, the last
            // two go dark.
            icon.Object.Active = position < order.Count;
            if (!icon.Object.Active) continue;
            icon.Init(allHeroes[order[position]].Handler);
            _iconsByHero[order[position]] = icon;
        }

        if (order.Count > Icons.Count)
            Log.Error($"Count of heroes in sequence is not equal! (icons){Icons.Count} != (heroes){order.Count}");
        if (TutorialContext.Battle is { } tutorial)
            (tutorial.TopPanelBlock, tutorial.PhaseBlock) = (Object, Phases[(int)BattlePhase.PlayingTurns].Object);

        UnhighlightAllSequence();
        // No living hero skips the None stage and the dead are not marked, so this clears marks
        // left on reused icons.
        UpdateSkipIndication(allHeroes, BattlePhaseStage.None);
    }

    public void SetPlayingPhase(BattlePhase phase)
    {
        // Planning is the one phase that leaves the present highlight alone.
        if (phase != BattlePhase.MakingPlayerTurnDecisions) UnhighlightAllSequence();
        SelectPhase(phase);
    }

    public void SelectPhase(BattlePhase phase)
    {
        foreach (var (index, marker) in Phases.Index()) marker.SetSelected(index == (int)phase);
    }

    /// <summary>
    /// The id must be in the filled order. ActingHeroId keeps its value when the highlight is later
    /// cleared.
    /// </summary>
    public void OnHighlightActingHero(ushort heroId)
    {
        UnhighlightAllSequence();
        ActingHeroId = heroId;
        _iconsByHero[heroId].SetSelected(true);
    }

    public void UnhighlightAllSequence()
    {
        foreach (var icon in Icons) icon.SetSelected(false);
    }

    public void SetHeroDead(Hero hero) => _iconsByHero[hero.EssenceId].SetIsAlive(false);

    public void UpdateSkipIndication(IReadOnlyDictionary<ushort, HeroModelViewHandler> heroes, BattlePhaseStage stage)
    {
        // Each hero passed in needs an icon in the map, as a missing id throws.
        foreach (var (id, hero) in heroes) _iconsByHero[id].SetIsSkip(Skips(hero.Model, stage));
    }

    private static bool Casts(Hero hero, bool early)
    {
        var isHastened = hero.HasStatus(HeroStatusType.HardToSoftAbilities);
        // Soft abilities count as early and hard ones as late, unless HardToSoftAbilities makes
        // them all early. A hastened hero with one hard ability therefore acts in Light and skips
        // Heavy.
        return hero.AbilityDataIsSet
            && hero.ActionsData.Any(action => action.Ability is { } ability && (ability.IsSoft || isHastened) == early);
    }
}
