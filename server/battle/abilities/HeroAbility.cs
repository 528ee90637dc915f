/*
 * Ties a skill to the hero who owns it and to the model that clients see. A hero's own action goes
 * through Use: it settles the victim, opens a replay action, starts the cooldown, plays the skill,
 * lets the hero's rules follow up and then runs the cell acts that were queued meanwhile. Passives
 * may take the shorter way through Interject or Play, which neither set the acting hero nor run
 * that queue. The cooldown is kept in the model, the round of the last use here.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Server;

/// <summary>A skill in the hands of one hero: its replicated essence and its cooldown.</summary>
internal sealed class HeroAbility : SAbility
{
    private readonly BattleContext _battle;
    private readonly Fighter _owner;
    private int _lastUsedRound;

    public HeroAbility(BattleContext battle, Fighter owner, Skill skill)
    {
        (_battle, _owner, Skill) = (battle, owner, skill);
        Model = battle.WorldDataCreator.ObtainAbility(owner.PeerId);
        Model.SAbility = this;
        Model.Id = skill.Config.Type.ToString();
        Model.Type = skill.Config.Type;
        Model.Selector = skill.Config.Selector;
        Model.IsSoft = skill.Config.Kind is AbilityKind.L1 or AbilityKind.L2;
        Model.IsInstantCallback = Aim.IsInstant;
        Model.IsMovingSkill = skill.MovesCaster;
        Model.Target = Aim.Target;
        Model.UseCondition = Aim.Condition;
        // Aim.Anywhere carries int.MaxValue as its range, so the model gets 0 for it and for the
        // aims that have no range.
        Model.AbilityRange = Aim.Condition == AbilityUseCondition.AroundWithRange ? Aim.Range : 0;
        Model.MaxCooldown = (sbyte)skill.Cooldown;
        Model.CurrentCooldown = (sbyte)skill.StartCooldown;
    }

    public Ability Model { get; }

    public Skill Skill { get; }

    public Aim Aim => Skill.Aim;

    public bool IsReady => Model.CanUse() && !Model.IsLocked;

    /// <summary>
    /// An aim that finds its own cell accepts any cell, even one off the field. With a range only
    /// the distance counts, not what stands on the cell.
    /// </summary>
    public bool CanAimAt(Vector3Int cell) => !Aim.IsChosenByPlayer
        || (_battle.Field.Cells.TryGetValue(cell, out var target) && Aim.Condition switch
        {
            AbilityUseCondition.AroundWithRange => _owner.DistanceTo(cell) <= Aim.Range,
            _ => !target.IsStatus(BCellStatus.Fallen) && target.IsCellAwailable(LockedCellType.Spawn),
        });

    public override void Use(Vector3Int targetPosition) => Use(targetPosition, mark: null);

    /// <summary>Plays the ability as its hero's own action.</summary>
    public void Use(Vector3Int cell, Fighter? mark)
    {
        var victim = Aim.FollowsHero ? FindVictim(cell, mark) : null;
        var cast = _battle.Replay.Open(_owner, Model, Aim.IsChosenByPlayer ? victim?.Position ?? cell : _owner.Position);
        cast.Victim = victim;
        // Starts before the skill plays, so an ability that misses costs its cooldown too.
        BeginCooldown();

        _battle.AbilityHelper.ActingHero = _owner;
        Skill.Play(cast);
        _owner.Rules.FollowUp(_owner, cast, this);
        _battle.AbilityHelper.ActingHero = null;
        BattleContext.Run(_battle.ScheduledCellActsAfterAbilityUse);
    }

    /// <summary>Plays a passive in the middle of another action.</summary>
    public void Interject(Cast cause)
    {
        cause.Report(AbilityEventType.PlayLinkedHeroAbility, _owner, link => link.Ability = Model);
        Play();
    }

    /// <summary>Plays a passive that clients show unasked.</summary>
    public void Play()
    {
        BeginCooldown();
        Skill.Play(new Cast(_battle, _owner, _owner.Position, AbilityEventSource.Hero, Model, Model.AbilityEvents));
    }

    /// <summary>The round of the use is not one of the rounds to wait.</summary>
    public void CoolDown()
    {
        // With a cooldown of 2 used in round 5, the call in round 5 leaves 2, round 6 leaves 1 and
        // round 7 leaves 0.
        if (_lastUsedRound != _battle.Round) Hasten();
    }

    public void Hasten()
    {
        if (Model.CurrentCooldown > 0) Model.CurrentCooldown--;
    }

    private void BeginCooldown() => (Model.CurrentCooldown, _lastUsedRound) = (Model.MaxCooldown, _battle.Round);

    /// <summary>
    /// With a range of 4, a mark that is now 5 away is let go, and an acceptable hero on the chosen
    /// cell is taken instead. No range is checked for that second choice.
    /// </summary>
    private Fighter? FindVictim(Vector3Int cell, Fighter? mark) =>
        Accepts(mark) && _owner.DistanceTo(mark.Position) <= Aim.Range ? mark
        : _battle.HeroesHelper.At(cell) is { } bystander && Accepts(bystander) ? bystander
        : null;

    private bool Accepts([NotNullWhen(true)] Fighter? hero) => hero is not null && hero.IsVisibleTo(_owner)
        && (Aim.Target == AbilityTarget.All || hero.IsEnemyOf(_owner) == (Aim.Target == AbilityTarget.Enemy));
}
