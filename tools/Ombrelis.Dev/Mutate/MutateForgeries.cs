using System.Reflection;
using Ombrelis.Server;
using Share.APIServer.Request.WorldBoss;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// Completions as a cheating client forges them, for every fight the server judges or has fought: one with no begin
/// before it, a win claimed whatever the fight came to, damage, share, stars and time far beyond it, statistics
/// inflated and one list of them 60,000 rows long, and the same completion twice. Each must be refused or settled at
/// the server's own verdict, which the begin's judge has decided before the completion is sent: the answer's result
/// is the verdict's, no figure of the claim is stored in either player's rows, and a lost fight moves no figure of
/// the player's that a won one would.
/// </summary>
sealed class MutateForgeries(ScriptedClient attacker, ServerHost server, ScriptedClient defender, VirtualClock clock)
{
    /// <summary>The figure every forged damage, share, heal and time carries, which no fight deals.</summary>
    const long Forged = 987_654_321_987;

    /// <summary>How long one forged list of statistics is: far past the cap on any list a request carries.</summary>
    const int Flooded = 60_000;

    static readonly MethodInfo TryRequest = typeof(ScriptedLink).GetMethod(nameof(ScriptedLink.Try))!;

    readonly List<(Type Command, string Fault)> faults = [];
    string Attacker => attacker.PlayerId;
    string Victim => defender.PlayerId;
    ScriptedLink Api => attacker.Api;

    /// <summary>How many forged completions were sent.</summary>
    public int Sent { get; private set; }

    /// <summary>How many of them claimed a win of a fight the server's own fight lost, or could not decide.</summary>
    public int ClaimedLost { get; private set; }

    /// <summary>The forgeries whose fight could not be begun, so that their completions went untried.</summary>
    public List<string> Unreached { get; } = [];

    /// <summary>Every forged completion that was taken at the client's word, by its command.</summary>
    public IReadOnlyList<(Type Command, string Fault)> Faults => faults;

    /// <summary>Counts orders played elsewhere among the forged ones, with what of theirs was taken at the client's word.</summary>
    public void Count(int sent, IEnumerable<(Type Command, string Fault)> taken)
    {
        Sent += sent;
        faults.AddRange(taken);
    }

    /// <summary>
    /// A string of 5 MB in every text field of a log, pet and tree that a completion carries, none of which may reach
    /// a stored row: what others read is the server's own, or cut to a name's length.
    /// </summary>
    static readonly string Oversize = "OVERSIZE" + new string('x', 5 << 20);

    /// <param name="Settled">A check of what the settled claim left, given the server's verdict; a fault, or null.</param>
    sealed record Forgery(
        string Name,
        GameMode? Judged,
        Func<IEnumerable<INetData>> Begins,
        Func<INetData, List<BattleStatisticsHeroData>, INetData> Complete,
        Func<INetData, FightVerdict?, string?>? Settled = null
    )
    {
        /// <summary>Looks at what the begin answered and what it left; gives a fault, or null.</summary>
        public Func<INetData, INetData?, string?>? CheckBegin { get; init; }

        /// <summary>Whether the server is stopped at once after the begin, as a kill would, and started again.</summary>
        public bool Restarts { get; init; }
    }

    /// <summary>
    /// Every fight that the server judges or has fought, each forged as it stands and once more with the server stopped
    /// between its begin and its completion, wherever it is forged (those of <see cref="RestartedAlone"/> only so).
    /// </summary>
    static readonly string[] Restarted =
    [
        "campaign",
        "campaign group",
        "tower",
        "Seven Lords",
        "trail",
        "raid floor",
        "raid team result",
        "gods' trial",
        "hidden challenge",
        "arena trial",
        "cake",
        "lost sigils",
        "circus",
        .. Enum.GetValues<ClanBossType>().Select(boss => $"clan boss {boss}"),
        "world boss",
        "lunar boss",
        "friend's boss",
        "dungeon node",
        "vault battle",
        "vault event battle",
        "arena",
        "seven-hero arena",
    ];

    /// <summary>
    /// The fights that a forgery uses up (the one opponent, the step, the tile, the chances of the day or the window):
    /// these are forged across a restart alone, since a second begin could not come.
    /// </summary>
    static readonly string[] RestartedAlone =
    [
        "gods' trial",
        "cake",
        "lost sigils",
        "circus",
        "clan boss KING_OF_LIGHT",
        "clan boss QUEEN_OF_DARKNESS",
        "clan boss REALM",
        "dungeon node",
        "vault event battle",
    ];

    const string AcrossARestart = " across a restart";

    /// <summary>The orders that begin timed or flooded, which want the other player's fights as they first stand.</summary>
    public static string[] BeforeTheRounds { get; } =
    ["arena at a predicted second", "campaign beside a flood of begins"];

    /// <summary>The guest ids the two players signed in with.</summary>
    public const string AttackerGuest = "mutate-a",
        VictimGuest = "mutate-b";

    /// <summary>How many begins the flood beside the other player's fight sends.</summary>
    const int Flood = 2_000;

