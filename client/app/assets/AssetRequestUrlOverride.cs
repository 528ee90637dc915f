/*
 * Load installs EditWebRequestURL as the catalogue's request hook on iOS only, and Dispose clears
 * the hook. The edit changes the request's address in place and logs it before and after.
 */
using System.Text;

namespace Vantorel.Client;

/// <summary>Mends the addresses of downloads on the one platform whose loader takes neither a fourth slash nor a space.</summary>
public sealed class AssetRequestUrlOverride : IDisposableLoadUnit
{
    private const string Tag = "[UWB:OVERRIDE]";

    public static void EditWebRequestURL(AssetRequest request)
    {
        var story = new StringBuilder().AppendLine($"{Tag} edition started").AppendLine("url before: " + request.Address);
        Replace("file:////", "file:///", "Replace 4 slashes to 3 slashes");
        Replace(" ", "%20", "Replace SPACE to %20");
        Log.Info(story.Append("url after: " + request.Address).ToString());

        void Replace(string old, string with, string note)
        {
            // The test only decides whether the note is logged; replacing text that is absent
            // changes nothing.
            if (request.Address.Contains(old)) story.AppendLine(note);
            request.Address = request.Address.Replace(old, with);
        }
    }

    public GameTask Load()
    {
        var isNeeded = IDevice.Current.Platform == DevicePlatform.IOS;
        if (isNeeded) AssetCatalogue.Current.RequestHook = EditWebRequestURL;
        Log.Info($"{Tag} is activated: {isNeeded}");
        return GameTask.Completed;
    }

    /// <summary>
    /// Clears the hook on every platform, even where Load set none.
    /// </summary>
    public void Dispose() => AssetCatalogue.Current.RequestHook = null;
}
