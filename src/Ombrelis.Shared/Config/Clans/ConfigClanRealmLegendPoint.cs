namespace Share.Configs;

/// <summary>The legend points that each leaderboard position of the clan realm earns.</summary>
public sealed class ConfigClanRealmLegendPoint : DVConfigDataTable<ConfigClanRealmLegendPointRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigClanRealmLegendPointRecord.rank));

    public int GetPointByRank(int rank) =>
        GetRecordByIndex(nameof(ConfigClanRealmLegendPointRecord.rank), rank)?.point ?? 0;

    /// <summary>50 gems for up to 60 points, then 5 more for every ten begun, to at most 100.</summary>
    public static int GetGemRewardByLegendPoint(int point) =>
        point <= 0 ? 0 : 50 + 5 * Math.Clamp((point - 51) / 10, 0, 10);
}

public sealed class ConfigClanRealmLegendPointRecord
{
    public int rank;
    public int point;
}
