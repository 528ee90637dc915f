/*
 * Tests the judges of a shot with subjects known to be good or bad. Screenshots.Faults judges a
 * picture together with the texts and targets of the present frame, Subject.Faults the scene, and
 * Screenshots.Unseen the pixels, by drawing the frame again with parts left out. Paint makes
 * pictures with nothing to see, and Stage builds subjects that only their pixels give away, beside
 * sound ones.
 */
using SkiaSharp;

namespace Vantorel.Tests.Tour;

/// <summary>What the tour's shots are judged by refuses what a player would not call a picture of its subject.</summary>
public sealed class ScreenshotTests
{
    /// <summary>
    /// The second value is a piece of the expected message. Black and white stripes spread over the
    /// whole range of light, so only their count of colours is refused; the washed-out picture
    /// fails on its spread alone.
    /// </summary>
    public static TheoryData<string, string> Pictures => new()
    {
        { "empty", "colours" },
        { "one colour", "colours" },
        { "stripes of two colours", "colours" },
        { "washed out", "spreads" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_that_shows_nothing_is_refused(string picture, string fault)
    {
        using var stage = new Rehearsal();
        var hero = Subject.Things([Rehearsal.Put(Roster.All[0].BuildView().Object, stage[0, 0].Position)]);
        // This shot must pass, and the game does not run after it, so a fault found below comes
        // from the painted picture and not from the hero or the frame.
        stage.Shoot(0.5f, hero);
        using var bitmap = Paint(picture, 640, 360);

        Assert.Contains(Screenshots.Faults(bitmap, hero), each => each.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_text_set_small_and_a_target_too_small_for_a_finger_are_refused()
    {
        using var stage = new Rehearsal();
        var hero = Subject.Things([Rehearsal.Put(Roster.All[0].BuildView().Object, stage[0, 0].Position)]);
        // The button is 48 canvas units a side where 72 are asked for. Its name and the label's
        // words come back in the messages, which sets these faults apart from the striped
        // picture's.
        Kit.UiCanvas("Cramped", 0, Kit.Row(24,
                Kit.Label(Theme.Body, "A sentence that has far too little room").Size(120, 40),
                Kit.Button(Theme.Primary, Kit.Icon(Icons.Gold, 32)).Size(48, 48).Named("Tiny")))
            .Object.SetParent(null);
        stage.Game.Run(0.1f);
        using var picture = Paint("stripes of two colours", 640, 360);

        var faults = Screenshots.Faults(picture, hero);
        Assert.Contains(faults, fault => fault.StartsWith("text", StringComparison.Ordinal) && fault.Contains("far too little room"));
        Assert.Contains(faults, fault => fault.StartsWith("target", StringComparison.Ordinal) && fault.Contains("Tiny"));
    }

    /// <summary>
    /// The stage's camera stands near (0, 12.6, -12.6) and looks down at the middle, so the last
    /// case, at (0, 28, -30), lies further back along its line of sight.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(14, 0, 0, "outside the frame")]
    [InlineData(-7.5f, 0, 0, "outside the frame")]
    [InlineData(0, -12, 0, "outside the frame")]
    [InlineData(0, 28, -30, "behind the camera")]
    public void A_thing_is_in_view_only_when_all_of_it_lies_inside_the_frame(float x, float y, float z, string? fault)
    {
        using var stage = new Rehearsal();
        var hero = Rehearsal.Put(Roster.All[0].BuildView().Object, new Vector3(x, y, z));
        stage.Game.Run(0.1f);

        var faults = Subject.Things([hero]).Faults().ToList();
        if (fault == null) Assert.Empty(faults);
        else Assert.Contains(fault, Assert.Single(faults));

        hero.Active = false;
        Assert.Contains("hidden", Assert.Single(Subject.Things([hero]).Faults()));
    }

    [Fact]
    public void A_screen_is_in_view_only_while_it_is_up_and_nothing_is_drawn_over_it()
    {
        using var game = Game.Start(Profiles.WithWonBox);
        Assert.Empty(Subject.Screen<MetaMainScreen>().Faults());
        Assert.Contains("not shown", Assert.Single(Subject.Screen<IapScreen>().Faults()));

        // The click puts a ConfirmationServicePopup over the main screen, which stays up: its
        // fault is now that it is covered, not that it is not shown.
        game.Click("BoxSlot0").Run(0.5f);
        Assert.Contains("covered", Assert.Single(Subject.Screen<MetaMainScreen>().Faults()));
        Assert.Empty(Subject.Screen<ConfirmationServicePopup>().Faults());
    }

    public static TheoryData<string, string?> Drawings => new()
    {
        { "a panel over its dimmer", null },
        { "a dimmer over its own panel", "strong" },
        { "a text of blank letters", "ink" },
        { "a hero", null },
        { "a hero whose body no camera draws", "changes 0 %" },
        { "an explosion", null },
        { "an explosion whose particles are clear", "changes 0 %" },
    };

    /// <summary>Each fault is one of drawing alone: the scene graph and the draw list are as they should be.</summary>
    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_subject_that_its_pixels_do_not_show_is_refused(string drawing, string? fault)
    {
        using var stage = new Rehearsal();
        var subject = Stage(drawing, stage);
        stage.Game.Run(0.15f);
        // The scene must raise no fault, or the case would not prove that the pixels are what
        // gives the subject away.
        Assert.Empty(subject.Faults());

        var faults = Screenshots.Unseen(subject);
        if (fault == null) Assert.Empty(faults);
        else
        {
            // Assert.All passes on an empty list, so without this a bad drawing that raised no
            // fault would go unnoticed.
            Assert.NotEmpty(faults);
            Assert.All(faults, each => Assert.Contains(fault, each));
        }
    }

    [Fact]
    public void A_shot_whose_subject_its_pixels_do_not_show_fails()
    {
        using var stage = new Rehearsal();
        var hero = Stage("a hero whose body no camera draws", stage);

        // Shoot looks for unseen subjects only when it has found no other fault, so this message
        // also shows that the rest passed.
        var failure = Assert.ThrowsAny<Exception>(() => stage.Shoot(0.15f, hero));
        Assert.Contains("changes 0 %", failure.Message);
    }

    /// <summary>A photograph is drawn before the shot is saved, or, when it shows nothing, the card around it is all there is.</summary>
    [Theory]
    [InlineData("a hero", null)]
    [InlineData("nobody", "photograph")]
    public void A_card_whose_photograph_shows_no_model_is_refused(string model, string? fault)
    {
        using var stage = new Rehearsal();
        var photograph = model == "a hero" ? Roster.All[0].Model.Portrait
            : new ModelPicture(new Vector2(512), () => new SceneObject("Nobody"), new Shot(Vector3.UnitY, 2));
        Kit.UiCanvas("Card", 0, Kit.Dialog(820, Kit.Illustration(photograph).Size(320))).Object.SetParent(null);
        var card = Subject.Screen<Canvas>(canvas => canvas.Object.Name == "Card");

        if (fault == null) stage.Shoot(0.15f, card);
        else Assert.Contains(fault, Assert.ThrowsAny<Exception>(() => stage.Shoot(0.15f, card)).Message);
    }

    /// <summary>
    /// The ending of a name picks the faulty variant, and a name that no case lists gives a hero.
    /// </summary>
    private static Subject Stage(string drawing, Rehearsal stage)
    {
        switch (drawing)
        {
            case "a panel over its dimmer" or "a dimmer over its own panel":
                var (dimmer, panel) = (Kit.Box(Theme.Dimmer), Kit.Dialog(820, Kit.Label(Theme.Body, "Your crate is ready to open")));
                // Later children are drawn over earlier ones. With the dimmer last, the panel
                // still changes the pixels beneath it, but too few of them by as much as
                // Retake.Strong.
                Kit.UiCanvas("Popup", 0, drawing == "a panel over its dimmer" ? [dimmer, panel] : [panel, dimmer]).Object.SetParent(null);
                return Subject.Screen<Canvas>(canvas => canvas.Object.Name == "Popup");
            case "a text of blank letters":
                // A figure space has width but no ink, so the label is not empty and yet draws
                // nothing.
                Kit.UiCanvas("Notice", 0, Kit.Label(Theme.Heading, "\u2007\u2007\u2007\u2007\u2007\u2007").Size(600, 120)).Object.SetParent(null);
                return Subject.Text("\u2007");
            case "an explosion" or "an explosion whose particles are clear":
                var blast = ((FXAsset)Fx.Explosion(Tint.Fire)).SpawnFX(stage[0, 0], stage[1, 0]).Object;
                if (drawing.EndsWith("clear", StringComparison.Ordinal))
                {
                    // Clear particles are still found as active effects, but leave the pixels
                    // behind them as they were.
                    foreach (var emitter in blast.FindAll<ParticleEmitter>()) emitter.Material.Color = emitter.Material.Color.WithAlpha(0);
                }

                return Subject.Effects("the explosion", () => (SceneObject[])[blast], isDue: true);
            default:
                var hero = Rehearsal.Put(Roster.All[0].BuildView().Object, stage[0, 0].Position);
                if (drawing.EndsWith("draws", StringComparison.Ordinal))
                {
                    // The body stays active in the scene, on a layer that the stage's camera does
                    // not draw.
                    foreach (var body in hero.FindAll<SkinnedRenderer>()) body.Layer = Layer.Overlay;
                }

                return Subject.Things([hero]);
        }
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it. A name not listed gives the washed-out
    /// picture.
    /// </summary>
    private static SKBitmap Paint(string picture, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // In the last case red and blue take eight values from 96 to 208, so the luminance
                // runs from 118 to 150 and spreads over 32 / 255 = 0.13, under the 0.15 asked for.
                bitmap.SetPixel(x, y, picture switch
                {
                    "empty" => SKColors.Transparent,
                    "one colour" => new SKColor(0x26, 0x2C, 0x55),
                    "stripes of two colours" => x / 8 % 2 == 0 ? SKColors.Black : SKColors.White,

                    // Sixty-four colours, all of about the same lightness.
                    _ => new SKColor((byte)(96 + x % 8 * 16), 128, (byte)(96 + y % 8 * 16)),
                });
            }
        }

        return bitmap;
    }
}
