/*
 * Works in two modes, before and after the strengthen blessing is open, and Shown picks the mode,
 * the shared level and the animation from the shop data. LoadUI then gives each slot card the
 * click that fits its state: buy, put a hero in, take it out, or end the rest. A click leads
 * through a panel or dialog to a server request, whose success callback changes the cards, while a
 * failure goes to ServerErrorHandler. minLevelResonate is shared by all of this and must be set
 * before cards are drawn. Wallet and dialog events are followed from Shown until Hidden.
 */
using System.Globalization;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// Resonance: the player's five best heroes lend the level of the fifth to every hero put in a slot. Slots are bought
/// with blessing essence or gems, cool for a day when freed, and under the strengthen blessing the shared level grows
/// one for every ten steps. The server holds every rule; the dialog shows what the synchronised data says.
/// </summary>
public sealed partial class PopupResonate : UIDialog
{
    /// <summary>
    /// Sets both the cards in the layout and the heroes asked of GetHeroesHighestLevel, so the two
    /// stay equal.
    /// </summary>
    const int SourceCount = 5;
    /// <summary>
    /// The grid draws this many rows, indices 0 to 99, however few slots the player owns.
    /// </summary>
    const int MostSlots = 100;
    /// <summary>
    /// The shared level at strengthen step 0. Each full ten steps add one, so step 25 gives 240 + 2
    /// = 242.
    /// </summary>
    const int BlessingBaseLevel = 240;
    /// <summary>
    /// One day in seconds, for the rest that starts on screen right after a removal. LoadSlot works
    /// from the slot's nextReset instead.
    /// </summary>
    const int Cooldown = 86400;

    /// <summary>
    /// The slot that the remove panel is about, or -1 while none is chosen.
    /// </summary>
    public int slotRemoving = -1;
    readonly int hashBlessing = Animator.Hash("PopupResonate_Blessing");
    readonly int hashToStrengthen = Animator.Hash("PopupResonate_ToStrengthen");
    readonly int hashStrengthen = Animator.Hash("PopupResonate_Strengthen");
    /// <summary>
    /// True when the next step is the tenth and so raises the level; the strengthen button then
    /// asks for confirmation first.
    /// </summary>
    public bool flagPnlSBConfirm;
    /// <summary>
    /// Balance and price for the payment that OnShowBuySlot chose. SendBuySlot compares these two
    /// and does not read the wallet again.
    /// </summary>
    public int resourceOwned,
        resourceRequire;
    public ResonateBuyType buyType;
    /// <summary>
    /// Filled by Shown only while the blessing is closed. OnShowPutHero keeps these heroes out of
    /// its choice, so clearing the list makes them available for slots.
    /// </summary>
    public List<ItemInstance> heroesWithHighestLevel = [];
    /// <summary>
    /// The level written on each resonating card. It comes from the source heroes before the
    /// blessing, and from the base level plus the steps after it.
    /// </summary>
    public int minLevelResonate;
    public bool isOpenedStrengthen;
    /// <summary>
    /// The cost of the next step, looked up by level and not by step, so the ten steps within one
    /// level share a row. It is null until a row has been found.
    /// </summary>
    public ConfigStrengthenBlessingRecord? currentSBConfig;
    int numHeroResonated,
        numOpenSlot;

    /// <summary>
    /// Redraws the counter on every change. This setter and the one below each pass the other's
    /// count along, so either can change alone.
    /// </summary>
    public int NumHeroResonated
    {
        get => numHeroResonated;
        set => (numHeroResonated, txtResonated.Value) = (value, Counter(value, numOpenSlot));
    }

    public int NumOpenSlot
    {
        get => numOpenSlot;
        set => (numOpenSlot, txtResonated.Value) = (value, Counter(numHeroResonated, value));
    }

    static string Counter(int heroes, int slots) =>
        $"<color=#ffd052>{heroes.ToString(CultureInfo.InvariantCulture)}</color>/{slots.ToString(CultureInfo.InvariantCulture)}";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Read afresh on each use, so it follows the synchronised data. Without a player it is a new
    /// record each time, and nothing written to it would last.
    /// </summary>
    ShopResonate Shop => Player?.Data.KeyShop.shopResonate ?? new();

    /// <summary>
    /// The strengthen steps taken so far, not a level: ten of them make one level.
    /// </summary>
    int L => Shop.levelStrengthen;

