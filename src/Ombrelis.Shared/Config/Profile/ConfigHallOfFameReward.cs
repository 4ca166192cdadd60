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
    readonly Dictionary<HallOfFameRewardType, List<(int milestone, int gemReward)>> milestones = [];

    public List<(int milestone, int gemReward)> elfReward => Milestones(HallOfFameRewardType.Elf);
    public List<(int milestone, int gemReward)> undeadReward => Milestones(HallOfFameRewardType.Undead);
    public List<(int milestone, int gemReward)> goblinReward => Milestones(HallOfFameRewardType.Goblin);
    public List<(int milestone, int gemReward)> humanReward => Milestones(HallOfFameRewardType.Human);
    public List<(int milestone, int gemReward)> beastReward => Milestones(HallOfFameRewardType.Beast);
    public List<(int milestone, int gemReward)> campaignReward => Milestones(HallOfFameRewardType.Campaign);
    public List<(int milestone, int gemReward)> towerReward => Milestones(HallOfFameRewardType.Tower);

    public List<(int milestone, int gemReward)> Milestones(HallOfFameRewardType type) =>
        milestones.GetValueOrDefault(type) ?? [];

    public (int milestone, int gemReward) GetPointRewardByIndex(HallOfFameRewardType type, int idx) =>
        Milestones(type) is var list && idx < list.Count ? list[idx] : (-1, 0);

    /// <summary>The id of the last row whose milestone the value reaches, or -1.</summary>
    public int GetIdByTypeValue(HallOfFameRewardType type, int value)
    {
        // The campaign's value is the stage still to be won; the towers' is the floor already cleared.
        var cleared = type == HallOfFameRewardType.Campaign ? value - 1 : value;
        return Records.FindLast(row => row.Milestone(type) is not 0 and var milestone && milestone <= cleared)?.id
            ?? -1;
    }

    protected override void RebuildIndex()
    {
        milestones.Clear();
        base.RebuildIndex();
    }

    protected override void Prepare(ConfigHallOfFameRewardRecord row)
    {
        foreach (var type in Enum.GetValues<HallOfFameRewardType>())
        {
            if (row.Milestone(type) is > 0 and var milestone)
                milestones.AddToList(type, (milestone, row.gemReward));
        }
    }
}
