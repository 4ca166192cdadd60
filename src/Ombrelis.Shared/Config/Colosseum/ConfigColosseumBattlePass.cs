namespace Ombrelis.Config;

public sealed class ConfigColosseumBattlePassRecord
{
    public int id;
    public int level;
    public int cumQP;
    public int showEffect;
    public string itemRewardFree = "";
    public string itemRewardPaid = "";

    public List<CustomItemReward> ListRewardFree { get; internal set; } = [];
    public List<CustomItemReward> ListRewardPaid { get; internal set; } = [];

    internal void ParseItemReward()
    {
        ListRewardFree = PackedCell.Rewards(itemRewardFree);
        ListRewardPaid = PackedCell.Rewards(itemRewardPaid);
    }
}

/// <summary>The colosseum's battle pass. <c>cumQP</c> is the total of quest points at which a level is reached.</summary>
public sealed class ConfigColosseumBattlePass : IdTable<ConfigColosseumBattlePassRecord>
{
    public int GetLevelBattlePassByPoint(int point) => Records.FindLast(row => row.cumQP <= point)?.level ?? 1;

    /// <summary>The points gained toward the next level, and how many it takes. The last level keeps the last span.</summary>
    public (int progress, int span) GetProgressByPoint(int point)
    {
        var reached = Records.FindLastIndex(row => row.cumQP <= point);
        if (reached < 0)
            return (0, Records[1].cumQP);
        var from = Math.Min(reached, Records.Count - 2);
        var start = from == 0 ? 0 : Records[from].cumQP;
        return (point - start, Records[from + 1].cumQP - start);
    }

    protected override void Prepare(ConfigColosseumBattlePassRecord row) => row.ParseItemReward();
}
