using System.Globalization;
using System.Net;

namespace Ombrelis.Server;

/// <summary>
/// The local server as its owner sees it, in the game, alone or in a test. Use it from one thread: the owner's, or,
/// once it serves on a thread of its own (<see cref="RunOnOwnThread"/>), that one alone, and the owner then reaches it
/// through <see cref="Access"/> only. After a stop it starts again on the same ports, so <see cref="Access"/> stays good.
/// </summary>
public sealed partial class ServerHost : IDisposable
{
    readonly ServerOptions options;
    readonly HttpInbox inbox = new();
    readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Thread? loop;
    CancellationTokenSource? loopStop;
    GameServer? server;
    HttpFront? front;

    public ServerHost(ServerOptions options)
    {
        this.options = options;
        Ports = ServerPorts.From(options.Port);
        Access = options.InMemory
            ? new(inbox, new MemoryNetwork(), options.ConnectionKey)
            : new(new SocketHttpTransport(address.Task), SocketNetwork.Instance, options.ConnectionKey);
    }

    /// <summary>
    /// A start in the background failed, or the saved game cannot be written. Raised while polling, on the server's own
    /// thread when it has one.
    /// </summary>
    public event Action<Exception>? Failed;

    /// <summary>
    /// Raised inside each transaction once its changes are written and before they are committed, with the request
    /// that asked for them (a wire record or an <see cref="HttpCall"/>), or null for the host's own work. For tools
    /// that check what survives a crash: <see cref="Fingerprint"/> then reads the store as it will be committed.
    /// </summary>
    public event Action<object?>? Committing;

    /// <summary>Raised after each commit, before anything is pushed or answered.</summary>
    public event Action? Committed;

    /// <summary>The way in for a client in this process. It can be used before the server is up.</summary>
    public ServerAccess Access { get; }
    public ServerSwitches Switches { get; } = new();
    public ServerPorts Ports { get; private set; }

    /// <summary>Every player's account, oldest first: the residents are not among them.</summary>
    public List<string> PlayerIds => Transact(PlayerIdsOf);

    static List<string> PlayerIdsOf(Realm realm) => Account.AllIds(realm.Db).Except(Residents.Ids(realm.Db)).ToList();

    /// <summary>
    /// The players who have logged in to the API. A first start signs in with a new id each time until it keeps the
    /// answer, so a start that ended before keeping it leaves an account that never logged in, and holds nothing.
    /// </summary>
    public List<string> EnteredPlayerIds =>
        Transact(realm => PlayerIdsOf(realm).Where(id => realm.Peek(id).Account.Server > 0).ToList());

    /// <summary>The realm's residents, in seeding order.</summary>
    public List<string> ResidentIds => Transact(realm => Residents.Ids(realm.Db));

    /// <summary>Seeds every resident that a new store still lacks at once, rather than a slice each poll. Gives how many there are.</summary>
    public int SeedResidents() => Running.SeedResidents(TimeSpan.MaxValue);

    /// <inheritdoc cref="RealmCensus"/>
    public RealmCensus Census() => Transact(RealmCensus.Take);

    /// <summary>The player's event records that carried state from an earlier window into the one open now.</summary>
    public List<string> EventStateCarried(string playerId) =>
        Transact(realm => EventStates.StampAndFindCarried(realm.RequirePlayer(playerId)));

    /// <summary>The longest that one turn of the realm clock took since the last call, seeding included: what it held up a frame by.</summary>
    public TimeSpan TakeLongestRealmTurn()
    {
        var longest = Running.LongestRealmTurn;
        Running.LongestRealmTurn = TimeSpan.Zero;
        return longest;
    }

    /// <inheritdoc cref="GameServer.RealmClockCarriesOn"/>
    public bool RealmClockCarriesOn => Running.RealmClockCarriesOn;

    /// <summary>
    /// Each realm-clock hook's turns since the last call, the costliest first; the first call starts the measuring,
    /// which then goes on until the server stops.
    /// </summary>
    public List<RealmHookCost> TakeRealmClockCosts() => (Running.RealmCosts ??= new()).Take();

    /// <summary>How many players were settled at their saving since the last call, and what that cost, while measured.</summary>
    public (int Count, TimeSpan Total) TakeSettles() => (Running.RealmCosts ??= new()).TakeSettles();

