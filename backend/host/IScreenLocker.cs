namespace Vantorel.Backend.Core;

/// <summary>The answers that the screen can be locked for. It stays locked while any bit is set.</summary>
[Flags]
public enum ScreenLockerRegion { None = 0, Inventory = 1, Shop = 2, MinimalInfo = 4 }

/// <summary>The lock that holds the screen while an answer is awaited.</summary>
public interface IScreenLocker
{
    void Unlock(ScreenLockerRegion region);
}
