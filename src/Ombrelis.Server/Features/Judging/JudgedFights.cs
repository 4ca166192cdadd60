using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>
/// The server's word on a battle against the game's own enemies. The begin keeps the fight (the player's line-up as
/// the server holds it, the enemies of the stage, a seed the server draws and answers with) and has the judge fight
/// it; the completion is settled by that fight, never by the result, damage or statistics the client reports. The
/// client's figures are compared with the verdict and a difference is logged.
/// </summary>
static class JudgedFights
{
    /// <summary>A fight whose verdict has not come by then will not come, and settles as lost.</summary>
    public static readonly TimeSpan GivesUpAfter = TimeSpan.FromSeconds(60);

    /// <summary>
    /// A fight of a mode where a loss costs something that no completion has come for by then is settled at the
    /// server's verdict: longer than any battle's own clock, with time to report it.
    /// </summary>
    public static readonly TimeSpan SpentAfter = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Keeps the fight of <paramref name="fight"/>'s mode, replacing one begun and never reported, and has the judge
    /// fight it once the begin has committed. Answers the seed the client fights it with.
    /// </summary>
    public static long Begin(Player player, FightToJudge fight)
    {
        var slot = fight.mode.ToString();
        player.Realm.Server.Judging.RefuseIfFull(player.Id, slot);
        fight.id = Judge.NextBattleId(player.Realm);
        fight.seed = Dice.FightSeed();
        fight.playerStage = player.Stage;
        KeptFight kept = new() { fight = fight, began = UtcTime.Now };
        var fights = player.Private.Get<KeptFights>();
        // A new fight: what the last one's settling answered is no longer asked for.
        fights.settled.Remove(fight.mode);
        fights.byMode[fight.mode] = kept;
        Owed(player.Realm)[KeyOf(player.Id, fight.mode)] = fight.id.ToString(CultureInfo.InvariantCulture);
        if (!IsJudgedWhenAsked(fight.mode))
            QueueOnCommit(player.Realm, player.Id, fight);
        else
        {
            // The fight it replaces, if its completion asked and it still waits, is never fought.
            var (server, playerId) = (player.Realm.Server, player.Id);
            player.Realm.AfterCommit(() => server.Judging.Drop(playerId, slot));
        }
        return fight.seed;
    }

    /// <summary>
    /// Whether a fight of <paramref name="mode"/> is judged only once its completion asks for the verdict: where a
    /// loss costs nothing, a fight replaced or never reported settles nothing, so the server fights none of those.
    /// </summary>
    public static bool IsJudgedWhenAsked(GameMode mode) => !SpentFights.CostsALoss(mode);

    /// <summary>
    /// Keeps the fight as <see cref="Begin"/> does and answers what the judge will fight: the seed, the player's heroes
    /// as the server holds them (the team, or the bare heroes of a mode that fields them so) and the wounds the mode
    /// carries, so that the client fights the same battle whatever its own board holds.
    /// </summary>
    public static TAnswer Answer<TAnswer>(Player player, FightToJudge fight, TAnswer answer)
        where TAnswer : IServedBegin
    {
        answer.seed = Begin(player, fight);
        // Copies: the judge fights the kept fight off this thread while the answer is still to be written.
        answer.lineUp = fight.players is null ? Json.Write(fight.attack) : null;
        answer.heroes = fight.players is null ? null : Copied(fight.players);
        answer.states = fight.playerStates is null ? null : Copied(fight.playerStates);
        // Enemies and a boss that grow from the player's strength and grade, as the server holds them now, which a hero
        // changed since the client last loaded may have moved.
        if (answer is IServedEnemies servedEnemies)
            servedEnemies.enemies = fight.enemies is { } enemies ? Copied([.. enemies.Values]) : null;
        if (answer is IServedBoss servedBoss)
            servedBoss.bossGrowth = new()
            {
                power = fight.bossPower,
                tier = fight.bossTier,
                division = fight.bossDivision,
                blessing = fight.bossBlessing,
            };
        return answer;
    }

    static List<BattleHeroInfo> Copied(List<BattleHeroInfo> heroes) =>
        Json.Read<List<BattleHeroInfo>>(Json.Write(heroes))!;

