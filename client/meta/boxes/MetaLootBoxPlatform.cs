/*
 * Runs the reveal of a loot box as a small state machine driven by frames. OpenChest shows the
 * right model, starts its clip and creates the reveal context; OnFrame then advances that context
 * through the opening and each reward, and closes the screen after the last. SetScreen must have
 * been called before OpenChest. The context is null whenever no reveal is running, and both the
 * frame loop and the skip request depend on that.
 */
namespace Vantorel.Client;

/// <summary>The model of one kind of box, and the animator whose first clip opens it.</summary>
public readonly record struct LootBoxVPair(SceneObject Lootbox, Animator Director);

/// <summary>Opens a loot box in the meta scene and presents its rewards one by one.</summary>
public sealed class MetaLootBoxPlatform : Component
{
    /// <summary>
    /// A ProcessingIdx of -1 stands for the opening of the box; from 0 on it is the index of the
    /// reward on show.
    /// </summary>
    private VRewardDataContext? _vRewCtx;
    private MetaLootBoxScreen _screen = null!;
    private MetaChestScreenController _screenController = null!;
    /// <summary>
    /// Set by a skip request and consumed by the next frame, then cleared in Advance so that one
    /// request skips one reward.
    /// </summary>
    private bool _goToNextRewardRequested;

    public required IReadOnlyDictionary<LootBoxType, LootBoxVPair> LootBoxesDirectors { get; init; }
    public required IReadOnlyDictionary<RarityType, Animator> CardsDirectors { get; init; }
    public required TextureChange TextureChange { get; init; }
    public float NextRewardTime { get; init; } = 20;
    public float FirstRewardTime { get; init; } = 4;
    public float ShowAndStartInterfaceAnimationDelay { get; init; } = 1.8f;

    public void SetScreen(MetaLootBoxScreen screen, MetaChestScreenController controller) =>
        (_screen, _screenController) = (screen, controller);

    public void OpenChest(LootBoxVData lootBoxVData)
    {
        // A reveal must finish, or the component be disabled, before another box can open.
        if (_vRewCtx != null) throw new InvalidOperationException("vRewCtx == null");
        TextureChange.DisableAllCards();
        Log.Info($"Open lootbox :{lootBoxVData.Type}. Have {lootBoxVData.Rewards.Count}\nRewards: {Json.Write(lootBoxVData.Rewards)}");

        foreach (var pair in LootBoxesDirectors.Values) pair.Lootbox.Active = false;
        var opened = LootBoxesDirectors[lootBoxVData.Type];
        opened.Lootbox.Active = true;
        Replay(opened.Director);

        _vRewCtx = new VRewardDataContext(lootBoxVData.Rewards);
        _screen.CurrencyBlock.Active = _screen.CardsBlock.Active = false;
        _goToNextRewardRequested = false;
        _screen.ResetCanvasGroup();
    }

    /// <summary>
    /// A request counts only once the current reward's texts are shown, so neither the box opening
    /// nor a reward not yet presented can be skipped.
    /// </summary>
    public void TryToGoToNextReward() => _goToNextRewardRequested |= _vRewCtx is { ProcessingIdx: not -1, Anim.IsShownInterface: true };

    public void ShowCardsInfo(VRewardData vRewardData)
    {
        (_screen.CurrencyBlock.Active, _screen.CardsBlock.Active) = (false, true);
        var cards = vRewardData.VCardData!;
        var level = _screenController.BackendCore.Profile.GetHero(cards.HeroId)!.Level;
        var rarity = RarityOf(cards.HeroId);
        // Null when the rarity has no table or its list has no entry at that index; at level 3 the
        // entry read is index 4.
        ShowProgress(cards, MetaConfig.I.HeroesUpgradeTable.Infos.GetValueOrDefault(rarity)?.ElementAtOrDefault(level + 1));

        _screen.HeroLevel.Text = $"{level}";
        _screen.CardHeroName.Text = Localization.Get(Area.HeroNames, SharedConstants.Heroes.IntIdToString[cards.HeroId]);
        _screen.CardRarity.Text = Localization.Get(Area.MetaNames, rarity.ToString().ToLowerInvariant());
        _screen.CardsCount.Text = $"+{cards.CurrentValue - cards.OldValue}";
    }

    public void ShowCurrencyInfo(VRewardData vRewardData)
    {
        (_screen.CurrencyBlock.Active, _screen.CardsBlock.Active) = (true, false);
        var (amount, isGold) = (vRewardData.VCurrencyData!, vRewardData.Type == RewardType.Coins);
        _screen.CurrencyTitle.Text = Localization.Get(Area.IapScreen, isGold ? "gold_tab" : "gems_tab");
        _screen.CurrencyValue.Text = $"+{amount.CurrentValue - amount.OldValue}";
        (isGold ? _screen.CoinsSound : _screen.GemsSound).PlayAsSFX();
    }

