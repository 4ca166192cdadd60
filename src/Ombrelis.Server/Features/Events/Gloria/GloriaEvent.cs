using Share.APIServer.Request;

namespace Ombrelis.Server.Features;

/// <summary>
/// The gloria event: a chain of quests pays gloria, and each gloria buys a draw of one chest by its chance. The quests
/// count the days the player signs in, the dungeon runs and the matrix stages of the event's window.
/// </summary>
[Handlers]
static class GloriaEvent
{
    public const string Gloria = nameof(ItemRewardType.ITEM_GLORIA);

    static EventGloriaResponse Draw(Player player, EventGloriaRequest request)
    {
        EventStates.RequirePlay(player, GameEventType.Gloria);
        Joined(player);
        Refuse.If(player.Inventory.Count(Gloria) < request.numDraw, NetAPIErrorCode.NOT_ENOUGH_RESOURCE);
        player.Pay(Gloria, request.numDraw);
        var table = ConfigTables.ConfigEventGloriaReward;
        GiftPack won = new();
        for (var draw = 0; draw < request.numDraw; draw++)
            foreach (var item in table.GetConfigById(EventChests.Draw(table.rate))?.ListReward ?? [])
                won.AddItem(item.itemId, item.quantity);
        return new(request) { reward = player.Grant(won) };
    }

    static EventGloriaClaimQuestResponse Claim(Player player, EventGloriaClaimQuestRequest request)
    {
        var gloria = Joined(player);
        var quests = ConfigTables.ConfigEventGloriaQuest.Records;
        var row = quests.FindIndex(quest => quest.id == request.questId);
        Refuse.If(row < 0, NetAPIErrorCode.QUEST_NOT_EXIST);
        var quest = quests[row];
        Refuse.If(gloria.claimedItem.Contains(quest.id), NetAPIErrorCode.QUEST_CLAIMED);
        var done = quest.Quest == GloriaQuestId.LOGIN_1_DAY || gloria.questCompleted.Contains(quest.id);
        Refuse.Unless(
            done && ConfigEventGloriaQuestRecord.OpenRows(quests, gloria.questCompleted, gloria.claimedItem)[row],
            NetAPIErrorCode.QUEST_NOT_FINISHED_YET
        );
        gloria.claimedItem.Add(quest.id);
        GiftPack reward = new();
        reward.AddItem(Gloria, quest.numItemReward);
        return new(request) { reward = player.Grant(reward) };
    }

    /// <summary>A day of the window counts once, at the first sign-in or request of that UTC day.</summary>
    [On(Moment.Login)]
    static void CountSignIn(Player player) => CountDay(player);

    [On(Moment.NewDay)]
    static void CountDay(Player player)
    {
        if (player.IsResident || Playing(player) is not { } gloria)
            return;
        var days = player.Private.Get<GloriaDays>();
        if (days.lastDay == UtcTime.ToDay)
            return;
        (days.lastDay, days.days) = (UtcTime.ToDay, days.days + 1);
        Complete(gloria, GloriaQuestId.LOGIN_1_DAY, days.days >= 1);
        Complete(gloria, GloriaQuestId.LOGIN_2_DAY, days.days >= 2);
        Complete(gloria, GloriaQuestId.LOGIN_3_DAY, days.days >= 3);
    }

    /// <summary>A dungeon run counts once its reward is taken, which ends the run.</summary>
    [Follows]
    static void RanDungeon(Player player, DungeonClaimRewardRequest request, DungeonClaimRewardResponse response)
    {
        if (Playing(player) is { } gloria)
            Complete(gloria, GloriaQuestId.COMPLETE_DUNGEON_1_TIME, true);
    }

    [Follows]
    static void FinishedMatrix(Player player, MatrixFinishStageRequest request, MatrixFinishStageResponse response)
    {
        if (Playing(player) is not { } gloria)
            return;
        var stages = ++player.Private.Get<GloriaDays>().matrixStages;
        Complete(gloria, GloriaQuestId.COMPLETE_MATRIX_1, stages >= 1);
        Complete(gloria, GloriaQuestId.COMPLETE_MATRIX_3, stages >= 3);
    }

    static void Complete(EventGloria gloria, GloriaQuestId kind, bool reached)
    {
        if (!reached)
            return;
        foreach (var quest in ConfigTables.ConfigEventGloriaQuest.Records)
            if (quest.Quest == kind && !gloria.questCompleted.Contains(quest.id))
                gloria.questCompleted.Add(quest.id);
    }

    /// <summary>The player's record while the event is played and open to them, or null.</summary>
    static EventGloria? Playing(Player player)
    {
        if (
            EventCalendar.Open(GameEventType.Gloria) is not { } window
            || !window.IsInPlay(UtcTime.Now)
            || !ConfigEvent.IsEventPlayerActive(GameEventType.Gloria, player.Stage, player.VipLevel)
        )
            return null;
        return Bring(player, window);
    }

    /// <summary>A new window starts the quests, draws and claims afresh, and holds its record until its expiry.</summary>
    public static void Begin(EventModel model)
    {
        if (model is not EventGloria gloria)
            return;
        Forget(gloria);
        gloria.timeReset = ConfigEvent.GetEvent(GameEventType.Gloria)?.dtExpiredAt ?? DateTime.MinValue;
    }

    /// <summary>What a window's record held is given up when the window ends.</summary>
    public static void Forget(EventModel model)
    {
        if (model is not EventGloria gloria)
            return;
        (gloria.countUsedKey, gloria.claimedAwaken) = (0, false);
        gloria.questCompleted.Clear();
        gloria.claimedItem.Clear();
    }

    static EventGloria Joined(Player player) => Bring(player, EventStates.RequireOpen(player, GameEventType.Gloria));

    /// <summary>The record of the window, with the window's times, from which the top bar shows the event's button.</summary>
    static EventGloria Bring(Player player, EventWindow window)
    {
        var gloria = EventStates.Current(player, GameEventType.Gloria, player.Blocks.Event.eventGloria);
        (gloria.timeStart, gloria.timeEnd) = (window.OpensAt, window.ExpiresAt);
        var days = player.Private.Get<GloriaDays>();
        if (days.windowId != window.Id)
            (days.windowId, days.days, days.lastDay, days.matrixStages) = (window.Id, 0, default, 0);
        return gloria;
    }
}

/// <summary>How many days of the gloria window the player has signed in on, and the matrix stages finished in it.</summary>
sealed class GloriaDays
{
    public int windowId;
    public int days;
    public DateTime lastDay;
    public int matrixStages;
}
