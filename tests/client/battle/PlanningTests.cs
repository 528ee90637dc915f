/*
 * Plays the planning phase of a battle through the player's own input: select a hero, pick an
 * ability, click cells or bodies, confirm the turn. The results are read in two places, the hero's
 * selecting states, which hold the chosen target, and the layers of the cells, which show it.
 * AbilityOf, Mine, CellAt and Marked find heroes, abilities and cells by what they are, so no test
 * names a fixed coordinate. The last tests turn to dragging, the length of a press and the falling
 * of a cell.
 */
namespace Vantorel.Tests.Client;

public sealed class PlanningTests : IDisposable
{
    private readonly Game _game = Game.Start().EnterBattle();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_move_reaches_as_far_as_the_action_points_and_is_taken_back_on_the_own_cell()
    {
        var blink = Mine("Blink");
        var (plan, ghost, start) = (blink.Handler.SelectingPosState!, blink.Handler.View!.HeroSpectrumView!.Object, blink.Model.Position);
        var (farthest, tooFar) = (CellAt(blink, blink.Model.ActionPoints), CellAt(blink, blink.Model.ActionPoints + 1));

        // The second click lies one step beyond the action points; it must neither replace the
        // target nor clear it.
        _game.Select(blink).ClickCell(farthest).ClickCell(tooFar);
        Assert.Equal(farthest, plan.TargetPos);
        // The marked way includes the cell the hero stands on, so it has one cell more than there
        // are steps.
        Assert.Equal(blink.Model.ActionPoints + 1, Marked(selector => selector.MoveAnimatedRenderer1).Count);
        Assert.DoesNotContain(tooFar, Marked(selector => selector.BaseRenderer));
        Assert.True(ghost.Active && Vector3.Distance(ghost.Position, _game.Field.ConvertToWorldPos(farthest.ToEngine())) < 0.01f);

        // A click on the hero's own cell withdraws the move, and the ghost at the target
        // disappears with it.
        _game.ClickCell(start);
        Assert.False(plan.TargetPosIsSet || ghost.Active);

        _game.ClickCell(farthest).Select(blink);
        Assert.IsType<DefaultVisualState>(_game.Battle.SelectedState);
        // After the hero is selected again, the way is all that the base layer shows, in place of
        // the cells in reach.
        Assert.Equal(Marked(selector => selector.MoveAnimatedRenderer1), Marked(selector => selector.BaseRenderer));

        // A confirmed move is accepted in either of two places, as the data set for it or as an
        // entry in the list of moves.
        _game.ConfirmTurn().RunUntil(() => blink.Model.MoveDataIsSet || blink.Model.MovesData.Count > 0);
    }

    [Fact]
    public void A_ranged_ability_takes_a_cell_at_its_range_shows_its_area_and_loses_it_to_another_ability()
    {
        var blink = Mine("Blink");
        var (aim, flame) = (blink.Handler.SelectingAbilityState!, AbilityOf(blink, AbilityType.BlinkN1));
        var target = CellAt(blink, flame.AbilityRange);

        // One cell beyond the range is refused, which leaves the ability picked and still without
        // a target.
        _game.Select(blink).Pick(blink.Model, flame).ClickCell(CellAt(blink, flame.AbilityRange + 1));
        Assert.False(aim.TargetPosIsSet);

        _game.ClickCell(target);
        Assert.Equal(target, aim.TargetPos);
        // The area is the target and its direct neighbours. Both lists are built from All of
        // HexView, so they have the same order, which Assert.Equal requires.
        var area = _game.All<HexView>().Select(cell => cell.Model.Position)
            .Where(cell => Pathfinding.GetEstimatedPathCost(cell, target) <= 1);
        Assert.Equal(area, Marked(selector => selector.SpellAnimatedRenderer));

        _game.Pick(blink.Model, AbilityOf(blink, AbilityType.BlinkN2));
        Assert.False(aim.TargetPosIsSet);
    }

    [Fact]
    public void An_ability_on_oneself_is_aimed_at_once_and_one_on_an_ally_by_a_click_on_its_body()
    {
        var (regulus, petal) = (Mine("Regulus"), Mine("Petal"));

        // The ability is aimed at the hero as soon as it is picked, so the click on a neighbouring
        // cell must not move the target.
        _game.Select(regulus).Pick(regulus.Model, AbilityOf(regulus, AbilityType.RegulusL2)).ClickCell(CellAt(regulus, 1));
        _game.Select(petal).Pick(petal.Model, AbilityOf(petal, AbilityType.PetalL2)).ClickHero(regulus.Model);

        Assert.Equal(regulus.Model.Position, regulus.Handler.SelectingAbilityState!.TargetPos);
        Assert.Equal(regulus.Model.Position, petal.Handler.SelectingAbilityState!.TargetPos);
        _game.ConfirmTurn().RunUntil(() => regulus.Model.HasStatus(HeroStatusType.DamageReflect) && petal.Model.ActionsData.Count > 0);
    }

