/*
 * Carries out the menu requests of one account. Handle first marks the region that the client
 * waits for, then passes the request to its case, which checks it against the current profile and
 * changes nothing if the check fails. Inventory changes run inside account.Modify, while nickname
 * and avatar are written straight to the profile and marked as changed. Purchases, store receipts
 * and opened boxes also put a message of their own in the outbox.
 */
using Regions = Vantorel.Shared.PlayerProfileUpdatingRegions;

namespace Vantorel.Server;

/// <summary>What a player asks for in the menus. Each request is checked here first, so that a refusal is no failed transaction.</summary>
internal sealed class MetaRequests(Account account, Accounts accounts, Outbox outbox, World world)
{
    private readonly Profile _profile = account.Profile;

    public void Handle(RpcMessage request)
    {
        // A refused request is answered with its region too: nothing else lifts the client's screen lock.
        account.MarkAwaited(request switch
        {
            ChangeNicknameRpcRequest or ChangeAvatarRpcRequest => Regions.MinimalInfo,
            AddOrRemoveHeroFromSlotRpcRequest or SelectSlotIdxRpcRequest or TryToOpenLootBoxRpcRequest
                or TryToUpgradeHeroRpcRequest or RestartTutorialRpcRequest => Regions.Inventory,
            _ => Regions.None,
        });

        switch (request)
        {
            // A null or invalid nickname matches no case, so the name stays and only the awaited
            // region answers.
            case ChangeNicknameRpcRequest { nickname: { } nickname } when StaticHelpers.ValidateNickName(nickname):
                _profile.MinimalInfo.Nickname = nickname;
                account.MarkChanged(Regions.MinimalInfo);
                break;
            case ChangeAvatarRpcRequest { avatarId: >= 0 and var avatar }:
                // How many avatars there are is the client's knowledge; it shows the last one for any number beyond them.
                _profile.MinimalInfo.Avatar = avatar;
                account.MarkChanged(Regions.MinimalInfo);
                break;
            case AddOrRemoveHeroFromSlotRpcRequest toggle:
                ToggleHero(toggle.HeroId);
                break;
            case SelectSlotIdxRpcRequest select:
                SelectSlot(select.idx);
                break;
            case TryToOpenLootBoxRpcRequest open:
                OpenBox(open.idx);
                break;
            case TryToUpgradeHeroRpcRequest upgrade:
                UpgradeHero(upgrade.heroId);
                break;
            case RestartTutorialRpcRequest:
                account.Modify(inventory => inventory.ResetTutorial());
                break;
            case TryBuyShopItemRpcRequest buy:
                // A refusal comes back as a result with its reason, so the buyer gets an answer
                // either way and no region is awaited.
                var sale = new Shop(account, accounts, world).Sell(buy.productId ?? "");
                outbox.Respond(new TryBuyShopItemRpcResponse { Result = Json.Write(sale) });
                break;
            case IapValidateRpcRequest { productId: var productId } paid:
                var verdict = Json.Write(new Shop(account, accounts, world).Redeem(productId ?? "", paid.validationData));
                // Sent as a request, not a response, with the product id just as it came, null
                // included.
                outbox.Request(new IapValidationResultRpcRequest { productId = productId, validationResult = verdict });
                break;
        }
    }

    private void ToggleHero(int heroId)
    {
        // Removal has no lower limit, so a team can be left short; adding needs an owned hero and
        // a free place.
        if (_profile.HeroIsInSlot(heroId))
        {
            account.Modify(inventory => inventory.RemoveFromSlot(heroId));
        }
        else if (_profile.GetHero(heroId) is not null && _profile.GetCurrentSlot().Heroes.Count < Slot.Size)
        {
            account.Modify(inventory => inventory.AddToSlot(heroId));
        }
    }

    // The collection screen selects the current slot again as it closes, which completes a team that was left short.
    private void SelectSlot(int index)
    {
        // The slot that is already selected passes too, because the refill below is wanted then as
        // well.
        if (index < 0 || index >= account.Inventory.Slots.Count) return;
        account.Modify(inventory =>
        {
            inventory.SetSelectedSlotIdx(index);
            inventory.FillMissingSlotPositions();
        });
    }

    private void OpenBox(int index)
    {
        // An index outside the list, negative ones included, yields null and ends here.
        if (account.Inventory.LootBoxes.ElementAtOrDefault(index) is not { } box) return;
        // The price does not shrink with the wait: a box that opens at 500 costs its full gems at
        // 499 and nothing from 500 on.
        var price = box.OpenTime <= world.Now ? 0 : MetaConfig.I.LootBoxTable.Infos[box.LootBoxType].CostGems;
        if (!_profile.IsEnoughCurrency(price, isGold: false)) return;

        LootBoxVData? content = null;
        // Payment, removal and content share one transaction, so a box is not paid for without
        // being opened.
        var isOpened = account.Modify(inventory =>
        {
            inventory.WithdrawCurrency(price, isGold: false);
            inventory.RemoveLootBox(index);
            content = new Goods(_profile, inventory, world).Unpack(box.LootBoxType);
        });
        // The content may have been drawn before a failure, so the outcome of the transaction
        // decides, not whether content is set.
        if (isOpened) outbox.Respond(new TryToOpenLootBoxRpcResponse { Result = Json.Write(content) });
    }

    private void UpgradeHero(int heroId)
    {
        var upgrades = MetaConfig.I.HeroesUpgradeTable;
        // The level limit is checked before the price of the next level is looked up: with a limit
        // of 10, a hero at 9 reads row 10, and one at 10 stops here.
        if (_profile.GetHero(heroId) is not { } hero || hero.Level >= upgrades.MaxLevel) return;

        var rarity = world.Configs.HeroesConfigs[SharedConstants.Heroes.IntIdToString[heroId]].HeroInfo.Rarity;
        // Gold and cards must both suffice: at a price of 100 gold and 20 cards, a player with 19
        // cards gets no upgrade.
        if (upgrades.Infos[rarity][hero.Level + 1] is { } price
            && _profile.IsEnoughCurrency(price.UpgradeCost, isGold: true)
            && _profile.GetCardsCount(heroId) >= price.CardsToUpgrade)
        {
            account.Modify(inventory => inventory.UpgradeHero(heroId, world.Configs));
        }
    }
}
