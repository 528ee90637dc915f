namespace Vantorel.Runtime.Battle.Views;

/// <summary>The outlines by which heroes and cell items show their side.</summary>
public sealed record OutlineColorSettings(Color AllyColor, Color EnemyColor, Color SelectedColor)
{
    public static OutlineColorSettings Load() => AssetService.LoadFromResources<OutlineColorSettings>(ResourceType.Outline)!();

    public Color OfSide(bool isOwn) => isOwn ? AllyColor : EnemyColor;
}
