namespace Vantorel.Shared;

/// <summary>A hero's own numbers at one level.</summary>
public abstract class HeroStats
{
    public const string Suffix = "stats";

    public uint Health { get; set; }
    public byte ActionPoints { get; set; }
}
