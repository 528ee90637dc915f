namespace Vantorel.Shared;

/// <summary>One hero at all its levels.</summary>
public sealed class HeroConfigWithLevels
{
    public HeroInfo HeroInfo { get; set; } = null!;

    /// <summary>Indexed by level; null where the hero cannot have that level.</summary>
    public List<BaseHeroConfig?> Levels { get; set; } = [];
}

/// <summary>One hero at the level it fights at.</summary>
public sealed class HeroConfigWithSelectedLevel
{
    public int Level { get; set; }
    public HeroInfo HeroInfo { get; set; } = null!;
    public BaseHeroConfig SelectedLevel { get; set; } = null!;
}
