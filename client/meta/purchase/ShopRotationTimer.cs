namespace Vantorel.Client;

/// <summary>The pages' way to the server's time. The deals do not rotate, so it has nothing to count down.</summary>
public sealed class ShopRotationTimer(BackendCore backendCore)
{
    public BackendCore BackendCore => backendCore;
}
