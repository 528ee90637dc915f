/*
 * Holds the battle's roster in two lists: _all keeps every hero spawned, while _alive loses a hero
 * once Remove takes it off the field. SpawnTeams fills both through Spawn, together with the
 * replicated lists in BattleInfo. Refresh works out speed and locks from the statuses a hero bears
 * at that moment, so it has to run again after they change.
 */
namespace Vantorel.Server;

/// <summary>Brings the heroes onto the field, finds them there, and takes them off it.</summary>
internal sealed class HeroesHelper(BattleContext battle)
{
    private readonly List<Fighter> _all = [];
    /// <summary>
    /// Has to keep the order of BattleInfo.AliveHeroes, because Remove uses an index from here on
    /// that list.
    /// </summary>
    private readonly List<Fighter> _alive = [];

    public IReadOnlyList<Fighter> All => _all;

    public IReadOnlyList<Fighter> AliveHeroes => _alive;

    /// <summary>
    /// A hidden hero keeps its cell and is returned too, so callers that need one who can be
    /// reached also check IsPresent.
    /// </summary>
    public Fighter? At(Vector3Int cell)
    {
        foreach (var hero in _alive)
        {
            if (hero.Position == cell) return hero;
        }

        return null;
    }

    public void SpawnTeams()
    {
        foreach (var seat in battle.BattleCreateInfo.PlayersInfo)
        {
            for (var slot = 0; slot < seat.SelectedHeroes.Count; slot++) Spawn(seat, slot);
        }
    }

    public void Remove(Fighter hero, Fate fate)
    {
        hero.Model.LifeStatus = (byte)fate;
        // The index must be read before the hero leaves _alive. A hero who has left already has no
        // index, so this may run only once for each.
        battle.BattleInfo.AliveHeroes.RemoveAt((ushort)_alive.IndexOf(hero));
        _alive.Remove(hero);
        battle.HeroStatusesHelper.EndAllTiedTo(hero);
    }

    /// <summary>Brings the heroes' speed and locks in line with their statuses.</summary>
    public void Refresh()
    {
        foreach (var hero in _alive)
        {
            // Counted from the configured speed, so repeated calls do not add up. A base of 3 with
            // a debuff of 4 gives -1, which is raised to 1 below.
            var speed = hero.Config.Stats.ActionPoints + hero.ValueOf(HeroStatusType.APBuff) - hero.ValueOf(HeroStatusType.APDebuff);
            var isStunned = hero.Has(HeroStatusType.Stun);
            var isSilenced = hero.Has(HeroStatusType.HeavySilence);
            hero.Model.ActionPoints = (byte)Math.Max(speed, 1);
            hero.Model.IsMovingLocked = isStunned || hero.Has(HeroStatusType.Root);
            foreach (var ability in hero.Abilities) ability.Model.IsLocked = isStunned || (isSilenced && !ability.Model.IsSoft);
        }
    }

    private void Spawn(BattlePlayerCreateInfo seat, int slot)
    {
        var (name, level) = seat.SelectedHeroes[slot];
        var config = battle.Configs.HeroesConfigs[name].Levels[level] ?? throw new ArgumentException($"{name} has no level {level}.");
        var model = battle.WorldDataCreator.ObtainHero(seat.PeerId);
        model.Player = battle.BattlePlayers[seat.PeerId];

        // Stats come first: the client builds the hero's view the moment its id arrives.
        model.Position = battle.Field.SpawnCell(seat.PeerId, slot);
        // Multiplies before the whole-number division: 1255 health at 50 percent gives 62750 / 100
        // = 627.
        model.HP = model.MaxHP = (int)config.Stats.Health * seat.HealthPercent / 100;
        model.Level = level;
        model.ActionPoints = config.Stats.ActionPoints;
        model.Id = name;

        var hero = new Fighter(battle, model, slot, config);
        foreach (var ability in hero.Abilities) model.Abilities.Add(ability.Model);

        var passive = battle.WorldDataCreator.ObtainHeroPassive(seat.PeerId);
        passive.Type = hero.Rules.PassiveType;
        passive.LinkedAbility = hero.Passive.Model;
        model.Passive = passive;

        model.Player.Heroes.Add(model);
        battle.BattleInfo.AllRefHeroes.Add(model);
        battle.BattleInfo.AliveHeroes.Add(model);
        _all.Add(hero);
        _alive.Add(hero);
    }
}
