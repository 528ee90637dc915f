/*
 * Plays the tutorial battle directly on a Table, with no server or client in between. The table is
 * a field, and xUnit makes a new instance for each test, so neither test sees the other's moves.
 * The first test follows a fixed script through round one and compares the outcome with it; the
 * second plays by a simple rule, round after round, until the match has an outcome.
 */
namespace Vantorel.Tests.Server;

public sealed class TutorialBattleTests
{
    private readonly Table _table = new Table(Lineups.Tutorial("Newcomer", Table.Configs)).Start();

    private List<Hero> Team(sbyte peer) => [.. _table.Info.AllRefHeroes.Where(hero => hero.OwnerPeerId == peer)];

    [Fact]
    public void The_first_round_goes_as_the_guide_tells_it()
    {
        var (own, enemies) = (Team(1), Team(2));
        // ConvertAll fills these lists at once, before anyone moves, so the checks after the round
        // compare with cells worked out from the starting positions.
        var cells = own.ConvertAll(hero => hero.Position + new Vector3Int(-1, 2, 0));
        var enemyCells = enemies.ConvertAll(enemy => enemy.Position);
        Assert.Equal(["Blink", "Regulus", "Petal"], own.Select(hero => hero.Id));
        Assert.Equal(-1, _table.Info.TurnTimer);
        Assert.Equal(BattlePhase.MakingPlayerTurnDecisions, _table.Update(3600).Info.CurrentBattlePhase);

        foreach (var (hero, cell) in own.Zip(cells)) _table.Move(hero, cell);
        _table.Use(own[1], AbilityType.RegulusL1, own[1].Position)
            .Use(own[2], AbilityType.PetalN2, enemyCells[1])
            .Use(own[0], AbilityType.BlinkN2, enemyCells[0])
            .Confirm();

        Assert.Equal(cells, own.Select(hero => hero.MovesData[^1].Point));
        // Not the order of use above: Blink's ability was given last, yet it stands before
        // Petal's.
        Assert.Equal([AbilityType.RegulusL1, AbilityType.BlinkN2, AbilityType.PetalN2], _table.View.Actions);
        Assert.Equal(enemyCells, enemies.Select(enemy => enemy.Position));
        Assert.Equal([true, true, false], enemies.Select(enemy => enemy.HP < enemy.MaxHP));
        Assert.Equal(2, _table.Acknowledge().Acknowledge().Info.Round);
        Assert.Equal(6, _table.Info.AliveHeroes.Count);
    }

    [Fact]
    public void A_newcomer_who_keeps_attacking_and_steps_off_cracks_wins()
    {
        while (_table.Match.Outcome is null)
        {
            foreach (var hero in Team(1).Where(hero => !hero.IsDead()))
            {
                var enemy = Team(2).Where(enemy => !enemy.IsDead()).MinBy(enemy => Distance(hero.Position, enemy.Position))!;
                var firm = hero.GetAvailablePathPositions(_table.Cells).Where(cell => _table.Cells[cell].IsStatus(BCellStatus.Normal));
                // Prefers the cell whose distance to the enemy is closest to 2: distances 1, 2 and
                // 4 score 1, 0 and 2. A hero with no firm cell to go to is sent to the one it
                // stands on.
                _table.Move(hero, firm.OrderBy(cell => Math.Abs(Distance(cell, enemy.Position) - 2)).FirstOrDefault(hero.Position));
                foreach (var attack in new[] { hero.Abilities[3], hero.Abilities[2] }) _table.Use(hero, attack.Type, enemy.Position);
            }

            _table.PlayRound();
        }

        Assert.Equal([1], _table.View.Winners);
        Assert.InRange(_table.Info.Round, 3, 8);

        static int Distance(Vector3Int a, Vector3Int b) => Pathfinding.GetEstimatedPathCost(a, b);
    }
}
