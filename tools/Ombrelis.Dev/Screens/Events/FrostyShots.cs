using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Dev.Screens;

/// <summary>The frost fair in the merchant: the small board explored and half opened, a few scrolls in the bag.</summary>
class FrostyShot() : EventWindowShot(UIDialogName.PopupMerchant, GameEventType.Frosty)
{
    protected override void FillEvent()
    {
        var frosty = GameManager.PlayerMe.Data.KeyEvent.eventFrosty;
        frosty.Init(UtcTime.Now.AddDays(-3), UtcTime.Now.AddDays(4));
        frosty.GenMap(0, ConfigTables.ConfigRewardFrosty.GetConfigById(1)!, new Random(4));
        frosty.GetRandomItemMap(0, 3, new Random(4));
        OutfitSamples.Item(nameof(ItemRewardType.ITEM_SCROLL_FROSTY), PFConstants.CLASS_ITEM_REWARD, 7);
    }

    protected override void Posed(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_event");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_frosty");
        host.Wait(0.5f);
    }
}

/// <summary>The great board before it is explored: the table's rewards in order, waiting to be dealt.</summary>
sealed class FrostyUnexploredShot : FrostyShot
{
    protected override void Posed(HeadlessHost host)
    {
        base.Posed(host);
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_board_3");
        host.Wait(0.5f);
    }
}

/// <summary>The fair's packs opened above the boards, the first paid one bought out in this window.</summary>
sealed class FrostyPacksShot : FrostyShot
{
    protected override void FillEvent()
    {
        base.FillEvent();
        var shop = GameManager.PlayerMe.Data.KeyShop.shopEventOffers;
        shop.MakeNewSession(GameEventType.Frosty, UtcTime.Now.AddDays(4));
        for (var bought = 0; bought < 3; bought++)
            shop.GetOffer(GameEventType.Frosty)!.IncreaseBought(71);
    }

    protected override void Posed(HeadlessHost host)
    {
        base.Posed(host);
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "btn_frosty_packs");
        host.Wait(0.5f);
    }
}
