/*
 * Registers the looks of fire, blue fire and poison, both as cells on the ground and as statuses
 * on heroes. Register passes factories, so a look is composed and built only when a view is asked
 * for. Ground cells go through Looks.Item with a CellStatusView; statuses go through Looks.Status,
 * which hands each view the disabler for its particles. Both fires share Blaze and Burns and
 * differ only by Tint, so a change there shows in both.
 */
using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Fire, blue fire and poison: on the ground, and on the heroes who have caught them.</summary>
internal static class Hazards
{
    public static void Register(ContentRegistry content)
    {
        Ground(content, CellItemType.FireCell, () => Blaze(Tint.Fire));
        Ground(content, CellItemType.BlueFireCell, () => Blaze(Tint.BlueFire));
        Ground(content, CellItemType.PoisonCell, Mire);
        content.HeroStatus(HeroStatusType.Burning, () => Status(Burns(Tint.Fire), fx => new HeroStatusBurningView { FxDisabler = fx }));
        content.HeroStatus(HeroStatusType.BlueBurning, () =>
            Status(Burns(Tint.BlueFire), fx => new HeroStatusBlueBurningView { FxDisabler = fx }));
        content.HeroStatus(HeroStatusType.Poison, () => Status(Sickness(), fx => new HeroStatusPoisonView { FxDisabler = fx }));
    }

    private static void Ground(ContentRegistry content, CellItemType type, Func<Part> look) =>
        content.CellItem(type, () => Item(type, new CellStatusView(), look().Build()));

    // Knee-high, so that a hero who stands in the fire can still be told.
    private static Part Blaze(Tint tint) => Stain(Marks.Splat, tint.Edge.Darker(0.6f).WithAlpha(0.85f), 0.92f)
        + Stain(Sprites.Blot, tint.Edge.WithAlpha(0.8f), 0.8f).Raised(0.01f)
        + Flames(tint, radius: 0.72f, size: 0.46f, rate: 18) + Motes(Sprites.Dot, tint, rate: 3, size: 0.1f);

    /// <summary>
    /// The smaller stain is turned 40 degrees so that its outline does not repeat the larger one's,
    /// and raised by 0.01 so that the two do not lie in one plane and flicker.
    /// </summary>
    private static Part Mire() =>
        Stain(Marks.Splat, Tint.Acid.Edge.Darker(0.35f), 0.98f) + Stain(Marks.Splat, Tint.Acid.Body, 0.74f).Turned(0, 40, 0).Raised(0.01f)
        + Fumes(Tint.Acid, size: 0.55f, rate: 2.5f) + Motes(Marks.Blister, Tint.Acid, radius: 0.6f, rate: 3);

    /// <summary>
    /// InFront draws the low flames and motes 1.3 towards the camera, out of the body; the flames
    /// raised to 2.3 do without it.
    /// </summary>
    private static Part Burns(Tint tint) =>
        (Flames(tint, radius: 0.55f, size: 0.36f, rate: 9) + Motes(Sprites.Dot, tint, rate: 6, size: 0.12f)).InFront().Raised(0.2f)
        + Flames(tint, radius: 0.25f, size: 0.45f, rate: 7).Raised(2.3f);

    private static Part Sickness() => Motes(Marks.Blister, Tint.Acid, rate: 7, size: 0.34f).InFront().Raised(0.4f)
        + Fumes(Tint.Acid, 0.5f, size: 0.8f, rate: 4).Raised(2);
}
