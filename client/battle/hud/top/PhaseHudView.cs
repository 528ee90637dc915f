namespace Vantorel.Client;

/// <summary>The marker of one phase of a round, selected while that phase runs.</summary>
public sealed class PhaseHudView : SelectableHudView;