    static void QueueOnCommit(Realm realm, string playerId, FightToJudge fight)
    {
        var server = realm.Server;
        realm.AfterCommit(() =>
            server.Judging.Queue(
                fight,
                (heard, verdict) => Hear(heard, playerId, verdict),
                playerId,
                fight.mode.ToString()
            )
        );
    }

    /// <summary>
    /// Has the judge fight again every kept fight whose verdict had not come when the server last stopped, as it
    /// starts and before it answers a request: the judge's time for it starts again with the server. A verdict that
    /// came and was kept stands.
    /// </summary>
    public static void Resume(Realm realm)
    {
        var owed = Owed(realm);
        foreach (var (key, text) in owed.All())
        {
            var (playerId, mode) = Split(key);
            var kept = mode is { } known && realm.FindPlayer(playerId) is { } player ? Kept(player, known) : null;
            // Nothing is written here: the store stays as the last answer left it. A row for a fight gone is let go at
            // the next begin or completion of its mode.
            // One judged when its completion asks waits for that completion.
            if (
                kept is not null
                && kept.fight.id.ToString(CultureInfo.InvariantCulture) == text
                && kept.verdict is null
                && !IsJudgedWhenAsked(kept.fight.mode)
            )
                QueueOnCommit(realm, playerId, kept.fight);
        }
    }

    /// <summary>From when the judge's time for a fight begun then runs: its begin, or this server's start if later.</summary>
    public static DateTime Since(Realm realm, DateTime began) =>
        began > realm.Server.Started ? began : realm.Server.Started;

    /// <summary>The players and modes of the fights kept in the realm, as the store names them.</summary>
    public static List<(string Player, GameMode Mode)> KeptInRealm(Realm realm) =>
        [
            .. Owed(realm)
                .All()
                .Select(row => Split(row.Key))
                .Where(each => each.Mode is not null)
                .Select(each => (each.Player, each.Mode!.Value)),
        ];

    // Which players' fights are kept, by player and mode, so that a start finds them without reading every player.
    static Shelf Owed(Realm realm) => new(realm.Db, "", "judged_fights");

    static string KeyOf(string playerId, GameMode mode) => $"{playerId}/{mode}";

    static (string Player, GameMode? Mode) Split(string key)
    {
        var cut = key.LastIndexOf('/');
        return cut < 0 ? (key, null)
            : Enum.TryParse<GameMode>(key[(cut + 1)..], out var mode) ? (key[..cut], mode)
            : (key[..cut], null);
    }

    /// <summary>
    /// Before a new begin of <paramref name="mode"/>: the fight begun before and never reported is spent, settled at
    /// the server's verdict as its report would have settled it, where a loss in the mode costs something. Refused
    /// while the judge is still fighting it, since the new fight begins from what that one leaves.
    /// </summary>
    static bool Spend(Player player, GameMode mode)
    {
        var fights = player.Private.Get<KeptFights>();
        if (!SpentFights.CostsALoss(mode) || fights.byMode.GetValueOrDefault(mode) is not { } kept)
            return false;
        Refuse.If(kept.verdict is null && !GivenUp(player.Realm, kept), REQUEST_PROCESSING);
        // Checked before anything is settled, as the begin checks it only once it has taken what it costs.
        player.Realm.Server.Judging.RefuseIfFull(player.Id, mode.ToString());
        SpentFights.Settle(player, kept);
        return true;
    }

    /// <summary>
    /// A begin of <paramref name="mode"/> (none for a mode not known yet) that first spends the fight it replaces
    /// (<see cref="Spend"/>). Once that fight is settled, a begin refused after all keeps the settling: it is answered
    /// with the refusal's code, and changes nothing else, since a begin refuses before it takes anything.
    /// </summary>
    public static TResponse Spending<TResponse>(
        Player player,
        GameMode? mode,
        INetRequest<TResponse> request,
        Func<TResponse> begin
    )
        where TResponse : INetData, INetResponse
    {
        if (mode is not { } known || !Spend(player, known))
            return begin();
        try
        {
            return begin();
        }
        catch (Refusal refusal)
        {
            return WireCodec.Bare<TResponse>(new ResponseHeader(request.Header, refusal.ErrorCode));
        }
    }

    /// <summary>Whether the judge's time for the fight is over with no verdict, which then will not come.</summary>
    public static bool GivenUp(Realm realm, KeptFight kept) => UtcTime.Now - Since(realm, kept.began) >= GivesUpAfter;

