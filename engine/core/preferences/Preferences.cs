using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Engine;

/// <summary>The player's settings by key. They save themselves shortly after a change, and when the game ends.</summary>
public sealed class Preferences : IDisposable
{
    // A slider changes its setting in every frame.
    private const float SaveDelay = 0.5f;

    private readonly Dictionary<string, string> _values = [];
    private OptionalFile? _file;
    private bool _isChanged;

    public static Preferences Current => GameLoop.Current.Single<Preferences>();

    /// <summary>
    /// Reads that file, and saves to it from now on. A damaged file is put aside, and the defaults apply. A file that cannot be
    /// read or written is named once, and the settings are not saved.
    /// </summary>
    public void Open(string path)
    {
        _file = null;
        if (File.Exists(path) && !TryRead(path)) return;
        _file = new OptionalFile(path, FileWriting.Replaced, "Settings");
    }

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        if (GetString(key) == value) return;
        _values[key] = value;
        if (_isChanged) return;
        _isChanged = true;
        SaveSoon().Forget();
    }

    public void Dispose() => Save();

    /// <summary>False if the file cannot be read.</summary>
    private bool TryRead(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject()) _values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            _values.Clear();
            return TryPutAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Saving would replace settings that may be perfectly good.
            Log.Warning($"The preferences cannot be read, so this run uses the defaults: {exception.Message}");
            return false;
        }

        return true;
    }

    private static bool TryPutAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Saving would replace the damaged file, which the player may yet want to mend.
            Log.Warning($"Settings will not be kept this run: {path} is damaged and cannot be put aside. {exception.Message}");
            return false;
        }

        Log.Warning($"The preferences were damaged and have been reset. The old file is kept as {path}.damaged.");
        return true;
    }

    private async GameTask SaveSoon()
    {
        await GameTask.Delay(SaveDelay);
        Save();
    }

    private void Save()
    {
        if (!_isChanged || _file is not { IsKept: true }) return;
        _isChanged = false;
        var json = new JsonObject(_values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        _file.Write(path => AtomicFile.Write(path, json.ToString()));
    }
}
