using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Backend;

/// <summary>Clients of a <see cref="Peer"/> with small socket buffers, and what the server holds unsent for them.</summary>
internal static class Unread
{
    public const int AnswerLength = 8192;

    public static (Socket Client, Peer.Session Session) Connect(Peer peer)
    {
        var client = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        client.Connect(peer.Endpoint);
        return (client, peer.Accept());
    }

    public static long Of(TcpConnection session) => session.BytesPending + session.BytesSending;

    /// <summary>
    /// Sends answers until the server holds a share unsent for a client that reads nothing, and the system takes no more; small
    /// socket buffers on both ends keep what it leaves unread with the server. Returns the answers sent.
    /// </summary>
    public static int FillUntilBlocked(Peer.Session session)
    {
        var answer = Frame(new byte[AnswerLength]);
        session.Socket!.SendBufferSize = 4096;
        var sent = 0;
        for (; Of(session) + AnswerLength <= SendBudget.Share; sent++) session.Say(answer);
        Wait.Until(() => session.Backlog.IsBlocked);
        return sent;
    }

    /// <summary>The crowd stops reading a second apart, each once it holds a share, till the budget is spent; gives those that did.</summary>
    public static List<(Socket Client, Peer.Session Session)> StopReading(
        List<(Socket Client, Peer.Session Session)> crowd, SendBudget budget, FakeTimeProvider clock)
    {
        var holding = crowd.TakeWhile(_ => budget.Held <= budget.Bytes).ToList();
        foreach (var (_, session) in holding)
        {
            FillUntilBlocked(session);
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        return holding;
    }
}
