namespace Vantorel.Client;

/// <summary>A start-up step of a scene's flow.</summary>
public interface ILoadUnit
{
    GameTask Load();
}

/// <summary>A start-up step that needs a value from its caller.</summary>
public interface ILoadUnit<in T>
{
    GameTask Load(T param);
}

/// <summary>A start-up step that is disposed when its flow ends.</summary>
public interface IDisposableLoadUnit : ILoadUnit, IDisposable;

/// <inheritdoc cref="IDisposableLoadUnit"/>
public interface IDisposableLoadUnit<in T> : ILoadUnit<T>, IDisposable;
