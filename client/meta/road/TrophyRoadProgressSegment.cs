namespace Vantorel.Client;

/// <summary>The stretch of the road between two markers, with a tick where the player stands.</summary>
public sealed class TrophyRoadProgressSegment(Image fill, UiRect marker) : Component
{
    public void SetProgress(float value)
    {
        fill.FillAmount = value;
        marker.Object.Active = fill.FillAmount is > 0 and < 1;
        (marker.AnchorMin, marker.AnchorMax) = (new Vector2(fill.FillAmount, 0), new Vector2(fill.FillAmount, 1));
    }
}
