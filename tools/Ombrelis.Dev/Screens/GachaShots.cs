using Ombrelis.Dev.Samples;

namespace Ombrelis.Dev.Screens;

/// <summary>The lucky wheel in its second day: a wish chosen, a few spins made, tickets and pieces in the bag.</summary>
class LuckyWheelShot() : PurchaseShot(UIDialogName.PopupMerchant)
{
    public override void Prepare()
    {
        base.Prepare();
        var gacha = GameManager.PlayerMe.Data.KeyShop.shopGacha;
        var rows = ConfigTables.ConfigGachaIAPReward;
        gacha.InitRewardList(
            rows.GetConfigRecordById(1)!.GetItemRewardsDefault,
            rows.GetListReward().ToDictionary(row => row.itemId, row => row.GetItemRewards)
        );
        (gacha.startDate, gacha.endDate, gacha.isActive) = (UtcTime.Now.AddDays(-1), UtcTime.Now.AddDays(13), true);
        gacha.InitWishItem(rows.GetListReward()[0].itemId);
        (gacha.countRoll, gacha.isGotToday) = (7, false);
        gacha.SetBuyPack(1);
        BagSamples.CatalogueChests();
        OutfitSamples.Item(nameof(ItemRewardType.ITEM_GACHA), PFConstants.CLASS_ITEM_REWARD, 4);
        OutfitSamples.Item(nameof(ItemRewardType.ITEM_GACHA_PIECE), PFConstants.CLASS_ITEM_REWARD, 45);
    }

    public override void Pose(HeadlessHost host)
    {
        TapNamed(host, UIDialogName.PopupMerchant, "tab_event");
        TapNamed(host, UIDialogName.PopupMerchant, "tab_gacha");
    }

    /// <summary>Chooses a tab of a shown dialog, or taps its button, by name; a tab may lie beyond the strip's edge.</summary>
    public static void TapNamed(HeadlessHost host, UIDialogName dialog, string name)
    {
        host.Wait(0.5f);
        var shown = UIDialogManager.Instance.GetDialogShownByDialogName(dialog)!;
        var target = shown
            .SceneObject.GetComponentsInChildren<Component>()
            .First(each => each.SceneObject.Name == name && each is Toggle or Button);
        if (target is Toggle toggle)
            toggle.IsOn = true;
        else
            host.Tap(((RectTransform)target.SceneObject.Transform).ScreenRect.Center);
        host.Wait(0.5f);
    }
}

/// <summary>The wheel's chances, around the chosen wish.</summary>
sealed class LuckyWheelChancesShot : LuckyWheelShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TapNamed(host, UIDialogName.PopupMerchant, "btn_gacha_chances");
    }
}

/// <summary>The ticket packs, the free one taken today.</summary>
sealed class LuckyWheelPacksShot : LuckyWheelShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TapNamed(host, UIDialogName.PopupMerchant, "btn_gacha_packs");
    }
}

/// <summary>What a ticket pack holds, shown before it is bought.</summary>
sealed class LuckyWheelPackInfoShot : LuckyWheelShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TapNamed(host, UIDialogName.PopupMerchant, "btn_gacha_packs");
        var packs = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
            .SceneObject.GetComponentsInChildren<PopupGachaPack>()
            .First();
        packs.OnBuyPackIAP(GameConfigManager.ConfigGachaPack.GetListPack()[^1].id);
        host.Wait(0.5f);
    }
}

/// <summary>The wishes to choose from.</summary>
sealed class LuckyWheelWishShot : LuckyWheelShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TapNamed(host, UIDialogName.PopupMerchant, "btn_gacha_wish");
    }
}

/// <summary>Ava's growth pack for a player who holds her at Rare and has taken the first free step.</summary>
sealed class HeroGrowthShot() : PurchaseShot(UIDialogName.PopupMerchant)
{
    public override void Prepare()
    {
        base.Prepare();
        var player = GameManager.PlayerMe;
        SamplePlayer.Vip(player, 5);
        OutfitSamples.Item("hero_Ava", PFConstants.CLASS_HERO);
        BagSamples.CatalogueChests();
        player.Data.KeyShop.shopHeroGrowthPack.FreePackInfo["hero_Ava"] = 1;
    }

    public override void Pose(HeadlessHost host) =>
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_hero_growth");
}

/// <summary>The first climber pack, bought, with one milestone claimed and one in reach.</summary>
sealed class ClimberPackShot() : PurchaseShot(UIDialogName.PopupMerchant)
{
    public override void Prepare()
    {
        base.Prepare();
        var player = GameManager.PlayerMe;
        player.Statistic.TowerLevel = 215;
        player.Data.KeyShop.shopClimber.listBought = [1];
        player.Data.KeyShop.shopClimber.listIdClaimed = [1];
    }

    public override void Pose(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_limit_offer");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_climber");
    }
}
