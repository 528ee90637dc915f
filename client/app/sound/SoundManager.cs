/*
 * Controls volume, mute and pause of the audio buses and plays effects and music. Volume and mute
 * are read from the preferences, and their setters write both preference and bus, so Initialize
 * must run for stored values to reach the engine; pause lives on the bus alone. The current music
 * sits in a Deck taken from the running game loop. PlayMusic starts the new sound without waiting
 * for the old one to fade, so the two can overlap for MusicFadeSeconds.
 */
using Utils.Patterns;

namespace Vantorel.Client;

/// <summary>All sound of the client: the three buses with their stored settings, effects, and the one current music.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const string MusicBus = "Bus:/Music_Track";
    public const string SfxBus = "Bus:/Sfx_Track";
    public const string UiBus = "Bus:/UI_Track";
    public const string BattleParameter = "AreInBattle";
    public const string SearchParameter = "MainOrSession";

    /// <summary>How long a stopped music is given to fade.</summary>
    public const float MusicFadeSeconds = 3;

    /// <summary>
    /// Compared with the stored volume, not with the squared gain; below it PlaySFX starts nothing.
    /// </summary>
    private const float SilentVolume = 0.00001f;

    public float MusicVolume { get => GetVolume(MusicBus); set => SetVolume(MusicBus, value); }

    public float SFXVolume { get => GetVolume(SfxBus); set => SetVolume(SfxBus, value); }

    public float UIVolume { get => GetVolume(UiBus); set => SetVolume(UiBus, value); }

    public bool MusicMute { get => GetMute(MusicBus); set => SetMute(MusicBus, value); }

    public bool SFXMute { get => GetMute(SfxBus); set => SetMute(SfxBus, value); }

    public bool UIMute { get => GetMute(UiBus); set => SetMute(UiBus, value); }

    public bool IsPaused { get => GetPaused(AudioEngine.MasterBus); set => SetPaused(AudioEngine.MasterBus, value); }

    // The manager outlives a game; its music must not.
    public SoundInstance? CurrentMusic
    {
        get => GameLoop.Current.Single<Deck>().Music;
        private set => GameLoop.Current.Single<Deck>().Music = value;
    }

    private static AudioEngine Audio => AudioEngine.Current;

    /// <summary>
    /// The exact text is the storage key: with any letter changed, volumes already saved would no
    /// longer be found and would read as 1.
    /// </summary>
    public static string GetVolumePrefsKey(string busPath) => "volime_of_" + busPath;

    public static string GetMutePrefsKey(string busPath) => "mute_of_" + busPath;

    /// <summary>
    /// Takes what follows the last slash: "event:/UI/Click_Main" gives "Click_Main_SlowMute".
    /// Without a slash the whole path is used, as -1 + 1 is 0.
    /// </summary>
    public static string GetSlowMuteParameterName(string path) => path[(path.LastIndexOf('/') + 1)..] + "_SlowMute";

    /// <summary>Applies the stored settings to the buses.</summary>
    public void Initialize()
    {
        string[] buses = [MusicBus, SfxBus, UiBus];
        // Setting a value to itself is what carries it from the preferences to the bus. On a first
        // run this also stores the default of 1.
        foreach (var bus in buses) SetVolume(bus, GetVolume(bus));
        foreach (var bus in buses) SetMute(bus, GetMute(bus));
    }

    public float GetVolume(string busPath) => Preferences.Current.GetFloat(GetVolumePrefsKey(busPath), 1);

    /// <summary>The gain is the square of the value, which is closer to how loud it is heard.</summary>
    public void SetVolume(string busPath, float value)
    {
        // An input of 0.5 is stored as 0.5 and gives a gain of 0.25; 1.5 is first cut to 1.
        // Storing the unsquared value lets GetVolume return what was set.
        value = Math.Clamp(value, 0, 1);
        Preferences.Current.Set(GetVolumePrefsKey(busPath), value);
        Audio.Bus(busPath).Volume = value * value;
    }

    public bool GetMute(string busPath) => Preferences.Current.GetInt(GetMutePrefsKey(busPath), 0) != 0;

    public void SetMute(string busPath, bool value)
    {
        Preferences.Current.Set(GetMutePrefsKey(busPath), value ? 1 : 0);
        Audio.Bus(busPath).Mute = value;
    }

    public bool GetPaused(string busPath) => Audio.Bus(busPath).Paused;

    public void SetPaused(string busPath, bool value) => Audio.Bus(busPath).Paused = value;

    public void PlaySFX(EventReference reference)
    {
        if (SFXVolume >= SilentVolume) Audio.Play(reference);
    }

    public async GameTask PlaySFX(EventReference reference, float delay)
    {
        // The volume is tested after the wait, so a change made during the delay still counts.
        await GameTask.Delay(delay);
        PlaySFX(reference);
    }

    public void PlayMusic(EventReference reference)
    {
        StopCurrentMusic();
        CurrentMusic = Audio.Play(reference);
    }

    public void StopCurrentMusic()
    {
        // The fade runs on unawaited with its own reference to the music, so the slot can be
        // emptied at once and a new music put in.
        if (CurrentMusic is { } music) StopMusic(music).Forget();
        CurrentMusic = null;
    }

    public async GameTask StopMusic(SoundInstance music)
    {
        // The parameter is set first and the sound stopped only after the wait, which leaves it
        // time to fade.
        music.TrySetParameter(GetSlowMuteParameterName(music.Event.Path), 0);
        await GameTask.Delay(MusicFadeSeconds);
        music.Stop();
    }

    /// <summary>
    /// Does nothing when no music is current, and the state is not remembered: a music started
    /// later needs the call again.
    /// </summary>
    public void SetBattleState(bool isPlaying) => CurrentMusic?.TrySetParameter(BattleParameter, isPlaying ? 1 : 0);

    public void SetMetaState(bool isSearching) => CurrentMusic?.TrySetParameter(SearchParameter, isSearching ? 1 : 0);

    private sealed class Deck
    {
        public SoundInstance? Music { get; set; }
    }
}
