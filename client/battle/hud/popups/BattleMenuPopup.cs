/*
 * Offers settings and surrender, each of which closes the menu before it acts. The controller
 * supplies the phase check and sends the surrender.
 */
namespace Vantorel.Client;

/// <summary>The menu of a battle: the settings and, while a turn is being planned, surrender.</summary>
public sealed class BattleMenuPopup : BasePopupWithController<BattleMenuPopup.Data, BattleMenuPopupController>
{
    public required Button SurrenderButton { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    public void U_OpenSettings()
    {
        ClosePopup();
        Controller.PopupService.OpenPopup<SettingsScreen>().Forget();
    }

    public override void Dispose() { }

    /// <summary>
    /// The phase is read once here, so a later change of phase does not alter the button of an open
    /// menu.
    /// </summary>
    protected override void InternalInit() => SurrenderButton.OnClick(Surrender).Interactable = Controller.IsPreparingPhase;

    private void Surrender()
    {
        ClosePopup();
        Controller.SendExitBattle();
    }

    public sealed record Data : IData;
}
