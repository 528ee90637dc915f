/*
 * Animates a pick-up while it lies on its cell, and plays its collection as a turn. The idle
 * motion changes the inner part and the rise moves the whole object, so the two can run together.
 * The _isCollected flag ties the turn to the expiry, which has nothing left to do once the item is
 * taken.
 */
namespace Vantorel.Runtime.Battle.Views;

/// <summary>A pick-up: it spins and bobs on its cell, and rises when a hero takes it.</summary>
public abstract class BoosterView : CellItemView
{
    private const float RiseHeight = 1;
    private const float RiseSeconds = 0.7f;

    private bool _isCollected;
    private float _baseYOffset;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 45;

    public float UpDownOffset { get; init; } = 0.15f;

    /// <summary>Radians a second.</summary>
    public float UpDownSpeed { get; init; } = 1;

    /// <summary>The part that spins and bobs.</summary>
    public SceneObject InnerTransform { get; init; } = new();

    public NeededSoundEventReference CollectedSound { get; init; }

    public override async GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction)
    {
        // Set before the first wait, so an expiry that comes during the rise already sees it.
        _isCollected = true;
        CollectedSound.PlayIfNeed();
        await Wait.For(Object.TweenHeight(Object.Position.Y + RiseHeight, RiseSeconds));
        await base.PlayTurnEvent(viewEvent, reaction);
        // Destroyed here because PlayExpireAnimation skips its own removal for a collected item.
        Object.Destroy();
    }

    public override GameTask PlayExpireAnimation() => _isCollected ? GameTask.Completed : base.PlayExpireAnimation();

    protected override void OnStarted() => _baseYOffset = InnerTransform.LocalPosition.Y;

    protected override void OnFrame()
    {
        // Worked out from the starting height each frame, so errors do not add up. By default it
        // swings 0.15 either way, once in about 6.3 seconds.
        var height = _baseYOffset + UpDownOffset * (float)Math.Sin(Time.Now * UpDownSpeed);
        InnerTransform.LocalRotation *= Rotations.Around(Vector3.UnitY, RotationSpeed * Time.Delta);
        InnerTransform.LocalPosition = InnerTransform.LocalPosition with { Y = height };
    }
}

public sealed class HealBooster : BoosterView;

public sealed class ArmourBooster : BoosterView;

public sealed class PowerUpBooster : BoosterView;
