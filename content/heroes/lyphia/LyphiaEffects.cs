/*
 * Builds Lyphia's effects once, as static fields that the cue table in LyphiaContent refers to.
 * Small pieces from Fx are joined with +, then moved, delayed or scaled by chained calls, and a
 * call applies to the whole bracket before it. Static fields are initialised in the order they are
 * written, so the tints, pictures and Arrow have to stay above the effects that use them. The
 * travel times are constants, free of that order, and are shared with the cues.
 */
using static Vantorel.Content.Fx;

namespace Vantorel.Content;

/// <summary>Lyphia's effects: moon dust, moths, silk and silver arrows.</summary>
internal static class LyphiaEffects
{
    /// <summary>
    /// These travel times are used twice, inside the effect and in the impact sums of
    /// LyphiaContent, so picture and hit stay together when one is changed.
    /// </summary>
    public const float DustFlight = 0.45f;
    public const float ArrowFlight = 0.18f;
    public const float RainFall = 0.22f;
    public const float MoonFall = 0.4f;

    private static readonly Tint Night = new(Moonlight.Lilac, Moonlight.Violet, Moonlight.Dusk);
    private static readonly Tint Pearl = new(Color.White, Moonlight.Pearl, Moonlight.Lilac);

    private static readonly Picture Crescent = Sprites.Draw("<path d='M22-54A58 58 0 1 0 54 22A45 45 0 1 1 22-54Z'/>");

    private static readonly Picture Moth = Sprites.Draw("<path d='M0-14Q24-50 60-44Q60-4 26 4Q48 24 30 52Q8 42 0 18"
        + "Q-8 42-30 52Q-48 24-26 4Q-60-4-60-44Q-24-50 0-14Z'/><g fill='#777'><circle cx='36' cy='-22' r='8'/>"
        + "<circle cx='-36' cy='-22' r='8'/><ellipse rx='6' ry='24'/></g>");

    private static readonly Picture FullMoon = Sprites.Draw("<circle r='60'/><g fill='#CFC8E8'><circle cx='-20' cy='-18' r='15'/>"
        + "<circle cx='24' cy='10' r='11'/><circle cx='-8' cy='32' r='8'/><circle cx='20' cy='-32' r='6'/></g>", pixels: 256);

    /// <summary>
    /// Moonlight.Arrow runs from its nock at z = 0 to its tip at 1.16. Shifted by -1 and stretched
    /// by 1.4 it spans -1.4 to about 0.22, which puts the part's origin just behind the tip, so the
    /// head rather than the nock meets the target.
    /// </summary>
    private static readonly Part Arrow = Prop(new Mesh(Moonlight.Arrow().At(0, 0, -1).Scale(2, 2, 1.4f)));

    public static readonly FXAsset MoonDust = Projectile(
        Sign(Moth, 1.1f, Pearl.Body) + Wake(Sprites.Puff, Tint.Moon, 0.9f) + Wake(Sprites.Star, Pearl, 0.5f), DustFlight,
        DustRing(2.2f, Tint.Moon) + GroundMark(Moth, Night.Body, 2.1f) + Motes(Sprites.Star, Pearl, 2, rate: 40, size: 0.45f).For(0.6f),
        arc: 0.7f, launch: 1.3f);

    /// <summary>
    /// Six rings from Thread are stacked from height 0.35 to 2.45, widest in the middle: about 0.8
    /// at turns 0 and 5, 1.18 at turns 2 and 3. Each starts 0.06 after the one below and is given
    /// 0.06 less time, so start and length add up to 0.75 for every ring and they vanish together.
    /// The burst at 0.62 comes shortly before that.
    /// </summary>
    public static readonly Part Cocoon = Enumerable.Range(0, 6).Select(Thread).Aggregate((a, b) => a + b)
        + GroundMark(Crescent, Pearl.Body, 1.5f, 1.4f, spin: 120)
        + (Bubble(Tint.Moon, 1.4f) + Scatter(Moth, Pearl, 10, 2.2f, 0.7f, gravity: -2)).Raised(1.3f).After(0.62f);

    public static readonly Part Glimmer = Gather(Pearl, 0.45f, 0.9f);

    public static readonly FXAsset SilverArrow = Projectile(Arrow + Trail(Tint.Moon, 0.4f) + Wake(Sprites.Star, Pearl), ArrowFlight,
        Impact(Tint.Moon) + Sprite(Material.Unlit(Crescent, Pearl.Body), 0.6f, [1, 2.2f, 2.5f], spin: 140).InFront().Raised(Chest));

    public static readonly Part Skyward = (Arrow + Trail(Tint.Moon, 0.35f)).Leaving(0, 0, 10, 0.3f, Ease.Linear).For(0.3f)
        .Turned(-55, 0, 0).At(0, 1.9f, 0.6f);

    /// <summary>
    /// The arrow is tilted before Arriving, so the tilt leaves its path alone. The two must agree:
    /// a drop of 7 with a drift of 1.2 slopes at about 80 degrees, the angle given to Turned. The
    /// ring and sparks wait for RainFall. Around makes two copies, the second 0.12 later.
    /// </summary>
    public static readonly Part ArrowRain = ((Arrow + Trail(Tint.Moon, 0.25f, 0.1f)).Turned(80, 0, 0)
        .Arriving(0, 7, -1.2f, RainFall, Ease.Linear).For(0.9f)
        + (ShockRing(Tint.Moon, 0.7f) + Sparks(Pearl, 4, 0.9f)).After(RainFall)).At(0, 0, 0.5f).Around(2, stagger: 0.12f);

    public static readonly Part Moonrise = (Aura(Tint.Moon, 6) + Sign(FullMoon, 2.8f, Pearl.Body))
        .Growing(1.5f, 0, 0.8f, 1, 1, 1, 1, 0).At(0, 4.7f, -0.8f)
        + Motes(Moth, Tint.Moon, 1.6f, rate: 16, size: 0.65f, swirl: 3).For(0.9f);

    /// <summary>
    /// The dark ground mark shows from the start as a warning, the crescent is in the air for
    /// MoonFall, and the last bracket is held back until it lands.
    /// </summary>
    public static readonly Part Moonfall = GroundMark(Sprites.Dot, Night.Edge.WithAlpha(0.75f), 3.6f, 1.8f)
        + (Sign(Crescent, 3, Pearl.Body) + Trail(Tint.Moon, 1.4f)).Arriving(0, 8, 0, MoonFall).For(MoonFall).Raised(Chest)
        + (GroundMark(Crescent, Pearl.Body, 2.8f, 1.4f, spin: 40).Raised(0.02f) + Pillar(Tint.Moon, 1.4f, 9)
            + Flash(Pearl, 3.5f).Raised(Chest) + ShockRing(Tint.Moon, 2 * Cell, 0.7f)
            + Scatter(Moth, Tint.Moon, 20, 4, 0.85f, gravity: -2).Raised(Chest)).After(MoonFall);

    /// <summary>One turn of silk, counted from the ground.</summary>
    private static Part Thread(int turn) => Disc(Sprites.Ring, Pearl.Core, 0.6f + 0.6f * float.SinPi((turn + 0.7f) / 6.4f))
        .Turned(14, 130 * turn, 0).Spinning(420).Growing(0.75f - 0.06f * turn, 1.8f, 1, 1, 1, 1, 1.3f, 0)
        .Raised(0.35f + 0.42f * turn).After(0.06f * turn);
}
