/*
 * Registers the meta scene's views, popups, music and texts in two languages with the content
 * registry. Screens refer to a text by area and key, so the keys here have to match the ones they
 * ask for letter for letter. The screen builders are passed as methods and aren't called here.
 */
namespace Vantorel.Content;

/// <summary>The main screen, the top bar and the reveal, with the names that all meta screens share.</summary>
internal static class MetaContent
{
    public static void Register(ContentRegistry content)
    {
        content.View(TopBar.Build);
        content.Popup(MainScreen.Build);
        content.Popup(RevealScreen.Build);
        // The config is registered under its type's name, so renaming the class changes the key
        // too. The lambda puts off creating it until the registry asks.
        content.Bundled(ResourceType.Sounds, nameof(MetaSoundsConfig),
            () => new MetaSoundsConfig(new MetaSoundsConfigData("event:/Music/Meta")));
        // Each entry is a key, the English text and the Russian text, in that order.
        content.Texts(Area.MetaNames,
            ("defier", "Defier", "Смельчак"),
            ("challenger", "Challenger", "Соперник"),
            ("champion", "Champion", "Чемпион"),
            ("renowned", "Renowned", "Звезда"),
            ("legend", "Legend", "Легенда"),
            ("common", "Common", "Обычный"),
            ("rare", "Rare", "Редкий"),
            ("epic", "Epic", "Эпический"),
            ("legendary", "Legendary", "Легендарный"),
            ("lootbox.silver", "Silver crate", "Серебряный сундук"),
            ("lootbox.golden", "Golden crate", "Золотой сундук"),
            ("lootbox.jade", "Jade crate", "Нефритовый сундук"));
        content.Texts(Area.IapScreen, ("gold_tab", "Gold", "Золото"), ("gems_tab", "Gems", "Кристаллы"));
        // The Text helpers of MainScreen and RevealScreen add the prefixes "main." and "reveal."
        // themselves. Where a text holds {0} or {1}, the number picks the argument, so both
        // languages must use the numbers in the same sense even if their word order differs.
        content.Texts(Area.MetaScreen,
            ("main.battle", "Battle!", "В бой!"),
            ("main.cancel", "Cancel", "Отмена"),
            ("main.searching", "Finding an opponent…", "Ищем соперника…"),
            ("main.shop", "Shop", "Магазин"),
            ("main.heroes", "Heroes", "Герои"),
            ("main.team", "Your team", "Ваш отряд"),
            ("main.empty_slot", "Win to earn a crate", "Сундук за победу"),
            ("main.open", "Open!", "Открыть!"),
            ("open_now", "Open {0}", "Открыть {0}"),
            ("open_lootbox_confirmation", "{0} is not ready yet. Open it now for {1} gems?",
                "{0} ещё не готов. Открыть сейчас за кристаллы ({1})?"),
            ("reveal.next", "Click to continue", "Нажмите, чтобы продолжить"),
            ("reveal.to_come", "Rewards left", "Осталось наград"),
            ("reveal.level", "Level", "Уровень"),
            ("reveal.upgrade", "Ready to upgrade!", "Можно улучшить!"));
    }
}
