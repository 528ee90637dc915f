using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Backend;

public sealed class AdmissionTests
{
    // A port of two places for newcomers and two for players: room for one more newcomer beside the session, and a line to
    // displace from once the port is full.
    private const int Places = 2;

    // Each: where the session stands, what happens, where it stands then, and the players, newcomers and departures counted. The
    // displaced session came first to a full port of silent ones; the closed one closed while its first frame waited, as a
    // client that crashes right after its login does.
    public static TheoryData<Standing, string, Standing, int, int, long> Events => new()
    {
        { Standing.Silent, "admit", Standing.Silent, 0, 2, 0 },
        { Standing.Silent, "displace", Standing.Displaced, 0, 2, 0 },
        { Standing.Silent, "hear", Standing.Heard, 0, 1, 0 },
        { Standing.Silent, "answer", Standing.Silent, 0, 1, 0 },
        { Standing.Silent, "spend", Standing.Silent, 0, 1, 0 },
        { Standing.Silent, "log in", Standing.LoggedIn, 1, 0, 0 },
        { Standing.Silent, "close", Standing.Closed, 0, 0, 1 },

        // A silent newcomer goes before one whose frame waits.
        { Standing.Heard, "admit", Standing.Heard, 0, 2, 0 },
        { Standing.Heard, "displace", Standing.Heard, 0, 2, 0 },
        { Standing.Heard, "hear", Standing.Heard, 0, 1, 0 },
        { Standing.Heard, "answer", Standing.Answered, 0, 1, 0 },
        { Standing.Heard, "spend", Standing.Spent, 0, 1, 0 },
        { Standing.Heard, "log in", Standing.LoggedIn, 1, 0, 0 },
        { Standing.Heard, "close", Standing.Closed, 0, 0, 1 },

        // An answered one stands in the line of the heard until its answer has left.
        { Standing.Answered, "admit", Standing.Answered, 0, 2, 0 },
        { Standing.Answered, "displace", Standing.Answered, 0, 2, 0 },
        { Standing.Answered, "hear", Standing.Answered, 0, 1, 0 },
        { Standing.Answered, "answer", Standing.Answered, 0, 1, 0 },
        { Standing.Answered, "spend", Standing.Spent, 0, 1, 0 },
        { Standing.Answered, "log in", Standing.LoggedIn, 1, 0, 0 },
        { Standing.Answered, "close", Standing.Closed, 0, 0, 1 },

        // A spent one goes before a silent one, however much older the silent one is.
        { Standing.Spent, "admit", Standing.Spent, 0, 2, 0 },
        { Standing.Spent, "displace", Standing.Displaced, 0, 2, 0 },
        { Standing.Spent, "hear", Standing.Spent, 0, 1, 0 },
        { Standing.Spent, "answer", Standing.Spent, 0, 1, 0 },
        { Standing.Spent, "spend", Standing.Spent, 0, 1, 0 },
        { Standing.Spent, "log in", Standing.LoggedIn, 1, 0, 0 },
        { Standing.Spent, "close", Standing.Closed, 0, 0, 1 },

        // Two logins are one.
        { Standing.LoggedIn, "admit", Standing.LoggedIn, 1, 1, 0 },
        { Standing.LoggedIn, "displace", Standing.LoggedIn, 1, 2, 0 },
        { Standing.LoggedIn, "hear", Standing.LoggedIn, 1, 0, 0 },
        { Standing.LoggedIn, "answer", Standing.LoggedIn, 1, 0, 0 },
        { Standing.LoggedIn, "spend", Standing.LoggedIn, 1, 0, 0 },
        { Standing.LoggedIn, "log in", Standing.LoggedIn, 1, 0, 0 },
        { Standing.LoggedIn, "close", Standing.Closed, 0, 0, 1 },

        // Its place went to the newcomer, so its close frees none.
        { Standing.Displaced, "admit", Standing.Displaced, 0, 2, 0 },
        { Standing.Displaced, "displace", Standing.Displaced, 0, 2, 0 },
        { Standing.Displaced, "hear", Standing.Displaced, 0, 2, 0 },
        { Standing.Displaced, "answer", Standing.Displaced, 0, 2, 0 },
        { Standing.Displaced, "spend", Standing.Displaced, 0, 2, 0 },
        { Standing.Displaced, "log in", Standing.Displaced, 0, 2, 0 },
        { Standing.Displaced, "close", Standing.Closed, 0, 2, 1 },

        // A login handled after the close takes no player's place, and two closes are one.
        { Standing.Closed, "admit", Standing.Closed, 0, 1, 1 },
        { Standing.Closed, "displace", Standing.Closed, 0, 2, 1 },
        { Standing.Closed, "hear", Standing.Closed, 0, 0, 1 },
        { Standing.Closed, "answer", Standing.Closed, 0, 0, 1 },
        { Standing.Closed, "spend", Standing.Closed, 0, 0, 1 },
        { Standing.Closed, "log in", Standing.Closed, 0, 0, 1 },
        { Standing.Closed, "close", Standing.Closed, 0, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_moves_a_session_by_its_standing_and_counts_each_place_once(
        Standing before, string happening, Standing after, int players, int newcomers, long departures)
    {
        var admission = new Admission(Places);
        var session = Bring(admission, before);
        Assert.Equal(before, session.Standing);

        bool? loggedIn = null;
        switch (happening)
        {
            case "admit": admission.Admit(Newcomer()); break;
            case "displace":
                while (admission.Newcomers < Places) Assert.Null(admission.Admit(Newcomer()));
                Assert.NotNull(admission.Admit(Newcomer()));
                break;
            case "hear": admission.Heard(session); break;
            case "answer": admission.Answered(session); break;
            case "spend": admission.Spent(session); break;
            case "log in": loggedIn = admission.LogIn(session); break;
            case "close": admission.Closed(session); break;
            default: throw new ArgumentOutOfRangeException(nameof(happening), happening, null);
        }

        Assert.Equal(
            (after, players, newcomers, departures),
            (session.Standing, admission.Players, admission.Newcomers, admission.Departures));
        if (loggedIn is { } answer)
            Assert.True(answer == (after == Standing.LoggedIn), $"A login of a session that stood {before} answered {answer}.");
    }

    [Fact]
    public void A_port_full_of_players_turns_a_login_away_and_counts_it_and_a_login_after_a_close_is_not_counted()
    {
        var admission = new Admission(1);
        var player = Newcomer();
        admission.Admit(player);
        Assert.True(admission.LogIn(player));

        var (turnedAway, closed) = (Newcomer(), Newcomer());
        admission.Admit(turnedAway);
        Assert.False(admission.LogIn(turnedAway));
        admission.Closed(turnedAway);
        admission.Admit(closed);
        admission.Closed(closed);
        Assert.False(admission.LogIn(closed));

        Assert.Equal((0, 1), admission.TakeCounts());
        Assert.Equal((1, 0, 2L), (admission.Players, admission.Newcomers, admission.Departures));
    }

    // Each: what the client that came first has done, what the flood's connection that came after it has done, and which of the
    // two a newcomer at the full port displaces. Neither has been heard: their receive loops are held up on a busy machine.
    [Theory]
    [InlineData("not answered its first order yet", "gone", "flood")]
    [InlineData("sent its login", "stayed silent", "flood")]
    [InlineData("sent its login", "gone", "flood")]
    [InlineData("not answered its first order yet", "stayed silent", "client")]
    public void A_full_port_closes_a_flood_that_has_gone_or_said_nothing_before_an_older_client_still_there_or_heard(
        string client, string flood, string displaced)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var first = new Connected(listener);
        using var second = new Connected(listener);
        var admission = new Admission(Places);
        admission.Admit(first.Session);
        admission.Admit(second.Session);
        var (login, gone) = (client == "sent its login" ? Frame("03 00") : [], flood == "gone");
        first.Peer.Send(login);
        if (gone) second.Peer.Close();
        Wait.Until(
            () => first.Socket.Available == login.Length && second.Socket.Poll(0, SelectMode.SelectRead) == gone,
            () => "What the peers did never reached the server.");

        var (expected, kept) = displaced == "flood" ? (second, first) : (first, second);
        Assert.Same(expected.Session, admission.Admit(Newcomer()));
        Assert.Equal(Standing.Silent, kept.Session.Standing);
    }

    private static TcpSession Bring(Admission admission, Standing standing)
    {
        var session = Newcomer();
        Assert.Null(admission.Admit(session));
        switch (standing)
        {
            case Standing.Heard: admission.Heard(session); break;
            case Standing.Answered:
                admission.Heard(session);
                admission.Answered(session);
                break;
            case Standing.Spent:
                admission.Heard(session);
                admission.Spent(session);
                break;
            case Standing.LoggedIn: admission.LogIn(session); break;
            case Standing.Displaced:
                while (admission.Newcomers < Places) admission.Admit(Newcomer());
                Assert.Same(session, admission.Admit(Newcomer()));
                break;
            case Standing.Closed:
                admission.Heard(session);
                admission.Closed(session);
                break;
        }

        return session;
    }

    private static Peer.Session Newcomer() => new(new ConcurrentQueue<Peer.Session>());

    /// <summary>A connection that a listener took in, and a session that owns its server end without serving it.</summary>
    private sealed class Connected : IDisposable
    {
        public Connected(TcpListener listener)
        {
            Peer.Connect((IPEndPoint)listener.LocalEndpoint);
            Socket = listener.AcceptSocket();
            Session = new Owner(Socket);
        }

        public Socket Peer { get; } = new(SocketType.Stream, ProtocolType.Tcp);
        public Socket Socket { get; }
        public TcpSession Session { get; }

        public void Dispose()
        {
            Session.Dispose();
            Peer.Dispose();
        }
    }

    private sealed class Owner : TcpSession
    {
        public Owner(Socket socket) => Adopt(socket);

        protected override void OnFrame(byte[] content, int size) { }
    }
}
