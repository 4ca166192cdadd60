namespace Ombrelis.Config;

public enum RequireType
{
    Stage,
    AwakenHero,
    UltimateHero,
    StageAndAwakenHero,
}

/// <summary>What a player needs before a wish box reward can be chosen.</summary>
public sealed class RequireForRewardRecord
{
    public RequireType requireType;
    public int requireNum;
    public int requireNumHero;
}

public sealed class ConfigEventWishBoxRewardRecord
{
    public int id;
    public string rewardId = "";
    public int quantity;
    public string require = "";

    public RequireForRewardRecord? requireReward => Json.Read<RequireForRewardRecord>(require);
}

/// <summary>The rewards of the wish box event, each with what a player needs before wishing for it.</summary>
public sealed class ConfigEventWishBoxReward : IdTable<ConfigEventWishBoxRewardRecord>
{
    static List<ConfigEventWishBoxRewardRecord> listReward = [];

    public static List<ConfigEventWishBoxRewardRecord> GetListReward() => listReward;

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        listReward = Records;
    }
}
