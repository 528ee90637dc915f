/*
 * Holds the battle screen's words in English and Russian and hands them to the content registry.
 * Each call to Add does two things while the class is initialised: it stores a row with the words,
 * and it returns a LocalText that screens can keep as a reference. Register later passes on the
 * collected rows, together with one shared tooltip text and the heroes' names, which go to other
 * areas.
 */
namespace Vantorel.Content;

/// <summary>The words on the battle's panels and popups, and the heroes' names.</summary>
internal static class HudTexts
{
    /// <summary>
    /// Must stay the first static field. Initialisers run from top to bottom, and each Add below
    /// writes to this list, which would still be null if it were declared after them. The two rows
    /// given here have no LocalText field, so they can be reached only by key.
    /// </summary>
    private static readonly List<(string, string, string)> Rows =
    [
        ("turn_number", "Round {0}", "Раунд {0}"),
        ("playing", "Fight!", "В бой!"),
    ];

    /// <summary>
    /// To add a text, declare a field like this one. Its initialiser also stores the row, so
    /// Register needs no change.
    /// </summary>
    public static readonly LocalText PhasePlan = Add("phase_plan", "Plan", "План");
    public static readonly LocalText PhaseAction = Add("phase_action", "Action", "Действия");
    public static readonly LocalText PhaseEffects = Add("phase_effects", "Effects", "Эффекты");
    public static readonly LocalText Light = Add("stage_light", "Light", "Лёгкие");
    public static readonly LocalText Move = Add("stage_move", "Move", "Шаг");
    public static readonly LocalText Heavy = Add("stage_heavy", "Heavy", "Тяжёлые");
    public static readonly LocalText Waiting = Add("waiting_for_opponent", "Waiting for the opponent", "Ждём хода соперника");
    public static readonly LocalText ChooseHero = Add("choose_hero",
        "Click a hero's card to give orders", "Нажмите на карточку героя, чтобы отдать приказ");
    public static readonly LocalText EndTurn = Add("end_turn", "End turn", "Конец хода");
    public static readonly LocalText Hold = Add("hold", "hold", "удерживайте");
    public static readonly LocalText Passive = Add("passive", "Passive ability", "Пассивное умение");
    public static readonly LocalText CellsPerMove = Add("cells_per_move", "Cells per move:", "Клеток за ход:");
    public static readonly LocalText ClickToClose = Add("click_to_close", "Click to close", "Нажмите, чтобы закрыть");
    public static readonly LocalText Menu = Add("menu", "Menu", "Меню");
    public static readonly LocalText Resume = Add("resume", "Back to battle", "В бой");
    public static readonly LocalText Settings = Add("settings", "Settings", "Настройки");
    public static readonly LocalText Surrender = Add("surrender", "Surrender", "Сдаться");
    public static readonly LocalText SurrenderNote = Add("surrender_note",
        "You can surrender while planning. It counts as a defeat.", "Сдаться можно во время планирования. Это засчитают как поражение.");
    public static readonly LocalText Victory = Add("victory", "VICTORY!", "ПОБЕДА!");
    public static readonly LocalText VictoryNote = Add("victory_note", "The island is yours. Well fought!", "Остров ваш. Отличный бой!");
    public static readonly LocalText Tie = Add("tie", "DRAW", "НИЧЬЯ");
    public static readonly LocalText TieNote = Add("tie_note", "Neither side gave way.", "Никто не уступил.");
    public static readonly LocalText Defeat = Add("defeat", "DEFEAT", "ПОРАЖЕНИЕ");
    public static readonly LocalText DefeatNote = Add("defeat_note",
        "Your heroes will be back on their feet for the next one.", "К следующему бою ваши герои снова будут в строю.");
    public static readonly LocalText Continue = Add("continue", "Continue", "Продолжить");

    /// <summary>
    /// Reading Rows makes the static initialisers finish first, so the list is complete here even
    /// if no other member has been used yet.
    /// </summary>
    public static void Register(ContentRegistry content)
    {
        // Spreads the rows into a new collection, so the registry is not handed the private list
        // itself.
        content.Texts(Area.BattleScreen, [.. Rows]);
        // Passed directly because Add files its rows under the battle screen, and this one belongs
        // to the common area.
        content.Texts(Area.Common, ("hud.abilityTooltip.rounds", "Cooldown in rounds: {0}", "Перезарядка в раундах: {0}"));
        // The first string is the key and stays the same in both languages; the second and third
        // are what players read.
        content.Texts(Area.HeroNames,
            ("Petal", "Petal", "Петал"),
            ("Blink", "Blink", "Блинк"),
            ("Morkus", "Morkus", "Моркус"),
            ("Ashton", "Ashton", "Эштон"),
            ("Regulus", "Regulus", "Регулус"),
            ("Azur", "Azur", "Азур"),
            ("Capitan", "Capitan", "Капитан"),
            ("Lyphia", "Lyphia", "Лифия"));
    }

    /// <summary>
    /// Keys should be unique, since nothing here checks for a repeat.
    /// </summary>
    private static LocalText Add(string key, string english, string russian)
    {
        Rows.Add((key, english, russian));
        // Carries only the area and the key, not the words. The area must match the one Register
        // uses for Rows, or the reference would point to a place where the text was not filed.
        return new LocalText(Area.BattleScreen, key);
    }
}
