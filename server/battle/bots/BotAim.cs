/*
 * Ranks what a bot's hero could do with its ready abilities; it only returns plans and plays none.
 * Wishes asks Wish for at most one plan per ability and sorts the plans by worth and chance. An
 * ability that a player would aim gets the first cell from Cells that CanAimAt accepts, and any
 * other is planned on the hero's own cell if IsTimely sees a reason.
 */
namespace Vantorel.Server;

/// <summary>Finds a sensible use for each ability that a bot's hero has ready.</summary>
internal static class BotAim
{
    private const int WoundedPercent = 70;
    private const int ThreatRange = 4;

    /// <summary>The uses worth making, the best first. Chance keeps the bot from being predictable.</summary>
    public static List<Plan> Wishes(Fighter hero) =>
    [
        .. hero.Abilities.Where(ability => ability.IsReady)
            .Select(ability => Wish(hero, ability))
            .OfType<Plan>()
            .OrderByDescending(wish => Worth(wish.Ability) + hero.Battle.Random.Next(6)),
    ];

    /// <summary>
    /// Chance adds 0 to 5, so an Ult scores 6 to 11 and an N1 2 to 7, and the lesser one can win.
    /// The arm for allies stands before those for N2 and N1, so a skill aimed at an ally counts 4
    /// whichever of these it is.
    /// </summary>
    private static int Worth(HeroAbility ability) => ability.Skill.Config.Kind switch
    {
        AbilityKind.Ult => 6,
        _ when ability.Aim is { Target: AbilityTarget.Ally, FollowsHero: true } => 4,
        AbilityKind.N2 => 3,
        AbilityKind.N1 => 2,
        _ => 1,
    };

    private static Plan? Wish(Fighter hero, HeroAbility ability)
    {
        if (ability.Aim.IsChosenByPlayer)
        {
            return Cells(hero, ability).Where(ability.CanAimAt)
                .Select(cell => new Plan(ability, cell, hero.Battle.HeroesHelper.At(cell)))
                .FirstOrDefault();
        }

        return IsTimely(hero, ability) ? new Plan(ability, hero.Position, null) : null;
    }

    /// <summary>Where the ability would do good, the best first, whether or not it reaches.</summary>
    private static IEnumerable<Vector3Int> Cells(Fighter hero, HeroAbility ability)
    {
        var enemies = hero.Enemies.Where(enemy => enemy.IsVisibleTo(hero) && !enemy.Has(HeroStatusType.Invulnerability))
            .OrderBy(enemy => enemy.Model.HP).Select(enemy => enemy.Position);
        var wounded = hero.Allies.Where(ally => ally.HealthPercent < WoundedPercent)
            .OrderBy(ally => ally.Model.HP).Select(ally => ally.Position);
        // For an ability that takes either side, one draw in five puts wounded allies first, one
        // offers vacant cells near enemies, and three go for enemies.
        return ability.Aim.Target switch
        {
            AbilityTarget.Enemy => enemies,
            AbilityTarget.Ally => wounded,
            _ => hero.Battle.Random.Next(5) switch
            {
                0 => wounded.Concat(enemies),
                1 => enemies.SelectMany(hero.Battle.Field.VacantNear),
                _ => enemies,
            },
        };
    }

    private static bool IsTimely(Fighter hero, HeroAbility ability)
    {
        if (ability.Aim.Condition == AbilityUseCondition.RandomCell) return true;
        if (ability.Aim.Target == AbilityTarget.Ally) return hero.TargetsNear(hero.Position, ThreatRange).Count > 0;

        // Without foci of its own the ability is judged from the hero's cell. Foci that come back
        // empty, as for roots without flowers, reach nobody, so the ability is not used.
        var foci = ability.Aim.Foci?.Invoke(hero) ?? [hero.Position];
        return foci.SelectMany(focus => hero.Battle.Field.Area(ability.Model.Selector, focus))
            .Intersect(hero.Enemies.Select(enemy => enemy.Position)).Any();
    }
}
