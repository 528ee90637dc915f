namespace Vantorel.Runtime.Battle.Views.HeroStatuses.Common;

/// <summary>A beam from the status's linked hero to its owner, for as long as the status lasts.</summary>
public sealed class HeroStatusVampireView() : HeroStatusView(HeroStatusType.Vampire)
{
    private BaseFXEffect? _vampireEffect;

    public required FXAsset VampireFXAsset { get; init; }

    public override void PlaySpawn()
    {
        if (BattleVisualState.AliveHandlerOf(Model.LinkedHero)?.View is not { } linked) return;
        _vampireEffect = VampireFXAsset.SpawnFX(linked.Object, OwnerHeroViewGO);
    }

    public override GameTask PlayDestroy()
    {
        _vampireEffect?.Object.Destroy();
        return base.PlayDestroy();
    }
}
