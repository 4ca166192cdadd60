using Ombrelis.Dev.Shots;
using Ombrelis.Server.Features;

namespace Ombrelis.Dev.Screens;

/// <summary>The first-purchase reward of a player who has bought something, so that it can be collected.</summary>
sealed class FirstPurchaseShot() : PurchaseShot(UIDialogName.PopupFirstPurchase)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyBigOffer.firstPurchase.activeAt = UtcTime.Now.AddHours(-1);
    }
}

/// <summary>The merchant's offers of a player in a running season, with a pack or two bought.</summary>
abstract class OfferTabShot(UIDirection direction, params GameEventType[] events)
    : PurchaseShot(UIDialogName.PopupMerchant)
{
    ConfigEvent? calendar;

    protected override object? Sample => direction;

    /// <summary>The calendar comes back once the picture is taken.</summary>
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        Posed(host);
        if (calendar is not null)
            ConfigTables.configEvent = calendar;
    }

    protected virtual void Posed(HeadlessHost host) { }

    /// <summary>Opens the events a tab waits for, from two days ago to five days on.</summary>
    void OpenEvents()
    {
        if (events.Length == 0)
            return;
        calendar = ConfigTables.configEvent;
        ConfigTables.configEvent = new();
        var (open, end) = (UtcTime.Now.AddDays(-2), UtcTime.Now.AddDays(5));
        var rows = events.Select(
            (kind, index) =>
                $$"""{"id":{{index + 1}},"eventType":"{{kind}}","active":true,"maxDailyActive":5,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}"""
        );
        ConfigTables.configEvent.LoadFromJson("[" + string.Join(",", rows) + "]");
    }

    public override void Prepare()
    {
        base.Prepare();
        OpenEvents();
        var data = GameManager.PlayerMe.Data;
        var pass = data.KeyBattlePass.heroic;
        (pass.version, pass.startAt, pass.endAt) = (3, UtcTime.Now.AddDays(-4), UtcTime.Now.AddDays(24));
        (pass.cumQP, pass.freeLevel, pass.freeClaimed) = (450, 5, [1, 2]);
        data.KeyShop.dailyOffer.expiredAt = UtcTime.Tomorrow;
        data.KeyShop.dailyOffer.boughtProduct[11] = 1;
        data.KeyShop.monthlyOffer.expiredAt = UtcTime.NextMonth;
        data.KeyReward.MonthlyCardRewards.BoughtCards.Add(new() { Id = 3, ExpiredAt = UtcTime.Now.AddDays(12) });
        GameManager.PlayerMe.Statistic.SpendMoney = 30;
        var custom = data.KeyShop.shopCustomOffer;
        (custom.dailyOffers, custom.countRefreshDailyOffer) = (OffersOf(ConfigTables.ConfigCustomOfferDaily), 2);
        custom.dailyOffers[1].numAvailable = 0;
        var bundle = data.KeyEvent.customBundle;
        bundle.eventOffers = OffersOf(ConfigTables.ConfigCustomOfferEvent);
        bundle.eventOffers[2].itemRewards![2] = new() { itemId = "GOLD_2_HOURS", quantity = 5 };
    }

    static Dictionary<int, PFShopCustomOffer> OffersOf(ConfigCustomOffer rows) =>
        rows.Records.Take(4).ToDictionary(row => row.pack, row => row.ToOffer());
}

sealed class DailyPacksShot() : OfferTabShot(UIDirection.MERCHANT_DAILY_OFFER);

/// <summary>
/// The passes' own dialog, from the menu's side column: a player on level 9 of the heroic pass who has collected the
/// first eight, so that the list has moved down to the ninth, over the tenth's highlighted premium rewards.
/// </summary>
sealed class SeasonPassesShot() : PurchaseShot(UIDialogName.PopupBattlePass)
{
    public override void Prepare()
    {
        base.Prepare();
        var pass = GameManager.PlayerMe.Data.KeyBattlePass.heroic;
        (pass.version, pass.startAt, pass.endAt) = (3, UtcTime.Now.AddDays(-8), UtcTime.Now.AddDays(20));
        (pass.cumQP, pass.freeLevel, pass.freeClaimed) = (850, 9, [1, 2, 3, 4, 5, 6, 7, 8]);
    }

