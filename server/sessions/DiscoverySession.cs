using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Server;

/// <summary>Tells one client where the game port is. It needs no game state, so it answers on the socket's thread.</summary>
internal sealed class DiscoverySession : TcpSession
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    private readonly IPEndPoint _game;
    private readonly string? _token;
    private readonly TimeProvider _clock;
    private ITimer? _expiry;

    // A request is tens of bytes: it never needs the room of a large frame.
    public DiscoverySession(IPEndPoint game, string? token, TimeProvider clock)
    {
        (_game, _token, _clock) = (game, token, clock);
        MaxNewcomerFrameLength = Connection.SmallFrameLength;
    }

    // One request, one reply: a client that asks again could have the replies pile up unread, and anything after a request can
    // only begin a second.
    protected override void OnFrame(byte[] content, int size)
    {
        TakeNoMore("a second request");
        if (HasRightToken(DiscoveryFrames.ReadRequest(content.AsSpan(0, size)).Token))
        {
            // The reply is queued before the connection is answered, which makes it spent once the reply has left: a full port
            // closes a spent connection before any other, and would drop a reply still on its way. The client hangs up once it
            // has read it.
            var reply = DiscoveryFrames.WriteReply(_game.ToString());
            SendAsync(reply, 0, reply.Length);
            Answered();
        }
        else
        {
            Refuse("the wrong token");
        }
    }

    protected override string Kind => "Discovery client";

    protected override void OnConnected() =>
        _expiry = _clock.CreateTimer(_ => Disconnect("it has had its minute"), null, Lifetime, Timeout.InfiniteTimeSpan);

    protected override void OnDisconnected() => _expiry?.Dispose();

    private bool HasRightToken(string? given) => string.IsNullOrEmpty(_token)
        || CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(_token), Encoding.UTF8.GetBytes(given ?? ""));
}
