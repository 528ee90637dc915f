namespace Vantorel.Engine;

/// <summary>Something that can be played, by its path: layers that sound together on one bus.</summary>
public sealed record SoundEvent(string Path, string Bus, params SoundLayer[] Layers)
{
    public bool Loops { get; init; }

    public IReadOnlyList<SoundParameter> Parameters { get; init; } = [];
}

/// <summary>A value from 0 to 1 that the game sets on a playing sound. It takes <paramref name="GlideSeconds"/> from end to end.</summary>
public sealed record SoundParameter(string Name, float Initial, float GlideSeconds);

/// <summary>A clip whose gain is the product of its <paramref name="Gains"/>.</summary>
public sealed record SoundLayer(SoundClip Clip, params ParameterGain[] Gains)
{
    public static implicit operator SoundLayer(SoundClip clip) => new(clip);
}

/// <summary>A gain that follows one of the event's parameters.</summary>
public readonly record struct ParameterGain(string Parameter, float AtZero, float AtOne);

/// <summary>Events that are loaded together.</summary>
public sealed record SoundBank(params IReadOnlyList<SoundEvent> Events);

/// <summary>Names a <see cref="SoundEvent"/>. The default names none, and plays nothing.</summary>
public readonly record struct EventReference(string? Path)
{
    public static implicit operator EventReference(string path) => new(path);
}