    [Fact]
    public void Petals_roots_need_no_aim_and_show_the_cells_around_her_own_flowers()
    {
        var petal = Mine("Petal");
        var (aim, roots) = (petal.Handler.SelectingAbilityState!, AbilityOf(petal, AbilityType.PetalN1));

        _game.Select(petal).Pick(petal.Model, roots);
        Assert.True(aim.TargetPosIsSet);
        // The aim is set without a click, yet there are no flowers so far and thus no cells to
        // show.
        Assert.Empty(Marked(selector => selector.SpellAnimatedRenderer));

        // Plays a whole round in which the other ability, cast on her own cell, brings out the
        // flowers. The hero and the ability are then chosen again for the new turn.
        _game.Pick(petal.Model, AbilityOf(petal, AbilityType.PetalL1)).ClickHero(petal.Model).ConfirmTurn().WatchRound();
        _game.Select(petal).Pick(petal.Model, roots);

        // Flowers are filtered by owner, because those of another player must not widen the area.
        var flowers = _game.Battle.CellItems.Values.Select(item => item.Model)
            .Where(item => item.Type == CellItemType.PetalFlower && item.OwnerPeerId == petal.Model.OwnerPeerId).ToList();
        var area = _game.All<HexView>().Select(cell => cell.Model.Position)
            .Where(cell => flowers.Exists(flower => Pathfinding.GetEstimatedPathCost(cell, flower.Position) <= 1));
        // Without this check, two empty lists would be equal and the comparison below would prove
        // nothing.
        Assert.NotEmpty(flowers);
        Assert.Equal(area, Marked(selector => selector.SpellAnimatedRenderer));
    }

    [Fact]
    public void A_drag_turns_the_field_by_the_pixel_and_is_no_tap()
    {
        var blink = Mine("Blink");
        var (rig, cell) = (_game.Resolve<BattleCamera>().Object, CellAt(blink, 1));
        var from = _game.Select(blink).ScreenPointOf(cell);

        _game.Drag(from, from + new Vector2(180, 0));
        // 180 pixels turn the rig by 30 degrees, so 6 pixels make one degree. Atan2 of X and Z
        // gives the heading measured from the Z axis.
        Assert.Equal(30, float.RadiansToDegrees(MathF.Atan2(rig.Forward.X, rig.Forward.Z)), tolerance: 0.1f);
        // The drag began on a cell that could have been chosen, so a target here would mean that
        // its release was taken for a tap.
        Assert.False(blink.Handler.SelectingPosState!.TargetPosIsSet);

        _game.ClickCell(cell);
        Assert.Equal(cell, blink.Handler.SelectingPosState.TargetPos);
    }

    /// <summary>
    /// The ranges for a tap and a long press overlap: 0.5 s counts as both, 0.1 s is a tap alone
    /// and 0.9 s a long press alone.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "press tap")]
    [InlineData(0.5f, "press long tap")]
    [InlineData(0.9f, "press long")]
    public void A_press_on_the_field_is_read_by_its_length(float seconds, string expected)
    {
        var (input, gestures) = (_game.Resolve<InputSystem>(), new List<string>());
        input.OnBeforeClick.Subscribe(_ => gestures.Add("press"));
        input.OnLongSelect.Subscribe(_ => gestures.Add("long"));
        input.OnClick.Subscribe(_ => gestures.Add("tap"));

        // The expected text has room for one press, so the second hold, near a corner of the
        // screen, must not be read as a press on the field.
        _game.Hold(Screen.Size / 2, seconds).Hold(new Vector2(Screen.Size.X * 0.17f, Screen.Size.Y * 0.86f), seconds);

        Assert.Equal(expected, string.Join(' ', gestures));
    }

    [Fact]
    public void A_cell_that_falls_just_after_it_cracked_falls_all_the_way()
    {
        var cell = _game.All<HexView>().First();
        var cracking = cell.PlayViewEvent(new ViewEvent(cell, BCellAction.Broke));
        _game.RunUntil(() => cracking.IsCompleted);

        // The fall starts as soon as the cracking has reported its end, so anything the crack
        // still has running must not hold the cell up.
        cell.PlayViewEvent(new ViewEvent(cell, BCellAction.Fall)).Forget();
        _game.RunUntil(() => !cell.Broken.Object.Active);

        Assert.True(cell.FallingRoot.Position.Y < -10);
    }

    /// <summary>
    /// Single throws if the hero has no such ability or more than one, so a wrong setup fails here
    /// and not later as a missing target.
    /// </summary>
    private static Ability AbilityOf(HeroModelViewHandler hero, AbilityType type) =>
        hero.Model.Abilities.Single(ability => ability.Type == type);

    private HeroModelViewHandler Mine(string id) => _game.MyHeroes.Single(hero => hero.Model.Id == id);

    /// <summary>A cell that many steps away in a straight walk, with no hero on it or just in front of it.</summary>
    private Vector3Int CellAt(HeroModelViewHandler hero, int steps) => _game.Field.FieldCells.Keys.First(cell =>
        Pathfinding.GetEstimatedPathCost(hero.Model.Position, cell) == steps
        && Pathfinding.FindPath(hero.Model.Position, cell, _game.Field.FieldModel.Cells.Dictionary).Count == steps + 1
        && _game.Battle.AliveHeroes.Values.All(other => other.Model.Position.y != cell.y));

    /// <summary>
    /// Lists the positions of the cells whose given layer is active, in the order of All, so two
    /// results can be compared directly.
    /// </summary>
    private List<Vector3Int> Marked(Func<HexSelectorSwitcher, Renderer> layer) =>
        [.. _game.All<HexView>().Where(cell => layer(cell.Selector).Object.Active).Select(cell => cell.Model.Position)];
}
