using System.Net.Sockets;
using static KerrowinEssencesSystem.PackType;

namespace Vantorel.Tests.Server;

public sealed class FullPortTests : WireTest
{
    [Fact]
    public void A_flood_of_idle_connections_at_both_ports_makes_way_for_a_newcomer_oldest_first_in_one_line_a_second()
    {
        Start(Options with { MaxConnections = 4 });
        var flood = Enumerable.Range(0, 40).Select(index => Connect(toDiscovery: index % 2 == 0)).ToList();

        // Each port has 21 comers for 4 places: the newcomer's, the three that came last, and 17 closed for room.
        var newcomer = LogIn("newcomer");
        Settle(newcomer);
        // Each port closes one at a time, in the order that it chooses them, so the first 34 closes show whom it chose.
        RunUntil(() => flood.Count(HasEnded) >= 34, "The ports never closed 34 of the flood to make room.");
        Assert.Equal(Names("flood", 34), Ended(Named("flood", flood)));

        Clock.Advance(TimeSpan.FromSeconds(1));
        Settle(newcomer);
        Assert.Equal(
            new[] { Server.DiscoveryEndPoint, Server.GameEndPoint }
                .Select(port => $"[TRANSPORT] The server at {port} has closed 17 connections that had not logged in, the oldest first, to make room")
                .Order(),
            Log.Lines.Where(line => line.Contains("to make room")).Order());
        Assert.DoesNotContain(Log.Lines, line => flood.Any(socket => line.Contains($"client {socket.LocalEndPoint} ")));
        Assert.Empty(Log.Warnings);
        flood.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void A_full_port_closes_the_spent_then_the_silent_oldest_first_and_a_login_that_waits_last()
    {
        Start(Options with { MaxConnections = 4 });
        var received = 0L;
        using var spent = Connect();
        ReceiveFrame(spent);
        spent.Send(RpcBatch.Pack(RpcRequests, new SwitchStateCompletedRpcRequest()));
        RunUntil(() => (received = Server.BytesReceived) > 0);
        Server.Update();
        using var silent = Connect();
        ReceiveFrame(silent);
        using var player = Connect();
        ReceiveFrame(player);
        player.Send(GuestLogin("0001"));
        Assert.True(SpinWait.SpinUntil(() => Server.BytesReceived > received, TimeSpan.FromSeconds(10)));

        // No update runs meanwhile, so the player's login waits to be handled.
        using var idle = Connect();
        var flood = Enumerable.Range(0, 20).Select(_ => Connect()).ToList();

        // The seventeenth keeps its place if the player has logged in by the time that it comes, and so no longer needs one. The
        // port closes one at a time, in the order that it chooses them, so the first 19 closes show whom it chose. The player's
        // answer is left unread meanwhile.
        (string Name, Socket Socket)[] comers = [("spent", spent), ("silent", silent), ("idle", idle), .. Named("flood", flood)];
        RunUntil(() => comers.Count(comer => HasEnded(comer.Socket)) >= 19, "The port never closed 19 connections to make room.");
        Assert.Equal(["spent", "silent", "idle", .. Names("flood", 16)], Ended(comers).Take(19));
        Assert.Equal((byte)RpcRequests, ReceiveFrame(player, "the player's answer to its login")[4]);
        Assert.DoesNotContain(flood.TakeLast(3), HasEnded);
        Assert.Contains(Log.Lines, line => line.EndsWith(" has logged in"));
        flood.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void Connections_that_hang_up_silent_are_closed_without_an_update()
    {
        // No update runs: the update serves the players, and a flood that comes and goes must leave it nothing to close.
        var before = Server.ConnectionsSoFar;
        var flood = Enumerable.Range(0, 20).Select(_ => Connect()).ToList();
        flood.ForEach(socket => socket.Dispose());

        Assert.True(
            SpinWait.SpinUntil(
                () => Server.ConnectionsSoFar is var (arrivals, departures) && arrivals - before.Arrivals == flood.Count
                    && departures - before.Departures == flood.Count,
                TimeSpan.FromSeconds(10)),
            $"Of {flood.Count} connections that hung up silent, {Server.ConnectionsSoFar.Departures - before.Departures} were closed without an update.");
    }

    [Fact]
    public void Connections_that_hang_up_silent_have_fifty_lines_a_second_at_each_port_and_one_line_for_the_rest()
    {
        var player = LogIn();
        var arrived = Server.ConnectionsSoFar.Arrivals;
        var flood = Enumerable.Range(0, 240).Select(index => Connect(toDiscovery: index % 2 == 0)).ToList();
        var names = flood.Select(socket => $"client {socket.LocalEndPoint} is closed: ").ToList();
        flood.ForEach(socket => socket.Dispose());

        // The player's own discovery connection closed among them, and may have had one of its port's 50 lines. A game client's
        // first order may meet its hang-up, and its line then says that the connection was lost.
        int Written(string kind) => Log.Lines.Count(line => line.Contains(kind) && names.Any(line.Contains)
            && (line.EndsWith("the peer hung up") || line.EndsWith("the connection was lost (ConnectionReset)")));
        // Every one of the flood has been accepted, and all but the player's game connection have closed.
        RunUntil(
            () => Server.ConnectionsSoFar is var (arrivals, departures) && arrivals - arrived >= flood.Count && departures == arrivals - 1,
            "The server never let every one of the flood in, and out again.");
        Assert.Equal(50, Written("Game client"));
        Assert.InRange(Written("Discovery client"), 49, 50);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Settle(player);

        Assert.Equal(
            new[] { (Server.DiscoveryEndPoint, 71), (Server.GameEndPoint, 70) }
                .Select(port => $"[TRANSPORT] The server at {port.Item1} has closed {port.Item2} more connections that had not logged in, "
                    + "0 of them refused, past the 50 a second that have a line of their own")
                .Order(),
            Log.Lines.Where(line => line.Contains(" more connections ")).Order());
        Assert.Equal(50, Written("Game client"));
        Assert.Empty(Log.Warnings);
    }

    [Fact]
    public void An_update_handles_thirty_two_logins_and_leaves_the_rest_of_a_crowd_to_the_next()
    {
        var crowd = Enumerable.Range(0, 40).Select(_ => Connect()).ToList();
        crowd.ForEach(socket => ReceiveFrame(socket));
        var received = Server.BytesReceived;
        var logins = crowd.Select((socket, index) => (Socket: socket, Login: GuestLogin($"{index + 1:x4}"))).ToList();
        logins.ForEach(login => login.Socket.Send(login.Login));
        Assert.True(
            SpinWait.SpinUntil(() => Server.BytesReceived == received + logins.Sum(login => login.Login.Length), TimeSpan.FromSeconds(10)),
            "The crowd's logins never all reached the server.");

        Server.Update();
        Assert.Equal(32, Log.Lines.Count(line => line.EndsWith(" has logged in")));
        Server.Update();
        Assert.Equal(40, Log.Lines.Count(line => line.EndsWith(" has logged in")));
        crowd.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void A_storm_of_logins_of_one_guest_has_fifty_lines_a_second_for_its_logins_and_as_many_for_its_closes()
    {
        var player = LogIn();

        // Each login of the guest closes the one before it, in the same update.
        var storm = Enumerable.Range(0, 70).Select(_ => LoggedIn("0001")).ToList();
        RunUntil(() => storm.SkipLast(1).All(HasEnded), "The storm's logins never closed each other.");
        Assert.Equal(50, Log.Lines.Count(line => line.EndsWith(" has logged in")));
        Assert.Equal(50, Log.Lines.Count(line => line.EndsWith(" is closed: the same guest has logged in again")));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Settle(player);

        var port = Server.GameEndPoint;
        Assert.Equal(
            [
                $"[TRANSPORT] The server at {port} has closed 19 more connections of players, 0 of them refused, past the 50 a second "
                    + "that have a line of their own",
                $"[TRANSPORT] The server at {port} has let 21 more players log in, past the 50 a second that have a line of their own",
            ],
            Log.Lines.Where(line => line.Contains($"The server at {port} has")));
        storm.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void A_port_full_of_players_still_lets_newcomers_in_and_turns_their_logins_away_in_one_line_a_second()
    {
        Start(Options with { MaxConnections = 3 });
        var player = LogIn();
        using var second = LoggedIn("0002");
        using var third = LoggedIn("0003");
        var secondName = $"Game client {second.LocalEndPoint} is closed";

        // Each newcomer is served, and its login refused.
        var turnedAway = new List<Socket>();
        for (var count = 0; count < 5; count++)
        {
            var socket = Connect();
            ReceiveFrame(socket);
            socket.Send(GuestLogin("0004"));
            RunUntil(() => HasEnded(socket), "A newcomer whose login found every place taken was never closed.");
            turnedAway.Add(socket);
        }

        Settle(player);
        Clock.Advance(TimeSpan.FromSeconds(1));
        second.Dispose();
        RunUntil(() => Log.Lines.Any(line => line.Contains(secondName)), "The player who left was never closed.");

        // Its place is free once the server has let go of it, a moment after that line.
        var attempts = new List<Socket> { Connect() };
        while (!LogsIn(attempts[^1]) && attempts.Count < 100) attempts.Add(Connect());
        Assert.True(attempts.Count < 100, "No login of a hundred found the place that the player who left gave back.");
        attempts.ForEach(socket => socket.Dispose());

        Assert.Equal(
            [$"[TRANSPORT] The server at {Server.GameEndPoint} has turned away 5 logins: it serves 3 players at most, and all are logged in"],
            Log.Warnings);
        turnedAway.ForEach(socket => socket.Dispose());
    }

    // The names of the comers that the server has closed, in the order of the list.
    private static IEnumerable<string> Ended(IEnumerable<(string Name, Socket Socket)> comers) =>
        comers.Where(comer => HasEnded(comer.Socket)).Select(comer => comer.Name);

    private static IEnumerable<(string Name, Socket Socket)> Named(string kind, IEnumerable<Socket> sockets) =>
        sockets.Select((socket, index) => ($"{kind} {index}", socket));

    private static IEnumerable<string> Names(string kind, int count) => Enumerable.Range(0, count).Select(index => $"{kind} {index}");
}