    public override void Init()
    {
        base.Init();
        confirmLevelUp.parent = this;
        // Goes straight to the handler that sends the request. OnClickedStrengthenBlessing would
        // see the flag still set and only open this panel again.
        confirmLevelUp.confirm = HandleOnClickedStrengthenBlessing;
        confirmLevelUp.cancel = () => pnlConfirm.SetActive(false);
        animator.EventRaised.Add(OnAnimationEvent);
    }

    /// <summary>
    /// The animation graph calls by name, and the names must equal the method names here, so
    /// renaming one of these methods also means changing the animation. Other names are ignored.
    /// The event's value is cut to a whole number before it serves as an index or a switch.
    /// </summary>
    void OnAnimationEvent(AnimationEvent moment)
    {
        switch (moment.Name)
        {
            case nameof(ToggleBlockrayCast):
                ToggleBlockrayCast((int)moment.Value);
                break;
            case nameof(Hide7Slot):
                Hide7Slot();
                break;
            case nameof(ShowHero):
                ShowHero((int)moment.Value);
                break;
            case nameof(TriggerOnFinishToStrengthen):
                TriggerOnFinishToStrengthen();
                break;
        }
    }

    public override void Shown()
    {
        base.Shown();
        if (Player is not { } player)
            return;
        isOpenedStrengthen = Shop.IsOpenedStrengthenBlessing;
        (NumHeroResonated, NumOpenSlot) = (0, 0);
        // The level has to be known before LoadUI writes it on the cards. The helper returns it
        // with the heroes; under the blessing, whole-number division gives it, so 37 steps make
        // 240 + 3 = 243.
        if (!isOpenedStrengthen)
            heroesWithHighestLevel = GameShareUtils.GetHeroesHighestLevel(
                player.Inventory,
                GameConfigManager.configHero,
                SourceCount,
                out minLevelResonate,
                Shop
            );
        else
            minLevelResonate = BlessingBaseLevel + L / 10;
        animator.Play(isOpenedStrengthen ? hashStrengthen : hashBlessing);
        LoadStrengthenBlessingUI(L);
        LoadUI();
        SubscribePlayerMeDataEvent();
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        // Another dialog may cover or uncover the background, so each opening and closing has it
        // judged again. Hidden takes both handlers off, or they would go on working for a closed
        // dialog.
        UIDialogManager.Instance.OnShowDialog += OnAnyDialogShown;
        UIDialogManager.Instance.OnCloseDialog += OnAnyDialogClosed;
        if (UINotificationManager.CheckOpenSlotBlessing())
            CheckShowProgressEffect();
        // A block still standing from an earlier showing would keep taps and the escape key dead.
        imgBlockRaycast.SetActive(false);
        // Offers the next slot unasked when the blessing essence covers it and the config has a
        // row for it; gems alone do not bring the offer up. Config slots count from one while grid
        // indices count from zero, so a player with 7 slots is asked about slot 8, which is card
        // 7.
        if (
            Shop.slotData is { Count: > 0 } slots
            && player.Currency.BlessingEssence >= ConfigResonate.GetCostByBlessingEssence(slots.Count + 1)
            && GameConfigManager.configResonate.GetConfigBySlot(slots.Count + 1) is not null
        )
            OnShowBuySlot();
    }

