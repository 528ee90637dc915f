namespace Vantorel.Benchmarks;

/// <summary>One measured number beside its goal.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? AtLeast = null, double? AtMost = null)
{
    public bool MeetsGoal => !(Value < AtLeast) && !(Value > AtMost);

    /// <summary>
    /// Whether the value is the milliseconds of frames drawn in a window, which are also given as a multiple of the bare scene's:
    /// that part of a frame time which only the machine decides cancels out.
    /// </summary>
    public bool IsDrawnFrame { get; init; }

    private string Goal => (AtLeast, AtMost) switch
    {
        (null, null) => "",
        (null, _) => $"at most {AtMost}",
        (_, null) => $"at least {AtLeast}",
        _ => $"{AtLeast} to {AtMost}",
    };

    /// <summary>A drawn frame of this many milliseconds, at 1280x720 like every drawn frame of the figures.</summary>
    public static Figure Frame(string name, double milliseconds, double? atMost = null) =>
        new(name, milliseconds, "ms", AtMost: atMost) { IsDrawnFrame = true };

    public override string ToString() => Line("");

    /// <summary>The figure beside the bare scene's frames drawn just before it and just after it, in the same run.</summary>
    public string ToString(double bareBefore, double bareAfter)
    {
        if (!IsDrawnFrame || bareBefore <= 0 || bareAfter <= 0) return ToString();
        var (low, high) = (Math.Min(Value / bareBefore, Value / bareAfter), Math.Max(Value / bareBefore, Value / bareAfter));
        return Line($"{low:0.00} to {high:0.00}x bare");
    }

    private string Line(string multiple) =>
        $"  {Name,-62} {Value,10:0.###} {Unit,-12} {Goal,-16} {(MeetsGoal ? "" : "MISS"),-4} {multiple}".TrimEnd();
}
