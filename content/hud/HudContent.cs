/*
 * Registers the HUD's views, popups, icon tables and texts with the content registry. The builders
 * are passed as methods and the tables as lambdas, so nothing is built or read by these calls
 * themselves. The templates make the panels; only the floating indicator is put together here.
 */
namespace Vantorel.Content;

/// <summary>The battle's panels, tooltips, floating labels and popups, with their pictures and texts.</summary>
internal static class HudContent
{
    public static void Register(ContentRegistry content)
    {
        content.View(TopPanelTemplate.Build);
        content.View(SpellsPanelTemplate.Build);
        content.View(HeroesPanelsTemplate.Build);
        content.View(TooltipTemplates.Build);
        content.View(Indicator, "Indicators");
        content.Popup(BattlePopups.Menu);
        content.Popup(BattlePopups.Result);
        content.Bundled(ResourceType.UI, ReferenceStatusesAssets.Key, () => StatusIcons.Table);
        content.Bundled(SelectorIconsContainer.Key, () => AreaIcons.Table);
        HudTexts.Register(content);
        AbilityTexts.Register(content);
        StatusTexts.Register(content);
    }

    /// <summary>
    /// Text and icon share the overlay layer. The rise curve overshoots to 1.15 at 0.4 and settles
    /// at 1, so the label springs up before it rests.
    /// </summary>
    private static HeroIndicator Indicator()
    {
        var text = new WorldText(size: 0.85f) { Layer = Layer.Overlay };
        var icon = new SceneObject("Icon") { LocalScale = new Vector3(1) }
            .Add(new MeshRenderer(Mesh.Quad, Material.Unlit()) { Layer = Layer.Overlay });
        return new SceneObject("Indicator").With(text).With(icon.Object).Add(new HeroIndicator
        {
            Text = text,
            StatusIcon = icon,
            RiseCurve = Curve.Smooth((0, 0), (0.4f, 1.15f), (1, 1)),
            DefaultColor = Theme.Cream,
            DamageColor = Theme.Red.Lighter(0.25f),
            HealColor = Theme.Healing,
        });
    }
}
