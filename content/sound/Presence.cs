namespace Vantorel.Content;

/// <summary>A sound's place in the mix: its level (see <see cref="Recorder"/>) and the seconds of its echo.</summary>
internal readonly record struct Presence(float Level, float Room)
{
    /// <summary>For sounds of which many start at once.</summary>
    public static Presence Faint => new(0.028f, 0);

    public static Presence Soft => new(0.07f, 0.25f);

    public static Presence Clear => new(0.12f, 0.6f);

    public static Presence Strong => new(0.17f, 0.7f);

    public static Presence Huge => new(0.23f, 1.2f);
}
