using System.Globalization;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The trail ascension: twenty floors a month, climbed in order, each with a chest for clearing it and two for clearing
/// it under a condition. The month's trail opens on the 6th at 00:00 UTC and closes at the end of the month; floors
/// above 10 open ten days after it does. The make-up of the team that a chest's condition names is judged here from the
/// team saved when the battle began; what only the battle can tell (its time, who fell first, who stands) is the
/// server's own fight's, taken only from a victory.
/// </summary>
[Handlers]
static partial class TrailAscensions
{
    public const int Floors = 20;
    public const int OpenFloors = 10;
    public const int OpeningDay = 6;
    public const int DaysToFullTrail = 10;
    public const int FriendPointsPerHelp = 10;
    const int Bronze = 0;
    const int EnemySlots = 5;
    const float EnemyPowerPerFloor = 0.05f;
    const int TopLevelCapRow = 15;

    static TrailAscensionStartBattleResponse Begin(Player player, TrailAscensionStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.TRAIL_ASCENSION,
            request,
            () =>
            {
                var info = OpenTrail(player);
                CheckFloorOpen(info, request.floor);
                if (request.isHelp)
                    Refuse.Unless(
                        info.listHelpRequest?.Exists(asked => asked.floorToHelp == request.floor) == true,
                        PARAM_INVALID
                    );
                else
                    Refuse.If(request.floor > info.currentFloorUnlocked, PARAM_INVALID);
                var fight = player.Private.Get<TrailFight>();
                (fight.floor, fight.help, fight.team) = (request.floor, request.isHelp, TeamOf(player));
                var saved = player.Blocks.Formation.evtLostSigilFormation;
                // The trail's battle reads no awakened hero from the formation it shares with the lost sigils, and so awakens
                // the first awakened hero it fields.
                var team = DefendingTeams.TeamDataOf(player, saved.formation ?? [], saved.petformation, 0);
                FightToJudge judged = new()
                {
                    mode = GameMode.TRAIL_ASCENSION,
                    attack = DefendingTeams.AsAttacker(player, team),
                    stage = request.floor,
                    enemies = request.isHelp
                        ? HelpEnemiesOf(player, info, request.floor)
                        : EnemiesOf(player, request.floor),
                };
                // The enemies' strength follows the team's power and grade as the server holds them now, which a hero changed
                // since the client last loaded may have moved: the answer carries them as the judge fields them.
                return JudgedFights.Answer(
                    player,
                    judged.WithMercenaries(player, saved.formation),
                    new TrailAscensionStartBattleResponse(request)
                );
            }
        );

    /// <summary>
    /// A friend's floor as the helper's call for help fields it: grown from the helper's own trail strength and grade,
    /// not the floor's as the friend climbs it.
    /// </summary>
    static Dictionary<int, BattleHeroInfo> HelpEnemiesOf(Player player, TrailAscensionInfo info, int floor)
    {
        var (tier, division) = JudgedTeams.AverageGrade(player);
        return TrailHelpEnemies
            .Of(ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(floor)!, info.enemyPowerRating, tier, division)
            .ToDictionary(enemy => enemy.idx);
    }

    /// <summary>
    /// The floor's enemies as its panel fields them: at the player's own campaign power, a twentieth more for each floor
    /// up, at the player's average grade raised by the floor's bonus, by slot.
    /// </summary>
    static Dictionary<int, BattleHeroInfo> EnemiesOf(Player player, int floor)
    {
        var enemies = ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(floor)!;
        var (tier, division) = JudgedTeams.AverageGrade(player);
        var own = player.Statistics[STAT_POWER_LOST_SIGIL];
        var power = own + (long)(own * EnemyPowerPerFloor * floor);
        var level = GameFormula.GetLevelFromPowerRating(tier, division, power, EnemySlots);
        var caps = ConfigTables.ConfigHeroLevelCap;
        if (enemies.tierBonus != 0 && caps.GetConfigByHeroTierAndDivision(tier, division) is { } cap)
        {
            var id = Math.Min(cap.id + enemies.tierBonus, TopLevelCapRow);
            if (caps.GetConfigByRecordId(id < 2 ? 1 : id) is { } raised)
                (tier, division) = ((int)raised.Tier, raised.division);
        }
        Dictionary<int, BattleHeroInfo> fielded = [];
        for (var slot = 0; slot < EnemySlots; slot++)
        {
            if (
                enemies.formation?.Find(each => each.idx == slot) is not { } entry
                || ConfigTables.configHero.GetConfigRecordById(entry.id) is null
            )
                continue;
            fielded[slot] = new()
            {
                id = entry.id,
                idx = slot,
                instanceId = entry.id.ToString(CultureInfo.InvariantCulture),
                level = level,
                tier = tier,
                division = division,
            };
        }
        return fielded;
    }

