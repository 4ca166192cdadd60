/*
 * Gives the screens one shared store that reads like a set of static fields. Each property returns
 * a reference into the State object of the current world, so it can be assigned as well as read.
 * Most board properties lead to slots of the ladders dictionary, the same ones that
 * GetLeaderboardCache and SetLeaderboardCache use. ClearAll empties the boards, the hall's
 * leaders, the mail and the refresh times, but does not touch the quests, the ranks or the caches
 * of other players.
 */
using System.Runtime.InteropServices;

namespace Ombrelis.Net;

// What the screens share. It is kept in the world, so that it ends with the run.
public static partial class PFDataManager
{
    /// <summary>
    /// CheckSessionTicket compares the backend's answer with this; while it is null or empty the
    /// check fails.
    /// </summary>
    public static ref string? LastSessionTicket => ref Kept.LastSessionTicket;

    /// <summary>
    /// Holds backend entries, not cached ones, and so lies outside the ladders.
    /// </summary>
    public static ref List<PlayerLeaderboardEntry>? arenaLeaderboard => ref Kept.arenaLeaderboard;
    /// <summary>
    /// This reference and the ones like it point into a dictionary slot, and even a read adds a
    /// missing one. Use it at once: adding another board can move the slots, and a reference held
    /// since would then write to the old storage.
    /// </summary>
    public static ref List<CacheLeaderboardEntry>? campaignLeaderboard => ref Ladder(LeaderboardType.CAMPAIGN);
    public static ref List<CacheLeaderboardEntry>? towerLeaderboard => ref Ladder(LeaderboardType.TOWER);
    public static ref List<CacheLeaderboardEntry>? tournamentLeaderboard => ref Ladder(LeaderboardType.TOURNAMENT);
    public static ref List<CacheLeaderboardEntry>? elfLeaderboard => ref Ladder(LeaderboardType.ELF);
    public static ref List<CacheLeaderboardEntry>? undeadLeaderboard => ref Ladder(LeaderboardType.UNDEAD);
    public static ref List<CacheLeaderboardEntry>? goblinLeaderboard => ref Ladder(LeaderboardType.GOBLIN);
    public static ref List<CacheLeaderboardEntry>? humanLeaderboard => ref Ladder(LeaderboardType.HUMAN);
    public static ref List<CacheLeaderboardEntry>? beastLeaderboard => ref Ladder(LeaderboardType.BEAST);
    public static ref List<CacheLeaderboardEntry>? towerBeastLeaderboard => ref Ladder(LeaderboardType.TOWER_BEAST);
    public static ref List<CacheLeaderboardEntry>? towerElfLeaderboard => ref Ladder(LeaderboardType.TOWER_ELF);
    public static ref List<CacheLeaderboardEntry>? towerGoblinLeaderboard => ref Ladder(LeaderboardType.TOWER_GOBLIN);
    public static ref List<CacheLeaderboardEntry>? towerHumanLeaderboard => ref Ladder(LeaderboardType.TOWER_HUMAN);
    public static ref List<CacheLeaderboardEntry>? towerUndeadLeaderboard => ref Ladder(LeaderboardType.TOWER_UNDEAD);
    public static ref List<CacheLeaderboardEntry>? towerGodLeaderboard => ref Ladder(LeaderboardType.TOWER_GOD);
    public static ref List<CacheLeaderboardEntry>? towerDemonLeaderboard => ref Ladder(LeaderboardType.TOWER_DEMON);
    public static ref Dictionary<int, EventWorldBossPlayerInfo>? worldBossLeaderboard => ref Kept.worldBossLeaderboard;
    /// <summary>
    /// The time that GetTopLeaderboard tests. Setting it to a past time or the default lets the
    /// next fetch through at once.
    /// </summary>
    public static ref DateTime nextTimeUpdateTopArena => ref NextTimeUpdateTop(LeaderboardType.ARENA);
    public static ref DateTime nextTimeUpdateTopTournament => ref NextTimeUpdateTop(LeaderboardType.TOURNAMENT);
    public static ref DateTime nextTimeUpdateTopColosseum => ref NextTimeUpdateTop(LeaderboardType.COLOSSEUM);

    public static ref List<PlayerNews>? newsRead => ref Kept.newsRead;
    public static ref List<PrivateMail>? inboxes => ref Kept.inboxes;
    /// <summary>
    /// Starts as an empty notice but is null after ClearAll, so readers must allow for both.
    /// </summary>
    public static ref PlayerNotice? notices => ref Kept.notices;

