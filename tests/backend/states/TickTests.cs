using System.Buffers.Binary;
using KerrowinTcpTransport;

namespace Vantorel.Tests.Backend;

public sealed class TickTests : BackendTest
{
    [Fact]
    public void Orders_that_arrive_together_are_obeyed_one_a_tick()
    {
        TickWith(Order(ClientStateType.Meta), Order(ClientStateType.MatchMaking));
        Assert.NotNull(Core.Meta);

        Tick();
        Assert.NotNull(Core.MM);
        Assert.True(Core.IsNotMetaState);
    }

    [Theory]
    [InlineData("02 00", "sent a packet of type EFragment, which the client drops")]
    [InlineData("C8", "sent a packet of type 200, which the client drops")]
    [InlineData("00 00 00000000", "sent battle data in the state Loader, which the client drops")]
    [InlineData("03 00 00000001 00000001 00000000", "ordered the state 0, which the client has not")]
    public void A_packet_that_makes_no_sense_is_logged_in_one_line_and_the_game_goes_on(string content, string error)
    {
        TickWith(Frame(content));

        Assert.Equal([$"Game server {Core.ServicesAddresses.Addresses[0]} {error}"], Log.Errors);
        Enter(ClientStateType.Meta);
    }

    // Each in the state that reads it. The first is short, and must not be filled up from the packet before it.
    [Theory]
    [InlineData(ClientStateType.Meta, "03 00 00000001 00000001", "Cannot read 4 bytes: the frame has 0 left.")]
    [InlineData(ClientStateType.Meta, "03 00 FFFFFFFF", "A batch of -1 messages.")]
    [InlineData(ClientStateType.Meta, "03 00 00000000 00", "The batch has 1 bytes after its last message.")]
    [InlineData(ClientStateType.Meta, "03 00 00000001 00000008 00000001 00000002 FFFE", "A text of 2 bytes is not UTF-8, from byte 0 on.")]
    [InlineData(ClientStateType.Meta, "03 00 00000001 00000008 00000016 00000016 5B7B2274797065223A322C2264617461223A22227D5D",
        "The client has no profile region Friends.")]
    [InlineData(ClientStateType.Auth, "03 00 00000001 00000006 00000001 00000001 7B", "Unexpected end when reading JSON. Path '', line 1")]
    [InlineData(ClientStateType.Battle, "00 00  00000002  0001 16 00  0002 63 00", "The battle snapshot names an unknown essence type.")]
    [InlineData(ClientStateType.Auth, "03 00 00000001 00000006 00000003 00000003 5B315D",
        "Cannot deserialize the current JSON array (e.g. [1,2,3]) into type 'Vantorel.Shared.AuthData' ")]
    [InlineData(ClientStateType.Meta, "03 00 00000001 00000008 00000002 00000002 7B7D",
        "Cannot deserialize the current JSON object (e.g. {")]
    [InlineData(ClientStateType.Battle, "01 00 0001 00 00000063",
        "The battle Events cannot be read: Not a battle call. Actual value was 99.")]
    [InlineData(ClientStateType.Battle, "01 00 0001 00 00000005 FF 00", "The battle event packet has 1 bytes after its last record.")]
    [InlineData(ClientStateType.Battle, "00 00 00000000 00", "The battle snapshot has 1 bytes after its last record.")]
    [InlineData(ClientStateType.Meta, "03 01 00000001 00000002 1061 00", "The packet has 1 bytes after its compressed block.")]
    [InlineData(ClientStateType.Meta, "03 00 00000001 00000008 00000003 00000002 7B7D", "A text of 2 UTF-16 units declares 3 of them.")]
    [InlineData(ClientStateType.Meta, "03 00 00000001 00000008 0000001C 0000001C 5B7B2274797065223A342C2264617461223A225C7564383030227D5D",
        @"The text escapes half of a character, \ud800, at 19.")]
    [InlineData(ClientStateType.Meta, "03 00 00000002 0000000F 00000001 00000001 70 00000001 00000001 72 00000063",
        "Unknown RPC id 99: the batch cannot be read on.")]
    public void A_packet_that_cannot_be_read_refuses_the_connection_in_one_line(ClientStateType state, string content, string cause)
    {
        Enter(ClientStateType.Auth);
        if (state != ClientStateType.Auth)
        {
            TickWith(Answer(Welcome()));
            Enter(state);
        }

        TickWith(Frame(content));

        var server = Core.ServicesAddresses.Addresses[0];
        Assert.StartsWith($"[TRANSPORT] Game server {server} is closed: refused: {cause}", Assert.Single(Log.Errors));
        Assert.DoesNotContain('\n', Log.Lines[^1]);
        Tick();
        Assert.Equal(["enter Loader", "connection lost"], Shell.TakeNotes());

        // Not even a store's verdict that came before the fault in the same batch, which would settle a purchase.
        Core.Receiver.HandleIapValidationResultRpc((product, _) => Shell.Note($"verdict on {product}"), RpcCount.Any);
        Assert.Empty(Shell.TakeNotes());
    }

