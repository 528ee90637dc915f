namespace Vantorel.Client;

/// <summary>A point of the trophy road, in goblets from its very start: where a sub-league begins, or else a reward.</summary>
/// <param name="Index">The sub-league's within its league, or the reward's.</param>
public sealed record TrophyMark(LeagueType League, int AbsRate, int Index, TrophyRoadLevel? Reward = null);

/// <summary>All leagues and their rewards on one scale, and the player's place on it.</summary>
public sealed class TrophyRuler
{
    public TrophyRuler(IReadOnlyCollection<TrophyRoadLeagueBlock> road, LeagueType currentLeague, int goblets)
    {
        var leagueStart = 0;
        foreach (var (index, info) in MetaConfig.I.LeaguesTable.Infos.Index())
        {
            var (league, start) = ((LeagueType)index, leagueStart);
            if (league == currentLeague) AbsGoblets = (long)start + goblets;

            var ends = info.SubLeagues.Select(sub => sub.NeedGobletsForNextSubLeague).ToList();
            var subLeagues = ends.SkipLast(1).Prepend(0).Select((offset, sub) => new TrophyMark(league, start + offset, sub));
            var rewards = road.First(block => block.League == league).Levels
                .Select((level, rewardIdx) => new TrophyMark(league, start + level.Rate, rewardIdx, level));

            // The sort is stable: a reward at a sub-league's very start comes after its marker.
            Marks.AddRange(subLeagues.Concat(rewards).OrderBy(mark => mark.AbsRate));
            leagueStart = int.CreateSaturating((long)start + ends[^1]);
        }

        Threshold = Marks.FindLastIndex(IsReached);
        if (Threshold == Marks.Count - 1) return;
        var (passed, next) = (Marks[Threshold].AbsRate, Marks[Threshold + 1].AbsRate);
        SegmentProgress = (float)(AbsGoblets - passed) / (next - passed);
    }

    public List<TrophyMark> Marks { get; } = [];

    public long AbsGoblets { get; }

    /// <summary>The index of the last mark that is reached.</summary>
    public int Threshold { get; }

    /// <summary>How far the player has come from that mark to the next.</summary>
    public float SegmentProgress { get; }

    public bool IsReached(TrophyMark mark) => AbsGoblets >= mark.AbsRate;
}
