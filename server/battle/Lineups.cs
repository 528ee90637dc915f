namespace Vantorel.Server;

/// <summary>Seats the players of a battle, and makes up an opponent where there is none. The first seat is peer 1.</summary>
public static class Lineups
{
    private const int TeamSize = 3;
    private const int TutorialEnemyHealthPercent = 45;

    // A level adds 4% to both health and damage, so twice that much health makes up for it.
    private const int HealthPercentPerLevel = 8;

    private static readonly string[] BotNames = ["Bramble", "Cinder", "Quill", "Juniper", "Flint", "Marrow", "Thistle", "Wren", "Gale"];

    public static BattleCreateInfo Duel(BattlePlayerCreateInfo first, BattlePlayerCreateInfo second) =>
        new([first with { PeerId = 1 }, second with { PeerId = 2 }]);

    public static BattleCreateInfo AgainstBot(BattlePlayerCreateInfo player, IConfigsContainer configs, Random random)
    {
        var level = player.SelectedHeroes.Average(hero => hero.Level);
        var team = Team(configs, (int)Math.Round(level), [.. SharedConstants.Heroes.All.OrderBy(_ => random.Next()).Take(TeamSize)]);
        var lead = Math.Max(0, team.Average(hero => hero.Level) - level);
        return Duel(player, new(BotNames[random.Next(BotNames.Length)], team)
        {
            IsBot = true,
            HealthPercent = 100 - (int)(lead * HealthPercentPerLevel),
        });
    }

    /// <summary>The guided battle, which is the same whatever heroes the player has by now.</summary>
    public static BattleCreateInfo Tutorial(string nickname, IConfigsContainer configs)
    {
        var player = new BattlePlayerCreateInfo(nickname, Team(configs, 1, "Blink", "Regulus", "Petal"));
        var trainer = new BattlePlayerCreateInfo("Trainer", Team(configs, 1, "Ashton", "Morkus", "Azur"))
        {
            IsBot = true,
            HealthPercent = TutorialEnemyHealthPercent,
        };
        return Duel(player, trainer) with { IsTutorial = true };
    }

    /// <summary>The heroes at a level, or at their first one where that is higher.</summary>
    private static List<(string Hero, int Level)> Team(IConfigsContainer configs, int level, params string[] heroes) =>
        [.. heroes.Select(hero => (hero, Math.Max(level, configs.HeroesConfigs[hero].Levels.FindIndex(config => config is not null))))];
}
