/*
 * Checks the order in which the backend tick releases its waiters and how the loading service
 * handles a unit that throws. Both tests start a game, register the errors they provoke with
 * Log.Expect, and gather what happens as text that is compared at the end. The units are Step
 * objects, which record their own loading and disposal.
 */
namespace Vantorel.Tests.Client;

public sealed class BackendTickTests
{
    [Fact]
    public void Waiters_resume_at_their_point_of_the_tick_and_a_failing_listener_stops_nothing()
    {
        using var game = Game.Start();
        var lifetime = game.Resolve<BackendLifetime>();
        var story = new List<string>();
        game.Log.Expect("careless");

        using var careless = lifetime.OnServerTick.Subscribe(_ => throw new InvalidOperationException("careless"));
        using var listener = lifetime.OnServerTick.Subscribe(_ => story.Add("tick"));
        // Note runs up to its first wait before it returns, so all three waiters are in place
        // while the story is still empty.
        Note("meta", lifetime.EnterToMetaState, times: 1).Forget();
        Note("post", lifetime.PostServerTick, times: 2).Forget();
        Note("before", lifetime.BeforeNextServerTick, times: 1).Forget();
        Assert.Empty(story);

        game.RunUntil(() => story.Count >= 7);
        // Seven entries are one "before", one "meta", two "post" and three ticks. The throwing
        // listener subscribed first, so any "tick" shows that its exception did not stop the next
        // one.
        Assert.Equal("before post tick meta post tick tick", string.Join(' ', story));

        async GameTask Note(string point, Func<GameTask> wait, int times)
        {
            for (var i = 0; i < times; i++)
            {
                await wait();
                story.Add(point);
            }
        }
    }

    [Fact]
    public void A_unit_that_fails_is_logged_once_stops_those_behind_it_and_is_still_disposed()
    {
        using var game = Game.Start();
        game.Log.Expect("broken unit");
        var service = new LoadingService();
        var (first, broken, last) = (new Step(fails: false), new Step(fails: true), new Step(fails: false));

        var runs = new[] { service.BeginLoading([first, broken, last]), service.BeginLoading(broken) };
        Assert.All(runs, run => Assert.Throws<InvalidOperationException>(run.GetAwaiter().GetResult));
        service.Disposable.Dispose();
        game.Run(0);

        // The broken unit went into two runs, yet it is disposed once. The last one was never
        // loaded, as the failure ahead of it ended the run.
        Assert.Equal(["loaded", "disposed", ""], [first.Story, broken.Story, last.Story]);
        Assert.Equal(runs.Length, game.Log.Errors.Count);
    }

    private sealed class Step(bool fails) : IDisposableLoadUnit
    {
        public string Story { get; private set; } = "";

        public GameTask Load()
        {
            // The throw happens before the assignment, so a failing step keeps an empty story and
            // later reads just "disposed".
            Story += fails ? throw new InvalidOperationException("broken unit") : "loaded";
            return GameTask.Completed;
        }

        public void Dispose() => Story += "disposed";
    }
}
