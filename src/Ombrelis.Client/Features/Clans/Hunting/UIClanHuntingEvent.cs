namespace Ombrelis.Features.Clans;

/// <summary>The banner of the seasonal event that the boss hunt takes part in, with the time the event has left.</summary>
public sealed partial class UIClanHuntingEvent : View
{
    int dropTime;
    Delay? ticking;

    /// <summary>Only the Halloween event has a banner; the hunt drops its pumpkins while it runs.</summary>
    public void LoadUI(EventID shown)
    {
        if (shown != EventID.Halloween)
            return;
        txtTitle.Value = Localization.Get("UI_EVENT_CHRISTMAS");
        txtDesc.Value = Localization.Get("UI_CLAN_CHRISTMAS_ANNOUNCEMENT");
        imgEvent.Sprite = SpriteResource.Instance.GetItemReward(ItemRewardType.PUMPKIN);
        dropTime = ConfigEvent.GetEvent(GameEventType.Halloween) is { } row
            ? (int)Math.Clamp((row.dtConcludedAt - UtcTime.Now).TotalSeconds, 0, int.MaxValue)
            : 0;
        ticking?.Cancel();
        Tick();
        ticking = Delay.Repeat(1f, 1f, Tick, this, Pace.Frame);
    }

    void Tick()
    {
        dropTime--;
        txtConclue.Value =
            dropTime >= 1 ? Localization.Format("UI_END_IN", GameUtils.GetStringTimeByTotalSeconds(dropTime)) : "";
    }

    /// <summary>Called in place of hiding when the player closes the banner, for the screen under it to follow.</summary>
    public Action? closing;

    void Close()
    {
        if (closing is { } close)
            close();
        else
            HideUI();
    }

    public void ShowUI() => SetActive(true);

    public void HideUI()
    {
        ticking?.Cancel();
        SetActive(false);
    }
}
