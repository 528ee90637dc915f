/*
 * Assembles the scene from the camera rig, input, the top bar's canvas and three islands, and ties
 * them together with one MetaScope on the root object, the scope that the main and reveal screens
 * name as their parent. Clips animate the rig's children by name to move the camera from the rest
 * pose to a side and back. Build makes the parts in order of need: the camera goes into the input
 * system, and that into the hero platform, before the scope collects them all.
 */
using static Vantorel.Client.MetaCameraAnimetorWrapper;

namespace Vantorel.Content;

/// <summary>The scene between battles: three islands in a row, and a camera that flies from the middle one to either side.</summary>
internal static class MetaScene
{
    /// <summary>The middle of the screen while the camera looks at a hero.</summary>
    public static readonly Vector3 HeroPlace = new(30, 0, 0);

    private const string Dolly = "Dolly";

    /// <summary>Turns a little with each flight, and the sky pans with it.</summary>
    private const string Heading = "Heading";
    private const float FlightSeconds = 0.55f;

    private static readonly Vector3 ChestPlace = new(-30, 0, 0);
    /// <summary>
    /// The camera sits at (0, 4.6, -15) inside the dolly, so this move brings it to (30, 3, -9.7),
    /// lower and closer than at rest. Heading turns the sky alone, because the camera hangs under
    /// Dolly, which is its sibling.
    /// </summary>
    private static readonly Pose AtHero = Pose.Rest.Move(Dolly, HeroPlace.X, -1.6f, 5.3f).Turn(Heading, 0, 30, 0);
    private static readonly Pose AtChest = Pose.Rest.Move(Dolly, ChestPlace.X, 0.3f, 2.5f).Turn(Heading, 0, -30, 0);

    /// <summary>
    /// The flights come in pairs, each beginning at the pose where its counterpart ends, so the
    /// camera doesn't jump when they are played in turn. There is no direct flight between hero and
    /// chest; that way leads through the rest pose. These clips must exist under the names that the
    /// wrapper defines.
    /// </summary>
    private static readonly Clip[] Flights =
    [
        Flight(MainToHero, Pose.Rest, AtHero), Flight(HeroToMain, AtHero, Pose.Rest),
        Flight(MainToChest, Pose.Rest, AtChest), Flight(ChestToMain, AtChest, Pose.Rest),
    ];

    public static SceneObject Build()
    {
        var camera = Eye();
        var rig = new SceneObject("CameraRig").With(new SceneObject(Dolly).With(camera.Object), Sky())
            .With(new Animator(Flights) { DefaultState = null }).Add(new MetaCameraAnimetorWrapper());
        var input = UiCanvas("World", order: -1).As(new InputSystem { GameCamera = camera });
        var photographs = Layers().Named("PhotographsAhead").As(new PhotographsAhead());
        var canvas = UiCanvas("TopBar", CanvasOrder.TopBar, BackdropAhead(), photographs);
        var platform = RevealPlatform.Build();
        var (heroIsland, heroVisual) = CollectionContent.Platform(input);
        var scope = new MetaScope
        {
            InputSystem = input,
            MetaCanvas = canvas,
            CanvasProvider = canvas.As(new MetaCanvasProvider(canvas.Rect)),
            HeroVisual = heroVisual,
            CameraAnimWrapper = rig,
            LootBoxPlatform = platform,
            Camera = camera,
            PhotographsAhead = photographs,
        };
        var treasury = new SceneObject("Treasury") { LocalPosition = ChestPlace }.With(Islands.Dais(), platform.Object);
        return new SceneObject(nameof(MetaScope)).With(scope)
            .With(rig.Object, input.Object, canvas.Object, Islands.Home(), treasury, heroIsland);
    }

    /// <summary>
    /// The "with" expression copies the meadow's light, so the haze set here doesn't change the
    /// light of the meadow itself.
    /// </summary>
    private static Camera Eye() =>
        new SceneObject("Camera") { LocalPosition = new Vector3(0, 4.6f, -15), LocalRotation = Rotations.Euler(13, 0, 0) }.Add(new Camera
        {
            FieldOfView = 28,
            IsCloseUp = true,
            Background = Theme.Night,
            Lighting = Meadow.Art.Light with { HazeDistance = (20, 70), HazeHeight = (-1, -9) },
        });

    private static SceneObject Sky()
    {
        var sky = new SkyRenderer(Theme.Night, Theme.Indigo);
        (sky.Material.Texture, sky.Material.Tiling) = (Meadow.Art.Sky, Skies.ShareInView);
        var drift = new UVScroll(sky);
        drift.SetSpeed(0.002f);
        return new SceneObject(Heading).With(sky, drift);
    }

    private static Clip Flight(string name, Pose from, Pose to) => new Clip(name).Key(0, from).Key(FlightSeconds, to);
}
