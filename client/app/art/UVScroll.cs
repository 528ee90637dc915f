/*
 * Drives a material through its speed, texture and offset, where the offset's Y picks the band and
 * its X follows the heading. The setters also store texture, speed and band in fields, which
 * OnStarted writes to the material; OnFrame then renews X alone. Without a renderer, reads give
 * zero or null and writes do nothing.
 */
namespace Vantorel.Client;

/// <summary>A backdrop whose picture drifts, shows one of four bands, and turns with its object's heading, one width a turn.</summary>
public sealed class UVScroll(Renderer? render) : Component
{
    private int _background;
    private Picture? _texture = render?.Material.Texture;
    private float _speed = 0.01f;

    public float MatSpeed
    {
        get => render?.Material.Speed ?? 0;
        set => render?.Material.SetFloat(MaterialProperty.Speed, value);
    }

    public Vector2 MatOffset
    {
        get => render?.Material.GetVector(MaterialProperty.Offset).AsVector2() ?? default;
        set => render?.Material.SetVector(MaterialProperty.Offset, value.AsVector4());
    }

    public Picture? MatTex
    {
        get => render?.Material.Texture;
        set => render?.Material.SetTexture(MaterialProperty.Texture, value);
    }

    /// <summary>
    /// Types 2, 3 and 4 give -0.25, -0.5 and -0.75; any other gives 0, the first band.
    /// </summary>
    public static float GetOffset(int type) => type is >= 2 and <= 4 ? -0.25f * (type - 1) : 0;

    public void SetOffsetY(int type) => MatOffset = MatOffset with { Y = GetOffset(_background = type) };

    public void SetTexture(Picture? texture) => MatTex = _texture = texture;

    public void SetSpeed(float value) => MatSpeed = _speed = value;

    /// <summary>Takes the x and z of a heading.</summary>
    public void SetDirection(Vector2 direction)
    {
        // The angle from forward as a share of a full turn, 0 to 0.5. The next line gives it a
        // sign: a heading of (1, 0) yields 0.25, (-1, 0) yields -0.25 and (0, -1) yields -0.5.
        var turn = direction.Length() < 1e-15f ? 0 : MathF.Abs(MathF.Atan2(direction.X, direction.Y)) / MathF.Tau;
        MatOffset = MatOffset with { X = direction.X > 0 ? turn : -turn };
    }

    protected override void OnStarted()
    {
        SetTexture(_texture);
        SetSpeed(_speed);
        SetOffsetY(_background);
    }

    protected override void OnFrame()
    {
        var forward = Object.Forward;
        SetDirection(new Vector2(forward.X, forward.Z));
    }
}
