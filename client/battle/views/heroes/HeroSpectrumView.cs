namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>The ghost that stands on the cell to which a hero is planned to move.</summary>
public sealed class HeroSpectrumView : Component;
