using Newtonsoft.Json.Linq;
using Share.APIServer.Data.Entities.Event;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The magician's circus: a few battles a day against its fixed team, more bought with gems, two chests a day for the
/// battles fought, and boards of the best damage over all servers and of the clans.
/// </summary>
[Handlers]
static partial class MagicianCircus
{
    /// <summary>The gems that one more battle costs; at most <see cref="EventMagicTrick"/>'s daily count are sold.</summary>
    public const int ChancePrice = 50;
    public const int BoardSize = 100;
    public const int KeptLogs = 20;
    const int MostStatistics = 10;
    const int CircusLevel = 240;
    const int TopGrade = 5;

    static MagicianCircusStartBattleResponse Start(Player player, MagicianCircusStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.MAGICIAN_TRICK,
            request,
            () =>
            {
                var (window, trick) = MagicTrick.CircusOpen(player);
                Refuse.If(trick.changeBattle < 1, NetAPIErrorCode.MAGICIAN_TRICK_NOT_ENOUGH_CHANCE);
                trick.changeBattle--;
                player.Private.Get<CircusFight>().eventId = window.Id;
                FightToJudge fight = new()
                {
                    mode = GameMode.MAGICIAN_TRICK,
                    players = CircusTeam(player),
                    playersOwned = true,
                    enemies = ConfigTables.ConfigMagicianCircusSetup.GetFirst()?.listEnemyInfo,
                };
                return new(request) { seed = JudgedFights.Begin(player, fight) };
            }
        );

    /// <summary>
    /// The circus team as the client fields it: the saved one, or the campaign team while there is none, every hero bare
    /// at the circus's level; a saved one's at its own tier and division, a borrowed campaign one's at the highest.
    /// </summary>
    static List<BattleHeroInfo> CircusTeam(Player player)
    {
        var saved = player.Blocks.Formation.magicTrickFormation.formation;
        var fromCampaign = saved is not { Count: > 0 };
        List<BattleHeroInfo> team = [];
        foreach (var (slot, instanceId) in fromCampaign ? player.Blocks.Formation.camp.l ?? [] : saved!)
        {
            if (
                player.Inventory.Find(instanceId) is not { } hero
                || ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row
            )
                continue;
            team.Add(
                new()
                {
                    idx = slot,
                    id = row.id,
                    instanceId = instanceId,
                    level = CircusLevel,
                    tier = fromCampaign ? TopGrade : PFHero.GetTier(hero, row.GetHeroRarity),
                    division = fromCampaign ? TopGrade : PFHero.GetDivision(hero),
                }
            );
        }
        return team;
    }

    static MagicianCircusCompleteBattledResponse Complete(Player player, MagicianCircusCompleteBattledRequest request)
    {
        if (
            JudgedFights.Recorded<MagicianCircusCompleteBattledResponse>(player, GameMode.MAGICIAN_TRICK, request) is
            { } recorded
        )
            return recorded;
        var fight = player.Private.Get<CircusFight>();
        Refuse.If(fight.eventId == 0, NetAPIErrorCode.BATTLE_SESSION_IS_NULL);
        Refuse.If(request.totalDamage < 0, NetAPIErrorCode.PARAM_INVALID);
        var (window, trick) = MagicTrick.Joined(player);
        Refuse.Unless(fight.eventId == window.Id, NetAPIErrorCode.BATTLE_SESSION_IS_NULL);
        var settled = JudgedFights.CloseForDamage(
            player,
            GameMode.MAGICIAN_TRICK,
            NetAPIErrorCode.BATTLE_SESSION_IS_NULL,
            request.totalDamage,
            request.sync,
            request.playerStatisticsTeam
        );
        fight.eventId = 0;
        trick.countBattle++;
        var log = LogOf(request);
        // Others read the server's own figures of the fight, and the tree and pet of the team it kept.
        (log.playerStatistics, log.opponentStatistics) = (
            settled.PlayerStatistics?.Take(MostStatistics).ToList(),
            settled.OpponentStatistics?.Take(MostStatistics).ToList()
        );
        (log.myElderTree, log.myPets) = (
            PvPLogs.Tree(settled.Kept.fight.attack.elderTree),
            PvPLogs.Pets(settled.Kept.fight.attack.pet)
        );
        Record(player, window, settled.Damage, log);
        return new(request);
    }

    /// <summary>The circus battle begun and never reported, settled at the damage of the server's fight.</summary>
    public static MagicianCircusCompleteBattledResponse Unreported(Player player, KeptFight kept) =>
        Complete(
            player,
            new MagicianCircusCompleteBattledRequest(JudgedFights.DamageOf(kept), null, null, null, null, null)
        );

