namespace Vantorel.Client;

/// <summary>The player's gold and gems, each a button that leads to more.</summary>
public sealed class CurrenciesBlock : FadingBlock
{
    public required Label SoftCurrency { get; init; }

    public required Button SoftCurrencyButton { get; init; }

    public required Label HardCurrency { get; init; }

    public required Button HardCurrencyButton { get; init; }

    public void UpdateView(PlayerInventory inventory)
    {
        SoftCurrency.Text = inventory.Gold.SToPrettyVal();
        HardCurrency.Text = inventory.Gems.SToPrettyVal();
    }
}