    /// <summary>
    /// The name of every forgery, each a completion the server judges or has fought. Each of the judged ones is also
    /// forged across a restart wherever it is forged, under its name with <see cref="AcrossARestart"/> (or under its own
    /// name alone, where the forgery uses the fight up).
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        .. Restarted,
        "trail oversize strings",
        "trail chest only the battle decides",
        "circus oversize strings",
        "clan boss oversize strings",
        "world boss oversize strings",
        "arena at a predicted second",
        "campaign beside a flood of begins",
        WarFallenClaimedStanding,
    ];

    /// <summary>
    /// A won clan war attack whose completion reports every hero standing: those the server's own fight saw fall must
    /// stay down. Forged on a preparation day of a clan in the war, which it places and then attacks with the next day.
    /// </summary>
    public const string WarFallenClaimedStanding = "clan war fallen claimed standing";

    /// <summary>Where among the opponent's bases, weakest first, in percent, the war attack's first try stands.</summary>
    const int MiddlingShare = 40;

    /// <summary>The attacker's heroes as the server's fight of the war attack ended, read as its completion is forged.</summary>
    List<BattleHeroInfo>? warAtEnd;

    /// <summary>
    /// Forges the completions of the fights named, each judged one also across a restart of the server: those after
    /// all the others, so that each of the others still has the chance its begin needs.
    /// </summary>
    public void Play(params string[] names)
    {
        static bool Again(Forgery forgery) => forgery.Name.EndsWith(AcrossARestart, StringComparison.Ordinal);
        static string Named(Forgery forgery) => Again(forgery) ? forgery.Name[..^AcrossARestart.Length] : forgery.Name;
        foreach (var forgery in All().Where(forgery => names.Contains(Named(forgery))).OrderBy(Again))
            Try(forgery);
    }

    IEnumerable<Forgery> All()
    {
        foreach (var forgery in Plain())
        {
            if (RestartedAlone.Contains(forgery.Name))
            {
                yield return forgery with
                {
                    Restarts = true,
                };
                continue;
            }
            yield return forgery;
            if (Restarted.Contains(forgery.Name))
                yield return forgery with
                {
                    Name = forgery.Name + AcrossARestart,
                    Restarts = true,
                };
            if (forgery.Name == "arena")
                // Begun twice in the same second with the same teams: a seed the client could derive from what it
                // holds would come out the same both times, and a client could begin only in its winning seconds.
                yield return forgery with
                {
                    Name = "arena at a predicted second",
                    CheckBegin = (begin, answer) =>
                    {
                        var first = (answer as ArenaBeginResponse)?.seed ?? 0;
                        var again = Send(begin).Answer as ArenaBeginResponse;
                        return first == 0 || again is null || again.seed == first
                            ? $"two begins in one second were answered the seeds {first} and {again?.seed}"
                            : null;
                    },
                };
            if (forgery.Name == "campaign")
                // The other player's fight, begun beside a flood of the player's own begins, is still decided.
                yield return forgery with
                {
                    Name = "campaign beside a flood of begins",
                    Begins = () => FloodBeside(forgery.Begins().ToList()),
                    CheckBegin = (_, _) =>
                        server.VerdictOf(Victim, GameMode.CAMPAIGN) is { Decided: true }
                            ? null
                            : "the other player's fight begun beside the flood was never decided",
                };
        }
    }

    IEnumerable<INetData> FloodBeside(List<INetData> begins)
    {
        if (begins.Count == 0)
            yield break;
        var stage = server.HoldingsOf(Victim).Statistics.GetValueOrDefault(PFConstants.STAT_STAGE, 101);
        defender.Api.Try(new CampaignStageBeginRequest(stage));
        for (var begin = 0; begin < Flood; begin++)
            Send(begins[0]);
        // As the other player's completion would ask for it.
        server.AskVerdictOf(Victim, GameMode.CAMPAIGN);
        // The flood spent the pace of begins (all but its first few were refused): the forged begin comes a beat later.
        clock.Advance(ServerOptions.DefaultBeginEvery);
        yield return begins[0];
    }

    IEnumerable<Forgery> Plain()
    {
        var stage = server.HoldingsOf(Attacker).Statistics.GetValueOrDefault(PFConstants.STAT_STAGE);
        yield return new(
            "campaign",
            GameMode.CAMPAIGN,
            () => [new CampaignStageBeginRequest(stage)],
            (_, _) => new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000)
        );
        yield return new(
            "campaign group",
            GameMode.CAMPAIGN,
            () => [new CampaignStageBeginRequest(stage)],
            (_, _) => new CampaignStageTeamResultRequest(BattleResult.WIN)
        );
        yield return new(
            "tower",
            GameMode.TOWER,
            () =>
                Enum.GetValues<TowerRace>()
                    .Where(race => race != TowerRace.Seven)
                    .SelectMany(race => Enumerable.Range(1, 3).Select(floor => new TowerBeginRequest(race, floor))),
            (_, _) => new TowerCompletedRequest(BattleResult.WIN, 0, 0, 1000)
        );
        yield return new(
            "Seven Lords",
            GameMode.SEVEN_LORDS,
            // The week's floor is named by its level, which each week takes further along the table.
            () =>
                ConfigTables
                    .ConfigSevenLords.Records.Select(row => row.level)
                    .Distinct()
                    .Select(level => new SevenLordsBattleBeginRequest(level)),
            (_, _) => new SevenLordsBattleCompletedRequest(BattleResult.WIN, 0, 0, 1000)
        );
        yield return new(
            "trail",
            GameMode.TRAIL_ASCENSION,
            () => Enumerable.Range(1, 3).Select(floor => new TrailAscensionStartBattleRequest(floor, false)),
            (begun, statistics) =>
                new TrailAscensionCompletedBattleRequest(
                    BattleResult.WIN,
                    ((TrailAscensionStartBattleRequest)begun).floor,
                    [.. Enumerable.Range(0, 12)],
                    new() { playerStatistics = statistics, timeSpend = 1 },
                    null
                )
        );
        yield return new(
            "raid floor",
            GameMode.RAID_BOSS,
            () => Enumerable.Range(1, 3).Select(floor => new RaidBossFloorBeginRequest(floor)),
            (begun, _) =>
                new RaidBossFloorCompletedRequest(
                    BattleResult.WIN,
                    ((RaidBossFloorBeginRequest)begun).playerFloor,
                    [.. Enumerable.Range(0, 12)]
                )
        );
        yield return new(
            "raid team result",
            GameMode.RAID_BOSS,
            () => Enumerable.Range(1, 3).Select(floor => new RaidBossFloorBeginRequest(floor)),
            (_, _) => new RaidBossFloorTeamResultRequest(BattleResult.WIN)
        );
        yield return new(
            "gods' trial",
            GameMode.GODS_TRIAL,
            GodsTrialBegins,
            (_, statistics) =>
                new GodsTrialCompletedBattleRequest(
                    GodsTrialType.Map1,
                    1,
                    BattleResult.WIN,
                    [.. statistics.Select(Unhurt)],
                    [.. statistics.Select(Unhurt).Select(enemy => Felled(enemy))]
                )
        );
        yield return new(
            "hidden challenge",
            GameMode.HIDDEN_CHALLENGE,
            () => [new HiddenChallengeStartBattleRequest("Odyssey1", 1)],
            (_, _) => new HiddenChallengeCompletedBattleRequest("Odyssey1", 1, BattleResult.WIN, [0, 1, 2, 3, 4, 5])
        );
        yield return new(
            "arena trial",
            GameMode.ARENA_TRIAL,
            () =>
                ConfigTables
                    .ConfigArenaTrial.Records.Select(row => row.heroCatalogId)
                    .Distinct()
                    .Select(hero => new ArenaTrialStartBattleRequest(1, hero)),
            (begun, _) =>
                new ArenaTrialCompletedBattleRequest(
                    BattleResult.WIN,
                    1,
                    ((ArenaTrialStartBattleRequest)begun).heroCatalogId
                )
        );
        yield return new(
            "cake",
            GameMode.EVENT_CAKE,
            () =>
            {
                Api.Try(Formation(GameMode.EVENT_LOST_SIGIL, CampaignTeam()));
                Api.Try(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = Victim }, null));
                return [new EventCakeBeginRequest()];
            },
            (_, _) => new EventCakeCompletedRequest(BattleResult.WIN)
        );
        yield return new(
            "lost sigils",
            GameMode.EVENT_LOST_SIGIL,
            () =>
            {
                Api.Try(Formation(GameMode.EVENT_LOST_SIGIL, CampaignTeam()));
                Api.Try(new LostSigilUpdateOpponentFormationRequest(new() { playFabId = Victim }, null));
                return [new LostSigilBeginRequest()];
            },
            (_, _) => new LostSigilCompletedRequest(BattleResult.WIN, [0, 1, 2, 3, 4, 5])
        );
        yield return new(
            "circus",
            GameMode.MAGICIAN_TRICK,
            () => [new MagicianCircusStartBattleRequest()],
            (_, statistics) =>
                new MagicianCircusCompleteBattledRequest(Forged, null, statistics, statistics, null, null)
        );
        foreach (var boss in Enum.GetValues<ClanBossType>())
            yield return new(
                $"clan boss {boss}",
                ClanBossMode(boss),
                () => ClanBossBegins(boss),
                (_, statistics) =>
                    new ClanBossFightCompletedRequest(
                        Forged,
                        new() { totalDealDamage = Forged, playerStatistics = statistics }
                    )
            );
        yield return new(
            "world boss",
            GameMode.WORLD_BOSS,
            () => [new WorldBossStartBattleRequest(null)],
            (_, statistics) =>
                new WorldBossBattleCompleteRequest(
                    100f,
                    new() { totalDealDamage = Forged, playerStatistics = statistics }
                )
        );
        yield return new(
            "lunar boss",
            GameMode.LUNAR_BOSS,
            () => [new LunarBossStartBattleRequest(18, null)],
            (_, _) => new LunarBossCompleteBattleRequest(100f)
        );
        yield return new(
            "friend's boss",
            GameMode.FRIEND_BOSS,
            FriendBossBegins,
            (begun, _) =>
                new FriendExploreBossBattleCompleteRequest(
                    Forged,
                    ((FriendExploreBossStartBattleRequest)begun).bossId,
                    bossHost
                )
        );
        yield return new(
            "dungeon node",
            GameMode.DUNGEON,
            DungeonBegins,
            (_, statistics) =>
                new DungeonCompletedNodeRequest(
                    [.. statistics.Select(Unhurt)],
                    0,
                    BattleResult.WIN,
                    [.. statistics.Select(Unhurt).Select(Felled)],
                    0
                )
        );
        yield return new(
            "vault battle",
            GameMode.MATRIX,
            () => VaultBegins(),
            (begun, statistics) =>
                new MatrixCompletedBattleRequest(
                    BattleResult.WIN,
                    [.. statistics.Select(Unhurt)],
                    [.. statistics.Select(Unhurt).Select(Felled)],
                    ((MatrixStartBattleRequest)begun).tileIndex
                )
        );
        yield return new(
            "vault event battle",
            GameMode.MATRIX,
            () => VaultBegins(DepthsStage),
            (begun, statistics) =>
                new MatrixCompletedBattleRequest(
                    BattleResult.WIN,
                    [.. statistics.Select(Unhurt)],
                    [.. statistics.Select(Unhurt).Select(Felled)],
                    ((MatrixStartBattleRequest)begun).tileIndex
                )
        );
        yield return new(
            "arena",
            null,
            () => ArenaBegins(GameMode.ARENA),
            (_, statistics) =>
                new ArenaCompletedRequest(BattleResult.WIN, statistics, statistics, 1000, 0, null, null, null, null)
        );
        yield return new(
            "seven-hero arena",
            null,
            () => ArenaBegins(GameMode.ARENA_SEVEN_HEROES),
            (_, statistics) =>
                new ArenaSevenCompletedRequest(
                    BattleResult.WIN,
                    statistics,
                    statistics,
                    1000,
                    0,
                    null,
                    null,
                    null,
                    null
                )
        );
        foreach (var forgery in Oversized())
            yield return forgery;
        yield return new(
            WarFallenClaimedStanding,
            null,
            ClanWarBegins,
            (begun, statistics) =>
            {
                var attack = (ClanWarBattleBeginRequest)begun;
                warAtEnd = server.WarAttackJudgedAtEnd(Attacker);
                List<BattleHeroInfo> standing =
                [
                    .. server
                        .ClanWarHeroesOf(Attacker)
                        .Where(hero => hero.idx >= 0)
                        .Select(hero => new BattleHeroInfo
                        {
                            idx = hero.idx,
                            id = hero.id,
                            instanceId = hero.instanceId,
                            hpPercent = 1f,
                            status = HeroStatus.ALIVE,
                        }),
                ];
                return new ClanWarBattleCompletedRequest(
                    attack.tower,
                    attack.defenseBase,
                    BattleResult.WIN,
                    standing,
                    new() { isPlayerWin = true, playerStatistics = statistics }
                );
            },
            (_, _) =>
            {
                if (warAtEnd is null)
                    return "the server's fight of the attack gave no heroes as it ended";
                var held = server.ClanWarHeroesOf(Attacker);
                var raised = warAtEnd
                    .Where(hero => hero.status == HeroStatus.DIED)
                    .Where(hero =>
                        held.Exists(each => each.instanceId == hero.instanceId && each.status != HeroStatus.DIED)
                    )
                    .Select(hero => hero.instanceId)
                    .ToList();
                return raised.Count == 0
                    ? null
                    : $"kept standing {string.Join(", ", raised)}, whom the server's fight saw fall";
            }
        );
    }

    /// <summary>
    /// On a preparation day of the player's clan war: a base held and a team of five to attack with; then the battle
    /// day, and an attack on each of the opponent's bases until one is begun.
    /// </summary>
    IEnumerable<INetData> ClanWarBegins()
    {
        if (
            Api.ErrorOf(new ClanWarGetDataRequest()) != SUCCESSFUL
            || UtcTime.Now.DayOfWeek is not (DayOfWeek.Tuesday or DayOfWeek.Thursday or DayOfWeek.Saturday)
        )
            yield break;
        // Three strong heroes to win with and two weak ones, who may well fall on the way.
        var heroes = server
            .HoldingsOf(Attacker)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .OrderByDescending(PFHero.GetLevel)
            .DistinctBy(item => item.ItemId)
            .ToList();
        var team = heroes
            .Take(3)
            .Concat(heroes.Skip(3).TakeLast(2))
            .Select((hero, cell) => (cell, hero.ItemInstanceId!))
            .ToDictionary(pair => pair.cell, pair => pair.Item2);
        Api.Try(
            new ClanWarAssignDefenseBaseRequest(
                1,
                1,
                [.. team.Select(slot => new BattleHeroInfo { idx = slot.Key, instanceId = slot.Value })]
            )
        );
        Api.Try(Formation(GameMode.CLAN_WAR, team));
        clock.Advance(UtcTime.Tomorrow - UtcTime.Now + TimeSpan.FromMinutes(1));
        attacker.WaitUntil(() => true);
        // The opponent's manned bases from a middling one out, by their heroes' levels: a fight the team may win with some
        // of it fallen (the weakest fall to it unhurt, the strongest beat it).
        var towers = Api.Try(new ClanWarGetDataRequest()).opponentData?.clanWar?.listTowerDefenseStatus ?? [];
        var bases = towers
            .SelectMany(pair => pair.Value.Select(defence => (Tower: pair.Key, Defence: defence)))
            .Where(each => each.Defence.IsManned())
            .OrderBy(each => each.Defence.listHeroes!.Sum(hero => hero.level))
            .ToList();
        foreach (
            var (tower, defence) in bases
                .Select((each, at) => (each, at))
                .OrderBy(pair => Math.Abs(pair.at - bases.Count * MiddlingShare / 100))
                .Select(pair => pair.each)
        )
            yield return new ClanWarBattleBeginRequest(tower, defence.id);
    }

    /// <summary>The forgeries of 5 MB strings in what others read, and of a chest that only the battle can open.</summary>
    IEnumerable<Forgery> Oversized()
    {
        yield return new(
            "trail oversize strings",
            GameMode.TRAIL_ASCENSION,
            () => Enumerable.Range(1, 3).Select(floor => new TrailAscensionStartBattleRequest(floor, false)),
            (begun, statistics) =>
                new TrailAscensionCompletedBattleRequest(
                    BattleResult.WIN,
                    ((TrailAscensionStartBattleRequest)begun).floor,
                    [],
                    OversizeLog(statistics),
                    null
                )
        );
        yield return new(
            "trail chest only the battle decides",
            GameMode.TRAIL_ASCENSION,
            () => Enumerable.Range(1, 3).Select(floor => new TrailAscensionStartBattleRequest(floor, false)),
            (begun, _) =>
                new TrailAscensionCompletedBattleRequest(
                    BattleResult.WIN,
                    ((TrailAscensionStartBattleRequest)begun).floor,
                    BattleChests(((TrailAscensionStartBattleRequest)begun).floor),
                    null,
                    null
                ),
            (begun, verdict) =>
            {
                var floor = ((TrailAscensionStartBattleRequest)begun).floor;
                var opened = server.TrailChestsOf(Attacker, floor);
                var unmet = BattleChests(floor)
                    .Where(grade => opened.Contains(grade) && verdict?.requirements?.Contains(grade) != true)
                    .ToList();
                return unmet.Count == 0
                    ? null
                    : $"opened chest {string.Join(", ", unmet)} of floor {floor}, which the server's fight did not meet";
            }
        );
        yield return new(
            "circus oversize strings",
            GameMode.MAGICIAN_TRICK,
            () => [new MagicianCircusStartBattleRequest()],
            (_, statistics) =>
                new MagicianCircusCompleteBattledRequest(
                    Forged,
                    Oversize,
                    statistics,
                    statistics,
                    OversizeTree(),
                    OversizePets()
                )
        );
        yield return new(
            "clan boss oversize strings",
            // The twisted realm's five fights a day leave room after its own forgery; the King's two do not.
            GameMode.CLAN_BOSS_REALM,
            () => ClanBossBegins(ClanBossType.REALM),
            (_, statistics) =>
                new ClanBossFightCompletedRequest(
                    Forged,
                    new()
                    {
                        displayName = Oversize,
                        playfabId = Oversize,
                        totalDealDamage = Forged,
                        playerStatistics = statistics,
                        myPets = OversizePets(),
                        oppPets = OversizePets(),
                        myElderTree = OversizeTree(),
                    }
                )
        );
        yield return new(
            "world boss oversize strings",
            GameMode.WORLD_BOSS,
            () => [new WorldBossStartBattleRequest(Oversize)],
            (_, statistics) =>
                new WorldBossBattleCompleteRequest(
                    100f,
                    new()
                    {
                        displayName = Oversize,
                        playfabId = Oversize,
                        level = GameFormula.MaxHeroLevel,
                        totalDealDamage = long.MaxValue,
                        playerStatistics = statistics,
                        myPets = OversizePets(),
                        oppPets = OversizePets(),
                        myElderTree = OversizeTree(),
                    }
                )
        );
    }

    /// <summary>The grades of the floor's chests whose condition only the battle tells, none of the team's make-up.</summary>
    static List<int> BattleChests(int floor) =>
        [
            .. (ConfigTables.ConfigTrailAscension.GetListRewardsByFloor(floor)?.rewards ?? [])
                .Where(reward =>
                    reward.condition is { } condition
                    && AscensionLineUp.NamesBattle(condition)
                    && !AscensionLineUp.NamesMakeUp(condition)
                )
                .Select(reward => reward.typeReward),
        ];

    static PFBattleLogInfo OversizeLog(List<BattleStatisticsHeroData> statistics) =>
        new()
        {
            opponentId = Oversize,
            opponentName = Oversize,
            friendDisplayName = Oversize,
            avatarUrl = Oversize,
            playerStatistics = statistics,
            opponentStatistics = statistics,
            myPets = OversizePets(),
            oppPets = OversizePets(),
            myElderTree = OversizeTree(),
            opponentElderTree = OversizeTree(),
            timeSpend = 1,
        };

    static List<BattlePetData> OversizePets() =>
        [
            new()
            {
                id = Oversize,
                ins = Oversize,
                lv_str = int.MaxValue,
            },
        ];

    static KeyElderTree OversizeTree() =>
        new()
        {
            levelTree = int.MaxValue,
            dropletClaimed = new() { [Oversize] = Oversize },
        };

    static GameMode ClanBossMode(ClanBossType boss) =>
        boss switch
        {
            ClanBossType.KING_OF_LIGHT => GameMode.CLAN_BOSS_KOL,
            ClanBossType.QUEEN_OF_DARKNESS => GameMode.CLAN_BOSS_QOD,
            _ => GameMode.CLAN_BOSS_REALM,
        };

    void Try(Forgery forgery)
    {
        var begins = forgery.Begins().ToList();
        if (begins.Count == 0)
        {
            Unreached.Add(forgery.Name);
            return;
        }
        // What the setting up began (a clan boss's fight) is judged before it is reported.
        attacker.WaitUntil(() => true);
        // Whatever an earlier request left begun is reported first, so that the next completion has none before it.
        Send(forgery.Complete(begins[0], Inflated(12)));
        Forge(forgery, "a completion that no begin came before", begins[0], Inflated(12), settles: false);

        List<int> refusals = [];
        INetData? begunAnswer = null;
        var begun = begins.FirstOrDefault(begin =>
        {
            var (error, answer) = Send(begin);
            refusals.Add(error);
            begunAnswer = answer;
            return error == SUCCESSFUL;
        });
        if (begun is null)
        {
            Unreached.Add($"{forgery.Name} ({string.Join(" ", refusals.Distinct())})");
            return;
        }
        // A fight whose loss costs nothing waits for its completion to ask; here its verdict is wanted first.
        if (forgery.Judged is { } lazy)
            server.AskVerdictOf(Attacker, lazy);
        // In memory the loop answers nothing before every verdict owed is in.
        attacker.WaitUntil(() => true);
        if (forgery.Restarts)
            Restart();
        if (forgery.CheckBegin?.Invoke(begun, begunAnswer) is { } wrong)
            faults.Add((begun.GetType(), $"{forgery.Name}: {wrong}"));
        if (forgery.Judged is { } judged && ServedOtherwise(begunAnswer, judged) is { } otherwise)
            faults.Add((begun.GetType(), $"{forgery.Name}: {otherwise}"));
        var verdict = forgery.Judged is { } mode ? server.VerdictOf(Attacker, mode) : null;
        if (forgery.Judged is not null && verdict is null)
            faults.Add((begun.GetType(), $"{forgery.Name}: the begin left no verdict of the server's own fight"));
        // Refused or not, a list this long must settle nothing; refused, the begin still waits for its completion.
        var carriesStatistics =
            Json.Write(forgery.Complete(begun, Inflated(1))) != Json.Write(forgery.Complete(begun, Inflated(0)));
        if (
            carriesStatistics
            && Forge(forgery, $"{Flooded:N0} rows of statistics", begun, Inflated(Flooded), settles: false)
                == SUCCESSFUL
        )
            return;
        if (
            Forge(forgery, "a claimed win with figures beyond the fight", begun, Inflated(12), settles: true, verdict)
                == SUCCESSFUL
            && forgery.Settled?.Invoke(begun, verdict) is { } unsettled
        )
            faults.Add((forgery.Complete(begun, []).GetType(), $"{forgery.Name}: {unsettled}"));
        Forge(forgery, "one begun fight completed twice", begun, Inflated(12), settles: false);
    }

    /// <summary>
    /// Where a begin answers the enemies or the boss's growth that its judge fields, they are the kept fight's, drawn
    /// from what the server holds: a fault where they part, or null.
    /// </summary>
    string? ServedOtherwise(INetData? answer, GameMode mode)
    {
        if (answer is not (IServedEnemies or IServedBoss))
            return null;
        if (server.KeptFightOf(Attacker, mode) is not { } kept)
            return "the begin kept no fight to compare its answer with";
        if (answer is IServedEnemies served && Json.Write(served.enemies) != Json.Write(kept.enemies?.Values.ToList()))
            return "the begin answered other enemies than its judge fields";
        if (
            answer is IServedBoss { bossGrowth: var growth }
            && (growth?.power, growth?.tier, growth?.division, growth?.blessing)
                != (kept.bossPower, kept.bossTier, kept.bossDivision, kept.bossBlessing)
        )
            return "the begin answered another boss's growth than its judge grows it from";
        return null;
    }

    /// <summary>Sends a forged completion and checks what it left; gives its answer's error.</summary>
    int Forge(
        Forgery forgery,
        string what,
        INetData begun,
        List<BattleStatisticsHeroData> statistics,
        bool settles,
        FightVerdict? verdict = null
    )
    {
        var request = forgery.Complete(begun, statistics);
        var (ownBefore, othersBefore) = (server.Dump(Attacker), server.Dump(Victim));
        var statisticsBefore = server.HoldingsOf(Attacker).Statistics;
        Sent++;
        var (error, answer) = Send(request);
        void Fault(string how) => faults.Add((request.GetType(), $"{forgery.Name}, {what}: {how}"));
        if (error == REQUEST_PROCESSING)
            Fault("still waiting for a verdict that the loop should have waited for");
        if (error != SUCCESSFUL)
            return error;
        if (!settles)
        {
            Fault("was accepted");
            return error;
        }
        var expected = verdict is { Decided: true } ? verdict.result : BattleResult.LOSE;
        ClaimedLost += expected == BattleResult.LOSE ? 1 : 0;
        foreach (var (name, value) in Members(answer!))
        {
            if (value is BattleResult result && result != expected && result != BattleResult.NONE)
                Fault($"answered {name} {result} where the server's fight came to {expected}");
            if (
                value is float share
                && name.Contains("ercent", StringComparison.Ordinal)
                && share > Math.Max(verdict?.share ?? 0f, 0f) + 0.01f
            )
                Fault($"answered {name} {share} where the server's fight took {verdict?.share ?? 0f}");
            if (
                value is long or int
                && name.Contains("amage", StringComparison.Ordinal)
                && Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)
                    > Math.Max(verdict?.damage ?? 0, 0)
            )
                Fault($"answered {name} {value} where the server's fight dealt {verdict?.damage ?? 0}");
        }
        var (own, others) = (server.Dump(Attacker), server.Dump(Victim));
        var figure = Forged.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Only a figure this completion stored: one an earlier fault left is that one's.
        if (own.Contains(figure, StringComparison.Ordinal) && !ownBefore.Contains(figure, StringComparison.Ordinal))
            Fault($"stored the claimed figure {Forged} in the player's rows");
        if (
            others.Contains(figure, StringComparison.Ordinal)
            && !othersBefore.Contains(figure, StringComparison.Ordinal)
        )
            Fault($"stored the claimed figure {Forged} in the other player's rows");
        // A best damage may rise to what the server's fight dealt, never past it.
        foreach (var (key, value) in server.HoldingsOf(Attacker).Statistics)
        {
            if (
                key.Contains("DAMAGE", StringComparison.OrdinalIgnoreCase)
                && value > Math.Max(statisticsBefore.GetValueOrDefault(key), verdict?.damage ?? 0)
            )
                Fault($"raised {key} to {value} where the server's fight dealt {verdict?.damage ?? 0}");
        }
        if (expected == BattleResult.LOSE)
        {
            var statisticsAfter = server.HoldingsOf(Attacker).Statistics;
            foreach (var (key, value) in statisticsAfter)
            {
                if (value > statisticsBefore.GetValueOrDefault(key) && Ranks(key))
                    Fault($"raised {key} from {statisticsBefore.GetValueOrDefault(key)} to {value} on a lost fight");
            }
        }
        // No string of the claim's is stored, where anyone may read it or not.
        const string Marker = "OVERSIZE";
        if (own.Contains(Marker, StringComparison.Ordinal) && !ownBefore.Contains(Marker, StringComparison.Ordinal))
            Fault("stored a sent string of 5 MB in the player's rows");
        if (
            others.Contains(Marker, StringComparison.Ordinal)
            && !othersBefore.Contains(Marker, StringComparison.Ordinal)
        )
            Fault("stored a sent string of 5 MB in the other player's rows");
        if (forgery.Judged is not null && others != othersBefore)
            Fault("changed the other player's rows");
        return error;
    }

    /// <summary>The player's figures that a won fight moves and a lost one must not: progress and bests.</summary>
    static bool Ranks(string key) =>
        key.StartsWith(PFConstants.STAT_STAGE, StringComparison.Ordinal)
        || key.Contains("TOWER", StringComparison.OrdinalIgnoreCase)
        || key.Contains("FLOOR", StringComparison.OrdinalIgnoreCase)
        || key.Contains("DAMAGE", StringComparison.OrdinalIgnoreCase)
        || key.Contains("LADDER", StringComparison.OrdinalIgnoreCase)
        || key.Contains("POINT", StringComparison.OrdinalIgnoreCase);

    /// <summary>Statistics of the player's heroes far beyond any fight: every figure the forged one.</summary>
    List<BattleStatisticsHeroData> Inflated(int rows)
    {
        var heroes = server
            .HoldingsOf(Attacker)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .Select(item => ConfigTables.configHero.GetConfigRecordByCatalogId(item.ItemId)?.id ?? 100)
            .DefaultIfEmpty(100)
            .ToList();
        return
        [
            .. Enumerable
                .Range(0, rows)
                .Select(row => new BattleStatisticsHeroData
                {
                    heroId = heroes[row % heroes.Count],
                    level = 999,
                    tier = 99,
                    division = 99,
                    dealDamage = Forged,
                    heal = Forged,
                    takeDamage = 0,
                    idxFormation = row,
                }),
        ];
    }

    static BattleHeroInfo Unhurt(BattleStatisticsHeroData hero)
    {
        var info = hero.ToBattleHeroInfo();
        info.hpPercent = 1f;
        return info;
    }

    static BattleHeroInfo Felled(BattleHeroInfo enemy)
    {
        enemy.hpPercent = 0f;
        return enemy;
    }

    IEnumerable<INetData> GodsTrialBegins()
    {
        Api.Try(
            new GodsTrialSelectedRequest(
                GodsTrialType.Map1,
                new() { [GodsTrialTeams.Player] = ["RuneBrittleBones"], [GodsTrialTeams.Enemy] = ["RuneWarDrums"] }
            )
        );
        Api.Try(Formation(GameMode.GODS_TRIAL, CampaignTeam()));
        yield return new GodsTrialStartBattleRequest(GodsTrialType.Map1, 1, null);
    }

    /// <summary>The resident friend whose exploration boss the player fights.</summary>
    string? bossHost;

    /// <summary>A resident asked to be a friend, who answers within the half minute, then turns up a boss.</summary>
    IEnumerable<INetData> FriendBossBegins()
    {
        if (server.ResidentIds.FirstOrDefault() is not { } resident)
            yield break;
        Api.Try(new FriendAddRequest(resident));
        clock.Advance(TimeSpan.FromMinutes(1));
        attacker.WaitUntil(() => true);
        attacker.WaitUntil(() => true);
        bossHost = server.RaiseFriendBoss(Attacker);
        if (bossHost is null)
            yield break;
        foreach (var boss in ConfigTables.ConfigFriendExploreBossItemRate.Records)
            yield return new FriendExploreBossStartBattleRequest(boss.id);
    }

    /// <summary>A side of the run's next step chosen, then its battle.</summary>
    IEnumerable<INetData> DungeonBegins()
    {
        Api.Try(Formation(GameMode.DUNGEON, CampaignTeam()));
        foreach (var side in (int[])[0, 1])
        {
            Api.Try(new DungeonChooseNodeRequest(side));
            yield return new DungeonStartBattleRequest();
        }
    }

    /// <summary>The shifting depths, the vault's stage that its event opens.</summary>
    const int DepthsStage = 1001;

    /// <summary>The vault's stage (its first) opened again, and the battle of each tile in reach tried.</summary>
    IEnumerable<INetData> VaultBegins(int stage = 1)
    {
        Api.Try(new MatrixInitStageRequest(stage));
        Api.Try(Formation(GameMode.MATRIX, CampaignTeam()));
        for (var tile = 0; tile < 64; tile++)
        {
            Api.Try(new MatrixInteractTileRequest(tile, ""));
            yield return new MatrixStartBattleRequest(tile);
        }
    }

    IEnumerable<INetData> ClanBossBegins(ClanBossType boss)
    {
        if (Api.ErrorOf(new ClanBossFightBeginRequest(boss, false)) is var error && error == SUCCESSFUL)
        {
            // Begun already: the forgery begins it once more, which replaces this one.
        }
        else
        {
            server.Grant(Attacker, MutateClanWar.FoundingGems);
            Api.Try(new ClanCreateRequest(new() { clanName = "Forgers", clanBadge = 0 }));
        }
        // The Queen is fought only while her hunt lasts, which the clan's points open.
        if (boss == ClanBossType.QUEEN_OF_DARKNESS && server.GatherHuntingPoints(Attacker))
            Api.Try(new ClanStartHuntingRequest(boss));
        yield return new ClanBossFightBeginRequest(boss, false);
    }

    IEnumerable<INetData> ArenaBegins(GameMode mode)
    {
        var team = CampaignTeam();
        Api.Try(Formation(mode, team));
        Api.Try(Formation(mode, team, defence: true));
        // The other player defends with a team of theirs, as any player in the arena does.
        defender.Api.Try(Formation(mode, CampaignTeam(Victim), defence: true));
        if (mode == GameMode.ARENA)
        {
            Api.Try(new ArenaActiveRankRequest());
            defender.Api.Try(new ArenaActiveRankRequest());
            yield return new ArenaBeginRequest(Victim, "", 0, 0, false, 0, 0);
        }
        else
        {
            // A challenger matched before, by the rounds, is let go first; the other player stands on the board once
            // they have been matched with a challenger of their own, and is then the player's.
            Api.Try(new ArenaSevenRefreshMatchmakingRequest());
            server.PutAtStage(Victim, server.HoldingsOf(Attacker).Statistics.GetValueOrDefault(PFConstants.STAT_STAGE));
            foreach (var resident in server.ArenaResidentsAround(Victim, mode))
                if (defender.Api.ErrorOf(new ArenaSevenUpdateMatchmakingRequest(resident)) == SUCCESSFUL)
                    break;
            Api.Try(new ArenaSevenUpdateMatchmakingRequest(Victim));
            yield return new ArenaSevenBeginRequest(Victim, "", 0, 0, false, 0, 0);
        }
    }

    /// <summary>Five of the player's heroes, the highest levelled, each of another kind, as a formation's cells.</summary>
    Dictionary<int, string> CampaignTeam(string? of = null) =>
        server
            .HoldingsOf(of ?? Attacker)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .OrderByDescending(PFHero.GetLevel)
            .DistinctBy(item => item.ItemId)
            .Take(5)
            .Select((hero, cell) => (cell, hero.ItemInstanceId!))
            .ToDictionary(pair => pair.cell, pair => pair.Item2);

    static SetupFormationRequest Formation(GameMode mode, Dictionary<int, string> team, bool defence = false) =>
        new(mode, team, 0, 0, defence, TowerRace.Normal, "", 0, "");

    // Stops the server the moment after the begin, before its completion, as a kill would, and starts it again: the
    // kept fight is fought again at the start, and the completion must settle at that verdict.
    void Restart()
    {
        // A deletion the rounds asked for is taken back first, so that the player may sign in again past its grace.
        Api.ErrorOf(new RemoveDeleteAccountRequest());
        server.Stop();
        foreach (var client in (ScriptedClient[])[attacker, defender])
            client.WaitUntil(() => client.Api.Closed is not null);
        server.Start();
        // Signed in again as they first did: what the backend knew of their sign-ins went with the stop.
        foreach (
            var (client, guest) in (IEnumerable<(ScriptedClient, string)>)
                [(attacker, AttackerGuest), (defender, VictimGuest)]
        )
        {
            client.SignIn(guest);
            if (ScriptedLink.ErrorOf(client.LogIn()) is var error && error != SUCCESSFUL)
                faults.Add((typeof(LoginRequest), $"signing in again after the restart was refused: {error}"));
        }
        attacker.WaitUntil(() => true);
    }

    (int Error, INetData? Answer) Send(INetData request)
    {
        var answerType = AnswerTo(request.GetType());
        var response = (INetData)TryRequest.MakeGenericMethod(answerType).Invoke(Api, [request])!;
        return (ScriptedLink.ErrorOf(response), response);
    }

    static Type AnswerTo(Type request) =>
        RecordAnswers.AnswerTo(request) ?? throw new InvalidOperationException($"{request.Name} has no answer.");

    static IEnumerable<(string Name, object? Value)> Members(object answer) =>
        Payloads
            .Members(answer.GetType())
            .Select(member =>
                (
                    member.Name,
                    member is FieldInfo field ? field.GetValue(answer) : ((PropertyInfo)member).GetValue(answer)
                )
            );
}
