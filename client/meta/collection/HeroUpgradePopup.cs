/*
 * Previews a hero one level above its present one and sends the purchase when confirmed.
 * InternalInit fills the texts and abilities from the config of that next level, while the price
 * comes from the hero data handed in. U_Upgrade closes the popup and lets the controller send the
 * request; no level is changed on this side.
 */
namespace Vantorel.Client;

/// <summary>Shows what a hero's next level brings, and buys it.</summary>
public sealed class HeroUpgradePopup : BasePopupWithController<HeroUpgradePopup.Data, HeroUpgradePopupController>
{
    /// <summary>
    /// Set by the first click and not cleared again, so one popup instance sends at most one
    /// request.
    /// </summary>
    private bool _isConfirmed;

    public required Label HeroName { get; init; }
    public required Label ApText { get; init; }
    public required Label HpText { get; init; }
    public required Label LevelText { get; init; }
    public required Label UpgradeCost { get; init; }
    public required MetaCollectionSpellsPanels SpellsPanel { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => false;

    public override bool IsOnlyOne => false;

    public void U_Upgrade()
    {
        // The button takes clicks until the close has passed the gate, and each would buy a level.
        if (_isConfirmed) return;
        _isConfirmed = true;
        ClosePopup();
        Controller.Upgrade(PopupData!);
    }

    public override void Dispose() { }

    protected override void InternalInit()
    {
        var hero = PopupData!.SelectedHero;
        // Needs a hero below the top level, since the config is read at this level. The team panel
        // keeps to that by hiding its upgrade button once LevelIsMax is true.
        var next = hero.Level + 1;
        HeroName.Text = Localization.Get(Area.HeroNames, hero.HeroStrId).ToUpperInvariant();
        SpellsPanel.Initialize(Controller.Configs, Controller.MetaHud);
        // Passes the next level, so the ability tooltips describe the hero after the upgrade.
        SpellsPanel.SetHero(hero.HeroStrId, next);

        var stats = Controller.Configs.HeroesConfigs[hero.HeroStrId].Levels[next]!.Stats;
        (ApText.Text, HpText.Text) = ($"{stats.ActionPoints}", $"{stats.Health}");
        // A hero at level 3 puts \"3 -> 4\" into the localized format.
        LevelText.Text = Localization.Get(Area.CollectionScreen, "level").SafeFormat($"{hero.Level} -> {next}");
        UpgradeCost.Text = $"{hero.UpgradeCost}";
    }

    public sealed record Data(VisualHeroData SelectedHero) : IData;
}

/// <summary>Asks the server for an upgrade.</summary>
public sealed class HeroUpgradePopupController(
    PopupService popupService, ServerConfigsContainer configs, MetaHud metaHud, BackendCore backendCore)
    : BasePopupController(popupService)
{
    public ServerConfigsContainer Configs => configs;

    public MetaHud MetaHud => metaHud;

    public void Upgrade(HeroUpgradePopup.Data data)
    {
        // Only the hero's id travels; neither the price nor the level shown is sent along.
        backendCore.Sender.SendTryToUpgradeHero(data.SelectedHero.HeroId);
        // The lock outlasts this call, so the inventory stays blocked while the request is on its
        // way.
        ScreenLocker.I.Lock(ScreenLockerRegion.Inventory);
    }
}
