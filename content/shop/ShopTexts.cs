/*
 * Registers the shop's English and Russian texts as rows of key, English and Russian. Register
 * adds the screen's own lines, then the reasons for a failed purchase to the same area, and the
 * product names to an area of their own. Keys are looked up as plain strings by other code, so
 * wording may change freely while a key may change only together with its users.
 */
namespace Vantorel.Content;

/// <summary>The words of the shop, and the names of its products.</summary>
public static class ShopTexts
{
    public static void Register(ContentRegistry content)
    {
        // ShopContent reads the title, tab and store_ keys through its Text helper, which uses
        // this same area. The {0} in the failure message is a format slot and must stay in both
        // languages.
        content.Texts(Area.IapScreen,
            ("title", "Shop", "Магазин"),
            ("offers_tab", "Special offers", "Наборы"),
            ("daily_tab", "Daily deals", "Товары дня"),
            ("crates_tab", "Crates", "Сундуки"),
            ("store_title", "Practice store", "Пробная покупка"),
            ("store_no_money",
                "No real money is taken. Confirm, and the goods are yours for free.",
                "Настоящие деньги не списываются. Подтвердите — и товар ваш бесплатно."),
            ("store_pay", "Pay", "Оплатить"),
            ("store_cancel", "Cancel", "Отмена"),
            ("purchase_completed_successfully", "Purchase complete. Enjoy!", "Покупка совершена. Приятной игры!"),
            ("purchase_await_completions",
                "The purchase is taking longer than usual. The goods will arrive as soon as it is confirmed.",
                "Покупка идёт дольше обычного. Товар придёт, как только она будет подтверждена."),
            ("purchase_failed_with_reason", "Nothing was bought.\n{0}", "Покупка не состоялась.\n{0}"));
        // These keys share one area with the rows above, so none may repeat. Some are names of
        // PurchaseFailureReason members, taken by nameof so that a rename breaks the build instead
        // of the text. The others are whole sentences and must match the sender's message to the
        // letter: "Not enough gold." finds "You don't have enough gold.", but without its full
        // stop it is another key.
        RegisterReasons(content);
        RegisterProducts(content);
    }

    /// <summary>Keyed by the words of the store and of the server.</summary>
    private static void RegisterReasons(ContentRegistry content) => content.Texts(Area.IapScreen,
        (nameof(PurchaseFailureReason.UserCancelled), "You cancelled the payment.", "Вы отменили оплату."),
        (nameof(PurchaseFailureReason.PurchasingUnavailable), "The store is unavailable.", "Оплата сейчас недоступна."),
        ("Not enough gold.", "You don't have enough gold.", "Не хватает золота."),
        ("Not enough gems.", "You don't have enough gems.", "Не хватает кристаллов."),
        ("There is no free slot for a crate.",
            "All crate slots are full. Open a crate first.", "Все ячейки заняты. Сначала откройте сундук."),
        ("This hero is not unlocked yet.", "You don't own this hero yet.", "Этот герой ещё не открыт."),
        ("There is no such product.", "This product is no longer sold.", "Этот товар больше не продаётся."),
        ("The purchase could not be delivered.", "The goods could not be delivered.", "Не удалось выдать товар."),
        ("The receipt is not valid.", "The receipt is not valid.", "Чек недействителен."),
        ("The receipt belongs to another player.", "The receipt belongs to another player.", "Чек принадлежит другому игроку."));

    /// <summary>
    /// The keys are the product ids used for the pictures in ShopGoods. Hero cards are written out
    /// one by one here, while ShopGoods makes their pictures from the roster: a new playable hero
    /// therefore needs a row by hand, with the hero's id in lower case after "daily_cards_".
    /// </summary>
    private static void RegisterProducts(ContentRegistry content) => content.Texts(Area.IapProducts,
        ("bundle_1", "Recruit's kit", "Набор новичка"),
        ("bundle_2", "Scout's purse", "Кошель следопыта"),
        ("bundle_3", "Hero's prize", "Приз героя"),
        ("bundle_4", "Captain's haul", "Куш капитана"),
        ("bundle_5", "Royal hoard", "Клад короля"),
        ("daily_gold", "Gold", "Золото"),
        ("daily_gems", "Gems", "Кристаллы"),
        ("daily_cards_petal", "Petal", "Петал"),
        ("daily_cards_blink", "Blink", "Блинк"),
        ("daily_cards_morkus", "Morkus", "Моркус"),
        ("daily_cards_ashton", "Ashton", "Эштон"),
        ("daily_cards_regulus", "Regulus", "Регулус"),
        ("daily_cards_azur", "Azur", "Азур"),
        ("daily_crate_silver", "Silver crate", "Серебряный сундук"),
        ("daily_crate_golden", "Golden crate", "Золотой сундук"),
        ("crate_silver", "Silver crate", "Серебряный сундук"),
        ("crate_golden", "Golden crate", "Золотой сундук"),
        ("crate_jade", "Jade crate", "Нефритовый сундук"),
        ("pack_hard_1", "Pinch of gems", "Щепотка кристаллов"),
        ("pack_hard_2", "Pile of gems", "Горка кристаллов"),
        ("pack_hard_3", "Sack of gems", "Мешок кристаллов"),
        ("pack_hard_4", "Bowl of gems", "Чаша кристаллов"),
        ("pack_hard_5", "Chest of gems", "Ларец кристаллов"),
        ("pack_hard_6", "Trove of gems", "Клад кристаллов"),
        ("pack_soft_1", "Pile of gold", "Горка золота"),
        ("pack_soft_2", "Sack of gold", "Мешок золота"),
        ("pack_soft_3", "Chest of gold", "Ларец золота"));
}
