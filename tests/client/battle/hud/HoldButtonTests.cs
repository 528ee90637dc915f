/*
 * Checks how pushes on the confirm button become a press, a hold or neither, and how its fill and
 * fade follow. The constructor builds the button under a canvas and writes its signals to _heard
 * in order. Tests move a simulated pointer and step the loop by whole frames, since input takes
 * effect only as the loop runs. The test framework makes a new instance for each case, so the list
 * starts empty, and Dispose ends the loop.
 */
namespace Vantorel.Tests.Client;

public sealed class HoldButtonTests : IDisposable
{
    /// <summary>
    /// An eighth of a second has an exact binary form, so four frames add up to exactly 0.5 and
    /// rounding cannot blur the deadline.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly GameLoop _loop = new(TimeProvider.System);
    private readonly List<string> _heard = [];
    private readonly LongPressButton _button;
    private readonly ConfirmTurnButton _confirm;

    public HoldButtonTests()
    {
        var face = new SceneObject().With(new UiRect { SizeDelta = new Vector2(200) });
        _button = face.Add(new LongPressButton());
        _confirm = face.Add(new ConfirmTurnButton
        {
            LongPressButton = _button,
            Group = face.Add(new UiGroup()),
            Fill = face.Add(new Image()),
            FullPlanningEffect = new SceneObject(),
        });
        var canvas = new SceneObject().With(new UiRect(), new Canvas());
        canvas.SetParent(null);
        face.SetParent(canvas);
        // The deadline is four frames: three make a press, four a hold.
        _confirm.Init(longPressDuration: 4 * Frame);
        _confirm.SetOnStartPlanning();
        _button.OnPress.Subscribe(_ => _heard.Add("press"));
        _button.OnLongPress.Subscribe(_ => _heard.Add("hold"));
        _button.OnEndPress.Subscribe(_ => _heard.Add("end"));
    }

    /// <summary>A push let go off the button was taken back, unless it had already become a hold.</summary>
    [Theory]
    [InlineData(3, true, true, "press end")]
    [InlineData(4, true, true, "hold end")]
    [InlineData(9, true, true, "hold end")]
    [InlineData(3, false, true, "end")]
    [InlineData(9, false, true, "hold end")]
    [InlineData(3, true, false, "end")]
    [InlineData(9, true, false, "hold end")]
    public void A_push_counts_once_even_when_it_ends_on_the_deadline(int frames, bool canBePressed, bool isLetGoOver, string expected)
    {
        _button.CanBePressed = canBePressed;
        // Release steps one more frame itself. After a push of 3 the pointer is thus already up on
        // the fourth step, and a press is expected, not a hold.
        Push(frames);
        Release(at: isLetGoOver ? Screen.Size / 2 : Vector2.One);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    /// <summary>Slid off the button, a push is taken back however long it is held there, and starts again back over it.</summary>
    [Theory]
    [InlineData(-1, "end")]
    [InlineData(3, "end press end")]
    [InlineData(4, "end hold end")]
    public void A_push_slid_off_the_button_is_taken_back(int framesBackOver, string expected)
    {
        // Three frames before sliding off and nine after would be well past the deadline. Still
        // only an end is heard, and the count starts from zero on return: 3 frames back give a
        // press, 4 a hold.
        Push(frames: 3);
        Pointer.Move(Vector2.One);
        Run(frames: 9);
        Assert.True(_confirm.Fill.FillAmount < 0.1f, $"Held off the button, the fill stands at {_confirm.Fill.FillAmount}.");
        if (framesBackOver >= 0)
        {
            Pointer.Move(Screen.Size / 2);
            Run(framesBackOver);
        }

        Release(at: framesBackOver >= 0 ? Screen.Size / 2 : Vector2.One);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_button_that_is_hidden_during_a_push_does_not_fire_when_it_returns()
    {
        Push(frames: 1);
        _button.Object.Active = false;
        // The pointer goes up while the button is hidden, so the button gets no release of its own
        // and must forget the push, without even an end.
        Release();
        _button.Object.Active = true;
        Run(frames: 9);
        Assert.Empty(_heard);
    }

    [Fact]
    public void The_fill_runs_back_after_an_early_release_and_is_empty_for_the_next_turn()
    {
        Push(frames: 3);
        Assert.Equal(0.833f, _confirm.Fill.FillAmount, tolerance: 0.01f);
        Release();
        // One frame after the release a third of the fill is left, so it sinks over several frames
        // instead of vanishing.
        Assert.Equal(0.278f, _confirm.Fill.FillAmount, tolerance: 0.01f);

        Push(frames: 4);
        // Confirming comes before the release, which must then leave the fill full instead of
        // running it back.
        _confirm.SetOnConfirmed();
        Release();
        Assert.Equal(1, _confirm.Fill.FillAmount);

        // The fade-out is still running, and must not hide the button.
        _confirm.SetOnStartPlanning();
        // Long enough for a fade-out that was not cancelled to hide the button.
        Run(frames: 9);
        Assert.Equal((0, 1, true), (_confirm.Fill.FillAmount, _confirm.Group.Alpha, _confirm.Object.Active));
    }

    public void Dispose() => _loop.Dispose();

    private void Push(int frames)
    {
        Pointer.Press(Screen.Size / 2);
        Run(frames);
    }

    private void Release(Vector2? at = null)
    {
        // Without a position the pointer is let go over the middle of the screen, where the button
        // lies.
        Pointer.Release(at ?? Screen.Size / 2);
        Run(frames: 1);
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++) _loop.Step(Frame);
    }
}
