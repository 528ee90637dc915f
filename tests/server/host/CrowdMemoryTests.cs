using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Server;

public sealed class CrowdMemoryTests : ServerTest
{
    private const string GivenBack = "A crowd has come and gone, and the server has given back the memory that it took";

    [Fact]
    public void A_server_thread_gives_back_what_a_crowd_took_once_it_has_gone_though_a_player_goes_on_speaking()
    {
        using var thread = ServerThread.Start(Options);
        var player = LogIn(thread.DiscoveryEndPoint);
        var game = IPEndPoint.Parse(player.Core.ServicesAddresses.GetAddress(ServicesAddresses.PVP_ADDRESS));

        // Each is served its first order as soon as it has come, so the server has seen all of them by then.
        var crowd = Enumerable.Range(0, 256).Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
            .ToList();
        crowd.ForEach(socket => socket.Connect(game));
        RunUntil(() => crowd.All(socket => socket.Available > 0));
        crowd.ForEach(socket => socket.Dispose());

        // The player never leaves the server two seconds of quiet; the crowd has gone for long enough once the clock has moved on.
        for (var second = 0; second < 10 && !Log.Lines.Contains(GivenBack); second++)
        {
            Ask(player, send => send.SendChangeAvatar(second % 2));
            Clock.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.True(Log.Lines.Contains(GivenBack), "The server gave back nothing within ten seconds of its clock after the crowd had gone.");
        Assert.Single(Log.Lines, GivenBack);
    }
}
