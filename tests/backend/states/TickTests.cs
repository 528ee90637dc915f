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
    [InlineData("02 00", "BAD PACKET: EFragment")]
    [InlineData("C8", "BAD PACKET: 200")]
    [InlineData("00 00 00000000", "Received battle data, but state isn't battle: Loader")]
    [InlineData("03 00 00000001 00000001 00000000", "BadName: state")]
    public void A_packet_that_makes_no_sense_is_logged_and_the_game_goes_on(string content, string error)
    {
        TickWith(Frame(content));

        Assert.Equal([error], Log.Errors);
        Enter(ClientStateType.Meta);
    }

    [Fact]
    public void A_short_packet_is_not_filled_up_from_the_one_before_it()
    {
        Enter(ClientStateType.Meta);
        Arrive(Frame("03 00 00000001 00000001"));

        Assert.Throws<InvalidDataException>(Tick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_connection_is_reported_once_and_a_new_one_starts_clean(bool serverHangsUp)
    {
        Enter(ClientStateType.Meta);
        Arrive(Order(ClientStateType.Battle));
        Core.Meta!.SearchGame();

        if (serverHangsUp) Server.Disconnect();
        else Core.B.CloseConnection(reportAsLost: true);
        Wait.Until(() => !Core.B.Connector.IsConnected);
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
        replaced.Disconnect();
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
        Assert.Equal(2, Log.Errors.Length);
    }
}
