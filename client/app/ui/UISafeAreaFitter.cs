namespace Vantorel.Client;

/// <summary>Anchors a rectangle of a canvas to the part of the screen that nothing covers.</summary>
public static class UISafeAreaFitter
{
    public static void FitInSafeArea(this UiRect trans)
    {
        var area = Screen.SafeArea;
        (trans.AnchorMin, trans.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        Log.Info($"Safe area applied to {trans.Object.Name}: x={area.Min.X}, y={area.Min.Y}, w={area.Width}, h={area.Height} " +
            $"on full extents w={Screen.Width}, h={Screen.Height}");
    }
}
