namespace Vantorel.Tests.Client;

/// <summary>A game with nothing in it but what a test puts there.</summary>
public abstract class BareScene : IDisposable
{
    protected const float Frame = 0.02f;

    private readonly GameLoop _loop = new(TimeProvider.System);

    protected BareScene() => Play = new UiDriver(() =>
    {
        _loop.Step(Frame);
        Logged.Check();
    })
    { GamePatience = 10 };

    protected ErrorWatch Logged { get; } = new();

    protected UiDriver Play { get; }

    public void Dispose()
    {
        _loop.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Put(string name, float x = 0, float z = 0)
    {
        var placed = new SceneObject(name) { LocalPosition = new Vector3(x, 0, z) };
        placed.SetParent(null);
        return placed;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Runs until the task has ended, and gives the game time that it took.</summary>
    protected double SecondsOf(GameTask task)
    {
        var start = Time.Now;
        Play.RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
        return Time.Now - start;
    }
}
