/*
 * Checks the small shared helpers: log threshold, safe formatting, nicknames, sizes, splitting,
 * the state switcher and JSON reading. Tests that expect log messages run the code inside Logged,
 * which collects what the current thread writes.
 */
namespace Vantorel.Tests.Shared;

public sealed class HelperTests
{
    [Fact]
    public void Only_messages_above_the_threshold_reach_the_sink()
    {
        var messages = Logged.During(() =>
        {
            // A message at the threshold itself is dropped; it has to be above.
            LogSystem.Trace("at the threshold");
            LogSystem.Dbg("above it");
        });

        Assert.Equal([new(LogSystem.LogType.DEBUG, "above it")], messages);
    }

    [Fact]
    public void A_text_that_cannot_be_formatted_is_logged_and_shown_as_it_is()
    {
        // One argument for two placeholders makes string.Format throw. The caller gets the raw
        // text back, and the exception goes to the log, where its stack trace follows the checked
        // beginning.
        var errors = Logged.ErrorsDuring(() => Assert.Equal("{0} of {1}", "{0} of {1}".SafeFormat(3)));

        Assert.StartsWith("Cannot format string: {0} of {1} \nSystem.FormatException", Assert.Single(errors));
    }

    /// <summary>
    /// The case with a line end matters because $ in a .NET pattern also matches before a final
    /// newline. The Cyrillic word shows that being a letter is not enough.
    /// </summary>
    [Theory]
    [InlineData("abc", true)]
    [InlineData("Abc123XYZ0", true)]
    [InlineData("ab", false)]
    [InlineData("abcdefghijk", false)]
    [InlineData("a_bc", false)]
    [InlineData("Игрок", false)]
    [InlineData("abc\n", false)]
    [InlineData(null, false)]
    public void A_nickname_is_three_to_ten_latin_letters_or_digits(string? nickname, bool valid) =>
        Assert.Equal(valid, StaticHelpers.ValidateNickName(nickname));

    /// <summary>
    /// The unit is chosen before rounding: 1048575 is below 1MB, so it becomes 1023.999KB and is
    /// shown as 1024KB. long.MinValue has no positive counterpart, so Math.Abs would throw on it.
    /// </summary>
    [Theory]
    [InlineData(0, "0B")]
    [InlineData(1023, "1023B")]
    [InlineData(1536, "1.5KB")]
    [InlineData(1048575, "1024KB")]
    [InlineData(1048576, "1MB")]
    [InlineData(1073741824, "1GB")]
    [InlineData(-2048, "-2KB")]
    [InlineData(long.MinValue, "-8EB")]
    public void Sizes_are_shown_in_the_largest_unit_that_fits(long bytes, string text) =>
        Assert.Equal(text, StaticHelpers.SizeSuffix(bytes));

    /// <summary>
    /// The two methods differ on a negative size: Split treats -3 as 3, while SplitByChunks returns
    /// the whole sequence as one group.
    /// </summary>
    [Theory]
    [InlineData(3, "abc def g", "abc def g")]
    [InlineData(-3, "abc def g", "abcdefg")]
    [InlineData(7, "abcdefg", "abcdefg")]
    public void Sequences_are_cut_into_consecutive_groups(int size, string groups, string chunks)
    {
        Assert.Equal(groups, Show(StaticHelpers.Split("abcdefg", size)));
        Assert.Equal(chunks, Show("abcdefg".SplitByChunks(size)));

        static string Show(IEnumerable<IEnumerable<char>> parts) => string.Join(' ', parts.Select(part => string.Concat(part)));
    }

    [Fact]
    public void A_state_handler_runs_on_every_entry_and_sees_the_new_state()
    {
        var phases = new StateSwitcher<BattlePhase>(BattlePhase.PlayingTurns);
        var entries = new List<BattlePhase>();
        phases.SetHandler(BattlePhase.PlayingTurns, () => entries.Add(phases.LastState));
        // This handler switches again while the first switch is still running, so one call below
        // enters two states.
        phases.SetHandler(BattlePhase.PlayingTechnical, () => phases.SwitchState(BattlePhase.PlayingTurns));

        phases.SwitchState(BattlePhase.PlayingTechnical);
        // PlayingTurns is already current here. Of the two calls, just one runs the handler again,
        // and a single warning is logged.
        var messages = Logged.During(() =>
        {
            phases.SwitchStateIfAnother(BattlePhase.PlayingTurns);
            phases.SwitchState(BattlePhase.PlayingTurns);
        });

        Assert.Equal([BattlePhase.PlayingTurns, BattlePhase.PlayingTechnical], entries);
        Assert.Equal([new(LogSystem.LogType.WARN, "Current state already is 1")], messages);
    }

    // Null where the text must be refused.
    [Theory]
    [InlineData("""["\ud83d\ude00"]""", "\U0001F600")]
    [InlineData("""["\u0041\"\\\/"]""", "A\"\\/")]
    [InlineData("""["\\ud800"]""", "\\ud800")]
    [InlineData("""["\\\ud83d\ude00"]""", "\\\U0001F600")]
    [InlineData("""["order-\ud800"]""", null)]
    [InlineData("""["order-\udc00"]""", null)]
    [InlineData("""["\ud83d\u0041"]""", null)]
    [InlineData("""["\ude00\ud83d"]""", null)]
    [InlineData("""["\\\ud800"]""", null)]
    [InlineData("""{"\ud800":1}""", null)]
    public void A_text_that_escapes_half_a_character_is_refused_rather_than_read_as_another(string json, string? text)
    {
        // A surrogate escape is valid only as a high half followed directly by a low one.
        // Backslashes must be paired first: two before ud800 are an escaped backslash and plain
        // text, while a third starts a real escape. Refused texts are read as object, since one of
        // them is not a list and has the bad escape in a key.
        if (text is null) Assert.Throws<Newtonsoft.Json.JsonReaderException>(() => Json.Read<object>(json));
        else Assert.Equal(text, Assert.Single(Json.Read<List<string>>(json)));
    }
}
