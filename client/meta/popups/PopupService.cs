using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Client;

/// <summary>
/// The stack of open screens and dialogs. Opens and closes take turns at a gate, each starting a frame after its call at the earliest.
/// </summary>
public sealed class PopupService
{
    private readonly StackLikeList<PopupScopeFacade> _popupsStack = [];
    private readonly Subject<BasePopup> _onCreatePopup = new();
    private readonly HashSet<Type> _rehearsed = [];
    private bool _isProcessPopup;

    /// <summary>How often the stack has been emptied; by this an open learns that it has been overtaken.</summary>
    private int _clearings;

    /// <summary>How often that was forced, as between scenes; an open that was waiting at the gate belongs to the old scene.</summary>
    private int _forcedClearings;

    /// <summary>Every popup, once it is initialised and before it is shown.</summary>
    public Observable<BasePopup> OnCreatePopup => _onCreatePopup;

    public GameTask OpenPopup<T>(IData? data = null, bool hidePrev = true) where T : BasePopup
    {
        var forcedClearings = _forcedClearings;
        return AtGate(() => forcedClearings == _forcedClearings ? Open<T>(data, hidePrev) : GameTask.Completed);
    }

    public GameTask ClosePopup(BasePopup? popup) => !popup.Exists() || popup.IsUnclosable ? GameTask.Completed : AtGate(() => Close(popup));

    public GameTask CloseLastPopup() => ClosePopup(_popupsStack.Peek()?.Popup);

    /// <summary>Ignores the gate. When forced, it is done before it returns.</summary>
    public async GameTask CloseAllPopups(bool forced = true)
    {
        _clearings++;
        if (forced) _forcedClearings++;
        var entries = _popupsStack.ToList();
        try
        {
            if (!forced) await GameTask.WhenAll(entries.Where(entry => entry.Popup.IsOpened).Select(entry => entry.Popup.Hide()).ToList());
        }
        finally
        {
            // A popup that was opened while these faded out stays.
            foreach (var entry in entries) entry.Dispose();
            _popupsStack.RemoveAll(entries.Contains);
        }
    }

    /// <summary>
    /// Once in a game, builds and fills a <typeparamref name="T"/> as an opening would and takes it down at once, unseen: nothing is
    /// parented, shown or announced, and the game's random numbers are left as they were. Its first opening then finds its code
    /// compiled and its types loaded, which would otherwise hold up that opening's frame, and has only its showing and its pictures
    /// left to do. False when it was rehearsed before, in which case it is built again only for <paramref name="filled"/>. A
    /// rehearsal only spares a later frame, so one that fails is logged and the caller goes on.
    /// </summary>
    /// <param name="filled">Sees the popup once it is filled, before it is taken down.</param>
    public bool Rehearse<T>(Action<T>? filled = null) where T : BasePopup
    {
        var isFirst = _rehearsed.Add(typeof(T));
        if (!isFirst && filled == null) return false;
        Log.Guard(() =>
        {
            var template = AssetService.LoadFromResources<T>(ResourceType.Popup)
                ?? throw new InvalidOperationException($"{typeof(T).Name} has no template to rehearse.");
            GameRandom.Unseen(() =>
            {
                var popup = template.Instantiate();
                using var entry = new PopupScopeFacade(popup, TryInjectTo(popup));
                popup.Initialize(null);
                filled?.Invoke(popup);
            });
        });
        return isFirst;
    }

    public bool TryFindFirstPopup<T>([NotNullWhen(true)] out T? popup) where T : BasePopup =>
        (popup = Popups<T>().FirstOrDefault()) != null;

    public bool TryFindLastPopup<T>([NotNullWhen(true)] out T? popup) where T : BasePopup => (popup = Popups<T>().LastOrDefault()) != null;

    private static ILifetimeScope? TryInjectTo(BasePopup popup)
    {
        if (popup is not IInstaller installer) return null;
        if ((popup.ParentScopeReference is { } type ? Scope.Find(type) : Scope.Root) is not { } parent)
        {
            Log.Error("Parent scope null");
            return null;
        }

        var scope = parent.CreateChild(installer);
        try
        {
            scope.InjectAll(popup.Object);
            return scope;
        }
        catch
        {
            scope.Dispose();
            throw;
        }
    }

    private static async GameTask Show(BasePopup popup)
    {
        await popup.Show();
        popup.IsOpened = true;
    }

    private static async GameTask Hide(BasePopup popup)
    {
        popup.IsOpened = false;
        await popup.Hide();
    }

    private static async GameTask Hide(PopupScopeFacade facade)
    {
        using (facade) await Hide(facade.Popup);
    }

    private IEnumerable<T> Popups<T>() where T : BasePopup => _popupsStack.Select(entry => entry.Popup).OfType<T>();

    private bool CanOpenNew<T>() where T : BasePopup => !Popups<T>().Any(popup => popup.IsOnlyOne);

    private async GameTask AtGate(Func<GameTask> operation)
    {
        do await GameTask.NextFrame();
        while (_isProcessPopup);

        _isProcessPopup = true;
        try
        {
            await operation();
        }
        finally
        {
            _isProcessPopup = false;
        }
    }

    private async GameTask Open<T>(IData? data, bool hidePrev) where T : BasePopup
    {
        if (!CanOpenNew<T>())
        {
            LogSystem.Dbg($"Can not create another popup {typeof(T).Name} because it can be only one!");
            return;
        }

        var clearings = _clearings;
        var hiding = hidePrev && _popupsStack.TryPeek(out var top) && !top.Popup.StaysInSight ? Hide(top.Popup) : GameTask.Completed;
        T? popup = null;
        try
        {
            var template = await AssetService.LoadFromResourcesAsync<T>(ResourceType.Popup)
                ?? throw new InvalidOperationException($"{typeof(T).Name} has no template.");
            if (clearings != _clearings) return;

            popup = template.Instantiate();
            _popupsStack.Push(new PopupScopeFacade(popup, TryInjectTo(popup)));
            popup.Initialize(data);
            _onCreatePopup.OnNext(popup);
            var showing = Show(popup);
            await hiding;
            await showing;
        }
        catch
        {
            Remove(popup)?.Dispose();
            popup?.Object.DestroyNow();
            await hiding;
            await ShowTopIfHidden();
            throw;
        }
    }

    private async GameTask Close(BasePopup popup)
    {
        if (Remove(popup) is not { } entry) return;
        var hiding = Hide(entry);
        await ShowTopIfHidden();
        await hiding;
    }

    private PopupScopeFacade? Remove(BasePopup? popup)
    {
        var entry = _popupsStack.Find(candidate => candidate.Popup == popup);
        if (entry != null) _popupsStack.Remove(entry);
        return entry;
    }

    private GameTask ShowTopIfHidden() => _popupsStack.TryPeek(out var top) && !top.Popup.IsOpened ? Show(top.Popup) : GameTask.Completed;

    private sealed class StackLikeList<T> : List<T> where T : class
    {
        public void Push(T item) => Add(item);

        public T? Peek() => Count > 0 ? this[^1] : null;

        public bool TryPeek([NotNullWhen(true)] out T? item) => (item = Peek()) != null;
    }
}
