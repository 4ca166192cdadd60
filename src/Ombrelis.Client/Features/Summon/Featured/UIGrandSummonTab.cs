/*
 * Runs the grand summon page, from showing prices and owned amounts to revealing what a summon
 * gave. Enabling the view subscribes to the bus, the dialogs and the player's data, then Setup
 * paints the page. A tap chooses scrolls or gems, checks them and sends the request; the answer
 * raises the blocker and starts the animation, and a routine waits for its end before Reveal
 * unlocks the page, sorts the pack and opens the reward popup. IsBlocked spans that whole path,
 * and watched holds the player whose events are subscribed. The page's glows are dulled while
 * dialogs stand over it and restored afterwards.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>
/// The tavern's grand summon: gems or grand scrolls for a draw from the grand table, whose first row is the player's
/// wished epic hero; what it gives is shown once its summon animation has played.
/// </summary>
public sealed partial class UIGrandSummonTab : View
{
    /// <summary>
    /// Index of the wished hero's cell in detailComp; it must match the cell that Banner binds.
    /// </summary>
    const int WishedCell = 5;
    static readonly Color Short = GameColorUtils.GetColorByStringHex("#ff4c4c");

    /// <summary>The showcase: what the grand table holds besides the wished hero.</summary>
    public SlotItem[] slotItems =
    [
        new(0, "GE", 300),
        new(1, nameof(ItemRewardType.HERO_SCROLL_SPECIAL), 2),
        new(2, nameof(ItemConsumableType.GOLD_24_HOURS), 2),
        new(3, nameof(ItemConsumableType.HERO_EXP_24_HOURS), 3),
    ];

    /// <summary>
    /// Kept so that the handlers come off the same player they were put on, even after PlayerMe has
    /// moved to another.
    /// </summary>
    ClientDataPlayer? watched;

    /// <summary>True from an accepted summon tap until its result is shown, or the request fails.</summary>
    public bool IsBlocked { get; private set; }

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnCreate()
    {
        base.OnCreate();
        var sprites = SpriteResource.Instance.OrNull();
        iconGemOwned.Sprite = sprites?.GetIconCurrency(CurrencyType.GEM);
        iconScrollOwned.Sprite = sprites?.GetItemReward(ItemRewardType.GRAND_SCROLL, "");
        // The scroll cell never changes, so it is filled once here, and the loop in Setup stops
        // short of it.
        detailComp[4].SetupItem(ItemGrid.MakeItemDetail(nameof(ItemRewardType.GRAND_SCROLL), 1));
    }

    /// <summary>
    /// Each subscription is undone in OnDisable, so a hidden page reacts to neither messages nor
    /// dialogs; change the two methods together.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Subscribe(MessageType.OnChangedGrandHero, OnChangedGrandHero);
        MessageBus.Subscribe(MessageType.OnUseGrandSummon, OnUseGrandSummon);
        MessageBus.Subscribe(MessageType.OnUpdateGrandSummonNoti, LoadNotiMsgSummon);
        UIDialogManager.Instance.OnShowDialog += OnDialogShown;
        UIDialogManager.Instance.OnCloseDialog += OnDialogClosed;
        SubscribePlayerMeDataEvent();
        Setup();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Unsubscribe(MessageType.OnChangedGrandHero, OnChangedGrandHero);
        MessageBus.Unsubscribe(MessageType.OnUseGrandSummon, OnUseGrandSummon);
        MessageBus.Unsubscribe(MessageType.OnUpdateGrandSummonNoti, LoadNotiMsgSummon);
        UIDialogManager.Instance.OnShowDialog -= OnDialogShown;
        UIDialogManager.Instance.OnCloseDialog -= OnDialogClosed;
        UnSubscribePlayerMeDataEvent();
    }

    /// <summary>
    /// Drops the earlier player's handlers before adding new ones, which makes repeated calls
    /// harmless, then calls the gem and scroll handlers once so the amounts show without waiting
    /// for a change.
    /// </summary>
    void SubscribePlayerMeDataEvent()
    {
        UnSubscribePlayerMeDataEvent();
        if (Player is not { } player)
            return;
        watched = player;
        player.Currency.OnGemChanged += OnGemChanged;
        player.Inventory.OnChangedGrandScrollAmount += OnChangedGrandScrollAmount;
        player.Inventory.OnRevokeItem += OnRevokeItem;
        OnGemChanged(player.Currency.Gem);
        OnChangedGrandScrollAmount(player.Inventory.NumGrandScroll);
    }

    void UnSubscribePlayerMeDataEvent()
    {
        if (watched is not { } player)
            return;
        player.Currency.OnGemChanged -= OnGemChanged;
        player.Inventory.OnChangedGrandScrollAmount -= OnChangedGrandScrollAmount;
        player.Inventory.OnRevokeItem -= OnRevokeItem;
        watched = null;
    }

    void OnPlayerMeChanged() => SubscribePlayerMeDataEvent();

    /// <summary>
    /// Brings the page to its resting state from the player's data: unlocked, showcase filled, wish
    /// and prices drawn. It runs on enabling and after an ad reward.
    /// </summary>
    void Setup()
    {
        if (Player is not { } player)
            return;
        IsBlocked = false;
        pnlBlockRayCast.SetActive(false);
        pnlFirstTimeSummon.SetActive(false);
        // The bound of 6 - 2 = 4 leaves out the scroll cell and the wished cell. An item's cell
        // follows from its position in slotItems.
        for (var i = 0; i < detailComp.Length - 2 && i < slotItems.Length; i++)
        {
            var slot = slotItems[i];
            detailComp[i]
                .SetupItem(
                    slot.itemId == "GE"
                        ? ItemGrid.MakeItemDetail("GE", slot.quantity, isBonus: false)
                        : ItemGrid.MakeItemDetail(slot.itemId, slot.quantity)
                );
        }
        var grand = player.Data.KeyShop.grandSummon;
        // Stored in the player's data so that the drop-rate panel, which reads the same field,
        // names the same hero as the banner.
        if (grand.itemHeroEpicSelected == 0)
            grand.itemHeroEpicSelected = DefaultWishedHero;
        ShowWishedHero(grand.itemHeroEpicSelected);
        SetTypeConsume();
        LoadNotiMsgSummon();
        GameUtils.CheckActiveAds(player, AdsPlacement.Grand_Summon, btnFree, iconAds);
    }

    /// <summary>The hero the grand summon's first row stands for while the player has chosen none.</summary>
    public const int DefaultWishedHero = 51;

    void ShowWishedHero(int heroId)
    {
        // An id missing from the hero config leaves the cell as it was.
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is { } hero)
            detailComp[WishedCell].SetupItem(ItemGrid.MakeItemDetail(hero.catalogId, 0));
    }

    static int Scrolls => Player?.Inventory.NumGrandScroll ?? 0;

    /// <summary>Prices in scrolls while the player holds enough of them, else in gems.</summary>
    void SetTypeConsume()
    {
        // Each button is priced on its own. With 7 scrolls the single summon shows "1", the scroll
        // icon and a dot, while the ten shows its gem price and no dot.
        var scrolls = Scrolls;
        var sprites = SpriteResource.Instance.OrNull();
        var gem = sprites?.GetIconCurrency(CurrencyType.GEM, noFrame: true);
        var scroll = sprites?.GetItemReward(ItemRewardType.GRAND_SCROLL, "");
        txtGemOrScrollCost1.Value = scrolls >= 1 ? "1" : Number(ConfigGrandSummon.PriceSummonByGem);
        iconSummon1.Sprite = scrolls >= 1 ? scroll : gem;
        notiSummon1.SetActive(scrolls >= 1);
        txtGemOrScrollCost10.Value = scrolls >= 10 ? "10" : Number(ConfigGrandSummon.PriceSummonPack10ByGem);
        iconSummon10.Sprite = scrolls >= 10 ? scroll : gem;
        notiSummon10.SetActive(scrolls >= 10);
        // Called with the unchanged gem amount because the price colours depend on scrolls as well
        // as gems.
        OnGemChanged(Player?.Currency.Gem ?? 0);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A price turns to the shortage colour only when neither currency covers it: 10 scrolls keep
    /// the ten-fold price white even with no gems.
    /// </summary>
    void OnGemChanged(int gems)
    {
        var scrolls = Scrolls;
        txtGemOwned.Value = GameUtils.MinimizeValue(gems, true);
        txtGemOrScrollCost1.Color = scrolls < 1 && gems < ConfigGrandSummon.PriceSummonByGem ? Short : Color.White;
        txtGemOrScrollCost10.Color =
            scrolls < 10 && gems < ConfigGrandSummon.PriceSummonPack10ByGem ? Short : Color.White;
    }

    /// <summary>
    /// Updates the owned amount alone; which currency the buttons ask for is settled in
    /// SetTypeConsume.
    /// </summary>
    void OnChangedGrandScrollAmount(int amount) => txtScrollOwned.Value = GameUtils.MinimizeValue(amount, true);

    void OnRevokeItem(ItemInstance item)
    {
        if (item.ItemId == nameof(ItemRewardType.GRAND_SCROLL))
            OnChangedGrandScrollAmount(0);
    }

    void OnChangedGrandHero(BusMessage message)
    {
        if (message.Data is int heroId)
            ShowWishedHero(heroId);
    }

    void OnUseGrandSummon() => pnlFirstTimeSummon.SetActive(false);

    /// <summary>
    /// Uses the same thresholds as SetTypeConsume, so the currency charged matches the one shown.
    /// Payment is never split: ten summons with 7 scrolls become GEM_PACK10. IsBlocked is set after
    /// the resource check, so a refused tap leaves the page usable.
    /// </summary>
    public void OnClickedSummon(int numSummon)
    {
        if (IsBlocked || Player is not { } player)
            return;
        var scrolls = Scrolls;
        var type =
            numSummon >= 10
                ? scrolls >= 10
                    ? GrandSummonType.GRAND_SCROLL_PACK10
                    : GrandSummonType.GEM_PACK10
                : scrolls >= 1
                    ? GrandSummonType.GRAND_SCROLL
                    : GrandSummonType.GEM;
        if (!GameUtils.IsValidResourceGrandSummonHero(type, player.Currency, player.Inventory))
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        IsBlocked = true;
        GrandSummonRequest(type, null);
    }

    void GrandSummonRequest(GrandSummonType type, Action? callback) =>
        ServerAPINetwork.SendRequest(
            new GrandSummonRequest(type),
            (response, _) =>
            {
                // The animation must start before the routine begins, as the routine reads the
                // animator's progress. A missing pack is replaced by an empty one so that Reveal
                // still runs and lifts the block. IsBlocked stays true here, and only a failed
                // request clears it at once.
                pnlBlockRayCast.SetActive(true);
                PlaySummon();
                MessageBus.Send(MessageType.OnUseGrandSummon);
                HandleResponseGiftPack(response.giftPack ?? new());
                callback?.Invoke();
            },
            (_, code) =>
            {
                IsBlocked = false;
                ServerErrorHandler.HandleError(code);
            }
        );

    void PlaySummon()
    {
        // Switched on first, because the animator sits on this object.
        summonGlow.SetActive(true);
        animator.Play("PopupGrandSummon_Summon");
    }

    void HandleResponseGiftPack(GiftPack pack) => StartRoutine(RevealWhenSummoned(pack));

    /// <summary>Waits for the summon state to play through, then shows what it gave.</summary>
    IEnumerable<Wait> RevealWhenSummoned(GiftPack pack)
    {
        // Played through, not the last hundredth of a pass: a frame moves a 1.2 s state on by more than that, so a
        // pass can step over it every time and the page would stay blocked.
        while (animator.NormalizedTime < 0.99f)
            yield return Wait.Frame;
        Reveal(pack);
    }

    /// <summary>
    /// Unlocks the page and reprices it from what the summon left, then resets the animator while
    /// the glow is still active. The glows are dulled before the popup opens, and its callback
    /// restores them. A pack with nothing to show opens no popup.
    /// </summary>
    void Reveal(GiftPack pack)
    {
        IsBlocked = false;
        SetTypeConsume();
        OnOpenAdditionalPanel();
        animator.Play("PopupGrandSummon_Default");
        summonGlow.SetActive(false);
        pnlBlockRayCast.SetActive(false);
        MessageBus.Send(MessageType.OnCompletedAnimSummon);
        var (rewards, converted) = Split(pack, Player?.Inventory);
        if (rewards.IsEmpty() && converted.IsEmpty())
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupReward,
            new PopupReward.Param
            {
                type = PopupReward.Type.GrandSummon,
                rewards = rewards,
                convertedDuplicated = converted,
                callbacks = OnCloseAdditionalPanel,
            }
        );
    }

    /// <summary>
    /// Parts what a summon gave into what is shown as won and the heroes that came as shards, which the inventory
    /// after the summon tells apart.
    /// </summary>
    public static (GiftPack Rewards, GiftPack Converted) Split(GiftPack pack, PFInventory? inventory)
    {
        // Splits a given pack only once: the loop writes the fragment ids back into its item list,
        // so a second pass would turn "ZEUS_X_FRAGMENT" into "ZEUS_X_FRAGMENT_FRAGMENT".
        GiftPack rewards = new() { Items = [], ItemQuantities = [] };
        GiftPack converted = new() { Items = [], ItemQuantities = [] };
        rewards.PrimitiveInts = pack.PrimitiveInts;
        rewards.ItemInstances = pack.ItemInstances;
        var items = pack.Items ?? [];
        var quantities = pack.ItemQuantities ?? [];
        // Ids and quantities are matched by position, and the shorter list ends the loop: 3 ids
        // with 2 quantities give 2 items. Either list may be null and then counts as empty.
        for (var i = 0; i < items.Count && i < quantities.Count; i++)
        {
            var (itemId, quantity) = (items[i], quantities[i]);
            if (itemId.Contains("hero_", StringComparison.Ordinal) && AsShards(itemId, inventory) is { } hero)
            {
                // The shown amount is the number of copies times the shards for the hero's rarity;
                // at 30 shards a copy, 2 copies become 60.
                converted.AddItem(
                    hero.GetHeroShardId,
                    quantity * GameFormula.GetConvertShardByItemRarity(hero.GetHeroRarity)
                );
                continue;
            }
            // A fragment is named so in the pack itself too, so that whatever reads the pack later sees the same id.
            if (itemId.Contains("ZEUS_", StringComparison.Ordinal))
                items[i] = itemId += "_FRAGMENT";
            rewards.AddItem(itemId, quantity);
        }
        return (rewards, converted);
    }

    /// <summary>
    /// Returns the hero if it should be shown as shards, or null if it counts as won. Owning its
    /// shard item is enough ("hero_x" is looked up as "shard_x"); failing that, the owned hero must
    /// be at its highest ascension. Without an inventory or a config record nothing is converted.
    /// </summary>
    static ConfigHeroRecord? AsShards(string heroId, PFInventory? inventory)
    {
        if (inventory is null || GameConfigManager.configHero.GetConfigRecordByCatalogId(heroId) is not { } hero)
            return null;
        if (inventory.FindFromItemId(heroId.Replace("hero_", "shard_", StringComparison.Ordinal)).Any())
            return hero;
        return GameUtils.IsMaxAscend(inventory.FindFromItemId(heroId).FirstOrDefault()) ? hero : null;
    }

    /// <summary>
    /// An ad that didn't succeed changes nothing. Otherwise Setup refreshes the page and the free
    /// button at once, while the popup follows half a second later in unscaled time.
    /// </summary>
    public void OnClickedClaimAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Grand_Summon,
            (success, response) =>
            {
                if (!success)
                    return;
                AfterUnscaled(
                    0.5f,
                    () =>
                        UIManager.ShowDialog(
                            UIDialogName.PopupReward,
                            new PopupReward.Param { rewards = response?.giftPack }
                        )
                );
                Setup();
            }
        );

    void OnDialogShown(UIDialogName _) => OnOpenAdditionalPanel();

    void OnDialogClosed(UIDialogName _)
    {
        // Closing one dialog doesn't prove the page is uncovered: the glows return only if the
        // reward popup exists and isn't shown, and the drop-rate overlay is closed too.
        if (
            UIDialogManager.Instance.DialogOf(UIDialogName.PopupReward) is { state: not DialogState.Shown }
            && !pnlDropRate.ActiveSelf
        )
            OnCloseAdditionalPanel();
    }

    /// <summary>Draws the page's glows plainly, and stills its sparkles, while another panel stands over it.</summary>
    public void OnOpenAdditionalPanel() => ShowEffects(false);

    public void OnCloseAdditionalPanel() => ShowEffects(true);

    /// <summary>
    /// The rays stay visible and only lose or regain additive blending, while the sparkles are
    /// scaled to zero instead of being deactivated. Setting the same state twice does no harm,
    /// which matters because dialogs, Reveal and the popup's callback can all call this.
    /// </summary>
    void ShowEffects(bool on)
    {
        foreach (var glow in effectToTurnOff)
        foreach (var picture in glow.GetComponentsInChildren<Graphic>())
            picture.Additive = on;
        foreach (var particles in psToTurnOff)
            particles.Transform.LocalScale = on ? Vector3.One : Vector3.Zero;
    }

    public void LoadNotiMsgSummon() => ticker.Load(SummonTicker.GrandChannel);

    public void OpenPicker() => picker.SceneObject.SetActive(true);

    /// <summary>
    /// Activating the overlay enables its panel, which reads the wish again, so a newly chosen hero
    /// appears in the first row.
    /// </summary>
    public void OpenDropRates() => pnlDropRate.SetActive(true);

    public void CloseDropRates() => pnlDropRate.SetActive(false);
}

/// <summary>One showcase cell of a featured summon: an item, or "GE" for gems, and the amount shown.</summary>
public readonly record struct SlotItem(int slot, string itemId, int quantity);
