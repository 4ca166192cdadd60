namespace Ombrelis.Dev.Screens;

/// <summary>The refreshable stores of a player some chapters in, with a few goods bought.</summary>
abstract class StoreShot(StoreType store) : DialogShot(UIDialogName.PopupStore)
{
    protected override object? Sample => new PopupStore.Param { storeType = store };

    public override void Prepare()
    {
        base.Prepare();
        MenuShot.SignIn();
        Fill();
    }

    /// <summary>Goods in the daily deals and the barrack, a few of them bought.</summary>
    public static void Fill()
    {
        var player = GameManager.PlayerMe;
        (player.Statistic.DailyDeal, player.Statistic.Barrack) = (0b1001, 0b10);
        var shop = player.Data.KeyShop;
        shop.dailyDeal.l =
        [
            Deal("HERO_ESSENCE_6_HOURS", 1, gold: 80_000, saleOff: 0.5f),
            Deal("HERO_RARE_CARD", 1, gem: 200),
            Deal("HERO_SCROLL_COMMON", 2, gem: 540, saleOff: 0.25f),
            Deal("GOLD_6_HOURS", 1, gem: 60, saleOff: 0.5f),
            Deal("ITEM_EMBLEM", 5, gem: 150),
            Deal("LARGE_AFK_REWARD_CHEST_2_HOURS", 1, gold: 50_000, saleOff: 0.3f),
            Deal("Gear_Sword_Rare", 1, gold: 100_000),
            Deal("Gear_Robe_Epic", 1, gem: 300),
        ];
        shop.dailyDeal.listLimited =
        [
            Deal("HERO_SCROLL_COMMON", 1, gem: 150, saleOff: 0.5f, limit: 1),
            Deal("HERO_EXP_24_HOURS", 1, gem: 100, limit: 3, bought: 1),
        ];
        (string Id, int Coins)[] heroes =
        [
            ("shard_Capling", 300),
            ("shard_Wick", 300),
            ("shard_Snik", 300),
            ("shard_Ava", 900),
            ("shard_Durin", 900),
            ("shard_Lorki", 900),
            ("shard_Neptune", 2400),
            ("shard_Bertha", 2400),
        ];
        shop.barrack.l =
        [
            .. heroes.Select(good => new PFShopBarrackData
            {
                itemId = good.Id,
                quantity = 10,
                heroCoinRequired = good.Coins,
            }),
        ];
        shop.barrack.timeNextRefresh = UtcTime.Now.AddHours(5.5);
        shop.dailyDeal.t = new DateTimeOffset(UtcTime.Tomorrow).ToUnixTimeSeconds();
    }

    static PFShopDailyDealData Deal(
        string itemId,
        int quantity,
        int gem = 0,
        int gold = 0,
        float saleOff = 0f,
        int limit = 0,
        int bought = 0
    ) =>
        new()
        {
            itemId = itemId,
            quantity = quantity,
            gemCost = gem,
            goldCost = gold,
            saleOff = saleOff,
            numLimited = limit,
            numPurchasedLimited = bought,
        };
}

sealed class StoreDailyDealShot() : StoreShot(StoreType.DAILY_DEAL);

sealed class StoreBarrackShot() : StoreShot(StoreType.BARRACK);

/// <summary>The merchant's page of the menu, on the day's deals.</summary>
sealed class MenuMerchantShot() : MenuShot(MenuSlideButtonController.TAB_MERCHANT)
{
    public override void Build()
    {
        base.Build();
        StoreShot.Fill();
    }
}

/// <summary>The merchant's page, on the barrack's heroes.</summary>
sealed class MenuMerchantBarrackShot() : MenuShot(MenuSlideButtonController.TAB_MERCHANT)
{
    public override void Build()
    {
        base.Build();
        StoreShot.Fill();
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        MainMenuUI
            .Instance.SceneObject.GetComponentInChildren<UIStoreTab>(includeInactive: true)!
            .listToggleSub[(int)UIStoreTab.UISubTab.Barrack]
            .IsOn = true;
        host.Wait(0.5f);
    }
}

/// <summary>The merchant's page, on its summon portal, with scrolls and friend points to spend.</summary>
sealed class MenuMerchantPortalShot() : MenuShot(MenuSlideButtonController.TAB_MERCHANT)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        MainMenuUI
            .Instance.SceneObject.GetComponentInChildren<UIStoreTab>(includeInactive: true)!
            .listToggleUIContent[(int)UIStoreTab.UITab.Summon]
            .IsOn = true;
        host.Wait(1f);
    }
}

/// <summary>The merchant's summon portal scrolled down to the grand summon and the heroes of the day.</summary>
sealed class MenuMerchantPortalLowerShot() : MenuShot(MenuSlideButtonController.TAB_MERCHANT)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // Far enough on to open the grand summon; raised once the menu has asked for its cached lists, since no
        // server answers a shot and the grand tournament's list would hold the loading cover over the page.
        ServerAPINetwork.Instance.APINetworkHandler.Player!.Statistic.Stage = 1_601;
        var page = MainMenuUI.Instance.SceneObject.GetComponentInChildren<UIStoreTab>(includeInactive: true)!;
        page.listToggleUIContent[(int)UIStoreTab.UITab.Summon].IsOn = true;
        host.Wait(1f);
        page.SceneObject.GetComponentInChildren<UIPortal>()!.GetComponent<ScrollView>()!.NormalizedPosition = new(
            0f,
            0f
        );
        host.Wait(0.5f);
    }
}
