namespace Vantorel.Client;

/// <summary>The camera rig: it shows the field from the player's own side, and turns about its middle when the pointer drags.</summary>
public sealed class BattleCamera : Component, IInjectable, IDisposable
{
    private const float DegreesPerPixel = 5 / 30f;

    private InputSystem _inputSystem = null!;
    private IDisposable? _drags;

    public required Camera MainCamera { get; init; }
    public required Camera IndicatorsCamera { get; init; }
    public required UVScroll UVScroll { get; init; }

    /// <summary>Degrees that the second player's view is turned by, beyond half a turn.</summary>
    public float StartRotation { get; init; }

    public void Inject(IComponentContext services) => _inputSystem = services.Resolve<InputSystem>();

    public void Initialize(MapReferences mapRef, int myPeerId)
    {
        _drags = _inputSystem.OnScreenDrag.Subscribe(pointer => Turn(pointer.Delta.X * DegreesPerPixel));
        UVScroll.SetTexture(mapRef.BgRef.Texture);
        UVScroll.SetOffsetY(mapRef.BgIndex);
        UVScroll.SetSpeed(-mapRef.BgUvSpeed * 0.0001f);
        if (myPeerId == 2) Turn(StartRotation + 180);
    }

    public void Dispose() => _drags?.Dispose();

    private void Turn(float degrees) => Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Rotations.Euler(0, degrees, 0));
}
