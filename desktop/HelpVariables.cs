using System.Net.Mail;

namespace Vantorel.Desktop;

/// <summary>Reads the addresses of the documents and of the support desk from the environment.</summary>
internal static class HelpVariables
{
    /// <exception cref="HostException">One of them is set, and is no address of its kind.</exception>
    public static HelpAddresses Read() => new(
        Page("VANTOREL_TERMS_URL") ?? HelpAddresses.Default.TERMS_URL,
        Page("VANTOREL_PRIVACY_URL") ?? HelpAddresses.Default.PRIVACY_URL,
        Mailbox("VANTOREL_SUPPORT_MAIL") ?? HelpAddresses.Default.SUPPORT_MAIL);

    private static Uri? Page(string name) => Environment.GetEnvironmentVariable(name) switch
    {
        null or "" => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" => page,
        var text => throw new HostException($"{name} wants a web address, such as {HelpAddresses.Default.TERMS_URL}, not '{text}'."),
    };

    private static string? Mailbox(string name) => Environment.GetEnvironmentVariable(name) switch
    {
        null or "" => null,
        var text when MailAddress.TryCreate(text, out var mailbox) => mailbox.Address,
        var text => throw new HostException($"{name} wants a mail address, such as {HelpAddresses.Default.SUPPORT_MAIL}, not '{text}'."),
    };
}
