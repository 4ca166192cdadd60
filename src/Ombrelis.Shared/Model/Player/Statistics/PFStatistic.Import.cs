/*
 * Brings server values into a player's statistics by three paths. ImportFromPlayFab takes the
 * login list, Sync takes the changes in a receipt, and SyncCustom takes values sent as text. The
 * first two look a name up in Targets, whose rule says how the paths differ, and hand unknown
 * names to SetValueStatisticLeaderboard. There the flag importFromPlayFab decides whether some
 * values may fall. Values present in no list stay as they were.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Share.PlayFabShare.Models;

public partial class PFStatistic
{
    /// <summary>
    /// How a statistic is treated by the login import as against a receipt.
    /// </summary>
    enum Rule
    {
        Plain,
        /// <summary>
        /// The login import raises a negative value to zero, but a receipt's value is stored as it
        /// comes: -1 becomes 0 at login and stays -1 in a receipt.
        /// </summary>
        NotNegativeAtLogin,
        /// <summary>
        /// Receipts skip these. The three highest damages are updated through SyncCustom instead,
        /// which can carry more than 32 bits.
        /// </summary>
        LoginOnly,
    }

    /// <summary>
    /// Pairs a setter with its rule; an entry that names no rule is Plain.
    /// </summary>
    readonly record struct Target(Action<PFStatistic, int> Set, Rule Rule = Rule.Plain);

    /// <summary>
    /// The setters receive the instance as an argument, so one static table serves all players. A
    /// statistic with a plain int value needs just an entry here; one missing from the table falls
    /// through to the leaderboard switch.
    /// </summary>
    static readonly Dictionary<string, Target> Targets = new()
    {
        [STAT_SERVER] = new((s, v) => s.Server = v),
        [STAT_OLD_SERVER] = new((s, v) => s.OldServer = v),
        [STAT_LEVEL] = new((s, v) => s.Level = v),
        [STAT_EXP] = new((s, v) => s.Exp = v),
        [STAT_OFFLINE_14D_OR_MORE] = new((s, v) => s.Offline14dOrMore = v),
        [STAT_RENAME_COUNT] = new((s, v) => s.RenameCount = v),
        [STAT_VIP_EXP] = new((s, v) => s.VipExp = v),
        [STAT_VIP_LEVEL] = new((s, v) => s.VipLevel = v),
        [STAT_VIP_REWARD] = new((s, v) => s.VipReward = v),
        [STAT_VIP_PURCHASE] = new((s, v) => s.VipPurchase = v),
        [STAT_VIP_PURCHASE_2] = new((s, v) => s.VipPurchase2 = v),
        [STAT_AVATAR] = new((s, v) => s.Avatar = v),
        [STAT_FRAME] = new((s, v) => s.Frame = v),
        [STAT_DAILY_DEAL] = new((s, v) => s.DailyDeal = v, Rule.NotNegativeAtLogin),
        [STAT_CLAN_STORE] = new((s, v) => s.ClanStore = v, Rule.NotNegativeAtLogin),
        [STAT_SUMMON_TOKEN] = new((s, v) => s.SummonToken = v, Rule.NotNegativeAtLogin),
        [STAT_SUMMON_LUCK] = new((s, v) => s.SummonLuck = v, Rule.NotNegativeAtLogin),
        [STAT_SUMMON_10_COUNT] = new((s, v) => s.Summon10Count = v, Rule.NotNegativeAtLogin),
        [STAT_BARRACK] = new((s, v) => s.Barrack = v, Rule.NotNegativeAtLogin),
        [STAT_TOURNAMENT_STORE] = new((s, v) => s.TournamentStore = v, Rule.NotNegativeAtLogin),
        [STAT_CHALLENGER_STORE] = new((s, v) => s.ChallengerStore = v, Rule.NotNegativeAtLogin),
        [STAT_ARENA_STORE] = new((s, v) => s.ArenaStore = v, Rule.NotNegativeAtLogin),
        [STAT_ARENA_SEVEN_POINT] = new((s, v) => s.ArenaSevenPoint = v),
        [STAT_COLOSSEUM_POINT] = new((s, v) => s.ColosseumPoint = v),
        [STAT_GLORY_POINT] = new((s, v) => s.GloryPoint = v),
        [STAT_COLOSSEUM_BATTLE_PASS] = new((s, v) => s.ColosseumBattlePass = v),
        [STAT_POWER_ARENA] = new((s, v) => s.PowerArena = v, Rule.NotNegativeAtLogin),
        [STAT_POWER_ARENA_SEVEN] = new((s, v) => s.PowerArenaSeven = v),
        [STAT_POWER_CAMPAIGN] = new((s, v) => s.PowerCampaign = v, Rule.NotNegativeAtLogin),
        [STAT_POWER_TOWER] = new((s, v) => s.PowerTower = v, Rule.NotNegativeAtLogin),
        [STAT_POWER_TOURNAMENT] = new((s, v) => s.PowerTournament = v, Rule.NotNegativeAtLogin),
        [STAT_POWER_COLOSSEUM] = new((s, v) => s.PowerColosseum = v, Rule.NotNegativeAtLogin),
        [STAT_POWER_LOST_SIGIL] = new((s, v) => s.PowerLostSigil = v, Rule.NotNegativeAtLogin),
        [STAT_POWER_EVENT] = new((s, v) => s.PowerEvent = v, Rule.NotNegativeAtLogin),
        [STAT_SPEND_MONEY] = new((s, v) => s.SpendMoney = v, Rule.NotNegativeAtLogin),
        [STAT_PEAK_ARENA_RANK] = new((s, v) => s.PeakArenaRank = v, Rule.NotNegativeAtLogin),
        [STAT_LEADERBOARD_SERVER_CHANGED] = new((s, v) => s.LeaderboardServerChanged = v),
        [STAT_CB] = new((s, v) => s.CB = v, Rule.LoginOnly),
        [STAT_CP] = new((s, v) => s.CP = v, Rule.LoginOnly),
        [STAT_CHECKED_IN] = new((s, v) => s.CheckedIn = v),
        [STAT_HIGHEST_DAMAGE_KOL] = new((s, v) => s.HighestDamageKOL = v, Rule.LoginOnly),
        [STAT_HIGHEST_DAMAGE_QOD] = new((s, v) => s.HighestDamageQOD = v, Rule.LoginOnly),
        [STAT_HIGHEST_DAMAGE_REALM] = new((s, v) => s.HighestDamageRealm = v, Rule.LoginOnly),
        [STAT_CLAN_REALM_FLOOR] = new((s, v) => s.ClanRealmFloor = v),
        [STAT_WIN_CHAMPION] = new((s, v) => s.WinChampion = v),
        [STAT_NUM_FRIEND] = new((s, v) => s.NumFriend = v),
        [STAT_TIME_DELETE_ACCOUNT] = new((s, v) => s.TimeDeleteAccount = v),
        [STAT_REWARD_CLAN_WAR] = new((s, v) => s.RewardClanWar = v),
        [STAT_LAST_FEEDBACK] = new((s, v) => s.LastFeedback = v),
        [STAT_AUTO_RETIRE] = new((s, v) => s.AutoRetire = v),
        [STAT_ARENA_COIN] = new((s, v) => s.ArenaCoin = v),
        [STAT_CUSTOM_AVATAR] = new((s, v) => s.CustomAvatar = v),
    };

    /// <summary>
    /// Null counts as an empty list. Entries are applied in list order, so for a repeated name in
    /// Targets the last one stands.
    /// </summary>
    public void ImportFromPlayFab(List<StatisticValue>? statistics)
    {
        foreach (var statistic in statistics ?? [])
        {
            var (name, value) = (statistic.StatisticName, statistic.Value);
            // Login applies LoginOnly entries too; the one rule that matters here is the clamp at
            // zero.
            if (Targets.TryGetValue(name, out var target))
                target.Set(this, target.Rule == Rule.NotNegativeAtLogin ? Math.Max(0, value) : value);
            else
                SetValueStatisticLeaderboard(name, value, importFromPlayFab: true);
        }
    }

    public virtual void Sync(SyncPlayerDataReceipt receipt)
    {
        // No statistics in the receipt means no change, not a reset.
        if (receipt.Statistic != null)
            Sync(receipt.Statistic);
    }

    /// <summary>
    /// Receipt values are new totals that replace the old ones, so a statistic in Targets can go
    /// down here.
    /// </summary>
    public virtual void Sync(Dictionary<string, int> statistics)
    {
        foreach (var (name, value) in statistics)
        {
            // The unknown name is tested first because target has no usable rule without a match.
            // A LoginOnly name meets neither branch and is dropped.
            if (!Targets.TryGetValue(name, out var target))
                SetValueStatisticLeaderboard(name, value, importFromPlayFab: false);
            else if (target.Rule != Rule.LoginOnly)
                target.Set(this, value);
        }
    }

    /// <summary>Applies values that the server pushes as text because they may need 64 bits.</summary>
    public void SyncCustom(Dictionary<string, string>? statistics)
    {
        foreach (var (name, text) in statistics ?? [])
        {
            // Text that is missing or does not parse as a long counts as 0, and that 0 is then
            // stored under a name known below.
            var value = long.TryParse(text, out var parsed) ? parsed : 0;
            // Names are matched exactly, without FindLeaderboardName, and one that is not listed
            // is ignored.
            switch (name)
            {
                case STAT_TOURNAMENT_POINT:
                    // Keeps the low 32 bits without an overflow error: 4294967301 becomes 5.
                    TournamentPoint = unchecked((int)value);
                    break;
                case STAT_HIGHEST_DAMAGE_KOL:
                    HighestDamageKOL = value;
                    break;
                case STAT_HIGHEST_DAMAGE_QOD:
                    HighestDamageQOD = value;
                    break;
                case STAT_HIGHEST_DAMAGE_REALM:
                    HighestDamageRealm = value;
                    break;
                case STAT_EXP:
                    Exp = value;
                    break;
            }
        }
    }

    /// <summary>
    /// The login list has an entry for every server that the player has been on, so it keeps the best.
    /// </summary>
    public void SetValueStatisticLeaderboard(string key, int value, bool importFromPlayFab)
    {
        // FindLeaderboardName reduces the key to the base name that the cases test. A result that
        // matches no case changes nothing.
        switch (FindLeaderboardName(key))
        {
            case STAT_STAGE:
                // Login entries of 250 and 180 leave 250, provided the stage held before was no
                // higher, while a receipt with 180 sets 180. The clamp comes last, so a value of
                // 50 still ends at 101.
                Stage = Math.Clamp(Accept(Stage), 101, 100_000);
                break;
            case STAT_TOWER_LEVEL:
                // Follows the same steps as the stage, with a lowest level of 1.
                TowerLevel = Math.Clamp(Accept(TowerLevel), 1, 99_999);
                break;
            case STAT_LADDER_POINT:
                LadderPoint = Accept(LadderPoint);
                break;
            case STAT_TOURNAMENT_POINT:
                TournamentPoint = Accept(TournamentPoint);
                break;
            case STAT_TOWER_BEAST:
                // The race towers take the maximum in both modes, so a receipt cannot lower them
                // either.
                TowerLevelBeast = Math.Max(TowerLevelBeast, value);
                break;
            case STAT_TOWER_ELF:
                TowerLevelElf = Math.Max(TowerLevelElf, value);
                break;
            case STAT_TOWER_GOBLIN:
                TowerLevelGoblin = Math.Max(TowerLevelGoblin, value);
                break;
            case STAT_TOWER_HUMAN:
                TowerLevelHuman = Math.Max(TowerLevelHuman, value);
                break;
            case STAT_TOWER_UNDEAD:
                TowerLevelUndead = Math.Max(TowerLevelUndead, value);
                break;
            case STAT_TOWER_GOD:
                TowerLevelGod = Math.Max(TowerLevelGod, value);
                break;
            case STAT_TOWER_DEMON:
                TowerLevelDemon = Math.Max(TowerLevelDemon, value);
                break;
            case STAT_RACE_ELF:
                // Race points are overwritten in both modes, without a maximum or a clamp.
                RaceElfPoint = value;
                break;
            case STAT_RACE_UNDEAD:
                RaceUndeadPoint = value;
                break;
            case STAT_RACE_GOBLIN:
                RaceGoblinPoint = value;
                break;
            case STAT_RACE_HUMAN:
                RaceHumanPoint = value;
                break;
            case STAT_RACE_BEAST:
                RaceBeastPoint = value;
                break;
        }

        // The maximum includes what the instance already holds, so importing again into the same
        // instance cannot lower a value; a receipt can.
        int Accept(int current) => importFromPlayFab ? Math.Max(current, value) : value;
    }
}
