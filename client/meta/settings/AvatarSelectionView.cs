/*
 * Shows one picture and a glow; the owner wires the click through SelfButton and moves the glow.
 */
namespace Vantorel.Client;

/// <summary>One avatar to choose.</summary>
public sealed class AvatarSelectionView(Image icon, Button selfButton, SceneObject highlightGlow) : Component
{
    public Button SelfButton => selfButton;

    public void Init(Picture sprite) => icon.Picture = sprite;

    public void Highlight(bool on) => highlightGlow.Active = on;
}
