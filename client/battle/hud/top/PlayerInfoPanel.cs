/*
 * Passes the plate's texts and picture straight through to its widgets, so a read returns whatever
 * they hold now.
 */
namespace Vantorel.Client;

/// <summary>The name plate of one player.</summary>
public sealed class PlayerInfoPanel(Image avatar, Label playerName, Label clanName) : Component
{
    public Picture? Avatar { get => avatar.Picture; set => avatar.Picture = value; }

    public string PlayerName { get => playerName.Text; set => playerName.Text = value; }

    public string ClanName { get => clanName.Text; set => clanName.Text = value; }
}
