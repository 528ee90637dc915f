/*
 * Describes one map as data: its colours, sky, light, cell variants, obstacles, islets and
 * drifting petals. Art is put together once from the shapes in Props, and MapArt turns it into
 * what the client loads. The colours and Ground must stay above Art, since its initializer and the
 * Sunset call within it read them. Petals is passed as a factory, so each field gets an emitter of
 * its own.
 */
using static Vantorel.Content.Props;

namespace Vantorel.Content;

/// <summary>Grass and blossom in the last of the sun.</summary>
internal static class Meadow
{
    private static readonly Color Blossom = Color.Hex(0xFF8FB8);
    private static readonly Color Air = Color.Hex(0xB667AE);

    private static readonly Ground Ground = new(
        Top: Color.Hex(0x74BE58), Soil: Color.Hex(0xB8785A), Rock: Color.Hex(0x8C6088), Stone: Color.Hex(0xB4AEC8),
        Leaves: Color.Hex(0x2FA067), Moss: Color.Hex(0x7CC85A), Gleam: Theme.Gold);

    private static readonly Color Sunny = Color.Hex(0x86C65A);
    private static readonly Color Lush = Color.Hex(0x66B45C);

    /// <summary>
    /// Grass and blots take another green than the top they lie on, or they would vanish into it.
    /// The obstacles' order matters, because MapArt makes their place in the list their index:
    /// rock, tree, ruin. What stands on an islet is placed in unscaled units and has to keep within
    /// its flat top, about 1.7 from the middle for a radius of 1.9.
    /// </summary>
    public static MapArt Art { get; } = new()
    {
        Ground = Ground,
        Sky = Sunset(),
        Light = new Lighting { Key = new Color(1.1f, 1.02f, 0.9f), Haze = Air.WithAlpha(0.8f) },
        Tiles =
        [
            new(Ground, Ground.Top, 1, Grass(Lush).At(0.62f, 0, 0.2f), Grass(Lush).At(-0.4f, 0, -0.52f)),
            new(Ground, Ground.Top, 2, Blot(0.42f, Sunny, 2).At(0.3f, 0, 0.25f), Blot(0.18f, Sunny, 5).At(-0.35f, 0, 0.42f)),
            new(Ground, Sunny, 3, Flowers(Theme.Cream), Grass(Ground.Top).At(-0.6f, 0, 0.25f)),
            new(Ground, Sunny, 4, Blot(0.36f, Ground.Top, 1).At(-0.38f, 0, 0.2f), Grass(Lush).At(-0.5f, 0, 0.3f)),
            new(Ground, Lush, 5, Flowers(Blossom), Blot(0.3f, Ground.Top, 3).At(-0.4f, 0, -0.25f)),
            new(Ground, Lush, 6, Grass(Ground.Top).At(0.3f, 0, 0.58f), Blot(0.45f, Ground.Top, 4).At(-0.2f, 0, -0.2f)),
            new(Ground, Ground.Top, 7, Pebble(0.14f, Ground.Stone).At(0.6f, 0, -0.25f), Pebble(0.08f, Ground.Stone).At(0.42f, 0, -0.46f)),
        ],
        Obstacles =
        [
            Obstacle(Ground, 1, Rocks(Ground)),
            Obstacle(Ground, 2, RoundTree(Blossom).Scale(0.86f), Flowers(Blossom).Scale(1.1f)),
            Obstacle(Ground, 3, Ruin(Ground)),
        ],
        Islets =
        [
            Islet(Ground, 1.9f, 1, Pine(Ground.Leaves).Scale(1.15f).At(-0.5f, 0, 0.4f), Pine(Ground.Leaves).Scale(0.8f).At(0.8f, 0, -0.1f),
                Bush(Blossom).At(-0.2f, 0, -1)),
            Islet(Ground, 1.7f, 2, RoundTree(Blossom).At(0.4f, 0, 0.3f), Rocks(Ground).Scale(0.55f).At(-0.7f, 0, -0.5f)),
            Islet(Ground, 1.4f, 3, Pine(Ground.Leaves).Scale(0.9f), Bush(Ground.Leaves).At(0.5f, 0, -0.6f)),
        ],
        Motes = Petals,
    };

    /// <summary>
    /// The three stand to one side, at x from 0.42 to 0.66, so what shares a cell with them goes to
    /// negative x. Scaled by 1.1 beside the tree, they start at 0.46, clear of its trunk's foot at
    /// 0.31.
    /// </summary>
    private static Shape Flowers(Color color) =>
        Flower(color).At(0.6f, 0, 0.12f) + Flower(color).At(0.42f, 0, 0.42f) + Flower(color).Scale(0.8f).At(0.66f, 0, -0.18f);

    /// <summary>
    /// Later layers cover earlier ones, so the billows go from the highest and farthest to the
    /// lowest and nearest. The smaller an island, the more haze it has, from 0.7 at size 170 to
    /// 0.78 at 110, which makes it look farther away.
    /// </summary>
    private static Picture Sunset() => Skies.Of([0x2E2C7C, 0x6A45A8, 0xD870A4, 0xFFB07C, 0xFFB07C], sky => sky
        .Stars(count: 70, above: 330)
        .Glow(420, 520, 420, Color.Hex(0xFFD59A, 0.6f)).Glow(1680, 520, 420, Color.Hex(0xFFD59A, 0.6f))
        .Wisp(160, 190, 340, Blossom.WithAlpha(0.22f)).Wisp(880, 130, 280, Blossom.WithAlpha(0.16f))
        .Wisp(1380, 240, 380, Blossom.WithAlpha(0.25f)).Wisp(2060, 160, 320, Blossom.WithAlpha(0.2f))
        .Island(560, 230, 150, Color.Hex(0x6A45A8), haze: 0.72f, seed: 1).Island(1560, 170, 110, Color.Hex(0x57409C), haze: 0.78f, seed: 2)
        .Island(2250, 330, 170, Color.Hex(0x9A58A8), haze: 0.7f, seed: 3).Island(1130, 380, 120, Color.Hex(0xA85CA6), haze: 0.76f, seed: 4)
        .Billows(560, 80, Color.Hex(0xFFD2A8), Color.Hex(0xD878A4), seed: 1)
        .Billows(680, 120, Color.Hex(0xFBB0AE), Color.Hex(0xA058AC), seed: 2)
        .Billows(810, 160, Color.Hex(0xE08EBC), Color.Hex(0x6A44A0), seed: 3)
        .Billows(950, 200, Color.Hex(0xA86CBE), Color.Hex(0x52398E), seed: 4));

    /// <summary>
    /// The burst fills the air at the start; after it, 2 a second living 6.5 seconds on average
    /// keep about 13 aloft. The alpha begins and ends at 0, so no petal pops in or out.
    /// </summary>
    private static ParticleEmitter Petals() => new(Material.Unlit(Sprites.Leaf))
    {
        Burst = 10, Rate = 2, Source = Sources.Volume(26, 5, 20), Life = (5, 8), Speed = (-0.25f, 0.1f), Swirl = 4,
        Size = (0.14f, 0.22f), Angle = (0, 360), Spin = (-90, 90), StartColor = Blossom.Lighter(0.3f), AlphaOverLife = [0, 1, 1, 1, 0],
    };
}
