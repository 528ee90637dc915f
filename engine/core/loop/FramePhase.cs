namespace Vantorel.Engine;

/// <summary>The steps of a frame, in the order in which they run. The host draws after the last.</summary>
public enum FramePhase { Input, Continuations, Timers, FixedStep, Update, Animation, LateUpdate, Cleanup, Layout }