    static TrailAscensionCompletedBattleResponse Complete(Player player, TrailAscensionCompletedBattleRequest request)
    {
        if (
            JudgedFights.Recorded<TrailAscensionCompletedBattleResponse>(player, GameMode.TRAIL_ASCENSION, request) is
            { } recorded
        )
            return recorded;
        var fight = player.Private.Get<TrailFight>();
        Refuse.If(fight.floor == 0 || fight.floor != request.floor, BATTLE_SESSION_IS_NULL);
        var (floor, help, team) = (fight.floor, fight.help, fight.team ?? []);
        fight.floor = 0;
        var info = OpenTrail(player);
        var settled = JudgedFights.Close(
            player,
            GameMode.TRAIL_ASCENSION,
            BATTLE_SESSION_IS_NULL,
            request.result,
            request.sync
        );
        var won = settled.Won;
        if (help)
            return Helped(player, request, floor, settled);
        Refuse.If(!string.IsNullOrEmpty(request.playerBeHelp), PARAM_INVALID);
        if (!won)
            return new(request) { listQuestCompleted = info.listRewardsUnlocked };
        var grades = JudgedGrades(player, floor, request.completedQuest, team, settled);
        var refund = Clear(player, info, floor, grades);
        Log(player, floor, LogOf(player, settled, request.logInfo));
        return new(request) { listQuestCompleted = info.listRewardsUnlocked, isRefund = refund };
    }

    /// <summary>
    /// The floor's battle begun and never reported, settled as an honest report of the server's fight would settle it:
    /// claiming every chest whose condition the kept team's make-up meets, the battle's own from that fight. A friend's
    /// floor fought in help is only let go: its loss costs nothing.
    /// </summary>
    public static TrailAscensionCompletedBattleResponse? Unreported(Player player, KeptFight kept)
    {
        var fight = player.Private.Get<TrailFight>();
        if (fight.help)
        {
            fight.floor = 0;
            return null;
        }
        var units = Units(fight.team ?? []);
        List<int> met =
        [
            .. (ConfigTables.ConfigTrailAscension.GetListRewardsByFloor(fight.floor)?.rewards ?? [])
                .Where(each =>
                    each.typeReward is AscensionLineUp.Silver or AscensionLineUp.Gold
                    && each.condition is { } condition
                    && !AscensionLineUp.NamesBattle(condition)
                    && (
                        !AscensionLineUp.NamesMakeUp(condition)
                        || AscensionLineUp.Judge(condition, units) == each.typeReward
                    )
                )
                .Select(each => each.typeReward),
        ];
        return Complete(
            player,
            new TrailAscensionCompletedBattleRequest(JudgedFights.ResultOf(kept), fight.floor, met, null, null)
        );
    }

    static TrailAscensionClaimFloorRewardResponse ClaimChest(
        Player player,
        TrailAscensionClaimFloorRewardRequest request
    )
    {
        var info = OpenTrail(player);
        var reward =
            ConfigTables
                .ConfigTrailAscension.GetListRewardsByFloor(request.floor)
                ?.rewards?.Find(each => each.typeReward == request.typeReward)
            ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(
            Grades(info.listRewardsUnlocked, request.floor).Contains(request.typeReward),
            NOT_CLAIMABLE_REWARD
        );
        var claimed = Grades(info.listRewardsClaimed ??= [], request.floor);
        Refuse.If(claimed.Contains(request.typeReward), ALREADY_CLAIMED_REWARD);
        claimed.Add(request.typeReward);
        info.listRewardsClaimed[request.floor] = claimed;
        GiftPack pack = new();
        pack.AddCustomRewards([new() { itemId = reward.itemId, quantity = reward.numReward }]);
        return new(request) { giftPack = player.Grant(pack) };
    }

