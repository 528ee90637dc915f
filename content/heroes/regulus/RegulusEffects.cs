/*
 * Holds the effects of Regulus as ready-made parts, combined from the general building blocks in
 * Fx. With + parts play together, After delays one, and a call after a bracket affects the whole
 * bracket. RegulusContent picks them by name and decides when and on whom they appear. They are
 * static, so one definition serves every use.
 */
using static Vantorel.Content.Fx;

namespace Vantorel.Content;

/// <summary>Regulus's effects: shock rings and sunlight, and royal blue for what protects.</summary>
internal static class RegulusEffects
{
    /// <summary>
    /// Sizes both halves of the ultimate. The sun mark at 0.8 of it spans 1.92 cells and the cracks
    /// at 0.7 span 1.68, so all of them grow together.
    /// </summary>
    private const float QuakeRadius = 2.4f * Cell;

    /// <summary>
    /// The three ripples widen by 0.6 and start 0.12 apart, so they read as one spreading roar.
    /// Only they are lifted to 1.4; the rings stay on the ground.
    /// </summary>
    public static readonly Part Roar = (Ripple(Tint.Sun, 1.2f) + Ripple(Tint.Sun, 1.8f).After(0.12f) + Ripple(Tint.Sun, 2.4f).After(0.24f))
        .At(0, 1.4f, 0.4f)
        + ShockRing(Tint.Sun, 1.5f * Cell) + ShockRing(Tint.Royal, 1.2f * Cell).After(0.15f) + DustRing(1.3f * Cell);

    public static readonly Part Oath = GroundMark(Marks.Sun, Tint.Sun.Body, 1.6f, spin: 30)
        + ShockRing(Tint.Royal, 2 * Cell, 0.7f) + DustRing(1.2f);

    /// <summary>
    /// Shows the guard ability's own icon above the bubble, so redrawing that icon changes this
    /// effect too.
    /// </summary>
    public static readonly Part Ward = Bubble(Tint.Royal, 1.15f).Raised(Chest) + GroundMark(Marks.Runes, Tint.Royal.Core, 1, spin: -60)
        + Emblem(RegulusIcons.All.L1, 1.3f).Raised(2.4f);

    /// <summary>
    /// Order matters: the disc is stood upright, moved 1.6 out and only then copied six times.
    /// Copied before the move, the mirrors would share one spot.
    /// </summary>
    public static readonly Part MirrorWall = (Disc(Sprites.Dot, Tint.Royal.Body.WithAlpha(0.8f), 0.8f)
        + Disc(Marks.Sun, Tint.Ice.Core, 0.62f).Raised(0.02f))
        .Turned(90, 0, 0).Growing(1.2f, 0, 1.2f, 1, 1, 1, 1, 1, 0).At(0, Chest, 1.6f).Around(6, stagger: 0.03f).Spinning(170)
        + ShockRing(Tint.Ice, 2.2f) + Scatter(Sprites.Star, Tint.Ice, size: 0.5f).Raised(Chest);

    public static readonly Part Kindle = Gather(Tint.Sun, 0.45f, 1);

    /// <summary>
    /// The flight time is part of the timing of Smite: sent at 0.56, the blade lands at 0.78. A
    /// slower blade would arrive after the cue's impact at 0.8.
    /// </summary>
    public static readonly FXAsset SunBlade = Projectile(
        Disc(Sprites.Slash, Tint.Sun.Body, 1.1f) + Disc(Sprites.Slash, Tint.Sun.Core, 0.9f).Raised(0.03f)
            + Trail(Tint.Sun, 0.8f) + Wake(Sprites.Star, Tint.Sun),
        seconds: 0.22f,
        Impact(Tint.Sun) + Pillar(Tint.Sun, 0.6f, 5) + GroundMark(Marks.Sun, Tint.Sun.Body, 1, 0.9f));

    public static readonly Part Landing = Impact(Tint.Royal, 1.2f) + ShockRing(Tint.Royal, 1.9f) + DustRing(1.6f)
        + GroundMark(Marks.Cracks, Tint.Soot.Edge, 1.1f) + Debris(Tint.Dust.Edge, 6);

    /// <summary>
    /// The star is moved 0.55 off the axis first, so that its four copies circle above the head
    /// instead of spinning in place.
    /// </summary>
    public static readonly Part Daze = Sign(Sprites.Star, 0.55f, Tint.Sun.Body)
        .Growing(1.3f, 0, 1, 1, 1, 1, 0).At(0.55f, 2.1f, 0).Around(4).Spinning(320);

    /// <summary>
    /// Raised covers only the second bracket, so the sun hangs at 4.4 while its mark stays on the
    /// ground.
    /// </summary>
    public static readonly Part Sunrise = GroundMark(Marks.Sun, Tint.Sun.Body.WithAlpha(0.8f), QuakeRadius * 0.8f, 1.3f, spin: 25)
        + (Gather(Tint.Sun, 1, 2.2f) + (Aura(Tint.Sun, 5) + Sign(Marks.Sun, 2.6f, Tint.Sun.Body) + Sign(Sprites.Dot, 1.3f, Tint.Sun.Core))
            .Growing(1, 0, 0.7f, 0.95f, 1.1f, 1.2f, 1.2f).For(1)).Raised(4.4f);

    public static readonly Part Sunfall = Pillar(Tint.Sun, 1.3f, 9, 0.8f) + Flash(Tint.Sun, 4.5f).Raised(0.6f)
        + ShockRing(Tint.Fire, QuakeRadius, 0.7f) + ShockRing(Tint.Sun, QuakeRadius * 0.8f, 0.7f).After(0.14f)
        + DustRing(QuakeRadius * 0.85f)
        + GroundMark(Marks.Cracks, Tint.Fire.Body, QuakeRadius * 0.7f, 1.5f) + Debris(Tint.Dust.Edge, 14, 1.4f)
        + Sparks(Tint.Sun, 24, 4, Sources.Dome(0.5f));

    public static readonly Part Scorch = Impact(Tint.Fire) + Flames(Tint.Fire, size: 1.1f, rate: 40).For(0.3f);
}
