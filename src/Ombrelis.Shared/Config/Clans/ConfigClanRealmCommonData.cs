namespace Share.Configs;

/// <summary>A value for each floor and rank of the clan realm: the damage that a rank needs, or a reward that it pays.</summary>
public sealed class ConfigClanRealmCommonData : DVConfigDataTable<ConfigClanRealmCommonDataRecord>
{
    public const int LowestFloor = 140;
    public const int HighestFloor = 800;

    /// <summary>The floor that a player's floor statistic stands for.</summary>
    public static int FloorOf(int statistic) => Math.Clamp(statistic, LowestFloor, HighestFloor);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigClanRealmCommonDataRecord.floor));

    public ConfigClanRealmCommonDataRecord GetConfigByFloor(int floor) =>
        Records.Skip(1).TakeWhile(row => row.floor <= floor).LastOrDefault() ?? Records[0];

    public int GetValue(int floor, ClanRealmRank rank) => GetConfigByFloor(floor).GetValueByRank(rank);

    public int GetValue(int floor, long damage) => GetValue(floor, GetRank(floor, damage));

    /// <summary>Damage alone never earns a legend rank; those go to the top of the leaderboard.</summary>
    public ClanRealmRank GetRank(int floor, long damage)
    {
        var row = GetConfigByFloor(floor);
        var rank = ClanRealmRank.DIAMOND_1;
        while (rank < ClanRealmRank.BRONZE_5 && damage < row.GetValueByRank(rank))
            rank++;
        return rank;
    }

    /// <summary>The rank above the current one and the damage that reaches it.</summary>
    public (long Damage, ClanRealmRank Rank) GetRankDamageToReach(int floor, ClanRealmRank current) =>
        current == ClanRealmRank.NONE
            ? (GetConfigByFloor(floor).bronze1, ClanRealmRank.NONE)
            : (GetValue(floor, current - 1), current - 1);

    /// <summary>The legend rank of a leaderboard position, counted from 0.</summary>
    public ClanRealmRank GetRankTopByIndex(int index) =>
        index switch
        {
            < 0 or >= 50 => ClanRealmRank.NONE,
            < 10 => ClanRealmRank.LEGEND_1_10,
            _ => ClanRealmRank.LEGEND_11_15 + (index - 10) / 5,
        };
}

public sealed class ConfigClanRealmCommonDataRecord
{
    public int floor;
    public int legend1_10;
    public int legend11_15;
    public int legend16_20;
    public int legend21_25;
    public int legend26_30;
    public int legend31_35;
    public int legend36_40;
    public int legend41_45;
    public int legend46_50;
    public int diamond1;
    public int diamond2;
    public int diamond3;
    public int diamond4;
    public int diamond5;
    public int gold1;
    public int gold2;
    public int gold3;
    public int gold4;
    public int gold5;
    public int silver1;
    public int silver2;
    public int silver3;
    public int silver4;
    public int silver5;
    public int bronze1;
    public int bronze2;
    public int bronze3;
    public int bronze4;
    public int bronze5;

    public int GetValueByRank(ClanRealmRank rank)
    {
        ReadOnlySpan<int> byRank =
        [
            legend1_10,
            legend11_15,
            legend16_20,
            legend21_25,
            legend26_30,
            legend31_35,
            legend36_40,
            legend41_45,
            legend46_50,
            diamond1,
            diamond2,
            diamond3,
            diamond4,
            diamond5,
            gold1,
            gold2,
            gold3,
            gold4,
            gold5,
            silver1,
            silver2,
            silver3,
            silver4,
            silver5,
            bronze1,
            bronze2,
            bronze3,
            bronze4,
            bronze5,
        ];
        return rank is >= ClanRealmRank.LEGEND_1_10 and <= ClanRealmRank.BRONZE_5
            ? byRank[rank - ClanRealmRank.LEGEND_1_10]
            : 0;
    }
}
