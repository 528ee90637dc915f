namespace Vantorel.Engine;

/// <summary>One playing of a <see cref="SoundEvent"/>. The game writes its values; the mixer's thread only reads them.</summary>
public sealed class SoundInstance
{
    internal SoundInstance(SoundEvent soundEvent)
    {
        Event = soundEvent;
        Targets = [.. soundEvent.Parameters.Select(parameter => parameter.Initial)];
    }

    public SoundEvent Event { get; }

    public bool IsStopped { get; private set; }

    internal float[] Targets { get; }

    public float GetParameter(string name) => Targets[IndexOf(name)];

    /// <summary>False when the event has no such parameter.</summary>
    public bool TrySetParameter(string name, float value)
    {
        var index = IndexOf(name);
        if (index >= 0) Targets[index] = Math.Clamp(value, 0, 1);
        return index >= 0;
    }

    public void Stop() => IsStopped = true;

    internal int IndexOf(string parameter)
    {
        for (var i = 0; i < Targets.Length; i++)
        {
            if (Event.Parameters[i].Name == parameter) return i;
        }

        return -1;
    }
}
