/*
 * Gives a test its own game loop, stepped by hand, and gathers what the engine logs. The log's
 * sink is shared by the whole process, so the assembly's tests form one collection and run one
 * after another. Dispose ends the loop before it checks Errors, so errors logged during shutdown
 * fail the test too.
 */
using Microsoft.Extensions.Time.Testing;

[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Vantorel.Tests.Engine;

/// <summary>A test with a game loop of its own. An error that is left in <see cref="Errors"/> fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 30f;

    protected EngineTest() => Log.Sink = (severity, text) =>
    {
        if (severity == LogSeverity.Error) Errors.Add(text);
        else if (severity == LogSeverity.Warning) Warnings.Add(text);
    };

    protected GameLoop Loop { get; } = new(new FakeTimeProvider());

    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        Loop.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Loop.Step(FrameSeconds);
    }

    /// <summary>
    /// Needs exactly one error per fragment, in the same order, and clears them so that Dispose
    /// passes.
    /// </summary>
    protected void ExpectErrors(params string[] fragments)
    {
        Assert.Equal(fragments.Length, Errors.Count);
        Assert.All(fragments.Zip(Errors), pair => Assert.Contains(pair.First, pair.Second));
        Errors.Clear();
    }
}
