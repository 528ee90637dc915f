/*
 * Hands each group of sounds to the registry under the name of its bank. Bank names are fixed
 * strings and need not match the classes, as with s_Char_Captain and CapitanSounds.
 */
namespace Vantorel.Content;

/// <summary>Which sounds lie in which bank.</summary>
internal static class SoundContent
{
    public static void Register(ContentRegistry content)
    {
        content.Sounds("s_Ambient", FieldSounds.Ground);
        content.Sounds("s_Attack_Bank", FieldSounds.Hazards);
        content.Sounds("s_Defence_Bank", FieldSounds.Boosters);
        content.Sounds("s_Heal_Bank", FieldSounds.Reactions);
        content.Sounds("s_Char_Ashton", AshtonSounds.All);
        content.Sounds("s_Char_Azur", AzurSounds.All);
        content.Sounds("s_Char_Blink", BlinkSounds.All);
        content.Sounds("s_Char_Captain", CapitanSounds.All);
        content.Sounds("s_Char_Lyphia", LyphiaSounds.All);
        content.Sounds("s_Char_Morkus", MorkusSounds.All);
        content.Sounds("s_Char_Petal", PetalSounds.All);
        content.Sounds("s_Char_Regulus", RegulusSounds.All);
        // The jingles are spread in beside the two music events, so they belong to the music bank
        // and not to s_UI.
        content.Sounds("s_Music", [MetaMusic.Event, BattleMusic.Event, .. Jingles.All]);
        content.Sounds("s_UI", [.. InterfaceSounds.Clicks, .. InterfaceSounds.Rewards]);
    }
}
