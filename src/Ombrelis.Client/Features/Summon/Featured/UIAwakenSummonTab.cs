/*
 * Runs the awaken summon page: it shows the scrolls owned, the wished hero and the running events,
 * and sends the summon requests. Enabling the view subscribes to the message bus and the player's
 * inventory, then Setup paints the page. A tap on a summon button goes through OnClickedSummon,
 * which picks the type and checks the scrolls, to AwakenSummonRequest, whose answer opens the
 * reward popup and runs Setup again. IsBlocked holds back further taps while a request is out, and
 * watched remembers whose inventory events must be released.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>
/// The tavern's awaken summon: awaken scrolls for a draw from the awaken table, whose first row is the player's wished
/// awakened hero. During the Gift of Time a ten-summon costs eight scrolls a few times, and during the legendary double
/// rate the wished hero comes twice as often.
/// </summary>
public sealed partial class UIAwakenSummonTab : View
{
    /// <summary>The hero the awaken summon's first row stands for while the player has chosen none.</summary>
    public const int DefaultWishedHero = 93;

    static readonly Color Short = GameColorUtils.GetColorByStringHex("#ff4c4c");
    static readonly Color Green = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// The player whose inventory events are subscribed. It is kept apart from Player, which may
    /// already be another object by the time the handlers have to come off.
    /// </summary>
    ClientDataPlayer? watched;

    /// <summary>True while an awaken summon waits for its answer.</summary>
    public bool IsBlocked { get; private set; }

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static int SaleCount =>
        GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.TIME_SALEOFF_GIFT_OF_TIME, 6);

    protected override void OnCreate()
    {
        base.OnCreate();
        iconScroll.Sprite = SpriteResource.Instance.OrNull()?.GetItemReward(ItemRewardType.AWAKEN_SCROLL, "");
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisable; add or remove them in pairs, or
    /// handlers will pile up or outlive the page's visible time.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Subscribe(MessageType.OnChangedAwakenHero, OnChangedAwakenHero);
        MessageBus.Subscribe(MessageType.OnUpdateGrandSummonNoti, LoadNotiMsgSummon);
        SubscribePlayerMeDataEvent();
        Setup();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Unsubscribe(MessageType.OnChangedAwakenHero, OnChangedAwakenHero);
        MessageBus.Unsubscribe(MessageType.OnUpdateGrandSummonNoti, LoadNotiMsgSummon);
        UnSubscribePlayerMeDataEvent();
    }

    /// <summary>
    /// Releases the old subscription first, so calling it twice never doubles the handlers. It then
    /// calls the scroll handler once by hand, because the event alone would leave the count blank
    /// until the next change.
    /// </summary>
    void SubscribePlayerMeDataEvent()
    {
        UnSubscribePlayerMeDataEvent();
        if (Player is not { } player)
            return;
        watched = player;
        player.Inventory.OnChangedAwakenScrollAmount += OnChangedAwakenScrollAmount;
        player.Inventory.OnRevokeItem += OnRevokeItem;
        OnChangedAwakenScrollAmount(player.Inventory.NumAwakenScroll);
    }

    void UnSubscribePlayerMeDataEvent()
    {
        if (watched is not { } player)
            return;
        player.Inventory.OnChangedAwakenScrollAmount -= OnChangedAwakenScrollAmount;
        player.Inventory.OnRevokeItem -= OnRevokeItem;
        watched = null;
    }

    void OnPlayerMeChanged() => SubscribePlayerMeDataEvent();

    /// <summary>
    /// Lights a dot when that many scrolls are owned: 9 light only the single summon, 10 light
    /// both. The price colours are not touched here; Setup sets them.
    /// </summary>
    void OnChangedAwakenScrollAmount(int amount)
    {
        txtScrollOwned.Value = GameUtils.MinimizeValue(amount, true);
        notiSummon1.SetActive(amount > 0);
        notiSummon10.SetActive(amount > 9);
    }

    /// <summary>
    /// Shows the scrolls as 0 as soon as they are revoked, without reading the inventory again;
    /// revoking other items changes nothing.
    /// </summary>
    void OnRevokeItem(ItemInstance item)
    {
        if (item.ItemId == nameof(ItemRewardType.AWAKEN_SCROLL))
            OnChangedAwakenScrollAmount(0);
    }

    void OnChangedAwakenHero(BusMessage message)
    {
        // A message whose data isn't an int is ignored.
        if (message.Data is int heroId)
            ShowWishedHero(heroId);
    }

    void ShowWishedHero(int heroId)
    {
        // An unknown hero id leaves the earlier picture standing.
        if (GameConfigManager.configHero.GetConfigRecordById(heroId) is { } hero)
            imgSelectedHero.Sprite = SpriteResource.Instance.OrNull()?.GetHeroSprite(hero);
    }

    /// <summary>
    /// Repaints the page from the player's data and releases the block; it runs on each enabling
    /// and after each successful summon. The sale's parts are reset before ShowSale, which turns on
    /// only what still applies, so the order matters.
    /// </summary>
    void Setup()
    {
        if (Player is not { } player)
            return;
        IsBlocked = false;
        pnlBlockRayCast.SetActive(false);
        var awaken = player.Data.KeyShop.shopAwakenSummon;
        // The default is written into the player's data, not just drawn, so the drop-rate panel
        // reading the same field also finds a hero for its first row.
        if (awaken.itemHeroAwakenSelected == 0)
            awaken.itemHeroAwakenSelected = DefaultWishedHero;
        ShowWishedHero(awaken.itemHeroAwakenSelected);

        var sale = ConfigEvent.IsEventActive(GameEventType.GiftOfTime);
        pnlGiftOfTime.SetActive(sale);
        pnlDiscount.SetActive(false);
        notiNewHeroAwaken.SetActive(false);
        (txtNumSummon10Discount.Value, txtNumSummon10Discount.Color) = ("10", Color.White);
        var scrolls = player.Inventory.NumAwakenScroll;
        txtGemOrScrollCost1.Color = scrolls < 1 ? Short : Color.White;
        txtGemOrScrollCost10.Color = scrolls < 10 ? Short : Color.White;
        if (sale)
            ShowSale(player);

        var doubled = ConfigEvent.IsEventActive(GameEventType.X2RateLegendary);
        pnl_x2Rate.SetActive(doubled);
        if (doubled && ConfigEvent.GetEvent(GameEventType.X2RateLegendary) is { } x2)
            timeCountX2Rate.Init(UtcTime.Now, x2.dtExpiredAt, () => pnl_x2Rate.SetActive(false), "UI_ENDS_IN");
        LoadNotiMsgSummon();
    }

    /// <summary>
    /// Paints the sale row, the discounted price and the one-time red dot. With 6 offered and 4
    /// used, the label turns to a green 8 and the text reads 2/6; with 6 used the discount hides
    /// and the text reads 0/6.
    /// </summary>
    void ShowSale(ClientDataPlayer player)
    {
        var (offered, used) = (SaleCount, player.Data.KeyEvent.eventGiftOfTime.countSummonAwaken);
        var discount = used < offered;
        var gift = ConfigEvent.GetEvent(GameEventType.GiftOfTime);
        if (gift is not null)
            timeEvtGiftOfTime.Init(
                UtcTime.Now,
                gift.dtExpiredAt,
                () => pnlGiftOfTime.SetActive(false),
                "UI_DISCOUNT_END_IN"
            );
        pnlDiscount.SetActive(discount);
        (txtNumSummon10Discount.Value, txtNumSummon10Discount.Color) = discount ? ("8", Green) : ("10", Color.White);
        var notices = UINotificationManager.Stamps;
        // The stamp holds the expiry of the last sale announced. Once it is moved to this sale's
        // expiry it is no longer behind the clock, so the dot lights on the first Setup of a sale
        // and the next Setup clears it.
        if (gift is not null && notices.notiGiftOfTime < UtcTime.CurrentSeconds)
        {
            notiNewHeroAwaken.SetActive(true);
            notices.notiGiftOfTime = UtcTime.ConvertToUnixTimestamp(gift.dtExpiredAt);
            PFDataManager.UpdateNotices();
        }
        // Both counts were read before the delay, so the text shows them as they stood at this
        // call. The clamp keeps the remainder from going below zero if more were used than
        // offered.
        Delay.Call(
            0.01f,
            () =>
                txtGiftOfTimeCountSummon.Value =
                    Localization.Get("UI_REMAIN_DISCOUNT_AVAIABLE")
                    + ": "
                    + string.Format(
                        CultureInfo.InvariantCulture,
                        "<color=green>{0}/{1}</color>",
                        Math.Clamp(offered - used, 0, offered),
                        offered
                    )
        );
    }

    public void OnClickedSummon(int numSummon)
    {
        if (IsBlocked || Player is not { } player)
            return;
        var type = numSummon >= 10 ? AwakenSummonType.AWAKEN_SCROLL_PACK10 : AwakenSummonType.AWAKEN_SCROLL;
        // Only the pack can be discounted, and only while the event runs and uses remain. This is
        // worked out afresh at the tap, since the sale may have ended after the page was painted.
        var hasDiscount =
            type == AwakenSummonType.AWAKEN_SCROLL_PACK10
            && ConfigEvent.IsEventActive(GameEventType.GiftOfTime)
            && player.Data.KeyEvent.eventGiftOfTime.countSummonAwaken < SaleCount;
        if (!GameUtils.IsValidResourceAwakenSummon(type, player.Inventory, hasDiscount))
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        // The request carries the type alone; hasDiscount serves just the check above.
        AwakenSummonRequest(type, null);
    }

    /// <summary>
    /// Blocks before sending so that a second tap can't start another request. A failure unblocks
    /// directly, while success does so through Setup, which also repaints colours and sale counts.
    /// The callback runs on success only.
    /// </summary>
    void AwakenSummonRequest(AwakenSummonType type, Action? callback)
    {
        IsBlocked = true;
        ServerAPINetwork.SendRequest(
            new AwakenSummonRequest(type),
            (response, _) =>
            {
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.giftPack });
                Setup();
                callback?.Invoke();
            },
            (_, code) =>
            {
                IsBlocked = false;
                ServerErrorHandler.HandleError(code);
            }
        );
    }

    /// <summary>
    /// Runs from Setup and whenever new broadcasts are announced on the bus.
    /// </summary>
    public void LoadNotiMsgSummon() => ticker.Load(SummonTicker.AwakenChannel);

    /// <summary>The awaken summon keeps its glows while other panels stand over it.</summary>
    public void OnOpenAdditionalPanel() { }

    public void OnCloseAdditionalPanel() { }

    public void OpenPicker() => picker.SceneObject.SetActive(true);

    public void OpenDropRates() => pnlDropRate.SetActive(true);

    public void CloseDropRates() => pnlDropRate.SetActive(false);
}