    /// <summary>
    /// What the settling of the begun fight answered, for a completion that comes after the server spent it; once,
    /// and only while no fight of the mode is kept.
    /// </summary>
    public static TResponse? Recorded<TResponse>(Player player, GameMode mode, INetData request)
        where TResponse : INetData, INetResponse
    {
        var fights = player.Private.Get<KeptFights>();
        if (fights.byMode.ContainsKey(mode) || !fights.settled.Remove(mode, out var settled))
            return null;
        var answer = WireCodec.Decode<TResponse>(Convert.FromBase64String(settled.answer));
        answer.Header = new ResponseHeader(request.Header, settled.error);
        return answer;
    }

    /// <summary>Keeps what the settling of a spent fight answered, for its completion if one still comes.</summary>
    public static void Record(Player player, KeptFight kept, INetData answer) =>
        player.Private.Get<KeptFights>().settled[kept.fight.mode] = new()
        {
            id = kept.fight.id,
            answer = Convert.ToBase64String(WireCodec.Encode(answer)),
            error = answer.Header is ResponseHeader { Error: var error } ? error : 0,
        };

    /// <summary>Lets go of the kept fight if it is still kept, whatever settled it.</summary>
    public static void LetGo(Player player, KeptFight kept)
    {
        var fights = player.Private.Get<KeptFights>();
        if (fights.byMode.GetValueOrDefault(kept.fight.mode) == kept)
            LetGo(player, fights, kept.fight.mode);
    }

    /// <summary>The result a report of the server's fight would claim: its own, and a loss for one it could not decide.</summary>
    public static BattleResult ResultOf(KeptFight kept) =>
        kept.verdict is { Decided: true, result: BattleResult.WIN } ? BattleResult.WIN : BattleResult.LOSE;

    /// <summary>The damage a report of the server's fight would claim.</summary>
    public static long DamageOf(KeptFight kept) => kept.verdict is { Decided: true } verdict ? verdict.damage : 0;

    /// <summary>The share a report of the server's fight would claim.</summary>
    public static float ShareOf(KeptFight kept) =>
        kept.verdict is { Decided: true } verdict && !float.IsNaN(verdict.share)
            ? Math.Clamp(verdict.share, 0f, 100f)
            : 0f;

    static void LetGo(Player player, KeptFights fights, GameMode mode)
    {
        fights.byMode.Remove(mode);
        Owed(player.Realm)[KeyOf(player.Id, mode)] = null;
    }

    /// <summary>The fight begun in <paramref name="mode"/> and not yet reported, if there is one.</summary>
    public static KeptFight? Kept(Player player, GameMode mode) =>
        player.Private.Get<KeptFights>().byMode.GetValueOrDefault(mode);

    /// <summary>
    /// Settles the begun fight by the server's verdict, and lets it go: refused without a begin (with
    /// <paramref name="noBegin"/>), and while the judge is still fighting it (nothing changes; the client may ask
    /// again). A claimed loss stands, since a player may always leave a battle. A fight the judge could not decide is
    /// lost and dealt nothing.
    /// </summary>
    public static Settled Close(
        Player player,
        GameMode mode,
        int noBegin,
        BattleResult claim,
        BattleSync? sync = null,
        List<BattleStatisticsHeroData>? statistics = null
    ) => Close(player, mode, noBegin, claim, 0, byDamage: false, sync, statistics);

    /// <summary>
    /// As <see cref="Close(Player, GameMode, int, BattleResult)"/>, for a fight scored by the damage dealt: the damage is
    /// the server's fight's alone, whatever the client claims, higher or lower.
    /// </summary>
    public static Settled CloseForDamage(
        Player player,
        GameMode mode,
        int noBegin,
        long claimedDamage,
        BattleSync? sync = null,
        List<BattleStatisticsHeroData>? statistics = null
    ) => Close(player, mode, noBegin, BattleResult.WIN, claimedDamage, byDamage: true, sync, statistics);

