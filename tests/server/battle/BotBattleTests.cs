/*
 * Seeded battles between bots are played to their end through Table, whose spectator checks each
 * replay and records what it has seen. Over 200 seeds that record must contain each expected kind
 * of ability, event, status and item. Further tests check that a seed fixes the course of a battle
 * and that a bot is fitted to its opponent.
 */
namespace Vantorel.Tests.Server;

public sealed class BotBattleTests
{
    [Fact]
    public void Battles_between_bots_end_replay_faithfully_and_show_everything_there_is()
    {
        HashSet<Enum> seen = [];
        for (var seed = 0; seed < 200; seed++) seen.UnionWith(Fight(seed).View.Seen);

        var abilities = Table.Configs.HeroesConfigs.Values.SelectMany(hero => hero.Levels[^1]!.Abilities.Keys);
        // Abilities that items bring are named by hand, while the rest of the expected set comes
        // from the configs and enums and grows with them.
        AbilityType[] ofItems =
        [
            AbilityType.PetalSpawnedFlower, AbilityType.PetalSpawnedTree, AbilityType.MorkusSpiderExplosion,
            AbilityType.AzurSpawnedCrystalMine, AbilityType.AzurSpawnedCrystalWave, AbilityType.Booster,
        ];
        // Enum.GetValues sorts by value, so Skip(1) leaves out the lowest member of the two item
        // enums.
        Enum[] everything =
        [
            .. abilities, .. ofItems, .. Enum.GetValues<AbilityEventType>(), .. Enum.GetValues<HeroStatusType>(),
            .. Enum.GetValues<CellItemType>().Skip(1), .. Enum.GetValues<CellItemStatus>().Skip(1),
        ];
        Assert.Empty(everything.Except(seen));
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle() => Assert.Equal(Fight(7).View.Actions, Fight(7).View.Actions);

    [Fact]
    public void A_bot_is_as_strong_as_the_player_it_meets()
    {
        var newcomer = new BattlePlayerCreateInfo("New", [("Blink", 1), ("Regulus", 1), ("Petal", 1)]);
        var bots = Enumerable.Range(0, 50).Select(seed => BotFor(newcomer, seed)).ToList();

        Assert.Equal(6, bots.SelectMany(bot => bot.SelectedHeroes).DistinctBy(hero => hero.Hero).Count());
        // A bot above the newcomer's level 1 must start with less than full health, and a bot with
        // only level 1 heroes must not.
        Assert.All(bots, bot => Assert.Equal(bot.SelectedHeroes.Any(hero => hero.Level > 1), bot.HealthPercent < 100));
        Assert.All(BotFor(Table.Seat("Azur"), 1).SelectedHeroes, hero => Assert.Equal(7, hero.Level));

        static BattlePlayerCreateInfo BotFor(BattlePlayerCreateInfo player, int seed) =>
            Lineups.AgainstBot(player, Table.Configs, new Random(seed)).PlayersInfo[1];
    }

    private static Table Fight(int seed)
    {
        var random = new Random(seed);
        // Both lineups draw on the same Random, one after the other, so they can differ while the
        // seed still decides both.
        var table = new Table(Lineups.Duel(Bot(), Bot()), seed).Start();
        while (table.Match.Outcome is null) Assert.InRange(table.Update().Info.Round, 1, 25);

        // The list must hold exactly one entry, so a winner announced twice fails as well.
        Assert.Equal([table.Match.Outcome.WinnerPeerId], table.View.Winners);
        Assert.All(table.Info.AliveHeroes, hero => Assert.Equal(table.Match.Outcome.WinnerPeerId, hero.OwnerPeerId));
        return table;

        BattlePlayerCreateInfo Bot() =>
            Table.Seat([.. SharedConstants.Heroes.All.OrderBy(_ => random.Next()).Take(3)]) with { IsBot = true };
    }
}
