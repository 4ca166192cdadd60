/*
 * Loads the lost treasure board and answers what a slot, a line or the whole board pays. A rebuild
 * indexes the rows by idx, parses the reward cells into static dictionaries, and then parses each
 * row's unlock directions. The reward lookups read that static state, so they answer for the table
 * rebuilt last, whichever instance is asked; GetProgressRequired goes through the instance's own
 * index instead.
 */
using System.Globalization;

namespace Ombrelis.Config;

public sealed class ConfigLostTreasureRecord
{
    public int idx;
    public string keyQuest = "";
    public string questDescription = "";
    public int valueRequired;
    public string itemSlot = "";
    public string itemHorizontal = "";
    public string itemVertical = "";
    public string itemFinal = "";
    public int stage;
    public string unlockQuestDirection = "";

    /// <summary>
    /// Stays null when the row's cell is empty, so a reader must allow for a quest that unlocks no
    /// direction.
    /// </summary>
    public UIDirection[]? UnlockQuestDirection { get; private set; }
    public bool IsQuestFastReward => keyQuest.Contains("FAST_REWARD");

    /// <summary>
    /// The comparison is strict: a quest with stage 10 is still locked at current stage 10 and
    /// opens at 11.
    /// </summary>
    public bool IsUnlockedByCurrentStage(int currentStage) => stage < currentStage;

    internal void Init()
    {
        if (unlockQuestDirection.Length > 0)
            UnlockQuestDirection = PackedCell.MemberNames<UIDirection>(
                unlockQuestDirection,
                name =>
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "ConfigLostTreasure: Can not convert string {0} to enum UIDirection, idx={1}",
                        name,
                        idx
                    )
            );
    }
}

/// <summary>The lost treasure board, a quest per slot. The first rows also carry the rewards of its lines and of the whole.</summary>
public sealed class ConfigLostTreasure : DVConfigDataTable<ConfigLostTreasureRecord>
{
    const int HorizontalLines = 5;
    const int VerticalLines = 3;
    const int Unreachable = 9999999;

    public static Dictionary<int, List<CustomItemReward>> listSlotReward { get; } = [];
    public static Dictionary<int, List<CustomItemReward>> listHorizontalReward { get; } = [];
    public static Dictionary<int, List<CustomItemReward>> listVerticalReward { get; } = [];
    public static CustomItemReward? finalReward { get; private set; }

    /// <summary>
    /// A slot without a row asks for 9999999, since a fallback of 0 would make a missing quest look
    /// complete.
    /// </summary>
    public int GetProgressRequired(int slotIdx) => GetRecordByIndex("idx", slotIdx)?.valueRequired ?? Unreachable;

    public List<CustomItemReward>? GetItemSlotReward(int idxSlot) => listSlotReward.GetValueOrDefault(idxSlot);

    public List<CustomItemReward>? GetItemHorizontalReward(int idxSlot) =>
        listHorizontalReward.GetValueOrDefault(idxSlot);

    public List<CustomItemReward>? GetItemVerticalReward(int idxSlot) => listVerticalReward.GetValueOrDefault(idxSlot);

    public CustomItemReward? GetItemFinalReward() => finalReward;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("idx");
        ReadRewards(listSlotReward, Records.Count, row => row.itemSlot);
        // The line and final rewards sit in the first rows by position: a shorter board fails here.
        ReadRewards(listHorizontalReward, HorizontalLines, row => row.itemHorizontal);
        ReadRewards(listVerticalReward, VerticalLines, row => row.itemVertical);
        finalReward = Json.Read<CustomItemReward>(Records[0].itemFinal);
        foreach (var row in Rows)
            row.Init();
    }

    /// <summary>
    /// Refills one dictionary from the first rowCount rows. The key is the row's idx, not its
    /// position: if the third row has idx 7, its line reward is found under 7.
    /// </summary>
    void ReadRewards(
        Dictionary<int, List<CustomItemReward>> rewards,
        int rowCount,
        Func<ConfigLostTreasureRecord, string> cell
    )
    {
        rewards.Clear();
        for (var i = 0; i < rowCount; i++)
            rewards[Records[i].idx] = PackedCell.Rewards(cell(Records[i]));
    }
}
