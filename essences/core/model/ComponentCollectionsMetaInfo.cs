namespace Vantorel.Essences;

/// <summary>Where an entity lies in its creator's lists, so that it can leave them in constant time.</summary>
public sealed class ComponentCollectionsMetaInfo(int collectionsCount)
{
    private readonly int[] _collectionIndices = new int[collectionsCount];

    public void SetIndex(int collectionId, int index) => _collectionIndices[collectionId] = index;

    public int GetIndex(int collectionId) => _collectionIndices[collectionId];
}
