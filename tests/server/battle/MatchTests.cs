/*
 * Matches between two players are driven through Table, with a clock that moves only when a test
 * says so, and judged by what a client would see. A round goes from decisions to playing turns,
 * then to a technical phase and back to decisions, and a step is taken when both players have sent
 * their call or time has run out. Move and Use only send a call; Confirm starts the turns, and
 * PlayRound goes on to the next decisions. Calls that break the game's rules are ignored, while
 * malformed or forbidden streams throw.
 */
namespace Vantorel.Tests.Server;

public sealed class MatchTests
{
    [Fact]
    public void A_round_waits_for_both_players_at_every_phase()
    {
        var table = Table.Duel().Start();
        var (timer, order) = (table.Info.TurnTimer, table.Info.HeroesSequence.ToList());
        (Action<GameDataCreator> Call, BattlePhase Next)[] steps =
        [
            (calls => calls.ObtainCallServerConfirmPreparingPhase(), BattlePhase.PlayingTurns),
            (calls => calls.ObtainCallServerEndPhaseAnimation(), BattlePhase.PlayingTechnical),
            (calls => calls.ObtainCallServerEndPhaseAnimation(), BattlePhase.MakingPlayerTurnDecisions),
        ];
        foreach (var (call, next) in steps)
        {
            // One player's call must leave the phase as it was, even after an update; the second
            // player's call completes the step.
            Assert.NotEqual(next, table.Call(1, call).Update().Info.CurrentBattlePhase);
            Assert.Equal(next, table.Call(2, call).Update().Info.CurrentBattlePhase);
        }

        Assert.Equal(2, table.Info.Round);
        Assert.NotEqual(timer, table.Info.TurnTimer);
        // The hero who went first moves to the end, so A, B, C becomes B, C, A.
        Assert.Equal([.. order.Skip(1), order[0]], table.Info.HeroesSequence);
    }

    [Fact]
    public void A_turn_ends_with_its_timer_and_a_player_who_then_stays_silent_loses()
    {
        var table = Table.Duel().Start();
        // TurnTimer is a deadline in Unix milliseconds. Whole seconds are cut off downwards, so
        // the first update stops at the deadline or just before it, and two more seconds are sure
        // to pass it.
        var seconds = (table.Info.TurnTimer - table.Clock.GetUtcNow().ToUnixTimeMilliseconds()) / 1000;

        Assert.Equal(BattlePhase.MakingPlayerTurnDecisions, table.Update(seconds).Info.CurrentBattlePhase);
        Assert.Equal(BattlePhase.PlayingTurns, table.Update(2).Info.CurrentBattlePhase);
        // Only player 1 acknowledges the animation. Player 2's silence is still tolerated after
        // 100 seconds, but at 130 seconds the win goes to player 1.
        Assert.Empty(table.Call(1, calls => calls.ObtainCallServerEndPhaseAnimation()).Update(100).View.Winners);
        Assert.Equal([1], table.Update(30).View.Winners);
    }

    [Theory]
    [InlineData("surrenders")]
    [InlineData("drops")]
    [InlineData("drops while loading")]
    [InlineData("never loads")]
    public void The_other_player_wins_once_when_one(string does)
    {
        var table = Table.Duel();
        table.Match.Ready(1);
        // Start readies both players, so player 1 is readied twice here. In the other two cases
        // player 2 has not loaded yet.
        if (does is "surrenders" or "drops") table.Start();
        if (does == "surrenders") table.Call(2, calls => calls.ObtainCallServerSurrender());
        if (does.StartsWith("drops")) table.Match.Leave(2);
        // Only the player who never loads needs time to pass; the other cases are decided by an
        // update without any.
        table.Update(does == "never loads" ? 61 : 0);

        // The winner leaves after the match is decided, which must neither add a second winner nor
        // change the first.
        table.Match.Leave(1);
        Assert.Equal([1], table.Update().View.Winners);
        Assert.Equal(BattlePhase.GameOver, table.Info.CurrentBattlePhase);
    }

