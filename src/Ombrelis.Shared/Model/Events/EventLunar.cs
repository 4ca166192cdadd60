/*
 * Keeps a player's lunar festival state: shop entries, two seen flags and an unlocked stage. The
 * start and end steps empty the shop and lower the flags, while the daily reset lowers only the
 * flags and leaves the shop as it is.
 */
using MessagePack;
using Newtonsoft.Json;
using static Share.APIServer.Data.Entities.EventItemCanCollectable;

namespace Share.APIServer.Data.Entities;

/// <summary>The lunar festival: an exchange shop and a boss hunt.</summary>
[MessagePackObject]
public sealed class EventLunar : ScheduledEvent
{
    [Key(100), JsonProperty("0")]
    public List<ExchangeItem> listExchangeItem = [];

    [Key(101), JsonProperty("1")]
    public bool flagSeenDaily;

    [Key(102), JsonProperty("2")]
    public bool flagSeenBossDaily;

    [Key(103), JsonProperty("3")]
    public int unlockStage;

    /// <summary>
    /// Set on construction because the value is not serialized; the flags add up to 1 + 2 + 16 + 32
    /// = 51.
    /// </summary>
    public EventLunar() => ItemCollectableFrom = AFK | DAILY_QUEST | EVENT_DEALS | LUNAR_BOSS_HUNT;

    protected override GameEventType EventType => GameEventType.Lunar;

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        CumTimeItemEventAFK = 0;
        listExchangeItem.Clear();
        MarkUnseen();
    }

    public override void OnDailyReset()
    {
        base.OnDailyReset();
        MarkUnseen();
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        listExchangeItem.Clear();
        MarkUnseen();
    }

    /// <summary>
    /// Shared by the start, daily and end steps, so both flags fall together.
    /// </summary>
    void MarkUnseen() => flagSeenDaily = flagSeenBossDaily = false;
}
