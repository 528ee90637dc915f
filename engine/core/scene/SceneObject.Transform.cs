namespace Vantorel.Engine;

// The world is left-handed: +x right, +y up, +z forward.
public sealed partial class SceneObject
{
    private Matrix4x4 _world;
    private bool _isWorldKnown;

    public Vector3 LocalPosition { get; set { field = value; InvalidateWorld(); } }

    public Quaternion LocalRotation { get; set { field = value; InvalidateWorld(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; InvalidateWorld(); } } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched ancestor has a turned child.</summary>
    public Vector3 Scale
    {
        get => Parent == null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldKnown) return ref _world;
            var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.X *= LocalScale.X;
            local.Y *= LocalScale.Y;
            local.Z *= LocalScale.Z;
            local.Translation = LocalPosition;
            _world = Parent == null ? local : local * Parent.WorldMatrix;
            _isWorldKnown = true;
            return ref _world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Turns the object's forward axis to a world point; a point on the object itself changes nothing.</summary>
    public void LookAt(Vector3 target)
    {
        if (Vector3.DistanceSquared(target, Position) > 1e-10f) Rotation = Rotations.Look(target - Position);
    }

    private void InvalidateWorld()
    {
        // A known matrix implies known ancestors, so an unknown one has no known descendants.
        if (!_isWorldKnown) return;
        _isWorldKnown = false;
        foreach (var child in _children) child.InvalidateWorld();
    }
}
