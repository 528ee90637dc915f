using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The stage of a reveal: a crate that bursts open, and the cards that fly out of it.</summary>
internal static class RevealPlatform
{
    private const string Crate = "Crate";
    private const string Light = "Light";
    private const string Card = "Card";
    private const float BurstAt = 1.25f;
    private const float FaceSize = 1.72f;

    /// <summary>Where a card comes to rest, to the left of its details.</summary>
    private static readonly Pose Presented = Pose.Rest.Move(Card, -1.9f, 2.85f, -2).Turn(Card, 8, -8, 0);

    private static readonly Clip Opening = new Clip("open")
        .Key(0, Pose.Rest.Move(Crate, 0, 6, 0)).Hold(0.2f)
        .Key(0.55f, Pose.Rest.Scale(Crate, 0.9f, 1.15f, 0.9f), Ease.InQuad).Key(0.63f, Pose.Rest.Scale(Crate, 1.2f, 0.72f, 1.2f), Ease.OutQuad)
        .Key(0.78f, Pose.Rest).Key(0.88f, Rattled(6)).Key(0.97f, Rattled(-8)).Key(1.06f, Rattled(9))
        .Key(BurstAt - 0.05f, Pose.Rest.Scale(Crate, 1.15f, 0.8f, 1.15f))
        .Key(BurstAt + 0.12f, Opened(125).Move(Crate, 0, 0.3f, 0).Scale(Crate, 0.92f, 1.15f, 0.92f), Ease.OutQuad)
        .Key(BurstAt + 0.4f, Opened(105))
        .Switch(0, Light, active: false).Switch(BurstAt, Light, active: true)
        .Do(0.5f, _ => SoundManager.I.PlaySFX("event:/Meta/crate_drop")).Do(BurstAt, _ => SoundManager.I.PlaySFX("event:/Meta/crate_open"));

    private static readonly Dictionary<RarityType, (Color Color, int Spins)> Rarities = new()
    {
        [RarityType.Common] = (Theme.Common, 1),
        [RarityType.Rare] = (Theme.Rare, 2),
        [RarityType.Epic] = (Theme.Epic, 3),
    };

    private static readonly Mesh Frame = new(Group(
        Box(2.04f, 2.5f, 0.1f, 0.05f).Paint(Color.White.Darker(0.25f), Color.White),
        Slab(Contour.Star(5, 0.2f, 0.1f), 0.08f).At(0, -1, -0.05f).Paint(Color.White).Glow()));

    public static MetaLootBoxPlatform Build()
    {
        var boxes = Crates.All.ToDictionary(each => each.Key, each => OpeningBox(each.Value));
        var (faces, directors) = (new SerializableDictionary<RarityType, Renderer>(), new Dictionary<RarityType, Animator>());
        foreach (var (rarity, (color, spins)) in Rarities) (directors[rarity], faces[rarity]) = FlyingCard(color, spins);

        var stage = new SceneObject("LootBoxPlatform") { Active = false }
            .With([.. boxes.Values.Select(box => box.Lootbox), .. directors.Values.Select(director => director.Object)]);
        var cards = stage.Add(new TextureChange
        {
            SoftCurrencySprite = Heap(Icons.Coin, Theme.Rare), HardCurrencySprite = Heap(Icons.Jewel, Theme.Ribbon), Renderers = faces,
        });
        return stage.Add(new MetaLootBoxPlatform
        {
            LootBoxesDirectors = boxes, CardsDirectors = directors, TextureChange = cards,
            FirstRewardTime = BurstAt + 0.45f, ShowAndStartInterfaceAnimationDelay = 0.7f,
        });
    }

    private static LootBoxVPair OpeningBox(Crates.Crate crate)
    {
        var light = new SceneObject(Light) { Active = false, LocalPosition = new Vector3(0, 0.9f, 0) }
            .With(Sparkles(crate.Gleam, burst: 40, rate: 10), Shine(crate.Gleam, size: 4.5f));
        var box = new SceneObject("Box") { LocalRotation = Rotations.Euler(0, 168, 0), LocalScale = new Vector3(1.15f) }
            .With(crate.Build(), light);
        return new LootBoxVPair(box, box.Add(new Animator(Opening) { DefaultState = null }));
    }

    private static (Animator Director, Renderer Face) FlyingCard(Color color, int spins)
    {
        var face = new SceneObject("Face") { LocalPosition = new Vector3(0, 0.2f, -0.06f), LocalScale = new Vector3(FaceSize) }
            .Add(new MeshRenderer(Mesh.Quad, Material.Unlit()));
        var card = new SceneObject(Card) { Active = false }
            .With(new MeshRenderer(Frame, new Material(Shading.Toon) { Color = color }, Material.Outline(Theme.Ink)))
            .With(face.Object, new SceneObject("Glints").With(Sparkles(color, burst: 12 * spins, rate: 3 * spins)));
        var flight = new Clip("fly")
            .Key(0, Pose.Rest.Move(Card, 0, 0.8f, 0).Scale(Card, 0.15f).Turn(Card, 0, -360 * spins, 0))
            .Key(0.35f, Pose.Rest.Move(Card, -0.6f, 3.4f, -1).Scale(Card, 0.8f).Turn(Card, 0, -120, 8), Ease.OutQuad)
            .Key(0.6f, Presented.Scale(Card, 1.1f), Ease.OutQuad).Key(0.75f, Presented)
            .Do(0.02f, _ => SoundManager.I.PlaySFX("event:/Meta/card_flip"));
        return (new SceneObject("Cards").With(card).Add(new Animator(flight) { DefaultState = null }), face);
    }

    private static ParticleEmitter Sparkles(Color color, int burst, float rate) => new(Material.Additive(Sprites.Star))
    {
        Burst = burst, Rate = rate, Life = (0.7f, 1.4f), Speed = (1, 3.5f), Drag = 1.2f, Gravity = -0.8f, Size = (0.2f, 0.5f),
        StartColor = color, OtherColor = Color.White, SizeOverLife = [0, 1, 0.7f, 0], InWorld = true,
    };

    private static ParticleEmitter Shine(Color color, float size) => new(Material.Additive(Sprites.Glow, color.WithAlpha(0.5f)))
    {
        Burst = 1, Rate = 1.2f, Life = 1.7f, Size = size, Source = Sources.Ball(0), AlphaOverLife = [0, 1, 0],
    };

    private static Picture Heap(Func<Drawing, Drawing> piece, Color ground) => new Drawing(256, 256)
        .Fill(Paths.Rectangle(0, 0, 256, 256), ground.Lighter(0.15f), Theme.Shade(ground, 0.6f))
        .Glow(128, 120, 140, Color.White.WithAlpha(0.6f))
        .Moved(18, 116, heap => piece(heap), scale: 0.8f).Moved(136, 116, heap => piece(heap), scale: 0.8f)
        .Moved(51, 46, heap => piece(heap), scale: 1.2f)
        .Sparkle(44, 60, 20).Sparkle(214, 84, 14);

    private static Pose Rattled(float degrees) => Pose.Rest.Turn(Crate, 0, 0, degrees).Move(Crate, 0, 0.1f, 0).Turn(Crates.Lid, -7, 0, 0);

    private static Pose Opened(float degrees) => Pose.Rest.Turn(Crates.Lid, -degrees, 0, 0);
}
