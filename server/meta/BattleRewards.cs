namespace Vantorel.Server;

/// <summary>How a battle ended for one player.</summary>
internal enum BattleResult { Victory, Draw, Defeat }

/// <summary>What a battle leaves in a profile: statistics, rating, goblets, a box, trophy road rewards and the tutorial step.</summary>
internal static class BattleRewards
{
    public static void Book(Account account, BattleResult result, bool wasTutorial, World world)
    {
        var profile = account.Profile;
        var statistics = profile.PlayerStatistics;
        var stakes = profile.GetSubLeagueInfo().CurrentSubLeague;
        if (result == BattleResult.Victory) statistics.WinBattles++;
        else if (result == BattleResult.Draw) statistics.DrawBattles++;
        else statistics.DefeatBattles++;
        account.MarkChanged(PlayerProfileUpdatingRegions.PlayerStatistics);

        // Goblets start again in each league; the rating runs on through all of them.
        var gain = result switch { BattleResult.Victory => stakes.WinGoblets, BattleResult.Defeat => -stakes.LoseGoblets, _ => 0 };
        profile.MinimalInfo.Rating = Math.Max(0, profile.MinimalInfo.Rating + gain);
        account.MarkChanged(PlayerProfileUpdatingRegions.MinimalInfo);

        var roadSteps = account.RoadSteps;
        var isGiven = account.Modify(inventory =>
        {
            if (wasTutorial) inventory.IncrementTutorialStep();
            if (result == BattleResult.Defeat) inventory.ChangeGoblets(-stakes.LoseGoblets, world.Configs);
            if (result != BattleResult.Victory) return;

            inventory.ChangeGoblets(stakes.WinGoblets, world.Configs);
            if (profile.CanAddLootBox()) inventory.GiveLootboxAsReward();
            roadSteps = GrantRoadSteps(account, new Goods(profile, inventory, world), world.Configs);
        });

        // A step counts as granted only with the inventory that holds its reward: one put back is owed at the next win.
        if (isGiven) account.RoadSteps = roadSteps;
    }

    // No request claims these, so each is given when it is first reached. Returns how many steps are granted then.
    private static int GrantRoadSteps(Account account, Goods goods, IConfigsContainer configs)
    {
        var standing = account.Profile.GetCurrentLeagueInfo();
        var reached = configs.TrophyRoad
            .Where(block => block.League <= standing.League)
            .SelectMany(block => block.Levels.Where(step => block.League < standing.League || step.Rate <= standing.CurrentGoblets))
            .ToList();

        foreach (var step in reached.Skip(account.RoadSteps)) goods.Give(step);
        return Math.Max(account.RoadSteps, reached.Count);
    }
}
