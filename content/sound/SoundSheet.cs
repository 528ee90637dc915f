using System.Collections;

namespace Vantorel.Content;

/// <summary>A table of sounds that play once on one bus, written as a collection initialiser.</summary>
/// <param name="pathOf">Gives the event's path for the name in a row.</param>
internal sealed class SoundSheet(Func<string, EventReference> pathOf, string bus = SoundManager.SfxBus) : IEnumerable<SoundEvent>
{
    private readonly List<SoundEvent> _events = [];

    public void Add(string name, Presence presence, Patch patch) =>
        _events.Add(new SoundEvent(pathOf(name).Path!, bus, Recorder.Once(patch, presence.Level, presence.Room)));

    /// <summary>The two sounds of a <see cref="Cue"/>. The wind-up is the softer, so that the blow stands out.</summary>
    public void Add(string state, Presence presence, Patch cast, Patch impact)
    {
        Add(state + "_cast", new Presence(presence.Level * 0.55f, presence.Room / 2), cast);
        Add(state + "_impact", presence, impact);
    }

    public void Add(BodySounds body)
    {
        var (step, hurt, lament) = body;
        Add(HeroFxController.LeftStepEvent, Presence.Faint, step);
        Add(HeroFxController.RightStepEvent, Presence.Faint, step.Pitched(1.12f));
        Add("hit", Presence.Soft, Synth.Thud(130, 0.14f) + hurt);
        Add("fall", Presence.Clear, hurt + Synth.Whoosh((1800, 250), 0.8f) * 0.5f + Synth.Sine((1100, 260), 0.9f).Swelling(0.3f) * 0.3f);
        Add("death", Presence.Clear, lament + Synth.Thud(75, 0.3f).After(0.5f));
    }

    public IEnumerator<SoundEvent> GetEnumerator() => _events.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>What a hero's steps, wounds, fall and death are made from.</summary>
internal sealed record BodySounds(Patch Step, Patch Hurt, Patch Lament);
