namespace Vantorel.Client;

/// <summary>An offer of one hero's cards, with how far it takes the hero towards the next level.</summary>
public sealed class CardsShopItemPanel(ShopItemPanel.Parts parts) : ShopItemPanel(parts)
{
    public required IReadOnlyList<Label> CurrentCounts { get; init; }

    public required CardProgressBar Progress { get; init; }

    public void SetProgressCount(int current, int max)
    {
        foreach (var label in CurrentCounts) label.Text = $"{current}/{max}";
    }

    public void SetProgress(float before, float after) => Progress.SetProgress(Math.Clamp(before, 0, 1), Math.Clamp(after, 0, 1));

    public void HideProgress() => Progress.Object.Active = false;
}
