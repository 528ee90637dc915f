/*
 * Copies a profile's nickname, id and avatar into its controls each time UpdateView is called; it
 * subscribes to nothing, so an owner calls again after a change.
 */
namespace Vantorel.Client;

/// <summary>The player's avatar, nickname and id.</summary>
public sealed class ProfileMiniBlock : FadingBlock
{
    public required Image ProfileImage { get; init; }

    public required Label NickName { get; init; }

    public required Label Id { get; init; }

    public required ReferenceAvatarIcons ReferenceAvatarIcons { get; init; }

    public void UpdateView(Profile profile)
    {
        NickName.Text = profile.MinimalInfo.Nickname;
        Id.Text = $"#{profile.MinimalInfo.Id}";
        // An id past the last picture shows the last one.
        ProfileImage.Picture = ReferenceAvatarIcons.GetValidatedAvatar(profile.MinimalInfo.Avatar);
    }
}