    static TrailAscensionUpdateItemRewardResponse Choose(Player player, TrailAscensionUpdateItemRewardRequest request)
    {
        var info = OpenTrail(player);
        var table = ConfigTables.ConfigTrailAscensionUltiReward;
        Dictionary<int, CustomItemReward> picks = [];
        foreach (var (id, pick) in request.choiceItems ?? [])
        {
            var row = table.GetConfigById(id) ?? throw new Refusal(PARAM_INVALID);
            Refuse.If(info.listUltiRewardsClaimed?.Contains(id) == true, ALREADY_CLAIMED_REWARD);
            picks[id] =
                TrailAscensionChoices.ChoicesOf(row).Find(choice => choice.itemId == pick?.itemId)
                ?? throw new Refusal(PARAM_INVALID);
        }
        info.listUltiRewardsChoiced ??= [];
        foreach (var (id, pick) in picks)
            info.listUltiRewardsChoiced[id] = pick;
        return new(request);
    }

    static TrailAscensionClaimUltiRewardResponse ClaimUltimate(
        Player player,
        TrailAscensionClaimUltiRewardRequest request
    )
    {
        var info = OpenTrail(player);
        Refuse.If(info.currentFloorUnlocked <= Floors, NOT_CLAIMABLE_REWARD);
        var claimed = info.listUltiRewardsClaimed ??= [];
        var due = ConfigTables
            .ConfigTrailAscensionUltiReward.GetConfigRewardUnlocked(player.Stage)
            .Where(row => !claimed.Contains(row.id) && info.listUltiRewardsChoiced?.ContainsKey(row.id) == true)
            .ToList();
        Refuse.If(due.Count == 0, REWARD_IS_EMPTY);
        GiftPack pack = new();
        pack.AddCustomRewards([.. due.Select(row => info.listUltiRewardsChoiced![row.id])]);
        claimed.AddRange(due.Select(row => row.id));
        return new(request) { giftPack = player.Grant(pack), listUltiRewardsClaimed = [.. claimed] };
    }

    static TrailAscensionSendHelpResponse AskHelp(Player player, TrailAscensionSendHelpRequest request)
    {
        var info = OpenTrail(player);
        Refuse.Unless(request.floor == info.currentFloorUnlocked, PARAM_INVALID);
        CheckFloorOpen(info, request.floor);
        var sent = info.listSentHelp ??= [];
        Refuse.If(sent.Contains(request.floor), ALREADY_CLAIMED_REWARD);
        player.Wallet.Spend(GEM, GameFormula.GemCostHelpTrailAscension);
        sent.Add(request.floor);
        foreach (var friendId in player.Friends.With(FriendStatus.FRIEND))
        {
            var friend = player.Realm.RequirePlayer(friendId);
            var theirs = (OpenTrail(friend, refuse: false).listHelpRequest ??= []);
            theirs.RemoveAll(asked => asked.playFabId == player.Id);
            theirs.Add(Card(player, request.floor));
        }
        return new(request);
    }

    static GetTrailAscensionLogCacheResponse Logs(Player player, GetTrailAscensionLogCacheRequest request)
    {
        Refuse.Unless(request.floor is >= 1 and <= Floors, PARAM_INVALID);
        var friends = player.Friends.With(FriendStatus.FRIEND);
        var logs = FloorLog(player.Realm, request.floor);
        return new(request) { battleLogs = [.. logs.Select(log => Tabbed(log, player.Id, friends))] };
    }

    /// <summary>The month's board of chests unlocked, read a page of at most 100 at a time.</summary>
    public static List<CacheLeaderboardEntry> Board(Realm realm, string board, int start, int count) =>
        realm.Leaderboards.Page(board, start, count).ConvertAll(standing => Rankings.Describe(realm, standing));

    /// <summary>A copy of a log marked with its tabs: every log, a friend's, the reader's own.</summary>
    static PFBattleLogInfo Tabbed(PFBattleLogInfo log, string reader, List<string> friends)
    {
        var copy = Json.Read<PFBattleLogInfo>(Json.Write(log))!;
        copy.revenge =
            TrailLogBook.EveryTab
            | (friends.Contains(log.opponentId ?? "") ? TrailLogBook.FriendsTab : 0)
            | (log.opponentId == reader ? TrailLogBook.OwnTab : 0);
        return copy;
    }

