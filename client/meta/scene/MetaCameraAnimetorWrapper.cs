namespace Vantorel.Client;

/// <summary>Moves the meta camera between the team, the hero's platform and the loot box's platform.</summary>
public sealed class MetaCameraAnimetorWrapper : Component
{
    public const string MainToHero = "main_to_hero";
    public const string HeroToMain = "hero_to_main";
    public const string MainToChest = "main_to_chest";
    public const string ChestToMain = "chest_to_main";

    private Animator Animator => field ??= Object.Get<Animator>();

    public void FromMainToHero() => Animator.Play(MainToHero);

    public void FromHeroToMain() => Animator.Play(HeroToMain);

    public void FromMainToChest() => Animator.Play(MainToChest);

    public void FromChestToMain() => Animator.Play(ChestToMain);
}
