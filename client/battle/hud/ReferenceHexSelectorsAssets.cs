namespace Vantorel.Client;

/// <summary>The highlight that lies on every cell, and its seven looks.</summary>
public sealed class ReferenceHexSelectorsAssets
{
    public const string Key = "hexSelectors";

    public required Template<HexSelectorSwitcher> HexSelectorTemplate { get; init; }
    public required ReferenceHexSelectorAssetData AvailableMoveHexData { get; init; }
    public required ReferenceHexSelectorAssetData TargetMoveHexData { get; init; }
    public required ReferenceHexSelectorAssetData TargetMoveAnimatedHexData_1 { get; init; }
    public required ReferenceHexSelectorAssetData TargetMoveAnimatedHexData_2 { get; init; }
    public required ReferenceHexSelectorAssetData AvailableAbilityHexData { get; init; }
    public required ReferenceHexSelectorAssetData TargetAbilityHexData { get; init; }
    public required ReferenceHexSelectorAssetData TargetAbilityAnimatedHexData { get; init; }
}

/// <summary>What a highlight writes into its material for one look.</summary>
public sealed record ReferenceHexSelectorAssetData(Color BaseMatColor, Picture MatTexture, float TexPower = 1);
