/*
 * Builds the stage on which a crate drops, rattles and bursts, with one box per crate type and one
 * card per rarity under a single root that starts inactive. The boxes share the Opening clip,
 * which finds its targets by the names Crate, Crates.Lid and Light, so these must match the
 * objects made here and in Crates.Build. Build hands the animators, keyed by type and by rarity,
 * to MetaLootBoxPlatform.
 */
namespace Vantorel.Content;

/// <summary>The stage of a reveal: a crate that bursts open, and the cards that fly out of it.</summary>
internal static class RevealPlatform
{
    private const string Crate = "Crate";
    private const string Light = "Light";
    /// <summary>
    /// The lid's burst, the light, the opening sound and FirstRewardTime are reckoned from this
    /// moment. The rattles before it have fixed times, the last at 1.06, so BurstAt - 0.05, now
    /// 1.2, must stay later than that.
    /// </summary>
    private const float BurstAt = 1.25f;

    /// <summary>
    /// The crate falls from a height of 6, lands at about 0.55, squashes and settles by 0.78. The
    /// lid overshoots to 125 degrees at 1.37 and falls back to 105 at 1.65. The light is switched
    /// off at 0, although it is also built inactive, so that a replay starts dark again.
    /// </summary>
    private static readonly Clip Opening = new Clip("open")
        .Key(0, Pose.Rest.Move(Crate, 0, 6, 0)).Hold(0.2f)
        .Key(0.55f, Pose.Rest.Scale(Crate, 0.9f, 1.15f, 0.9f), Ease.InQuad)
        .Key(0.63f, Pose.Rest.Scale(Crate, 1.2f, 0.72f, 1.2f), Ease.OutQuad)
        .Key(0.78f, Pose.Rest).Key(0.88f, Rattled(6)).Key(0.97f, Rattled(-8)).Key(1.06f, Rattled(9))
        .Key(BurstAt - 0.05f, Pose.Rest.Scale(Crate, 1.15f, 0.8f, 1.15f))
        .Key(BurstAt + 0.12f, Opened(125).Move(Crate, 0, 0.3f, 0).Scale(Crate, 0.92f, 1.15f, 0.92f), Ease.OutQuad)
        .Key(BurstAt + 0.4f, Opened(105))
        .Switch(0, Light, active: false).Switch(BurstAt, Light, active: true)
        .Do(0.5f, _ => SoundManager.I.PlaySFX("event:/Meta/crate_drop"))
        .Do(0.8f, _ => SoundManager.I.PlaySFX("event:/Meta/crate_shake"))
        .Do(BurstAt, _ => SoundManager.I.PlaySFX("event:/Meta/crate_open"));

    public static MetaLootBoxPlatform Build()
    {
        var boxes = Crates.All.ToDictionary(each => each.Key, each => OpeningBox(each.Value));
        var (faces, directors) = (new SerializableDictionary<RarityType, Renderer>(), new Dictionary<RarityType, Animator>());
        // One call yields both the animator and the renderer of a card, and they are stored under
        // the same rarity, so the two dictionaries keep equal keys.
        foreach (var (rarity, look) in RewardCards.All) (directors[rarity], faces[rarity]) = look.Build();

        var stage = new SceneObject("LootBoxPlatform") { Active = false }
            .With([.. boxes.Values.Select(box => box.Lootbox), .. directors.Values.Select(director => director.Object)]);
        var cards = stage.Add(new TextureChange
        {
            SoftCurrencySprite = RewardCards.Gold, HardCurrencySprite = RewardCards.Gems, Renderers = faces,
        });
        // The first reward comes at 1.25 + 0.45 = 1.7, just after the clip's last key at 1.65,
        // when the lid has settled.
        return stage.Add(new MetaLootBoxPlatform
        {
            LootBoxesDirectors = boxes, CardsDirectors = directors, TextureChange = cards,
            FirstRewardTime = BurstAt + 0.45f, ShowAndStartInterfaceAnimationDelay = 0.7f,
        });
    }

    public static ParticleEmitter Sparkles(Color color, int burst, float rate) => new(Material.Additive(Sprites.Star))
    {
        Burst = burst, Rate = rate, Life = (0.7f, 1.4f), Speed = (1, 3.5f), Drag = 1.2f, Gravity = -0.8f, Size = (0.2f, 0.5f),
        StartColor = color, OtherColor = Color.White, SizeOverLife = [0, 1, 0.7f, 0], InWorld = true,
    };

    private static LootBoxVPair OpeningBox(Crates.Crate crate)
    {
        var light = new SceneObject(Light) { Active = false, LocalPosition = new Vector3(0, 0.9f, 0) }
            .With(Sparkles(crate.Gleam, burst: 40, rate: 10), Shine(crate.Gleam, size: 4.5f));
        // The crate's front is at +z while the camera looks from the -z side, so it has to be
        // turned by about 180 degrees; 168 leaves it 12 degrees askew.
        var box = new SceneObject("Box") { LocalRotation = Rotations.Euler(0, 168, 0), LocalScale = new Vector3(1.15f) }
            .With(crate.Build(), light);
        return new LootBoxVPair(box, box.Add(new Animator(Opening) { DefaultState = null }));
    }

    /// <summary>
    /// A glow lives 1.7 seconds and 1.2 appear per second, so about two overlap (1.7 * 1.2 = 2.04)
    /// and each covers the other's fading.
    /// </summary>
    private static ParticleEmitter Shine(Color color, float size) => new(Material.Additive(Sprites.Glow, color.WithAlpha(0.3f)))
    {
        Burst = 1, Rate = 1.2f, Life = 1.7f, Size = size, Source = Sources.Ball(0), AlphaOverLife = [0, 1, 0],
    };

    private static Pose Rattled(float degrees) => Pose.Rest.Turn(Crate, 0, 0, degrees).Move(Crate, 0, 0.1f, 0).Turn(Crates.Lid, -7, 0, 0);

    /// <summary>
    /// A negative turn about x raises the lid's front edge, hence the minus; the -7 in Rattled
    /// opens it a crack in the same direction.
    /// </summary>
    private static Pose Opened(float degrees) => Pose.Rest.Turn(Crates.Lid, -degrees, 0, 0);
}
