namespace Vantorel.Client;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    public NonDrawingGraphic() => (IsSolid, Color) = (true, Color.Clear);
}
