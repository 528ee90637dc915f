/*
 * Sends malformed, untimely and cut traffic to a live server's game and discovery ports, and
 * checks that the offending connection is closed with its cause in the log. The theory looks up
 * its cases by name in a table of raw bytes and expected causes. The tests open sockets through
 * the base class, send, and then wait in RunUntil until the socket or the log shows the end. Where
 * a bystander is logged in first, settling it at the end shows that the server still serves
 * others.
 */
using System.Net.Sockets;
using static KerrowinEssencesSystem.PackType;

namespace Vantorel.Tests.Server;

/// <summary>
/// Frames in the table open with a big-endian length of four bytes that counts itself, then a type
/// byte. In a batch, a compression flag and a count of messages follow. So 0000000F 03 00 00000001
/// 00000002 00 is 15 bytes of type 3, not compressed, with one message of id 2 that has no body,
/// which leaves one byte too many.
/// </summary>
public sealed class OffenceTests : WireTest
{
    /// <summary>
    /// Must stay above Offences: static fields are initialized in textual order, and the table
    /// copies these bytes while it is built, when a Login declared below it would still be null.
    /// </summary>
    private static readonly byte[] Login = RpcBatch.Pack(
        RpcRequests,
        new SwitchStateCompletedRpcRequest(),
        new AuthorizeRpcRequest { authType = "Guest", guestId = "intruder", productVersion = DiscoveryFrames.ProductVersion });

    // Each with the port that it goes to and the cause that the one line of its refusal gives.
    private static readonly Dictionary<string, (bool ToDiscovery, byte[] Bytes, string Cause)> Offences = new()
    {
        ["a frame with no room for its type"] = (false, [0, 0, 0, 4], "a frame of 4 bytes has no room for its type"),
        ["a frame of two gigabytes"] = (false, [0x7F, 0xFF, 0xFF, 0xFF], "a frame of 2147483647 bytes is larger than 4100"),
        ["a packet of no known type"] = (false, [0, 0, 0, 6, 9, 0], "An unexpected packet of type 9."),
        ["a batch that ends early"] = (false, [0, 0, 0, 10, 3, 0, 0, 0, 0, 2], "Cannot read 4 bytes: the frame has 0 left."),
        ["a batch of a negative count"] = (false, Hex("0000000A 03 00 FFFFFFFF"), "A batch of -1 messages."),
        ["a batch with bytes after its last message"] = (false, Hex("0000000F 03 00 00000001 00000002 00"),
            "The batch has 1 bytes after its last message."),
        ["a message of no known id"] = (false, [0, 0, 0, 14, 3, 0, 0, 0, 0, 1, 0, 0, 0, 99],
            "Unknown RPC id 99: the batch cannot be read on."),
        ["a block that claims two gigabytes"] = (false, [0, 0, 0, 15, 3, 1, 0x7F, 0xFF, 0xFF, 0xFF, 0, 0, 0, 1, 0],
            "The compressed block declares 2147483647 bytes, past the 301192 that a packet may hold."),
        ["a block with bytes after it"] = (false, Hex("00000014 03 01 00000004 00000005 40 00000000 00"),
            "The packet has 1 bytes after its compressed block."),
        ["battle calls before the login"] = (false, [0, 0, 0, 7, 1, 0, 0], "An unexpected packet of type Events."),
        ["battle calls with a byte after them, from the menus"] = (false, [.. Login, .. Hex("0000000E 01 00 0001 00 00000006 00")],
            "The player's stream has 1 bytes after its last call."),
        ["a request before the login"] = (false, RpcBatch.Pack(RpcRequests, new RestartTutorialRpcRequest()),
            "RestartTutorialRpcRequest before the login."),
        ["a login without a guest id"] = (false, RpcBatch.Pack(
            RpcRequests, new AuthorizeRpcRequest { authType = "Guest", productVersion = DiscoveryFrames.ProductVersion }),
            "Not a guest's login."),
        ["a login whose guest id is not UTF-8"] = (false, GuestLogin("FFFE"), "A text of 2 bytes is not UTF-8, from byte 0 on."),
        ["a login whose guest id miscounts itself"] = (false, GuestLogin("F09F9880", units: 1), "A text of 2 UTF-16 units declares 1 of them."),
        ["a flood of requests"] = (false,
            [.. Login, .. RpcBatch.Pack(RpcRequests, Enumerable.Repeat(new RestartTutorialRpcRequest(), 1000))],
            "A batch of 1000 requests."),
        ["a discovery text of two gigabytes"] = (true, Hex("00000009 00 7FFFFFFF"), "Cannot read 2147483647 bytes: the frame has 0 left."),
        ["a discovery token that is not UTF-8"] = (true, Hex("00000013 00 00000002 C328 00000000 000005DD"),
            "A text of 2 bytes is not UTF-8, from byte 0 on."),
        ["a discovery frame of two gigabytes"] = (true, Hex("7FFFFFFF"), "a frame of 2147483647 bytes is larger than 4100"),
        ["a discovery frame of another type"] = (true, Hex("00000005 01"), "Bad message type"),
        ["a second discovery request, whose replies could pile up unread"] = (true,
            Hex("00000011 00 00000000 00000000 000005DD  00000011 00 00000000 00000000 000005DD"), "a second request"),
        ["a byte after a discovery request"] = (true, Hex("00000011 00 00000000 00000000 000005DD  00"), "a second request"),
        ["a discovery request with bytes after it"] = (true, Hex("00000012 00 00000000 00000000 000005DD 00"),
            "The discovery request has 1 bytes after its end."),
    };

