namespace Vantorel.Benchmarks;

/// <summary>One measured number beside its goal.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? AtLeast = null, double? AtMost = null)
{
    public bool MeetsGoal => !(Value < AtLeast) && !(Value > AtMost);

    private string Goal => (AtLeast, AtMost) switch
    {
        (null, null) => "",
        (null, _) => $"at most {AtMost}",
        (_, null) => $"at least {AtLeast}",
        _ => $"{AtLeast} to {AtMost}",
    };

    public override string ToString() => $"  {Name,-62} {Value,10:0.###} {Unit,-12} {Goal,-16} {(MeetsGoal ? "" : "MISS")}".TrimEnd();
}
