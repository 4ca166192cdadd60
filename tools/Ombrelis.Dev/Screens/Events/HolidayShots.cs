using Ombrelis.Dev.Shots;
using Ombrelis.Features.Events;

namespace Ombrelis.Dev.Screens;

/// <summary>A seasonal stall with 75 of its currency in hand: one offer sold out and last, the dearest out of reach.</summary>
abstract class EventShopShot(UIDialogName dialog, GameEventType kind, ItemRewardType currency)
    : EventWindowShot(dialog, kind)
{
    protected override void FillEvent()
    {
        BagSamples.Give(currency.ToString(), PFConstants.CLASS_ITEM_REWARD, 75);
        var taken = UIEventExchangeItemComp.HistoryOf(GameManager.PlayerMe.Data.KeyEvent, kind)!;
        taken.Clear();
        taken.Add(new() { id = 3, numExchanged = 10 });
        // Seen today, so the picture waits on no answer.
        GameManager.PlayerMe.Data.KeyEvent.lunar.flagSeenDaily = true;
    }
}

class EventChristmasShot()
    : EventShopShot(UIDialogName.PopupEventChristmas, GameEventType.Christmas, ItemRewardType.ITEM_CANDY);

/// <summary>Where the candy comes from, the gem deals counting down as ending.</summary>
sealed class EventChristmasSourcesShot : EventChristmasShot
{
    protected override void Posed(HeadlessHost host) => EventLunarSourcesShot.ShowSources(host, Dialog);
}

class EventHalloweenShot()
    : EventShopShot(UIDialogName.PopupEventHalloween, GameEventType.Halloween, ItemRewardType.PUMPKIN);

class EventLunarShot() : EventShopShot(UIDialogName.PopupEventLunar, GameEventType.Lunar, ItemRewardType.GOLD_INGOT);

/// <summary>Where the moon festival's ingots come from, with the time their drops still run.</summary>
sealed class EventLunarSourcesShot : EventLunarShot
{
    protected override void Posed(HeadlessHost host) => ShowSources(host, Dialog);

    public static void ShowSources(HeadlessHost host, UIDialogName shown)
    {
        var dialog = (EventShopPopup)UIDialogManager.Instance.GetDialogShownByDialogName(shown)!;
        dialog.OnClickedShowSources();
        host.Wait(0.5f);
    }
}

/// <summary>Where the pumpkins come from: the campaign, the daily quests, the clan bosses and the event deals.</summary>
sealed class EventHalloweenSourcesShot : EventHalloweenShot
{
    protected override void Posed(HeadlessHost host) => EventLunarSourcesShot.ShowSources(host, Dialog);
}
