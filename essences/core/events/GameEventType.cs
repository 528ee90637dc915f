namespace Vantorel.Essences;

/// <summary>What a change record says.</summary>
public enum GameEventType : byte { None, Add, Set, Remove, Clear, PropSet, EssenceCreated, CallParam, EssenceCleanStarted }

/// <summary>Which of the two record classes a queued record is.</summary>
public enum GameEventSubType { Event, Call }
