namespace Vantorel.Server;

/// <summary>Crumbles the field from its rim inwards, so that every battle ends. A cell falls a round after it has cracked.</summary>
internal sealed class Collapse(BattleContext battle)
{
    // The cells that were cracked when the players planned this round: nothing falls without that warning.
    private List<BCellModel> _doomed = [];

    private IEnumerable<BCellModel> Cells => battle.Field.Cells.Values;

    public void Advance()
    {
        // A cell waits for a hero who was dragged away from it.
        Drop([.. _doomed.Where(cell => battle.HeroesHelper.At(cell.Position) is not { IsHidden: true })]);

        var constants = battle.Configs.ConfigConstants.Battle;
        if (battle.Round % constants.CellsChangeStatePeriod == 0 && !battle.IsDecided) Crack(constants.CellsChangeStateAmount);
        _doomed = [.. Cells.Where(cell => cell.IsStatus(BCellStatus.Broken))];
    }

    private void Drop(List<BCellModel> cells)
    {
        // Clients play a run of like changes at once: all the cells, then all that lay on them.
        foreach (var cell in cells) cell.Status = BCellStatus.Fallen;
        foreach (var cell in cells) battle.CellsItemsHelper.At(cell.Position)?.Remove(CellItemStatus.Fallen);
        foreach (var cell in cells)
        {
            if (battle.HeroesHelper.At(cell.Position) is { } hero) battle.HeroesHelper.Remove(hero, Fate.Fell);
        }
    }

    private void Crack(int count)
    {
        var rim = Cells
            .Where(cell => cell.FieldType != FieldType.Obstacle && cell.IsStatus(BCellStatus.Normal))
            .OrderByDescending(cell => Field.Remoteness(cell.Position, BattleMap.Centre))
            .ThenBy(_ => battle.Random.Next());
        foreach (var cell in rim.Take(count)) cell.Status = BCellStatus.Broken;
    }
}
