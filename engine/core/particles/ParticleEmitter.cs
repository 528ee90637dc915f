namespace Vantorel.Engine;

/// <summary>Emits, moves and draws sprites in its material's texture, or copies of a mesh, as one batch.</summary>
public sealed partial class ParticleEmitter(Material material) : Renderer(material)
{
    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private float _owed;
    private bool _hasBurst;
    private Vector3? _lastPosition;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> holds; until stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int MaxParticles { get; init; } = 256;

    /// <summary>Particles stay where they were born instead of moving with the emitter, and so form a trail.</summary>
    public bool InWorld { get; init; }

    public ParticleSource Source { get; init; } = Sources.Ball();

    /// <summary>Seconds.</summary>
    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>A sprite's width, or a mesh's scale.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>If set, each particle gets a colour between <see cref="StartColor"/> and this.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>Units per second squared, towards the world's ground; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: a particle travels its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second about the emitter's vertical axis.</summary>
    public float Swirl { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting from the beginning; live particles go on.</summary>
    public void Play() => (IsEmitting, _time, _owed, _hasBurst, _lastPosition) = (true, -Delay, 0.999f, false, null);

    /// <summary>Emits no more; live particles finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, _count) = (false, 0);
    }

    protected internal override void OnAnimate()
    {
        var delta = Time.Delta;
        if (_count > 0) Move(delta);
        if (IsEmitting) Emit(delta);
    }

    private void Move(float delta)
    {
        var down = InWorld ? -Vector3.UnitY : Vector3.Transform(-Vector3.UnitY, Quaternion.Inverse(Object.Rotation));
        var (pull, kept) = (down * Gravity * delta, MathF.Exp(-Drag * delta));
        var (swirl, pivot) = (Rotations.Around(Vector3.UnitY, Swirl * delta), InWorld ? Object.Position : Vector3.Zero);
        var alive = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (Swirl != 0)
            {
                particle.Position = pivot + Vector3.Transform(particle.Position - pivot, swirl);
                particle.Velocity = Vector3.Transform(particle.Velocity, swirl);
            }

            _particles[alive++] = particle;
        }

        _count = alive;
    }

    private void Emit(float delta)
    {
        var moved = InWorld ? Object.Position - (_lastPosition ?? Object.Position) : Vector3.Zero;
        _lastPosition = Object.Position;
        _time += delta;
        if (_time < 0) return;

        for (var i = 0; !_hasBurst && i < Burst; i++) Spawn(0, Vector3.Zero);
        _hasBurst = true;

        // Births are spread over the frame and along the way, so that a fast emitter leaves no gaps.
        _owed += Rate * (MathF.Min(_time, Duration) - MathF.Max(0, _time - delta));
        for (var born = (int)_owed; _owed >= 1; _owed--)
        {
            var ago = ((int)_owed - 1f) / born;
            Spawn(ago * delta, -moved * ago);
        }

        IsEmitting = Rate > 0 && _time < Duration;
    }

    private void Spawn(float age, Vector3 shift)
    {
        if (_count == MaxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(16, 2 * _count)));

        var (position, direction) = Source();
        _particles[_count++] = new Particle
        {
            Position = InWorld ? Object.ToWorld(position) + shift : position,
            Velocity = (InWorld ? Vector3.TransformNormal(direction, Object.WorldMatrix) : direction) * Speed.Draw(),
            Age = age,
            Lifetime = Life.Draw(),
            Size = Size.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Color = OtherColor is { } other ? Color.Lerp(StartColor, other, GameRandom.Value) : StartColor,
            Axis = Mesh == null ? Vector3.UnitY : Sources.Heading(GameRandom.Range(-1f, 1)),
        };
    }
}
