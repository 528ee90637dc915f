using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Server;

public sealed class DoorstepTests
{
    [Fact]
    public void A_client_whose_login_comes_as_it_leaves_is_served_whichever_the_update_sees_first()
    {
        Assert.Equal(Welcome.Served, Doorstep.Look(new LoginAsItLeaves(), new FakeTimeProvider()));
    }

    // A client that logs in and closes at once: both come just after the update's first look at it, whatever it reads first.
    private sealed class LoginAsItLeaves : IOnTheDoorstep
    {
        private (bool IsConnected, Standing Standing) _now = (true, Standing.Silent);

        public bool IsConnected => Look().IsConnected;

        public Standing Standing => Look().Standing;

        public long ConnectedAt => 0;

        private (bool IsConnected, Standing Standing) Look()
        {
            var seen = _now;
            _now = (false, Standing.Heard);
            return seen;
        }
    }
}
