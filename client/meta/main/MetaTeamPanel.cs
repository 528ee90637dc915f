/*
 * Keeps the hero portraits in step with the profile's current slot, redrawing them on inventory
 * updates once Initialize has stored the backend and subscribed.
 */
namespace Vantorel.Client;

/// <summary>The portraits of the team that will go into battle.</summary>
public sealed class MetaTeamPanel(IReadOnlyList<Image> heroIcons) : Component
{
    private BackendCore _backendCore = null!;

    public void Initialize(BackendCore backendCore)
    {
        _backendCore = backendCore;
        backendCore.Meta?.OnUpdateInventoryHandlers.Subscribe(RefreshTeamSprites, callOnSub: true);
    }

    public void RefreshTeamSprites()
    {
        var team = _backendCore.Profile.GetCurrentSlot().Heroes;
        // With three heroes and five icons, the last two lose their picture.
        foreach (var (i, icon) in heroIcons.Index())
            icon.Picture = i < team.Count ? AssetService.GetHeroSpritesData(team[i]).HeroCollection : null;
    }
}
