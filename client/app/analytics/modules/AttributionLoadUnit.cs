/*
 * Hands the profile id to the tracker inside AnalyticLog.Guard and completes at once.
 */
namespace Vantorel.Client;

/// <summary>Names the player to the attribution service.</summary>
public sealed class AttributionLoadUnit(BackendCore backendCore, AttributionTracker tracker) : ILoadUnit
{
    /// <summary>
    /// Read at construction, so the profile must exist by then.
    /// </summary>
    private readonly string _profileId = backendCore.Profile.Id;

    public GameTask Load()
    {
        AnalyticLog.Guard(() => tracker.SetUserId(_profileId));
        return GameTask.Completed;
    }
}
