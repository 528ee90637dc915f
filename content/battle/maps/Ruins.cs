/*
 * Puts together the look of one battle map and offers it as a single value, Art. Its initializer
 * reads the colour fields, calls Joints and Groove for the paving lines and Nightfall for the
 * backdrop, and the result is kept from then on. Fireflies is handed over as a method instead, so
 * an emitter is made only when that method is called.
 */
using static Vantorel.Content.Props;

namespace Vantorel.Content;

/// <summary>The paved court of a fallen temple, as the night comes on.</summary>
internal static class Ruins
{
    private static readonly Color Air = Color.Hex(0x3C5A9E);

    /// <summary>
    /// Gleam colours the crystals, the flower, one glow in Nightfall and the Fireflies, so a change
    /// to it recolours them together.
    /// </summary>
    private static readonly Ground Ground = new(
        Top: Color.Hex(0xB8A8A8), Soil: Color.Hex(0x7C7098), Rock: Color.Hex(0x555390), Stone: Color.Hex(0xD8CCC4),
        Leaves: Color.Hex(0x2A9A8A), Moss: Color.Hex(0x58AE84), Gleam: Color.Hex(0x6CF5E0));

    private static readonly Color Sandy = Color.Hex(0xCBB6A2);
    private static readonly Color Slate = Color.Hex(0xA59CB4);
    private static readonly Color Lichen = Color.Hex(0x7FAA92);

    /// <summary>
    /// Static initializers run from top to bottom, so the colours above must stay above, or this
    /// would read them unset. A tile's number seeds its rock: the depth, 2.7 + seed * 7 % 5 * 0.4,
    /// is 3.5 for seed 1 and 2.7 for seed 5. Trim goes into the whole mesh alone, so the cracked
    /// one has no joints or plants.
    /// </summary>
    public static MapArt Art { get; } = new()
    {
        Ground = Ground,
        Sky = Nightfall(),
        Light = new Lighting { Key = new Color(1.03f, 1.01f, 1), Fill = new Color(0.48f, 0.54f, 0.82f), Haze = Air.WithAlpha(0.8f) },
        Tiles =
        [
            new(Ground, Ground.Top, 1, Joints(Ground.Top)),
            new(Ground, Sandy, 2, Joints(Sandy), Grass(Ground.Moss).At(0.7f, 0, 0.03f)),
            new(Ground, Slate, 3, Groove(0.66f, Slate), Groove(0.26f, Slate)),
            new(Ground, Ground.Top, 4, Blot(0.34f, Lichen, 2).At(0.5f, 0, 0.1f), Blot(0.14f, Lichen, 4).At(0.12f, 0, 0.5f),
                Grass(Ground.Moss).At(0.6f, 0, 0.15f)),
            new(Ground, Sandy, 5, Groove(0.66f, Sandy)),
            new(Ground, Slate, 6, Pebble(0.13f, Sandy).At(0.62f, 0, -0.2f), Pebble(0.08f, Sandy).At(0.44f, 0, -0.45f)),
            new(Ground, Ground.Top, 7, Blot(0.26f, Lichen, 1).At(-0.5f, 0, 0.3f), Flower(Ground.Gleam).At(-0.52f, 0, 0.32f)),
        ],
        Obstacles =
        [
            Obstacle(Ground, 1, Rocks(Ground with { Stone = Slate }).Scale(1, 0.6f, 1), Crystals(Ground.Gleam).Scale(1.25f).At(0, 0.2f, 0)),
            Obstacle(Ground, 2, Pine(Ground.Leaves)),
            Obstacle(Ground, 3, Ruin(Ground)),
        ],
        Islets =
        [
            Islet(Ground, 1.9f, 4, Arch(Ground).Turn(0, -20, 0), Bush(Ground.Leaves).At(0.6f, 0, -1)),
            Islet(Ground, 1.7f, 5, Pine(Ground.Leaves).At(0.5f, 0, 0.4f), Column(Ground, 1.3f).Scale(0.8f).At(-0.6f, 0, -0.3f)),
            Islet(Ground, 1.4f, 6, Crystals(Ground.Gleam).Scale(1.4f), Bush(Ground.Leaves).At(0.5f, 0, -0.6f)),
        ],
        Motes = Fireflies,
    };

    /// <summary>The seams of three flagstones.</summary>
    private static Shape Joints(Color paving) =>
        Shapes.Quad(1, 0.045f).Turn(90, 0, 0).At(0.5f, 0.008f, 0).Around(3).Paint(Theme.Shade(paving, 0.16f));

    /// <summary>
    /// A flat ring 0.06 wide: a radius of 0.66 gives a band from 0.66 in to 0.6. It lies 0.008
    /// above the tile's top so that the two surfaces do not coincide.
    /// </summary>
    private static Shape Groove(float radius, Color paving) =>
        Tile.Hexagon((radius, 0.008f), (radius - 0.06f, 0.008f)).Paint(Theme.Shade(paving, 0.14f));

    /// <summary>
    /// Later strokes cover earlier ones, and each row of billows fills down to the bottom, so the
    /// rows must go from the highest top, 570, to the lowest, 950. Seeds one apart flip the sine in
    /// Billows, which sets the swells of neighbouring rows against each other.
    /// </summary>
    private static Picture Nightfall() => Skies.Of([0x12153C, 0x232C72, 0x2F68A4, 0x7CD8C8, 0x7CD8C8], sky => sky
        .Stars(count: 220, above: 560)
        .Glow(420, 170, 220, Theme.Ice.WithAlpha(0.35f)).Fill(Paths.Circle(420, 170, 56), Theme.Cream, Theme.Ice)
        .Glow(1680, 540, 420, Ground.Gleam.WithAlpha(0.3f))
        .Wisp(300, 214, 320, Theme.Ice.WithAlpha(0.2f)).Wisp(1240, 150, 300, Theme.Ice.WithAlpha(0.1f))
        .Wisp(1960, 250, 380, Theme.Ice.WithAlpha(0.14f))
        .Island(820, 300, 150, Color.Hex(0x253A7E), haze: 0.82f, seed: 5).Island(1620, 210, 130, Color.Hex(0x20286A), haze: 0.82f, seed: 6)
        .Island(2300, 380, 170, Color.Hex(0x284888), haze: 0.8f, seed: 7)
        .Billows(570, 80, Color.Hex(0xA8E8DC), Color.Hex(0x4680B4), seed: 5)
        .Billows(690, 120, Color.Hex(0x7CBCD6), Color.Hex(0x324C96), seed: 6)
        .Billows(820, 160, Color.Hex(0x5C88C4), Color.Hex(0x242E76), seed: 7)
        .Billows(950, 200, Color.Hex(0x445AA8), Color.Hex(0x1C2258), seed: 8));

    /// <summary>
    /// Alpha starts and ends at 0, so a mote fades in and out, and the dip to 0.4 between makes it
    /// flicker.
    /// </summary>
    private static ParticleEmitter Fireflies() => new(Material.Additive(Sprites.Glow))
    {
        Burst = 10, Rate = 4, Source = Sources.Volume(26, 4, 20), Life = (3, 6), Speed = (0.1f, 0.35f), Swirl = -2,
        Size = (0.18f, 0.34f), StartColor = Ground.Gleam, AlphaOverLife = [0, 1, 0.4f, 1, 0],
    };
}
