namespace Share.Configs;

/// <summary>The twisted sigils that each clan realm rank pays. The first row serves every legend rank.</summary>
public sealed class ConfigClanRealmTwistedSigil : IdTable<ConfigClanRealmTwistedSigilRecord>
{
    public int GetRewardByRank(ClanRealmRank rank)
    {
        var isLegend = rank is >= ClanRealmRank.LEGEND_1_10 and <= ClanRealmRank.LEGEND_46_50;
        return Records.Find(row => isLegend || row.rank == rank.ToString())?.reward ?? 0;
    }
}

public sealed class ConfigClanRealmTwistedSigilRecord
{
    public int id;
    public string rank = "";
    public int reward;
}