    static MagicianCircusClaimChestResponse ClaimChest(Player player, MagicianCircusClaimChestRequest request)
    {
        var (_, trick) = MagicTrick.Joined(player);
        var chests = ConfigTables.ConfigMagicianCircusSetup.GetFirst()?.requireDmg ?? [];
        Refuse.Unless(request.chestIdx >= 0 && request.chestIdx < chests.Count, NetAPIErrorCode.WRONG_REWARD_INDEX);
        var chest = chests[request.chestIdx];
        Refuse.If(trick.countBattle < chest.bc, NetAPIErrorCode.MAGICIAN_TRICK_REWARD_NOT_UNLOCK);
        Refuse.If(
            request.chestIdx == 0 ? trick.claimedReward1 : trick.claimedReward2,
            NetAPIErrorCode.MAGICIAN_TRICK_REWARD_CLAIMED
        );
        if (request.chestIdx == 0)
            trick.claimedReward1 = true;
        else
            trick.claimedReward2 = true;
        var pack = GameShareUtils.ConvertCustomItemToGiftPack(chest.itemRewards) ?? new();
        return new(request) { reward = player.Grant(pack) };
    }

    static MagicianCircusBuyChangeResponse BuyChance(Player player, MagicianCircusBuyChangeRequest request)
    {
        var (_, trick) = MagicTrick.CircusOpen(player);
        Refuse.If(trick.changeBuy < 1, NetAPIErrorCode.MAXIMUM_BUY_TICKET);
        player.Wallet.Spend(GEM, ChancePrice);
        trick.changeBuy--;
        trick.changeBattle++;
        return new(request);
    }

    static MagicianCircusGetLeaderboardResponse Leaderboard(Player player, MagicianCircusGetLeaderboardRequest request)
    {
        var (window, _) = MagicTrick.Joined(player);
        var board = CircusBoard.Of(player.Realm, window.Id);
        var ranked = board.Ranked();
        var top = ranked.Take(BoardSize).Select(id => EntryOf(player.Realm.RequirePlayer(id), board)).ToList();
        var mine = ranked.IndexOf(player.Id);
        var (clans, myClan, clanRow) = ClanBoard(player, board);
        return new(request)
        {
            data = top,
            myRank = mine,
            myData = mine < 0 ? null : EntryOf(player, board),
            dataClan = clans,
            myClanRank = myClan,
            clanMember = clanRow,
        };
    }

    static MagicianCircusGetBattleLogResponse Logs(Player player, MagicianCircusGetBattleLogRequest request)
    {
        var (window, _) = MagicTrick.Joined(player);
        var logs = player.Private.Get<CircusLogs>();
        if (logs.eventId != window.Id)
            return new(request) { data = [] };
        // Keyed by damage: of two battles with equal damage the later one is listed.
        Dictionary<double, string> data = [];
        foreach (var entry in logs.entries)
            data[entry.damage] = entry.log;
        return new(request) { data = data };
    }

    /// <summary>Counts a battle on the board and in the fighter's own log.</summary>
    static void Record(Player fighter, EventWindow window, long damage, PFBattleLogInfo log)
    {
        var text = Json.Write(log);
        var logs = fighter.Private.Get<CircusLogs>();
        if (logs.eventId != window.Id)
            (logs.eventId, logs.entries) = (window.Id, []);
        logs.entries.Insert(0, new() { damage = damage, log = text });
        if (logs.entries.Count > KeptLogs)
            logs.entries.RemoveRange(KeptLogs, logs.entries.Count - KeptLogs);
        var pair = new JObject { ["Key"] = damage, ["Value"] = text };
        CircusBoard
            .Of(fighter.Realm, window.Id)
            .Add(fighter.Id, damage, pair.ToString(Newtonsoft.Json.Formatting.None), UtcTime.Now);
    }

    static CacheLeaderboardEntry EntryOf(Player fighter, CircusBoard board) =>
        new()
        {
            PlayFabId = fighter.Id,
            DisplayName = fighter.Name,
            Avatar = fighter.Avatar,
            Frame = fighter.Frame,
            Level = fighter.Level,
            PowerCampaign = fighter.Statistics[STAT_POWER_CAMPAIGN],
            StatValue = board.standings[fighter.Id].damage,
            TimeUpdate = board.standings[fighter.Id].time,
            Custom = board.standings[fighter.Id].log,
        };

    /// <summary>The battle as others will read it: the result is always a win; the completion adds the server's figures.</summary>
    static PFBattleLogInfo LogOf(MagicianCircusCompleteBattledRequest request) =>
        new()
        {
            battleId = long.TryParse(request.replayId, out var id) ? id : Dice.Source.NextInt64(1, long.MaxValue),
            isPlayerWin = true,
            gameMode = GameMode.MAGICIAN_TRICK,
            time = new DateTimeOffset(UtcTime.Now).ToUnixTimeSeconds(),
        };
}

/// <summary>The circus battle that the player has begun, by the window it was begun in; 0 when none.</summary>
sealed class CircusFight
{
    public int eventId;
}

/// <summary>The player's latest circus battles in one window, newest first.</summary>
sealed class CircusLogs
{
    public int eventId;
    public List<Entry> entries = [];

    public sealed class Entry
    {
        public long damage;
        public string log = "";
    }
}
