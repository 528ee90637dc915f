namespace Vantorel.Tests.Tour;

/// <summary>
/// A part of the interface that shows something else on every run, however the tour plays: where it stands on screen, a shot is
/// not held against its reference.
/// </summary>
internal sealed record Mask(string What, Func<IEnumerable<SceneObject>> Find)
{
    /// <summary>The server draws a new guest's id at random, and the tour starts every game as a new guest.</summary>
    public static readonly Mask PlayerId = new("the player's id",
        () => GameLoop.Current.Scenes.FindAll<ProfileMiniBlock>().Select(block => block.Id.Object));

    /// <summary>Masked in every shot.</summary>
    public static readonly IReadOnlyList<Mask> Always = [PlayerId];

    /// <summary>The controls of that name or path.</summary>
    public static Mask Control(string path) => new($"\"{path}\"", () => UiDriver.FindAll(path));

    /// <summary>Where the parts stand now, in screen pixels from the bottom left.</summary>
    public IEnumerable<Rect> Boxes() => Find().Where(node => node.IsActiveInScene).Select(node => node.Get<UiRect>().OnScreen);
}
