/*
 * Fills six ability items for a hero at a given level and opens a tooltip for the one pressed.
 * Initialize wires up the buttons once, and SetHero may follow as often as the hero or level
 * changes. The tooltip reads the hero and level at the moment of the press, so the subscriptions
 * need no renewal.
 */
namespace Vantorel.Client;

/// <summary>A hero's six abilities at one level; a press on one shows its tooltip.</summary>
public sealed class MetaCollectionSpellsPanels(IReadOnlyList<MetaCollectionAbilityItem> abilities) : Component
{
    /// <summary>
    /// Set by SetHero alone; until then there is no hero whose config could be read.
    /// </summary>
    private (string Name, int Level) _selectedHeroData;
    private IConfigsContainer _configs = null!;
    private MetaHud _metaHud = null!;

    /// <summary>In the order of the items.</summary>
    public static IReadOnlyList<AbilityKind> Kinds { get; } =
        [AbilityKind.L1, AbilityKind.L2, AbilityKind.N1, AbilityKind.N2, AbilityKind.Ult, AbilityKind.Passive];

    /// <summary>
    /// Looked up afresh on each read, so it follows the last SetHero. The level must exist in the
    /// hero's config.
    /// </summary>
    private BaseHeroConfig LevelConfig => _configs.HeroesConfigs[_selectedHeroData.Name].Levels[_selectedHeroData.Level]!;

    public void Initialize(IConfigsContainer configs, MetaHud metaHud)
    {
        (_configs, _metaHud) = (configs, metaHud);
        foreach (var item in abilities)
        {
            InitAbility(item);
            // The tooltip panel is shared, so its hiding clears the glow of each item here,
            // whichever one opened it. The subscription is tied to this component.
            metaHud.TooltipPanel.OnHideTooltip.Subscribe(_ => item.SetGlow(false)).AddTo(this);
        }
    }

    /// <summary>
    /// Adds a subscription with each call, so a second call for the same item would answer one
    /// press twice.
    /// </summary>
    public void InitAbility(MetaCollectionAbilityItem item)
    {
        item.SetGlow(false);
        item.Button.LongPressDuration = _configs.ConfigConstants.Battle.LongPressDuration;

        // Battles teach the player to hold for a tooltip, so a hold must not go unanswered here.
        item.Button.OnPress.Merge(item.Button.OnLongPress).Subscribe(_ => ShowTooltip(item)).AddTo(this);
    }

    public void SetHero(string heroName, int level)
    {
        // Must precede the loop below, which reads LevelConfig through this field.
        _selectedHeroData = (heroName, level);
        var sprites = AssetService.LoadFromBundles<ReferenceHeroAssets>(ResourceType.HeroesUI, heroName).Data;
        Picture[] icons = [sprites.IconL1, sprites.IconL2, sprites.IconN1, sprites.IconN2, sprites.IconUlt, sprites.IconPassive];
        // Items, kinds and icons are matched by position, so the icon array has to keep the order
        // of Kinds. Zip stops at the shortest list, so a seventh item would stay unset.
        foreach (var (item, kind, icon) in abilities.Zip(Kinds, icons)) item.SetAbility(LevelConfig.AbilitiesByKind[kind].Type, icon);
    }

    /// <summary>
    /// Finds the ability by the type that SetHero stored on the item, at the level set last.
    /// </summary>
    private void ShowTooltip(MetaCollectionAbilityItem item)
    {
        item.SetGlow(true);
        _metaHud.TooltipPanel.SetAndShowAbilityTooltip(
            _selectedHeroData.Name, LevelConfig.Abilities[item.AbilityType], TooltipAnchor.CenteredBottom, Vector2.Zero);
    }
}

/// <summary>The icon of one ability.</summary>
public sealed class MetaCollectionAbilityItem(Image icon, LongPressButton button, SceneObject? glow) : Component
{
    public LongPressButton Button => button;

    /// <summary>
    /// Links the button to the config: SetHero writes it and the tooltip looks the ability up by
    /// it.
    /// </summary>
    public AbilityType AbilityType { get; private set; }

    public void SetAbility(AbilityType type, Picture picture) => (AbilityType, icon.Picture) = (type, picture);

    /// <summary>
    /// An item without a glow object ignores the call.
    /// </summary>
    public void SetGlow(bool on) => glow?.Active = on;
}