    [Fact]
    public void Heroes_who_never_move_go_down_with_the_field()
    {
        var table = Table.Duel().Start();
        while (table.Match.Outcome is null) Assert.InRange(table.PlayRound().Info.Round, 1, 25);

        // Nobody moves or attacks, so a hero must be dead exactly when the cell under it has
        // fallen.
        Assert.All(table.Info.AllRefHeroes, hero => Assert.Equal(table.Cells[hero.Position].Status == BCellStatus.Fallen, hero.IsDead()));
    }

    [Fact]
    public void Illegal_calls_change_nothing()
    {
        var table = Table.Duel().Start();
        var (blink, ashton) = (table.Hero("Blink"), table.Hero("Ashton"));
        var step = CellNeighbors.RightUp(blink.Position);

        // Each call breaks a rule: the wrong player, an occupied cell, coordinates at the limits
        // of int or off the plane, a target or moment the ability does not allow, another hero's
        // ability, a passive one, or an id that is not a hero's.
        table.Move(blink, step, asPeer: 2)
            .Move(blink, ashton.Position)
            .Move(blink, new Vector3Int(int.MinValue, int.MaxValue, 0))
            .Move(blink, step with { z = 1 })
            .Use(blink, AbilityType.BlinkN1, step, asPeer: 2)
            .Use(blink, AbilityType.BlinkN1, ashton.Position)
            .Use(blink, AbilityType.BlinkN1, new Vector3Int(-1, 1, 0))
            .Use(blink, AbilityType.BlinkUlt, blink.Position)
            .Use(blink, AbilityType.RegulusL1, blink.Position)
            .Call(1, calls => calls.ObtainCallServerAbilityTo(blink.EssenceId, blink.Passive!.LinkedAbility!.EssenceId, step))
            .Call(1, calls => calls.ObtainCallServerMoveTo(table.Info.EssenceId, step));
        // The step itself is legal, but it comes after both players have confirmed, when decisions
        // are closed.
        table.Confirm().Move(blink, step).Use(blink, AbilityType.BlinkN1, step);

        Assert.DoesNotContain(table.Info.AllRefHeroes, hero => hero.MoveDataIsSet || hero.AbilityDataIsSet);
        Assert.Empty(table.View.Actions);
        // Declaring the game over is not a bad move but a forbidden call, so it throws instead of
        // being ignored.
        Assert.Throws<InvalidDataException>(() => table.Call(1, calls => calls.ObtainCallGameOver(1)));
    }

    // Each stream starts with the first player's confirmation, which a refused stream must not pass on.
    [Theory]
    [InlineData("0001 00 00000002 00", "The player's stream has 1 bytes after its last call.")]
    [InlineData("0002 00 00000002 00 00000005 01", "A player cannot declare the game over.")]
    [InlineData("0002 00 00000002 01", "A player cannot change the battle state.")]
    [InlineData("0002 00 00000002 00 000000", "Cannot read 4 bytes: the frame has 3 left.")]
    public void A_stream_that_is_refused_is_handled_not_even_in_part(string stream, string cause)
    {
        var table = Table.Duel().Start();

        // In 0002 00 00000002 00 00000005 01 the count is two. Each call then has a 00 byte and a
        // four-byte number, 2 for the confirmation and 5 for the game over, whose argument is 01.
        var error = Assert.Throws<InvalidDataException>(() => table.Match.Receive(1, Convert.FromHexString(stream.Replace(" ", ""))));
        // Player 2 now confirms. Had player 1's confirmation got through, both would be in and the
        // phase would move on.
        table.Call(2, calls => calls.ObtainCallServerConfirmPreparingPhase()).Update();

        Assert.Equal(cause, error.Message);
        Assert.Equal(BattlePhase.MakingPlayerTurnDecisions, table.Info.CurrentBattlePhase);
    }

    [Fact]
    public void The_first_move_counts_and_a_contested_cell_goes_to_whoever_moves_first()
    {
        var table = Table.Duel().Start();
        var (blink, regulus) = (table.Hero("Blink"), table.Hero("Regulus"));
        var cell = new Vector3Int(2, 2, 0);

        // Blink's second move must not replace the first. Regulus wants the same cell but acts
        // later, so he has to stop one step away from it.
        table.Move(blink, cell).Move(blink, new Vector3Int(1, 2, 0)).Move(regulus, cell).Confirm();

        Assert.Equal(cell, blink.Position);
        Assert.Equal(1, Pathfinding.GetEstimatedPathCost(regulus.Position, cell));
    }

