namespace Vantorel.Engine;

/// <summary>The game's side of sound: loaded events, buses, and starting things. Without a mixer nothing is ever synthesised.</summary>
public sealed class AudioEngine
{
    public const string MasterBus = "Bus:/";

    private readonly Dictionary<string, SoundEvent> _events = [];
    private readonly Dictionary<string, AudioBus> _buses = new() { [MasterBus] = new AudioBus(null) };

    /// <summary>Raised for everything that starts, heard or not.</summary>
    public event Action<SoundInstance>? Started;

    public static AudioEngine Current => GameLoop.Current.Single<AudioEngine>();

    /// <summary>Set by a host that has a sound device.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>Loading a bank again changes nothing.</summary>
    public void LoadBank(SoundBank bank)
    {
        foreach (var soundEvent in bank.Events) _events[soundEvent.Path] = soundEvent;
    }

    public AudioBus Bus(string path)
    {
        if (!_buses.TryGetValue(path, out var bus)) _buses[path] = bus = new AudioBus(_buses[MasterBus]);
        return bus;
    }

    /// <summary>Starts an event; a one-shot ends by itself. An event that no loaded bank has gives a warning and null.</summary>
    public SoundInstance? Play(EventReference reference)
    {
        if (string.IsNullOrEmpty(reference.Path)) return null;
        if (!_events.TryGetValue(reference.Path, out var soundEvent))
        {
            Log.Warning($"No loaded bank has the sound {reference.Path}.");
            return null;
        }

        var instance = new SoundInstance(soundEvent);
        Mixer?.Add(new Voice(instance, Bus(soundEvent.Bus)));
        Started?.Invoke(instance);
        return instance;
    }
}
