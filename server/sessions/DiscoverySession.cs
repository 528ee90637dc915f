using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Server;

/// <summary>Tells one client where the game port is. It needs no game state, so it answers on the socket's thread.</summary>
internal sealed class DiscoverySession(IPEndPoint game, string? token, TimeProvider clock) : TcpSession
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    private ITimer? _expiry;

    public override void ReadPacket(byte[] buf, int size)
    {
        if (Admits(DiscoveryFrames.ReadRequest(buf.AsSpan(0, size)).Token))
        {
            var reply = DiscoveryFrames.WriteReply(game.ToString());
            SendAsync(reply, 0, reply.Length);
        }
        else
        {
            Refuse("the wrong token");
        }
    }

    protected override string Kind => "Discovery client";

    protected override void OnConnected() =>
        _expiry = clock.CreateTimer(_ => Disconnect("it has had its minute"), null, Lifetime, Timeout.InfiniteTimeSpan);

    protected override void OnDisconnected() => _expiry?.Dispose();

    private bool Admits(string? given) => string.IsNullOrEmpty(token)
        || CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(given ?? ""));
}
