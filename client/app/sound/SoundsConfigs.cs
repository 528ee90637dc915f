namespace Vantorel.Client;

/// <summary>The music and the jingles of a battle; a bundled asset under its own name.</summary>
public sealed record BattleSoundsConfig(BattleSoundsConfigData Data);

public sealed record BattleSoundsConfigData(
    EventReference BattleMusic, EventReference WinJingle, EventReference LoseJingle, EventReference TieJingle);

/// <summary>The music between battles; a bundled asset under its own name.</summary>
public sealed record MetaSoundsConfig(MetaSoundsConfigData Data);

public sealed record MetaSoundsConfigData(EventReference MetaMusic);