    /// <summary>What each kind of stored thing holds, in rows and bytes, for tools that look for what keeps growing.</summary>
    public List<(string What, long Rows, long Bytes)> StoreSizes() => Running.StoreSizes();

    /// <summary>The fights waiting for the judge, in each player's line.</summary>
    internal FightJudging Judging => Running.Judging;

    /// <summary>How many transactions the running server has committed.</summary>
    internal long Commits => Running.Commits;

    /// <summary>How many fights the judge has yet to answer, for tools that wait until every verdict is in.</summary>
    public int FightsOwed => Running.Judging.Owed;

    GameServer Running
    {
        get
        {
            if (loop is { } own && Thread.CurrentThread != own)
                throw new InvalidOperationException(
                    "The server serves on a thread of its own: reach it through Access."
                );
            return server ?? throw new InvalidOperationException("The server is not running.");
        }
    }

    /// <exception cref="IOException">The saved game or a port cannot be used. The message says why.</exception>
    public void Start()
    {
        if (server is not null)
            return;

        GameServer started = new(options, Switches, Access.Network, Ports);
        started.StorageFailed += Fail;
        started.Committing += request => Committing?.Invoke(request);
        started.Committed += () => Committed?.Invoke();
        try
        {
            front = options.InMemory ? null : new(options.Address, Ports.Http, inbox);
        }
        catch
        {
            started.Dispose();
            throw;
        }
        (server, Ports) = (started, started.Ports with { Http = front?.Port ?? 0 });
        var host = options.Address.Equals(IPAddress.Any) ? IPAddress.Loopback : options.Address;
        var url = new UriBuilder(Uri.UriSchemeHttp, host.ToString(), Ports.Http).Uri;
        started.Backend = front is null ? null : url;
        address.TrySetResult(url);
    }

    /// <summary>
    /// Starts the server unless it is started, and serves on a thread of its own until it stops, so that its owner
    /// never waits for a turn of the realm clock: the owner's calls and frames only pass messages, through
    /// <see cref="Access"/>. A start that fails is reported through <see cref="Failed"/>, on that thread.
    /// </summary>
    /// <param name="step">
    /// Called before each poll instead of resting when nothing was done, for tools that drive a virtual clock.
    /// </param>
    public void RunOnOwnThread(Action? step = null)
    {
        if (loop is not null)
            throw new InvalidOperationException("The server already has a thread of its own.");
        // Its network hands frames from one side's queue to the other's, which two threads would race for.
        if (options.InMemory)
            throw new InvalidOperationException("A server in memory is polled by its owner.");
        loopStop = new();
        var stop = loopStop.Token;
        loop = new(() => Serve(stop, step)) { Name = "Server loop", IsBackground = true };
        loop.Start();
    }

    /// <summary>Whether the server serves on a thread of its own, which then owns it.</summary>
    public bool HasOwnThread => loop is not null;

    public void Stop()
    {
        StopOwnThread();
        front?.Dispose();
        server?.Dispose();
        (front, server) = (null, null);
    }

    /// <summary>Serves what has arrived, without waiting for more.</summary>
    public void Poll()
    {
        inbox.AnswerAll(server);
        server?.Poll();
    }

    /// <summary>The loop of a server that runs alone.</summary>
    /// <param name="step">Called before each poll instead of resting when nothing was done.</param>
    public void Run(CancellationToken stop, Action? step = null)
    {
        while (!stop.IsCancellationRequested)
        {
            var commits = Running.Commits;
            step?.Invoke();
            Poll();
            if (step is null && Running.Commits == commits)
                stop.WaitHandle.WaitOne(1);
        }
    }

    /// <summary>A hash of everything stored: equal hashes, equal stores.</summary>
    public string Fingerprint() => Running.Fingerprint();

    /// <summary>Every stored row that belongs to the player, as text, for comparing one moment with another.</summary>
    public string Dump(string playerId) => Running.Dump(playerId);

    /// <summary>The class of every request and message that a handler answers.</summary>
    public IReadOnlyCollection<Type> Commands => [.. Running.Features.Handlers.Keys];

