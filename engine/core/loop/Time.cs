namespace Vantorel.Engine;

/// <summary>The running game's clocks, in seconds. They stand still within a frame.</summary>
public static class Time
{
    /// <summary>Game time that this frame covers. After a stall it is less than <see cref="RealDelta"/>, so that nothing leaps.</summary>
    public static float Delta => GameLoop.Current.Delta;

    public static double Now => GameLoop.Current.GameSeconds;

    public static float RealDelta => GameLoop.Current.RealDelta;

    public static double RealNow => GameLoop.Current.RealSeconds;

    public static long Frame => GameLoop.Current.Frame;
}
