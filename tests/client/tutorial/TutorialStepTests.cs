/*
 * Tests how a scripted tutorial moves from step to step, with only a bare game loop behind it. The
 * constructor lays out two notes, each followed by a wait that never ends by itself, and Run polls
 * the script frame by frame until it reports its end. The names in _entered show how far the
 * script came.
 */
namespace Vantorel.Tests.Client;

public sealed class TutorialStepTests : IDisposable
{
    private readonly GameLoop _loop = new(TimeProvider.System);
    private readonly ComplexTutorialStep _script = new();
    private readonly List<string> _entered = [];

    public TutorialStepTests()
    {
        TutorialContext.Current = new TutorialContext();
        _script.Steps.AddRange(Note("first"), new CustomWaitStep(() => false), Note("second"), new CustomWaitStep(() => false));
    }

    [Fact]
    public void A_click_finishes_one_step_and_does_not_carry_over_to_the_next()
    {
        _script.ForceMoveToNextStep();
        Assert.False(Run(frames: 5));
        Assert.Equal(["first"], _entered);

        _script.ForceMoveToNextStep();
        // Two clicks before the next frame count as one: if the second were kept, it would also
        // end the last wait.
        _script.ForceMoveToNextStep();
        Assert.False(Run(frames: 5));
        Assert.Equal(["first", "second"], _entered);

        _script.ForceMoveToNextStep();
        // The frame that takes the click does not yet report the end; the one after it does.
        Assert.Equal((false, true), (Run(frames: 1), Run(frames: 1)));
    }

    [Fact]
    public void A_script_that_is_cut_short_is_done_at_once()
    {
        TutorialContext.Current!.SkipCurrentComplexTutorialStep = true;

        Assert.True(Run(frames: 1));
        Assert.Equal(["first"], _entered);
        Assert.False(TutorialContext.Current.SkipCurrentComplexTutorialStep);
    }

    public void Dispose() => _loop.Dispose();

    private CustomLogicStep Note(string name) => new(() => _entered.Add(name));

    private bool Run(int frames) => Enumerable.Range(0, frames).Any(_ => _script.ProcessAndGetReadyMoveToNext());
}
