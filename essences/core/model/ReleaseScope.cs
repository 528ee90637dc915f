namespace Vantorel.Essences;

/// <summary>Brackets an operation that releases references, keeping its holder and its new value alive until it is over.</summary>
/// <remarks>
/// A release can cascade back to the holder (through a cycle) or to the new value (held only by the old one). The stream carries
/// a cascade's clean-up before the operation that caused it, so a receiver would lose either of them too early. In those two
/// cases the clean-up records are withdrawn, and the receiver runs the same cascade itself when it applies the operation.
/// </remarks>
internal readonly ref struct ReleaseScope
{
    private readonly Essence _holder;
    private readonly Essence? _newValue;
    private readonly bool _holderWasHeld;
    private readonly bool _newValueWasHeld;
    private readonly int _firstRecord;

    public ReleaseScope(Essence holder, Essence? newValue = null)
    {
        _holder = holder;
        _newValue = newValue;
        _firstRecord = Controller?.QueuedCount ?? 0;
        _newValueWasHeld = newValue?.EssenceMetaInfo.RefsCount > 0;
        holder.Take(newValue);
        _holderWasHeld = holder.EssenceMetaInfo.RefsCount++ > 0;
    }

    private GameEventsController? Controller => _holder.DataCreator?.GameEventsController;

    public void Dispose()
    {
        var holderIsOrphaned = --_holder.EssenceMetaInfo.RefsCount == 0 && _holderWasHeld;
        var newValueWasRescued = _newValueWasHeld && _newValue!.EssenceMetaInfo.RefsCount == 1;
        if (holderIsOrphaned || newValueWasRescued) WithdrawCleanUp(_firstRecord);
        if (!holderIsOrphaned) return;

        var afterOperation = Controller?.QueuedCount ?? 0;
        _holder.DataCreator?.ReturnToPool(_holder);
        WithdrawCleanUp(afterOperation);
    }

    private void WithdrawCleanUp(int position) => Controller?.WithdrawRecordsOfPooled(position, _holder.DataCreator!.EssencesTable);
}
