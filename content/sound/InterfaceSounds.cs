/*
 * Synthesises the sounds of menu clicks and of rewards. Both sheets play on the UI bus, and
 * SoundContent joins them in one bank. An entry is a name, a presence and a sum of patches, where
 * a factor after a patch lowers that patch alone. The names complete event paths that other code
 * asks for, so they can't be changed here only.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>The sounds of the menus: wood for a choice, bells for a gain. What goes forward rises, what goes back falls.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The prefix comes from UIClickSound, which keeps these paths in step with it. Remove_1_Stage
    /// plays the notes of Add_1_Stage backwards; the second stage starts one step further on in its
    /// direction, F#5 when adding and F#5 again, down to A4, when removing.
    /// </summary>
    public static SoundSheet Clicks { get; } = new(name => $"{UIClickSound.keyPrefix}/{name}", SoundManager.UiBus)
    {
        { "Click_Main", Soft, Notes(Marimba, "A5", ring: 0.14f) + Knock(440) * 0.4f },
        { "Click_Cancel", Soft, Notes(Marimba, "A4 D4", 0.05f, 0.14f) },
        { "Click_Miss", Soft, Knock(190).Repeated(2, 0.09f, 0.9f) },
        { "Tab_Switch", Soft, Notes(Marimba, "E5", ring: 0.1f) + Whoosh((1500, 3500), 0.08f) * 0.15f },
        { "Char_Selector", Soft, Notes(Harp, "D5 A5", 0.04f, 0.22f) },
        { "Char_Action", Soft, Notes(Marimba, "B5", ring: 0.16f) + Notes(Bell, ". F#6", 0.03f, 0.2f) * 0.3f },
        { "Add_1_Stage", Soft, Notes(Marimba, "D5 F#5 A5", 0.05f, 0.2f) },
        { "Add_2_Stage", Soft, Notes(Marimba, "F#5 A5 D6", 0.05f, 0.2f) },
        { "Remove_1_Stage", Soft, Notes(Marimba, "A5 F#5 D5", 0.05f, 0.16f) },
        { "Remove_2_Stage", Soft, Notes(Marimba, "F#5 D5 A4", 0.05f, 0.16f) },
        { "Coin_Button", Soft, Notes(Bell, "A6 D7", 0.06f, 0.25f) + Chain(0.12f) * 0.5f },
        { "Gem_Button", Soft, Notes(Glass, "F#6 B6 E7", 0.04f, 0.3f) },
        { "Level_Up", Clear, Notes(Harp, "D5 F#5 A5 D6 F#6", 0.055f, 0.5f) + Glitter(0.4f).After(0.2f) },
        { "Play_Button", Clear, Notes(Horn, "A3+D4 D4+A4 - -", 0.1f, 0) + Tom.After(0.1f) + Blade().After(0.08f) * 0.4f },
    };

    /// <summary>
    /// ShopContent names "purchase" and "refused" by their full paths. Cards grow louder with their
    /// worth: Soft for a flip, Clear for a rare one, Strong for an epic one. In "coins" the
    /// brackets keep each bell and its click together while they are scattered; in "upgrade" they
    /// delay the clang and the horn as one.
    /// </summary>
    public static SoundSheet Rewards { get; } = new(name => $"event:/Meta/{name}", SoundManager.UiBus)
    {
        { "crate_drop", Clear, Thud(85) + Knock(240).Repeated(2, 0.11f, 1.1f) * 0.6f + Chain(0.15f) * 0.3f },
        { "crate_shake", Soft, Knock(220).Repeated(7, 0.065f, 1.07f) + Chain(0.45f) * 0.4f },
        { "crate_open", Strong, Thud(110) + Creak((60, 120), 0.2f) + Notes(Harp, ". D5 F#5 A5 D6 F#6", ring: 0.7f) * 0.5f + Glitter(0.7f) },
        { "card_flip", Soft, Whoosh((900, 4200), 0.16f) + Notes(Marimba, ". . D6", 0.06f, 0.25f) },
        { "card_rare", Clear, Whoosh((900, 4200), 0.16f) + Notes(Bell, ". . A5 D6 F#6", 0.06f, 0.6f) * 0.6f },
        {
            "card_epic", Strong,
            Notes(Choir, "D4+A4+F#5", ring: 1.1f) + Notes(Bell, ". . D6 F#6 A6 D7", 0.06f, 0.8f) * 0.6f + Glitter(0.8f)
        },
        { "coins", Soft, (Bell(2600, 0.16f) + Click * 0.2f).Scattered(12, 0.55f, 0.7f) },
        { "gems", Soft, Notes(Glass, "B6 F#6 D7 A6 E7", 0.06f, 0.35f) },
        { "progress", Soft, Notes(Marimba, "D5 E5 F#5 A5 B5 D6", 0.055f, 0.1f) },
        { "upgrade", Strong, Whoosh((300, 3000), 0.4f) + (Clang(587, 0.6f) + Notes(Horn, "D4+A4 F#4+D5 - - -", 0.1f, 0)).After(0.3f) },
        { "purchase", Clear, Chain(0.2f) + Notes(Bell, ". D6 F#6+A6", 0.08f, 0.6f) },
        { "refused", Soft, Notes(Harp, "F#4 . D#4", 0.06f, 0.3f) },
    };
}
