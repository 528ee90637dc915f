/*
 * Shows a price in one of two layouts and a locked or unlocked state on a shop panel's button. The
 * two SetPrice overloads choose the layout by switching three groups together, and Write puts a
 * text into all labels of a kind, so copies of a label stay equal. Price, icon and lock state are
 * independent of one another.
 */
namespace Vantorel.Client;

/// <summary>The button of a shop panel, with a plain price or with an old price, a new one and the discount.</summary>
public sealed class ShopPanelBuyButton : Component
{
    public required Button Button { get; init; }
    public required IReadOnlyList<Image> CurrencyIcons { get; init; }
    public required IReadOnlyList<Label> OldPrices { get; init; }
    public required IReadOnlyList<Label> CurrentPrices { get; init; }
    public required IReadOnlyList<Label> Discounts { get; init; }
    public required SceneObject SimplePriceGroup { get; init; }
    public required SceneObject DiscountPriceGroup { get; init; }
    public required SceneObject DiscountGroup { get; init; }
    public required SceneObject Locked { get; init; }
    public required SceneObject Unlocked { get; init; }
    public required LeagueLabel League { get; init; }

    /// <summary>
    /// The old price and discount labels keep their last texts, which do not show while their
    /// groups are off.
    /// </summary>
    public void SetPrice(string price)
    {
        (SimplePriceGroup.Active, DiscountPriceGroup.Active, DiscountGroup.Active) = (true, false, false);
        Write(CurrentPrices, price);
    }

    /// <summary>
    /// The old price comes first. All three parameters are strings, so the compiler will not catch
    /// swapped arguments.
    /// </summary>
    public void SetPrice(string oldPrice, string currentPrice, string discount)
    {
        (SimplePriceGroup.Active, DiscountPriceGroup.Active, DiscountGroup.Active) = (false, true, true);
        Write(OldPrices, oldPrice);
        Write(CurrentPrices, currentPrice);
        Write(Discounts, discount);
    }

    /// <summary>
    /// Touches only the discount badge, and a null or blank text hides it. Call it after SetPrice,
    /// which sets the same group.
    /// </summary>
    public void SetDiscount(string? discount)
    {
        DiscountGroup.Active = !string.IsNullOrWhiteSpace(discount);
        Write(Discounts, discount);
    }

    public void SetCurrencyIcon(Picture? picture)
    {
        // Null both clears the picture and hides the icon, so no empty image is left beside the
        // price.
        foreach (var icon in CurrencyIcons) (icon.Object.Active, icon.Picture) = (picture != null, picture);
    }

    public void Lock(LeagueType unlockedAt)
    {
        (Locked.Active, Unlocked.Active) = (true, false);
        League.SetLeague(unlockedAt, 0);
    }

    public void Unlock() => (Locked.Active, Unlocked.Active) = (false, true);

    private static void Write(IReadOnlyList<Label> labels, string? text)
    {
        foreach (var label in labels) label.Text = text;
    }
}
