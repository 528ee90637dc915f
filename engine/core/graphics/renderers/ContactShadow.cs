namespace Vantorel.Engine;

/// <summary>A soft shadow on the ground under its object, which fades as the object rises and is gone when it sinks.</summary>
public sealed class ContactShadow : Renderer
{
    private const float FadeHeight = 5;
    private const float Lift = 0.015f;

    private readonly float _radius;

    public ContactShadow(float radius) : base(Material.Unlit(Sprites.Blot, Color.Hex(0x161233, 0.5f))) => (_radius, Order) = (radius, -1);

    /// <summary>The world height of the ground.</summary>
    public float Ground { get; set; }

    internal override void Submit(DrawList list)
    {
        var height = Object.Position.Y - Ground;
        var strength = Math.Clamp(height < 0 ? 1 + height * 2 : 1 - height / FadeHeight, 0, 1);
        if (strength == 0) return;

        var radius = _radius * Object.Scale.X * (0.6f + 0.4f * strength);
        var center = Object.Position with { Y = Ground + Lift };
        list.AddSprite(center, Vector3.UnitX * radius, Vector3.UnitZ * radius, new Color(1, 1, 1, strength));
        list.CloseBatch(this);
    }
}
