namespace Vantorel.Client;

/// <summary>The question that comes before a request to delete the account. It stays open after a yes.</summary>
public sealed class DeleteAccountView : View
{
    private SettingsScreenController _settingsScreenController = null!;

    public void Init(SettingsScreenController controller) => _settingsScreenController = controller;

    public void U_Confirm() => _settingsScreenController.DeleteAccount();

    public void U_Cancel() => Hide().Forget();

    public override GameTask Show() => SetShown(true);

    public override GameTask Hide() => SetShown(false);
}
