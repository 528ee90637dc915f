namespace Vantorel.Runtime.Battle.Views.ViewEventsSystem.Data;

/// <summary>A world position as the payload of a view event.</summary>
public sealed record PositionData(Vector3 Position);
