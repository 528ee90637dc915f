namespace Vantorel.Client;

/// <summary>What a popup or a view is opened with.</summary>
public interface IData;
