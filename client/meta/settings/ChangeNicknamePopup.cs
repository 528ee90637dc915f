namespace Vantorel.Client;

/// <summary>Asks for a new nickname. It stays open for as long as the text is no valid nickname.</summary>
public sealed class ChangeNicknamePopup : BasePopupWithController<ChangeNicknamePopup.Data, ChangeNicknamePopupController>
{
    public required TextField InputField { get; init; }

    public required Button ConfirmButton { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    public void ChangeNickname(string? value)
    {
        if (!StaticHelpers.ValidateNickName(value)) return;
        ClosePopup();
        Controller.ChangeNickname(value);
    }

    public override void Dispose() { }

    protected override void InternalInit()
    {
        InputField.Text = Controller.PlayerProfile.MinimalInfo.Nickname;
        ConfirmButton.OnClick(() => ChangeNickname(InputField.Text));
    }

    public sealed record Data : IData;
}
