/*
 * Drives PopupService through a real GameLoop with small popups of its own, without starting a
 * whole game. The constructor registers the templates, makes the service resolvable and connects
 * it to the popup anchor; tests then start opens and closes and let Finish step frames until the
 * tasks end. Errors logged on the way are gathered, and Dispose fails the test if any remain. A
 * test that provokes errors must therefore check and clear them itself.
 */
using static Vantorel.Content.Kit;

namespace Vantorel.Tests.Client;

public sealed class PopupServiceTests : IDisposable
{
    private readonly GameLoop _loop = new(TimeProvider.System);
    private readonly PopupService _popups = new();
    private readonly List<string> _errors = [];
    private readonly UiDriver _player;
    private int _actions;

    public PopupServiceTests()
    {
        // Set before anything else, so that errors logged while the content is registered are
        // gathered too. Lower severities add nothing to the list.
        Log.Sink = (severity, text) => _errors.AddRange(severity == LogSeverity.Error ? [text] : []);
        // Time moves only when the driver steps the loop, a thirtieth of a second at a time, so
        // animations do not depend on the speed of the machine.
        _player = new UiDriver(() => _loop.Step(1 / 30f));
        var content = GameContent.Register();
        content.Popup(() => Animated(new Home(), null, Layers()));
        content.Popup(() => Animated(new Page(), null, Layers()));
        Localization.I.LoadLanguage(Language.EN);
        new SceneObject().With(new RootScope(_popups)).SetParent(null);
        var anchor = AssetService.LoadFromResources<PopupAnchor>(ResourceType.BootstrapObject)!.Instantiate();
        // The service only announces a new popup; the anchor puts it on the screen. The
        // subscription must be in place before the first popup is opened.
        _popups.OnCreatePopup.Subscribe(anchor.OnNewPopupShouldBeShown);
    }

    /// <summary>
    /// The loop goes first, so an error logged during its teardown fails the test as well.
    /// </summary>
    public void Dispose()
    {
        _loop.Dispose();
        Assert.Empty(_errors);
    }

    [Fact]
    public void Closing_a_popup_uncovers_only_the_one_below_it()
    {
        // Opened in this order, each covers the one before it, which leaves only the upper page
        // active.
        var (home, lower, upper) = (Open<Home>(), Open<Page>(), Open<Page>());
        Assert.False(home.Object.Active || lower.Object.Active);

        Finish(_popups.CloseLastPopup());
        Assert.Equal((false, 1), (upper.Exists(), upper.Disposals));
        Assert.Equal((true, false), (lower.IsOpened, home.Object.Active));
        // Being covered changes scale, alpha and interactability, so all three must be back at
        // their full values, or the page would be visible but unusable.
        Assert.Equal((Vector3.One, 1, true), (lower.PopupHolder!.Object.LocalScale, lower.Group!.Alpha, lower.Group.Interactable));

        Finish(_popups.CloseLastPopup());
        // The line above closes the lower page. This one finds only Home, which is unclosable, so
        // the call has to end without closing it.
        Finish(_popups.CloseLastPopup());
        Assert.True(home.IsOpened);
    }

    [Fact]
    public void A_double_tap_opens_once_and_closes_once()
    {
        // Both tasks start before a frame has run, as with a double tap. Home is marked IsOnlyOne,
        // so the second open must not make another.
        Finish(GameTask.WhenAll(_popups.OpenPopup<Home>(), _popups.OpenPopup<Home>()));
        Assert.Single(_loop.Scenes.FindAll<Home>());

        var (lower, upper) = (Open<Page>(), Open<Page>());
        // The second close must neither dispose the upper page again nor fall through to the lower
        // one.
        Finish(GameTask.WhenAll(_popups.ClosePopup(upper), _popups.ClosePopup(upper)));
        Assert.Equal((1, true), (upper.Disposals, lower.IsOpened));
    }