    [Fact]
    public void An_ability_rests_for_its_cooldown_and_a_status_lasts_its_rounds()
    {
        var table = Table.Duel().Start();
        var regulus = table.Hero("Regulus");
        List<(int Uses, bool Reflects)> rounds = [];
        for (var round = 0; round < 5; round++)
        {
            // The ability is requested in each round, also while it rests. Uses are counted in
            // total, so 1, 1, 1, 1, 2 means that it worked in the first round, was refused in
            // three and worked again in the fifth. The status is gone after the second round.
            table.Use(regulus, AbilityType.RegulusL2, regulus.Position).PlayRound();
            rounds.Add((table.View.Actions.Count, regulus.HasStatus(HeroStatusType.DamageReflect)));
        }

        Assert.Equal([(1, true), (1, false), (1, false), (1, false), (2, true)], rounds);
    }

    /// <summary>
    /// The two numbers are the shares of the shot's damage, in percent, that Blink and Regulus must
    /// lose. With a damage of 50, the second case expects 30 from Blink and 20 from Regulus, give
    /// or take 1 for rounding.
    /// </summary>
    [Theory]
    [InlineData("Regulus", AbilityType.RegulusL2, 100, 0)]
    [InlineData("Regulus", AbilityType.RegulusL1, 60, 40)]
    [InlineData("Blink", AbilityType.BlinkL2, 0, 0)]
    public void A_shot_follows_its_target_unless_he_vanishes_and_a_guard_takes_his_share(
        string defender, AbilityType defence, int blinkPercent, int regulusPercent)
    {
        var table = Table.Duel().Start();
        var (blink, regulus, ashton) = (table.Hero("Blink"), table.Hero("Regulus"), table.Hero("Ashton"));
        var damage = (int)((AshtonConfig)Table.Configs.HeroesConfigs["Ashton"].Levels[ashton.Level]!).AshtonN1.Damage;
        table.Move(blink, Towards(blink, ashton)).PlayRound();
        var aimedAt = blink.Position;

        // Ashton aims at the cell where Blink stands now, and Blink leaves it in the same round,
        // so damage to him proves that the shot follows the hero and not the cell.
        table.Use(table.Hero(defender), defence, aimedAt).Move(blink, Towards(blink, ashton));
        table.Use(ashton, AbilityType.AshtonN1, aimedAt).Confirm();

        Assert.NotEqual(aimedAt, blink.Position);
        Assert.Contains(AbilityType.AshtonN1, table.View.Actions);
        Assert.Equal(damage * blinkPercent / 100.0, blink.MaxHP - blink.HP, tolerance: 1);
        Assert.Equal(damage * regulusPercent / 100.0, regulus.MaxHP - regulus.HP, tolerance: 1);

        Vector3Int Towards(Hero hero, Hero other) =>
            hero.GetAvailablePathPositions(table.Cells).MinBy(cell => Pathfinding.GetEstimatedPathCost(cell, other.Position));
    }

    [Fact]
    public void An_instant_ability_acts_at_once_and_leaves_the_hero_its_turn()
    {
        var table = Table.Duel().Start().PlayRound().PlayRound();
        var (blink, morkus) = (table.Hero("Blink"), table.Hero("Morkus"));

        table.Use(morkus, AbilityType.MorkusN1, morkus.Position).Use(morkus, AbilityType.MorkusUlt, morkus.Position);
        // The status is there before anyone has confirmed, so the ability did not wait for the
        // turns to be played.
        Assert.True(morkus.HasStatus(HeroStatusType.HardToSoftAbilities));

        table.Use(morkus, AbilityType.MorkusUlt, morkus.Position).Use(blink, AbilityType.BlinkN1, blink.Position).Confirm();

        // The instant ability comes first although it was sent after MorkusN1, which waited for
        // the confirmation. The second request for it leaves no entry.
        Assert.Equal([AbilityType.MorkusUlt, AbilityType.MorkusN1, AbilityType.BlinkN1], table.View.Actions);
    }
}
