using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Vantorel.Shared;
using Vantorel.Tests.Server;

namespace Vantorel.Benchmarks;

/// <summary>A server of its own, in a process and a folder of its own.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private const double Megabyte = 1024 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vantorel-crowd-");
    private readonly Process _process;

    public ServerProcess(params string[] options)
    {
        string[] arguments = ["--data-dir", _folder.FullName, "--port", "0", "--discovery-port", "0", .. options];
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vantorel.Server.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start)!;
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (UpLine().Match(line) is not { Success: true } up) continue;

            (Discovery, Game) = (IPEndPoint.Parse(up.Groups[1].Value), IPEndPoint.Parse(up.Groups[2].Value));

            // Its log goes on, and a full pipe would stop it: read on a thread of its own, which the read blocks for good.
            _ = Task.Factory.StartNew(_process.StandardOutput.ReadToEnd, TaskCreationOptions.LongRunning);
            return;
        }

        throw new InvalidOperationException("The server ended before it was up.");
    }

    public IPEndPoint Discovery { get; } = null!;
    public IPEndPoint Game { get; } = null!;

    public double Resident()
    {
        var line = File.ReadLines($"/proc/{_process.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / Megabyte;
    }

    /// <summary>The most that the server holds while the work runs, and for a while after it.</summary>
    public double PeakResident(Task work, TimeSpan after)
    {
        var (peak, watch) = (0.0, new Stopwatch());
        while (!work.IsCompleted || watch.Elapsed < after)
        {
            if (work.IsCompleted) watch.Start();
            peak = Math.Max(peak, Resident());
            Thread.Sleep(50);
        }

        return peak;
    }

    /// <summary>A player who logs in through discovery, or null when the server does not let it.</summary>
    public ScreenlessClient? LogIn(string guestId = "crowd-guest")
    {
        var client = new ScreenlessClient(guestId, TimeProvider.System);
        using (var connection = new ServiceDiscoveryConnection(Discovery.ToString(), null, TimeProvider.System))
        {
            var found = connection.ConnectAndFillDataAsync(ClusterRegion.LocalCluster, Staging.Local, client.Core.ServicesAddresses);
            while (!found.IsCompleted) connection.Update();
            if (!found.Result) return Fail();
        }

        client.Core.B.EstablishConnection();
        return Until(client, () => client.State == ClientStateType.Meta) ? client : Fail();

        ScreenlessClient? Fail()
        {
            client.Dispose();
            return null;
        }
    }

    /// <summary>Makes a request that locks the screen, and waits for the update that lifts the lock.</summary>
    public bool Ask(ScreenlessClient client, Action<ClientSenderRpcManager> request)
    {
        client.Unlocks.Clear();
        request(client.Sender);
        return Until(client, () => client.Unlocks.Count > 0);
    }

    /// <summary>Ticks the client for this long, as a game that shows a screen and asks for nothing does.</summary>
    public static void Stay(ScreenlessClient client, TimeSpan time)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < time && !client.HasLostConnection)
        {
            client.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Searches, and lets the falling cells decide the battle that it finds, the guided one of a newcomer among them; then goes
    /// back to the menus. False if it never ends.
    /// </summary>
    public bool PlayBattle(ScreenlessClient client) => PlayGuidedBattle(client) && LeaveBattle(client);

    /// <summary>Leaves a battle that has ended, and waits for the menus.</summary>
    public static bool LeaveBattle(ScreenlessClient client)
    {
        client.Sender.SendExitBattle();
        client.Sender.SendExitBattle();
        return Until(client, () => client.State == ClientStateType.Meta);
    }

    /// <summary>Searches, and lets the falling cells decide the guided battle that a newcomer gets: false if it never ends.</summary>
    public bool PlayGuidedBattle(ScreenlessClient client)
    {
        client.Core.Meta!.SearchGame();
        if (!Until(client, () => client.Battle?.Round >= 1)) return false;
        while (client.Winner is null)
        {
            var before = (client.Battle!.Round, client.Battle.CurrentBattlePhase);
            if (before.CurrentBattlePhase == BattlePhase.MakingPlayerTurnDecisions) client.Calls.ObtainCallServerConfirmPreparingPhase();
            else client.Calls.ObtainCallServerEndPhaseAnimation();
            if (!Until(client, () => client.Winner is not null || (client.Battle!.Round, client.Battle.CurrentBattlePhase) != before))
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _folder.Delete(recursive: true);
    }

    private static bool Until(ScreenlessClient client, Func<bool> condition)
    {
        var patience = Stopwatch.StartNew();
        while (!condition())
        {
            if (patience.Elapsed > Patience || client.HasLostConnection) return false;
            client.Tick();
            Thread.Sleep(1);
        }

        return true;
    }

    [GeneratedRegex(@"discovery at (\S+), game at (\S+)$")]
    private static partial Regex UpLine();
}
