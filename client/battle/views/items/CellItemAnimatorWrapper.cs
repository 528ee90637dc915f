namespace Vantorel.Runtime.Battle.Views;

/// <summary>Plays a cell item's states; its spell runs together with its effects and reactions.</summary>
public abstract class CellItemAnimatorWrapper : AnimatorWrapper
{
    public const string SpawnKey = "spawn";
    public const string SpellKey = "spell";
    public const string DeathKey = "death";

    public sealed override CellItemFxController FxController => Object.Get<CellItemFxController>();

    public float PlaySpawn() => Begin(SpawnKey);

    public float PlayDeath() => Restart(DeathKey);

    public GameTask PlaySpell(ActionData? actionData) => PlayWithFx(SpellKey, PlayFXSpell, actionData);

    protected abstract GameTask PlayFXSpell(FxEventData? data);

    // Not once at creation: an item is hidden until it is spawned, and its animator starts afresh then.
    protected override void OnEnabled() => StartIdleAtRandom();
}
