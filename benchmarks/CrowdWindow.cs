using System.Diagnostics;
using System.Numerics;
using static Vantorel.Benchmarks.CrowdSockets;

namespace Vantorel.Benchmarks;

/// <summary>
/// A player of the real game, in its window, while a crowd goes on: each time the game starts it logs in through discovery, and the
/// player opens the heroes, goes twice through the teams and back, opens the shop and a page of it and goes back, then closes the
/// game and starts it again. Each login and request is timed by the lines that the game stamped as it sent and as it heard.
/// </summary>
internal static class CrowdWindow
{
    // Points of the canvas at which the player presses, from its top left corner.
    private static readonly Vector2 Heroes = new(138, 573);
    private static readonly Vector2 Shop = new(138, 338);
    private static readonly Vector2 Back = new(99, 60);
    private static readonly Vector2[] Teams = [new(291, 309), new(444, 309), new(140, 309)];
    private static readonly Vector2 GemsPage = new(1452, 201);

    /// <summary>Times that the player goes through the teams at each visit, ending on the first, with which it came.</summary>
    private const int Rounds = 2;

    private const string TeamChoice = "SelectSlotIdxRpcRequest";

    // Seconds that a player gives each screen to fly in and to be looked at.
    private static readonly TimeSpan CoverLifts = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ScreenMoves = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LooksAt = TimeSpan.FromSeconds(0.5);

    /// <summary>How long a player waits to see a press answered before pressing again.</summary>
    private static readonly TimeSpan PressSeen = TimeSpan.FromSeconds(2);

    /// <summary>The same for the way back, since the screen flies away before it sends.</summary>
    private static readonly TimeSpan ClosingSeen = TimeSpan.FromSeconds(5);

    /// <summary>What the game takes from its process start to its first word to discovery, with the machine as busy as it may be.</summary>
    private static readonly TimeSpan Starting = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Plays until told to stop, and gives the milliseconds of each login, from the first word to discovery to the answer that lets
    /// the game into the menus, and of each request that the heroes' screen made, to its answer. The shop asks for nothing.
    /// </summary>
    public static (List<double> Logins, List<double> Requests) Play(ServerProcess server, CancellationToken stop)
    {
        var folder = Directory.CreateTempSubdirectory("vantorel-window-");
        var (logins, requests) = (new List<double>(), new List<double>());
        try
        {
            while (!stop.IsCancellationRequested)
            {
                using var game = new WindowedProgram(folder.FullName, server.Discovery);
                var login = LogIn(game);
                logins.Add(login ?? Patience.TotalMilliseconds);
                if (login is null || game.Next(line => line.Contains("ScreenRehearsal is loaded"), Patience) is null) continue;

                Thread.Sleep(CoverLifts);
                if (!stop.IsCancellationRequested) LookAtHeroes(game, requests);
                if (!stop.IsCancellationRequested) LookAtShop(game);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return (logins, requests);
    }

    private static double? LogIn(WindowedProgram game)
    {
        if (game.Next(line => line.StartsWith("[ServiceDiscovery] address:", StringComparison.Ordinal), Starting) is not { } asked)
        {
            throw new InvalidOperationException("The game never began to look for its server.");
        }

        var ready = game.Next(IsSent("ClientAuthReadyRpcRequest"), Patience);
        return ready is not null && game.Next(IsHeard, Patience) is { } answered ? answered.Milliseconds - asked.Milliseconds : null;
    }

    /// <summary>Each team that the player picks sends its choice, and so does the screen as it closes.</summary>
    private static void LookAtHeroes(WindowedProgram game, List<double> requests)
    {
        game.Click(Heroes);
        Thread.Sleep(ScreenMoves);
        foreach (var team in Enumerable.Repeat(Teams, Rounds).SelectMany(teams => teams))
        {
            requests.Add(Answered(game, PressUntilSent(game, team, PressSeen, "its team was picked")));
        }

        requests.Add(Answered(game, PressUntilSent(game, Back, ClosingSeen, "it was closed")));
        Thread.Sleep(ScreenMoves);
    }

    private static void LookAtShop(WindowedProgram game)
    {
        game.Click(Shop);
        Thread.Sleep(ScreenMoves);
        game.Click(GemsPage);
        Thread.Sleep(LooksAt);
        game.Click(Back);
        Thread.Sleep(ScreenMoves);
    }

    /// <summary>
    /// Presses again while the heroes' screen sends nothing, as a player does when a press went unseen: the overlay that holds the
    /// screen while an answer is awaited takes the presses until it has faded. A team that the game saw late and that is pressed
    /// again sends once, since a team picked twice is picked once.
    /// </summary>
    private static WindowedProgram.Line PressUntilSent(WindowedProgram game, Vector2 point, TimeSpan seen, string when)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience;)
        {
            game.Click(point);
            if (game.Next(IsSent(TeamChoice), seen) is { } sent) return sent;
        }

        throw new InvalidOperationException($"The heroes' screen sent nothing when {when}: it is not where it was pressed.");
    }

    /// <summary>
    /// The milliseconds from the request going out to the next answer coming in. The player then waits for the game to take the
    /// answer in and lift its overlay, and looks at the screen.
    /// </summary>
    private static double Answered(WindowedProgram game, WindowedProgram.Line sent)
    {
        if (game.Next(IsHeard, Patience) is not { } heard) return Patience.TotalMilliseconds;

        game.Next(line => line.StartsWith("[DEBUG] - INVENTORY:", StringComparison.Ordinal), Patience);
        Thread.Sleep(LooksAt);
        return heard.Milliseconds - sent.Milliseconds;
    }

    // The backend names each request of a batch as it writes it out, and the receiving thread says so of every packet at once.
    private static Func<string, bool> IsSent(string request) =>
        line => line.StartsWith("[DEBUG] - Writing ", StringComparison.Ordinal) && line.Contains(request, StringComparison.Ordinal);

    private static bool IsHeard(string line) => line.StartsWith("DATA RECEIVED.", StringComparison.Ordinal);
}
