using System.Reflection;
using Xunit.v3;

namespace Vantorel.Tests.Support;

/// <summary>
/// Ends the game that a test leaves running, as one does that fails before its <c>using</c> has taken the game: a process runs one
/// game at a time, and each later test would fail to start its own. Every project that plays the game carries it.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class EndsLeftGameAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest, IXunitTest test) => Game.EndLeftover();
}
