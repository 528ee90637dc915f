/*
 * Checks that random draws made inside GameRandom.Unseen do not shift the seeded sequence outside
 * it.
 */
namespace Vantorel.Tests.Engine;

public sealed class GameRandomTests : EngineTest
{
    [Fact]
    public void Unseen_work_leaves_the_numbers_that_follow_as_they_would_have_been_even_when_it_fails()
    {
        GameRandom.Seed(7);
        float[] expected = [GameRandom.Value, GameRandom.Value, GameRandom.Value];

        GameRandom.Seed(7);
        var first = GameRandom.Value;
        GameRandom.Unseen(() => _ = GameRandom.Range(0, 100));
        // The message draws a number before the throw, so the state has already moved when the
        // failure has to restore it.
        Assert.Throws<InvalidOperationException>(() => GameRandom.Unseen(() => throw new InvalidOperationException($"{GameRandom.Value}")));
        Assert.Equal(expected, new[] { first, GameRandom.Value, GameRandom.Value });
    }
}
