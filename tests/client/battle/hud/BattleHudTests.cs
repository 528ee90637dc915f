namespace Vantorel.Tests.Client;

public sealed class BattleHudTests
{
    [Fact]
    public void A_second_click_on_a_hero_leaves_no_panel_highlighted()
    {
        using var game = Game.Start().EnterBattle();
        var panels = game.Resolve<BattleHud>().HeroesPanel.MyPanels;

        game.Click("MyHero0").Click("MyHero1");
        Assert.Equal([false, true, false], panels.Select(panel => panel.Selection.Active));

        game.Click("MyHero1");
        Assert.DoesNotContain(panels, panel => panel.Selection.Active);
        Assert.False(game.Shows<SpellHudView>());
    }

    [Fact]
    public void An_ability_on_cooldown_takes_no_click_but_explains_itself()
    {
        using var game = Game.Start().EnterBattle();

        game.Click("MyHero0").Click("Ult");
        Assert.IsType<SelectingPosVisualState>(game.Battle.SelectedState);

        game.Hold("Ult", 0.7f);
        Assert.True(game.ShowsText("Blink teleports 4 times"));
        game.Click("HideTooltip");
        Assert.False(game.Shows<Tooltip>());
    }

    [Fact]
    public void A_short_team_leaves_no_empty_panels_or_places_in_the_turn_order()
    {
        using var game = Game.Start(Profiles.PastTutorial + OwnTwoHeroes).EnterBattle();

        Assert.Equal((5, 5), (game.All<HeroHudView>().Count(), game.All<SequenceHeroIcon>().Count()));
        game.PlayRound();

        static void OwnTwoHeroes(Profile profile)
        {
            var inventory = profile.Data.Inventory;
            var third = inventory.Slots[0].Heroes[2];
            inventory.Heroes.RemoveAll(hero => hero.Id == third);
            inventory.Slots.ForEach(slot => slot.Heroes.Remove(third));
        }
    }

    [Fact]
    public void The_labels_of_one_hero_take_turns_and_their_camera_runs_only_meanwhile()
    {
        using var game = Game.Start().EnterBattle();
        var (indicators, camera) = (game.Resolve<IndicatorsService>(), game.Resolve<BattleCamera>().IndicatorsCamera);
        var (first, second) = (game.MyHeroes[0].Handler.View!, game.MyHeroes[1].Handler.View!);

        indicators.SpawnHpChange(first, -1234);
        indicators.SpawnHpChange(first, 0);
        indicators.SpawnText(first, "  ");
        indicators.SpawnText(first, "stun");
        indicators.SpawnHpChange(second, 12);

        Assert.Equal(["-1,234", "12"], After(0.6f));
        Assert.True(camera.IsRunning);
        Assert.Equal(["STUN"], After(0.6f));
        Assert.Empty(After(1));
        Assert.False(camera.IsRunning);

        List<string> After(float seconds)
        {
            game.Run(seconds);
            return [.. game.All<HeroIndicator>().Select(label => label.Text.Text)];
        }
    }

    [Fact]
    public void Surrender_is_not_offered_during_a_replay_and_its_result_cannot_be_clicked_away()
    {
        using var game = Game.Start().EnterBattle().PlanRound().ConfirmTurn();
        game.RunUntil(() => game.ShowsText("Fight!")).Click("Menu");
        Assert.False(game.WaitFor<BattleMenuPopup>().SurrenderButton.Interactable);

        game.WatchRound().Click("Menu").Click("Surrender").RunUntil(() => game.Result != null);
        game.Run(0.5f).Click(new Vector2(20)).Run(0.5f);

        Assert.True(game.ShowsText("DEFEAT"));
        Assert.False(game.Shows<HeroHudView>());
    }
}
