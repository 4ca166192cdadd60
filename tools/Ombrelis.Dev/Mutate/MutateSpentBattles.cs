using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// Fights between players left unreported, as a cheating client leaves its losses: one the server's judge has decided,
/// replaced by a new begin, and one left by signing out. Each must end where an honest player ends who reported the
/// verdict the server recorded: in the arena, the tournament and the colosseum the same points, the other player's
/// points and the same log as an honest report of a fight with the same verdict from the same standing; in the clan
/// war the team's heroes fallen as the verdict felled them.
/// </summary>
sealed class MutateSpentBattles(ScriptedClient attacker, ScriptedClient victim, ServerHost server)
{
    /// <summary>How many fights a cheat waits for one whose verdict is the honest fight's.</summary>
    const int Tries = 6;

    const int ForgingStage = 3001;

    readonly List<(Type Command, string Fault)> faults = [];
    string Attacker => attacker.PlayerId;
    string Victim => victim.PlayerId;
    ScriptedLink Api => attacker.Api;

    public int Sent { get; private set; }

    public IReadOnlyList<(Type Command, string Fault)> Faults => faults;

    /// <summary>The orders whose fight could not be begun, so that they went untried.</summary>
    public List<string> Unreached { get; } = [];

    /// <summary>One mode's fights, set up, begun, reported and completed as its client does.</summary>
    sealed record Mode(
        string Name,
        GameMode Kind,
        Action Reset,
        Func<INetData> Begin,
        Func<List<bool>, INetData> Complete,
        Func<string> Points
    );

    /// <summary>The arena's, the tournament's and the colosseum's orders: each replaced, then each signed out of.</summary>
    public void PlayTheLadders()
    {
        var stage = server.HoldingsOf(Attacker).Statistics.GetValueOrDefault(PFConstants.STAT_STAGE);
        foreach (var id in (string[])[Attacker, Victim])
            server.PutAtStage(id, ForgingStage);
        foreach (var mode in Modes())
        {
            Play(mode, signsOut: false);
            Play(mode, signsOut: true);
        }
        server.PutAtStage(Attacker, stage);
    }

    IEnumerable<Mode> Modes()
    {
        var heroes = server
            .HoldingsOf(Attacker)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .OrderByDescending(PFHero.GetLevel)
            .DistinctBy(item => item.ItemId)
            .Take(6)
            .Select(item => item.ItemInstanceId!)
            .ToList();
        var theirs = server
            .HoldingsOf(Victim)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .OrderByDescending(PFHero.GetLevel)
            .DistinctBy(item => item.ItemId)
            .Take(6)
            .Select(item => item.ItemInstanceId!)
            .ToList();
        // Three teams of two, none sharing a hero.
        static List<Dictionary<int, string>> Teams(List<string> ids) =>
            [.. Enumerable.Range(0, 3).Select(team => ids.Skip(2 * team).Take(2).Index().ToDictionary())];
        static Dictionary<int, string> One(List<string> ids) => ids.Take(5).Index().ToDictionary();

        yield return new(
            "arena",
            GameMode.ARENA,
            () =>
            {
                Api.Try(
                    new SetupFormationRequest(GameMode.ARENA, One(heroes), 0, 0, false, TowerRace.Normal, "", 0, "")
                );
                victim.Api.Try(
                    new SetupFormationRequest(GameMode.ARENA, One(theirs), 0, 0, true, TowerRace.Normal, "", 0, "")
                );
                Api.Try(new ArenaActiveRankRequest());
                victim.Api.Try(new ArenaActiveRankRequest());
                Api.Try(new ArenaBuyTicketRequest(1));
                foreach (var id in (string[])[Attacker, Victim])
                    server.SetStatistic(id, PFConstants.STAT_LADDER_POINT, 1000);
            },
            () => new ArenaBeginRequest(Victim, "", 0, 0, false, 0, 0),
            won => new ArenaCompletedRequest(
                won[0] ? BattleResult.WIN : BattleResult.LOSE,
                [],
                [],
                1000,
                0,
                null,
                null,
                null,
                null
            ),
            () => Points(PFConstants.STAT_LADDER_POINT)
        );
        yield return new(
            "tournament",
            GameMode.TOURNAMENT,
            () =>
            {
                Api.Try(new TournamentActiveRequest());
                victim.Api.Try(new TournamentActiveRequest());
                Api.Try(new SetupTournamentRequest(Teams(heroes), null, false, false, null));
                victim.Api.Try(new SetupTournamentRequest(Teams(theirs), null, true, false, null));
                Api.Try(new TournamentBuyTicketRequest());
                // The other player stands just above, within the window a challenge reaches.
                server.SetStatistic(Attacker, PFConstants.STAT_TOURNAMENT_POINT, 300);
                server.SetStatistic(Victim, PFConstants.STAT_TOURNAMENT_POINT, 303);
            },
            () => new TournamentBeginRequest(Victim, "", 0, 0, 0),
            won => new TournamentCompletedRequest(
                won.Count(team => team) >= 2 ? BattleResult.WIN : BattleResult.LOSE,
                [],
                [],
                [],
                [],
                [],
                [],
                null,
                null,
                null,
                null,
                won.Index().ToDictionary(team => team.Index, team => team.Item)
            ),
            () => Points(PFConstants.STAT_TOURNAMENT_POINT)
        );
        yield return new(
            "colosseum",
            GameMode.COLOSSEUM,
            () =>
            {
                victim.Api.Try(new ColosseumActiveRequest());
                Api.Try(new SetupColosseumRequest(Teams(heroes), null, false));
                victim.Api.Try(new SetupColosseumRequest(Teams(theirs), null, true));
                Api.Try(new ColosseumBuyTicketRequest());
                // Silver, where a match is three team battles and a loss costs points; the other player listed first.
                server.PutAtColosseumPoints(Victim, 1700);
                server.PutAtColosseumPoints(Attacker, 1700, Victim);
            },
            () => new ColosseumBeginRequest(Victim, "", 0, 1, 0),
            won =>
            {
                Dictionary<int, List<BattleStatisticsHeroData>> teams = won.Index()
                    .ToDictionary(team => team.Index, _ => new List<BattleStatisticsHeroData>());
                return new ColosseumCompletedRequest(
                    won.Count(team => team) * 2 > won.Count ? BattleResult.WIN : BattleResult.LOSE,
                    teams,
                    teams,
                    null,
                    null,
                    null,
                    null
                );
            },
            () => Points(PFConstants.STAT_COLOSSEUM_POINT)
        );
    }

