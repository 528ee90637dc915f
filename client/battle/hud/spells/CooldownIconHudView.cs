/*
 * Draws an ability's icon, optional text and remaining cooldown, falling back to a default picture
 * when the icon is null.
 */
namespace Vantorel.Client;

/// <summary>An ability's icon under the shade and the count of its cooldown.</summary>
public class CooldownIconHudView : DimmableHudView
{
    public required Image IconImage { get; init; }
    public required Picture DefaultSprite { get; init; }
    public required Image CooldownFill { get; init; }
    public required Label CooldownText { get; init; }
    public Label? TextField { get; init; }

    public Picture? Icon { get => IconImage.Picture; set => IconImage.Picture = value ?? DefaultSprite; }

    public string? IconText { get => TextField?.Text; set => TextField?.Text = value; }

    public void Initialize(string? text, int current, int max)
    {
        IconText = text;
        SetCooldown(current, max);
    }

    public void SetCooldown(int current, int max)
    {
        // Dividing by one more than the maximum keeps a fresh cooldown short of full: 3 of 3 fills
        // 0.75, and 1 of 3 fills 0.25. A maximum below 1 leaves no shade.
        CooldownFill.FillAmount = max >= 1 ? current / (max + 1f) : 0;
        CooldownText.Text = current > 0 ? current.ToString() : "";
    }
}
