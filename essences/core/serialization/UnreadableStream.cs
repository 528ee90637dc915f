namespace Vantorel.Essences;

/// <summary>
/// What the stream and snapshot readers throw for bytes that make no sense: a short read, an unknown type, id or index, a
/// reference to the wrong kind of essence. A peer's stream that fails so is bad data, not a fault of ours.
/// </summary>
public static class UnreadableStream
{
    public static bool Is(Exception error) =>
        error is InvalidDataException or ArgumentException or InvalidCastException or KeyNotFoundException;

    /// <summary>The error as <see cref="InvalidDataException"/>, which is how the connection layer knows bad data.</summary>
    public static InvalidDataException AsBadData(Exception error, string what) =>
        error as InvalidDataException ?? new InvalidDataException($"{what} cannot be read: {error.Message}", error);
}
