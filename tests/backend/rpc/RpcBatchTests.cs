/*
 * Pins the byte layout of the RPC batches between client and server, and how they are read back
 * and handed out. A batch is a count followed by messages, each an id and its fields; numbers are
 * four bytes, big-endian, and a text is its UTF-16 length, its UTF-8 byte count and its bytes.
 * Sending only queues a request, and Flush turns the queue into bytes. In the other direction,
 * deserializing only stores messages, and the Handle methods later deliver them by kind. Bad input
 * must end in InvalidDataException and deliver nothing.
 */
using CsCheck;

namespace Vantorel.Tests.Backend;

public sealed class RpcBatchTests
{
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so queued messages and the handled
    /// list start empty each time.
    /// </summary>
    private readonly ClientSenderRpcManager _sender = new();
    private readonly ClientReceiverRpcManager _receiver = new();
    private readonly List<string> _handled = [];

    [Fact]
    public void Every_request_of_the_client_has_its_bytes_and_reads_back_on_a_server()
    {
        (Action Send, string Bytes)[] requests =
        [
            (() => _sender.SendChangeNickname("é"), "00000000 00000001 00000002 C3A9"),
            (() => _sender.SendChangeNickname("\U0001F600"), "00000000 00000002 00000004 F09F9880"),
            (() => _sender.SendChangeNickname(null!), "00000000 00000000 00000000"),
            (_sender.SendSwitchStateCompleted, "00000002"),
            (_sender.SendStartSearchGame, "00000003"),
            (_sender.SendStopSearchGame, "00000004"),
            (() => _sender.SendAuthorize("a", "b", "", 1, 1501, -1),
                "00000005 00000001 00000001 61 00000001 00000001 62 00000000 00000000 00000001 000005DD FFFFFFFF"),
            (_sender.SendClientAuthReady, "00000007"),
            (_sender.SendBattleGameClientIsLoaded, "00000009"),
            (_sender.SendExitBattle, "0000000B"),
            (() => _sender.SendAddOrRemoveHeroFromSlot(3), "0000000C 00000003"),
            (() => _sender.SendSelectSlotIdx(2), "0000000D 00000002"),
            (() => _sender.SendIapValidate("p", "{}"), "0000000E 00000001 00000001 70 00000002 00000002 7B7D"),
            (() => _sender.PendingRequests.Enqueue(new TestActionRpcRequest { idx = 1 }), "00000010 00000001"),
            (() => _sender.SendTryToOpenLootBox(1), "00000011 00000001"),
            (() => _sender.SendTryToUpgradeHero(258), "00000012 00000102"),
            (() => _sender.SendTryBuyShopItem("p"), "00000013 00000001 00000001 70"),
            (_sender.SendRestartTutorial, "00000014"),
            (() => _sender.SendChangeAvatar(7), "00000015 00000007"),
        ];
        // The count comes first: 19 requests give 00000013. Among them, "é" is 1 UTF-16 unit but 2
        // bytes, the emoji 2 units and 4 bytes, and a null text is written just like an empty one,
        // as two zeros.
        var batch = Hex($"{requests.Length:x8}" + string.Concat(requests.Select(request => request.Bytes)));

        foreach (var request in requests) request.Send();
        Assert.Equal(batch, Flush());

        // The leading 0 is the packet flag that the reader expects ahead of the batch. The
        // requests read back go into the same queue, so writing them again must give the same
        // bytes. This also shows that the first Flush emptied the queue: otherwise the count would
        // be 38.
        ClientRequestReader.Read([0, .. batch]).ForEach(_sender.PendingRequests.Enqueue);
        Assert.Equal(batch, Flush());
    }

    [Fact]
    public void Every_message_of_the_server_reaches_its_own_handler()
    {
        // Five messages: a purchase result, state 4, a loaded battle, an empty authorize result
        // and a profile. The byte FF is read as signed, hence the peer -1, and the empty text
        // reaches its handler as null.
        _receiver.DeserializeRequests(Hex("00000005  0000000F 00000001 00000001 70 00000001 00000001 72  00000001 00000004" +
            "0000000A FF 00000002 00000002 6237  00000006 00000000 00000000  00000008 00000002 00000002 5B5D"));
        // Two answers of kind 0x11, "a" and "c", with one of kind 0x13 between them.
        _sender.DeserializeResponses(
            Hex("00000003  00000011 00000001 00000001 61  00000013 00000001 00000001 62  00000011 00000001 00000001 63"));

        _receiver.HandleSwitchStateRpc(state => _handled.Add($"state {state}"), 1);
        _receiver.HandleAuthorizeResultRpc(data => _handled.Add(data ?? "no data"), 1);
        _receiver.HandleUpdateProfileDataRpc(_handled.Add, 1);
        _receiver.HandleBattleGameServerIsLoadedRpc((peer, battle) => _handled.Add($"{peer} {battle}"), 1);
        _receiver.HandleIapValidationResultRpc((product, result) => _handled.Add($"{product} {result}"), RpcCount.Any);
        _sender.HandleTryToOpenLootBox(_handled.Add, RpcCount.Any);
        _sender.HandleTryBuyShopItem(_handled.Add, 1);

        // The order follows the Handle calls, not the batch: the purchase result came first but is
        // handled fifth. Within one kind the order of arrival holds, so "a" precedes "c" although
        // "b" arrived between them.
        Assert.Equal(["state 4", "no data", "[]", "-1 b7", "p r", "a", "c", "b"], _handled);
    }

