namespace Vantorel.Runtime.FX;

/// <summary>A record that belongs to one animation state, which it names as the clip is named.</summary>
public interface IStateSettings<T> where T : struct, Enum
{
    /// <summary>The valid values of <see cref="AnimState"/>, in the enumeration's order.</summary>
    static readonly IReadOnlyList<string> enums = Enum.GetNames<T>();

    string? AnimState { get; }
}

/// <summary>Matching records to states.</summary>
internal static class StateSettings
{
    /// <summary>Throws for a record that names no state; case counts.</summary>
    public static bool IsFor<T>(this IStateSettings<T> settings, T state) where T : struct, Enum =>
        IStateSettings<T>.enums.Contains(settings.AnimState)
            ? settings.AnimState == state.ToString()
            : throw new FormatException($"\"{settings.AnimState}\" is no member of {typeof(T).Name}.");
}
