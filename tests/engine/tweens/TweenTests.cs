/*
 * Checks tweens and sequences by stepping thirtieths of a second and looking at _value and _story.
 * ValueTo makes tweens that read and write _value, while callbacks add words to _story, so the
 * tests see both the numbers and the order of events. The last two tests check the easing and
 * curve formulas without the loop.
 */
namespace Vantorel.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _story = [];
    private float _value;

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_the_value_and_ends_exactly_on_the_target()
    {
        var ended = ValueTo(30, 1).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => _story.Add("done")).ToTask();
        Step(10);
        // The delay lasts 15 frames, so this change falls within it and the tween must start from
        // 10. After 30 frames it is halfway to 30, at 20.
        _value = 10;
        Step(20);
        Assert.Equal(20, _value, 0.01f);
        Assert.False(ended.IsCompleted);

        Step(16);
        Assert.Equal((30, true), (_value, ended.IsCompleted));
        Assert.Equal(["done"], _story);
    }

    [Theory]
    [InlineData(false, 0, "killed")]
    [InlineData(true, 8, "first second done killed")]
    public void Killing_a_sequence_ends_the_wait_and_runs_the_rest_only_when_asked(bool complete, float value, string story)
    {
        var sequence = new Sequence().AppendInterval(0.7f).AppendCallback(() => _story.Add("first")).Append(ValueTo(8, 0.1f))
            .AppendCallback(() => _story.Add("second")).OnComplete(() => _story.Add("done")).OnKill(() => _story.Add("killed"));
        var ended = sequence.ToTask();
        // Three frames end well inside the interval of 0.7 seconds, so nothing has run when Kill
        // comes. The 60 steps afterwards show that nothing runs later either.
        Step(3);
        sequence.Kill(complete);
        Assert.True(ended.IsCompleted);

        Step(60);
        Assert.Equal((value, story), (_value, string.Join(' ', _story)));
    }

    [Fact]
    public void A_kept_sequence_can_be_paused_rewound_and_played_again()
    {
        var beside = 0f;
        // Join starts beside the tween appended last, so the progress runs from 0.2 to 0.6
        // seconds. Without SetAutoKill(false) the finished sequence could not be rewound.
        var sequence = new Sequence().Append(ValueTo(1, 0.2f)).Append(ValueTo(5, 0.2f)).Join(Tween.Progress(0.4f, t => beside = t))
            .SetAutoKill(false).Pause();
        Step(30);
        Assert.Equal(0, _value);

        for (var round = 0; round < 2; round++)
        {
            sequence.Play();
            Step(13);
            // After 13 frames, about 0.43 seconds, the values are done at 0.4 but the joined
            // progress is not.
            Assert.True(_value == 5 && beside is > 0 and < 1);
            Step(6);
            Assert.True(sequence.IsComplete);
            sequence.Rewind();
            Step(3);
            // The steps after Rewind show that it also leaves the sequence paused.
            Assert.Equal((0, 0), (_value, beside));
        }
    }

    [Fact]
    public void A_tween_ends_with_its_object_or_its_first_error_and_the_others_go_on()
    {
        var owner = new SceneObject();
        var linked = Tween.Progress(1, _ => _story.Add("step")).SetLink(owner);
        var broken = Tween.Progress(1, _ => throw new InvalidOperationException("broken"));
        ValueTo(1, 0.1f);
        Step();
        owner.DestroyNow();
        Step(5);

        // The linked tween ran once before its owner went, and the third one reached its target
        // despite the error beside it.
        Assert.Equal((false, false, 1, 1f), (linked.IsAlive, broken.IsAlive, _story.Count, _value));
        ExpectErrors("broken");
    }

    /// <summary>
    /// OutBack runs past its target before settling, hence a value above 1 at half time.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    public void Eases_are_the_standard_ones(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Apply(t), 1e-4f);

    /// <summary>
    /// Times outside the keys hold the end values. At 0.25 a straight line would give 1; the curve
    /// flattens towards its peak and therefore lies higher.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1.25f)]
    [InlineData(0.5f, 2)]
    [InlineData(0.75f, 1.25f)]
    [InlineData(2, 0)]
    public void A_smooth_curve_arcs_through_its_peak(float time, float expected) =>
        Assert.Equal(expected, Curve.Smooth((0, 0), (0.5f, 2), (1, 0)).Evaluate(time), 1e-4f);

    private Tween ValueTo(float target, float seconds) => Tween.To(() => _value, value => _value = value, target, seconds);
}
