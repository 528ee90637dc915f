namespace Vantorel.Content;

/// <summary>
/// Moves the battle's camera so that the field fills the room between the HUD's panels, however the screen is shaped and the
/// camera turned: every cell's top inside it, and the plate over a hero on any cell below the top panel.
/// </summary>
internal sealed class Framing : Component
{
    // Canvas units from the screen's edges to the room's: the top panel, the card columns, the ability bar.
    private const float TopPanel = TopPanelTemplate.Height + Theme.Space;
    private const float Cards = Theme.Margin + HeroesPanelsTemplate.CardSize + Theme.Space;
    private const float AbilityBar = 222;

    /// <summary>How far above its cell the top of the plate over a hero's head rises.</summary>
    private const float HeadHeight = Crest.Top;

    private const int Rounds = 8;

    private Vector3[]? _corners;
    private Vector3[] _heads = [];
    private Quaternion _turn;
    private Vector2 _screen;

    protected override void OnEnabled() => UiSystem.Current.ScreenResized += Frame;

    protected override void OnDisabled() => UiSystem.Current.ScreenResized -= Frame;

    /// <summary>After a turn of the camera, which the frame's input and updates make; a new size of the screen is met at once.</summary>
    protected override void OnLateFrame() => Frame();

    private void Frame()
    {
        if (Camera.Main is not { } camera || camera.Object.Parent?.Find<BattleCamera>() is not { } rig) return;
        _corners ??= Measure();
        if (_corners.Length == 0 || (rig.Object.Rotation == _turn && Screen.Size == _screen)) return;

        (_turn, _screen) = (rig.Object.Rotation, Screen.Size);
        for (var round = 0; round < Rounds; round++) Fit(camera, _corners);
    }

    /// <summary>Takes the cells as they lie at the start, so that the view stays put as they fall away.</summary>
    private Vector3[] Measure()
    {
        var cells = Object.FindAll<BaseFieldView>().Select(cell => cell.Object.Position).ToArray();
        _heads = [.. cells.Select(cell => cell + Vector3.UnitY * HeadHeight)];
        return [.. cells.SelectMany(cell => Enumerable.Range(0, 6).Select(corner => cell + Corner(corner)))];
    }

    private static Vector3 Corner(int index)
    {
        var angle = index * MathF.PI / 3;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Tile.Radius;
    }

    /// <summary>One step of moving the camera sideways to centre the field in the room, and along its view to make it fit.</summary>
    private void Fit(Camera camera, Vector3[] corners)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = camera.WorldToScreen(corner);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        foreach (var head in _heads) high.Y = MathF.Max(high.Y, camera.WorldToScreen(head).Y);

        var scale = Canvas.Scale;
        var roomLow = new Vector2(Cards, AbilityBar) * scale;
        var roomHigh = Screen.Size - new Vector2(Cards, TopPanel) * scale;
        var (size, room) = (high - low, Vector2.Max(roomHigh - roomLow, Vector2.One));
        var shrink = MathF.Max(size.X / room.X, size.Y / room.Y);

        var eye = camera.Object;
        var depth = Vector3.Dot(-eye.Position, eye.Forward);
        var worldPerPixel = 2 * depth * camera.Viewpoint.HalfHeight / Screen.Size.Y;
        var off = ((low + high) - (roomLow + roomHigh)) / 2 * worldPerPixel;
        eye.Position += eye.Right * off.X + eye.Up * off.Y + eye.Forward * depth * (1 - shrink);
    }
}
