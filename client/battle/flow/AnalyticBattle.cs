/*
 * Collects facts about the battle into dictionaries and fires them as analytics events.
 * BattleInfoDispatcher sends the match event in round 1 and the round events in the technical
 * phase: one for the player's team, then one for each of its living heroes. Hit point figures are
 * read from the events recorded on abilities: GetChangeHpInfos lists what one hero caused, and
 * GetReceivedChangeHpInfo runs it over AliveHeroes to find what reached one target. Nothing is
 * stored here between calls.
 */
namespace Vantorel.Client;

/// <summary>Reports the start of a battle and each of its rounds to the analytics service.</summary>
public static class AnalyticBattle
{
    /// <summary>
    /// Switches the target filter off, so 0 cannot be used to ask about one particular hero.
    /// </summary>
    private const ushort AnyHero = 0;

    public static void SendMatchInfo(BackendCore backendCore, BattleInfo battleInfo)
    {
        var inventory = backendCore.Profile.Data.Inventory;
        SendInternal("MatchInfo", new()
        {
            ["match_id"] = backendCore.Battle?.BattleId,
            ["player2_id"] = battleInfo.Opponent is { IsBot: true } ? "BOT" : "REAL",
            ["team"] = inventory.Slots[inventory.SelectedSlotIdx].Heroes,
        });
    }

    public static void SendRoundInfo(BattleVisualState vState, BackendCore backendCore)
    {
        // Heroes whose model is already dead are left out although the view state still lists
        // them. The list is fixed here so that the team event and the loop below cover the same
        // heroes.
        var heroes = vState.MyAliveHeroes.Where(hero => !hero.Model.IsDead()).ToList();
        var round = RoundFields();
        round["player_heroes"] = heroes.Select(hero => hero.Model.Id).ToList();
        SendInternal("RoundStats", round);

        foreach (var hero in heroes)
        {
            // A fresh dictionary for each hero, since fields without values are omitted and an
            // earlier hero's would otherwise remain.
            var fields = RoundFields();
            fields["curr_hp"] = hero.Model.HP;
            AddUnlessEmpty(fields, "applied_abilities", UsedAbilities(hero.Model).Select(ability => ability.Id));
            AddUnlessEmpty(fields, "effects", hero.Model.Statuses.Select(status => status.Type.ToString()));
            AddChangeHpInfos(fields, vState, hero, collectActiveAbilities: true);
            AddChangeHpInfos(fields, vState, hero, collectActiveAbilities: false);
            SendInternal(hero.Model.Id + "Phase3", fields);
        }

        Dictionary<string, object?> RoundFields() =>
            new() { ["match_id"] = backendCore.Battle?.BattleId, ["round"] = vState.BattleInfo?.Round };
    }

    /// <summary>What a hero did this round to the hero with that essence id, or, given 0, to anybody.</summary>
    public static List<ChangeHpInfo> GetChangeHpInfos(
        HeroModelViewHandler hero, bool collectActiveAbilities, ushort targetAbilityEventHeroId) =>
    [
        .. from source in Sources(hero.Model, collectActiveAbilities)
           from change in source.Ability.AbilityEvents
           where change.Type is AbilityEventType.Damaged or AbilityEventType.Healed
           where targetAbilityEventHeroId == AnyHero || change.Hero?.EssenceId == targetAbilityEventHeroId
           select new ChangeHpInfo(hero.Model.Id, source.Name, change.IntValue),
    ];

    /// <summary>
    /// The target's own entry in AliveHeroes is searched too, so a hero who heals itself counts as
    /// having received that healing.
    /// </summary>
    public static List<ChangeHpInfo> GetReceivedChangeHpInfo(
        BattleVisualState vState, ushort targetAbilityEventHeroId, bool collectActiveAbilities) =>
        [.. vState.AliveHeroes.Values.SelectMany(hero => GetChangeHpInfos(hero, collectActiveAbilities, targetAbilityEventHeroId))];

    /// <summary>
    /// OfType drops the nulls that come from empty action slots and from actions without an
    /// ability.
    /// </summary>
    private static IEnumerable<Ability> UsedAbilities(Hero hero) => hero.ActionsData.Select(action => action?.Ability).OfType<Ability>();

    /// <summary>
    /// Active abilities are named by their id, a passive by its type. A hero with no passive, or
    /// with one that has no linked ability, yields nothing.
    /// </summary>
    private static IEnumerable<(string Name, Ability Ability)> Sources(Hero hero, bool active) =>
        active ? UsedAbilities(hero).Select(ability => (ability.Id, ability))
        : hero.Passive is { LinkedAbility: { } linked } passive ? [(passive.Type.ToString(), linked)]
        : [];

    /// <summary>
    /// For actives the prefixes are received_actives and dealt_actives, and each gets a _dmg and a
    /// _heal key. Received changes are filtered by this hero's essence id, dealt ones by nothing.
    /// </summary>
    private static void AddChangeHpInfos(
        Dictionary<string, object?> fields, BattleVisualState vState, HeroModelViewHandler hero, bool collectActiveAbilities)
    {
        var kind = collectActiveAbilities ? "actives" : "passives";
        AddChangeHpInfos(fields, $"received_{kind}", GetReceivedChangeHpInfo(vState, hero.Model.EssenceId, collectActiveAbilities));
        AddChangeHpInfos(fields, $"dealt_{kind}", GetChangeHpInfos(hero, collectActiveAbilities, AnyHero));
    }

    /// <summary>
    /// Changes of -30, 12 and 0 put -30 under _dmg and 12 under _heal; the zero is reported
    /// nowhere.
    /// </summary>
    private static void AddChangeHpInfos(Dictionary<string, object?> fields, string prefix, List<ChangeHpInfo> changes)
    {
        AddUnlessEmpty(fields, prefix + "_dmg", changes.Where(change => change.Value < 0));
        AddUnlessEmpty(fields, prefix + "_heal", changes.Where(change => change.Value > 0));
    }

    private static void AddUnlessEmpty<T>(Dictionary<string, object?> fields, string key, IEnumerable<T> values)
    {
        // The query is run here, once, and an empty result leaves the key out instead of sending
        // an empty list.
        if (values.ToList() is { Count: > 0 } list) fields[key] = list;
    }

    private static void SendInternal(string eventName, Dictionary<string, object?> fields) => AnalyticsService.FireEvent(eventName, fields);

    /// <summary>One change of hit points: negative for damage, positive for healing.</summary>
    public sealed record ChangeHpInfo(string OwnerHero, string AbilityName, int Value);
}
