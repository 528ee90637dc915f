/*
 * Leads from model data to what stands for it on screen: a cell to its world position or scene
 * object, a hero or cell item to its view handler by essence id. The hero lookups answer null for
 * a missing hero; those for cells and items index directly and expect an entry.
 */
namespace Vantorel.Runtime.Battle.Views;

/// <summary>Short ways for a view to ask where things are, and to move.</summary>
internal static class ViewExtensions
{
    public static Vector3 WorldPositionOf(this FieldNavigation field, Vector3Int cell) =>
        field.ConvertToWorldPos(Convertors.ToEngine(cell));

    public static SceneObject ObjectOf(this FieldNavigation field, Vector3Int cell) => field.FieldCells[cell].Handler.Object;

    /// <summary>Null once the hero's death has been played.</summary>
    public static HeroViewHandler? AliveHandlerOf(this BattleVisualState battle, Hero? hero) =>
        hero != null && battle.AliveHeroes.TryGetValue(hero.EssenceId, out var pair) ? pair.Handler : null;

    /// <summary>
    /// Searches AllRefHeroes, not only the living.
    /// </summary>
    public static HeroViewHandler? HandlerOf(this BattleVisualState battle, Hero? hero) =>
        hero != null && battle.AllRefHeroes.TryGetValue(hero.EssenceId, out var pair) ? pair.Handler : null;

    public static CellItemViewHandler HandlerOf(this BattleVisualState battle, CellItem item) => battle.CellItems[item.EssenceId].Handler;

    /// <inheritdoc cref="HeroView.Cell"/>
    public static Vector3Int CellOf(this BattleVisualState battle, Hero hero) => battle.HandlerOf(hero)?.View?.Cell ?? hero.Position;

    /// <summary>
    /// Writes Y alone and rereads X and Z at each step, so a sideways move meanwhile is kept.
    /// </summary>
    public static Tween TweenHeight(this SceneObject target, float height, float seconds) =>
        Tween.To(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, height, seconds).SetLink(target);
}
