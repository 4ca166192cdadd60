using Ombrelis.Features.Events;

namespace Ombrelis.Dev.Screens;

/// <summary>The war tavern with 70 prestige: one offer sold out and last, one it can't yet pay for.</summary>
sealed class ExchangeItemPrestigeShot() : ItemDialogShot(UIDialogName.PopupClanWarExchangeItem)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.CatalogueChests();
        BagSamples.Give(nameof(ItemRewardType.PRESTIGE), PFConstants.CLASS_ITEM_REWARD, 70);
        var taken = GameManager.PlayerMe.Data.KeyClan.clanWar.listExchanged;
        taken.Clear();
        taken.Add(new() { id = 1, numExchanged = 10 });
        taken.Add(new() { id = 2, numExchanged = 3 });
    }
}

/// <summary>The tavern's amount picker over its offer of summoning scrolls, at the most the prestige pays for.</summary>
sealed class ExchangeItemPickerShot() : ItemDialogShot(UIDialogName.PopupClanWarExchangeItem)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.CatalogueChests();
        BagSamples.Give(nameof(ItemRewardType.PRESTIGE), PFConstants.CLASS_ITEM_REWARD, 100);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var dialog = UIManager.Instance.GetTopDialogShowing()!.SceneObject;
        var row = dialog.GetComponentsInChildren<UIExchangeItemRewardComp>().First(row => row.record?.id == 2);
        row.OnCLickedClaim();
        dialog.GetComponentInChildren<UIItemExchange>()!.OnChangeAmountExchange(UIItemExchange.Most);
        host.Wait(0.5f);
    }
}
