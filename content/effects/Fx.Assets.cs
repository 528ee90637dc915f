namespace Vantorel.Content;

// Effects that do more than play where they are spawned.
public static partial class Fx
{
    /// <summary>Flies from the emitter to the receiver, where <paramref name="impact"/> then plays on the ground.</summary>
    /// <param name="head">What flies, with its front towards +z.</param>
    /// <param name="arc">The height that the flight gains half-way.</param>
    /// <param name="height">How far above the receiver it ends: 0 for something lobbed at the ground.</param>
    /// <param name="launch">How far above the emitter it starts, where no bone gives the height.</param>
    public static FXAsset Projectile(
        Part head, float seconds, Part impact, float arc = 0, float height = Chest, float launch = 0) => new(() =>
    {
        var (start, end) = (new SceneObject("Start"), new SceneObject("End").With(impact.Raised(-height).After(seconds).Build()));
        var effect = new ProjectileEffect { Emitter = start, Target = end, SourceTime = seconds, ToOffset = Vector3.UnitY * height };
        var flight = head.For(seconds).Animated(seconds, (holder, t) =>
        {
            holder.LocalPosition = Vector3.UnitY * (4 * arc * t + launch) * (1 - t);
            holder.LocalRotation = Rotations.Look(end.Position - start.Position + Vector3.UnitY * (4 * arc * (1 - 2 * t) - launch));
        });

        flight = flight with { Seconds = MathF.Max(flight.Seconds, seconds + impact.Seconds) };
        flight.As(effect).Object.With(start, end).Add(new Levelled());
        return effect;
    });

    /// <summary>
    /// A ray from the emitter that follows the receiver, with pieces at its two ends. Without a time it lasts until it is removed.
    /// </summary>
    /// <param name="texture">What runs along it in place of plain light: a chain, a vine.</param>
    public static FXAsset Beam(
        Tint tint, float width, float seconds = float.PositiveInfinity, Part? atSource = null,
        Part? atTarget = null, Picture? texture = null) => new(() =>
    {
        var rays = new SceneObject();
        if (texture != null) rays.Add(Ray(Material.Unlit(texture), width)).Material.Tiling = new Vector2(4 / width, 1);
        else rays.With(Ray(Material.Unlit(Sprites.Beam, tint.Body), width * 2), Ray(Material.Additive(Sprites.Beam, tint.Core), width));
        if (float.IsFinite(seconds)) rays.Add(new Alarm(seconds, () => rays.Active = false));

        var hit = new SceneObject("Hit").With((atTarget ?? Part.None).For(seconds).Build());
        var effect = new BeamEffect { Hit = hit, Stretch = true, BeamSetup = [new Beams(rays)] };
        ((atSource ?? Part.None).For(seconds) with { Seconds = seconds + LongestAfterglow }).As(effect).Object.With(rays, hit);
        return effect;

        static LineRenderer Ray(Material look, float width) => new(look) { Widths = [width * 0.7f, width, width, width] };
    });

    /// <summary>
    /// A figure of light in the pose that its hero has when it is spawned; it swells by <paramref name="growth"/> as it fades.
    /// </summary>
    public static FXAsset Afterimage(Tint tint, float seconds = 0.5f, float growth = 1.4f)
    {
        return new FXAsset(Build) { SetChild = true };

        BaseFXEffect Build()
        {
            var figure = new ParticleEmitter(Material.Additive(color: tint.Body.WithAlpha(0.35f)))
            {
                Burst = 1, Life = seconds, Facing = Facing.Ground, SizeOverLife = [1, growth], AlphaOverLife = [1, 0],
            };
            return new Part(() => new SceneObject().With(figure), seconds).As(new MeshEffect { ParticleSystemsRenderer = figure });
        }
    }

    /// <summary>Lights up the hero that it is spawned on.</summary>
    public static FXAsset Gleam(float seconds = 0.3f)
    {
        return new FXAsset(Build) { SetChild = true };

        BaseFXEffect Build()
        {
            Renderer? skin = null;
            var gleam = new Part(() => new SceneObject(), seconds + 0.1f).Animated(seconds, (holder, t) =>
                (skin ??= holder.FindInParents<HeroView>()?.Renderers[0])?.Material.Intensity = 1 + 1.2f * (1 - t));
            return gleam.As(new MaterialEffect());
        }
    }

    /// <summary>Starts at a bone of the emitter, without following it.</summary>
    public static FXAsset From(this FXAsset asset, string bone) => asset with { EmitterBoneName = bone };

    /// <summary>Aims a beam or a projectile at a bone of the receiver.</summary>
    public static FXAsset To(this FXAsset asset, string bone) => asset with { ReceiverBoneName = bone };

    /// <summary>Adds a sound to every spawn.</summary>
    public static FXAsset Sounding(this FXAsset asset, EventReference sound, float delay = 0) =>
        asset with { DelayedSounds = [.. asset.DelayedSounds, new DelayedSoundEventReference(delay, sound)] };

    /// <summary>An effect that tells its caller of a point in it, such as the mouth of a portal.</summary>
    public static FXAsset WithHelpPoint(this Part part, float x, float y, float z) => new(() =>
    {
        var effect = part.As(new SimpleEffect { HelpPos = new SceneObject("HelpPoint") { LocalPosition = new Vector3(x, y, z) } });
        effect.HelpPos!.SetParent(effect.Object);
        return effect;
    });

    /// <summary>For a cue that shows it on several cells: it is left out on the one where the caster stands.</summary>
    public static FXAsset AwayFromCaster(this Part part) => new(() => part.As(new PlacedEffect(underCaster: false)));

    /// <summary>For a cue that shows it on several cells: it plays only on the one where the caster stands.</summary>
    public static FXAsset UnderCaster(this Part part) => new(() => part.As(new PlacedEffect(underCaster: true)));

    /// <summary>An effect that a view plays by itself, and waits <paramref name="seconds"/> for.</summary>
    public static SimpleFxSettings Lasting(this FXAsset asset, float seconds, float delay = 0) =>
        new() { FXAsset = asset, LifetimeTime = seconds, Delay = delay };

    /// <summary>Removes itself from the wrong cell. The target of what a cue shows is the caster's model.</summary>
    private sealed class PlacedEffect(bool underCaster) : BaseFXEffect
    {
        public override void PlayEffect(SceneObject emitter, SceneObject target)
        {
            var isUnderCaster = ((emitter.Position - target.Position) with { Y = 0 }).Length() < Cell / 2;
            if (isUnderCaster != underCaster) Object.DestroyNow();
        }
    }

    /// <summary>A projectile may start from a bone, whose tilt must not tip the flight and the impact.</summary>
    private sealed class Levelled : Component
    {
        protected override void OnCreated() => Object.Rotation = Quaternion.Identity;
    }
}
