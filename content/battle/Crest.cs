using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>
/// A hero's plate over its head, readable in a crowd: its side's edge, round for friends and pointed for foes, the health that its
/// panel shows, a gold edge and arrow while the player gives it orders, and the arrow while it plays an ability.
/// </summary>
internal sealed class Crest(
    HeroView view, SceneObject hips, float hipsAtRest, MeshRenderer plate, MeshRenderer trail, MeshRenderer fill, MeshRenderer arrow)
    : Component
{
    /// <summary>World units above the hero's feet, to the plate's middle: clear of the tallest hat.</summary>
    public const float Height = 2.8f;

    /// <summary>World units above the hero's feet, to the plate's top.</summary>
    public const float Top = Height + Thickness / 2;

    // World units from the plate's middle to the top of the arrow over it.
    private const float ArrowTop = 1f;

    // World units.
    private const float Width = 1.6f;
    private const float Thickness = 0.36f;
    private const float ArrowSize = 0.8f;
    private const float Bob = 0.06f;

    /// <summary>Plates per second by which the health just lost drains away, as on the heroes' panels.</summary>
    private const float TrailSpeed = 0.3f;

    /// <summary>How far the hips may rise before the plate rises with them: more than breathing or floating.</summary>
    private const float Slack = 0.2f;

    // The drawing's units: the plate's picture and the room for the fill inside it.
    private const float SheetWidth = 160;
    private const float SheetHeight = 36;
    private const float FillInset = 15;
    private const float FillHeight = 16;

    private static readonly string Rounded = Rectangle(2, 2, SheetWidth - 4, SheetHeight - 4, radius: 16);
    private static readonly Picture OwnPlate = Plate(Rounded, Theme.Ally);
    private static readonly Picture ChosenOwnPlate = Plate(Rounded, Theme.Gold);
    private static readonly Picture EnemyPlate = Plate(Pointed(), Theme.Enemy);
    private static readonly Picture OwnFill = Fill(Theme.Healing);
    private static readonly Picture EnemyFill = Fill(Theme.Red);
    private static readonly Picture Lost = Fill(Theme.Cream);
    private static readonly Picture Arrow = new Drawing(64, 64).Shape("M7 12H57L32 54Z", Theme.Gold, bevel: 5);

    private float _shown = -1;
    private float _trailing = -1;

    /// <summary>
    /// The plate follows <paramref name="hips"/> where a clip carries the body away from its cell, as in a leap;
    /// <paramref name="hipsAtRest"/> is their height above the feet in the hero's stance.
    /// </summary>
    public static SceneObject Of(HeroView view, SceneObject hips, float hipsAtRest)
    {
        var fill = Quad("Fill", order: 12);
        var trail = Quad("Trail", order: 11);
        var plate = Quad("Plate", order: 10);
        var arrow = Quad("Arrow", order: 10);
        plate.Object.LocalScale = new Vector3(Width, Thickness, 1);
        arrow.Object.LocalScale = new Vector3(ArrowSize, ArrowSize, 1);
        arrow.Material.Texture = Arrow;
        trail.Material.Texture = Lost;
        return new SceneObject(nameof(Crest))
            .With(new Billboard(), new Crest(view, hips, hipsAtRest, plate, trail, fill, arrow))
            .With(plate.Object, trail.Object, fill.Object, arrow.Object);
    }

    // Outside a battle a hero has no side, and a fallen one no plate.
    protected override void OnLateFrame()
    {
        var shown = view.Model != null && view.ShownHealth > 0;
        plate.Enabled = fill.Enabled = shown;
        arrow.Enabled = shown && (view.IsSelected || view.IsCasting);
        if (!shown)
        {
            trail.Enabled = false;
            return;
        }

        Follow();
        var isOwn = view.Model!.IsMy;
        plate.Material.Texture = !isOwn ? EnemyPlate : view.IsSelected ? ChosenOwnPlate : OwnPlate;
        fill.Material.Texture = isOwn ? OwnFill : EnemyFill;
        if (view.ShownHealth != _shown) Resize(fill, _shown = view.ShownHealth);
        var trailing = MathF.Max(_shown, _trailing - TrailSpeed * Time.Delta);
        if (trailing != _trailing) Resize(trail, _trailing = trailing);

        // Drawn only while it drains: every quad costs the software renderer a draw.
        trail.Enabled = _trailing > _shown;
        if (arrow.Enabled)
        {
            var rise = Bob * MathF.Sin((float)(Time.RealNow % 1) * 2 * MathF.PI);
            arrow.Object.LocalPosition = Vector3.UnitY * (ArrowTop - ArrowSize / 2 + rise);
        }
    }

    private void Follow()
    {
        var (feet, body) = (view.Object.Position, hips.Position);
        var lift = MathF.Max(0, body.Y - feet.Y - hipsAtRest - Slack);
        Object.Position = new Vector3(body.X, feet.Y + Height + lift, body.Z);
    }

    /// <summary>A bar keeps its left end and grows to the right.</summary>
    private static void Resize(MeshRenderer bar, float share)
    {
        var room = Width * (SheetWidth - 2 * FillInset) / SheetWidth;
        var across = room * Math.Clamp(share, 0, 1);
        bar.Object.LocalScale = new Vector3(across, Thickness * FillHeight / SheetHeight, 1);
        bar.Object.LocalPosition = Vector3.UnitX * (across - room) / 2;
    }

    private static MeshRenderer Quad(string name, int order) =>
        new SceneObject(name).Add(new MeshRenderer(Mesh.Quad, Material.Unlit()) { Order = order, Enabled = false });

    private static string Pointed()
    {
        var (right, bottom, middle, tip) = (SheetWidth - 2, SheetHeight - 2, SheetHeight / 2, 15f);
        return $"M2 {middle}L{tip} 2H{SheetWidth - tip}L{right} {middle}L{SheetWidth - tip} {bottom}H{tip}Z";
    }

    private static Picture Plate(string outline, Color edge) => new Drawing(SheetWidth, SheetHeight)
        .Fill(outline, Theme.Ink.WithAlpha(0.88f))
        .Stroke(outline, edge, 5);

    private static Picture Fill(Color color) =>
        new Drawing(32, 16).Fill(Rectangle(0, 0, 32, 16), color.Lighter(0.45f), color, Theme.Shade(color, 0.3f));
}
