/*
 * Fades one status icon in and hides it at once; HeroHudView reuses it from a pool, so Show starts
 * again from alpha 0.
 */
namespace Vantorel.Client;

/// <summary>One status on a hero's panel.</summary>
public sealed class HeroStatusIconView(UiGroup group, Image icon, float fadeDuration) : Component
{
    public void Show(Picture sprite)
    {
        (group.Alpha, icon.Picture, Object.Active) = (0, sprite, true);
        Tween.Progress(fadeDuration, alpha => group.Alpha = alpha).SetLink(Object);
    }

    public void Hide() => Object.Active = false;
}