    public override void Pose(HeadlessHost host) => host.Wait(0.5f);
}

/// <summary>The heroic pass five levels in, its second level's reward taken: the list opens at its head on the first.</summary>
sealed class BattlePassShot() : OfferTabShot(UIDirection.MERCHANT_BATTLE_PASS)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyBattlePass.heroic.freeClaimed = [2];
    }
}

sealed class MonthlyCardsShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER);

/// <summary>A returning player's cards: the small one at its discount, with the old price and the time left to buy it.</summary>
sealed class ComebackMonthlyCardsShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyReward.ComebackLoginReward.EventConcludeAt = UtcTime.Now.AddDays(3).AddHours(5);
    }
}

/// <summary>The daily tab scrolled down to its custom offers, one sold out.</summary>
sealed class DailyCustomOffersShot() : OfferTabShot(UIDirection.MERCHANT_DAILY_OFFER)
{
    protected override void Posed(HeadlessHost host) => SubscriptionsShot.ScrollDown(host);
}

/// <summary>The event's bundles of the player's choice: the free one and a paid one with a slot filled.</summary>
sealed class CustomBundleShot() : OfferTabShot(UIDirection.MERCHANT_EVENT_CUSTOM_OFFER, GameEventType.Custom_Bundle)
{
    /// <summary>As the server gives every player, the key hunt's empty record, whose pass loads the bundles.</summary>
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyShop.shopEventOffers.offers.TryAdd(GameEventType.Collect_Key, new());
    }
}

/// <summary>An unlocked heroic pass buying levels with gems, the panel open over the pass.</summary>
sealed class BuyPassLevelShot() : OfferTabShot(UIDirection.MERCHANT_BATTLE_PASS)
{
    public override void Prepare()
    {
        base.Prepare();
        var pass = GameManager.PlayerMe.Data.KeyBattlePass.heroic;
        // As in the pass's own picture, the list opens at its head.
        (pass.isPaid, pass.freeClaimed) = (true, [2]);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var button = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
            .SceneObject.GetComponentsInChildren<Button>()
            .First(each => each.SceneObject.Name == "btn_unlock_pass" && each.SceneObject.ActiveInHierarchy);
        host.Tap(button.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
        host.Tap(
            UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
                .SceneObject.GetComponentsInChildren<Button>()
                .First(each => each.SceneObject.Name == "btn_level_more" && each.SceneObject.ActiveInHierarchy)
                .RectTransform.ScreenRect.Center
        );
        host.Wait(0.5f);
    }
}

/// <summary>The heroic pass's premium unlock, five levels in: what the track gives, and what it pays at once.</summary>
sealed class PurchaseHeroicPassShot() : PurchaseShot(UIDialogName.PopupPurchaseHeroicPass)
{
    protected override object? Sample
    {
        get
        {
            GiftPack all = new();
            GiftPack now = new();
            foreach (var level in ConfigBattlePass.HEROIC.Values)
            {
                all.AddGiftPack(level.GetPaidGiftPack(0));
                if (level.level <= 5)
                    now.AddGiftPack(level.GetPaidGiftPack(0));
            }
            var row = ConfigTables.ConfigBattlePassIAP.GetConfigByAlias("HEROIC")!;
            now.IncVipExp(row.VipPointReward);
            return new PopupPurchaseHeroicPass.Param
            {
                giftUnlock = all,
                giftReceive = now,
                productId = row.product,
                priceInDollars = row.price,
                BPType = BattlePassType.HEROIC,
            };
        }
    }
}

/// <summary>The heroic pass's reward item, before the season's first claim.</summary>
sealed class PassRewardChoiceShot() : PurchaseShot(UIDialogName.PopupBattlePassChangeReward)
{
    protected override object? Sample =>
        new PopupBattlePassChangeReward.Param { battlePassType = BattlePassType.HEROIC };
}

/// <summary>The monthly cards' tab scrolled down to the subscriptions, none running, their plans open.</summary>
sealed class SubscriptionsShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER)
{
    protected override void Posed(HeadlessHost host)
    {
        OpenPlans();
        ScrollDown(host);
    }

