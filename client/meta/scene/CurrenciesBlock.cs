namespace Vantorel.Client;

/// <summary>The player's gold and gems, each a button that leads to more.</summary>
public sealed class CurrenciesBlock : FadingBlock
{
    private const float BumpSeconds = 0.35f;

    public required Label SoftCurrency { get; init; }

    public required Button SoftCurrencyButton { get; init; }

    public required Label HardCurrency { get; init; }

    public required Button HardCurrencyButton { get; init; }

    public void UpdateView(PlayerInventory inventory)
    {
        Show(SoftCurrency, inventory.Gold.SToPrettyVal());
        Show(HardCurrency, inventory.Gems.SToPrettyVal());
    }

    /// <summary>A changed amount swells for a moment, so that a purchase or a reward is seen to arrive.</summary>
    private static void Show(Label label, string text)
    {
        var changed = label.Text.Length > 0 && label.Text != text;
        label.Text = text;
        if (!changed) return;
        Tween.Progress(BumpSeconds, progress => label.Object.LocalScale = new Vector3(1 + 0.25f * MathF.Sin(MathF.PI * progress)))
            .SetLink(label.Object);
    }
}
