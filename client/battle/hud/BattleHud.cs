/*
 * Loads the four panels one after another into the safe container, initializes them, and starts
 * the tutorial when the profile's tutorial step is 0. The panel properties stay null until Load
 * has set them, so they must not be used earlier. Hide takes the panels off the screen and
 * destroys the tutorial, while Dispose disposes the collection handed to the loads and destroys
 * panel objects.
 */
namespace Vantorel.Client;

/// <summary>Builds the battle's four panels and, in a player's first battle, the tutorial over them.</summary>
public sealed class BattleHud(
    BackendCore backendCore, BattleCanvasProvider canvasProvider, BattleScope battleScope, IConfigsContainer configs,
    BattleCamera battleCamera)
    : IDisposableLoadUnit
{
    private CompositeDisposable? _disposables;
    private TutorialSystem? _tutorial;

    public TopPanel TopPanel { get; private set; } = null!;

    public HeroesPanels HeroesPanel { get; private set; } = null!;

    public SpellsPanel SpellsPanel { get; private set; } = null!;

    public TooltipPanel TooltipPanel { get; private set; } = null!;

    public async GameTask Load()
    {
        // Created before the first load, because LoadInstantiateInject passes it on as not null.
        _disposables = [];
        TopPanel = await LoadInstantiateInject<TopPanel>();
        SpellsPanel = await LoadInstantiateInject<SpellsPanel>();
        HeroesPanel = await LoadInstantiateInject<HeroesPanels>();
        TooltipPanel = await LoadInstantiateInject<TooltipPanel>();

        var longPressDuration = configs.ConfigConstants.Battle.LongPressDuration;
        // The panels are all loaded before the first is initialized, so one may reach another
        // through this object, as the heroes' controller does for TooltipPanel.
        TopPanel.Initialize();
        SpellsPanel.Initialize(new SpellsPanel.Data(longPressDuration, configs.HeroesConfigs));
        HeroesPanel.Initialize(new HeroesPanels.Data(longPressDuration));
        TooltipPanel.Initialize(new TooltipPanel.Data(configs));

        GameLoop.Current.Scenes.FindAll<PopupAnchor>().First().ChangeRenderCamera(battleCamera.MainCamera);
        canvasProvider.FitSafeContainer();
        if (backendCore.Profile.Data.Inventory.TutorialStep == 0) await StartTutorial();
    }

    /// <summary>Takes everything off the screen for good.</summary>
    public void Hide()
    {
        // Forget leaves each hide to run by itself, so none holds up the next.
        foreach (var panel in (View[])[TopPanel, HeroesPanel, SpellsPanel, TooltipPanel]) panel.Hide().Forget();
        _tutorial?.Object.DestroyNow();
    }

    public void Dispose()
    {
        _disposables?.Dispose();
        // Cleared so that a second Dispose does not dispose the collection again.
        _disposables = null;
        foreach (var panel in (View?[])[TopPanel, HeroesPanel, SpellsPanel])
        {
            // Dispose may come before Load has finished, when a panel can still be null.
            if (panel.Exists()) panel.Object.Destroy();
        }
    }

    private GameTask<TView> LoadInstantiateInject<TView>() where TView : View, IInstaller =>
        battleScope.LoadInstantiateInject<TView>(canvasProvider.SafeContainer.Object, _disposables!);

    private async GameTask StartTutorial()
    {
        // The field lets Hide destroy the tutorial, which stays null when none was started.
        var tutorial = _tutorial = (await battleScope.LoadViewTemplate<TutorialSystem>()).Instantiate(canvasProvider.Canvas.Object);
        tutorial.StartBattleTutorial(canvasProvider.Canvas);

        // The script would darken a tooltip that it has just asked for, so it waits while one is open.
        TooltipPanel.OnShowTooltip.Subscribe(_ => tutorial.Object.Active = false).AddTo(tutorial);
        TooltipPanel.OnHideTooltip.Subscribe(_ => tutorial.Object.Active = true).AddTo(tutorial);
    }
}
