/*
 * Holds a player's counters as plain settable values, a few of which start above zero so that a
 * new object is already at the first level, stage and tower floor. Server decides which
 * leaderboard names the KEY properties yield. Stage packs chapter and node into one number, which
 * the two methods at the end take apart.
 */
namespace Share.PlayFabShare.Models;

/// <summary>A player's named counters: progress, levels, points and power.</summary>
public partial class PFStatistic : ISyncEntity
{
    /// <summary>
    /// At 0 or 1 the leaderboard names stay bare; at 2 they end in "_2".
    /// </summary>
    public int Server { get; set; }
    public int OldServer { get; set; }
    public int Level { get; set; } = 1;
    /// <summary>
    /// A long, while SyncPlayerDataReceipt.Statistic holds int values, so an amount above
    /// 2147483647 does not fit in that dictionary.
    /// </summary>
    public long Exp { get; set; }
    public int Rank { get; set; }
    public int RankPoint { get; set; }
    public int ChestPoint { get; set; }
    /// <summary>
    /// Chapter times 100 plus node, so 101 is chapter 1, node 1. Keep it equal to the STAT_STAGE
    /// entry in Defaults.
    /// </summary>
    public int Stage { get; set; } = 101;
    public int Offline14dOrMore { get; set; }
    public int TowerLevel { get; set; } = 1;
    public int TowerLevelBeast { get; set; } = 1;
    public int TowerLevelElf { get; set; } = 1;
    public int TowerLevelGoblin { get; set; } = 1;
    public int TowerLevelHuman { get; set; } = 1;
    public int TowerLevelUndead { get; set; } = 1;
    public int TowerLevelGod { get; set; } = 1;
    public int TowerLevelDemon { get; set; } = 1;
    public int RenameCount { get; set; }
    public int VipExp { get; set; }
    public int VipLevel { get; set; }
    public int VipReward { get; set; }
    public int VipPurchase { get; set; }
    public int VipPurchase2 { get; set; }
    public int Avatar { get; set; } = 1;
    public int Frame { get; set; }
    public int DailyDeal { get; set; }
    public int ClanStore { get; set; }
    public int SummonToken { get; set; }
    public int SummonLuck { get; set; }
    public int Summon10Count { get; set; }
    public int Barrack { get; set; }
    public int TournamentStore { get; set; }
    public int ChallengerStore { get; set; }
    public int ArenaStore { get; set; }
    /// <summary>
    /// A new object holds 0 here and in TournamentPoint; the 1000 and 247 in Defaults come only
    /// from a lookup that finds no entry.
    /// </summary>
    public int LadderPoint { get; set; }
    public int TournamentPoint { get; set; }
    public int ArenaSevenPoint { get; set; }
    public int ColosseumPoint { get; set; }
    public int GloryPoint { get; set; }
    public int ColosseumBattlePass { get; set; }
    public int PowerArena { get; set; }
    public long PowerArenaSeven { get; set; }
    public int PowerCampaign { get; set; }
    public int PowerTower { get; set; }
    public int PowerTournament { get; set; }
    public int PowerColosseum { get; set; }
    public int PowerGrandTournament { get; set; }
    public long PowerLostSigil { get; set; }
    public int PowerTotal { get; set; }
    public int PowerEvent { get; set; }
    public int SpendMoney { get; set; }
    public int PeakArenaRank { get; set; }
    public int GrandLuckLegendary { get; set; }
    public int LeaderboardServerChanged { get; set; }
    public int RaceElfPoint { get; set; }
    public int RaceUndeadPoint { get; set; }
    public int RaceGoblinPoint { get; set; }
    public int RaceHumanPoint { get; set; }
    public int RaceBeastPoint { get; set; }
    public int Status { get; set; }
    public int CB { get; set; }
    public int CP { get; set; }
    public int CheckedIn { get; set; }
    public long HighestDamageKOL { get; set; }
    public long HighestDamageQOD { get; set; }
    public long HighestDamageRealm { get; set; }
    public int ClanRealmFloor { get; set; }
    public int WinChampion { get; set; }
    public int ElderLevel { get; set; }
    public int ElderExp { get; set; }
    public int ElderSP { get; set; }
    /// <summary>
    /// A field, not a property, so code that walks the properties by reflection does not see it.
    /// </summary>
    public int NumFriend;
    public int TermServiceConfirm { get; set; }
    public int TimeDeleteAccount { get; set; }
    public int RewardClanWar { get; set; }
    public int LastFeedback { get; set; }
    public int AutoRetire { get; set; }
    public int ArenaCoin { get; set; }
    public int CustomAvatar { get; set; }

    /// <summary>
    /// Integer division drops the node: 1203 gives chapter 12. Nodes must stay below 100, since a
    /// hundredth would count as the next chapter.
    /// </summary>
    public int GetCurrentChapter() => Stage / 100;

    /// <summary>
    /// The remainder is the node: 1203 gives 3.
    /// </summary>
    public int GetCurrentChapterNode() => Stage % 100;
}
