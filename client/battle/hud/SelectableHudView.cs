namespace Vantorel.Client;

/// <summary>An element of the HUD with one look while it is selected and another while it is not.</summary>
public abstract class SelectableHudView : Component
{
    public IReadOnlyList<SceneObject> SelectionObjects { get; init; } = [];

    public IReadOnlyList<SceneObject> DeselectionObjects { get; init; } = [];

    public bool IsSelected { get; private set; }

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        foreach (var part in SelectionObjects) part.Active = isSelected;
        foreach (var part in DeselectionObjects) part.Active = !isSelected;
    }
}
