/*
 * Shows a status's picture and filled description, keeping the icon's present picture when no
 * sprite was found.
 */
namespace Vantorel.Client;

/// <summary>One status on a hero's card.</summary>
public sealed class StatusHudView(Image icon, Label description) : Component
{
    public void Initialize(HeroStatus status, Picture? sprite)
    {
        if (sprite != null) icon.Picture = sprite;
        description.Text = TooltipTexts.Describe(status);
    }
}