    public override void Hidden()
    {
        base.Hidden();
        UnsubscribePlayerMeDataEvent();
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            dialogs.OnShowDialog -= OnAnyDialogShown;
            dialogs.OnCloseDialog -= OnAnyDialogClosed;
        }
    }

    void OnAnyDialogShown(UIDialogName _) => CheckShowProgressEffect();

    /// <summary>
    /// Judged 0.2 seconds later, because IsOpen goes by whether the dialog's object is still
    /// active.
    /// </summary>
    void OnAnyDialogClosed(UIDialogName _) => After(0.2f, CheckShowProgressEffect);

    /// <summary>
    /// The strengthen background and its bubble are drawn with the interface only while nothing covers them: a panel
    /// of this dialog, a message box, the hero choice or the level-up dialog sends them down to the plain layer, where
    /// the bubble has no glow. Judged a frame later, once the panel or dialog has settled.
    /// </summary>
    public void CheckShowProgressEffect()
    {
        if (isOpenedStrengthen)
            After(0f, ShowProgressEffect);
    }

    void ShowProgressEffect()
    {
        var covered =
            pnlConfirm.ActiveSelf
            || pnlRemoveHero.ActiveSelf
            || pnlHeroResonated.ActiveSelf
            || pnlPopupBuySlotConfirm.ActiveSelf
            || UIManager.Instance.messageBox.isShown
            || IsOpen(UIDialogName.PopupSelectHero)
            || IsOpen(UIDialogName.PopupLevelUp);
        imgBackgroundStr.SetParent(covered ? layerDefault : layerUi);
        Bubble.Color = covered ? Color.White : BubbleMaterial;
    }

    /// <summary>
    /// A dialog the manager does not have counts as closed, and so does one that exists but is
    /// inactive.
    /// </summary>
    static bool IsOpen(UIDialogName name) =>
        UIDialogManager.Instance.DialogOf(name) is { } dialog && dialog.SceneObject.ActiveSelf;

    /// <summary>A new login brings a new wallet, whose balances the dialog follows from then on.</summary>
    void OnPlayerMeChanged()
    {
        // The order matters: followed still points at the old wallet here, so the handlers come
        // off that one before the new wallet takes its place.
        UnsubscribePlayerMeDataEvent();
        SubscribePlayerMeDataEvent();
    }

    /// <summary>
    /// While the tap block is up the escape key does nothing either, so the dialog cannot be closed
    /// that way in the middle of the animation.
    /// </summary>
    public override void OnEscapePress()
    {
        if (!imgBlockRaycast.ActiveSelf)
            base.OnEscapePress();
    }

    /// <summary>
    /// The wallet the handlers hang on. It is kept because Player may already give another wallet
    /// when the time comes to take them off.
    /// </summary>
    MyCurrency? followed;

    void SubscribePlayerMeDataEvent()
    {
        if (Player?.Currency is not { } wallet)
            return;
        followed = wallet;
        // Taking a handler off before adding it keeps it attached once, even if this runs twice
        // for the same wallet.
        wallet.OnGemChanged -= OnGemChanged;
        wallet.OnGemChanged += OnGemChanged;
        wallet.OnBlessingEssenceChanged -= OnBlessingEssenceChanged;
        wallet.OnBlessingEssenceChanged += OnBlessingEssenceChanged;
        // The events tell only of later changes, so the handlers are called once by hand to draw
        // the present balances.
        OnGemChanged(wallet.Gem);
        OnBlessingEssenceChanged(wallet.BlessingEssence);
    }

    public void UnsubscribePlayerMeDataEvent()
    {
        if (followed is not { } wallet)
            return;
        wallet.OnGemChanged -= OnGemChanged;
        wallet.OnBlessingEssenceChanged -= OnBlessingEssenceChanged;
        followed = null;
    }

    void OnGemChanged(int value) => txtGemOwned.Value = GameUtils.MinimizeValue(value, true);

    void OnBlessingEssenceChanged(int value) => txtBlessingEssenceOwned.Value = GameUtils.MinimizeValue(value, true);

    /// <summary>The five who give the level, then every slot the player owns and the next one to buy.</summary>
    void LoadUI()
    {
        sevenHeroesContent.SetActive(!isOpenedStrengthen);
        // Cards without a hero are hidden: with three heroes found, the fourth and fifth go. Under
        // the blessing all of them go.
        for (var i = 0; i < sources.Count; i++)
        {
            var card = sources[i];
            if (isOpenedStrengthen || i >= heroesWithHighestLevel.Count)
            {
                card.SceneObject.SetActive(false);
                continue;
            }
            card.LoadUI(heroesWithHighestLevel[i], isGetTrueLevel: false, changeItemName: true, false);
            card.SceneObject.Name = "item_" + (i + 1).ToString(CultureInfo.InvariantCulture);
            card.SceneObject.SetActive(true);
        }
        // Without slot data the grid and both counts stay as they are.
        if (Shop.slotData is not { Count: > 0 } slots)
        {
            Log.Warning("Resonate Slot invalid");
            return;
        }
        (NumOpenSlot, NumHeroResonated) = (0, 0);
        // Every slot there is to have shows: those owned, then the locked ones, each of which offers the next.
        slotContent.Show(Enumerable.Range(0, MostSlots), (card, index) => LoadSlot(card, index, slots));
    }

    /// <summary>
    /// Draws one slot and adds it to the two counts, which is why LoadUI sets them to zero first.
    /// The cases are tried in order: a slot not owned yet, an empty one at rest, a free one, and
    /// one with a hero. Each sets its own click, since the card has no other knowledge of its
    /// state.
    /// </summary>
    void LoadSlot(ResonateSlotComp slot, int index, List<PFShopSlotResonate> slots)
    {
        var card = slot.card;
        card.SceneObject.Name = "slot_" + index.ToString(CultureInfo.InvariantCulture);
        // Clears the overlay and the block that an earlier drawing may have left, before the case
        // is known.
        slot.cooldown.Deactive();
        card.Blocked = false;
        if (index >= slots.Count)
        {
            card.Empty = true;
            card.Blocked = true;
            card.OnClick = _ => OnShowBuySlot();
            return;
        }
        NumOpenSlot++;
        var data = slots[index];
        // Negative once the reset time has passed. The cast drops fractions, so 0.9 seconds left
        // becomes 0 and the slot already counts as free.
        var left = (int)(data.nextReset - UtcTime.Now).TotalSeconds;
        var hero = string.IsNullOrEmpty(data.heroInstanceId)
            ? null
            : Player?.Inventory.FindFromInstanceId(data.heroInstanceId);
        if (string.IsNullOrEmpty(data.heroInstanceId) && left >= 1)
        {
            card.Empty = true;
            Rest(slot, index, left);
            return;
        }
        // Reached by an empty slot whose rest is over, and also by a slot whose stored hero is not
        // found in the inventory.
        if (hero is null)
        {
            card.Empty = true;
            card.OnClick = _ => OnShowPutHero(card, index);
            return;
        }
        ShowResonating(card, hero);
        card.OnClick = _ => OnShowRemoveHeroSlot(card, index);
        NumHeroResonated++;
    }

    /// <summary>
    /// The level, its text and its colour are set after LoadUI, so that the shared level stands
    /// whatever LoadUI drew. OnShowRemoveHeroSlot later reads card.level as the level before
    /// removal.
    /// </summary>
    void ShowResonating(HeroTierComp card, ItemInstance hero)
    {
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        (card.Empty, card.Blocked, card.level) = (false, false, minLevelResonate);
        card.txtLevel.Value =
            Localization.Get("UI_LEVEL_COMPACT") + minLevelResonate.ToString(CultureInfo.InvariantCulture);
        card.txtLevel.Color = GameColorUtils.GetItemColorByRarity(ItemRarity.Rare, 1f);
    }

    public void OnShowPutHero(HeroTierComp card, int idx)
    {
        if (Player is not { } player)
            return;
        // Heroes already in a slot and the source heroes are left out of the choice. Once
        // TriggerOnFinishToStrengthen has emptied the source list, only those in slots are.
        var taken = Shop.slotData?.Select(slot => slot.heroInstanceId).ToHashSet() ?? [];
        var sourceIds = heroesWithHighestLevel.Select(hero => hero.ItemInstanceId).ToHashSet();
        var candidates = player
            .Inventory.GetListHeroesAvailable(false)
            .Where(hero => !sourceIds.Contains(hero.ItemInstanceId) && !taken.Contains(hero.ItemInstanceId))
            .ToList();
        UIManager.ShowDialog(
            UIDialogName.PopupSelectHero,
            new PopupSelectHero.Param
            {
                listHeroes = candidates,
                itemInstanceIdSelected = null,
                actionOnSelected = id => Put(card, id, idx),
            }
        );
    }

    void Put(HeroTierComp card, string instanceId, int idx)
    {
        // Read before the request goes out, so that the panel can show the level the hero had
        // until now. Without a player it is 1.
        var before = Player?.GetLevelHero(Player.Inventory.FindFromInstanceId(instanceId)) ?? 1;
        ServerAPINetwork.SendRequest(
            new HeroResonateRequest(instanceId, idx),
            (_, player) =>
            {
                UIManager.HideDialog(UIDialogName.PopupSelectHero);
                if (player.Inventory.FindFromInstanceId(instanceId) is not { } hero)
                    return;
                ShowResonating(card, hero);
                card.OnClick = _ => OnShowRemoveHeroSlot(card, idx);
                txtHeroCurrentLevel.Value = "Lv " + before.ToString(CultureInfo.InvariantCulture);
                pnlHeroResonated.SetActive(true);
                // Copied only after ShowResonating, so that the panel's card carries the shared
                // level too.
                card.CloneComponent(heroResonated);
                txtHeroLevelResonated.Value = card.txtLevel.Value;
                // Only this one card is redrawn and LoadUI does not run, so the count is raised by
                // hand.
                NumHeroResonated++;
                if (isOpenedStrengthen)
                    RefreshTotalPower();
                MessageBus.Send(MessageType.UpdateHeroListMessage, this, hero);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    /// <summary>
    /// Shows the shared level, taken from the card, against the hero's own level from PFHero. A
    /// hero of level 1 under a blessing of 25 steps shows 242 and then 1. A card without a hero
    /// gives 1 as the own level.
    /// </summary>
    public void OnShowRemoveHeroSlot(HeroTierComp card, int idx)
    {
        card.CloneComponent(currentRemoveHero);
        card.CloneComponent(afterRemoveHero);
        txtCurrentRemoveHeroLevel.Value =
            Localization.Get("UI_LEVEL_COMPACT") + card.level.ToString(CultureInfo.InvariantCulture);
        var own = card.Hero is { } hero ? PFHero.GetLevel(hero) : 1;
        txtNextRemoveHeroLevel.Value =
            Localization.Get("UI_LEVEL_COMPACT") + own.ToString(CultureInfo.InvariantCulture);
        afterRemoveHero.txtLevel.Value = txtNextRemoveHeroLevel.Value;
        slotRemoving = idx;
        pnlRemoveHero.SetActive(true);
    }

    public void OnClickedRemoveHero()
    {
        if (slotRemoving == -1)
        {
            Log.Warning("Not selected hero");
            return;
        }
        // Kept in a local because closing the panel sets slotRemoving back to -1, possibly before
        // the answer arrives.
        var slot = slotRemoving;
        ServerAPINetwork.SendRequest(
            new HeroRemoveResonatedRequest(slot),
            (_, _) =>
            {
                UIManager.Instance.AddFloatingText(Localization.Get("UI_SUCCESSFULLY"), Vector2.Zero, FloatingType.OK);
                if (slotContent.Shown.ElementAtOrDefault(slot) is { } freed)
                {
                    var hero = freed.card.Hero;
                    freed.card.Empty = true;
                    // Starts a full day's rest on the card at once, without drawing the grid
                    // again.
                    Rest(freed, slot, Cooldown);
                    NumHeroResonated--;
                    // The hero lists redraw the hero at its own level once this frame's answer has settled.
                    After(Time.Delta, () => MessageBus.Send(MessageType.UpdateHeroListMessage, this, hero));
                }
                OnHidePopupRemoveHero();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnHidePopupRemoveHero()
    {
        slotRemoving = -1;
        pnlRemoveHero.SetActive(false);
    }

    /// <summary>A freed slot counts its rest down; a tap on it offers to end the rest for gems.</summary>
    void Rest(ResonateSlotComp slot, int index, int seconds)
    {
        slot.cooldown.SetTimeCooldown(seconds, Localization.Get("UI_COOLDOWN_LITERAL") + "\n");
        slot.cooldown.OnCooldownCompleted = OnCooldownCompleted;
        // The tap during a rest goes to the button on the overlay and not to the card's own click.
        slot.cooldown.UIGameObject.GetComponent<Button>()?.Clicked.Set(() => OnShowRefreshSlot(slot.card, index));
    }

    /// <summary>A slot free again: its card offers the hero choice.</summary>
    void Free(ResonateSlotComp slot, int index)
    {
        (slot.card.Empty, slot.card.Blocked) = (true, false);
        slot.cooldown.Deactive();
        slot.card.OnClick = _ => OnShowPutHero(slot.card, index);
    }

    /// <summary>A rest run out: the slot, found by its place in the grid, offers the hero choice.</summary>
    void OnCooldownCompleted(SlotCooldownComp overlay)
    {
        // The event hands over only the overlay, so its slot is searched for among the rows. An
        // overlay that belongs to none of them is merely switched off.
        var index = slotContent.Shown.ToList().FindIndex(slot => slot.cooldown == overlay);
        overlay.Deactive();
        if (index < 0)
            return;
        var card = slotContent.Shown.ElementAt(index).card;
        card.Empty = true;
        card.OnClick = _ => OnShowPutHero(card, index);
    }

    public void OnShowRefreshSlot(HeroTierComp card, int idx)
    {
        if (slotContent.Shown.ElementAtOrDefault(idx) is not { } slot)
            return;
        var left = slot.cooldown.timeRemaining;
        // A started hour counts in full, and an exact hour already counts as the next: 3600
        // seconds left give 2, and a full day's 86400 give 25. Less than one second gives 0.
        var hours = left >= 1 ? left / 3600 + 1 : 0;
        var cost = GameFormula.GetGemCostRefreshSlotResonate(hours);
        // Price and balance are taken when the box opens, and the same two numbers are compared
        // after the answer.
        var gems = Player?.Currency.Gem ?? 0;
        UIManager.ShowNoticeCurrency(
            Localization.Get("UI_SPEND_GEMS_REFRESH"),
            CurrencyType.GEM,
            cost,
            gems,
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes && Player is not null)
                {
                    if (gems < cost)
                        GameUtils.ShowResourceNotEnough();
                    else
                        ServerAPINetwork.SendRequest(
                            new RefreshSlotResonateRequest(idx),
                            (_, _) =>
                            {
                                UIManager.Instance.AddFloatingText(
                                    Localization.Get("UI_SUCCESSFULLY"),
                                    Vector2.Zero,
                                    FloatingType.OK
                                );
                                Free(slot, idx);
                            },
                            (_, code) => ServerErrorHandler.HandleError(code)
                        );
                }
                CheckShowProgressEffect();
                return true;
            }
        );
        // Called here to send the background down while the box is open, and again in the answer,
        // whichever it is, to bring it back up.
        CheckShowProgressEffect();
    }

    /// <summary>
    /// Chooses the payment for the next slot and asks for confirmation. The payment type, balance
    /// and price are set together, since SendBuySlot relies on all three belonging to the same
    /// offer. With 7 slots owned it looks up config slot 8, and without slot data slot 1. If there
    /// is no row, nothing opens.
    /// </summary>
    public void OnShowBuySlot()
    {
        if (
            Player is not { } player
            || GameConfigManager.configResonate.GetConfigBySlot(Shop.slotData?.Count + 1 ?? 1) is not { } row
        )
            return;
        (buyType, resourceOwned, resourceRequire) = (
            ResonateBuyType.BLESSING_ESSENCE,
            player.Currency.BlessingEssence,
            row.requireBlessing
        );
        // Blessing essence goes first, even when it only just covers the price; gems are offered
        // only when it falls short.
        if (resourceOwned >= resourceRequire)
        {
            UIManager.ShowNoticeCurrency(
                Localization.Get("UI_BUY_SLOT_BY_BLESSING_ESSENCE"),
                CurrencyType.BLESSING_ESSENCE,
                resourceRequire,
                resourceOwned,
                answer =>
                {
                    if (answer == MessageBox.DialogResult.Yes && Player is not null)
                        SendBuySlot();
                    CheckShowProgressEffect();
                    return true;
                }
            );
            CheckShowProgressEffect();
            return;
        }
        (buyType, resourceOwned, resourceRequire) = (
            ResonateBuyType.GEM,
            player.Currency.Gem,
            ConfigResonate.GetCostByGem(Shop.countBoughtByGem)
        );
        txtTitleBuyByGem.Value = Localization.Get("UI_NOTICE");
        txtGemOwned.Value = GameUtils.MinimizeValue(player.Currency.Gem, true);
        txtBuyGemOwned.Value = txtGemOwned.Value;
        txtBlessingOwned.Value = GameUtils.MinimizeValue(player.Currency.BlessingEssence, true);
        txtMessage2Currencies.Value = Localization.Format(
            "UI_BUY_SLOT_BY_GEM_UPDATED",
            row.requireBlessing,
            resourceRequire,
            GameUtils.GetCurrencyIndexInText("BE"),
            GameUtils.GetCurrencyIndexInText("GE")
        );
        pnlPopupBuySlotConfirm.SetActive(true);
        CheckShowProgressEffect();
    }

    public void OnClickedBuySlot() => SendBuySlot();

    void SendBuySlot()
    {
        // The gem panel opens whatever the balance is, so a shortage of gems is first told here.
        // The essence offer has already been checked.
        if (resourceOwned < resourceRequire)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_INSUFFICIENT_RESOURCE"));
            return;
        }
        // Kept in a local because a new offer may change buyType before the answer arrives.
        var bought = buyType;
        ServerAPINetwork.SendRequest(
            new BuySlotResonateRequest(bought),
            (response, _) =>
            {
                UIManager.Instance.AddFloatingText(
                    Localization.Get(bought == ResonateBuyType.GEM ? "UI_SUCCESSFULLY" : "UI_SUCCESS"),
                    Vector2.Zero,
                    FloatingType.OK
                );
                // The answer names the slot that was opened, and that card becomes free in place.
                // The locked cards need no change, as they work out the next slot when tapped.
                if (slotContent.Shown.ElementAtOrDefault(response.slotUnlocked) is { } unlocked)
                    Free(unlocked, response.slotUnlocked);
                NumOpenSlot++;
                if (bought == ResonateBuyType.BLESSING_ESSENCE)
                    MessageBus.Send(MessageType.BuySlotByBlessingSuccess);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    /// <summary>
    /// Takes the step count as an argument, so that HandleOnClickedStrengthenBlessing can pass the
    /// step just granted instead of reading it from the shop data. Draws the strengthen paper for
    /// that step and sets currentSBConfig and flagPnlSBConfirm, which the next tap on the
    /// strengthen button depends on.
    /// </summary>
    public void LoadStrengthenBlessingUI(int levelStrengthen)
    {
        isOpenedStrengthen = Shop.IsOpenedStrengthenBlessing;
        txtInfo.SceneObject.SetActive(!isOpenedStrengthen);
        pnlStrengthenContent.SetActive(isOpenedStrengthen);
        imgBackgroundStr.SetActive(isOpenedStrengthen);
        btnStrengthen.SetActive(isOpenedStrengthen);
        pnlStrengthenRequirement.SetActive(isOpenedStrengthen);
        // Hidden first, so that it stays away on each path except the one where the blessing can
        // be opened.
        btnBreakLevelLimit.SetActive(false);
        if (Player is not { } player)
            return;
        if (!isOpenedStrengthen)
        {
            // The button and the info text take turns: exactly one of them shows.
            var canOpen = GameShareUtils.CanOpenStrengthenBlessing(player.Inventory, GameConfigManager.configHero, []);
            btnBreakLevelLimit.SetActive(canOpen);
            txtInfo.SceneObject.SetActive(!canOpen);
            flagPnlSBConfirm = false;
            return;
        }
        minLevelResonate = BlessingBaseLevel + levelStrengthen / 10;
        var limit = GameShareUtils.GetLevelLimitStrengthenBlessing(player.Inventory, GameConfigManager.configHero);
        txtStrengthenLevel.Value = $"{minLevelResonate}/{limit}";
        // Step 37 leaves 7 of 10, so the bar stands at 0.7 while the level reads 243.
        sb_progress.Value = Math.Clamp(levelStrengthen % 10 / 10f, 0f, 1f);
        currentSBConfig = GameConfigManager.ConfigStrengthenBlessing.GetConfigByLevel(minLevelResonate);
        if (currentSBConfig is { } row)
        {
            var wallet = player.Currency;
            txtGoldRequire.Value = GameUtils.MakeOweAndRequireText(wallet.Gold, row.Gold, false, false);
            txtHeroExpRequire.Value = GameUtils.MakeOweAndRequireText(wallet.HeroExp, row.HeroExp, false, false);
            // True at steps 9, 19, 29 and so on, where the next step completes a level. Only then
            // are the hero essence cost and the confirmation shown.
            var completes = (levelStrengthen + 1) % 10 == 0;
            txtHeroEssenceRequire.SceneObject.Parent?.SetActive(completes);
            if (row.HeroEssence > 0)
                txtHeroEssenceRequire.Value = GameUtils.MakeOweAndRequireText(
                    wallet.HeroEssence,
                    row.HeroEssence,
                    false,
                    false
                );
            flagPnlSBConfirm = completes;
        }
        else
            Log.Warning("Missing ConfigStrengthenBlessing level = " + minLevelResonate);
        RefreshTotalPower();
    }

    void RefreshTotalPower() =>
        txtTotalPowerRating.Value = Player is { } player
            ? GameUtils.MinimizeValue(player.Inventory.UpdateTotalPowerRating(player, -1), false)
            : "";

    public void OnClickedBreakLimitLevel() =>
        ServerAPINetwork.SendRequest(
            new OpenStrengthenBlessingRequest(),
            (_, _) =>
            {
                UIManager.Instance.AddFloatingText(Localization.Get("UI_SUCCESSFULLY"), Vector2.Zero, FloatingType.OK);
                isOpenedStrengthen = true;
                // Set before LoadUI, which writes this level on the cards of the heroes in slots.
                minLevelResonate = BlessingBaseLevel + L / 10;
                ResetCountDownItems();
                LoadStrengthenBlessingUI(L);
                LoadUI();
                // Comes last, because the events of this animation work on the rows that LoadUI
                // has just drawn.
                animator.Play(hashToStrengthen);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );

    public void OnClickedStrengthenBlessing()
    {
        if (flagPnlSBConfirm)
        {
            pnlConfirm.SetActive(true);
            return;
        }
        HandleOnClickedStrengthenBlessing();
    }

    /// <summary>
    /// Reached from the button for an ordinary step and from the confirm view for one that
    /// completes a level. A missing cost row ends it silently, while a shortage is told by
    /// IsPlayerEnoughResource.
    /// </summary>
    public void HandleOnClickedStrengthenBlessing()
    {
        if (currentSBConfig is not { } row || !IsPlayerEnoughResource(row))
            return;
        if (!Shop.IsOpenedStrengthenBlessing)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_BREAK_LEVEL_LIMIT"));
            return;
        }
        // Fixed before the request, so that the answer is handled for the step asked for, even if
        // the synchronised data has moved L on by then.
        var next = L + 1;
        ServerAPINetwork.SendRequest(
            new StrengthenBlessingRequest(L, next),
            (_, _) =>
            {
                UIManager.Instance.AddFloatingText(Localization.Get("UI_SUCCESS"), Vector2.Zero, FloatingType.OK);
                minLevelResonate = BlessingBaseLevel + next / 10;
                // The shared level changes only on a full ten steps: going from 29 to 30 gives
                // 243. The cards are redrawn and the level-up dialog opens only then, after
                // minLevelResonate has been raised above.
                if (next % 10 == 0)
                {
                    LoadUI();
                    UIManager.ShowDialog(
                        UIDialogName.PopupLevelUp,
                        new PopupLevelUp.Param
                        {
                            type = PopupLevelUp.LevelUpType.StrengthendBlessing,
                            newLevelStrengthen = next,
                        }
                    );
                }
                LoadStrengthenBlessingUI(next);
                pnlConfirm.SetActive(false);
                MessageBus.Send(MessageType.OnLevelStrengthenSuccess, this, next);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    /// <summary>
    /// Checks gold, then hero experience, then hero essence, and tells only the first shortage. A
    /// cost below 1 is not checked, and without a wallet each balance counts as 0. Essence matters
    /// only when the step count ends in 9, the same steps for which LoadStrengthenBlessingUI shows
    /// its cost.
    /// </summary>
    public bool IsPlayerEnoughResource(ConfigStrengthenBlessingRecord row)
    {
        var wallet = Player?.Currency;
        if (row.Gold >= 1 && (wallet?.Gold ?? 0) < row.Gold)
            return Short("UI_NOT_ENOUGH_GOLD");
        if (row.HeroExp >= 1 && (wallet?.HeroExp ?? 0) < row.HeroExp)
            return Short("UI_NOT_ENOUGH_HERO_EXP");
        if (L % 10 == 9 && row.HeroEssence >= 1 && (wallet?.HeroEssence ?? 0) < row.HeroEssence)
            return Short("UI_NOT_ENOUGH_HERO_ESSENCE");
        return true;

        static bool Short(string term)
        {
            UIManager.Instance.AddFloatingText(Localization.Get(term));
            return false;
        }
    }

    /// <summary>Opening the strengthen blessing ends every slot's rest.</summary>
    void ResetCountDownItems()
    {
        // Only slots whose overlay is active are touched. Their clicks stay empty until the LoadUI
        // call that follows in OnClickedBreakLimitLevel sets new ones.
        foreach (var slot in slotContent.Shown.Where(slot => slot.cooldown.UIGameObject.ActiveSelf))
        {
            (slot.card.Empty, slot.card.Blocked) = (true, false);
            slot.cooldown.Deactive();
            slot.card.OnClick = null;
        }
    }

    /// <summary>
    /// The animation sends 1 to block taps; any other value lifts the block.
    /// </summary>
    public void ToggleBlockrayCast(int value) => imgBlockRaycast.SetActive(value == 1);

    /// <summary>The first seven slots close, to open again one by one as the blessing grows strong.</summary>
    public void Hide7Slot()
    {
        // Only blocks the cards and leaves their heroes in place, because ShowHero reloads the
        // hero that each card still holds.
        for (var i = 0; i < 7; i++)
        {
            if (slotContent.Shown.ElementAtOrDefault(i) is { } slot)
                slot.card.Blocked = true;
            else
                Log.Warning("Could not find hero");
        }
    }

    /// <summary>
    /// Called by the animation with an index that counts from zero. One outside the shown rows is
    /// logged and skipped.
    /// </summary>
    public void ShowHero(int idx)
    {
        if (slotContent.Shown.ElementAtOrDefault(idx) is not { } slot)
        {
            Log.Warning("Could not find hero");
            return;
        }
        // The card opens again on the hero it last drew; a card that never drew one has nothing to reload. The grid's
        // counts stand as the last showing made them.
        slot.card.Blocked = false;
        if (slot.card.Hero is { } hero)
            slot.card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
    }

    /// <summary>
    /// Sets the end state of the opening outright, whatever the animation left behind. The sources
    /// are dropped because the level no longer comes from them, taps are allowed again, and the bar
    /// starts empty for the first step.
    /// </summary>
    public void TriggerOnFinishToStrengthen()
    {
        heroesWithHighestLevel.Clear();
        pnlStrengthenContent.SetActive(true);
        pnlStrengthenRequirement.SetActive(true);
        btnStrengthen.SetActive(true);
        btnBreakLevelLimit.SetActive(false);
        sevenHeroesContent.SetActive(false);
        RefreshTotalPower();
        imgBlockRaycast.SetActive(false);
        sb_progress.Value = 0f;
    }
}
