namespace Vantorel.Engine;

// The three "over life" lists are ramps from birth to death, and multiply what the particle was born with.
public sealed partial class ParticleEmitter
{
    /// <summary>Drawn in place of a sprite. In a toon material it cannot fade, so let it shrink.</summary>
    public Mesh? Mesh { get; set; }

    public Facing Facing { get; init; }

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    public float[] SizeOverLife { get; init; } = [1];

    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    public Color[] ColorOverLife { get; init; } = [Color.White];

    internal override void Submit(DrawList list)
    {
        if (_count == 0) return;
        var space = InWorld ? Matrix4x4.Identity : Object.WorldMatrix;
        var (rotation, scale) = (InWorld ? Quaternion.Identity : Object.Rotation, Object.Scale.X);
        var (right, up, forward) = (list.Viewpoint.Right, list.Viewpoint.Up, list.Viewpoint.Forward);
        if (Facing == Facing.Ground) (right, up) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        if (Facing == Facing.Upright) up = Vector3.UnitY;

        foreach (ref var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * SizeOverLife.At(life) * scale;
            var color = particle.Color * ColorOverLife.At(life) * new Color(1, 1, 1, AlphaOverLife.At(life));
            var position = Vector3.Transform(particle.Position, space);
            if (Mesh != null)
            {
                var world = Matrix4x4.CreateScale(size, size * Stretch, size)
                    * Matrix4x4.CreateFromQuaternion(rotation * Attitude(particle));
                list.AddCopy(Mesh.Data, world with { Translation = position }, color);
                continue;
            }

            var flight = Facing == Facing.Velocity ? Vector3.TransformNormal(particle.Velocity, space) : Vector3.Zero;
            var turn = flight == Vector3.Zero ? particle.Angle / 180 : float.Atan2Pi(Vector3.Dot(flight, right), Vector3.Dot(flight, up));
            var (sine, cosine) = float.SinCosPi(turn);
            var top = (up * cosine + right * sine) * size * Stretch / 2;

            // A sprite that faces the camera is drawn a little nearer than it is, so that the ground cuts less of it off.
            if (Facing == Facing.Upright) position += top;
            else if (Facing != Facing.Ground) position -= forward * size / 3;
            list.AddSprite(position, (right * cosine - up * sine) * size / 2, top, color);
        }

        list.CloseBatch(this);
    }

    private Quaternion Attitude(in Particle particle) => Facing switch
    {
        Facing.Free => Rotations.Around(particle.Axis, particle.Angle),
        Facing.Velocity => Rotations.Between(Vector3.UnitY, particle.Velocity) * Rotations.Around(Vector3.UnitY, particle.Angle),
        _ => Rotations.Around(Vector3.UnitY, particle.Angle),
    };
}
