/*
 * Passes the controls of a sound test screen on to the shared SoundManager and keeps no settings
 * of its own. Volume and mute changed here are therefore written to the same preferences as the
 * player's settings and outlast the screen. Pausing acts on the master bus and is not stored.
 */
namespace Vantorel.Client;

/// <summary>Operations to bind to the controls of a screen for trying out sound.</summary>
public sealed class SoundTesting(EventReference someSound, EventReference someMusic1, EventReference someMusic2, EventReference someMusic3)
    : Component
{
    public bool IsPaused { get => Sound.IsPaused; set => Sound.IsPaused = value; }

    public float MusicVolume { get => Sound.MusicVolume; set => Sound.MusicVolume = value; }

    public float SFXVolume { get => Sound.SFXVolume; set => Sound.SFXVolume = value; }

    public bool MusicMute { get => Sound.MusicMute; set => Sound.MusicMute = value; }

    public bool SFXMute { get => Sound.SFXMute; set => Sound.SFXMute = value; }

    private static SoundManager Sound => SoundManager.I;

    public void PlaySFX() => Sound.PlaySFX(someSound);

    /// <summary>
    /// Replaces whatever music is current, which fades out underneath.
    /// </summary>
    public void PLayMusic1() => Sound.PlayMusic(someMusic1);

    public void PLayMusic2() => Sound.PlayMusic(someMusic2);

    public void PLayMusic3() => Sound.PlayMusic(someMusic3);

    public void StopCurrentMusic() => Sound.StopCurrentMusic();
}
