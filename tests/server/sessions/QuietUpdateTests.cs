namespace Vantorel.Tests.Server;

public sealed class QuietUpdateTests : ServerTest
{
    private const int Players = 50;
    private const int Updates = 100;

    // Every arrival of a flood wakes the server for an update, which flushes every client: a crowd of quiet players that cost a
    // few bytes each at every update made hundreds of megabytes of litter a second.
    [Fact]
    public void An_update_allocates_nothing_for_logged_in_players_who_have_nothing_to_hear()
    {
        var players = Enumerable.Range(0, Players).Select(index => LogIn($"quiet-{index}")).ToList();
        players.ForEach(Settle);
        Server.Update();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var update = 0; update < Updates; update++) Server.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
