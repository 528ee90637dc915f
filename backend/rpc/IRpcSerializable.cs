namespace KerrowinEssencesSystem;

/// <summary>A message that can be written into a batch.</summary>
public interface IRpcSerializable
{
    /// <summary>The message id. A request and its response share it.</summary>
    int GetType();

    /// <summary>Writes the fields, without the id.</summary>
    void Serialize(ref byte[] bytes, ref int offset);

    void ReturnToPool();
}
