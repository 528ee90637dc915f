namespace Vantorel.Client;

/// <summary>The parts of a widget that show while it is active, and those that show while it is not.</summary>
public sealed record TwoLooks(IReadOnlyList<Component> ActiveObjects, IReadOnlyList<Component> InactiveObjects)
{
    public void Set(bool isActive)
    {
        foreach (var part in ActiveObjects) part.Object.Active = isActive;
        foreach (var part in InactiveObjects) part.Object.Active = !isActive;
    }
}
