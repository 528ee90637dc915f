namespace Vantorel.Client;

/// <summary>What the three dialogs for short messages have in common. Any number of them may be open.</summary>
public abstract class ServicePopup<TData> : BasePopupWithController<TData, BasePopupController> where TData : class, IData
{
    public required Label Description { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => false;

    public override bool IsOnlyOne => false;

    public override void Dispose() { }
}