    public static void OpenPlans()
    {
        foreach (
            var tab in UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
                .SceneObject.GetComponentsInChildren<UISubscriptionTab>()
        )
            tab.OnClicked();
    }

    public static void ScrollDown(HeadlessHost host)
    {
        host.Wait(0.5f);
        foreach (
            var scroll in UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
                .SceneObject.GetComponentsInChildren<ScrollView>()
        )
            if (scroll.SceneObject.ActiveInHierarchy)
                scroll.NormalizedPosition = new(0f, 0f);
        host.Wait(0.5f);
    }
}

/// <summary>A subscriber's view of the subscriptions: until when, and when it renews.</summary>
sealed class SubscriberShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER)
{
    public override void Prepare()
    {
        base.Prepare();
        SubscriptionSummaryShot.Subscribe();
    }

    protected override void Posed(HeadlessHost host)
    {
        SubscriptionsShot.OpenPlans();
        SubscriptionsShot.ScrollDown(host);
    }
}

/// <summary>The subscription told to a player who has none.</summary>
sealed class SubscriptionDetailsShot() : PurchaseShot(UIDialogName.PopupSubscription)
{
    protected override object? Sample => PopupSubscription.TYPE_SHOP;
}

/// <summary>What a subscriber's term brings each day.</summary>
sealed class SubscriptionSummaryShot() : PurchaseShot(UIDialogName.PopupSubscription)
{
    protected override object? Sample => PopupSubscription.TYPE_RECEIVE_ITEMS;

    public override void Prepare()
    {
        base.Prepare();
        Subscribe();
    }

    public static void Subscribe()
    {
        var term = GameManager.PlayerMe.Data.KeyShop.subscriptionPack ??= new();
        (term.productId, term.isSubscribe, term.ExpiredAt) = (
            $"{AppInfo.Identifier}.sub1m",
            true,
            UtcTime.Now.AddDays(20)
        );
    }
}

/// <summary>The question put to a player whose subscription has ended.</summary>
sealed class SubscriptionRenewShot() : PurchaseShot(UIDialogName.PopupSubscriptionRenew);

/// <summary>The three gifts that come once, each active and waiting to be collected, their rarest cells shining.</summary>
sealed class GiftTabShot : IShotFamily
{
    public IEnumerable<Shot> Shots =>
        [
            new GiftShot("gift-of-saint", "tab_special_offer", "tab_gift_of_saint", offers => offers.giftOfSaint),
            new GiftShot("miracle-gift", "tab_special_offer", "tab_miracle_gift", offers => offers.miracleGift),
            new GiftShot("fortune-gift", "tab_special_offer", "tab_fortune_gift", offers => offers.fortuneGift),
        ];

    sealed class GiftShot(string name, string group, string tab, Func<KeyBigOffer, FirstPurchaseOffer> gift)
        : PurchaseShot(UIDialogName.PopupMerchant)
    {
        public override string Name => name;

        public override void Prepare()
        {
            base.Prepare();
            var offer = gift(GameManager.PlayerMe.Data.KeyBigOffer);
            (offer.canActive, offer.seem, offer.activeAt) = (true, true, UtcTime.Now.AddHours(-2));
        }

        public override void Pose(HeadlessHost host)
        {
            host.Wait(0.5f);
            var toggles = UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
                .SceneObject.GetComponentsInChildren<Toggle>();
            foreach (var wanted in (string[])[group, tab])
                toggles.First(toggle => toggle.SceneObject.Name == wanted).IsOn = true;
            host.Wait(0.5f);
        }
    }
}
