namespace Vantorel.Content;

/// <summary>The paths of the sounds that heroes, cell items and statuses make.</summary>
public static class SoundPaths
{
    public static readonly EventReference Healed = "event:/Battle/healed";
    public static readonly EventReference StatusAdded = "event:/Battle/status_added";

    public static EventReference Hero(string heroId, string sound) => $"event:/Heroes/{heroId}/{sound}";

    public static EventReference Item(CellItemType item, string sound) => $"event:/Items/{item}/{sound}";

    public static EventReference Status(HeroStatusType status, string sound) => $"event:/Statuses/{status}/{sound}";
}
