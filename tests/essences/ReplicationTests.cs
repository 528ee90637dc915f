/*
 * Random battles change a server's world, and the tests check that clients fed with its bytes end
 * up in the same state. One test compares a mirror after each batch of events and then loads a
 * snapshot into a fresh client. The other feeds cut and garbled packets to new clients, where only
 * a recognised read error may come out.
 */
using CsCheck;
using static Vantorel.Tests.Essences.Link;

namespace Vantorel.Tests.Essences;

public sealed class ReplicationTests
{
    [Fact]
    public void After_any_changes_the_stream_and_a_snapshot_both_give_the_servers_state() => Gen.Int.Sample(seed =>
    {
        var link = new Link();
        var battle = new RandomBattle(link.World, new Random(seed));
        for (var batch = 0; batch < 10; batch++)
        {
            battle.Change(times: 60);
            link.SendEvents();
            AssertSameState(link.World, link.Mirror);
        }

        var newcomer = new GameEventsManager(isOfflineMode: false);
        ReadWhole(newcomer.DeserializeState, SnapshotOf(link.World));
        AssertSameState(link.World, newcomer.Receiver);
    }, iter: 300);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_packet_is_a_read_error_and_a_garbled_one_is_no_worse(bool isSnapshot)
    {
        var random = new Random(1);
        var server = new ServerGameDataSender();
        new RandomBattle(server.Sender, random).Change(times: 30);
        var packet = Written(isSnapshot ? server.ProcessSerializeState : server.ProcessSerializeEvents);

        // The lengths stop one byte short of the whole packet, so each proper prefix, the empty
        // one included, must fail.
        for (var length = 0; length < packet.Length; length++) Assert.True(FailsToRead(packet[..length]));
        for (var round = 0; round < 2000; round++)
        {
            byte[] garbled = [.. packet];
            // Between 1 and 512 random bytes are overwritten, always a power of two.
            for (var flips = 1 << random.Next(10); flips > 0; flips--) garbled[random.Next(garbled.Length)] = (byte)random.Next();

            var before = GC.GetAllocatedBytesForCurrentThread();
            FailsToRead(garbled);
            // A garbled packet may still be readable, so the result is ignored, but reading it may
            // allocate no more than 1 MiB.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }

        bool FailsToRead(byte[] bytes)
        {
            var client = new GameEventsManager(isOfflineMode: false);
            var offset = 0;
            try
            {
                if (isSnapshot) client.DeserializeState(bytes, ref offset);
                else client.DeserializeEvents(bytes, ref offset);
                return false;
            }
            catch (Exception error) when (UnreadableStream.Is(error))
            {
                return true;
            }
        }
    }
}
