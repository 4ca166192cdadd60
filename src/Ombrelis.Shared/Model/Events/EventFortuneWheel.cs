/*
 * Keeps a player's progress on the fortune wheel and asks the event schedule whether the wheel is
 * open. The start step wipes the progress; the end step is the inherited one, which leaves these
 * fields alone, so old values stay until the next start.
 */
using MessagePack;
using static Share.APIServer.Data.Entities.EventItemCanCollectable;

namespace Share.APIServer.Data.Entities;

/// <summary>The fortune wheel's progress.</summary>
[MessagePackObject]
public sealed class EventFortuneWheel : EventModel
{
    [Key(100)]
    public int progressPoint;

    [Key(101)]
    public List<int>? claimedChestId;

    [Key(102)]
    public bool usedFirstSpin;

    [Key(103)]
    public bool seenEvent;

    [Key(104)]
    public bool seenBossDaily;

    /// <summary>
    /// Neither serializer stores this value, so construction must set it. With these four flags,
    /// IsCollectableFrom(CLAN_BOSS) is false.
    /// </summary>
    public EventFortuneWheel() => ItemCollectableFrom = AFK | DAILY_QUEST | EVENT_DEALS | NAGA_BOSS_HUNT;

    /// <summary>The wheel's chests never raise a notice.</summary>
    public bool HasCollectableChests() => false;

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        progressPoint = 0;
        claimedChestId = [];
        usedFirstSpin = seenEvent = seenBossDaily = false;
    }

    public override bool IsActivating() => IsOpen(GameEventType.FortuneWheel);

    /// <summary>
    /// Turns false once the event concludes, while IsActivating can stay true for last claims.
    /// </summary>
    public override bool IsActivatingAndNotConcluded() => IsInPlay(GameEventType.FortuneWheel);
}
