namespace Vantorel.Runtime.Battle.Views;

/// <summary>Carries its object along an arc to a point at its own height.</summary>
public sealed class JumpMoving : Component
{
    /// <summary>Progress along the ground, from 0 to 1, over normalised time.</summary>
    public required Curve MoveCurve { get; init; }

    /// <summary>Height above the start, in world units, over normalised time.</summary>
    public required Curve JumpCurve { get; init; }

    /// <summary>Seconds from the landing to the end action, which runs only if this is negative.</summary>
    public float EndActionDelayOffset { get; init; }

    public async GameTask JumpMovingAnimation(float duration, Vector3 targetPosition, Action? endAction = null)
    {
        var from = Object.Position;
        var elapsed = 0f;
        do
        {
            await Wait.NextFrame();
            elapsed = MathF.Min(elapsed + Time.Delta, duration);
            var isOver = elapsed >= duration;
            var t = isOver ? 1 : elapsed / duration;
            var ground = Vector3.Lerp(from, targetPosition, isOver ? 1 : Math.Clamp(MoveCurve.Evaluate(t), 0, 1));
            Object.Position = ground with { Y = from.Y + JumpCurve.Evaluate(t) };

            if (elapsed <= duration + EndActionDelayOffset) continue;
            endAction?.Invoke();
            endAction = null;
        }
        while (elapsed < duration);
    }
}
