/*
 * Tracks quest progress for a fifteen-slot event board and pays out its rewards. Progress comes in
 * through Count, which raises the stored figure of each quest matching an action; rewards go out
 * through Collect, which picks one claim path by reward type and grants what it returns. Slot
 * claims compare that progress with the quest's requirement, while line and final claims look only
 * at which slots are already claimed, so slots have to be collected first. Each claim path makes
 * its refusals before it marks anything, and both entry points get the player's state from Board.
 */
using static Share.APIServer.Request.EventCollectLostTreasureRequest;

namespace Ombrelis.Server.Features;

/// <summary>
/// The lost treasure: fifteen quests on a board of five rows of three. A finished quest pays its slot once; a row or a
/// column pays once all its slots are collected, and the final chest once all fifteen are. Quests count what the
/// player does while the event is played.
/// </summary>
[Handlers]
static class LostTreasureBoard
{
    public const int Rows = 5;
    public const int Columns = 3;
    public const int Slots = Rows * Columns;

    // What each quest's key counts, as the quest lines count it.
    static readonly Dictionary<string, QuestActionID> Counted = new()
    {
        ["WIN_CAMPAIGN"] = QuestActionID.WinCampaign,
        ["START_CAMPAIGN"] = QuestActionID.StartCampaign,
        ["LEVEL_UP_HERO"] = QuestActionID.LevelUpHero,
        ["COLLECT_AFK_REWARD"] = QuestActionID.CollectAfkReward,
        ["FAST_REWARD"] = QuestActionID.UseFastReward,
        ["RECRUIT_HERO"] = QuestActionID.RecruitHero,
        ["ENHANCE_GEAR"] = QuestActionID.EnhanceGear,
        ["ASCEND_HERO"] = QuestActionID.AscendHero,
        ["OPEN_CHEST"] = QuestActionID.OpenChest,
    };

    static EventCollectLostTreasureResponse Collect(Player player, EventCollectLostTreasureRequest request)
    {
        // Only an open window is needed here, whereas Count also needs the event to be in play, so
        // finished quests can still be claimed once play has ended.
        EventStates.RequireOpen(player, GameEventType.The_Lost_Treasure);
        var board = Board(player);
        var table = ConfigTables.ConfigLostTreasure;
        var slots = board.listSlotClaimed!;
        // The slots of a row or column are worked out before CollectLine checks the index, so
        // those helpers must stay plain arithmetic that accepts any number. A type not named here
        // goes to the final chest.
        var rewards = request.typeReward switch
        {
            COLLECT_QUEST_SLOT => CollectSlot(board, request.idx),
            COLLECT_HORIZONTAL => CollectLine(
                board.listHorizontalClaimed!,
                request.idx,
                Rows,
                RowSlots(request.idx),
                slots,
                table.GetItemHorizontalReward
            ),
            COLLECT_VERTICAL => CollectLine(
                board.listVerticalClaimed!,
                request.idx,
                Columns,
                ColumnSlots(request.idx),
                slots,
                table.GetItemVerticalReward
            ),
            _ => CollectFinal(board, request.idx),
        };
        return new(request) { giftPack = player.Grant(GameShareUtils.ConvertCustomItemToGiftPack(rewards) ?? new()) };
    }

    static List<CustomItemReward> CollectSlot(EventTheLostTreasure board, int idx)
    {
        // The lookup doubles as the range check: an index without a quest is refused and never
        // enters the claimed list.
        var quest =
            ConfigTables.ConfigLostTreasure.GetRecordByIndex("idx", idx)
            ?? throw new Refusal(NetAPIErrorCode.QUEST_NOT_EXIST);
        Refuse.If(board.listSlotClaimed!.Contains(idx), NetAPIErrorCode.ALREADY_CLAIMED_REWARD);
        // A quest with no progress entry yet counts as 0.
        Refuse.If(
            board.questProgress!.GetValueOrDefault(idx) < quest.valueRequired,
            NetAPIErrorCode.QUEST_NOT_FINISHED_YET
        );
        board.listSlotClaimed.Add(idx);
        return ConfigTables.ConfigLostTreasure.GetItemSlotReward(idx) ?? [];
    }

    static List<CustomItemReward> CollectLine(
        List<int> claimed,
        int line,
        int lines,
        int[] covered,
        List<int> slots,
        Func<int, List<CustomItemReward>?> reward
    )
    {
        // Lines are numbered from 1, so a row may be 1 to 5 and a column 1 to 3.
        Refuse.Unless(line is >= 1 && line <= lines, NetAPIErrorCode.PARAM_INVALID);
        Refuse.If(claimed.Contains(line), NetAPIErrorCode.ALREADY_CLAIMED_REWARD);
        Refuse.Unless(covered.All(slots.Contains), NetAPIErrorCode.QUEST_NOT_FINISHED_YET);
        claimed.Add(line);
        return reward(line) ?? [];
    }

    static List<CustomItemReward> CollectFinal(EventTheLostTreasure board, int idx)
    {
        Refuse.Unless(idx == 1, NetAPIErrorCode.PARAM_INVALID);
        Refuse.If(board.claimedFinalTreasure != 0, NetAPIErrorCode.ALREADY_CLAIMED_REWARD);
        // Checks each slot number from 1 to 15 rather than the list's length, so the order of
        // claiming doesn't matter.
        Refuse.Unless(
            Enumerable.Range(1, Slots).All(board.listSlotClaimed!.Contains),
            NetAPIErrorCode.QUEST_NOT_FINISHED_YET
        );
        board.claimedFinalTreasure = 1;
        return ConfigTables.ConfigLostTreasure.GetItemFinalReward() is { } final ? [final] : [];
    }

    /// <summary>
    /// Slots run left to right from 1: row 2 covers 4, 5 and 6. The width is written as 3 here, so
    /// it must change together with Columns.
    /// </summary>
    static int[] RowSlots(int row) => [3 * row - 2, 3 * row - 1, 3 * row];

    /// <summary>
    /// Steps down one row at a time: column 2 covers 2, 5, 8, 11 and 14. It has one term per row,
    /// so it must match Rows.
    /// </summary>
    static int[] ColumnSlots(int column) =>
        [column, column + Columns, column + 2 * Columns, column + 3 * Columns, column + 4 * Columns];

    /// <summary>Moves on the board's quests that count the action, while the event is played and open to the player.</summary>
    public static void Count(Player player, QuestActionID action, int times)
    {
        if (
            times <= 0
            || EventCalendar.Open(GameEventType.The_Lost_Treasure) is not { } window
            || !window.IsInPlay(UtcTime.Now)
            || !ConfigEvent.IsEventPlayerActive(GameEventType.The_Lost_Treasure, player.Stage, player.VipLevel)
        )
            return;
        var board = Board(player);
        // Progress stops at the requirement: 8 of 10 plus 5 gives 10. The sum is made in long so
        // that a large count can't overflow before the cap brings it back into int range.
        foreach (var quest in ConfigTables.ConfigLostTreasure.Records)
            if (Counted.GetValueOrDefault(quest.keyQuest) == action)
                board.questProgress![quest.idx] = (int)
                    Math.Min((long)board.questProgress.GetValueOrDefault(quest.idx) + times, quest.valueRequired);
    }

    static EventTheLostTreasure Board(Player player)
    {
        var board = EventStates.Current(player, GameEventType.The_Lost_Treasure, player.Blocks.Event.lostTreasure);
        // The other methods use both collections without null checks, so the state must be reached
        // through here.
        if (board.listSlotClaimed is null || board.questProgress is null)
            board.Clear();
        return board;
    }
}
