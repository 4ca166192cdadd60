/*
 * Opens the rune shop with its offers and ticks the time left in the event once a second until the
 * dialog is hidden.
 */
namespace Ombrelis.Features.Events;

/// <summary>The key hunt's shop: waystones found under the bricks traded for rewards until the hunt ends.</summary>
public sealed partial class PopupExchangeCollectKey : ExchangeDialog<UIEventExchangeItemComp>
{
    public int eventTime;
    Delay? countdown;

    public override void Shown()
    {
        base.Shown();
        // With no player the deadline is taken as now, so the count starts at zero.
        eventTime = SecondsUntil(GameManager.PlayerMe?.Data.KeyEvent.collectKey.timeExpired ?? UtcTime.Now);
        WriteTime();
        LayShop(ItemRewardType.ITEM_COLLECT_RUNE, GameConfigManager.ConfigExchangeItemCollectKey);
        // Stops the timer of an earlier showing, as two would count down at double speed.
        countdown?.Cancel();
        countdown = Delay.Repeat(1f, 1f, TimerCountDown, this, Pace.Frame);
    }

    public override void Hidden()
    {
        base.Hidden();
        countdown?.Cancel();
    }

    public void TimerCountDown()
    {
        if (eventTime > 0)
            eventTime--;
        WriteTime();
    }

    void WriteTime() =>
        txtEventTime.Value = Localization.Get("UI_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(eventTime);
}
