namespace Vantorel.Client;

/// <summary>Where the settings screen sends a player for the documents and for help.</summary>
public sealed record HelpAddresses(Uri TERMS_URL, Uri PRIVACY_URL, string SUPPORT_MAIL)
{
    /// <summary>On a reserved domain, which belongs to nobody.</summary>
    public static HelpAddresses Default { get; } =
        new(new Uri("https://vantorel.example/terms"), new Uri("https://vantorel.example/privacy"), "support@vantorel.example");
}