    /// <summary>
    /// As <see cref="Close(Player, GameMode, int, BattleResult)"/>, for a boss fought for a share of its budget: the
    /// share (0 to 100) is the server's fight's alone; one the judge could not decide is none.
    /// </summary>
    public static float CloseForShare(
        Player player,
        GameMode mode,
        int noBegin,
        float claimedShare,
        BattleSync? sync = null
    )
    {
        var fights = player.Private.Get<KeptFights>();
        var kept = fights.byMode.GetValueOrDefault(mode) ?? throw new Refusal(noBegin);
        AwaitVerdict(player, kept);
        LetGo(player, fights, mode);
        if (kept.verdict is not { Decided: true } verdict)
        {
            SharedLog.Warning(
                $"{mode} fight {kept.fight.id} of {player.Id} was not decided ({kept.verdict?.failure ?? "no verdict"}): it takes nothing."
            );
            return 0f;
        }
        var share = float.IsNaN(verdict.share) ? 0f : Math.Clamp(verdict.share, 0f, 100f);
        if (!(Math.Abs(claimedShare - share) <= 0.01f))
            SharedLog.Difference(
                $"{mode} fight {kept.fight.id} of {player.Id}: the client reported {claimedShare}%, the server's fight {share}%."
            );
        CompareSync(player, kept, verdict, sync);
        return share;
    }

    static Settled Close(
        Player player,
        GameMode mode,
        int noBegin,
        BattleResult claim,
        long claimedDamage,
        bool byDamage,
        BattleSync? sync,
        List<BattleStatisticsHeroData>? statistics
    )
    {
        var fights = player.Private.Get<KeptFights>();
        var kept = fights.byMode.GetValueOrDefault(mode) ?? throw new Refusal(noBegin);
        AwaitVerdict(player, kept);
        LetGo(player, fights, mode);
        var verdict = kept.verdict;
        Settled settled;
        if (verdict is not { Decided: true })
        {
            SharedLog.Warning(
                $"{mode} fight {kept.fight.id} of {player.Id} was not decided ({verdict?.failure ?? "no verdict"}): it settles as lost."
            );
            settled = new(BattleResult.LOSE, 0, null, null, kept);
        }
        else
        {
            var result = claim == BattleResult.WIN ? verdict.result : BattleResult.LOSE;
            var damage = byDamage ? Math.Max(verdict.damage, 0) : 0;
            settled = new(result, damage, verdict.playerStatistics, verdict.opponentStatistics, kept);
            if (byDamage ? claimedDamage != verdict.damage : claim != verdict.result)
                SharedLog.Difference(
                    $"{mode} fight {kept.fight.id} of {player.Id}: the client reported {claim} and {claimedDamage} damage, the server's fight {verdict.result} and {verdict.damage}."
                );
            CompareSync(player, kept, verdict, sync);
            CompareStatistics($"{mode} fight {kept.fight.id} of {player.Id}", statistics, verdict.playerStatistics);
        }
        return settled;
    }

    /// <summary>
    /// Refuses a completion whose fight has no verdict yet, while the judge's time for it lasts (nothing changes; the
    /// client asks again). A fight judged when asked is handed to the judge by its completion's first ask, which the
    /// API holds back until the verdict comes; the judge's time for it runs from that ask.
    /// </summary>
    static void AwaitVerdict(Player player, KeptFight kept)
    {
        if (kept.verdict is not null)
            return;
        var judging = player.Realm.Server.Judging;
        if (!IsJudgedWhenAsked(kept.fight.mode))
        {
            Refuse.If(UtcTime.Now - Since(player.Realm, kept.began) < GivesUpAfter, REQUEST_PROCESSING);
            return;
        }
        if (judging.AskedAt(kept.fight.id) is { } asked)
        {
            Refuse.If(UtcTime.Now - asked < GivesUpAfter, REQUEST_PROCESSING);
            return;
        }
        Ask(player, kept);
        throw new AwaitingVerdict(kept.fight.id);
    }

    // The fight as this transaction read it from the store, which a refusal leaves as it was.
    static void Ask(Player player, KeptFight kept)
    {
        var playerId = player.Id;
        player.Realm.Server.Judging.Ask(
            kept.fight,
            (heard, verdict) => Hear(heard, playerId, verdict),
            playerId,
            kept.fight.mode.ToString()
        );
    }

    /// <summary>
    /// Hands the judge the kept fight of <paramref name="mode"/> that waits for its completion to ask, as that ask
    /// would: for the tools that read the verdict before they send the completion.
    /// </summary>
    public static void AskAhead(Player player, GameMode mode)
    {
        if (
            Kept(player, mode) is { verdict: null } kept
            && IsJudgedWhenAsked(mode)
            && player.Realm.Server.Judging.AskedAt(kept.fight.id) is null
        )
            Ask(player, kept);
    }

