using KerrowinEssencesSystem.GameCore.Generated.Types;
using Vantorel.Essences;
using Vantorel.Server;
using Vantorel.Shared;

namespace Vantorel.Benchmarks;

/// <summary>What a round costs the server, and how even the heroes are when bots play random teams of one level.</summary>
internal static class BattleFigures
{
    private const int Battles = 1000;
    private const int TimedBattles = 10;
    private const int Level = 7;

    public static IEnumerable<Figure> All()
    {
        var configs = new ServerConfigsContainer();
        configs.Load(ConfigTexts.Load());
        var results = Enumerable.Range(0, Battles).Select(seed => Watch(Fight(seed, configs))).ToList();

        var cost = Measure.Of(() =>
        {
            for (var seed = 0; seed < TimedBattles; seed++) Fight(seed, configs);
        });
        var timedRounds = results.Take(TimedBattles).Sum(result => result.Rounds);
        yield return new("A round planned by two bots, resolved and encoded", cost.Milliseconds / timedRounds, "ms", AtMost: 1);
        yield return new("Median battle", results.Select(result => result.Rounds).Order().ElementAt(Battles / 2), "rounds", 6, 12);
        yield return new("Longest battle", results.Max(result => result.Rounds), "rounds");

        foreach (var name in SharedConstants.Heroes.All)
        {
            // A hero who is on both sides wins and loses at once, which would only pull every figure towards even.
            var outings = results.Select(result => result.Heroes.FindAll(hero => hero.Name == name)).Where(sides => sides.Count == 1);
            yield return new($"Battles won by {name}", outings.Average(sides => sides[0].Won ? 100 : 0), "%", 40, 60);
        }
    }

    private static Match Fight(int seed, IConfigsContainer configs)
    {
        var random = new Random(seed);
        var match = new Match(Lineups.Duel(Bot(), Bot()), configs, TimeProvider.System, seed);
        while (match.Outcome is null) match.Update();
        return match;

        BattlePlayerCreateInfo Bot() =>
            new("Bot", [.. SharedConstants.Heroes.All.OrderBy(_ => random.Next()).Take(3).Select(hero => (hero, Level))]) { IsBot = true };
    }

    private static (int Rounds, List<(string? Name, bool Won)> Heroes) Watch(Match match)
    {
        var mirror = new GameEventsManager(isOfflineMode: false);
        while (match.TryTake(1, out var packet))
        {
            var offset = 0;
            if (packet.Kind == MatchPacketKind.Snapshot) mirror.DeserializeState(packet.Body, ref offset);
            if (packet.Kind == MatchPacketKind.Events) mirror.DeserializeEvents(packet.Body, ref offset);
        }

        var info = mirror.Receiver.All<BattleInfo>()[0];
        return (info.Round, [.. info.AllRefHeroes.Select(hero => (hero.Id, hero.OwnerPeerId == match.Outcome!.WinnerPeerId))]);
    }
}
