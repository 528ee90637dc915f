namespace Utils.Patterns;

/// <summary>One process-wide instance, created on first use from any thread.</summary>
public abstract class Singleton<TMe> where TMe : class, new()
{
    private static readonly Lazy<TMe> Instance = new(() => new TMe());

    public static TMe I => Instance.Value;
}
