namespace Vantorel.Client;

/// <summary>The running tutorial: the views that its steps drive, and the data that the game fills in for it.</summary>
public sealed class TutorialContext
{
    /// <summary>Null while no tutorial runs.</summary>
    public static TutorialContext? Current
    {
        get => GameLoop.Current.Single<Slot>().Context;
        set => GameLoop.Current.Single<Slot>().Context = value;
    }

    public static bool GameIsInTutorial => Current != null;

    /// <summary>Where the battle records targets and raises flags; null while no tutorial runs.</summary>
    public static BattleTutorialContext? Battle => Current?.BattleData;

    public object? Data { get; set; }

    public BattleTutorialContext? BattleData => (BattleTutorialContext?)Data;

    // These are set when the tutorial starts, before any step runs.
    public Canvas Canvas { get; set; } = null!;
    public Camera Camera { get; set; } = null!;
    public TutorialDialog Dialog { get; set; } = null!;
    public TutorialPointerStep PointerStep { get; set; } = null!;
    public TutorialBlackScreenPointer BlackScreenPointer { get; set; } = null!;
    public SceneObject MoveToNextClickArea { get; set; } = null!;

    /// <summary>In canvas units; it follows the window.</summary>
    public Vector2 CanvasRectSizeDelta => Canvas.Rect.Size;

    /// <summary>Cuts the running script short.</summary>
    public bool SkipCurrentComplexTutorialStep { get; set; }

    /// <summary>The context, for steps and views, which run only while there is one.</summary>
    internal static TutorialContext Running => Current ?? throw new InvalidOperationException("No tutorial is running.");

    private sealed class Slot
    {
        public TutorialContext? Context { get; set; }
    }
}