    /// <summary>
    /// Logs the first checkpoint and group of the board's state at which the client's fight and the server's part. A
    /// completion without a sync check (an older client) is not compared.
    /// </summary>
    static void CompareSync(Player player, KeptFight kept, FightVerdict verdict, BattleSync? claimed) =>
        CompareSync($"{kept.fight.mode} fight {kept.fight.id} of {player.Id}", claimed, verdict.sync);

    /// <summary>
    /// As the completion of a fight against the game's enemies does, for <paramref name="fight"/>: a side without a
    /// sync check (an older client, or a runner's fight, which keeps none) is not compared.
    /// </summary>
    public static void CompareSync(string fight, BattleSync? claimed, BattleSync? own)
    {
        if (claimed is null || own is null)
            return;
        if (claimed.every != own.every)
            SharedLog.Difference(
                $"{fight}: the client reported its board every {claimed.every} ticks, the server's fight every {own.every}."
            );
        else if (claimed.FirstDifference(own) is { } at)
            SharedLog.Difference(
                $"{fight}: the client reported a board that the server's fight does not have at {BattleSync.Describe(at)}{Unit(claimed, own, at)}."
            );
    }

    // The first checkpoint names its unit too.
    static string Unit(BattleSync claimed, BattleSync own, (int Tick, int Field) at) =>
        at.Tick == 1 && claimed.FirstUnitDifference(own, at.Field) is { } unit ? $" ({unit})" : "";

    /// <summary>
    /// Logs the first hero whose part in the fight the client reported otherwise than the server's fight gave it, as
    /// <see cref="HeroParts.FirstDifference"/> finds it.
    /// </summary>
    public static void CompareStatistics(
        string fight,
        List<BattleStatisticsHeroData>? claimed,
        List<BattleStatisticsHeroData>? own
    )
    {
        if (HeroParts.FirstDifference(claimed, own) is { } difference)
            SharedLog.Difference($"{fight}: {difference}.");
    }

    static void Hear(Realm realm, string playerId, FightVerdict verdict)
    {
        var player = realm.RequirePlayer(playerId);
        var fights = player.Private.Get<KeptFights>();
        if (fights.byMode.Values.FirstOrDefault(kept => kept.fight.id == verdict.id) is not { } kept)
            return;
        kept.verdict = verdict;
        // Its player left it before the verdict came: it is spent now.
        if (kept.left)
            SpentFights.Settle(player, kept);
        if (verdict.failure is { } failure)
            SharedLog.Warning($"Fight {verdict.id} could not be judged: {failure}");
        else
            SharedLog.Info(
                $"{kept.fight.mode} fight {verdict.id} of {playerId}: {verdict.result}, {verdict.damage} dealt."
            );
    }

    /// <summary>What a completion is settled with.</summary>
    public sealed record Settled(
        BattleResult Result,
        long Damage,
        List<BattleStatisticsHeroData>? PlayerStatistics,
        List<BattleStatisticsHeroData>? OpponentStatistics,
        KeptFight Kept
    )
    {
        public bool Won => Result == BattleResult.WIN;
    }
}

/// <summary>A fight begun and not yet reported, with the server's verdict once its own fight of it is in.</summary>
public sealed class KeptFight
{
    public FightToJudge fight = new();
    public DateTime began;
    public FightVerdict? verdict;

    /// <summary>Its player signed out or dropped before its verdict came: it is settled when the verdict does.</summary>
    public bool left;
}

/// <summary>What the server answered when it settled a begun fight that its player never reported.</summary>
public sealed class SettledFight
{
    public long id;

    /// <summary>The answer's record, as it travels.</summary>
    public string answer = "";

    /// <summary>The error it answered with: a report the mode takes and refuses (one reported after its window).</summary>
    public int error;
}

/// <summary>Each player's begun fights against the game's enemies, one per mode: a new begin replaces an abandoned one.</summary>
public sealed class KeptFights
{
    public Dictionary<GameMode, KeptFight> byMode = [];

    /// <summary>By mode, what settling a fight its player never reported answered, until the mode's next begin.</summary>
    public Dictionary<GameMode, SettledFight> settled = [];
}
