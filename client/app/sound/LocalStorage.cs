namespace Vantorel.Client;

/// <summary>Preferences kept as whole JSON sections. The live sound settings are <see cref="SoundManager"/>'s, not these.</summary>
public sealed class LocalStorage
{
    public LocalStorage()
    {
        SoundSettings = LoadSection(SoundSettings, "SOUND");
        Log.Info("Local storage is loaded");
    }

    public SoundSettings SoundSettings { get; }

    /// <summary>The stored section, or a new one. <paramref name="obj"/> only gives the type.</summary>
    public static T LoadSection<T>(T? obj, string key) where T : new() =>
        Preferences.Current.GetString(key) is { } json ? Json.Read<T>(json) : new T();
}

/// <summary>The sound section of <see cref="LocalStorage"/>.</summary>
public sealed class SoundSettings
{
    public SoundSettings() => Reset();

    public float MusicVolume { get; set; }

    public float SFXVolume { get; set; }

    public void Reset() => (MusicVolume, SFXVolume) = (0.1f, 0.5f);
}
