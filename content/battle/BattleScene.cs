namespace Vantorel.Content;

/// <summary>The battle scene before it has a map: the camera rig, the sky, the surface that takes taps, and the HUD's canvas.</summary>
internal static class BattleScene
{
    // Steep enough that a hero hides little of the row behind; the field's framing then moves the camera to fit the HUD.
    private const float Pitch = 50;
    private const float Distance = 32.4f;
    private const float FieldOfView = 26;
    private static readonly Vector3 Focus = new(0, 0, -1.2f);

    public static SceneObject Build()
    {
        var rig = Rig();
        var input = UiCanvas("Field", order: -1).As(new InputSystem { GameCamera = rig.MainCamera });
        var safeArea = Layers().Named("SafeArea");
        var canvas = UiCanvas("Hud", order: 0, safeArea);
        var provider = canvas.As(new BattleCanvasProvider { Canvas = canvas, SafeContainer = safeArea });
        return new SceneObject(nameof(BattleScope))
            .With(new BattleScope { InputSystem = input, BattleCamera = rig, CanvasProvider = provider })
            .With(rig.Object, input.Object, canvas.Object);
    }

    private static BattleCamera Rig()
    {
        var tilt = Rotations.Euler(Pitch, 0, 0);
        var place = Focus - Vector3.Transform(Vector3.UnitZ, tilt) * Distance;
        var eye = new SceneObject("Camera") { LocalRotation = tilt, LocalPosition = place };
        var main = eye.Add(new Camera { FieldOfView = FieldOfView, Background = Theme.Night });
        var indicators = new SceneObject("IndicatorsCamera").Add(new Camera { FieldOfView = FieldOfView, Layer = Layer.Overlay });

        var sky = new SkyRenderer(Theme.Night, Theme.Indigo);
        sky.Material.Tiling = Skies.ShareInView;
        var scroll = new SceneObject("Sky").With(sky).Add(new UVScroll(sky));
        return new SceneObject("CameraRig").With(eye.With(indicators.Object), scroll.Object)
            .Add(new BattleCamera { MainCamera = main, IndicatorsCamera = indicators, UVScroll = scroll });
    }
}
