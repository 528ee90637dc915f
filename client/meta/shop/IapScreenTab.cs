/*
 * Switches a shop tab between its selected and unselected look, and exposes its label's length and
 * its share of the row's width.
 */
namespace Vantorel.Client;

/// <summary>One tab of the shop's row.</summary>
public sealed class IapScreenTab : UiComponent
{
    public required SceneObject Glow { get; init; }

    public required Button Button { get; init; }

    public required Label Label { get; init; }

    public required Color LabelColorOn { get; init; }

    public required Color LabelColorOff { get; init; }

    public int LabelLength => Label.Text.Length;

    /// <summary>
    /// Kept in the rect itself, so there is no second copy to synchronise.
    /// </summary>
    public float FlexibleWidth { get => Rect.Share; set => Rect.Share = value; }

    public void SetSelected(bool value) => (Glow.Active, Label.Color) = (value, value ? LabelColorOn : LabelColorOff);
}
