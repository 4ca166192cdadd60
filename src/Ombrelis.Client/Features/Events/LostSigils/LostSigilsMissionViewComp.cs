/*
 * Runs the mission pass: it lists the levels, claims their rewards and sells the card that unlocks
 * them. Show rebuilds listData from the config and calls Refresh, which reads the player's
 * progress and gives the recycling list its count; the list then asks for each row through
 * OnNotification. Claims and purchases go to the server, and their success comes back as a
 * callback or a message that refreshes the view. The handlers are attached only while the view is
 * enabled. Rows, the glows and the collect button all depend on currentLevel and listData being
 * current.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// The lost sigils' mission pass: challenges earn points, points raise the level, and with the pass's card bought
/// each level reached pays its reward once.
/// </summary>
public sealed partial class LostSigilsMissionViewComp : View
{
    /// <summary>One level of the pass; the last, empty one closes the list.</summary>
    public sealed class RowData
    {
        public GiftPack? gift;
        public int level;
        public int showEffect;
        public int require;
    }

    /// <summary>What the purchase panel sells.</summary>
    public sealed class Param
    {
        public GiftPack giftReceive = new();
        public string productId = "";
        public string priceInDollars = "";
    }

    public const string CardAlias = "lostsigils";
    const string Decor = "img_decor_rune_legendary";

    /// <summary>What the pass's button reads when the store names no price for it.</summary>
    public const string PriceWithoutStore = "14$";
    public EventID EventType = EventID.LostSigils;
    int currentLevel;
    int maxLevel;
    /// <summary>
    /// Indexed by the scroll list's row number, so its order is the order on screen.
    /// </summary>
    readonly List<RowData> listData = [];
    readonly PreventSendMultiRequests _lockRequest = new();
    /// <summary>
    /// Null until LoadData finds the card's config; until then the buy button does nothing.
    /// </summary>
    Param? paramToBuy;

    /// <summary>The glows on the highlighted levels' rewards until they are collected.</summary>
    readonly PassGlows glows = new(1.6f);

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static string Alias(EventID type) => type.ToString().ToUpperInvariant();

    public void OnShowClicked()
    {
        // Activated before Show so that OnEnable can attach the list's handler before the list is
        // given its count.
        SceneObject.SetActive(true);
        Show(EventID.LostSigils);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Content.SetActive(true);
        glows.Attach();
        mvcSriaScroll.OnNotificationSriaScrollView += OnNotification;
        MessageBus.Subscribe(MessageType.OnClaimedLostSigilsMissionReward, OnClaimedLostSigilsMissionReward);
        MessageBus.Subscribe(MessageType.OnPurchaseLostSigilsExtra, OnPurchaseLostSigilsExtra);
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnClaimedLostSigilsMissionReward, OnClaimedLostSigilsMissionReward);
        MessageBus.Unsubscribe(MessageType.OnPurchaseLostSigilsExtra, OnPurchaseLostSigilsExtra);
        mvcSriaScroll.OnNotificationSriaScrollView -= OnNotification;
        glows.Detach();
        base.OnDisable();
    }

    /// <summary>
    /// Detach can run twice in one teardown, here and in OnDisable, so it must bear a repeated
    /// call.
    /// </summary>
    protected override void OnDestroy() => glows.Detach();

    // Only the glows of the levels in the list's window show, and none while a dialog stands over the pass.
    protected override void OnUpdate() => glows.Follow(scroll.RectTransform.ScreenRect);

    void OnClaimedLostSigilsMissionReward() => Show(EventType);

    void OnPurchaseLostSigilsExtra()
    {
        // Refresh sets the buttons from the model's isPaid; StateToUnlock comes after it so that
        // they end hidden whatever the model said.
        Refresh();
        StateToUnlock();
    }

    public void Show(EventID type)
    {
        EventType = type;
        listData.Clear();
        if (type == EventID.LostSigils)
            ConfigLostSigilsMission.LOSTSIGILS.Foreach(mission =>
                listData.Add(
                    new()
                    {
                        gift = mission.Value.GetPaidGiftPack(),
                        level = mission.Key,
                        showEffect = mission.Value.showEffect,
                        require = mission.Value.requirePoint,
                    }
                )
            );
        // This entry has level 0 and no gift. It takes a row in the list but is filtered out when
        // all levels are collected.
        listData.Add(new());
        Refresh();
    }

    /// <summary>
    /// Falls back to a fresh model when there is no player or mission, so callers need no null
    /// check. Changes made to that fallback are lost.
    /// </summary>
    public LostSigilsMission GetModel() =>
        EventType == EventID.LostSigils ? Player?.Data.KeyEvent.lostSigil.lostsigilsMission ?? new() : new();

    /// <summary>
    /// Re-reads progress and texts but keeps listData, so it is enough after a claim; Show is
    /// needed to rebuild the levels.
    /// </summary>
    public void Refresh()
    {
        if (EventType != EventID.LostSigils)
            return;
        maxLevel = ConfigLostSigilsMission.LOSTSIGILS_MAX_LEVEL;
        txtTooltip.Value = Localization.Get("UI_TOOLTIP_LOSTSIGILS_POINT");
        TextLostSigilsMissionName.Value = Localization.Get("UI_LOSTSIGILS_PASS");
        LoadData();
    }

    void LoadData()
    {
        var model = GetModel();
        // Must be set before the list is updated, because each row is locked or opened by
        // comparing its level with this value.
        currentLevel = model.level;
        ImageDecor.Sprite = SpriteResource.Instance.GetSprite(Decor);
        TimeCooldown.Init(UtcTime.Now, model.endAt, null, "UI_EXPIRE_IN");
        if (model.isPaid)
            StateToUnlock();
        else
            StateToLock();
        // Compares counts, not levels: at level 5 with three claimed, 3 < 5 shows the button, and
        // with five claimed it hides.
        btnCollectAll.SetActive(model.claimed.Count < currentLevel);
        // At the top level there is nothing more to earn points for, so the text reads 0 whatever
        // the model holds.
        TextPoint.Value =
            model.level < maxLevel ? model.lostsigilsMissionPoint.ToString(CultureInfo.InvariantCulture) : "0";
        // Old glows go before the list updates, since rows mark their own again as they are
        // filled.
        glows.Clear();
        mvcSriaScroll.UpdateCellData(listData.Count);
        if (GameConfigManager.configIAPEventActivePack.GetConfigByAlias(CardAlias) is { } card)
            Setup(
                new()
                {
                    giftReceive = card.GetGiftPack(),
                    productId = card.productId,
                    priceInDollars = PriceWithoutStore,
                }
            );
        glows.Resume();
    }

    void OnNotification(string name, object[] data)
    {
        // Takes exactly three arguments, with the cell second and the row index third; any other
        // name or shape is ignored.
        if (name == "lostsigilsmission@updateContent" && data is [_, MVCSriaHolder cell, int index])
            OnMissionItemUpdateContent(cell, index);
    }

    void OnMissionItemUpdateContent(MVCSriaHolder cell, int index)
    {
        // Show clears listData before the scroll list learns the new count, so an index past the
        // end is dropped.
        if (cell.root.GetComponent<LostSigilsMissionRowComp>() is not { } row || index >= listData.Count)
            return;
        var data = listData[index];
        // The claimed set is read afresh for each row, while the level comes from the last
        // LoadData.
        row.LoadData(data, currentLevel, GetModel().claimed.Contains(data.level), EventType);
        row.MarkHighlights(glows);
    }

    public void StateToLock()
    {
        foreach (var button in Buttons_Unlock_Pass)
        {
            button.SetActive(EventType == EventID.LostSigils);
            if (button.GetComponentInChildren<Image>() is { } image)
                image.Grey = false;
        }
    }

    public void StateToUnlock()
    {
        foreach (var button in Buttons_Unlock_Pass)
        {
            button.SetActive(false);
            if (button.GetComponentInChildren<Image>() is { } image)
                image.Grey = currentLevel >= maxLevel;
        }
    }

    public void Setup(Param param)
    {
        paramToBuy = param;
        // An empty gift hides the grid and its caption, and the grid's old content is left
        // untouched behind them.
        var grants = !param.giftReceive.IsEmpty();
        txt_desc_1.SetActive(grants);
        gridReceive.SceneObject.SetActive(grants);
        if (grants)
            gridReceive.giftPack = param.giftReceive;
        txtPrice.Value = PurchaseManager.GetStringPrice(param.productId, param.priceInDollars);
    }

    internal string PriceText => txtPrice.Value;

    public void OnCollectAllClicked()
    {
        if (_lockRequest.IsLocked())
            return;
        var model = GetModel();
        // At level 4 with 1 and 2 claimed, this gives 3 and 4. The list is built in full here, so
        // the request keeps these levels even if listData is rebuilt meanwhile.
        List<int> claimList =
        [
            .. listData
                .Select(row => row.level)
                .Where(level => level >= 1 && level <= model.level && !model.claimed.Contains(level)),
        ];
        if (claimList.Count == 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOTHING_COLLECT"));
            return;
        }
        // Locked only once there is something to send; the early return above would otherwise
        // leave the button dead.
        _lockRequest.Lock();
        RequestClaimLostSigilsMissionRewardRequest(
            Alias(EventType),
            claimList,
            (success, _) =>
            {
                _lockRequest.Unlock();
                if (!success)
                    return;
                // The levels themselves have not changed, so rereading progress is enough;
                // UpdateNotifies then tells listeners outside the view.
                Refresh();
                UpdateNotifies();
            }
        );
    }

    public static void UpdateNotifies() => MessageBus.Send(MessageType.OnNotiLostSigilsMissionReward);

    public static void RequestClaimLostSigilsMissionRewardRequest(
        string alias,
        List<int> claimList,
        Action<bool, ClientDataPlayer?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new ClaimLostSigilsMissionRewardRequest(alias, claimList),
            (response, player) =>
            {
                Log.Debug("NET: RequestClaimLostSigilsMissionRewardRequest SUCCESS");
                // The callback runs before the popup, so the caller has unlocked and refreshed by
                // the time the reward is shown.
                callback(true, player);
                PopupReward.Show(response.reward);
            },
            (_, code) =>
            {
                Log.Debug("Receive error RequestClaimLostSigilsMissionRewardRequest, error=" + ErrorName(code));
                // A failure reaches the caller as false with a null player, so the player must not
                // be used without checking the flag.
                callback(false, null);
            }
        );

    public static void RequestActiveLostSigilsMissionExtraCard(
        string productId,
        string? transactionId,
        string? receipt,
        Action<bool, ClientDataPlayer?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new ActiveLostSigilsMissionExtraCardRequest(productId, transactionId, receipt),
            (response, player) =>
            {
                callback(true, player);
                // Activation may grant nothing at once, so the popup opens only for a reward with
                // something in it.
                if (response.reward is { } reward && !reward.IsEmpty())
                    PopupReward.Show(reward);
            },
            (_, code) =>
            {
                Log.Error("Receive error ActiveLostSigilsMissionExtraCardRequest, error=" + ErrorName(code));
                callback(false, null);
            }
        );

    static string ErrorName(int code) => Debugger.FindConstName<NetAPIErrorCode>(code);

    public void ShowPurchaseDialog() => purchaseDialog.SetActive(true);

    public void HidePurchaseDialog() => purchaseDialog.SetActive(false);

    public void OnPurchaseClicked()
    {
        if (paramToBuy is { } param)
            BuyFromStore(param.productId);
    }

    /// <summary>
    /// Buys the card through the store, then has the server activate it. A purchase still in progress, or one the store
    /// cannot make, leaves the loading indicator up; every other outcome takes it away.
    /// </summary>
    public void BuyFromStore(string productId)
    {
        UIManager.ShowLoading();
        PurchaseManager.Instance.BuyProductID(
            productId,
            purchase =>
            {
                // A purchase the store cannot make leaves the loading indicator to its own time-out.
                if (!purchase.ReadByTheRule(waitsForEarlierPurchase: true))
                    return;
                // With no product there is no transaction or receipt to send, so the attempt ends
                // here.
                if (purchase.product is not { } product)
                {
                    UIManager.HideLoading();
                    return;
                }
                RequestActiveLostSigilsMissionExtraCard(
                    productId,
                    product.TransactionId,
                    product.Receipt,
                    (success, _) =>
                    {
                        // Taken away on success and failure alike, before the result is checked.
                        UIManager.HideLoading();
                        if (!success)
                            return;
                        // Confirmed only after the server has activated the card; if activation
                        // fails, the purchase is left unconfirmed. The message then refreshes the
                        // pass before the panel closes.
                        PurchaseManager.ConfirmPendingPurchase(product);
                        MessageBus.Send(MessageType.OnPurchaseLostSigilsExtra);
                        HidePurchaseDialog();
                    }
                );
            }
        );
    }
}
