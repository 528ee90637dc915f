namespace Vantorel.Server;

/// <summary>Opens the actions that clients replay, and keeps a round's essences alive until they have been played.</summary>
/// <remarks>
/// Clients queue views in the order in which changes arrive. An action is therefore announced first and its events are added
/// afterwards, so that whatever follows from it (an ended status, a spent item) is shown after it.
/// </remarks>
internal sealed class Replay(BattleContext battle)
{
    // A client pools an essence as soon as no replicated reference holds it, and an item or a status names only its latest action.
    private readonly MListActionData _actions = battle.WorldDataCreator.ObtainMListActionData(BattleContext.NoPeer);

    public Cast Open(Fighter hero, Ability ability, Vector3Int centre)
    {
        var action = NewAction(hero, ability, centre);
        action.SourceHero = hero.Model;
        hero.Model.ActionsData.Add(action);
        return new Cast(battle, hero, centre, AbilityEventSource.Hero, ability, ability.AbilityEvents);
    }

    /// <summary>An item may act twice in a round, so each action has an ability of its own to carry the events.</summary>
    public Cast Open(Item item, Fighter caster, AbilityType type, string? selector)
    {
        var ability = battle.WorldDataCreator.ObtainAbility(caster.PeerId);
        ability.Id = type.ToString();
        ability.Type = type;
        ability.Selector = selector;
        item.Model.ActionData = NewAction(caster, ability, item.Position);

        var source = item is Booster ? AbilityEventSource.Booster : AbilityEventSource.CellItem;
        return new Cast(battle, caster, item.Position, source, ability, ability.AbilityEvents);
    }

    public Cast Open(Status status)
    {
        var action = status.Model.ActionData = NewAction(status.Source, null, status.Bearer.Position);
        return new Cast(battle, status.Source, status.Bearer.Position, AbilityEventSource.HeroStatus, null, action.StatusEvents);
    }

    public void Release()
    {
        // Events name their ability, item or status, and those hold the events: the lists go first, to break the cycles.
        foreach (var action in _actions)
        {
            action.Ability?.AbilityEvents.Clear();
            action.StatusEvents.Clear();
        }

        foreach (var hero in battle.HeroesHelper.All)
        {
            hero.Passive.Model.AbilityEvents.Clear();
            hero.Model.ActionsData.Clear();
            hero.Model.MovesData.Clear();
            foreach (var status in hero.Statuses) status.Model.ActionData = null;
        }

        battle.BattleInfo.StatusesToRemoveBeforeNextRound.Clear();
        battle.CellsItemsHelper.Release();
        _actions.Clear();
    }

    private ActionData NewAction(Fighter owner, Ability? ability, Vector3Int target)
    {
        var action = battle.WorldDataCreator.ObtainActionData(owner.PeerId);
        action.Ability = ability;
        action.TargetPosition = target;
        _actions.Add(action);
        return action;
    }
}