    [On(Moment.NewPlayer)]
    static void Welcome(Player player) => Trail(player);

    [On(Moment.Login)]
    static void SignIn(Player player) => Trail(player);

    [On(Moment.NewDay)]
    static void NewDay(Player player) => Trail(player);

    /// <summary>The name of the month's board, which ranks the chests unlocked on the trail.</summary>
    public static string BoardOf(DateTime opened) =>
        string.Format(CultureInfo.InvariantCulture, "TRIAL_ASCENSION_{0}_{1}", opened.Month, opened.Year);

    /// <summary>The start of the trail that is open now, or of the last one while none is.</summary>
    public static DateTime OpeningOf(DateTime now)
    {
        var month = new DateTime(now.Year, now.Month, OpeningDay, 0, 0, 0, DateTimeKind.Utc);
        return now >= month ? month : month.AddMonths(-1);
    }

    /// <summary>The player's trail of this month, begun afresh once the last one's reset has come.</summary>
    public static TrailAscensionInfo Trail(Player player)
    {
        var info = player.Blocks.TrailAscension.info;
        if (info.currentFloorUnlocked > 0 && UtcTime.Now < info.nextReset)
            return info;
        Refund(player, info);
        var opened = OpeningOf(UtcTime.Now);
        player.Blocks.TrailAscension.info = new()
        {
            currentFloorUnlocked = 1,
            timeEnd = new DateTime(opened.Year, opened.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1),
            nextReset = opened.AddMonths(1),
            nextTimeOpenFullFloor = opened.AddDays(DaysToFullTrail),
            enemyPowerRating = player.Statistics[STAT_POWER_LOST_SIGIL],
        };
        return player.Blocks.TrailAscension.info;
    }

    /// <summary>Gems back for every floor the player asked help on and that no friend fought before the month closed.</summary>
    static void Refund(Player player, TrailAscensionInfo info)
    {
        var unanswered = (info.listSentHelp ?? []).Count(floor =>
            info.listHelpReceived?.Exists(help => help.floorToHelp == floor) != true
        );
        if (unanswered > 0)
            player.Wallet.Add(GEM, (long)unanswered * GameFormula.GemCostHelpTrailAscension);
    }

    /// <summary>The trail while it is open and the player may climb it; otherwise the request is refused.</summary>
    static TrailAscensionInfo OpenTrail(Player player, bool refuse = true)
    {
        var info = Trail(player);
        if (!refuse)
            return info;
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.TrailAscension, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        Refuse.Unless(UtcTime.Now < info.timeEnd && UtcTime.Now >= OpeningOf(UtcTime.Now), END_EVENT);
        Refuse.If(ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(1) is null, END_EVENT);
        return info;
    }

    static void CheckFloorOpen(TrailAscensionInfo info, int floor)
    {
        Refuse.Unless(ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(floor) is not null, PARAM_INVALID);
        Refuse.If(floor > OpenFloors && UtcTime.Now < info.nextTimeOpenFullFloor, PARAM_INVALID);
    }

    /// <summary>
    /// The grades a victory earns beside the floor's own. Where a grade's condition names only the team's make-up, the
    /// claim is judged from the team kept at the begin, and one the team does not bear out refuses the whole report.
    /// Where it names what only the battle tells (its time, which line fell first, whether every hero stands), the
    /// server's own fight decides, claimed or not: a claim that fight did not meet is dropped, and logged.
    /// </summary>
    static List<int> JudgedGrades(
        Player player,
        int floor,
        List<int>? claimed,
        Dictionary<int, string> team,
        JudgedFights.Settled settled
    )
    {
        var units = Units(team);
        var rewards = ConfigTables.ConfigTrailAscension.GetListRewardsByFloor(floor)?.rewards ?? [];
        var fought = settled.Kept.verdict?.requirements ?? [];
        List<int> grades = [];
        foreach (var grade in (claimed ?? []).Distinct())
        {
            Refuse.Unless(grade is AscensionLineUp.Silver or AscensionLineUp.Gold, PARAM_INVALID);
            var condition =
                rewards.Find(each => each.typeReward == grade)?.condition ?? throw new Refusal(PARAM_INVALID);
            if (AscensionLineUp.NamesBattle(condition))
            {
                if (!fought.Contains(grade))
                    SharedLog.Warning(
                        $"Trail floor {floor} of {player.Id}: the client claimed chest {grade}, which the server's fight did not meet."
                    );
                continue;
            }
            if (AscensionLineUp.NamesMakeUp(condition))
                Refuse.Unless(AscensionLineUp.Judge(condition, units) == grade, PARAM_INVALID);
            grades.Add(grade);
        }
        foreach (var grade in fought.Distinct())
            if (
                rewards.Find(each => each.typeReward == grade)?.condition is { } condition
                && AscensionLineUp.NamesBattle(condition)
                && !grades.Contains(grade)
            )
                grades.Add(grade);
        return grades;
    }