    // The screens trust these rules: a team is selected, and a team holds only heroes that the player has.
    [Theory]
    [InlineData(true, """{"sl":9}""", "incorrect slot idx")]
    [InlineData(false, """{"sl":9}""", "incorrect slot idx")]
    [InlineData(true, """{"h":[{"i":0}],"s":[{"s":[77]}]}""", "heroId 77 in slot is not contains in inventory")]
    [InlineData(false, """{"h":[{"i":0}],"s":[{"s":[77]}]}""", "heroId 77 in slot is not contains in inventory")]
    [InlineData(false, """{"h":[null],"s":[{}]}""", "an entry is missing")]
    [InlineData(true, """{"s":[{"s":null}]}""", "an entry is missing")]
    public void An_inventory_that_breaks_a_rule_refuses_the_connection_in_one_line(bool atLogin, string inventory, string rule)
    {
        var welcome = Welcome();
        if (atLogin) welcome.Profile.inventory = inventory;
        Enter(ClientStateType.Auth);
        TickWith(Answer(welcome));
        if (!atLogin)
        {
            // The update is judged before it is applied: the menus still on show go on reading the inventory that keeps the rules.
            Enter(ClientStateType.Meta);
            var kept = Json.Write(Core.Profile.Data.Inventory);
            Core.Meta!.OnUpdateInventoryHandlers.Subscribe(() => Shell.Note("inventory changed"));
            var region = new PlayerProfileRegionData { Type = PlayerProfileUpdatingRegions.Inventory, Data = inventory };
            TickWith(Requests(new UpdateProfileDataRpcRequest { Data = Json.Write(new[] { region }) }));

            Assert.Equal(kept, Json.Write(Core.Profile.Data.Inventory));
            Assert.DoesNotContain("inventory changed", Shell.TakeNotes());
        }

        var server = Core.ServicesAddresses.Addresses[0];
        Assert.Equal(
            [$"[TRANSPORT] Game server {server} is closed: refused: The server sent an inventory that breaks a rule (Error: {rule})."],
            Log.Errors);
    }

    // A mangled byte may leave the packets readable, or make one that is dropped with its line while the game goes on, or one that is
    // refused: the connection closes with one line, and nothing that came after it is heard of.
    [Fact]
    public void Mangled_packets_from_the_server_cost_a_line_each_and_never_a_trace()
    {
        const int Attempts = 200;
        var random = new Random(1);
        var profile = Requests(new UpdateProfileDataRpcRequest
        {
            Data = Json.Write(new[] { new PlayerProfileRegionData { Type = PlayerProfileUpdatingRegions.Inventory, Data = Team } }),
        });
        byte[] play = [.. Order(ClientStateType.Auth), .. Answer(Welcome()), .. Order(ClientStateType.Meta), .. profile];
        var refusals = 0;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            byte[] bytes = [.. play];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            var before = Log.Errors.Length;

            // The socket's thread has read them all only when it has handed on every whole frame, or refused the framing.
            var (frames, isMisframed) = Split(bytes);
            var tcp = Core.B.Connector.Tcp!;
            Server.Say(bytes);
            Wait.Until(() => isMisframed ? !tcp.IsConnected : Core.B.Connector.IncomingDataFromServer.Count == frames);
            for (var tick = 0; tick < 2 * frames; tick++) Tick();
            var isRefused = !tcp.IsConnected;

            // That thread writes its line just after the close, which a busy machine can put off past the next connection's opening.
            if (isRefused) Wait.Until(() => Log.Errors.Length > before);
            Core.B.CloseConnection(reportAsLost: false, "the test starts again");
            Server = Connect();
            var lines = Log.Errors[before..];
            Assert.All(lines, line => Assert.DoesNotContain('\n', line));
            if (isRefused) Assert.Contains("is closed: refused: ", Assert.Single(lines));
            else Assert.InRange(lines.Length, 0, 1);
            refusals += isRefused ? 1 : 0;
        }

