/*
 * Checks the battle HUD in a running game: hero panels, abilities and tooltips, labels over
 * heroes, the surrender menu and the room left for the field. Tests click named controls through
 * Game, let game time pass and then read the views or the selection state. Layout is measured in
 * screen coordinates, with y growing upwards.
 */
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

        // Clicking the hero that is already selected takes the selection back, and its spells go
        // with it.
        game.Click("MyHero1");
        Assert.DoesNotContain(panels, panel => panel.Selection.Active);
        Assert.False(game.Shows<SpellHudView>());
    }

    [Fact]
    public void An_ability_on_cooldown_takes_no_click_but_explains_itself()
    {
        using var game = Game.Start().EnterBattle();

        // The click on Ult must change nothing: the state stays the one that selecting the hero
        // brought about.
        game.Click("MyHero0").Click("Ult");
        Assert.IsType<SelectingPosVisualState>(game.Battle.SelectedState);

        // A hold, unlike a click, opens the explanation even while the ability cannot be used.
        game.Hold("Ult", 0.7f);
        Assert.True(game.ShowsText("Blink teleports 4 times"));
        game.Click("HideTooltip");
        Assert.False(game.Shows<Tooltip>());
    }

    [Fact]
    public void A_short_team_leaves_no_empty_panels_or_places_in_the_turn_order()
    {
        using var game = Game.Start(Profiles.PastTutorial + OwnTwoHeroes).EnterBattle();

        // Two heroes of the player and three enemies make five, both in the panels and in the turn
        // order.
        Assert.Equal((5, 5), (game.All<HeroHudView>().Count(), game.All<SequenceHeroIcon>().Count()));
        game.PlayRound();

        static void OwnTwoHeroes(Profile profile)
        {
            var inventory = profile.Data.Inventory;
            // The id is read before anything is removed. The hero must leave both the inventory
            // and the slots, or a slot would name a hero that the player does not own.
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

        // Of the four calls for the first hero only two give labels: a change of 0 and a blank
        // text are dropped. The second hero's label does not wait for them.
        indicators.SpawnHpChange(first, -1234);
        indicators.SpawnHpChange(first, 0);
        indicators.SpawnText(first, "  ");
        indicators.SpawnText(first, "stun");
        indicators.SpawnHpChange(second, 12);

        Assert.Equal(["-1,234", "12"], After(0.6f));
        Assert.True(camera.IsRunning);
        // The first hero's next label appears only when the number before it has gone, without a
        // gap left by the dropped ones.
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
        // Time passes before the click so that the result is up, and after it so that a wrongly
        // accepted click would show.
        game.Run(0.5f).Click(new Vector2(20)).Run(0.5f);

        Assert.True(game.ShowsText("DEFEAT"));
        Assert.False(game.Shows<HeroHudView>());
    }

    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(2520, 1080, 0)]
    [InlineData(1920, 1080, 330)]
    [InlineData(1280, 1024, -520)]
    public void The_field_lies_between_the_panels_on_any_screen_and_however_it_is_turned(int width, int height, int drag)
    {
        using var game = Game.Start().EnterBattle();
        // The size changes after the battle has been built, so the camera and panels must adapt to
        // it while running.
        Screen.Size = new Vector2(width, height);
        game.Click("MyHero0");
        if (drag != 0) game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(drag, 0));
        game.Run(0.3f);

        var (plate, mine, theirs, bar) = (RectOf("Plate"), RectOf("MyHero0"), RectOf("EnemyHero0"), RectOf("Spells"));
        // The free room runs from the right edge of the player's panel to the left edge of the
        // enemy's, and from the top of the spell bar to the bottom of the plate.
        var room = new Rect(new Vector2(mine.Max.X, bar.Max.Y), new Vector2(theirs.Min.X, plate.Min.Y));
        foreach (var cell in game.Field.FieldCells.Keys)
        {
            var middle = game.Field.ConvertToWorldPos(cell.ToEngine());
            for (var corner = 0; corner < 6; corner++)
            {
                // Corners lie one unit from the middle, 60 degrees apart: corner 0 is at (1, 0,
                // 0), corner 1 at about (0.5, 0, 0.87).
                var toCorner = new Vector3(MathF.Cos(corner * MathF.PI / 3), 0, MathF.Sin(corner * MathF.PI / 3));
                Assert.True(room.Contains(Camera.Main!.WorldToScreen(middle + toCorner)), $"A corner of {cell} is under a panel.");
            }

            Assert.True(Camera.Main!.WorldToScreen(middle + Vector3.UnitY * 2.3f).Y < plate.Min.Y, $"A hero on {cell} reaches the top.");
        }

        // Filling the room, the field comes near two of its opposite edges.
        var span = game.Field.FieldCells.Keys.Select(cell => Camera.Main!.WorldToScreen(game.Field.ConvertToWorldPos(cell.ToEngine())));
        var (left, right) = (span.Min(point => point.X), span.Max(point => point.X));
        var (low, high) = (span.Min(point => point.Y), span.Max(point => point.Y));
        // One direction is enough, since a field that fills the room's width may leave height
        // free, and the reverse. The span runs between cell middles, so it falls short of the
        // field's true size.
        Assert.True((right - left) / room.Width > 0.8f || (high - low) / room.Height > 0.55f, "The field is lost in its room.");

        static Rect RectOf(string name) => UiDriver.FindAll(name).First().Get<UiRect>().OnScreen;
    }
}
