namespace Vantorel.Client;

/// <summary>The labels that are downloaded before the client connects, step by step.</summary>
public static class AssetLabels
{
    /// <summary>Each is also the key of a <see cref="SoundBank"/>.</summary>
    public static IReadOnlyList<string> Banks { get; } =
    [
        "s_Ambient", "s_Attack_Bank", "s_Char_Ashton", "s_Char_Azur", "s_Char_Blink", "s_Char_Captain", "s_Char_Kolsha", "s_Char_Loran",
        "s_Char_Lyphia", "s_Char_Morkus", "s_Char_Petal", "s_Char_Regulus", "s_Defence_Bank", "s_Heal_Bank", "s_Master",
        "s_Master.strings", "s_Music", "s_UI",
    ];

    public static IReadOnlyList<string> Environments { get; } =
        ["1.rift", "0.vulkan", "2.skyBattle", "3.greenhouseFields", "4.undergroundPit", "bg_0-4_references", "bg_5-8_references"];

    public static IReadOnlyList<string> Heroes { get; } =
        [.. SharedConstants.Heroes.IntIdToString.Select(id => AssetService.GetBundleKey(ResourceType.HeroView, id))];
}
