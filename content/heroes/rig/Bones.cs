namespace Vantorel.Content;

/// <summary>The joints that every hero has. Effects can start from or aim at any of them.</summary>
public static class Bones
{
    /// <summary>On the ground under the hero; it carries everything.</summary>
    public const string Root = "Root";

    public const string Hips = "Hips";

    /// <summary>The waist, about which the upper body bends.</summary>
    public const string Spine = "Spine";

    /// <summary>The middle of the chest, where blows land.</summary>
    public const string Chest = "Chest";

    public const string Neck = "Neck";

    /// <summary>The middle of the head.</summary>
    public const string Head = "Head";

    /// <summary>On the head; it lags a little, for hats, plumes and manes.</summary>
    public const string Hair = "Hair";

    public const string Eyes = "Eyes";
    public const string Lids = "Lids";
    public const string Lips = "Lips";
    public const string Mouth = "Mouth";

    public const string Cape = "Cape";
    public const string CapeEnd = "CapeEnd";
    public const string Tail = "Tail";

    public const string ArmR = "ArmR";
    public const string ArmL = "ArmL";
    public const string ForearmR = "ForearmR";
    public const string ForearmL = "ForearmL";
    public const string HandR = "HandR";
    public const string HandL = "HandL";

    public const string LegR = "LegR";
    public const string LegL = "LegL";
    public const string ShinR = "ShinR";
    public const string ShinL = "ShinL";
    public const string FootR = "FootR";
    public const string FootL = "FootL";

    /// <summary>The business end of what the right hand holds.</summary>
    public const string Tip = "Tip";

    /// <summary>Above the head; it does not bob or bend.</summary>
    public const string Overhead = "Overhead";
}
