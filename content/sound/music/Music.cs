namespace Vantorel.Content;

/// <summary>Gives a piece of music the parameters by which <see cref="SoundManager"/> steers it.</summary>
internal static class Music
{
    private const float FadeSeconds = 1.2f;
    private const float DrumsGlideSeconds = 0.7f;

    /// <summary>The drums are heard as far as their parameter is up. The tune's length must be a multiple of theirs.</summary>
    public static SoundEvent Track(string path, string drumsParameter, SoundClip tune, SoundClip drums)
    {
        var fade = new ParameterGain(SoundManager.GetSlowMuteParameterName(path), 0, 1);
        return new SoundEvent(path, SoundManager.MusicBus,
            new SoundLayer(tune, fade), new SoundLayer(drums, fade, new ParameterGain(drumsParameter, 0, 1)))
        {
            Loops = true,
            Parameters = [new(fade.Parameter, 1, FadeSeconds), new(drumsParameter, 0, DrumsGlideSeconds)],
        };
    }
}
