namespace Vantorel.Content;

/// <summary>
/// A recipe for a piece of an effect: start from <see cref="Fx"/>, place and time it, and join pieces with +. Its space is that of
/// whatever the effect is spawned on: y up from the ground and, on a hero, z the way the hero faces.
/// </summary>
/// <param name="Seconds">Until nothing of it is left; infinite for a piece that goes on until it is stopped.</param>
public sealed record Part(Template<SceneObject> Build, float Seconds = float.PositiveInfinity)
{
    public static readonly Part None = new(() => new SceneObject(), 0);

    public static Part operator +(Part a, Part b) =>
        new(() => new SceneObject().With(a.Build(), b.Build()), MathF.Max(a.Seconds, b.Seconds));

    public static implicit operator FXAsset(Part part) => new(() => part.As(new SimpleEffect()));

    public Part At(float x, float y, float z) => Within(holder => holder.LocalPosition = new Vector3(x, y, z));

    public Part Raised(float height) => At(0, height, 0);

    /// <inheritdoc cref="Rotations.Euler(float, float, float)"/>
    public Part Turned(float x, float y, float z) => Within(holder => holder.LocalRotation = Rotations.Euler(x, y, z));

    public Part Scaled(float factor) => Within(holder => holder.LocalScale = new Vector3(factor));

    /// <summary>Copies spread evenly about the vertical, each a little later than the last.</summary>
    public Part Around(int count, float stagger = 0) =>
        Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0).After(i * stagger)).Aggregate((a, b) => a + b);

    public Part After(float seconds)
    {
        return seconds <= 0 ? this : Within(Delay) with { Seconds = Seconds + seconds };

        void Delay(SceneObject holder)
        {
            var piece = holder.Children[0];
            piece.Active = false;
            holder.Add(new Alarm(seconds, () => piece.Active = true));
        }
    }

    /// <summary>Ends a lasting piece: its particles die down, and all else vanishes.</summary>
    public Part For(float seconds)
    {
        var ending = Within(holder => holder.Add(new Alarm(seconds, () => Extinguish(holder))));
        return ending with { Seconds = MathF.Min(Seconds, seconds + Fx.LongestAfterglow) };
    }

    /// <summary>Plays a motion once, given the holder and the progress from 0 to 1.</summary>
    public Part Animated(float seconds, Action<SceneObject, float> pose) => Within(holder => holder.Add(new Motion(seconds, pose)));

    /// <summary>Passes through these scales, evenly spread over the time; if the last is 0, that is its end.</summary>
    public Part Growing(float seconds, params float[] scales)
    {
        var growing = Animated(seconds, (holder, t) => holder.LocalScale = new Vector3(MathF.Max(scales.At(t), 1e-4f)));
        return growing with { Seconds = scales[^1] == 0 ? MathF.Min(Seconds, seconds) : Seconds };
    }

    /// <summary>Travels from an offset to its place.</summary>
    public Part Arriving(float x, float y, float z, float seconds, Ease ease = Ease.InQuad) =>
        Animated(seconds, (holder, t) => holder.LocalPosition = new Vector3(x, y, z) * (1 - ease.Apply(t)));

    /// <summary>Travels from its place by an offset.</summary>
    public Part Leaving(float x, float y, float z, float seconds, Ease ease = Ease.OutQuad) =>
        Animated(seconds, (holder, t) => holder.LocalPosition = new Vector3(x, y, z) * ease.Apply(t));

    /// <summary>Turns about its vertical for ever.</summary>
    public Part Spinning(float degreesPerSecond) => Within(holder => holder.Add(new FixedSpin(degreesPerSecond)));

    /// <summary>Stays on the ground under a hero who jumps or floats.</summary>
    public Part Grounded() => Within(holder => holder.Add(new EffectPointController { HeightLock = true }));

    /// <summary>Is seen in front of the hero that it plays on, instead of being lost inside the body.</summary>
    public Part InFront() => Within(holder => holder.Add(new TowardsPlayer(1.3f)));

    /// <summary>Stands upright with its +z side to the player.</summary>
    public Part FacingPlayer() => Within(holder => holder.Add(new EffectPointController { CameraViewHorLock = true }));

    /// <summary>Burns away what of its meshes is below its place, so that things can come out of a portal or the ground.</summary>
    public Part CutOffBelow() => Within(holder =>
    {
        foreach (var mesh in holder.FindAll<MeshRenderer>().ToList()) mesh.Object.Add(new Effect_DissolvePosition(holder));
    });

    /// <summary>An effect that hangs on a bone of its emitter, or on the emitter itself, and follows it.</summary>
    public FXAsset On(string bone = "") => (FXAsset)this with { EmitterBoneName = bone, SetChild = true };

    /// <inheritdoc cref="Fx.Sounding"/>
    public FXAsset Sounding(EventReference sound, float delay = 0) => Fx.Sounding(this, sound, delay);

    /// <inheritdoc cref="Fx.Lasting"/>
    public SimpleFxSettings Lasting(float seconds, float delay = 0) => Fx.Lasting(this, seconds, delay);

    /// <summary>Builds the piece under an effect's component. One that ends removes itself.</summary>
    public T As<T>(T effect) where T : Component
    {
        var top = new SceneObject("Effect").With(effect).With(Build());
        if (float.IsFinite(Seconds)) top.Add(new Alarm(Seconds, () => top.Destroy()));
        return effect;
    }

    private Part Within(Action<SceneObject> setUp) => this with
    {
        Build = () =>
        {
            var holder = new SceneObject().With(Build());
            setUp(holder);
            return holder;
        },
    };

    private static void Extinguish(SceneObject piece)
    {
        foreach (var renderer in piece.FindAll<Renderer>())
        {
            if (renderer is ParticleEmitter emitter) emitter.Stop();
            else if (renderer is not TrailRenderer) renderer.Enabled = false;
        }
    }
}
