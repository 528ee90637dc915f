/*
 * Drives the hero collection through its controls: looking at heroes, changing teams, paying for
 * upgrades, and recovering from lost connections and models that fail to load. Most tests start
 * through Open, which prepares a profile and presses "Heroes", and then go on with Press, which
 * waits for the screen lock to go after each click. Tests about the lock itself click directly,
 * since Press would wait the lock away. Where a change must last, the game is restarted and the
 * profile read again.
 */
namespace Vantorel.Tests.Client;

public sealed class CollectionTests
{
    [Fact]
    public void Heroes_are_listed_in_order_and_a_locked_one_can_only_be_looked_at()
    {
        // Azur has cards but is not among the owned heroes, so his cell comes last, and his label
        // reads "3/2" for three cards.
        using var game = Open(Profiles.PastTutorial + (profile => profile.Data.Inventory.Cards[Id("Azur")] = 3));
        var cells = game.All<MetaCollectionHeroCell>().ToList();
        Assert.Equal(["Petal", "Blink", "Morkus", "Ashton", "Regulus", "Azur"], cells.Select(cell => cell.Object.Name));
        Assert.Equal([cells[^1]], cells.Where(cell => !cell.Separator.Active));
        Assert.True(cells[^1].HeroIconActive.Object.Active && cells[^1].CardsCount.InactiveObjects[0].IsRunning);
        Assert.Equal("3/2", cells[^1].CardsLabels[0].Text);

        Press(game, "Azur");
        var (model, info) = (game.All<HeroView>().Single(), game.WaitFor<HeroFullInfoBlock>());
        Assert.Equal(("Azur", "Azur", false), (model.ViewId, info.HeroTitle.Text, info.HeroLevelBlock.Active));
        Assert.False(game.Shows<ManageSlotButton>() || game.Shows<UpgradeButton>());

        // Pressing the hero already on the stand must keep the same model and not load it afresh.
        Press(game, "Azur");
        Assert.Same(model, game.All<HeroView>().Single());

        game.Click("Ult").RunUntil(() => game.ShowsText(Localization.Get(Area.AbilityNames, "Azur.Ult")));
        game.Click("HideTooltip").RunUntil(() => !game.Shows<AbilityTooltip>());
    }

    [Fact]
    public void The_hero_turns_under_a_drag_and_turns_back_wherever_it_ends()
    {
        using var game = Open(Profiles.PastTutorial);
        var stand = game.WaitFor<HeroSceneVisual>().Object;
        var atRest = stand.LocalRotation;

        // The drag ends on top of an ability control, where the release might go to that control
        // instead of the stand.
        game.Drag(Screen.Size / 2, game.Locate("L1"));
        Assert.False(IsAtRest());
        game.RunUntil(IsAtRest);

        // A quaternion and its negative describe the same rotation, hence the absolute value.
        // Above 0.999 the two rotations differ by about five degrees at most.
        bool IsAtRest() => MathF.Abs(Quaternion.Dot(atRest, stand.LocalRotation)) > 0.999f;
    }

    [Fact]
    public void A_full_team_takes_a_hero_only_in_place_of_another_and_is_kept()
    {
        using var game = Open(Profiles.Legend);
        Press(game, "Team2", "Azur");
        Assert.True(game.ShowsText("The team is full"));
        Assert.DoesNotContain(UiDriver.FindAll("Manage"), UiDriver.IsReachable);
        // Copied before the team changes: the first hero drops out, the others move up and Azur
        // takes the last place.
        List<int> expected = [.. game.Profile.GetCurrentSlot().Heroes.Skip(1), Id("Azur")];

        // The first "Manage" takes out the hero at Place0 and the second puts Azur in the place
        // that became free at the end.
        Press(game, "Place0", "Manage", "Place2", "Azur", "Manage", "Back");
        game.Restart().RunUntilMeta();

        Assert.Equal(2, game.Profile.Data.Inventory.SelectedSlotIdx);
        Assert.Equal(expected, game.Profile.GetCurrentSlot().Heroes);
    }

