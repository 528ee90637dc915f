/*
 * Tests Likeness.Compare on real frames: a card is captured and reduced as a reference, one thing
 * on it is changed, and it is captured again. No change must give no region; a change must give a
 * single region inside the control that changed. The switch matches the case names in Changes by
 * their text, so the two must be edited together.
 */
namespace Vantorel.Tests.Tour;

/// <summary>A shot held against its reference tells a changed letter or bar, or a bar a shade darker, from the same picture.</summary>
public sealed class LikenessTests
{
    public static TheoryData<string, string?> Changes => new()
    {
        { "nothing", null },
        { "a letter of the smallest text", "Level" },
        { "the bar", "Bar" },
        { "the bar, a shade darker", "Bar" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_shot_differs_from_its_reference_where_it_changed(string change, string? where)
    {
        using var stage = new Rehearsal(width: 1280, height: 720);
        var level = Kit.Label(Theme.Small, "Level 12");
        var bar = Kit.ProgressBar(Theme.Healing, 40, out var fill).Width(480);
        fill.FillAmount = 0.8f;
        Kit.UiCanvas("Card", 0, Kit.Dialog(820, Kit.Column(24, level.Named("Level"), bar))).Object.SetParent(null);
        // At 1280x720 this is 3 * 2/3 = 2, so a reduced pixel covers 2x2 of the screen.
        var factor = Reduced.FactorFor(Screen.Size);
        stage.Game.Run(0.1f);
        // Kept rounds the reference as a file would, which moves a channel by up to 4, within the
        // tolerance of 12.
        var reference = Reduced.Of(Screenshots.Capture(), factor).Kept();

        switch (change)
        {
            case "a letter of the smallest text": level.Text = "Level 13"; break;
            case "the bar": fill.FillAmount = 0.7f; break;
            case "the bar, a shade darker": fill.Color = new Color(0.9f, 0.9f, 0.9f); break;
        }

        stage.Game.Run(0.1f);
        var difference = Likeness.Compare(reference, Reduced.Of(Screenshots.Capture(), factor));

        if (where == null)
        {
            Assert.True(difference.IsAlike, difference.Describe());
            return;
        }

        var region = Assert.Single(difference.Regions);

        // Just beyond the tolerance: a slightly wrong shade is a fault too.
        if (change.EndsWith("darker", StringComparison.Ordinal)) Assert.InRange(region.Most, 20, 30);
        var place = UiDriver.FindAll(where).Single().Get<UiRect>().OnScreen;
        // Regions count down from the top and OnScreen counts up from the bottom, so a region's
        // bottom at 200 becomes 720 - 400 = 320.
        var (left, top) = (region.Left * factor, Screen.Height - region.Bottom * factor);
        Assert.True(left >= place.Min.X - factor && left + (region.Right - region.Left) * factor <= place.Max.X + factor
            && top >= place.Min.Y - factor && Screen.Height - region.Top * factor <= place.Max.Y + factor,
            $"{difference.Describe()}, not within {where} at {place}");
    }
}
