/*
 * Keeps a model on the island for the heroes in the profile's current slot, and rebuilds them when
 * an inventory update finds other ids or another order. The children's names are the hero ids and
 * are the only record of who stands there, so this object should have no other children.
 */
namespace Vantorel.Content;

/// <summary>Stands the models of the chosen team on the home island.</summary>
internal sealed class TeamStand : Component
{
    private const float Size = 1.08f;

    private static readonly Vector3[] Places = [new(-2.3f, 0, -0.2f), new(0, 0, -0.8f), new(2.3f, 0, -0.2f)];

    private BackendCore _backendCore = null!;

    protected override void OnStarted()
    {
        _backendCore = Object.FindInParents<MetaScope>()!.Container.Resolve<BackendCore>();
        _backendCore.Meta?.OnUpdateInventoryHandlers.Subscribe(Refresh, callOnSub: true);
    }

    private void Refresh()
    {
        var team = _backendCore.Profile.GetCurrentSlot().Heroes.ConvertAll(id => SharedConstants.Heroes.IntIdToString[id]);
        if (team.SequenceEqual(Object.Children.Select(stand => stand.Name))) return;

        // Copied to an array first, because destroying a child changes the list being walked.
        foreach (var stand in Object.Children.ToArray()) stand.DestroyNow();
        foreach (var (id, place) in team.Zip(Places))
        {
            // The outer places turn by 20.7 degrees either way: 159.3 on the left, 200.7 on the
            // right.
            var towardsCamera = Rotations.Euler(0, 180 + 9 * place.X, 0);
            new SceneObject(id) { LocalPosition = place, LocalScale = new Vector3(Size), LocalRotation = towardsCamera }
                .With(Roster.All.Single(hero => hero.Id == id).Model.Build()).SetParent(Object);
        }
    }
}
