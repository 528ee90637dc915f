namespace Vantorel.Shared;

/// <summary>An effect left on a cell, and the status it gives to a hero standing there.</summary>
public sealed class CellStatusConfig
{
    public CellItemType CellEffectType { get; set; }
    public uint CellEffectDuration { get; set; }
    public uint HeroStatusDuration { get; set; }
    public uint HeroStatusValue { get; set; }
    public bool HeroStatusValueIsPercent { get; set; }

    public void SetCellEffectType(string type) => CellEffectType = Enum.Parse<CellItemType>(type, ignoreCase: true);

    public CellStatusConfig GetCopy() => (CellStatusConfig)MemberwiseClone();
}
