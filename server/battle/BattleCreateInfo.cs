namespace Vantorel.Server;

/// <summary>How a battle was requested: its two seats, and whether it is a new player's guided one.</summary>
public sealed record BattleCreateInfo(IReadOnlyList<BattlePlayerCreateInfo> PlayersInfo, bool IsTutorial = false);

/// <summary>One seat of a battle, with its heroes in the order of their panels.</summary>
public sealed record BattlePlayerCreateInfo(string Nickname, IReadOnlyList<(string Hero, int Level)> SelectedHeroes)
{
    public sbyte PeerId { get; init; }

    public bool IsBot { get; init; }

    /// <summary>The share of their usual hit points that the heroes have; it evens out a bot whose heroes outrank the player's.</summary>
    public int HealthPercent { get; init; } = 100;
}