    [Fact]
    public void An_empty_team_opens_on_an_owned_hero_and_is_completed_on_leaving()
    {
        // The team must still be empty once the collection is open, and is filled up to three only
        // on leaving.
        using var game = Open(Profiles.PastTutorial + (profile => profile.GetCurrentSlot().Heroes.Clear()));
        Assert.Empty(game.Profile.GetCurrentSlot().Heroes);
        Assert.True(game.ShowsText("Add to team"));

        game.Click("Back").RunUntil(() => game.Profile.GetCurrentSlot().Heroes.Count == 3);
    }

    [Fact]
    public void What_the_meta_scene_builds_ahead_leaves_the_platform_and_the_team_alone_until_the_collection_is_shown()
    {
        // Starts without Open, because the point is what happens before "Heroes" is pressed. The
        // second that follows gives a premature model or team change time to appear.
        using var game = Game.Start(Profiles.PastTutorial + (profile => profile.GetCurrentSlot().Heroes.Clear()));
        var platform = GameLoop.Current.Scenes.FindAll<HeroSceneVisual>().Single().Object;
        game.Run(1);
        Assert.Empty(platform.FindAll<HeroView>());
        Assert.Empty(game.Profile.GetCurrentSlot().Heroes);

        Press(game, "Heroes");
        Assert.Single(platform.FindAll<HeroView>());
    }

    [Fact]
    public void An_upgrade_is_paid_only_when_confirmed_and_shows_at_once()
    {
        // Cards and gold are exactly the price, so both must end at 0. "Close" comes first to show
        // that leaving the popup costs nothing: had it charged, the second attempt could not be
        // paid.
        using var game = Open(PetalAt(level: 13, cards: 5000, gold: 100_000));
        Press(game, "Petal", "Upgrade", "Close", "Upgrade");
        Assert.True(game.ShowsText("Level 13 -> 14"));
        // Read while the popup is still open, to be compared with the health shown after
        // confirming.
        var promised = game.WaitFor<HeroUpgradePopup>().HpText.Text;

        Press(game, "HeroUpgradePopup/L1", "HideTooltip", "Confirm");
        var info = game.WaitFor<HeroFullInfoBlock>();
        Assert.Equal(("14", promised), (info.HeroLevel.Text, info.HeroHealth.Text));
        Assert.False(game.Shows<UpgradeButton>());

        var profile = game.Restart().RunUntilMeta().Profile;
        Assert.Equal((14, 0, 0), (profile.GetHero(Id("Petal"))!.Level, profile.GetCardsCount(Id("Petal")), profile.Data.Inventory.Gold));
    }

    [Fact]
    public void Missing_cards_are_named_before_missing_gold()
    {
        // One card short and no gold at all, so both are missing and the message must speak of the
        // cards.
        using var game = Open(PetalAt(level: 13, cards: 4999, gold: 0));
        Press(game, "Petal", "Upgrade");

        Assert.True(game.ShowsText("needs more cards"));
        Assert.False(game.Shows<ConfirmationServicePopup>() || game.Shows<HeroUpgradePopup>());
    }

    [Fact]
    public void Missing_gold_leads_to_the_gold_page_and_back()
    {
        // One gold short of the price. The cards suffice, so the confirmation leads to the shop,
        // and on the way back the upgrade can be asked for again.
        using var game = Open(PetalAt(level: 13, cards: 5000, gold: 99_999));
        Press(game, "Petal", "Upgrade", "Confirm");
        Assert.True(game.Shows<IapGoldPage>());

        Press(game, "IapScreen/Back", "Upgrade");
        Assert.True(game.Shows<ConfirmationServicePopup>());
    }

    [Fact]
    public void A_connection_lost_during_a_change_leaves_no_screen_and_no_lock()
    {
        using var game = Open(Profiles.PastTutorial);
        // A plain click, so that the connection is cut while the change is still under way.
        game.Click("Manage");
        game.CutConnection().Reconnect();

        Assert.False(game.Shows<MetaCollectionScreen>() || ScreenLocker.I.IsShown);
        Press(game, "Heroes", "Team1");
        Assert.Equal(1, game.Profile.Data.Inventory.SelectedSlotIdx);
    }