    /// <summary>Unlocks the floor's chests; a first clear opens the next floor and takes back an unanswered call for help.</summary>
    static bool Clear(Player player, TrailAscensionInfo info, int floor, IEnumerable<int> grades)
    {
        var unlocked = Grades(info.listRewardsUnlocked ??= [], floor);
        foreach (var grade in grades.Prepend(Bronze))
            if (!unlocked.Contains(grade))
                unlocked.Add(grade);
        unlocked.Sort();
        info.listRewardsUnlocked[floor] = unlocked;
        player.Statistics[BoardOf(OpeningOf(UtcTime.Now))] = info.GetAllCountChestUnlocked();
        if (floor != info.currentFloorUnlocked)
            return false;
        info.currentFloorUnlocked++;
        if (
            info.listSentHelp?.Contains(floor) != true
            || info.listHelpReceived?.Exists(h => h.floorToHelp == floor) == true
        )
            return false;
        info.listSentHelp.Remove(floor);
        Withdraw(player, floor);
        player.Wallet.Add(GEM, GameFormula.GemCostHelpTrailAscension);
        return true;
    }

    /// <summary>
    /// A friend's floor fought for them. A victory clears it for the friend as their own would, without its condition
    /// chests, pays the helper friend points up to the month's most, and files the help on both sides.
    /// </summary>
    static TrailAscensionCompletedBattleResponse Helped(
        Player player,
        TrailAscensionCompletedBattleRequest request,
        int floor,
        JudgedFights.Settled settled
    )
    {
        var won = settled.Won;
        var info = Trail(player);
        var asked = info.listHelpRequest?.Find(each =>
            each.playFabId == request.playerBeHelp && each.floorToHelp == floor
        );
        Refuse.If(asked is null, PARAM_INVALID);
        Refuse.Unless(player.Friends[asked.playFabId!] == FriendStatus.FRIEND, NOT_A_FRIEND);
        if (!won)
            return new(request);
        var friend = player.Realm.RequirePlayer(asked.playFabId);
        var theirs = Trail(friend);
        var points = Math.Min(FriendPointsPerHelp, GameFormula.MaxFriendPointTrialAscension - info.friendPointEarned);
        if (points > 0)
        {
            info.friendPointEarned += points;
            player.Wallet.Add(FRIEND_POINT, points);
        }
        // The help as both read it is the server's own log of the fight, never the one the client sent.
        var given = Card(friend, floor);
        given.logInfo = LogOf(player, settled, request.logInfo);
        (info.listHelpGiven ??= []).Add(given);
        var received = Card(player, floor);
        received.logInfo = LogOf(player, settled, request.logInfo);
        (theirs.listHelpReceived ??= []).Add(received);
        theirs.listSentHelp?.Remove(floor);
        Withdraw(friend, floor);
        if (theirs.currentFloorUnlocked == floor)
            Clear(friend, theirs, floor, []);
        Log(player, floor, LogOf(player, settled, request.logInfo));
        return new(request);
    }

    /// <summary>Takes a player's call for help on a floor off every friend's list.</summary>
    static void Withdraw(Player asker, int floor)
    {
        foreach (var friendId in asker.Friends.With(FriendStatus.FRIEND))
            Trail(asker.Realm.RequirePlayer(friendId))
                .listHelpRequest?.RemoveAll(asked => asked.playFabId == asker.Id && asked.floorToHelp == floor);
    }

    static TrailAscensionPlayerHelpInfo Card(Player player, int floor) =>
        ClanBook.Portrait(player, new TrailAscensionPlayerHelpInfo { floorToHelp = floor });

