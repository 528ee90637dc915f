/*
 * Builds the bar with the player's plate on the left and the two purses and the settings button on
 * the right. Labels and buttons are made first, laid out, and then handed to the view components,
 * which therefore hold the very controls on screen. Profile can be called on its own, and the
 * settings' player card does so to get the same plate.
 */
namespace Vantorel.Content;

/// <summary>What stands along the top of every meta screen.</summary>
internal static class TopBar
{
    /// <summary>
    /// One set shared by the plate and the avatar dialog, so that both draw from the same pictures.
    /// </summary>
    public static ReferenceAvatarIcons Avatars { get; } = new(AvatarArt.All);

    public static MetaView Build()
    {
        var (gold, gems) = (Label(Theme.Strong), Label(Theme.Strong));
        var buyGold = Purse(Icons.Gold, gold).Named("Gold").Sounding(new UIClickSound_Coin_Button());
        var buyGems = Purse(Icons.Gem, gems).Named("Gems").Sounding(new UIClickSound_Gem_Button());
        var purse = Row(gap: 48, buyGold, buyGems);
        // The block and its group sit on the purse row alone, so the settings button needs the
        // group of its own that it gets below.
        var currencies = purse.As(new CurrenciesBlock
        {
            Group = purse.As(new UiGroup()),
            SoftCurrency = gold, SoftCurrencyButton = buyGold, HardCurrency = gems, HardCurrencyButton = buyGems,
        });
        var settings = IconButton(Theme.Quiet, Icons.Settings).Named("Settings");
        var profile = Profile().At(Anchor.TopLeft, Theme.Margin, -18);
        var bar = Layers(profile, Row(gap: 36, currencies, settings).At(Anchor.TopRight, -Theme.Margin, -14)).Named(nameof(MetaView));
        // The plate becomes clickable here and not in Profile, so it stays a plain plate where the
        // settings reuse it.
        return bar.As(new MetaView
        {
            SettingsButton = settings, SettingsGroup = settings.As(new UiGroup()), ProfileButton = Clickable(profile),
            CurrenciesBlock = currencies, ProfileMiniBlock = profile, Controls = bar.As(new UiGroup()),
        });
    }

    /// <summary>The player's avatar, nickname and id on a plate.</summary>
    public static ProfileMiniBlock Profile()
    {
        var (avatar, name, id) = (Illustration(null, PictureFit.Cover), Label(Theme.Strong), Label(Theme.Caption).Wrapped(false));
        var frame = Box(Theme.CardOf(Theme.Gold, radius: 24), Layers(avatar).Cover(new Padding(9, 9, 9, 12)).Masked(16)).Size(108);
        // Fixed widths keep the plate the same size whatever the nickname's length.
        var texts = Column(gap: 0, name.Width(288).Align(Anchor.Left), id.Width(288).Align(Anchor.Left));
        var plate = Row(gap: 24, frame, texts).Named("Profile").Padded(new Padding(0, 0, 24, 0)).On(Theme.Glass);
        return plate.As(new ProfileMiniBlock
        {
            Group = plate.As(new UiGroup()), ProfileImage = avatar, NickName = name, Id = id, ReferenceAvatarIcons = Avatars,
        });
    }

    /// <summary>
    /// The right padding of 78 keeps the amount clear of the plus tag, which is 64 wide and 4 from
    /// the edge, so 10 remain between them.
    /// </summary>
    private static Button Purse(Picture icon, Label amount) => Clickable(
        Counter(icon, amount).MinSize(264, 72).Padded(new Padding(66, 0, 78, 0))
            .With(Box(Theme.TagOf(Theme.Healing), Icon(Icons.Plus, 40).CenteredAt(Anchor.Center, y: 2)).Size(64).At(Anchor.Right, x: -4)));
}