    [Fact]
    public void A_team_chosen_just_as_the_connection_drops_leaves_no_lock_after_reconnecting()
    {
        using var game = Open(Profiles.PastTutorial);
        // The place is looked up beforehand, so that the click can follow the cut directly.
        var team = game.Locate("Team1");
        game.CutConnection().Click(team);
        game.Reconnect().RunUntilMeta();

        Assert.False(ScreenLocker.I.IsShown);
        Press(game, "Heroes", "Team1");
        Assert.Equal(1, game.Profile.Data.Inventory.SelectedSlotIdx);
    }

    [Fact]
    public void A_model_that_cannot_load_releases_the_lock()
    {
        using var game = Open(Profiles.PastTutorial);
        // The error has to be announced before SetHero causes it.
        game.Log.Expect("h_Nobody");
        game.WaitFor<HeroSceneVisual>().SetHero("Nobody");

        // Shows that the lock was really taken, without which the wait below would prove nothing.
        Assert.True(ScreenLocker.I.IsShown);
        game.RunUntil(() => !ScreenLocker.I.IsShown);
    }

    [Fact]
    public void The_collection_opens_with_every_photograph_prepared_also_with_a_new_team_and_after_a_battle()
    {
        using var game = Game.Start(Profiles.Legend);
        OpensWithEveryPhotographPrepared(game);
        // Swaps a hero of the team for Azur, so the next opening needs pictures that the first did
        // not.
        Press(game, "Place0", "Manage", "Azur", "Manage", "Back");
        Assert.Contains(Id("Azur"), game.Profile.GetCurrentSlot().Heroes);
        OpensWithEveryPhotographPrepared(game);

        game.Click("Back").Run(0.7f);
        game.EnterBattle().Click("Menu").Click("Surrender").RunUntil(() => game.Result != null);
        game.LeaveBattle();
        OpensWithEveryPhotographPrepared(game);
    }

    /// <summary>Opens the collection, and finds each picture of a model that it shows prepared at its size before it opened.</summary>
    private static void OpensWithEveryPhotographPrepared(Game game)
    {
        // Taken before the collection opens, or pictures made on opening would count as prepared.
        // Picture, fit and size form one key, so the same picture prepared at another size does
        // not match.
        var prepared = game.All<PreparedPicture>().Select(ahead => (ahead.Picture, ahead.Fit, ahead.Rect.Local.Size)).ToHashSet();
        Press(game, "Heroes");
        var shown = game.All<MetaCollectionScreen>().Single().Object.FindAll<Image>()
            .Where(image => image is { Picture: ModelPicture, Enabled: true } && image.Object.IsActiveInScene)
            .Select(image => (image.Picture!, image.Fit, image.Rect.Local.Size)).ToList();

        // The exact count also keeps the check below from passing on an empty list.
        Assert.Equal(9, shown.Count);
        Assert.All(shown, photograph => Assert.Contains(photograph, prepared));
    }

    private static int Id(string hero) => SharedConstants.Heroes.StringIdToInt[hero];

    /// <summary>
    /// The combined delegate runs Profiles.Legend first and then overwrites its values. Petal must
    /// already be owned there, as her level is set on the existing hero.
    /// </summary>
    private static Action<Profile> PetalAt(int level, int cards, int gold) => Profiles.Legend + (profile =>
    {
        profile.GetHero(Id("Petal"))!.Level = level;
        (profile.Data.Inventory.Cards[Id("Petal")], profile.Data.Inventory.Gold) = (cards, gold);
    });

    private static Game Open(Action<Profile> profile) => Press(Game.Start(profile), "Heroes");

    /// <summary>After each click, waits for the popups to settle and for the lock to go.</summary>
    private static Game Press(Game game, params string[] controls)
    {
        // A name may carry its parent, as "HeroUpgradePopup/L1", to tell apart controls that share
        // a name.
        foreach (var control in controls) game.Click(control).Run(0.7f).RunUntil(() => !ScreenLocker.I.IsShown);
        return game;
    }
}
