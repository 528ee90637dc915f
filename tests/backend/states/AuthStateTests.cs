/*
 * Takes a guest through the login exchange with the scripted peer, once with an accepted answer
 * and once with answers that refuse. Entering Auth makes the client send its request, and a later
 * tick reads the answer into the profile, the configuration and the game time. A refusal leaves
 * these unset and ends in Loader.
 */
namespace Vantorel.Tests.Backend;

public sealed class AuthStateTests : BackendTest
{
    [Fact]
    public void A_guest_logs_in_and_gets_the_profile_the_configuration_and_the_time()
    {
        TickWith(Order(ClientStateType.Auth));
        Assert.True(HearRequests() is
        [
            SwitchStateCompletedRpcRequest,
            AuthorizeRpcRequest { authType: "Guest", guestId: "secret-guest", id: null, authVersion: 1, productVersion: 1501, locale: 0 },
        ]);
        Assert.Equal(-1, Core.GameTime.Now);

        TickWith(Answer(Welcome()));
        // Welcome gives the server time 5000, so 100 ms on the test's clock make 5100.
        Clock.Advance(TimeSpan.FromMilliseconds(100));

        Assert.Equal(["enter Auth", "configs boosters", "logged in"], Shell.TakeNotes());
        Assert.Equal("p1", Core.Profile.Id);
        Assert.Equal(5100, Core.GameTime.Now);
        Assert.Contains("Writing 2 requests (SwitchStateCompletedRpcRequest, AuthorizeRpcRequest)", Log.Lines);
        Assert.DoesNotContain(Log.Lines, line => line.Contains("secret-guest"));
    }

    [Theory]
    [InlineData("", "refused UpdateRequired")]
    [InlineData("""{"BanEnd":1,"BanReason":"cheating"}""", "refused Banned cheating")]
    public void A_refused_login_gives_its_reason_and_is_not_taken_for_a_lost_connection(string answer, string note)
    {
        Enter(ClientStateType.Auth);

        TickWith(Requests(new AuthorizeResultRpcRequest { data = answer }));
        Wait.Until(() => !Server.IsConnected);
        Tick();

        Assert.Equal([note, "enter Loader"], Shell.TakeNotes());
        Assert.Null(Core.Profile);
        Assert.Equal(-1, Core.GameTime.Now);
    }
}
