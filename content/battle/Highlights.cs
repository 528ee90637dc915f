/*
 * Draws the marks that planning lays on the cells, and builds the object that shows them. Table
 * pairs each picture with a colour and holds Selector as a factory, so the pictures are drawn once
 * while each call of the factory makes fresh decals. The pictures share one square sheet with its
 * hexagon in the middle, which lines them up when the decals lie on one another. The colours have
 * to stay above Table, because static initializers run from top to bottom and Table's reads them.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The marks of planning on the cells. Moves are blue and whole; abilities are warm, with corners and a sight.</summary>
internal static class Highlights
{
    private const float Middle = 96;
    /// <summary>
    /// Leaves 12 units clear between the hexagon's corners and the edge of the 192-unit sheet.
    /// </summary>
    private const float Rim = 84;

    private static readonly Color Deep = Color.Hex(0x1470F0);
    private static readonly Color Pale = Color.Hex(0xBFF0FF);
    private static readonly Color Apricot = Color.Hex(0xFFBE6E);
    private static readonly Color Blaze = Color.Hex(0xF5321E);

    public static ReferenceHexSelectorsAssets Table { get; } = new()
    {
        HexSelectorTemplate = Selector,
        AvailableMoveHexData = new(Color.White, Plate(Theme.Ally.WithAlpha(0.58f), Pale.WithAlpha(0.9f), line: 5)),
        TargetMoveHexData = new(Color.White, Plate(Deep.WithAlpha(0.85f), Color.White, line: 9)),
        TargetMoveAnimatedHexData_1 = new(Pale, Sheet().Stroke(Hexagon(52), Color.White.WithAlpha(0.75f), 5)),
        TargetMoveAnimatedHexData_2 = new(Color.White, Sheet().Fill(Star(Middle, Middle, 24, 13, points: 6), Color.White)),
        AvailableAbilityHexData = new(Color.White, Corners(Sheet().Fill(Hexagon(Rim), Apricot.WithAlpha(0.72f)))),
        TargetAbilityHexData = new(Color.White, Plate(Blaze.WithAlpha(0.78f), Theme.Gold.Lighter(0.5f), line: 9)),
        TargetAbilityAnimatedHexData = new(Theme.Cream, Sight()),
    };

    /// <summary>
    /// The decals start inactive, so a new selector shows nothing until they are turned on. Their
    /// orders stay below the -2 of the mark in Footing, which keeps a hero's side readable over
    /// them.
    /// </summary>
    private static HexSelectorSwitcher Selector()
    {
        var (plate, ripple) = (Decal("Base", order: -5), Decal("Ripple", order: -4));
        var (star, sight) = (Decal("Star", order: -3), Decal("Sight", order: -3));
        var selector = new SceneObject("Highlight") { LocalPosition = new Vector3(0, 0.04f, 0), LocalScale = new Vector3(2.32f, 1, 2.32f) };
        ripple.Object.Add(new Pulse(amount: 0.14f, seconds: 1.1f));
        star.Object.Add(new FixedAxisRotator { AxisDoll = selector, Axis = AxisType.Y, Speed = 40 });
        sight.Object.Add(new FixedAxisRotator { AxisDoll = selector, Axis = AxisType.Y, Speed = -55 });
        return selector.With(plate.Object, ripple.Object, star.Object, sight.Object).Add(new HexSelectorSwitcher
        {
            BaseRenderer = plate,
            MoveAnimatedRenderer1 = ripple,
            MoveAnimatedRenderer2 = star,
            SpellAnimatedRenderer = sight,
        });
    }

    private static MeshRenderer Decal(string name, int order) =>
        new SceneObject(name) { Active = false }.Add(new MeshRenderer(Mesh.Decal, Material.Unlit()) { Order = order });

    private static Drawing Sheet() => new(2 * Middle, 2 * Middle);

    private static string Hexagon(float radius) => Regular(Middle, Middle, radius, sides: 6, turn: 30);

    /// <summary>
    /// The stroke's path is drawn in by half its width, as to radius 79.5 for a line of 9, so a
    /// thicker line grows inwards and the mark keeps its size.
    /// </summary>
    private static Drawing Plate(Color fill, Color edge, float line) =>
        Sheet().Fill(Hexagon(Rim), fill).Stroke(Hexagon(Rim - line / 2), edge, line);

    /// <summary>
    /// Draws onto the sheet it is given and returns that same sheet. Each arm covers 0.28 of a
    /// side, about 22 units of 79, so 0.44 of the side stays open between two corners.
    /// </summary>
    private static Drawing Corners(Drawing sheet)
    {
        for (var degrees = 30; degrees < 360; degrees += 60)
        {
            var corner = Around(Middle, Middle, Rim - 5, degrees);
            var (from, to) = (Toward(degrees - 60), Toward(degrees + 60));
            sheet.Stroke($"M{from.X} {from.Y}L{corner.X} {corner.Y}L{to.X} {to.Y}", Theme.Gold.Lighter(0.75f), 7);

            Vector2 Toward(float neighbour) => Vector2.Lerp(corner, Around(Middle, Middle, Rim - 5, neighbour), 0.28f);
        }

        return sheet;
    }

    /// <summary>
    /// Each wedge points inwards, from 62 units off the middle to 28, and so cuts across the ring
    /// at 46.
    /// </summary>
    private static Drawing Sight()
    {
        var sight = Sheet().Stroke(Circle(Middle, Middle, 46), Color.White, 6).Fill(Circle(Middle, Middle, 8), Color.White);
        for (var degrees = 0; degrees < 360; degrees += 90)
            sight.Turned(degrees, Middle, Middle, mark => mark.Fill($"M{Middle - 13} {Middle - 62}h26l-13 34Z", Color.White));
        return sight;
    }
}