    string Points(string statistic) =>
        $"{server.HoldingsOf(Attacker).Statistics.GetValueOrDefault(statistic)} against {server.HoldingsOf(Victim).Statistics.GetValueOrDefault(statistic)}";

    /// <summary>
    /// An honest fight reported at its verdict, then, from the same standing, fights left unreported until one comes to
    /// the same verdict: each replaced by a new begin, or left by signing out. The one left must end where the honest
    /// one did.
    /// </summary>
    void Play(Mode mode, bool signsOut)
    {
        var name = $"{mode.Name} {(signsOut ? "left by signing out" : "replaced by a new begin")}";
        mode.Reset();
        if (Begun(mode) is not { } verdict)
        {
            Unreached.Add(name);
            return;
        }
        var honest = Settled(mode, () => Send(mode.Complete(verdict)));
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            mode.Reset();
            if (Begun(mode) is not { } again)
                break;
            if (!again.SequenceEqual(verdict))
            {
                Send(mode.Complete(again));
                continue;
            }
            Sent++;
            var cheat = Settled(
                mode,
                () =>
                {
                    if (signsOut)
                        SignOut();
                    else
                        Send(mode.Begin());
                }
            );
            if (cheat != honest)
                faults.Add(
                    (
                        mode.Begin().GetType(),
                        $"{name}: a fight the server's judge came to {Describe(verdict)} ended at {cheat}, an honest report at {honest}"
                    )
                );
            // What the replacing begin left is reported, so that the next order begins afresh.
            if (!signsOut && Decided(mode.Kind) is { } last)
                Send(mode.Complete(last));
            return;
        }
        Unreached.Add($"{name} (no fight came to the honest one's verdict, {Describe(verdict)})");
    }

    static string Describe(List<bool> verdict) => string.Join(" ", verdict.Select(won => won ? "won" : "lost"));

    /// <summary>Begins a fight and waits for the server's verdict on it; null if it was refused or never decided.</summary>
    List<bool>? Begun(Mode mode) => Send(mode.Begin()) == SUCCESSFUL ? Decided(mode.Kind) : null;

    List<bool>? Decided(GameMode mode)
    {
        var until = DateTime.UtcNow + TimeSpan.FromMinutes(1);
        while (DateTime.UtcNow < until)
        {
            attacker.WaitUntil(() => true);
            if (server.BegunVerdictsOf(Attacker, mode) is { } verdict)
                return verdict;
        }
        return null;
    }

    /// <summary>Both players' points and the player's newest log, after <paramref name="leave"/> left the fight.</summary>
    string Settled(Mode mode, Action leave)
    {
        leave();
        attacker.WaitUntil(() => true);
        return $"{mode.Points()}, logged {server.NewestLogOf(Attacker, mode.Kind)}";
    }

    /// <summary>
    /// The connection drops, as it does when the player signs out, and the player signs in again: afresh, since the
    /// ticket of the run's first sign-in may have lapsed on the days the run has moved its clock by.
    /// </summary>
    void SignOut()
    {
        Api.Dispose();
        victim.WaitUntil(() => true);
        victim.WaitUntil(() => true);
        attacker.SignIn(MutateForgeries.AttackerGuest);
        attacker.LogIn();
    }

    /// <summary>
    /// On the clan war's battle day: an attack on a base A has not fought, left unreported and replaced by an attack on
    /// the next, then that one left by signing out. Each settles at its verdict: a lost one fells the team, a won one
    /// those heroes the server's fight saw fall.
    /// </summary>
    public void PlayTheWar()
    {
        var towers = Api.Try(new ClanWarGetDataRequest()).opponentData?.clanWar?.listTowerDefenseStatus ?? [];
        var bases = towers
            .SelectMany(pair =>
                pair.Value.Where(defence => defence.IsManned()).Select(defence => (pair.Key, defence.id))
            )
            .ToList();
        var begun = 0;
        List<bool>? verdict = null;
        List<BattleHeroInfo>? atEnd = null;
        List<string> team = [];
        foreach (var (tower, defence) in bases)
        {
            var error = Send(new ClanWarBattleBeginRequest(tower, defence));
            if (verdict is { } earlier)
            {
                // The replaced attack settled as this begin came, whether or not it was taken.
                Sent++;
                if (error != SUCCESSFUL)
                    SignOut();
                Check(earlier, atEnd, team, error == SUCCESSFUL ? "replaced by a new begin" : "left by signing out");
                if (error != SUCCESSFUL)
                    return;
                verdict = null;
            }
            if (error != SUCCESSFUL)
                continue;
            begun++;
            team = [.. server.LastBattleOf(Attacker)?.Wounds?.Select(hero => hero.instanceId ?? "") ?? []];
            verdict = Decided(GameMode.CLAN_WAR);
            atEnd = server.WarAttackJudgedAtEnd(Attacker);
            if (verdict is null || begun == 2)
                break;
        }
        if (verdict is { } last)
        {
            Sent++;
            SignOut();
            Check(last, atEnd, team, "left by signing out");
        }
        else if (begun == 0)
            Unreached.Add("clan war attack left unreported");
    }

    void Check(List<bool> verdict, List<BattleHeroInfo>? atEnd, List<string> team, string how)
    {
        var held = server.ClanWarHeroesOf(Attacker);
        var standing = held.Where(hero => team.Contains(hero.instanceId ?? "") && hero.status != HeroStatus.DIED)
            .Select(hero => hero.instanceId ?? "")
            .ToList();
        var felled = verdict[0]
            ? (atEnd ?? []).Where(hero => hero.status == HeroStatus.DIED).Select(hero => hero.instanceId ?? "")
            : team;
        var raised = standing.Intersect(felled).ToList();
        if (raised.Count > 0)
            faults.Add(
                (
                    typeof(ClanWarBattleBeginRequest),
                    $"clan war attack {how}: {Describe(verdict)} by the server's fight, yet {string.Join(", ", raised)} still stand"
                )
            );
    }

    static readonly System.Reflection.MethodInfo TryRequest = typeof(ScriptedLink).GetMethod(nameof(ScriptedLink.Try))!;

    int Send(INetData request) =>
        ScriptedLink.ErrorOf(
            (INetData)TryRequest.MakeGenericMethod(AnswerTo(request.GetType())).Invoke(Api, [request])!
        );

    static Type AnswerTo(Type request) =>
        RecordAnswers.AnswerTo(request) ?? throw new InvalidOperationException($"{request.Name} has no answer.");
}
