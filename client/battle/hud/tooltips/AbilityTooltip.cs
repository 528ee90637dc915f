/*
 * Fills an ability's card from its config. The hero id and the ability's kind form one key that
 * finds both the name and the description.
 */
namespace Vantorel.Client;

/// <summary>The card of an ability: what it does in numbers, its cooldown and its area.</summary>
public sealed class AbilityTooltip : Tooltip
{
    private SelectorIconsContainer _selectorIcons = null!;

    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label CooldownText { get; init; }
    public required Image SelectorImage { get; init; }

    /// <summary>
    /// Has to run before SetAbility, which reads the loaded icons; TooltipPanel.Initialize calls
    /// it.
    /// </summary>
    public void Initialize() => _selectorIcons = AssetService.LoadFromBundles<SelectorIconsContainer>(SelectorIconsContainer.Key);

    public void SetAbility(string heroId, HeroBaseAbilityConfig ability)
    {
        var key = $"{heroId}.{ability.Kind}";
        NameText.Text = Localization.Get(Area.AbilityNames, key);
        DescriptionText.Text = TooltipTexts.Describe(key, ability, subject: ability.Type.ToString());
        CooldownText.Text = Localization.Get(Area.Common, "hud.abilityTooltip.rounds").SafeFormat(ability.Cooldown);
        // An ability without a selector hides the area picture, and the lookup below then uses an
        // empty id instead of null.
        SelectorImage.Object.Active = !string.IsNullOrEmpty(ability.Selector);
        SelectorImage.Picture = _selectorIcons.GetIcon(ability.Selector ?? "");
    }
}