    // Each also from a peer that hangs up at once, before the server has handled what it sent.
    public static TheoryData<string, bool> OffenceNames => [.. Offences.Keys.SelectMany(name => new[] { (name, false), (name, true) })];

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public void An_offence_closes_that_connection_alone_in_one_warning_that_names_it_and_the_cause(string offence, bool hangsUp)
    {
        var (toDiscovery, bytes, cause) = Offences[offence];
        var bystander = LogIn();
        using var socket = Connect(toDiscovery);
        // Read while the socket is open, since a closed one no longer gives its endpoint. The log
        // names a client by this address.
        var name = $"{(toDiscovery ? "Discovery" : "Game")} client {socket.LocalEndPoint}";

        socket.Send(bytes);
        if (hangsUp) socket.Close();

        // After a hang-up the test's own socket is disposed and cannot be polled, so the log line
        // has to show that the server has dealt with the connection.
        RunUntil(() => hangsUp ? Log.Lines.Any(line => line.Contains(name)) : IsClosed(socket));
        Settle(bystander);
        // Compares every line about this client, so a second line for the same close fails the
        // test just as a wrong cause does.
        Assert.Equal([$"[TRANSPORT] {name} is closed: refused: {cause}"], Log.Lines.Where(line => line.Contains(name)));
        Assert.Single(Log.Warnings);
    }

    /// <summary>
    /// A new connection is held to frames of 4100 bytes, so the player logs in first to have a
    /// larger one read. The batch count of -1 then gets it refused.
    /// </summary>
    [Fact]
    public void A_large_frame_that_is_refused_gives_its_array_back_to_the_pool()
    {
        // Of a size that no other test sends, so that the pool's arrays of its size are this test's alone.
        const int content = 50_000;
        using var player = LoggedIn("0001");
        // The length is 50,004 (0000c354), as it counts its own four bytes. Ten bytes written by
        // hand come before 49,994 of filler; six of the ten are content, so the filler starts at
        // index 6 of the pooled array.
        byte[] frame = [.. Hex($"{content + 4:x8} 03 00 FFFFFFFF"), .. Enumerable.Repeat((byte)0xA7, content - 6)];

        player.Send(frame);
        RunUntil(() => IsClosed(player));

        Assert.Contains(Log.Warnings, line => line.EndsWith("refused: A batch of -1 messages."));
        // Holds 16 arrays at once, as the pool need not hand out the wanted one first. The check
        // relies on the pool leaving old contents in place.
        var arrays = Enumerable.Range(0, 16).Select(_ => FramePool.Shared.Rent(content)).ToList();
        try
        {
            Assert.True(
                arrays.Exists(array => array.AsSpan(6, content - 6).IndexOfAnyExcept((byte)0xA7) < 0),
                "The array of the refused frame never went back to the pool.");
        }
        finally
        {
            // The pool is shared and outlives the test, so the arrays go back even when the
            // assertion fails.
            arrays.ForEach(array => FramePool.Shared.Return(array));
        }
    }

    // The two byte strings read alike to a decoder that replaces what it cannot read, and so were one account.
    [Theory]
    [InlineData("FFFE", "FEFF")]
    [InlineData("C328", "C3")]
    public void Two_guest_ids_that_are_not_utf8_are_both_refused_and_share_no_profile(string one, string other)
    {
        foreach (var guestId in new[] { one, other })
        {
            using var socket = Connect();
            socket.Send(GuestLogin(guestId));
            RunUntil(() => IsClosed(socket));
        }

        Assert.Equal(2, Log.Warnings.Count(line => line.Contains("is closed: refused: A text of ") && line.Contains(" is not UTF-8")));
        Assert.DoesNotContain(Log.Lines, line => line.Contains("has logged in"));
    }

    [Fact]
    public void Mangled_and_cut_traffic_at_either_port_leaves_the_server_serving_and_writes_no_error()
    {
        var bystander = LogIn();
        // A fixed seed, so that a failing attempt meets the same bytes again on the next run.
        var random = new Random(1);
        byte[] play = [.. Login, .. RpcBatch.Pack(RpcRequests, new TryToOpenLootBoxRpcRequest(), new IapValidateRpcRequest())];
        for (var attempt = 0; attempt < 150; attempt++)
        {
            var isDiscovery = attempt % 5 == 0;
            // A fresh copy for each attempt, or the damage of earlier attempts would pile up in
            // play.
            byte[] bytes = isDiscovery ? DiscoveryFrames.WriteRequest("token", Staging.Local) : [.. play];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            using var socket = Connect(isDiscovery);

            // Even attempts send everything, odd ones a prefix of 0 to Length - 1 bytes, so
            // possibly nothing.
            socket.Send(attempt % 2 == 0 ? bytes : bytes[..random.Next(bytes.Length)]);
            // Ends the stream in this direction only. A server waiting for the rest of a cut
            // frame, or of one whose length was raised, learns that no more will come, while the
            // test can still read the close.
            socket.Shutdown(SocketShutdown.Send);
            RunUntil(() => IsClosed(socket));
        }

        Settle(bystander);
    }
}
