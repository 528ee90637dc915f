namespace Vantorel.Engine;

/// <summary>What a camera shows and a renderer belongs to. The overlay is drawn over the world, whatever is in front.</summary>
public enum Layer { World, Overlay }

/// <summary>A perspective view along its object's forward axis that fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The world's camera that was switched on last.</summary>
    public static Camera? Main => Of(Layer.World);

    public Layer Layer { get; init; }

    /// <summary>The vertical angle in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>On a screen narrower than this the view grows taller instead of losing its sides.</summary>
    public float NarrowestAspect { get; init; } = 16 / 9f;

    /// <summary>Draws meshes with rounder curves, for scenes of a few large models.</summary>
    public bool IsCloseUp { get; set; }

    public Color Background { get; set; } = Color.Black;

    public Lighting Lighting { get; set; } = Lighting.Dusk;

    public Viewpoint Viewpoint
    {
        get
        {
            var aspect = Screen.Size.X / Screen.Size.Y;
            var halfHeight = float.TanPi(FieldOfView / 360) * MathF.Max(1, NarrowestAspect / aspect);
            return new Viewpoint(Object.Position, Object.Rotation, halfHeight, aspect);
        }
    }

    public static Camera? Of(Layer layer)
    {
        var cameras = Stage.Current.Cameras;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Layer == layer) return cameras[i];
        }

        return null;
    }

    /// <summary>The ray through a point in pixels from the screen's bottom left corner.</summary>
    public Ray ScreenRay(Vector2 screenPoint)
    {
        var view = Viewpoint;
        var onPlane = (screenPoint / Screen.Size * 2 - Vector2.One) * new Vector2(view.Aspect, 1) * view.HalfHeight;
        return new Ray(view.Position, Vector3.Transform(Vector3.Normalize(new Vector3(onPlane, 1)), view.Rotation));
    }

    /// <summary>Pixels from the screen's bottom left corner.</summary>
    public Vector2 WorldToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, Viewpoint.Matrix);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    protected override void OnEnabled() => Stage.Current.Cameras.Add(this);

    protected override void OnDisabled() => Stage.Current.Cameras.Remove(this);
}
