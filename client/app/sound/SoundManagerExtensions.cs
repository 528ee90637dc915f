namespace Vantorel.Client;

/// <summary>A sound that starts <paramref name="Delay"/> seconds after it is asked for.</summary>
public readonly record struct DelayedSoundEventReference(float Delay, EventReference Reference);

/// <summary>A sound that a template may leave out; the default is left out.</summary>
public readonly record struct NeededSoundEventReference(bool Need, EventReference Reference)
{
    public static implicit operator NeededSoundEventReference(EventReference reference) => new(true, reference);
}

/// <summary>Playing the sound references that templates set.</summary>
public static class SoundManagerExtensions
{
    public static void PlayAsSFX(this EventReference reference) => SoundManager.I.PlaySFX(reference);

    public static GameTask PlayAsSFX(this EventReference reference, float delay) => SoundManager.I.PlaySFX(reference, delay);

    public static void PlayAsMusic(this EventReference reference) => SoundManager.I.PlayMusic(reference);

    public static void Play(this DelayedSoundEventReference sound) => sound.Reference.PlayAsSFX(sound.Delay).Forget();

    public static void PlayIfNeed(this NeededSoundEventReference sound)
    {
        if (sound.Need) sound.Reference.PlayAsSFX();
    }
}