    [Fact]
    public void A_failed_open_is_undone_and_later_ones_still_run()
    {
        var home = Open<Home>();
        // Page takes a Note, so data of another popup's type makes the open fail after it has been
        // asked for.
        var wrongData = Assert.Throws<WrongDataInitialized<Note>>(() => Finish(_popups.OpenPopup<Page>(new InfoServicePopup.Data(""))));
        Assert.Equal("Wrong Data Initialized to Page, should be Note", wrongData.Message);
        Assert.Throws<InvalidOperationException>(() => Finish(_popups.OpenPopup<WithoutTemplate>()));

        Assert.True(home.IsOpened);
        // Home is the only popup in the scene: neither failed open left a half-made object, and
        // Home was uncovered again.
        Assert.Same(home, Assert.Single(_loop.Scenes.FindAll<BasePopup>()));
        Assert.True(Open<Page>().IsOpened);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    public void Closing_all_popups_takes_one_that_is_just_opening_with_it(int framesIntoTheOpen, bool forced)
    {
        var home = Open<Home>();
        // Deliberately not finished here: the close below has to meet this open at different
        // stages, from before its first frame to four frames in.
        var opening = _popups.OpenPopup<Page>(hidePrev: false);
        for (var i = 0; i < framesIntoTheOpen; i++) _player.Run(0);

        var closing = _popups.CloseAllPopups(forced);
        // A forced close is complete as soon as the call returns; an unforced one still needs
        // frames.
        Assert.Equal(forced, closing.IsCompleted);
        Finish(GameTask.WhenAll(opening, closing));

        Assert.Empty(_loop.Scenes.FindAll<BasePopup>());
        // Closing all takes Home too, although CloseLastPopup leaves it alone.
        Assert.Equal(1, home.Disposals);
        Assert.True(Open<Home>().IsOpened);
    }

    [Fact]
    public void A_confirmation_acts_at_once_and_once_only_but_not_when_dismissed()
    {
        var question = new ConfirmationServicePopup.Data("Sure?", () => _actions++);
        var dismissed = Open<ConfirmationServicePopup>(question);
        // A click near the corner, outside the window, dismisses the question.
        _player.Click(new Vector2(20, 20)).RunUntil(() => !dismissed.Exists());
        Assert.Equal(0, _actions);

        var confirmed = Open<ConfirmationServicePopup>(question);
        // No frame runs between the two calls, so the popup is still open when the second arrives.
        // The action must have run already, and only once.
        confirmed.U_Confirm();
        confirmed.U_Confirm();
        Assert.Equal((1, true), (_actions, confirmed.IsOpened));
    }

    [Fact]
    public void A_one_button_popup_leaves_only_by_its_button_and_acts_when_it_has_gone()
    {
        var popup = Open<OneButtonServicePopup>(new OneButtonServicePopup.Data("Connection lost", "Reconnect", () => _actions++));
        // A canvas at the order of the loading screen is up as well, and the button must still be
        // found and clicked with it there.
        UiCanvas("Loading", CanvasOrder.LoadingScreen, Layers().On(Theme.Dimmer)).Object.SetParent(null);
        _player.Click(new Vector2(20, 20)).Run(1);
        Assert.True(popup.IsOpened && _player.ShowsText("Reconnect"));

        // Waiting for the action and then finding no popup shows the order: first the popup goes,
        // then the action runs.
        _player.Click("Confirm").RunUntil(() => _actions > 0);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void A_rehearsal_fills_a_popup_and_takes_it_down_unseen_once_in_a_game()
    {
        var home = Open<Home>();
        var announced = new List<BasePopup>();
        _popups.OnCreatePopup.Subscribe(announced.Add);
        // The counters are static and keep growing from test to test, so only the difference from
        // here means anything.
        var (fillings, disposals) = (TestPopup.Fillings, TestPopup.AllDisposals);

        _popups.Rehearse<Page>();
        _popups.Rehearse<Page>();
        // Two calls raise each counter by one, since the second rehearsal of Page is skipped. No
        // frame has run, so the work is done within the call.
        Assert.Equal((fillings + 1, disposals + 1), (TestPopup.Fillings, TestPopup.AllDisposals));
        Assert.Same(home, Assert.Single(_loop.Scenes.FindAll<BasePopup>()));
        Assert.Empty(announced);

        // One that fails, for want of a template or in its filling, is logged and leaves nothing behind: the loading goes on.
        _popups.Rehearse<WithoutTemplate>();
        _popups.Rehearse<Page>(_ => throw new InvalidOperationException("A filling that fails"));
        // Page was rehearsed before, yet the call with a filling of its own ran, and its popup was
        // disposed despite the exception: one more on each counter. WithoutTemplate adds nothing,
        // as no popup was made.
        Assert.Equal((fillings + 2, disposals + 2), (TestPopup.Fillings, TestPopup.AllDisposals));
        Assert.Collection(_errors, error => Assert.Contains("WithoutTemplate has no template", error),
            error => Assert.Contains("A filling that fails", error));
        // These errors were expected; left in the list they would fail the test in Dispose.
        _errors.Clear();
        Assert.Same(home, Assert.Single(_loop.Scenes.FindAll<BasePopup>()));

        // The stack is as it was: what is opened next covers the home screen, and closing it uncovers it.
        var page = Open<Page>();
        Assert.Equal((true, false), (page.IsOpened, home.Object.Active));
        Finish(_popups.CloseLastPopup());
        Assert.True(home.IsOpened);
    }

    private T Open<T>(IData? data = null) where T : BasePopup
    {
        Finish(_popups.OpenPopup<T>(data));
        Assert.True(_popups.TryFindLastPopup<T>(out var popup));
        return popup;
    }

    private void Finish(GameTask task)
    {
        // Looked at in the frame in which it ends, or a failure would be logged as one that nobody waited for.
        task.GetAwaiter().OnCompleted(() => Record.Exception(task.GetAwaiter().GetResult));
        _player.RunUntil(() => task.IsCompleted);
        // Throws the task's exception in the caller, which is what the tests of failed opens
        // catch.
        task.GetAwaiter().GetResult();
    }

    private sealed record Note : IData;

    /// <summary>
    /// Counts its fillings and disposals. One flag decides both whether a popup is unclosable and
    /// whether it may exist only once, so Home is permanent and Page is ordinary.
    /// </summary>
    private abstract class TestPopup(bool isPermanent) : BasePopupWithController<Note, BasePopupController>
    {
        /// <summary>Of every test popup: a rehearsed one is gone before it can be looked at.</summary>
        public static int Fillings { get; private set; }

        /// <inheritdoc cref="Fillings"/>
        public static int AllDisposals { get; private set; }

        public int Disposals { get; private set; }
        public override bool IsUnclosable => isPermanent;
        public override bool IsOnlyOne => isPermanent;
        public override bool NeedFitInSaveArea => true;

        public override void Dispose() => (Disposals, AllDisposals) = (Disposals + 1, AllDisposals + 1);

        protected override void InternalInit() => Fillings++;
    }

    private sealed class Home() : TestPopup(isPermanent: true);

    private sealed class Page() : TestPopup(isPermanent: false);

    /// <summary>
    /// Not registered in the constructor, so that opening or rehearsing it fails for want of a
    /// template.
    /// </summary>
    private sealed class WithoutTemplate() : TestPopup(isPermanent: false);

    private sealed class RootScope(PopupService popups) : Scope
    {
        protected override bool IsRoot => true;

        protected override void Configure(ContainerBuilder builder) => builder.RegisterInstance(popups);
    }
}
