/*
 * Builds one view for each avatar picture and keeps the views in the order of the pictures, so an
 * avatar's id is also its index in the list. A click moves the glow and passes the id to the
 * controller, which sends the request.
 */
namespace Vantorel.Client;

/// <summary>All the avatars. A click chooses one at once, and the popup stays open.</summary>
public sealed class ChangeAvatarPopup : BasePopupWithController<ChangeAvatarPopup.Data, ChangeAvatarPopupController>
{
    private readonly List<AvatarSelectionView> _avatarViews = [];
    private int _currentId;

    public required ReferenceAvatarIcons AvatarIcons { get; init; }

    public required UiRect AvatarContainer { get; init; }

    public required Template<AvatarSelectionView> AvatarSelectionViewTemplate { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    public void ChangeAvatar(int id)
    {
        // Off before on, so that choosing the current avatar again leaves its glow lit.
        _avatarViews[_currentId].Highlight(false);
        _currentId = id;
        Controller.ChangeAvatar(id);
        _avatarViews[id].Highlight(true);
    }

    public override void Dispose() { }

    protected override void InternalInit()
    {
        foreach (var (id, avatar) in AvatarIcons.Avatars.Index())
        {
            var view = AvatarSelectionViewTemplate.Instantiate(AvatarContainer.Object);
            view.Object.Name = $"Avatar{id}";
            view.Init(avatar);
            view.SelfButton.OnClick(() => ChangeAvatar(id));
            _avatarViews.Add(view);
        }

        // With 10 pictures, a stored avatar of 12 lights view 9, the one whose picture
        // GetValidatedAvatar would give.
        _currentId = Math.Clamp(Controller.PlayerProfile.MinimalInfo.Avatar, 0, _avatarViews.Count - 1);
        _avatarViews[_currentId].Highlight(true);
    }

    public sealed record Data : IData;
}
