namespace Vantorel.Server;

/// <summary>Keeps the heroes' plans and cooldowns in step with the rounds.</summary>
internal sealed class AbilityHelper(BattleContext battle)
{
    /// <summary>The hero whose own action is being resolved.</summary>
    public Fighter? ActingHero { get; set; }

    public void OpenPlanning()
    {
        foreach (var hero in battle.HeroesHelper.All)
        {
            hero.Model.MoveDataIsSet = hero.Model.AbilityDataIsSet = false;
            hero.Model.HelpPositionData.Clear();
            foreach (var cell in hero.Abilities.SelectMany(ability => ability.Aim.Foci?.Invoke(hero) ?? []))
            {
                hero.Model.HelpPositionData.Add(cell);
            }
        }
    }

    /// <summary>Notes whom each ability is aimed at, before anybody moves.</summary>
    public void ClosePlanning()
    {
        foreach (var hero in battle.HeroesHelper.AliveHeroes)
        {
            var choice = hero.Model.LocalTurnAbilityData;
            hero.Plan = hero.Model.AbilityDataIsSet && choice.TargetAbility?.SAbility is HeroAbility ability
                ? new Plan(ability, choice.TargetPosition, battle.HeroesHelper.At(choice.TargetPosition))
                : null;
        }
    }

    public void CoolDown()
    {
        foreach (var ability in battle.HeroesHelper.AliveHeroes.SelectMany(hero => hero.Abilities)) ability.CoolDown();
    }
}
