namespace Vantorel.Client;

/// <summary>A view was given data that is not a <typeparamref name="TData"/>.</summary>
public class WrongDataInitialized<TData>(Type viewType)
    : Exception($"Wrong Data Initialized to {viewType.Name}, should be {typeof(TData).Name}") where TData : IData;

/// <inheritdoc/>
public sealed class WrongDataInitialized<TView, TData>() : WrongDataInitialized<TData>(typeof(TView)) where TData : IData;
