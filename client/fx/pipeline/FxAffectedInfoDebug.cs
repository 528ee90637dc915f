namespace Vantorel.Runtime.FX;

/// <summary>An ability event as the log shows it.</summary>
public sealed record FxAffectedInfoDebug(string Type, int IntValue, byte EventGroupId, Vector3Int TargetPosition)
{
    public static List<FxAffectedInfoDebug> Create(IEnumerable<AbilityEvent> events) =>
        [.. events.Select(e => new FxAffectedInfoDebug(e.Type.ToString(), e.IntValue, e.EventGroupId, e.TargetPosition))];
}
