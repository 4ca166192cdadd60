/*
 * Decides whether the dots of timed events should light, from the player's event records, the
 * event config and the times kept in Stamps. CheckGameEvent and CheckAutoWeeklyEvent first require
 * a running event, then narrow by type: some wait for IsUnseen, some for IsUnplayedToday, and the
 * rest light for as long as the event runs.
 */
namespace Ombrelis.App;

public sealed partial class UINotificationManager
{
    const string GloriaLoginQuest = "LOGIN_1_DAY";

    static KeyEvent Events => Player.Data.KeyEvent;

    /// <summary>
    /// The bounty, dungeon and clan stamps are shared with CheckAutoWeeklyEvent, so moving one
    /// quiets both checks.
    /// </summary>
    public static bool CheckGameEvent(GameEventType type) =>
        ConfigEvent.IsEventActive(type, GameEventType.Collect_Key)
        && type switch
        {
            GameEventType.X2_Bounty => IsUnseen(Stamps.tickEventX2Bounty),
            GameEventType.Daily_Dungeon => IsUnseen(Stamps.tickEventDailyDungeon),
            GameEventType.X2_Clan => IsUnseen(Stamps.tickEventX2Clan),
            GameEventType.FreeDailyReset => IsUnseen(Stamps.tickEventFreeDailyReset),
            GameEventType.Lost_Sigil => IsUnplayedToday(type, Events.lostSigil),
            GameEventType.Cake => IsUnplayedToday(type, Events.cake),
            _ => true,
        };

    public static bool CheckAutoWeeklyEvent(CircleEventID id) =>
        Events.weeklyEvent.IsActiveEvent(id)
        && id switch
        {
            CircleEventID.Daily_Dungeon => IsUnseen(Stamps.tickEventDailyDungeon),
            CircleEventID.X2_Bounty => IsUnseen(Stamps.tickEventX2Bounty),
            CircleEventID.X2_Clan => IsUnseen(Stamps.tickEventX2Clan),
            _ => true,
        };

    public static bool CheckEventGloria() =>
        HasPlayer && (Player.Inventory.NumItemGloria > 0 || CheckQuestEventGloria());

    /// <summary>
    /// Apart from the login quest, a quest needs its own id and the one before it completed: quest
    /// 5 needs 4 and 5.
    /// </summary>
    public static bool CheckQuestEventGloria() =>
        HasPlayer
        && Events.eventGloria is var gloria
        && GameConfigManager.ConfigEventGloriaQuest.Records.Any(quest =>
            !gloria.claimedItem.Contains(quest.id)
            && (
                quest.questId == GloriaLoginQuest
                || gloria.questCompleted.Contains(quest.id) && gloria.questCompleted.Contains(quest.id - 1)
            )
        );

    /// <summary>
    /// A slot without recorded progress counts as 0, and a missing claimed list as nothing claimed.
    /// </summary>
    public static bool CheckNotiEventLostTreasure() =>
        GameConfigManager.ConfigLostTreasure.Records.Any(slot =>
            Events.lostTreasure.listSlotClaimed?.Contains(slot.idx) != true
            && (Events.lostTreasure.questProgress?.GetValueOrDefault(slot.idx) ?? 0) >= slot.valueRequired
        );

    /// <summary>
    /// Reads notices without creating them; while they are null the comparison is false and the dot
    /// stays dark.
    /// </summary>
    public static bool CheckEventGiftOfTime() =>
        Player.IsEventActive(GameEventType.GiftOfTime)
        && PFDataManager.notices?.notiGiftOfTime < UtcTime.CurrentSeconds;

    static bool IsUnseen(long againFrom) => UtcTime.CurrentSeconds >= againFrom;

    /// <summary>
    /// An event missing from the config compares as null, which is false.
    /// </summary>
    static bool IsUnplayedToday(GameEventType type, EventModel record) =>
        UtcTime.Now >= ConfigEvent.GetEvent(type)?.dtActiveAt
        && record.countDailyActive < 1
        && Player.IsEventActive(type);
}