    /// <summary>What the player holds, as stored.</summary>
    public Holdings HoldingsOf(string playerId) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            return new Holdings(player.Wallet.All(), player.Statistics.All(), player.Inventory.All());
        });

    /// <summary>The player's bounty boards as stored, for tools that send heroes on their quests.</summary>
    public BountyHunter? BountyOf(string playerId) =>
        Transact(realm => realm.RequirePlayer(playerId).Blocks.Activity.bounty);

    /// <summary>The player learns of it at the next request. A time in the past lifts a ban.</summary>
    public void Ban(string playerId, string reason, DateTime until) =>
        Transact(realm => realm.RequirePlayer(playerId).Account.Ban = new(reason, until));

    public void Grant(string playerId, GiftPack pack) => Transact(realm => realm.RequirePlayer(playerId).Grant(pack));

    /// <summary>
    /// Has the player's first resident friend turn up an exploration boss, as a collected quest now and then does, so
    /// that it reaches the player as a friend's boss. Answers the resident, or null without a resident friend. For
    /// staging journeys: the draw itself is left to chance.
    /// </summary>
    public string? RaiseFriendBoss(string playerId) =>
        ByFirstResidentFriend(playerId, Features.FriendExploration.Raise);

    /// <summary>
    /// Has the player's first resident friend, caught up, do what a staging asks of it. Answers the resident's id when it
    /// did, or null when the player has no resident friend or the friend could not.
    /// </summary>
    string? ByFirstResidentFriend(string playerId, Func<Player, bool> act) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            var residentId = player.Friends.With(FriendStatus.FRIEND).FirstOrDefault(realm.Server.IsResidentId);
            if (residentId is null)
                return null;
            var resident = realm.RequirePlayer(residentId);
            resident.CatchUp();
            return act(resident) ? residentId : null;
        });

    /// <summary>
    /// Gives the player's clan the hunting points that its fights of the King of Light would have gathered for one hunt
    /// of the Queen of Darkness, which a deputy may then start. Answers false when the player is in no clan. For tools.
    /// </summary>
    public bool GatherHuntingPoints(string playerId) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            if (Features.ClanBook.Find(realm, player.Blocks.Clan.info.id) is not { } stored)
                return false;
            Features.ClanDays.AddExp(realm, stored, 0, GameFormula.PointClanHuntingRequired);
            return true;
        });

    /// <summary>
    /// Has the strongest resident among the 20 around the player on the arena's board attack the player's defence now,
    /// as a resident's attack is fought: by the runner, else by the server's judge. Answers the resident's id, or null
    /// when no resident stands there. For staging journeys.
    /// </summary>
    public string? StageArenaAttack(string playerId) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            var mode = Features.ArenaMode.Arena;
            var resident = Features
                .ArenaBoards.Around(player, mode, 20)
                .Where(standing => realm.Server.IsResidentId(standing.PlayerId))
                .Select(standing => realm.RequirePlayer(standing.PlayerId))
                .MaxBy(other => Features.ArenaResidents.PowerOf(other, mode));
            if (resident is null)
                return null;
            var seed = PvPSeed.Of(mode.Mode, resident.Id, playerId, UtcTime.Now.Ticks, [], []);
            Features.ArenaResidents.AttackOn(resident, player, mode, seed);
            return resident.Id;
        });

    /// <summary>How many battles the realm has numbered: the next one begun takes the number after. For tools.</summary>
    public long BattlesNumbered => Transact(realm => realm.Shared.Get<Features.BattleCounter>().fought);

    /// <summary>Numbers a battle as the player's begin of one does, and answers its number. For tools.</summary>
    public long NumberBattleOf(string playerId) =>
        Transact(realm => Features.Judge.NextBattleId(realm.RequirePlayer(playerId)));

    /// <summary>
    /// The residents that stand around the player on a board of the arena's mode, the nearest first, as the player's
    /// client finds its challengers there. For tools.
    /// </summary>
    public List<string> ArenaResidentsAround(string playerId, GameMode mode) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            return Features
                .ArenaBoards.Around(player, Features.ArenaMode.Of(mode), 20)
                .Select(standing => standing.PlayerId)
                .Where(realm.Server.IsResidentId)
                .ToList();
        });

    /// <summary>
    /// Has the player's first resident friend, beaten on the trail's floor it has reached, call for help. Answers the
    /// resident's id, or null when the player has no resident friend or the trail is shut. For staging journeys.
    /// </summary>
    public string? RaiseTrailCall(string playerId) =>
        ByFirstResidentFriend(playerId, Features.TrailAscensions.CallForHelp);

    /// <summary>
    /// Lays today's exploration list out with a quest the player's stage opens and that asks the least power, first, since
    /// the day's draw may offer only quests beyond a new player. Answers its id, or null. For staging journeys.
    /// </summary>
    public int? OfferExplorationQuest(string playerId) =>
        Transact(realm => Features.FriendExploration.OfferOpenQuest(realm.RequirePlayer(playerId)));

    /// <summary>Puts the player at that campaign stage, as if every stage before it had been won. For staging journeys.</summary>
    /// <remarks>A staged player has been on the road before: today's login rewards count as taken.</remarks>
    /// <summary>
    /// Makes the server's draws, the seeds of the fights it judges among them, follow one stream from this seed, so
    /// that a staged battle plays the same each run. What the realm's clock draws as time passes follows a stream of its
    /// own from the same seed, so that its draws move no fight's. For staging journeys and seeded runs.
    /// </summary>
    public void SeedDraws(long seed) => Dice.SeedAll(seed);

    public void PutAtStage(string playerId, int stage) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            player.Statistics[PFConstants.STAT_STAGE] = stage;
            Features.HolidayLogins.TakenToday(player);
            return stage;
        });

    /// <summary>Gives the player that name, as the one rename a player makes for nothing. For staging journeys.</summary>
    public void Name(string playerId, string name) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            player.Account.Name = name;
            player.Statistics[PFConstants.STAT_RENAME_COUNT] = Math.Max(
                1,
                player.Statistics[PFConstants.STAT_RENAME_COUNT]
            );
            return name;
        });

    /// <summary>
    /// Puts the player at that VIP level with the experience that reaches it, its rewards left to claim as a rise
    /// leaves them. For staging journeys.
    /// </summary>
    public void PutAtVipLevel(string playerId, int level) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            var row =
                ConfigTables.ConfigVip.GetConfigRecordByLevel(level)
                ?? throw new ArgumentOutOfRangeException(nameof(level), level, "No such VIP level.");
            player.Statistics[PFConstants.STAT_VIP_EXP] = row.cumXP;
            player.Statistics[PFConstants.STAT_VIP_LEVEL] = level;
            return level;
        });

    /// <summary>
    /// Gives the player room for the heroes they hold, as the gems they would have spent on slots would have bought it,
    /// up to the most slots a player may buy. For staging journeys and tools that grant heroes by the hundred.
    /// </summary>
    public void MakeRoomForHeroes(string playerId) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            var slots = player.Blocks.Shop.shopHeroSlot;
            var held = player.Inventory.All().Count(item => item.ItemClass == PFConstants.CLASS_HERO);
            var step = Features.HeroSlots.SlotsPerPurchase;
            var wanted = Math.Min((held + step - 1) / step * step, Features.HeroSlots.MostSlots);
            slots.currentHeroSlot = Math.Max(slots.currentHeroSlot, wanted);
            return slots.currentHeroSlot;
        });

    /// <summary>
    /// Has the judge fight the player's kept fight of that mode now, where it would wait for its completion to ask:
    /// for tools that read its verdict before they complete it.
    /// </summary>
    public void AskVerdictOf(string playerId, GameMode mode) =>
        Transact(realm =>
        {
            Features.JudgedFights.AskAhead(realm.RequirePlayer(playerId), mode);
            return 0;
        });

    /// <summary>
    /// The server's own verdict on the fight the player has begun in that mode and not yet reported: null while there
    /// is none, or the judge has not answered. For tools that try forged completions.
    /// </summary>
    public FightVerdict? VerdictOf(string playerId, GameMode mode) =>
        Transact(realm => Features.JudgedFights.Kept(realm.RequirePlayer(playerId), mode)?.verdict);

    /// <summary>
    /// The fight the player has begun in that mode and not yet reported, as the judge fights it (a copy); null while
    /// there is none. For tools that try forged completions.
    /// </summary>
    public FightToJudge? KeptFightOf(string playerId, GameMode mode) =>
        Transact(realm =>
            Features.JudgedFights.Kept(realm.RequirePlayer(playerId), mode)?.fight is { } fight
                ? Json.Read<FightToJudge>(Json.Write(fight))
                : null
        );

    /// <summary>
    /// The server's verdict on each battle of the player's begun fight between players in that mode (one, or one a
    /// team of a tournament or colosseum match), from the player's side: true for a win; null while there is none or
    /// any is still to come. For tools that leave fights unreported.
    /// </summary>
    public List<bool>? BegunVerdictsOf(string playerId, GameMode mode) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            if (mode is GameMode.TOURNAMENT or GameMode.COLOSSEUM)
            {
                var verdicts =
                    mode == GameMode.TOURNAMENT
                        ? Features.TournamentJudging.VerdictsOf(player)
                        : Features.ColosseumJudging.VerdictsOf(player);
                return
                    verdicts is null
                    || verdicts.Exists(verdict =>
                        verdict
                            is Features.TournamentJudging.Verdict.Waiting
                                or Features.TournamentJudging.Verdict.Unfought
                    )
                    ? null
                    : verdicts.ConvertAll(verdict => verdict == Features.TournamentJudging.Verdict.Won);
            }
            return player.Private.Get<Features.PendingBattles>().byMode.GetValueOrDefault(mode)?.verdict switch
            {
                Features.Verdict.AttackerWon => [true],
                Features.Verdict.AttackerLost => [false],
                _ => null,
            };
        });

    /// <summary>
    /// The player's newest log of a fight between players in that mode (the arenas', or a tournament's or colosseum's
    /// match by team), as each battle's result and points changed; empty without one. For tools.
    /// </summary>
    public string NewestLogOf(string playerId, GameMode mode) =>
        Transact(realm =>
        {
            var logs = realm.RequirePlayer(playerId).Blocks.BattleLog;
            var battles = mode switch
            {
                GameMode.TOURNAMENT => logs
                    .tournament.teamBattleLog?.FirstOrDefault()
                    ?.OrderBy(team => team.Key)
                    .Select(team => team.Value),
                GameMode.COLOSSEUM => logs
                    .colosseum.teamBattleLog?.FirstOrDefault()
                    ?.OrderBy(team => team.Key)
                    .Select(team => team.Value),
                _ => Features.ArenaMode.Of(mode).LogsOf(realm.RequirePlayer(playerId)).Take(1),
            };
            return string.Join(
                ", ",
                (battles ?? []).Select(log =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{(log.isPlayerWin ? "won" : "lost")} {log.pointChanged:+0;-0;0} to {log.playerPoint}"
                    )
                )
            );
        });

    /// <summary>The player's defence in a mode, as a begin keeps it for the judge. For tools.</summary>
    public PlayerBattleDataResult DefenceOf(string playerId, GameMode mode) =>
        Transact(realm => Features.DefendingTeams.BattleDataOf(realm.RequirePlayer(playerId), mode));

    /// <summary>
    /// The grades of the chests the player has unlocked on that floor of this month's trail. For tools that try forged
    /// completions.
    /// </summary>
    public List<int> TrailChestsOf(string playerId, int floor) =>
        Transact(realm =>
            realm.RequirePlayer(playerId).Blocks.TrailAscension.info.listRewardsUnlocked?.GetValueOrDefault(floor)
                is { } grades
                ? [.. grades]
                : new List<int>()
        );

    /// <summary>
    /// Puts the player at those points of the colosseum season they joined, as the fights they won would have, and
    /// draws their opponents for them afresh, with <paramref name="facing"/> first where given. Answers false when
    /// either has not joined the season. For staging journeys.
    /// </summary>
    public bool PutAtColosseumPoints(string playerId, int points, string? facing = null) =>
        Transact(realm =>
        {
            var player = realm.RequirePlayer(playerId);
            var opponent = facing is null ? null : realm.RequirePlayer(facing);
            if (
                !Features.ColosseumSeason.RecordOf(player).hasActive
                || opponent is not null && !Features.ColosseumSeason.RecordOf(opponent).hasActive
            )
                return false;
            Features.ColosseumSeason.MoveTo(player, points);
            if (opponent is null)
                Features.ColosseumMatchmaking.Draw(player);
            else
                Features.ColosseumMatchmaking.DrawWithFirst(player, opponent);
            return true;
        });

    /// <summary>
    /// Gives the player's clan the level and the member rows that the clan war asks for, and pairs this week's war again
    /// so that it takes part. For staging journeys and tools.
    /// </summary>
    public void EnterClanWar(string playerId) =>
        Transact(realm =>
        {
            var clan = Features.ClanBook.Mine(realm.RequirePlayer(playerId)).Clan;
            Features.ClanWarRounds.Qualify(realm, clan);
            Features.ClanWarRounds.PairAgain(realm);
            return 0;
        });

    /// <summary>
    /// The attacker's heroes as the server's own fight of the war attack they have begun and not yet reported ended, each
    /// fallen or standing; null while there is none, or its fight gave none. For tools that try forged completions.
    /// </summary>
    public List<BattleHeroInfo>? WarAttackJudgedAtEnd(string playerId) =>
        Transact(realm =>
            realm
                .RequirePlayer(playerId)
                .Private.Get<Features.PendingBattles>()
                .byMode.GetValueOrDefault(GameMode.CLAN_WAR)
                ?.attackerStatesAtEnd
                is { } heroes
                ? Json.Read<List<BattleHeroInfo>>(Json.Write(heroes))
                : null
        );

    /// <summary>The player's clan war heroes as the server holds them, read afresh. For tools.</summary>
    public List<BattleHeroInfo> ClanWarHeroesOf(string playerId) =>
        Transact(realm =>
            Json.Read<List<BattleHeroInfo>>(Json.Write(realm.RequirePlayer(playerId).Blocks.Clan.clanWar.listHeroes))
            ?? []
        );

    /// <summary>The player's dungeon run as the server holds it, read afresh. For tools.</summary>
    public DungeonMode DungeonRunOf(string playerId) =>
        Transact(realm => Features.DungeonRuns.RunOf(realm.RequirePlayer(playerId)));

    /// <summary>The player's vault as the server holds it, read afresh. For tools.</summary>
    public MatrixMode MatrixOf(string playerId) =>
        Transact(realm => realm.RequirePlayer(playerId).Blocks.Matrix.matrix);

    /// <summary>The player's data as the server holds it, read afresh (a copy). For tools.</summary>
    public PFData DataOf(string playerId) =>
        Transact(realm => Json.Read<PFData>(Json.Write(realm.RequirePlayer(playerId).Blocks.OpenAll()))!);

    /// <summary>Begins the player's dungeon run afresh with runes on offer at its first step; gives them. For tools.</summary>
    public List<int> OfferDungeonRunes(string playerId) =>
        Transact(realm => Features.DungeonRuns.FreshRunOfferingRunes(realm.RequirePlayer(playerId)));

    /// <summary>Sets one of the player's counters, as the games they played would have. For staging journeys and tools.</summary>
    public void SetStatistic(string playerId, string name, int value) =>
        Transact(realm => realm.RequirePlayer(playerId).Statistics[name] = value);

    /// <summary>
    /// Brings up the dungeon's offers for the player, as a floor's boss beaten would, each slot holding its first choice.
    /// For staging journeys and tools.
    /// </summary>
    public void OfferDungeonDeals(string playerId) =>
        Transact(realm =>
        {
            Features.DungeonOffers.OfferFilled(realm.RequirePlayer(playerId));
            return 0;
        });

    /// <summary>Locks the hero for this window's custom growth packs, as the player's choice would. For staging tools.</summary>
    public void LockCustomGrowth(string playerId, string heroCatalogId) =>
        Transact(realm =>
        {
            Features.CustomGrowthPacks.LockFor(realm.RequirePlayer(playerId), heroCatalogId);
            return 0;
        });

    /// <summary>When the realm's next window of the event kind opens, or null when one is open now or none is planned.</summary>
    public DateTime? NextOpening(GameEventType kind) =>
        EventCalendar.Open(kind) is null ? EventCalendar.NextAfter(kind, UtcTime.Now)?.OpensAt : null;

    /// <summary>Lists a personal offer for the player, as clearing its stage would. For staging journeys and tools.</summary>
    public void OfferPersonal(string playerId, int shopId) =>
        Transact(realm =>
        {
            var pack =
                ConfigTables.ConfigIAPPack.GetConfigById(shopId)
                ?? throw new ArgumentException($"no pack {shopId}", nameof(shopId));
            Features.PersonalOffers.Offer(realm.RequirePlayer(playerId), pack);
            return pack.id;
        });

    /// <summary>Raises every copy of a hero the player holds to a tier, and to a division when one is given. For staging journeys and tools.</summary>
    public void Ascend(string playerId, string heroCatalogId, int tier, int division = -1) =>
        Transact(realm =>
        {
            var heroes = realm.RequirePlayer(playerId).Inventory.OfItem(heroCatalogId);
            heroes.ForEach(hero => PFHero.SetTier(hero, tier));
            if (division >= 0)
                heroes.ForEach(hero => PFHero.SetDivision(hero, division));
            return heroes.Count;
        });

    /// <summary>
    /// Sends the player, named by id or by name, an operator's gift mail, and gives back the mail's id; a null title and
    /// body give the usual words of a gift from the team.
    /// </summary>
    public string SendGift(
        string player,
        GiftPack contents,
        DateTime? expires,
        string? title = null,
        string? body = null
    ) =>
        Transact(realm =>
            Features.Mailbox.Send(
                Recipient(realm, player),
                title ?? Features.Mailbox.OperatorTitle,
                body ?? Features.Mailbox.OperatorBody,
                contents,
                expires
            )
        );

    /// <summary>Puts a letter in the inbox of the player, named by id or by name, and gives back its id.</summary>
    public string SendLetter(string player, string title, string body) =>
        Transact(realm => Features.Mailbox.Write(Recipient(realm, player), title, body));

    /// <summary>The ids of the player's gift mails, waiting and claimed.</summary>
    public List<string> MailIdsOf(string playerId) =>
        Transact(realm =>
        {
            var box = realm.RequirePlayer(playerId).Blocks.UndefinedMailBox;
            return box.UndefinedMails.Mails.Concat(box.ClaimedMails.Mails).Select(mail => mail.Id ?? "").ToList();
        });

    static Player Recipient(Realm realm, string player) =>
        realm.FindPlayer(player)
        ?? realm.FindPlayerNamed(player)
        ?? throw new ArgumentException($"No player has the id or the name '{player}'.", nameof(player));

    /// <summary>Sets the level of every hero of that kind the player holds.</summary>
    public void Level(string playerId, string heroCatalogId, int level) =>
        Transact(realm =>
        {
            var heroes = realm.RequirePlayer(playerId).Inventory.OfItem(heroCatalogId);
            heroes.ForEach(hero => PFHero.SetLevel(hero, level));
            return heroes.Count;
        });

    /// <summary>Signs a player in without their credentials.</summary>
    public string IssueTicket(string playerId) =>
        Transact(realm => realm.Tickets.Issue(realm.RequirePlayer(playerId).Id));

    /// <summary>Has the runner fight the job; <paramref name="done"/> gets the outcome on this loop, in a transaction.</summary>
    public long QueueBattle(BattleJob job, Action<BattleJobOutcome> done) =>
        Running.Jobs.Queue(job, (_, outcome) => done(outcome));

    /// <summary>The last battle queued with the player as its attacker, seed and teams as the server kept them.</summary>
    public BattleJob? LastBattleOf(string playerId) => Running.Jobs.LastQueuedBy(playerId);

    /// <summary>The last <paramref name="count"/> battles queued with the player as its attacker, the latest first.</summary>
    public IReadOnlyList<BattleJob> LastBattlesOf(string playerId, int count) =>
        Running.Jobs.LastQueuedBy(playerId, count);

    /// <summary>The battle jobs that runners are fighting, and those waiting for a runner.</summary>
    public (int Running, int Waiting) BattleJobsInHand => (Running.Jobs.Running, Running.Jobs.Waiting);

    public void Announce(string title, string body) => Transact(realm => TitleNews.Publish(realm, title, body));

    public void Dispose()
    {
        Stop();
        address.TrySetCanceled();
        (Access.Http as IDisposable)?.Dispose();
    }

    internal T Transact<T>(Func<Realm, T> work) => Running.Transact(work);

    internal BattleJobs Jobs => Running.Jobs;

    void Serve(CancellationToken stop, Action? step)
    {
        try
        {
            Start();
        }
        catch (Exception failure) when (server is null)
        {
            address.TrySetCanceled();
            Fail(failure);
            return;
        }
        while (!stop.IsCancellationRequested)
        {
            try
            {
                Run(stop, step);
            }
            catch (Exception failure)
            {
                // As a frame's work is guarded: the failure is logged and the loop goes on, after a rest that keeps
                // a failure that comes back every poll from flooding the log.
                SharedLog.Error($"The server's loop failed: {failure.Message}", failure);
                stop.WaitHandle.WaitOne(100);
            }
        }
    }

    // Lets the turn in hand finish, so that nothing it began is left half done, and takes the server back.
    void StopOwnThread()
    {
        if (loop is not { } own)
            return;
        loopStop?.Cancel();
        if (Thread.CurrentThread != own)
            own.Join();
        loopStop?.Dispose();
        (loop, loopStop) = (null, null);
    }

    void Fail(Exception failure)
    {
        if (Failed is null)
            SharedLog.Error(failure.Message, failure);
        else
            Failed(failure);
    }
}
