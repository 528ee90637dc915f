namespace Vantorel.Client;

/// <summary>The price of the selected hero's next level. It can always be pressed; its colours say whether that will get far.</summary>
public sealed class UpgradeButton : Component
{
    public required Label CardsCount { get; init; }
    public required Label PriceText { get; init; }
    public required Label UpgradeLabel { get; init; }
    public required SceneObject GlowEffect { get; init; }
    public required Color CannotUpgradeColor { get; init; }
    public required Color CanUpgradeColor { get; init; }

    public void Initialize(bool canUpgrade, int price, int cardsCurrent, int cardsToUpgrade)
    {
        UpgradeLabel.Color = PriceText.Color = canUpgrade ? CanUpgradeColor : CannotUpgradeColor;
        GlowEffect.Active = canUpgrade;
        CardsCount.Text = $"{cardsCurrent}/{cardsToUpgrade}";
        PriceText.Text = $"{price}";
    }
}
