/*
 * Plays one effect per click, with an event path built from the postfix that each subclass hands
 * to the constructor. A click enters through IPressHandler.OnClick, which drops the pointer data
 * and calls OnPointerClick. From there it goes to SoundManager.PlaySFX, so an effects volume of
 * zero silences clicks too.
 */
namespace Vantorel.Client;

/// <summary>Plays an interface sound when its object is clicked.</summary>
public abstract class UIClickSound(string keyPostfix) : Component, IPressHandler
{
    public const string keyPrefix = "event:/UI";

    public string KeyPostfix => keyPostfix;

    /// <summary>
    /// Built once at construction: "Click_Main" becomes "event:/UI/Click_Main".
    /// </summary>
    public string Key { get; } = $"{keyPrefix}/{keyPostfix}";

    public void OnPointerClick() => SoundManager.I.PlaySFX(Key);

    void IPressHandler.OnClick(PointerEvent pointer) => OnPointerClick();
}

/// <summary>
/// Only the string given to the base enters the event path, so renaming one of these classes leaves
/// its sound unchanged.
/// </summary>
public sealed class UIClickSound_Add_1_Stage() : UIClickSound("Add_1_Stage");
public sealed class UIClickSound_Add_2_Stage() : UIClickSound("Add_2_Stage");
public sealed class UIClickSound_Char_Action() : UIClickSound("Char_Action");
public sealed class UIClickSound_Char_Selector() : UIClickSound("Char_Selector");
public sealed class UIClickSound_Click_Cancel() : UIClickSound("Click_Cancel");
public sealed class UIClickSound_Click_Main() : UIClickSound("Click_Main");
public sealed class UIClickSound_Click_Miss() : UIClickSound("Click_Miss");
public sealed class UIClickSound_Coin_Button() : UIClickSound("Coin_Button");
public sealed class UIClickSound_Gem_Button() : UIClickSound("Gem_Button");
public sealed class UIClickSound_Level_Up() : UIClickSound("Level_Up");
public sealed class UIClickSound_Play_Button() : UIClickSound("Play_Button");
public sealed class UIClickSound_Remove_1_Stage() : UIClickSound("Remove_1_Stage");
public sealed class UIClickSound_Remove_2_Stage() : UIClickSound("Remove_2_Stage");
public sealed class UIClickSound_Tab_Switch() : UIClickSound("Tab_Switch");
