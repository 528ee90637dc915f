namespace Vantorel.Client;

/// <summary>One product on a page of the shop.</summary>
public class ShopItemPanel(ShopItemPanel.Parts parts) : Component
{
    public Image ItemView => parts.ItemView;

    public Label ItemLabel => parts.ItemLabel;

    public SceneObject PlayersChoise => parts.PlayersChoise;

    public ShopPanelBuyButton BuyButton => parts.BuyButton;

    /// <summary>Only the panels of bundles list what is inside.</summary>
    public PackContentsView? Contents { get; init; }

    /// <summary>The panel's object goes by it.</summary>
    public string ProductID { get => Object.Name; set => Object.Name = value; }

    public void SetCount(int value) => (parts.ItemCount.Object.Active, parts.ItemCount.Text) = (value >= 2, $"x{value}");

    public void Lock(LeagueType unlockedAt)
    {
        (parts.Locked.Active, parts.Unlocked.Active) = (true, false);
        BuyButton.Lock(unlockedAt);
    }

    public void Unlock()
    {
        (parts.Locked.Active, parts.Unlocked.Active) = (false, true);
        BuyButton.Unlock();
    }

    /// <summary>What every kind of panel is made of.</summary>
    public sealed record Parts(
        Image ItemView,
        Label ItemLabel,
        Label ItemCount,
        ShopPanelBuyButton BuyButton,
        SceneObject PlayersChoise,
        SceneObject Locked,
        SceneObject Unlocked);
}
