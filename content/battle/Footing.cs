using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>A hero's body to aim at, and its side's mark under its feet: round for friends, gold while chosen, spiked for foes.</summary>
internal sealed class Footing(HeroView view, MeshRenderer mark) : Component
{
    private const float Lift = 0.05f;
    private const float BodyHeight = 2;

    private static readonly Picture Own = Ring(new Drawing(), Theme.Ally);

    private static readonly Picture Chosen = Ring(new Drawing(), Theme.Gold);

    private static readonly Picture Enemy = Ring(new Drawing().Fill(Star(64, 64, 63, 44, points: 10), Theme.Enemy), Theme.Enemy);

    public static SceneObject Of(HeroView view)
    {
        var body = new BoxCollider(new Vector3(1.1f, BodyHeight, 1.1f), center: Vector3.Zero) { Enabled = false };
        var mark = new SceneObject("Side") { LocalScale = new Vector3(1.75f), LocalPosition = Vector3.UnitY * Lift }
            .Add(new MeshRenderer(Mesh.Decal, Material.Unlit()) { Order = -2, Enabled = false });
        var target = new SceneObject("TapTarget") { LocalPosition = Vector3.UnitY * BodyHeight / 2 }
            .With(body, new HeroTapTarget(view, body));
        return new SceneObject(nameof(Footing)).With(new Footing(view, mark)).With(target, mark.Object);
    }

    // Outside a battle a hero has no side, and in the air it has no ground.
    protected override void OnLateFrame()
    {
        mark.Enabled = view.Model != null && MathF.Abs(Object.Position.Y) < Lift;
        mark.Material.Texture = view.Model is not { IsMy: true } ? Enemy : view.IsSelected ? Chosen : Own;
    }

    private static Drawing Ring(Drawing sheet, Color side) => sheet
        .Fill(Circle(64, 64, 48), Theme.Shade(side, 0.45f).WithAlpha(0.6f))
        .Stroke(Circle(64, 64, 47), side, 11).Stroke(Circle(64, 64, 43), side.Lighter(0.7f), 3);
}
