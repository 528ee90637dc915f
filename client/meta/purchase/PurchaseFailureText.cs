namespace Vantorel.Client;

/// <summary>Tells the player why a purchase has failed.</summary>
public static class PurchaseFailureText
{
    /// <summary>A reason is the key of its own translation; one that has none is shown as it came.</summary>
    public static string For(string? reason) =>
        Localization.Get(Area.IapScreen, "purchase_failed_with_reason").SafeFormat(Localization.I.Find(Area.IapScreen, reason) ?? reason);
}
