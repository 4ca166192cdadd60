namespace Ombrelis.Config;

public sealed class ConfigHallOfFameRewardRecord
{
    public int id;
    public int elf;
    public int undead;
    public int goblin;
    public int human;
    public int beast;
    public int campaign;
    public int tower;
    public int gemReward;

    /// <summary>The value to reach in a category; 0 when the row has none for it.</summary>
    public int Milestone(HallOfFameRewardType type) =>
        type switch
        {
            HallOfFameRewardType.Elf => elf,
            HallOfFameRewardType.Undead => undead,
            HallOfFameRewardType.Goblin => goblin,
            HallOfFameRewardType.Human => human,
            HallOfFameRewardType.Beast => beast,
            HallOfFameRewardType.Campaign => campaign,
            HallOfFameRewardType.Tower => tower,
            _ => 0,
        };
}

/// <summary>The hall of fame's milestones. Claims are saved by position in a category's list, so add rows at the end.</summary>
public sealed class ConfigHallOfFameReward : IdTable<ConfigHallOfFameRewardRecord>
{
    public readonly List<(int milestone, int gemReward)> elfReward = [];
    public readonly List<(int milestone, int gemReward)> undeadReward = [];
    public readonly List<(int milestone, int gemReward)> goblinReward = [];
    public readonly List<(int milestone, int gemReward)> humanReward = [];
    public readonly List<(int milestone, int gemReward)> beastReward = [];
    public readonly List<(int milestone, int gemReward)> campaignReward = [];
    public readonly List<(int milestone, int gemReward)> towerReward = [];

    /// <summary>A category's list, by which the boards and the server read it; an empty one for no category.</summary>
    public List<(int milestone, int gemReward)> Milestones(HallOfFameRewardType type) =>
        type switch
        {
            HallOfFameRewardType.Elf => elfReward,
            HallOfFameRewardType.Undead => undeadReward,
            HallOfFameRewardType.Goblin => goblinReward,
            HallOfFameRewardType.Human => humanReward,
            HallOfFameRewardType.Beast => beastReward,
            HallOfFameRewardType.Campaign => campaignReward,
            HallOfFameRewardType.Tower => towerReward,
            _ => [],
        };

    public (int milestone, int gemReward) GetPointRewardByIndex(HallOfFameRewardType type, int idx) =>
        Milestones(type) is var list && idx < list.Count ? list[idx] : (-1, 0);

    /// <summary>The id of the last row whose milestone the value reaches, or -1.</summary>
    public int GetIdByTypeValue(HallOfFameRewardType type, int value)
    {
        // The campaign's value is the stage still to be won; the towers' is the floor already cleared.
        bool Reached(int milestone) => type == HallOfFameRewardType.Campaign ? value > milestone : value >= milestone;
        return Records.FindLast(row => row.Milestone(type) is not 0 and var milestone && Reached(milestone))?.id ?? -1;
    }

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        foreach (var type in Enum.GetValues<HallOfFameRewardType>())
            Milestones(type).Clear();
        foreach (var row in Rows)
        {
            foreach (var type in Enum.GetValues<HallOfFameRewardType>())
            {
                if (row.Milestone(type) is > 0 and var milestone)
                    Milestones(type).Add((milestone, row.gemReward));
            }
        }
    }
}
