/*
 * Checks which arrays a FrameArrayPool lends and how many it keeps, by renting, returning and
 * renting again and comparing the arrays by identity.
 */
namespace Vantorel.Tests.Backend;

public sealed class FrameArrayPoolTests
{
    // Each: the length asked for, and the array's length that it is lent; one larger than the largest that it keeps is made to measure.
    [Theory]
    [InlineData(1, 16)]
    [InlineData(16, 16)]
    [InlineData(17, 32)]
    [InlineData(4100, 8192)]
    [InlineData(262_144, 262_144)]
    [InlineData(262_145, 262_145)]
    public void Each_length_is_lent_the_smallest_power_of_two_that_holds_it_and_that_array_again(int length, int lent)
    {
        var pool = new FrameArrayPool(largest: 262_144, most: 4, fewOnceShrunk: 1);
        var array = pool.Rent(length);
        Assert.Equal(lent, array.Length);

        pool.Return(array);
        // An array made to measure is not kept, so for 262145 the second rental must give a
        // different one.
        Assert.Equal(lent <= 262_144, pool.Rent(length) == array);
    }

    [Fact]
    public void While_a_crowd_lasts_it_keeps_as_many_as_it_may_and_once_shrunk_only_the_last_few_given_back()
    {
        var pool = new FrameArrayPool(largest: 1024, most: 8, fewOnceShrunk: 2);
        var crowd = Enumerable.Range(0, 10).Select(_ => pool.Rent(1000)).ToList();
        crowd.ForEach(array => pool.Return(array));
        // Ten came back and eight is the most, so the last two were let go.
        Assert.Equal(8, pool.Kept);

        var again = Enumerable.Range(0, 8).Select(_ => pool.Rent(1000)).ToList();
        // The array returned last is lent first, hence the reversed order.
        Assert.Equal(crowd.Take(8).Reverse(), again);
        again.ForEach(array => pool.Return(array));

        pool.Shrink();
        Assert.Equal(2, pool.Kept);
        Assert.Equal(again.TakeLast(2).Reverse(), [pool.Rent(1000), pool.Rent(1000)]);
        // The two kept arrays are out by now, so this one must be new.
        Assert.NotSame(again[0], pool.Rent(1000));
    }
}
