/*
 * Indexes a hero's abilities by type and by kind as the base constructor receives them, so both
 * maps hold the same objects.
 */
namespace Vantorel.Shared;

/// <summary>One hero at one level: its stats and its six abilities.</summary>
public abstract class BaseHeroConfig
{
    protected BaseHeroConfig(params HeroBaseAbilityConfig[] abilities) => AddAbilities(abilities);

    public Dictionary<AbilityType, HeroBaseAbilityConfig> Abilities { get; } = [];
    public Dictionary<AbilityKind, HeroBaseAbilityConfig> AbilitiesByKind { get; } = [];
    public abstract HeroStats Stats { get; }

    private void AddAbilities(HeroBaseAbilityConfig[] abilities)
    {
        foreach (var ability in abilities)
        {
            // Add throws on a repeated key, so two abilities of one hero cannot share a type or a
            // kind.
            Abilities.Add(ability.Type, ability);
            AbilitiesByKind.Add(ability.Kind, ability);
        }
    }
}
