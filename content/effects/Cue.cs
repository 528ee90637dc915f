namespace Vantorel.Content;

/// <summary>A clip with all that goes with it: its effects, its two sounds and its reactions. Times are seconds into the clip.</summary>
public sealed class Cue
{
    /// <summary>An ability that this one sets off starts when this one has been seen.</summary>
    private const float LinkedAbilityPause = 0.6f;

    private readonly List<SimpleFxSettings> _effects = [];
    private readonly Dictionary<AbilityEventType, float> _reactions = [];

    /// <param name="clip">Named as its state. It is given the clip event that starts the rest.</param>
    /// <param name="impact">The moment at which it lands: every reaction plays then, unless it is given a time of its own.</param>
    public Cue(Clip clip, float impact)
    {
        (Clip, Impact) = (clip.Event(0, AnimationEvents.CallbackOf(clip.Name)), impact);
        foreach (var type in Enum.GetValues<AbilityEventType>()) _reactions[type] = impact;
        _reactions[AbilityEventType.PlayLinkedHeroAbility] = MathF.Max(impact + LinkedAbilityPause, clip.Length - 0.2f);
    }

    public Clip Clip { get; }

    public float Impact { get; }

    /// <summary>Pieces that hang on bones for as long as the state lasts.</summary>
    internal List<(string Bone, Part Part)> Carried { get; } = [];

    /// <summary>Spawns an effect that ends by itself, on each of the places.</summary>
    public Cue Show(float time, FXAsset effect, FXTarget on = FXTarget.Self) => Add(time, effect, on, FXTarget.Self);

    /// <summary>Sends a projectile or a beam from the model to each of the places.</summary>
    public Cue Send(float time, FXAsset effect, FXTarget to = FXTarget.AbilityApplyPosition) => Add(time, effect, FXTarget.Self, to);

    public Cue React(float time, params AbilityEventType[] to)
    {
        foreach (var type in to) _reactions[type] = time;
        return this;
    }

    /// <summary>Hangs a lasting piece, such as a weapon's trail, on a bone for as long as the state lasts.</summary>
    public Cue Carry(string bone, Part part)
    {
        Carried.Add((bone, part));
        return this;
    }

    /// <summary>
    /// Writes cues into the controller of an animated model; <paramref name="soundOf"/> gives the path for a sound's name.
    /// </summary>
    internal static void Install(IEnumerable<Cue> cues, FXController controller, Func<string, EventReference> soundOf)
    {
        var switches = new List<StateActionComp.NamedEvent>();
        foreach (var cue in cues)
        {
            cue.WriteTo(controller.Sheet, soundOf);
            switches.AddRange(cue.HangPieces(controller.Object));
        }

        if (switches.Count > 0) controller.Object.Add(new StateActionComp(switches));
    }

    private void WriteTo(FxSheet sheet, Func<string, EventReference> soundOf)
    {
        var state = Clip.Name;
        foreach (var effect in _effects) sheet.AddEffect(state, effect);
        foreach (var (type, time) in _reactions) sheet.AddReactionDelay(state, type, time);

        // The impact is heard even when the ability misses, so its sound goes with an effect rather than with an event.
        sheet.AddSound(state, soundOf(state + "_cast"));
        sheet.AddEffect(state, new SimpleFxSettings { FXAsset = Part.None.Sounding(soundOf(state + "_impact"), Impact) });
        SoundOnce(AbilityEventType.Healed, SoundPaths.Healed);
        SoundOnce(AbilityEventType.StatusesAdded, SoundPaths.StatusAdded);

        void SoundOnce(AbilityEventType type, EventReference sound)
        {
            sheet.AddEventSound(state, type, _reactions[type], sound);
            sheet.AddEventSound(state, type, 0, default);
        }
    }

    private StateActionComp.NamedEvent[] HangPieces(SceneObject model)
    {
        if (Carried.Count == 0) return [];
        var (on, off) = (Clip.Name + " on", Clip.Name + " off");
        var pieces = new List<SceneObject>();
        model.Get<Animator>().With(Clip.Name, new StateActionProxy(EventOnEnter: on, EventOnExit: off));
        return
        [
            new(on, () => pieces.AddRange(Carried.Select(each => each.Part.Build.Instantiate(model.Find(each.Bone) ?? model)))),
            new(off, () =>
            {
                pieces.ForEach(piece => piece.Destroy());
                pieces.Clear();
            }),
        ];
    }

    private Cue Add(float time, FXAsset effect, FXTarget emitter, FXTarget receiver)
    {
        // The effects remove themselves; the limit is for one that hangs on a hero who is switched off meanwhile.
        _effects.Add(new SimpleFxSettings { Delay = time, FXAsset = effect, Emitter = emitter, Receiver = receiver, LifetimeTime = 5 });
        return this;
    }
}
