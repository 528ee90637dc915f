namespace Vantorel.Content;

/// <summary>What the battle views need that belongs to no hero.</summary>
internal static class EffectsContent
{
    public static void Register(ContentRegistry content)
    {
        content.Resource(ResourceType.Outline, () =>
            new OutlineColorSettings(Theme.Shade(Theme.Ally, 0.3f), Theme.Shade(Theme.Enemy, 0.25f), SelectedColor: Color.White));
        Hazards.Register(content);
        Boosters.Register(content);
    }
}