    [Fact]
    public void An_unexpected_count_throws_and_leaves_the_messages_waiting()
    {
        _receiver.DeserializeRequests(Hex("00000002 00000001 00000002 00000001 00000003"));

        // Two messages wait but exactly one is demanded. The count is checked before any delivery;
        // otherwise this discarding callback would swallow a message and the next call would not
        // find two.
        var error = Assert.Throws<KESGeneratedException>(() => _receiver.HandleSwitchStateRpc(_ => { }, 1));
        _receiver.HandleSwitchStateRpc(state => _handled.Add($"{state}"), 2);

        Assert.Equal("_pendingSwitchStateRpcRequests.Count != shouldRequestsCount(1)", error.Message);
        Assert.Equal(["2", "3"], _handled);
    }

    // Each after an order and a store's verdict, which must not be handled either.
    [Theory]
    [InlineData("00000063 00000001", "Unknown RPC id 99: the batch cannot be read on.")]
    [InlineData("00000001 00000004 00", "The batch has 1 bytes after its last message.")]
    [InlineData("00000001", "Cannot read 4 bytes: the frame has 0 left.")]
    [InlineData("0000000F 00000002 00000001 70 00000000 00000000", "A text of 1 UTF-16 units declares 2 of them.")]
    [InlineData("0000000F 00000000 00000001 70 00000000 00000000", "A text of 1 UTF-16 units declares 0 of them.")]
    [InlineData("0000000F 00000001 00000001 70 00000001 00000000", "A text of 0 UTF-16 units declares 1 of them.")]
    [InlineData("00000008 00000002 00000002 C3A9", "A text of 1 UTF-16 units declares 2 of them.")]
    [InlineData("00000008 00000001 00000004 F09F9880", "A text of 2 UTF-16 units declares 1 of them.")]
    public void A_batch_that_is_refused_delivers_none_of_its_messages(string fault, string cause)
    {
        // The count of 3 covers the two good messages and the faulty one. The good ones come
        // first, so a reader that stored messages as it went would leave them behind on failure.
        var batch = Hex($"00000003  00000001 00000002  0000000F 00000001 00000001 70 00000001 00000001 72  {fault}");

        var error = Assert.Throws<InvalidDataException>(() => _receiver.DeserializeRequests(batch));
        // RpcCount.Any accepts an empty queue, so these calls do not throw and the empty list
        // below proves that nothing was stored.
        _receiver.HandleSwitchStateRpc(state => _handled.Add($"state {state}"), RpcCount.Any);
        _receiver.HandleIapValidationResultRpc((product, result) => _handled.Add($"{product} {result}"), RpcCount.Any);

        Assert.Equal(cause, error.Message);
        Assert.Empty(_handled);
    }

    /// <summary>
    /// The object, not just its type, must be the same: after Flush a written request goes back for
    /// reuse. Code that keeps a reference to a queued request would thus see it change with a later
    /// call.
    /// </summary>
    [Fact]
    public void A_written_message_is_reused_by_the_next_call()
    {
        _sender.SendChangeAvatar(1);
        var first = _sender.PendingRequests.Peek();
        Flush();
        _sender.SendChangeAvatar(2);

        Assert.Same(first, _sender.PendingRequests.Peek());
    }

    [Fact]
    public void A_batch_cut_short_anywhere_is_bad_data()
    {
        var batch = Hex("00000002 0000000A 01 00000002 00000002 6237 00000001 00000002");
        // The whole batch has 27 bytes, so lengths 0 to 26 are tried. A cut at 19 bytes falls
        // exactly between the two messages and still fails, because the count promises a second
        // one. An empty batch fails as well, since it lacks the count.
        for (var length = 0; length < batch.Length; length++)
            Assert.Throws<InvalidDataException>(() => _receiver.DeserializeRequests(batch.AsSpan(0, length)));
    }

    [Fact]
    public void Random_bytes_are_read_or_refused_as_bad_data_on_both_ends()
    {
        // Mostly small numbers, which pass for counts, ids and lengths.
        var words = Gen.Frequency((5, Gen.Int[0, 21]), (1, Gen.Int)).Array[0, 30];
        // The flag is 0 or 1, so both forms of packet are tried. Five words in six are from 0 to
        // 21, since fully random ones would mostly be refused at the count or the first id and
        // never reach the fields.
        Gen.Select(Gen.Byte[0, 1], words).Sample(iter: 3000, assert: (flag, numbers) =>
        {
            byte[] payload = [flag, .. numbers.SelectMany(number => Hex($"{number:x8}"))];
            // Unpacking happens inside the lambdas, so its exceptions are judged too. The managers
            // are new for each sample, so messages of one cannot affect another.
            Action[] readers =
            [
                () => ClientRequestReader.Read(payload),
                () => new ClientReceiverRpcManager().DeserializeRequests(TcpDataCompressionUtility.ReadPacket(payload)),
                () => new ClientSenderRpcManager().DeserializeResponses(TcpDataCompressionUtility.ReadPacket(payload)),
            ];
            // Null means the bytes happened to be readable. Any other exception, such as an index
            // or memory error, fails the test.
            Assert.All(readers, read => Assert.True(Record.Exception(read) is null or InvalidDataException));
        });
    }

    /// <summary>
    /// Starts with a one-byte buffer on purpose: the array is passed by reference and must be
    /// replaced by a larger one as the batch is written. Only the bytes up to end belong to the
    /// batch; the rest is spare room.
    /// </summary>
    private byte[] Flush()
    {
        var (bytes, end) = (new byte[1], 0);
        _sender.SerializeRequests(ref bytes, ref end);
        return bytes[..end];
    }
}
