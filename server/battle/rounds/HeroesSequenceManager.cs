namespace Vantorel.Server;

/// <summary>Keeps the turn order: the sides alternate, and each round the hero who went first goes last.</summary>
internal sealed class HeroesSequenceManager(BattleContext battle)
{
    private readonly List<Fighter> _order = [];

    /// <summary>The heroes in turn order who are still on the field when their turn comes, until the battle is decided.</summary>
    public IEnumerable<Fighter> Turns => _order.Where(hero => hero.IsPresent).TakeWhile(_ => !battle.IsDecided);

    public void Advance()
    {
        if (_order.Count == 0) Draw();
        else if (battle.IsInTutorial) return; // Without a turn timer, clients never redraw the order.
        else Rotate();

        battle.BattleInfo.HeroesSequence.Clear();
        foreach (var hero in _order) battle.BattleInfo.HeroesSequence.Add(hero.Model.EssenceId);
    }

    private void Draw()
    {
        var firstPeer = battle.IsInTutorial ? 1 : battle.Random.Next(1, 3);
        _order.AddRange(battle.HeroesHelper.All.OrderBy(hero => hero.Slot).ThenBy(hero => hero.PeerId != firstPeer));
    }

    private void Rotate()
    {
        _order.Add(_order[0]);
        _order.RemoveAt(0);
    }
}
