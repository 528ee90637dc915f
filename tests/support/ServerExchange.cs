using System.Diagnostics;

namespace Vantorel.Tests.Support;

/// <summary>
/// Lets a client and a server that a test steps in turn talk over real sockets as if no time passed while anything is on its way:
/// after each of the client's frames, all that it sent is handled and all that the server sent in answer has arrived.
/// </summary>
public sealed class ServerExchange
{
    // On loopback a wait takes milliseconds, on a machine with more busy processes than cores as well: one far longer is a loss,
    // said within seconds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private TcpConnector? _link;
    private long _bytesBeforeLink;
    private long _framesBeforeLink;

    // What the server had taken when the client's last frame began, which is when the last exchange ended. A connection made in
    // that frame may have had its first order, sent its login and had it taken before the exchange first sees the connection, so
    // its bytes count from here.
    private long _bytesBeforeFrame;

    // Frames that the server had sent when the last exchange ended, all of them received by then; the first order of a new
    // connection leaves before any exchange.
    private long _framesSent;

    private static ConnectorToServer? Connector => Scope.Root?.Container.Resolve<BackendCore>().B.Connector;

    /// <summary>After a frame of the client's: a null server is one that is stopped.</summary>
    public void AfterFrame(LocalServer? server)
    {
        if (Scope.Find<LoadingScope>()?.Container.Resolve<LoadingFlow>() is { } flow)
        {
            Await(() => !flow.Discovery.IsWaiting, () => "the discovery never came to an end");
        }

        if (Connector is { } connector) Exchange(connector, server);
        _bytesBeforeFrame = server?.BytesReceived ?? 0;
    }

    /// <summary>For a server that starts anew, which has sent and taken nothing yet.</summary>
    public void Restart() => (_framesSent, _bytesBeforeFrame) = (0, 0);

    public static void AwaitHangUp() => Await(() => Connector is not { IsConnected: true }, () => "the client never saw the hang-up");

    /// <param name="lost">What was still missing when patience ran out, to say where to look.</param>
    private static void Await(Func<bool> condition, Func<string> lost)
    {
        var began = Stopwatch.GetTimestamp();
        for (var spin = new SpinWait(); !condition(); spin.SpinOnce())
        {
            if (Stopwatch.GetElapsedTime(began) > Patience)
            {
                throw new TimeoutException($"Something got lost between client and server: {lost()}.");
            }
        }
    }

    private void Exchange(ConnectorToServer connector, LocalServer? server)
    {
        Await(() => connector.ConnectionStatus != ConnectionStatus.IsConnecting, () => "the connection was never made or refused");
        if (server == null) return;
        if (connector is not { IsConnected: true, Tcp: { } link })
        {
            server.Update();
            _framesSent = server.FramesSent;
            return;
        }

        if (link != _link)
        {
            // The server speaks first, with the order that it sends once it has taken the connection in.
            (_link, _bytesBeforeLink, _framesBeforeLink) = (link, _bytesBeforeFrame, _framesSent);
            AwaitOnLink(() => server.FramesSent > _framesBeforeLink, () => "the server never sent its first order");
        }

        AwaitOnLink(() => link.BytesPending + link.BytesSending == 0 && server.BytesReceived - _bytesBeforeLink >= link.BytesSent,
            () => $"the client has {link.BytesPending + link.BytesSending} bytes still to send, and the server has taken " +
                $"{server.BytesReceived - _bytesBeforeLink} of the {link.BytesSent} sent");
        _framesSent = UpdateAndCount(server);
        AwaitOnLink(() => connector.PacketsReceived >= _framesSent - _framesBeforeLink,
            () => $"the client has received {connector.PacketsReceived} of the {_framesSent - _framesBeforeLink} frames sent");

        void AwaitOnLink(Func<bool> condition, Func<string> lost) => Await(() => condition() || !connector.IsConnected, lost);
    }

    private static long UpdateAndCount(LocalServer server)
    {
        server.Update();
        return server.FramesSent;
    }
}
