namespace Vantorel.Content;

/// <summary>How the HUD tells the two sides apart: by their colour, and by the half of the screen that they keep to.</summary>
/// <param name="Inward">1 where the screen's middle lies to the right, -1 where it lies to the left.</param>
internal sealed record HudSide(string Name, Color Color, float Inward)
{
    public static readonly HudSide Own = new("My", Theme.Ally, 1);
    public static readonly HudSide Enemy = new("Enemy", Theme.Enemy, -1);

    /// <summary>An anchor of the own side, mirrored for the enemy's.</summary>
    public Vector2 Of(Vector2 anchor) => anchor with { X = 0.5f + (anchor.X - 0.5f) * Inward };
}
