/*
 * Shows one language's name and a glow; the owner wires the click through SelfButton and keeps
 * only one view lit.
 */
namespace Vantorel.Client;

/// <summary>One language to choose.</summary>
public sealed class LanguageSelectionView(Label name, Button selfButton, SceneObject highlightGlow) : Component
{
    public Button SelfButton => selfButton;

    public void Init(Language language) => name.Text = Localization.DispatchLanguageText(language);

    public void Highlight(bool on) => highlightGlow.Active = on;
}
