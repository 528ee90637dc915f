namespace Vantorel.Client;

/// <summary>A hero's portrait with its level.</summary>
public sealed class HeroAvatar(Image image, Label level) : Component
{
    public Picture? Sprite { get => image.Picture; set => image.Picture = value; }

    public string Level { get => level.Text; set => level.Text = value; }
}