    static List<int> Grades(Dictionary<int, List<int>>? byFloor, int floor) =>
        byFloor?.GetValueOrDefault(floor) is { } grades ? [.. grades] : [];

    /// <summary>The slots and catalogue ids of the team saved for the trail.</summary>
    static Dictionary<int, string> TeamOf(Player player)
    {
        Dictionary<int, string> team = [];
        foreach (var (slot, instanceId) in player.Blocks.Formation.evtLostSigilFormation.formation ?? [])
            if (player.Inventory.Find(instanceId) is { } hero)
                team[slot] = hero.ItemId;
        return team;
    }

    static List<AscensionUnit> Units(Dictionary<int, string> team) =>
        [
            .. team.Select(place => (place.Key, Row: ConfigTables.configHero.GetConfigRecordByCatalogId(place.Value)))
                .Where(place => place.Row is not null)
                .Select(place => new AscensionUnit(
                    place.Row!.catalogId,
                    place.Row._Race,
                    place.Row._Classes,
                    place.Key
                )),
        ];

    /// <summary>Keeps the latest victories of each floor of the open trail, for anyone to read.</summary>
    static void Log(Player player, int floor, PFBattleLogInfo entry)
    {
        var logs = FloorLog(player.Realm, floor);
        logs.Insert(0, entry);
        if (logs.Count > TrailLogBook.Kept)
            logs.RemoveRange(TrailLogBook.Kept, logs.Count - TrailLogBook.Kept);
    }

    /// <summary>
    /// A victory as others read it: who won from the server's records, and the heroes' figures of the server's own
    /// fight, bounded as every log between players is.
    /// </summary>
    /// <remarks>The id is the one the client's replay of the battle is uploaded under, so that a reader finds it.</remarks>
    static PFBattleLogInfo LogOf(Player player, JudgedFights.Settled settled, PFBattleLogInfo? sent) =>
        LogOf(player, sent?.battleId ?? 0, settled.PlayerStatistics, settled.OpponentStatistics);

    static PFBattleLogInfo LogOf(
        Player player,
        long battleId,
        List<BattleStatisticsHeroData>? own,
        List<BattleStatisticsHeroData>? theirs
    ) =>
        new()
        {
            battleId = battleId,
            opponentId = player.Id,
            opponentName = player.Name,
            opponentLevel = player.Level,
            avatar = player.Avatar,
            frame = player.Frame,
            server = player.Account.Server,
            isPlayerWin = true,
            time = UtcTime.Now.Ticks,
            gameMode = GameMode.TRAIL_ASCENSION,
            playerStatistics = PvPLogs.Bounded(own),
            opponentStatistics = PvPLogs.Bounded(theirs),
        };

    /// <summary>
    /// The floor's latest victories in the open trail. Each floor is its own record, so that a victory reads and writes
    /// its floor's alone, which the residents' climbs do all day.
    /// </summary>
    static List<PFBattleLogInfo> FloorLog(Realm realm, int floor)
    {
        var log = realm.Shared.Get<TrailFloorLog>($"{floor}");
        var opened = OpeningOf(UtcTime.Now);
        if (log.opened == opened)
            return log.logs;
        // A store saved before the floors were kept apart holds the opening's victories in one book.
        var book = realm.Shared.StoredText<TrailLogBook>() is { } text ? Json.Read<TrailLogBook>(text) : null;
        (log.opened, log.logs) = (opened, book?.opened == opened ? book.floors.GetValueOrDefault(floor) ?? [] : []);
        return log.logs;
    }
}

/// <summary>The trail floor that the player has begun, for themselves or for a friend, and the team they took.</summary>
sealed class TrailFight
{
    public int floor;
    public bool help;
    public Dictionary<int, string>? team;
}

/// <summary>The latest victories on one floor of the open trail.</summary>
sealed class TrailFloorLog
{
    public DateTime opened;
    public List<PFBattleLogInfo> logs = [];
}

/// <summary>
/// The latest victories on each floor of the open trail, as one record: how stores kept them before each floor had its
/// own, read only to carry an opening's victories over.
/// </summary>
sealed class TrailLogBook
{
    public const int Kept = 20;
    public const int EveryTab = 1;
    public const int FriendsTab = 2;
    public const int OwnTab = 4;
    public DateTime opened;
    public Dictionary<int, List<PFBattleLogInfo>> floors = [];
}
