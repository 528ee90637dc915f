/*
 * Shows the message from its data, or a null text when opened without any.
 */
namespace Vantorel.Client;

/// <summary>A message.</summary>
public sealed class InfoServicePopup : ServicePopup<InfoServicePopup.Data>
{
    protected override void InternalInit() => Description.Text = PopupData?.Msg;

    public sealed record Data(string Msg) : IData;
}
