namespace Vantorel.Client;

/// <summary>What the first battle's script points at, and the flags that the battle raises when the player does as asked.</summary>
public sealed class BattleTutorialContext
{
    public SceneObject? PhaseBlock { get; set; }
    public SceneObject? TopPanelBlock { get; set; }
    public SceneObject? EndTurnBlock { get; set; }
    public SceneObject? MoveBlock { get; set; }
    public SceneObject? L1SpellHudView { get; set; }
    public SceneObject? N2SpellHudView { get; set; }

    /// <summary>The own heroes' panels, from the top.</summary>
    public SceneObject?[] MyHeroBlocks { get; } = new SceneObject?[3];

    /// <summary>The cells that Blink, Regulus and Petal are to walk to.</summary>
    public SceneObject?[] HeroesMoveCellObjects { get; } = new SceneObject?[3];

    /// <summary>In the order of their creation.</summary>
    public List<SceneObject> EnemiesHeroesOnMap { get; } = [];

    /// <summary>The panel of the selected hero; -1 for none.</summary>
    public int SelectedHeroIdx { get; set; } = -1;

    // The script lowers each of these four when it has seen it.
    public bool IsSelectedToMove { get; set; }
    public bool IsSelectedSpell { get; set; }
    public bool IsSelectedSpellTarget { get; set; }
    public bool IsOpenedTooltip { get; set; }

    public bool IsEndTurnClicked { get; set; }
    public bool IsRoundTwoReached { get; set; }
}
