namespace Vantorel.Client;

/// <summary>From the configuration's terms to the store's.</summary>
public static class Extensions
{
    /// <summary>The store numbers its kinds of product as the configuration does, and knows no others.</summary>
    public static SProductType ToStoreProductType(this SProductType sType) =>
        Enum.IsDefined(sType) ? sType : throw new ArgumentOutOfRangeException(nameof(sType), sType, null);
}
