/*
 * Shows one spoken line at a time: DialogMessageStep calls SetMessage on entry, which fills the
 * labels and plays the tweens, and OnFinish at its end, which puts them back to the hidden start.
 */
namespace Vantorel.Client;

/// <summary>A hero's portrait and name, with the line that it speaks.</summary>
public sealed class TutorialDialog : Component
{
    public required Label Title { get; init; }
    public required Label DescriptionText { get; init; }
    public required Image Avatar { get; init; }
    public required Picture SpriteRegulus { get; init; }
    public required Picture SpritePetal { get; init; }
    public required DialogVisualAnimation Animation { get; init; }

    public void SetMessage(string heroId, string description)
    {
        // An id other than these two keeps the portrait already shown, while the name and text
        // below still change.
        Avatar.Picture = heroId switch
        {
            "Petal" => SpritePetal,
            "Regulus" => SpriteRegulus,
            _ => Avatar.Picture,
        };
        (Title.Text, DescriptionText.Text) = (Localization.Get(Area.HeroNames, heroId), description);
        Animation.Play();
    }

    public void OnFinish() => Animation.ResetTweens();
}
