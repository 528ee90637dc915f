/*
 * Checks the look of a held button against a pointer that slides off it and back. The button
 * stands on a canvas of its own, and a UiDriver steps the loop by hand, so no whole game is
 * started. The steps share one press and build on each other, so their order matters.
 */
using static Vantorel.Content.Kit;

namespace Vantorel.Tests.Content;

public sealed class PressLookTests : IDisposable
{
    private readonly GameLoop _loop = new(TimeProvider.System);

    public void Dispose() => _loop.Dispose();

    /// <summary>Letting go off a button clicks nothing, so a press slid off it shows it raised, and sunk again when it comes back.</summary>
    [Fact]
    public void A_key_held_sinks_only_while_the_pointer_is_over_it()
    {
        GameContent.Register();
        Localization.I.LoadLanguage(Language.EN);
        var clicks = 0;
        var button = Button(Theme.Primary, new LocalText(Area.Common, "confirm")).OnClick(() => clicks++);
        UiCanvas("Canvas", order: 0, button).Object.SetParent(null);
        var player = new UiDriver(() => _loop.Step(1 / 30f));
        var (style, body, _) = button.Object.Find<PressLook>()!.Key!.Value;
        player.Run(0.1f);
        // The second point, 4 pixels from the corner on both axes, has to lie outside the button
        // for the slides to mean anything.
        var (over, off) = (player.Locate(button.Object), new Vector2(4));

        (string Step, Action Act, bool IsSunk)[] steps =
        [
            ("pressed", () => Pointer.Press(over), true),
            ("slid off", () => Pointer.Move(off), false),
            ("back over", () => Pointer.Move(over), true),
            ("slid off again", () => Pointer.Move(off), false),
            ("let go off it", () => Pointer.Release(off), false),
        ];
        foreach (var (step, act, isSunk) in steps)
        {
            act();
            // A tenth of a second is about three frames of 1/30, in which the look can follow the
            // pointer.
            player.Run(0.1f);
            Assert.True(body.Picture == (isSunk ? style.Sunk : style.Raised), $"Once {step}, the key is not {(isSunk ? "sunk" : "raised")}.");
        }

        // The only release came off the button, so the whole sequence must not have clicked.
        Assert.Equal(0, clicks);
    }
}