        // Most bytes of these packets are lengths, types and the marks of their JSON.
        Assert.InRange(refusals, Attempts / 2, Attempts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_connection_is_reported_once_and_a_new_one_starts_clean(bool serverHangsUp)
    {
        Enter(ClientStateType.Meta);
        Arrive(Order(ClientStateType.Battle));
        Core.Meta!.SearchGame();

        if (serverHangsUp) Server.Disconnect("the test hangs up");
        else Core.B.CloseConnection(reportAsLost: true, "the test hangs up");
        Wait.Until(() => !Core.B.Connector.IsConnected);

        // As a tick that was reading a bad packet when the hang-up came would: the close has had its line already.
        if (serverHangsUp)
        {
            var server = Core.B.Connector.Tcp!.Name;
            Core.B.Refuse("a packet that came before the hang-up");
            Assert.Single(Log.Lines, line => line.Contains(server));
        }

        Tick();
        Tick();
        Assert.Equal(["enter Loader", "connection lost"], Shell.TakeNotes());

        Server = Connect();
        Enter(ClientStateType.Auth);
    }

    [Fact]
    public void Every_failed_attempt_to_reconnect_is_reported()
    {
        using var port = new DeadPort();
        Core.ServicesAddresses.Addresses[0] = port.Endpoint.ToString();

        for (var attempt = 0; attempt < 2; attempt++)
        {
            Core.Load!.ResetConnectionStatus();
            Core.B.EstablishConnection();
            Wait.Until(() => Core.B.Connector.ConnectionStatus == ConnectionStatus.ServiceIsUnavailable);
            Tick();
            Assert.Equal(["connection lost"], Shell.TakeNotes());
        }
    }

    [Fact]
    public void A_replaced_connection_is_not_heard_from_again()
    {
        var replaced = Core.B.Connector.Tcp!;
        Server = Connect();

        // As a socket thread of the old connection might, late.
        replaced.ConnectAsync();
        replaced.Disconnect("the test hangs up");
        Tick();

        Assert.True(Core.B.Connector.IsConnected);
        Assert.Empty(Shell.TakeNotes());
    }

    [Fact]
    public void A_flood_of_packets_closes_the_connection_instead_of_filling_the_memory()
    {
        Server.Say([.. Enumerable.Repeat(Frame("02"), 5000).SelectMany(frame => frame)]);

        Wait.Until(() => !Core.B.Connector.IsConnected);
        Assert.InRange(Core.B.Connector.IncomingDataFromServer.Count, 0, 1024);
        Assert.EndsWith("is closed: refused: More than 1024 packets are waiting.", Assert.Single(Log.Errors));
    }

    // The frames that a stream holds whole, or whether its framing is refused: a frame is its length in four bytes, big-endian and
    // counting themselves, then its type and body.
    private static (int Frames, bool IsMisframed) Split(byte[] stream)
    {
        var (frames, position) = (0, 0);
        while (position + TcpTransportPacketComposer.LengthSize <= stream.Length)
        {
            long length = BinaryPrimitives.ReadUInt32BigEndian(stream.AsSpan(position));
            if (length - TcpTransportPacketComposer.LengthSize is < 1 or > TcpTransportPacketComposer.MaxContentSize) return (frames, true);
            if (position + length > stream.Length) break;
            (frames, position) = (frames + 1, position + (int)length);
        }

        return (frames, false);
    }
}
