/*
 * Draws a hex's highlight with one base renderer, whose material is rewritten for each kind shown,
 * and three animated layers, whose materials are set once. Init has to run before Select, because
 * the looks come from the assets it stores. Select switches layers on and leaves the others as
 * they are, so a change of kind needs Default in between, which FieldNavigation.UpdateVisualCells
 * sends to all cells before new highlights.
 */
namespace Vantorel.Client;

/// <summary>The highlight of one cell: a base look, and the animated layers of a chosen path or target.</summary>
public sealed class HexSelectorSwitcher : Component
{
    private static readonly int ColorId = MaterialProperty.Id("_MainColor");
    private static readonly int TextureId = MaterialProperty.Id("_MainTexture");
    private static readonly int PowerId = MaterialProperty.Id("_TexPower");

    private ReferenceHexSelectorsAssets _hexAssetDatas = null!;

    public required Renderer BaseRenderer { get; init; }
    public required Renderer MoveAnimatedRenderer1 { get; init; }
    public required Renderer MoveAnimatedRenderer2 { get; init; }
    public required Renderer SpellAnimatedRenderer { get; init; }

    public void Init(ReferenceHexSelectorsAssets assets)
    {
        // Kept because the base look is picked from these assets at each Select; the animated
        // layers need theirs only here.
        _hexAssetDatas = assets;
        SetMaterialData(MoveAnimatedRenderer1, assets.TargetMoveAnimatedHexData_1);
        SetMaterialData(MoveAnimatedRenderer2, assets.TargetMoveAnimatedHexData_2);
        SetMaterialData(SpellAnimatedRenderer, assets.TargetAbilityAnimatedHexData);
    }

    /// <summary>Only <see cref="BCellSelectVisualType.Default"/> hides anything; the other kinds add to what is shown.</summary>
    public void Select(BCellSelectVisualType sType)
    {
        switch (sType)
        {
            case BCellSelectVisualType.Default:
                SetActive(false, BaseRenderer, MoveAnimatedRenderer1, MoveAnimatedRenderer2, SpellAnimatedRenderer);
                break;
            // Both kinds share one look, so a heal target and an attack target appear the same.
            case BCellSelectVisualType.Attack or BCellSelectVisualType.Heal:
                Show(_hexAssetDatas.TargetAbilityHexData, SpellAnimatedRenderer);
                break;
            case BCellSelectVisualType.Move:
                Show(_hexAssetDatas.TargetMoveHexData, MoveAnimatedRenderer1, MoveAnimatedRenderer2);
                break;
            case BCellSelectVisualType.AvailableMove:
                Show(_hexAssetDatas.AvailableMoveHexData);
                break;
            case BCellSelectVisualType.AvailableTargetAbility:
                Show(_hexAssetDatas.AvailableAbilityHexData);
                break;
            // Changes nothing: after a reset the cell stays without a highlight, and after another
            // kind it keeps that one.
            case BCellSelectVisualType.HeroSelf:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(sType), sType, null);
        }
    }

    private static void SetMaterialData(Renderer renderer, ReferenceHexSelectorAssetData data)
    {
        renderer.Material.SetColor(ColorId, data.BaseMatColor);
        renderer.Material.SetTexture(TextureId, data.MatTexture);
        renderer.Material.SetFloat(PowerId, data.TexPower);
    }

    private static void SetActive(bool active, params ReadOnlySpan<Renderer> renderers)
    {
        foreach (var renderer in renderers) renderer.Object.Active = active;
    }

    /// <summary>
    /// The last call decides the base look, while layers add up. AvailableMove and then Move ends
    /// with the move look and both move layers; in the reverse order the layers stay on above the
    /// AvailableMove look.
    /// </summary>
    private void Show(ReferenceHexSelectorAssetData look, params ReadOnlySpan<Renderer> layers)
    {
        SetMaterialData(BaseRenderer, look);
        // Without extra layers the list holds the base renderer alone.
        SetActive(true, [BaseRenderer, .. layers]);
    }
}
