namespace Vantorel.Client;

/// <summary>Lists the goods of a bundle.</summary>
public sealed class PackContentsView(Func<PackItem, Component> makeLine) : Component
{
    public void Show(IEnumerable<PackItem> goods)
    {
        foreach (var item in goods) makeLine(item).Object.SetParent(Object);
    }
}
