/*
 * Hands the registry the functions that build the settings screen and its dialogs, then the words
 * they show, English before Russian. The classes that build them import this class statically and
 * ask for their labels through Text, so a key used there must match one registered here.
 */
namespace Vantorel.Content;

/// <summary>The settings screen, its three dialogs and their texts.</summary>
internal static class SettingsContent
{
    /// <summary>
    /// Joins the key to the settings area without checking it, so a misspelt key still compiles.
    /// Words from another area, such as the shared "confirm", need a LocalText of their own.
    /// </summary>
    public static LocalText Text(string key) => new(Area.SettingsScreen, key);

    public static void Register(ContentRegistry content)
    {
        content.Popup(SettingsTemplate.Build);
        content.Popup(SettingsDialogs.Nickname);
        content.Popup(SettingsDialogs.Avatar);
        content.Popup(SettingsDialogs.Language);
        // A dot in a key is just part of the string and groups the words of one dialog or page.
        // The nickname rule is only wording: the dialog shows it as a caption and checks nothing
        // while being built, so a new limit has to be changed in both languages and wherever it is
        // enforced.
        content.Texts(Area.SettingsScreen,
            ("title", "Settings", "Настройки"),
            ("nickname", "Nickname", "Имя"),
            ("avatar", "Avatar", "Аватар"),
            ("rating", "Rating", "Рейтинг"),
            ("wins", "Wins", "Победы"),
            ("main_tab", "General", "Общие"),
            ("tutorial_tab", "Tutorial", "Обучение"),
            ("sound", "Sound", "Звук"),
            ("music", "Music", "Музыка"),
            ("effects", "Effects", "Эффекты"),
            ("language", "Language", "Язык"),
            ("terms", "Terms of use", "Условия использования"),
            ("privacy", "Privacy policy", "Конфиденциальность"),
            ("support", "Write to support", "Написать в поддержку"),
            ("delete", "Delete account", "Удалить аккаунт"),
            ("delete.title", "Delete your account?", "Удалить аккаунт?"),
            ("delete.note",
                "We will open a mail to support for you to send. Once they act on it, your heroes and purchases are gone for good.",
                "Мы откроем письмо в поддержку, останется его отправить. После удаления героев и покупки вернуть нельзя."),
            ("delete.confirm", "Write the mail", "Открыть письмо"),
            ("delete.cancel", "Go back", "Назад"),
            ("tutorial.title", "Back to basics", "Вспомним основы"),
            ("tutorial.note", "Restart the tutorial, and your next battle will be a guided one. You keep all your progress.",
                "Начните обучение заново, и следующий бой пройдёт с подсказками. Весь прогресс сохранится."),
            ("tutorial.restart", "Restart the tutorial", "Пройти заново"),
            ("tutorial.pending", "The tutorial is on for your next battle", "Обучение включено для следующего боя"),
            ("nickname.hint", "Your nickname", "Ваше имя"),
            ("nickname.rule", "3 to 10 Latin letters or digits, without spaces", "От 3 до 10 латинских букв или цифр, без пробелов"),
            ("nickname.save", "Save", "Сохранить"),
            ("restart_to_locset", "Restart the game to see all of it in English.", "Перезапустите игру, чтобы сменить язык везде."));
    }
}
