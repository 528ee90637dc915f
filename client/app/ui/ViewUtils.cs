namespace Vantorel.Client;

/// <summary>Small chores of views.</summary>
public static class ViewUtils
{
    /// <summary>The whole seconds, and never less than none.</summary>
    public static string ToReadableTimeFormat(long ms) => (Math.Max(ms, 0) / 1000).ToString();

    public static void ClearAndDestroy<T>(this List<T> list) where T : Component
    {
        foreach (var component in list) component.Object.Destroy();
        list.Clear();
    }
}
