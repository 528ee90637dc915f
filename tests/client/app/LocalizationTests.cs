/*
 * Checks how the stored language is chosen at start and what stands in for a text or language that
 * does not exist. The first test writes the preference between launch and first step, the second
 * works in a started game.
 */
namespace Vantorel.Tests.Client;

public sealed class LocalizationTests
{
    /// <summary>
    /// "7" has its own row because enum parsing accepts digits even if no member has that value;
    /// such a language must fall back to EN, which is then stored.
    /// </summary>
    [Theory]
    [InlineData("RU", "Подключиться", "RU")]
    [InlineData("Klingon", "Reconnect", "EN")]
    [InlineData("7", "Reconnect", "EN")]
    public void The_stored_language_is_used_if_it_is_one(string stored, string text, string storedAfter)
    {
        using var game = Game.Launch();
        Preferences.Current.Set("CurrentLanguage", stored);
        game.Run(0);

        Assert.Equal(text, Localization.Get(Area.Common, "reconnect_btn_text"));
        Assert.Equal(storedAfter, Preferences.Current.GetString("CurrentLanguage"));
    }

    [Fact]
    public void What_is_missing_shows_as_a_marker_and_changes_nothing()
    {
        using var game = Game.Start();
        game.Log.Expect("Not found text");

        Assert.Equal("$NFCommon:nothing$", Localization.Get(Area.Common, "nothing"));
        // With errOnNotFound off nothing is logged, so the log below holds one error and not two.
        Assert.Equal("$NF99$", Localization.Get((Area)99, "ok", errOnNotFound: false));
        // The failed change must leave both the current and the stored language at EN.
        Assert.Throws<KeyNotFoundException>(() => Localization.I.LoadAndSetLanguage((Language)7));
        game.Run(0);

        Assert.Equal(["Not found text in area Common with key: nothing"], game.Log.Errors);
        Assert.Equal((Language.EN, "EN"), (Localization.I.CurrentLanguage, Preferences.Current.GetString("CurrentLanguage")));
    }
}
