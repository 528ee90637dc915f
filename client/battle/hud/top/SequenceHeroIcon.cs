/*
 * Draws a hero's place in the turn order in the colours of its side. Init picks the pictures and
 * then sets the living or dead look, which SetIsAlive can switch later without choosing pictures
 * again.
 */
namespace Vantorel.Client;

/// <summary>One hero in the turn order, selected while it acts.</summary>
public sealed class SequenceHeroIcon : SelectableHudView
{
    public required SceneObject DeadSkull { get; init; }
    public required Image AliveIcon { get; init; }
    public required Image DeadIcon { get; init; }
    public required Image AliveGlow { get; init; }
    public required Image DiedGlow { get; init; }
    public required Image SkipMark { get; init; }
    public required (Picture Alive, Picture Died) AllyGlows { get; init; }
    public required (Picture Alive, Picture Died) EnemyGlows { get; init; }

    public void Init(HeroViewHandler handler)
    {
        var assets = handler.HeroAssetsData;
        AliveIcon.Picture = handler.ItsMe ? assets.AllyHeroSequence : assets.EnemyHeroSequence;
        (AliveGlow.Picture, DiedGlow.Picture) = handler.ItsMe ? AllyGlows : EnemyGlows;
        DeadIcon.Picture = assets.HeroSequenceBw;
        // The dead picture is the same for both sides, so it is mirrored for an enemy.
        DeadIcon.Object.LocalScale = new Vector3(handler.ItsMe ? 1 : -1, 1, 1);
        SetIsAlive(handler.IsHeroAlive);
    }

    public void SetIsAlive(bool isAlive)
    {
        // The living and the dead parts are switched as opposites, so exactly one set is active
        // after each call.
        AliveIcon.Object.Active = AliveGlow.Object.Active = isAlive;
        DeadSkull.Active = DiedGlow.Object.Active = DeadIcon.Object.Active = !isAlive;
    }

    public void SetIsSkip(bool isSkip) => SkipMark.Enabled = isSkip;
}