    public static ref List<ItemInstance>? playerHeroes => ref Kept.playerHeroes;
    /// <summary>
    /// Starts empty, unlike playerHeroes, which is null until assigned.
    /// </summary>
    public static ref List<ConfigHeroRecord> cachedGiftHeroes => ref Kept.cachedGiftHeroes;

    /// <summary>
    /// The quest lines are null until assigned, and ClearAll leaves them alone.
    /// </summary>
    public static ref QuestLineModel? DailyQuests => ref Kept.DailyQuests;
    public static ref QuestLineModel? WeeklyQuests => ref Kept.WeeklyQuests;
    public static ref QuestLineModel? ProcessQuests => ref Kept.ProcessQuests;
    public static ref QuestLineModel? ArenaWeeklyQuests => ref Kept.ArenaWeeklyQuests;
    public static ref QuestLineModel? BootCampChest => ref Kept.BootCampChest;

    public static ref int ArenaRank => ref Kept.ArenaRank;
    public static ref int ArenaSevenRank => ref Kept.ArenaSevenRank;
    public static ref int TournamentRank => ref Kept.TournamentRank;
    public static ref int lastPlayerTournamentPoint => ref Kept.lastPlayerTournamentPoint;
    public static ref int CachedTotalItemWorldBoss => ref Kept.CachedTotalItemWorldBoss;
    /// <summary>
    /// Separate from arenaLeaderboard: ClearArenaLocalLeaderboard empties it, ClearAll does not.
    /// </summary>
    public static ref List<PopupArena.ArenaPlayerData>? arenaLocalLeaderboard => ref Kept.arenaLocalLeaderboard;
    public static ref PopupArena.ArenaPlayerData? currentArenaOpp => ref Kept.currentArenaOpp;
    public static ref PopupTournament.TournamentPlayerData? currentTournamentOpp => ref Kept.currentTournamentOpp;
    public static ref PopupTournament.TournamentPlayerData? currentColosseumOpp => ref Kept.currentColosseumOpp;

    /// <summary>
    /// Region and season read 1, not 0, before anything assigns them.
    /// </summary>
    public static ref int playerRegion => ref Kept.playerRegion;
    public static ref int gtSeason => ref Kept.gtSeason;
    public static ref PFSegmentPlayerCompletedCampaign? segmentPlayersCompletedChapter =>
        ref Kept.segmentPlayersCompletedChapter;
    public static ref Dictionary<int, TitleGrandTournament> listGTInfo => ref Kept.listGTInfo;
    public static ref Dictionary<int, List<PFGrandTournamentTopPlayerInfo>> listTopPlayersInRegion =>
        ref Kept.listTopPlayersInRegion;
    /// <summary>
    /// Two levels of keys, so a reader must allow for either being absent.
    /// </summary>
    public static ref Dictionary<int, Dictionary<int, List<PFBattleLogInfo>>> listGTBattleLogsGroupStage =>
        ref Kept.listGTBattleLogsGroupStage;

    /// <summary>
    /// Look entries up with PFStatistic.GetKeyStatisticLeaderboardByServer: KeepLeaders stores
    /// under that key, not under the bare statistic.
    /// </summary>
    public static ref Dictionary<string, PlayerLeaderboardEntry> HallOfFameData => ref Kept.HallOfFameData;
    /// <summary>
    /// InitHallOfFame replaces the whole dictionary, so one taken from here earlier no longer
    /// follows it.
    /// </summary>
    public static ref Dictionary<string, CacheLeaderboardEntry> FirstPlayerEnterHOF => ref Kept.FirstPlayerEnterHOF;
    public static ref TitleHallOfFameContent? hallOfFameAchivements => ref Kept.hallOfFameAchivements;
    /// <summary>
    /// Filled by UpdateLeaderboardAchivement; a null Player means that the ladder held no entry for
    /// the first achiever.
    /// </summary>
    public static ref Dictionary<
        LeaderboardType,
        List<(int Milestone, CacheLeaderboardEntry? Player)>
    > hallOfFameEntries => ref Kept.hallOfFameEntries;

    /// <summary>
    /// Has no expiry: a team stays as first fetched until its entry is removed.
    /// </summary>
    public static ref Dictionary<string, PlayerBattleDataInfo> playersBattleData => ref Kept.playersBattleData;
    public static ref Dictionary<string, List<PlayerBattleDataInfo>> playersTeamHeroesData =>
        ref Kept.playersTeamHeroesData;
    /// <summary>
    /// Oldest first. KeepProfile removes from the front, so inserting elsewhere would change which
    /// one goes.
    /// </summary>
    public static ref List<ClientDataPlayer> playerProfiles => ref Kept.playerProfiles;
    public static ref Dictionary<string, string> cacheClanNamePlayers => ref Kept.cacheClanNamePlayers;

