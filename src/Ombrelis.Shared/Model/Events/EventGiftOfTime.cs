/*
 * Counts awakened summons towards one gift and clears both the count and the claim at the event's
 * start and again at its end.
 */
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A gift earned by awakened summons.</summary>
public sealed class EventGiftOfTime : EventModel
{
    [JsonProperty("countSummon")]
    public int countSummonAwaken;

    public bool claimedReward;

    /// <summary>
    /// The base step arms endEventTrigger, which IsTriggerEventExpired needs.
    /// </summary>
    public override void OnInitEvent()
    {
        base.OnInitEvent();
        ClearProgress();
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        ClearProgress();
    }

    void ClearProgress() => (countSummonAwaken, claimedReward) = (0, false);
}
