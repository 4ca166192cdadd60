using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The key hunt's shop: waystones found under the bricks traded for rewards until the hunt ends.</summary>
public sealed partial class PopupExchangeCollectKey : UIDialog
{
    int currentItem;
    public int eventTime;
    Delay? countdown;

    /// <summary>Holds <see cref="OnUpdateResource"/> while the shop is shown.</summary>
    public Action<int>? UpdateResource;

    public int CurrentItem
    {
        get => currentItem;
        set
        {
            currentItem = value;
            txtTreasure.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void Shown()
    {
        base.Shown();
        uiItemExchange.Hide();
        var expiry = GameManager.PlayerMe?.Data.KeyEvent.collectKey.timeExpired ?? UtcTime.Now;
        eventTime = (int)Math.Clamp((expiry - UtcTime.Now).TotalSeconds, int.MinValue, int.MaxValue);
        WriteTime();
        UpdateResource = OnUpdateResource;
        CurrentItem = ExchangeShop.Held(ItemRewardType.ITEM_COLLECT_RUNE);
        ExchangeShop.Lay(
            content,
            uiItemExchange,
            GameConfigManager.ConfigExchangeItemCollectKey,
            CurrentItem,
            UpdateResource
        );
        countdown?.Cancel();
        countdown = Delay.Repeat(1f, 1f, TimerCountDown, this, Pace.Frame);
    }

    public override void Hidden()
    {
        base.Hidden();
        UpdateResource = null;
        countdown?.Cancel();
    }

    public void OnUpdateResource(int count)
    {
        CurrentItem = count;
        ExchangeShop.UpdateResource(content, count);
    }

    public bool HasEnoughResource(int needed) => currentItem >= needed;

    public void TimerCountDown()
    {
        if (eventTime > 0)
            eventTime--;
        WriteTime();
    }

    void WriteTime() =>
        txtEventTime.Value = Localization.Format("UI_ENDS_IN", GameUtils.GetStringTimeByTotalSeconds(eventTime));
}
