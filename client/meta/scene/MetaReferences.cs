namespace Vantorel.Client;

/// <summary>The avatars; an avatar's id is its index.</summary>
public sealed record ReferenceAvatarIcons(IReadOnlyList<Picture> Avatars)
{
    public Picture GetValidatedAvatar(int id) => Avatars[Math.Clamp(id, 0, Avatars.Count - 1)];
}

/// <summary>The icon of each kind of loot box.</summary>
public sealed record ReferenceLootBoxAssets(IReadOnlyDictionary<LootBoxType, Picture> Sprites);
