using Ombrelis.Dev.Shots;
using Ombrelis.Features.Events;

namespace Ombrelis.Dev.Screens;

/// <summary>
/// The cake challenge four days in: a fragment of every kind but one short of a second cake, seven cakes baked, one
/// offer used up and two challenges left today.
/// </summary>
class CakeShot() : EventWindowShot(UIDialogName.PopupEventCake, GameEventType.Cake)
{
    protected override void FillEvent()
    {
        var player = GameManager.PlayerMe;
        var cake = player.Data.KeyEvent.cake;
        (cake.cake1, cake.cake2, cake.cake3, cake.cake4, cake.countDailyActive) = (3, 1, 2, 1, 3);
        cake.listExchangeItem = [new() { id = 2, numExchanged = 2 }, new() { id = 1, numExchanged = 1 }];
        OutfitSamples.Item(nameof(ItemConsumableType.ITEM_CAKE), PFConstants.CLASS_ITEM_REWARD, 7);
    }
}

/// <summary>The rival baker matched for the day's next challenge.</summary>
sealed class CakeChallengerShot : CakeShot
{
    protected override void Posed(HeadlessHost host)
    {
        var (profile, team) = Opponent();
        PopupEventCake.ShowOpponentUI(profile, team);
        host.Wait(0.5f);
    }
}

/// <summary>How many of an offer to take for cakes, at the most the cakes pay for.</summary>
sealed class CakeExchangeShot : CakeShot
{
    protected override void Posed(HeadlessHost host)
    {
        var dialog = (PopupEventCake)UIDialogManager.Instance.GetDialogShownByDialogName(Dialog)!;
        dialog.SceneObject.GetComponentsInChildren<UIEventCakeComp>().First(row => row.CanExchange).OnCLickedClaim();
        dialog.uiCakeExchange.OnChangeAmountExchange(UICakeExchange.Most);
        host.Wait(0.5f);
    }
}
