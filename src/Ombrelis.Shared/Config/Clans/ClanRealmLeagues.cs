using static Share.PlayFabShare.Models.PFConstants;

namespace Share.Configs;

/// <summary>A clan realm league and what it pays, as the screen shows it and the session's close mails it.</summary>
public static class ClanRealmLeagues
{
    /// <summary>A place among the first fifty (from 0; -1 when absent) makes a champion; else the damage on the floor.</summary>
    public static ClanRealmRank LeagueOf(int floor, long damage, int place) =>
        ConfigTables.ConfigClanRealmLeaderboard.GetRankTopByIndex(place) is var legend && legend != ClanRealmRank.NONE
            ? legend
            : ConfigTables.ConfigClanRealmLeaderboard.GetRank(floor, damage);

    /// <summary>Twisted sigils, twisted essence and clan coins.</summary>
    public static GiftPack RewardOf(int floor, ClanRealmRank league)
    {
        GiftPack pay = new();
        pay.IncPrimitiveInt(GLORIUS_POINT, ConfigTables.ConfigClanRealmTwistedSigil.GetRewardByRank(league));
        pay.AddItem(
            ItemRewardType.TWISTED_ESSENCE,
            ConfigTables.ConfigClanRealmRewardTwistedEssence.GetValue(floor, league)
        );
        pay.IncClanCoin(ConfigTables.ConfigClanRealmRewardCoin.GetValue(floor, league));
        return pay;
    }
}
