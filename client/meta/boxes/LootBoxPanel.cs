/*
 * Shows one loot box slot and reacts to clicks on it. SetLootBox stores the box, and
 * UpdateVisualState, run then and on each interval tick, compares its opening time with the
 * backend clock to choose the state. The state decides whether a click opens the box or offers
 * that for gems. Initialize has to come before SetLootBox, because the refresh reads the
 * controller.
 */
namespace Vantorel.Client;

public enum LootBoxPanelState { None, Opening, ReadyForOpen }

/// <summary>One loot box: it counts down, offers to open early for gems, and opens on a click once it is ready.</summary>
public sealed class LootBoxPanel : Component
{
    private readonly StateSwitcher<LootBoxPanelState> _stateSwitcher = new(LootBoxPanelState.None);
    private MetaMainScreenController _controller = null!;
    private LootBox? _selectedLootBox;
    private int _idx;

    public required Image Icon { get; init; }
    public required Label TimerText { get; init; }

    /// <summary>The offer to open the box at once.</summary>
    public required Label ReadyText { get; init; }
    public required Label OpenText { get; init; }
    public required SceneObject Glow { get; init; }
    public required ReferenceLootBoxAssets LootBoxAssets { get; init; }

    public void Initialize(MetaMainScreenController controller, int idx) => (_controller, _idx) = (controller, idx);

    public void SetLootBox(LootBox lootBox)
    {
        Icon.Picture = LootBoxAssets.Sprites[lootBox.LootBoxType];
        _selectedLootBox = lootBox;
        UpdateVisualState();
    }

    public void UpdateVisualState()
    {
        // The timer can tick before a box is set; leaving here also keeps the controller untouched
        // until then.
        if (_selectedLootBox is not { } box) return;
        // In milliseconds; zero or less means ready.
        var remaining = box.OpenTime - _controller.BackendCore.GameTime.Now;
        var isReady = remaining <= 0;
        _stateSwitcher.SwitchStateIfAnother(isReady ? LootBoxPanelState.ReadyForOpen : LootBoxPanelState.Opening);
        (ReadyText.Object.Active, OpenText.Object.Active) = (!isReady, isReady);
        if (isReady) return;

        // With 5,400,000 ms left the label reads 01:30; in the last minute it reads 00:00.
        TimerText.Text = TimeSpan.FromMilliseconds(remaining).ToString(@"hh\:mm");
        ReadyText.Text = Localization.Get(Area.MetaScreen, "open_now").SafeFormat(CostOf(box));
    }

    public void U_Click()
    {
        if (_stateSwitcher.CurrentState == LootBoxPanelState.ReadyForOpen) Open();
        else if (_selectedLootBox is { } box) OfferToOpenEarly(box);
    }

    protected override void OnCreated()
    {
        Streams.Interval(1).Subscribe(_ => UpdateVisualState()).AddTo(this);
        // The glow and the timer change with the state through these handlers, whereas the two
        // captions are set on each refresh.
        _stateSwitcher.SetHandler(LootBoxPanelState.Opening, () => (Glow.Active, TimerText.Object.Active) = (false, true));
        _stateSwitcher.SetHandler(LootBoxPanelState.ReadyForOpen, () => (Glow.Active, TimerText.Object.Active) = (true, false));
    }

    private static int CostOf(LootBox box) => MetaConfig.I.LootBoxTable.Infos[box.LootBoxType].CostGems;

    private void OfferToOpenEarly(LootBox box)
    {
        var cost = CostOf(box);
        // Without enough gems the method ends here and no confirmation is asked.
        if (!VisCurrency.SmartCheckIsEnough(_controller.BackendCore, _controller.PopupService, cost, isGold: false)) return;
        var question = Localization.Get(Area.MetaScreen, "open_lootbox_confirmation").SafeFormat(box.GetName(), cost);
        // Open is handed over as the popup's callback, so this method itself opens nothing.
        _controller.PopupService.OpenPopup<ConfirmationServicePopup>(new ConfirmationServicePopup.Data(question, Open), hidePrev: false)
            .Forget();
    }

    private void Open() => _controller.TryToOpenLootBox(_idx);
}
