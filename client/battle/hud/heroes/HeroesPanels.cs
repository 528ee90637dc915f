/*
 * Hands each side's panels to heroes in order of arrival and turns presses into selection and
 * tooltips. Initialize comes before any hero takes a panel, because it hides them all. A press on
 * one of the player's own panels toggles its hero through the controller, a long press on either
 * side shows a tooltip, and the subscriptions last until Dispose.
 */
namespace Vantorel.Client;

/// <summary>The two columns of hero panels. A panel stays hidden until a hero takes it.</summary>
public sealed class HeroesPanels : HudPanel<HeroesPanelsController>
{
    private readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// This index and the enemy one only grow, so a panel once taken is not given out again.
    /// </summary>
    private int _myIndex;
    private int _enemyIndex;

    /// <summary>By how much each panel's tooltip lies beyond that of the panel above.</summary>
    public Vector2 TooltipIndexOffset { get; init; } = new(0, -150);

    public required IReadOnlyList<HeroHudView> MyPanels { get; init; }

    public required IReadOnlyList<HeroHudView> EnemyPanels { get; init; }

    private IEnumerable<HeroHudView> AllPanels => MyPanels.Concat(EnemyPanels);

    public void Initialize(Data data)
    {
        foreach (var panel in AllPanels)
        {
            panel.LongPressButton.Init(data.LongPressDuration);
            panel.Object.Active = false;
        }

        foreach (var (index, panel) in MyPanels.Index())
        {
            // The handler captures the panel's index, which later finds the hero and the tooltip's
            // offset.
            _subscriptions.Add(panel.LongPressButton.OnPress.Subscribe(_ => ToggleMyHero(index)));
            _subscriptions.Add(panel.LongPressButton.OnLongPress.Subscribe(_ => ShowMyTooltip(index)));
            TutorialContext.Battle?.MyHeroBlocks[index] = panel.Object;
        }

        foreach (var (index, panel) in EnemyPanels.Index())
            _subscriptions.Add(panel.LongPressButton.OnLongPress.Subscribe(_ => ShowTooltip(panel, TooltipAnchor.RightUp, index)));

        DeselectAllHeroes();
    }

    /// <summary>Gives the hero the next free panel of its side.</summary>
    public HeroHudView SelectAndGetHeroPanel(bool itsMy, Hero hero)
    {
        // A side can have at most as many heroes as panels; one more would run past the list and
        // throw.
        var panel = itsMy ? MyPanels[_myIndex++] : EnemyPanels[_enemyIndex++];
        // Set before the panel is shown, since a press on it reads Hero.
        panel.Hero = hero;
        panel.Object.Active = true;
        return panel;
    }

    public void SelectHero(int index, bool isMy)
    {
        // Clears both sides first, so a single panel is marked after the call.
        DeselectAllHeroes();
        (isMy ? MyPanels : EnemyPanels)[index].SetSelection(true);
    }

    public void DeselectAllHeroes()
    {
        foreach (var panel in AllPanels) panel.SetSelection(false);
    }

    public override void Dispose() => _subscriptions.Dispose();

    private void ToggleMyHero(int index)
    {
        // The controller changes the state first; if the press undid the selection, neither the
        // mark nor the tutorial's index is set here.
        if (!Controller.SelectHero(MyPanels[index].Hero.EssenceId)) return;
        SelectHero(index, isMy: true);
        TutorialContext.Battle?.SelectedHeroIdx = index;
    }

    private void ShowMyTooltip(int index)
    {
        ShowTooltip(MyPanels[index], TooltipAnchor.LeftUp, index);
        TutorialContext.Battle?.IsOpenedTooltip = true;
    }

    /// <summary>
    /// The offset grows with the index: with the default of (0, -150), the panel at index 2 gets
    /// (0, -300) and the top one none.
    /// </summary>
    private void ShowTooltip(HeroHudView panel, TooltipAnchor anchor, int index) => Controller.TooltipPanel
        .SetAndShowHeroTooltip(Controller.BattleVisualState.AllRefHeroes[panel.Hero.EssenceId], anchor, index * TooltipIndexOffset);

    public sealed record Data(float LongPressDuration);
}
