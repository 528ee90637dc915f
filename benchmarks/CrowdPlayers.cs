using System.Diagnostics;
using Vantorel.Tests.Server;
using static Vantorel.Benchmarks.CrowdSockets;

namespace Vantorel.Benchmarks;

/// <summary>
/// What players do while a crowd goes on or after it has gone, each on a thread of its own, and how long each of their steps took:
/// a fighter plays battle after battle, and a player who stays in the menus makes a request each second. The game window's player
/// is <see cref="CrowdWindow"/>.
/// </summary>
internal static class CrowdPlayers
{
    private static readonly TimeSpan BetweenRequests = TimeSpan.FromSeconds(1);

    // Two fighters who meet decide a battle in a moment; a player reads the result and looks at the menus first.
    private static readonly TimeSpan BetweenBattles = TimeSpan.FromSeconds(1);

    /// <summary>Starts the work on a thread of its own, so that a crowd's many tasks do not keep it waiting.</summary>
    public static Task<T> OnItsOwn<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>
    /// Starts work that blocks, a flood's loop of connects among them, on a thread of its own: on the shared pool it would keep a
    /// thread from the crowd's and the players' sockets for good, their sends and reads would wait for one, and the server would
    /// judge their frames by the delays of this process rather than by their own.
    /// </summary>
    public static Task OnItsOwn(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>The milliseconds of each battle that the fighter played to its end until told to stop, the last one whole.</summary>
    public static List<double> Fight(ServerProcess server, ScreenlessClient fighter, CancellationToken stop)
    {
        List<double> battles = [];
        while (!stop.IsCancellationRequested)
        {
            var watch = Stopwatch.StartNew();
            var played = server.PlayBattle(fighter);
            battles.Add(Elapsed(watch, played));
            if (!played) break;
            ServerProcess.Stay(fighter, BetweenBattles);
        }

        return battles;
    }

    /// <summary>The milliseconds of each small request of a player who makes one a second for this long.</summary>
    public static List<double> AskEachSecond(ServerProcess server, ScreenlessClient player, TimeSpan time)
    {
        List<double> requests = [];
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < time)
        {
            var asked = Stopwatch.StartNew();
            var answered = server.Ask(player, send => send.SendChangeAvatar(requests.Count % 2));
            requests.Add(Elapsed(asked, answered));
            ServerProcess.Stay(player, BetweenRequests - asked.Elapsed);
        }

        return requests;
    }
}
