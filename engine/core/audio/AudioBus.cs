namespace Vantorel.Engine;

/// <summary>A group of sounds with one volume. Every bus passes through the master bus.</summary>
public sealed class AudioBus
{
    private readonly AudioBus? _master;

    internal AudioBus(AudioBus? master) => _master = master;

    /// <summary>A linear gain.</summary>
    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Paused { get; set; }

    internal float Gain => Mute ? 0 : Volume * (_master?.Gain ?? 1);

    internal bool IsHeld => Paused || _master is { IsHeld: true };
}
