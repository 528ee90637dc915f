using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Backend;

/// <summary>A budget's connections, as the tests of the budget open them, and the closes that it makes.</summary>
public abstract class FrameBudgetTest
{
    protected FakeTimeProvider Clock { get; } = new();

    protected List<string> Evictions { get; } = [];

    /// <summary>A connection's room, which it closes when its frame is closed, as a connection does.</summary>
    protected FrameRoom Open(FrameBudget budget, string name, Func<bool>? hasUnread = null)
    {
        FrameRoom? room = null;
        room = budget.Open(
            cause =>
            {
                Evictions.Add($"{name}: {cause}");
                room!.Close();
            },
            hasUnread);
        return room;
    }
}