    protected override void OnFrame()
    {
        // Time stands still while there is no reveal or the screen is gone.
        if (_vRewCtx is not { } reveal || !_screen.Exists()) return;
        var isBoxOpening = reveal.ProcessingIdx == -1;
        // The index is in range here, because reaching Count ends the reveal in the same frame.
        if (!isBoxOpening) Present(reveal.Rewards[reveal.ProcessingIdx], reveal.Anim);

        // Progress is a fraction of the phase's length: with the defaults a frame of 0.1 seconds
        // adds 0.025 during the opening and 0.005 during a reward.
        reveal.Anim.Time += Time.Delta / (isBoxOpening ? FirstRewardTime : NextRewardTime);
        if (reveal.Anim.Time > 1 || _goToNextRewardRequested) Advance(reveal);
        // An empty reward list also ends here, as the step from -1 to 0 already equals its count.
        if (reveal.ProcessingIdx != reveal.Rewards.Count) return;
        _vRewCtx = null;
        _screen.ClosePopup();
    }

    /// <summary>
    /// Drops an unfinished reveal, so that OpenChest does not throw the next time.
    /// </summary>
    protected override void OnDisabled() => _vRewCtx = null;

    private static void Replay(Animator director) => director.Play(director.Clips[0].Name);

    private RarityType RarityOf(int heroId) =>
        _screenController.BackendCore.Configs.HeroesConfigs[SharedConstants.Heroes.IntIdToString[heroId]].HeroInfo.Rarity;

    /// <summary>
    /// Called each frame for the current reward. The flags in the animation data make the card clip
    /// start once, and the texts appear once, after the delay has run out.
    /// </summary>
    private void Present(VRewardData reward, AnimCtxData anim)
    {
        if (!anim.IsAnimationStarted) PlayCard(reward);
        anim.IsAnimationStarted = true;
        if (anim.IsShownInterface) return;

        anim.InterfaceDelay += Time.Delta / ShowAndStartInterfaceAnimationDelay;
        if (anim.InterfaceDelay <= 1) return;
        anim.IsShownInterface = true;
        _screen.Animation.Play();
        if (reward.Type == RewardType.Cards) ShowCardsInfo(reward);
        else ShowCurrencyInfo(reward);
    }

    private void PlayCard(VRewardData reward)
    {
        var isCards = reward.Type == RewardType.Cards;
        // Currency has no rarity of its own and borrows the Common card animator.
        var rarity = isCards ? RarityOf(reward.VCardData!.HeroId) : RarityType.Common;
        if (isCards) TextureChange.SetCard(rarity, reward.VCardData!.HeroId);
        else TextureChange.SetCurrency(rarity, isSoft: reward.Type == RewardType.Coins);
        Replay(CardsDirectors[rarity]);
    }

    private void Advance(VRewardDataContext reveal)
    {
        reveal.ProcessingIdx++;
        // Fresh data restarts the progress, the interface delay and both flags for the next
        // reward.
        reveal.Anim = new AnimCtxData();
        _screen.ResetCanvasGroup();
        // Of three rewards, the first leaves 2 to come and the last 0. Past the last it is -1, and
        // the label keeps its text.
        var toCome = reveal.Rewards.Count - 1 - reveal.ProcessingIdx;
        if (toCome >= 0) _screen.RewardsCount.Text = $"{toCome}";
        _goToNextRewardRequested = false;
    }

    /// <param name="upgrade">Null for a hero at the top level, whose cards lead nowhere.</param>
    private void ShowProgress(VCardData cards, HeroesUpgradeTable.HeroUpgradeLevelInfo? upgrade)
    {
        _screen.UpgAvailableBlock.Active = false;
        _screen.UpgStrip.Object.Active = upgrade != null;
        if (upgrade == null) return;

        var (before, after, needed) = (cards.OldValue, cards.CurrentValue, upgrade.CardsToUpgrade);
        // With 5 cards before, 12 after and 20 needed, the text is "5{0}/20", whose placeholder is
        // left for the strip to fill, and the bar goes from 0.25 to 0.6. The upgrade notice,
        // hidden above, is shown by the callback only if the new count reaches the need.
        _screen.UpgStrip.Initialize($"{before}{{0}}/{needed}", (float)before / needed, (float)after / needed, lvlCurr: 0,
            plusInt: after - before, addLevels: 0, _ => _screen.UpgAvailableBlock.Active = after >= needed);
        _screen.UpgStrip.Play();
    }
}
