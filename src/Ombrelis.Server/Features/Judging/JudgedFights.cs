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
    /// Keeps the fight of <paramref name="fight"/>'s mode, replacing one begun and never reported, and has the judge
    /// fight it once the begin has committed. Answers the seed the client fights it with.
    /// </summary>
    public static long Begin(Player player, FightToJudge fight)
    {
        fight.id = Judge.NextBattleId(player.Realm);
        fight.seed = Dice.FightSeed();
        fight.playerStage = player.Stage;
        KeptFight kept = new() { fight = fight, began = UtcTime.Now };
        player.Private.Get<KeptFights>().byMode[fight.mode] = kept;
        var (server, playerId) = (player.Realm.Server, player.Id);
        player.Realm.AfterCommit(() => server.Judging.Queue(fight, (realm, verdict) => Hear(realm, playerId, verdict)));
        return fight.seed;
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
    public static Settled Close(Player player, GameMode mode, int noBegin, BattleResult claim) =>
        Close(player, mode, noBegin, claim, 0, byDamage: false);

    /// <summary>
    /// As <see cref="Close(Player, GameMode, int, BattleResult)"/>, for a fight scored by the damage dealt: the damage is
    /// the server's fight's alone, whatever the client claims, higher or lower.
    /// </summary>
    public static Settled CloseForDamage(Player player, GameMode mode, int noBegin, long claimedDamage) =>
        Close(player, mode, noBegin, BattleResult.WIN, claimedDamage, byDamage: true);

    /// <summary>
    /// As <see cref="Close(Player, GameMode, int, BattleResult)"/>, for a boss fought for a share of its budget: the
    /// share (0 to 100) is the server's fight's alone; one the judge could not decide is none.
    /// </summary>
    public static float CloseForShare(Player player, GameMode mode, int noBegin, float claimedShare)
    {
        var fights = player.Private.Get<KeptFights>();
        var kept = fights.byMode.GetValueOrDefault(mode) ?? throw new Refusal(noBegin);
        if (kept.verdict is null && UtcTime.Now - kept.began < GivesUpAfter)
            throw new Refusal(REQUEST_PROCESSING);
        fights.byMode.Remove(mode);
        if (kept.verdict is not { Decided: true } verdict)
        {
            SharedLog.Warning(
                $"{mode} fight {kept.fight.id} of {player.Id} was not decided ({kept.verdict?.failure ?? "no verdict"}): it takes nothing."
            );
            return 0f;
        }
        var share = float.IsNaN(verdict.share) ? 0f : Math.Clamp(verdict.share, 0f, 100f);
        if (!(Math.Abs(claimedShare - share) <= 0.01f))
            SharedLog.Warning(
                $"{mode} fight {kept.fight.id} of {player.Id}: the client reported {claimedShare}%, the server's fight {share}%."
            );
        return share;
    }

    static Settled Close(
        Player player,
        GameMode mode,
        int noBegin,
        BattleResult claim,
        long claimedDamage,
        bool byDamage
    )
    {
        var fights = player.Private.Get<KeptFights>();
        var kept = fights.byMode.GetValueOrDefault(mode) ?? throw new Refusal(noBegin);
        if (kept.verdict is null && UtcTime.Now - kept.began < GivesUpAfter)
            throw new Refusal(REQUEST_PROCESSING);
        fights.byMode.Remove(mode);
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
                SharedLog.Warning(
                    $"{mode} fight {kept.fight.id} of {player.Id}: the client reported {claim} and {claimedDamage} damage, the server's fight {verdict.result} and {verdict.damage}."
                );
        }
        return settled;
    }

    static void Hear(Realm realm, string playerId, FightVerdict verdict)
    {
        var fights = realm.RequirePlayer(playerId).Private.Get<KeptFights>();
        if (fights.byMode.Values.FirstOrDefault(kept => kept.fight.id == verdict.id) is not { } kept)
            return;
        kept.verdict = verdict;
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
}

/// <summary>Each player's begun fights against the game's enemies, one per mode: a new begin replaces an abandoned one.</summary>
public sealed class KeptFights
{
    public Dictionary<GameMode, KeptFight> byMode = [];
}
