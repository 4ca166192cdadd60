using Ombrelis.Dev.Shots;
using Ombrelis.Features.Events;

namespace Ombrelis.Dev.Screens;

/// <summary>A key hunt five days into its fortnight, on floor 3, with 24 keys and wishes chosen.</summary>
class EventCollectKeyShot() : DialogShot(UIDialogName.PopupEventCollectKey)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        BagSamples.Give(nameof(ItemRewardType.EVENT_COLLECT_KEY), PFConstants.CLASS_ITEM_REWARD, 24);
        BagSamples.Give(nameof(ItemRewardType.ITEM_COLLECT_RUNE), PFConstants.CLASS_ITEM_REWARD, 12);
        var hunt = GameManager.PlayerMe.Data.KeyEvent.collectKey;
        hunt.timeExpired = UtcTime.Now.AddDays(9);
        hunt.floor = 3;
        hunt.itemDesires = ["HERO_SCROLL_SPECIAL", "GE", "GO"];
        hunt.claimedDesireReward = [0, 0, 0];
        hunt.listBrickUnlocked.Clear();
        hunt.hasBegun = 0;
        Fill(hunt);
    }

    protected virtual void Fill(EventCollectKey hunt) { }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.6f);
        Posed(host, (PopupEventCollectKey)UIDialogManager.Instance.GetDialogShownByDialogName(Dialog)!);
    }

    protected virtual void Posed(HeadlessHost host, PopupEventCollectKey dialog) { }
}

/// <summary>The floor begun: a row and a half opened, the gem wish found under brick 8 and the way up on it.</summary>
sealed class EventCollectKeyBoardShot : EventCollectKeyShot
{
    protected override void Fill(EventCollectKey hunt)
    {
        hunt.hasBegun = 1;
        hunt.claimedDesireReward = [0, 1, 0];
        foreach (var (brick, row) in new[] { (0, 1), (1, 4), (2, 2), (3, 5), (4, 1), (5, 3), (6, 6), (8, 102) })
            hunt.listBrickUnlocked[brick] = row;
    }
}

/// <summary>The wish panel on floor 3, its cursor on the second slot.</summary>
sealed class EventCollectKeyWishesShot : EventCollectKeyShot
{
    protected override void Fill(EventCollectKey hunt) => hunt.itemDesires = ["HERO_SCROLL_SPECIAL", "", ""];

    protected override void Posed(HeadlessHost host, PopupEventCollectKey dialog)
    {
        dialog.OnClickedShowSelectItem(1);
        host.Wait(0.5f);
    }
}

/// <summary>The wishes of ordinary floors, and how often each can still be found.</summary>
sealed class EventCollectKeyRewardsShot : EventCollectKeyShot
{
    protected override void Fill(EventCollectKey hunt)
    {
        hunt.listRewarded.Clear();
        hunt.listRewarded.Add(new() { configId = 102, numRewarded = 4 });
        hunt.listRewarded.Add(new() { configId = 108, numRewarded = 2 });
    }

    protected override void Posed(HeadlessHost host, PopupEventCollectKey dialog)
    {
        dialog.OnClickedShowListItem();
        host.Wait(0.5f);
    }
}

/// <summary>The waystone exchange with 50 waystones, the gem offer sold out.</summary>
sealed class ExchangeCollectKeyShot() : DialogShot(UIDialogName.PopupExchangeCollectKey)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        BagSamples.Give(nameof(ItemRewardType.ITEM_COLLECT_RUNE), PFConstants.CLASS_ITEM_REWARD, 50);
        var hunt = GameManager.PlayerMe.Data.KeyEvent.collectKey;
        hunt.timeExpired = UtcTime.Now.AddDays(9);
        hunt.listExchangeItem.Clear();
        hunt.listExchangeItem.Add(new() { id = 3, numExchanged = 10 });
    }
}