    /// <summary>
    /// Looked up on every use. A State kept in a static field would carry one world's data into the
    /// next.
    /// </summary>
    static State Kept => World.Current.Get<State>();

    // A board not fetched yet reads as none, and a refresh time never set as the earliest time.
    static ref List<CacheLeaderboardEntry>? Ladder(LeaderboardType type) =>
        ref CollectionsMarshal.GetValueRefOrAddDefault(Kept.ladders, type, out _);

    static ref DateTime NextTimeUpdateTop(LeaderboardType type) =>
        ref CollectionsMarshal.GetValueRefOrAddDefault(Kept.nextTimeUpdateTop, type, out _);

    /// <summary>Forgets the boards and the mail, when the menu closes.</summary>
    public static void ClearAll()
    {
        // The collections are emptied, not replaced, so a screen that still holds one sees it
        // empty.
        HallOfFameData.Clear();
        // The keys stay, so a fetched board now reads as empty, not null. A slot that was only
        // read holds null.
        foreach (var ladder in Kept.ladders.Values)
            ladder?.Clear();
        Kept.arenaLeaderboard?.Clear();
        Kept.worldBossLeaderboard?.Clear();
        // Goes with the boards: left in place, the times would make GetTopLeaderboard answer null
        // for up to ten minutes while the boards are empty.
        Kept.nextTimeUpdateTop.Clear();
        newsRead?.Clear();
        inboxes?.Clear();
        notices = null;
    }

    /// <summary>
    /// Uses fields, not properties, because a reference can only be returned to a variable.
    /// </summary>
    sealed class State : WorldSystem
    {
        /// <summary>
        /// A null value and a missing key both mean that there is no board yet.
        /// </summary>
        public readonly Dictionary<LeaderboardType, List<CacheLeaderboardEntry>?> ladders = [];
        /// <summary>
        /// A missing key means that a fetch may go at once.
        /// </summary>
        public readonly Dictionary<LeaderboardType, DateTime> nextTimeUpdateTop = [];
        public List<PlayerLeaderboardEntry>? arenaLeaderboard;
        public Dictionary<int, EventWorldBossPlayerInfo>? worldBossLeaderboard;
        public string? LastSessionTicket;
        public List<PlayerNews>? newsRead;
        public List<PrivateMail>? inboxes;
        public PlayerNotice? notices = new();
        public List<ItemInstance>? playerHeroes;
        public List<ConfigHeroRecord> cachedGiftHeroes = [];
        public QuestLineModel? DailyQuests;
        public QuestLineModel? WeeklyQuests;
        public QuestLineModel? ProcessQuests;
        public QuestLineModel? ArenaWeeklyQuests;
        public QuestLineModel? BootCampChest;
        public int ArenaRank;
        public int ArenaSevenRank;
        public int TournamentRank;
        public int lastPlayerTournamentPoint;
        public int CachedTotalItemWorldBoss;
        public List<PopupArena.ArenaPlayerData>? arenaLocalLeaderboard;
        public PopupArena.ArenaPlayerData? currentArenaOpp;
        public PopupTournament.TournamentPlayerData? currentTournamentOpp;
        public PopupTournament.TournamentPlayerData? currentColosseumOpp;
        public int playerRegion = 1;
        public int gtSeason = 1;
        public PFSegmentPlayerCompletedCampaign? segmentPlayersCompletedChapter;
        /// <summary>
        /// This and the collections below start empty, so readers can look things up before any
        /// fetch; hallOfFameAchivements alone stays null until InitHallOfFame is answered.
        /// </summary>
        public Dictionary<int, TitleGrandTournament> listGTInfo = [];
        public Dictionary<int, List<PFGrandTournamentTopPlayerInfo>> listTopPlayersInRegion = [];
        public Dictionary<int, Dictionary<int, List<PFBattleLogInfo>>> listGTBattleLogsGroupStage = [];
        public Dictionary<string, PlayerLeaderboardEntry> HallOfFameData = [];
        public Dictionary<string, CacheLeaderboardEntry> FirstPlayerEnterHOF = [];
        public TitleHallOfFameContent? hallOfFameAchivements;
        public Dictionary<LeaderboardType, List<(int Milestone, CacheLeaderboardEntry? Player)>> hallOfFameEntries = [];
        public Dictionary<string, PlayerBattleDataInfo> playersBattleData = [];
        public Dictionary<string, List<PlayerBattleDataInfo>> playersTeamHeroesData = [];
        public List<ClientDataPlayer> playerProfiles = [];
        public Dictionary<string, string> cacheClanNamePlayers = [];
    }
}
