/*
 * Supplies the common button captions and the messages for a lost connection, failed loading and a
 * refused login; AppContent.Register adds them ahead of the screen locker.
 */
namespace Vantorel.Content;

/// <summary>What the player is told when loading cannot go on.</summary>
internal static class AppTexts
{
    /// <summary>
    /// Each row is a key, then English, then Russian. All three are plain strings, so a swapped
    /// pair would still compile.
    /// </summary>
    public static void Register(ContentRegistry content) => content.Texts(Area.Common,
        ("ok", "OK", "ОК"),
        ("confirm", "Confirm", "Подтвердить"),
        ("reconnect_btn_text", "Reconnect", "Подключиться"),
        ("reconnect_info", "There is no connection to the server.", "Нет соединения с сервером."),
        ("loading_bad_address", "The server's address is not valid.", "Неверный адрес сервера."),
        ("loading_bad_configs", "The server sent settings that the game cannot read.", "Игра не может прочитать настройки сервера."),
        ("loading_failed", "Something went wrong while loading.", "При загрузке что-то пошло не так."),
        ("login_update_required", "The server needs a newer version of the game.", "Серверу нужна более новая версия игры."),
        ("login_banned", "This account is banned.", "Этот аккаунт заблокирован."));
}
