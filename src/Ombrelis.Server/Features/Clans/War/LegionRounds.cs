using System.Globalization;
using static Ombrelis.Server.Features.ClanBook;

namespace Ombrelis.Server.Features;

/// <summary>
/// The legion season on the realm clock. Registration closes into groups of eight by power; each group stage pairs
/// every clan of a group with another, round robin; the best eight go to a play-off of three rounds. Each stage and
/// round raises every base at its setup, lets the members attack at its start and decides its matches at its end. The
/// season's last end mails each registered member the clan's reward, once.
/// </summary>
[Handlers]
static class LegionRounds
{
    public const int GroupSize = 8;
    public const int PlayOffClans = 8;

    /// <summary>The gems the whole season shares out, by the reward table's percentages.</summary>
    public const int TotalReward = 500000;

    /// <summary>What a match won adds to the season's points, beyond the points it took.</summary>
    public const int WinBonus = 10;

    public static readonly TimeSpan MailLife = TimeSpan.FromDays(7);

    [RealmClock(EverySeconds = 60)]
    static void Turn(RealmTick tick)
    {
        var realm = tick.Realm;
        var now = LegionCalendar.At(tick.Now);
        var step = now.phase!;
        // Most turns find the war where it was, with no attack due: a small note of the season says so, and the
        // season, with every match and its log, stays closed.
        if (
            realm.Shared.StoredText<LegionClock>() is { } text
            && tick.Recall(nameof(LegionClock), text, () => Json.Read<LegionClock>(text) ?? new()) is { } glance
            && glance.season == now.season
            && glance.phase == step.currentPhase
            && glance.battlePhase == step.battlePhase
            && !(glance.nextAttack is { } due && due <= tick.Now)
            && !(step.currentPhase == ClanLegionWarPhase.Register && glance.enlisted < Ids(realm).Count)
            && !glance.busy
        )
            return;
        var season = LegionWars.Season(realm);
        // Each step's beginning touches every registered clan, and some every member: it does so a clan or a member a
        // chore, and the war walks on once the last is done.
        bool Done() => tick.DoChores(season.chores, chore => Do(realm, season, chore));
        if (Done())
            Move(tick, season, tick.Now, now, Done);
        var clock = realm.Shared.Get<LegionClock>();
        (clock.season, clock.phase, clock.battlePhase) = (season.season, season.phase, season.battlePhase);
        clock.nextAttack = season.residentAttacks is [var first, ..] ? first.due : null;
        clock.enlisted = season.enlisted.Count;
        clock.busy = season.chores.Count > 0;
    }

    static void Move(
        RealmTick tick,
        LegionSeason season,
        DateTime tickNow,
        ClanLegionWarSessionData now,
        Func<bool> done
    )
    {
        var realm = tick.Realm;
        var step = now.phase!;
        if (season.season == now.season && season.phase == step.currentPhase && season.battlePhase == step.battlePhase)
        {
            if (step.battlePhase == ClanLegionWarBattlePhase.Start)
                LegionResidents.Attack(realm, season, tickNow);
            if (step.currentPhase == ClanLegionWarPhase.Register)
                LegionResidents.EnlistNext(tick, season);
            return;
        }
        var (seasonNumber, _) = LegionCalendar.SeasonAt(tickNow);
        if (season.season == 0 || season.season < seasonNumber - 1)
        {
            // A realm that meets the war for the first time, or again after a long pause, begins at a season's start.
            if (step.currentPhase == ClanLegionWarPhase.Register)
            {
                Enter(realm, season, now);
                done();
            }
            else
                (season.season, season.phase, season.battlePhase) = (now.season, step.currentPhase, step.battlePhase);
            return;
        }
        // Every step the realm missed runs in order, so that no stage's matches go undecided.
        var at = StepStart(season, LegionCalendar.FirstSeason + LegionCalendar.SeasonLength * (season.season - 1));
        for (var steps = 0; steps < 40; steps++)
        {
            var next = LegionCalendar.At(at);
            var phase = next.phase!;
            if (
                next.season != season.season
                || phase.currentPhase != season.phase
                || phase.battlePhase != season.battlePhase
            )
            {
                // A fight the clock slept through still has its residents' attacks, before it ends.
                if (season.battlePhase == ClanLegionWarBattlePhase.Start)
                    LegionResidents.Attack(realm, season, at, int.MaxValue);
                Enter(realm, season, next);
                if (!done())
                    return;
            }
            if (phase.dtUpdatePhase > tickNow)
                return;
            at = phase.dtUpdatePhase;
        }
    }

    /// <summary>When the step the season stands at began, to walk on from there.</summary>
    static DateTime StepStart(LegionSeason season, DateTime seasonStart)
    {
        if (season.phase == ClanLegionWarPhase.Register)
            return seasonStart;
        var day = LegionCalendar.IsGroupStage(season.phase)
            ? LegionCalendar.RoundOf(season.phase)
            : LegionCalendar.GroupStages + LegionCalendar.RoundOf(season.phase);
        var dayStart = seasonStart.AddDays(LegionCalendar.RegistrationDays + day);
        return season.battlePhase switch
        {
            ClanLegionWarBattlePhase.Setup => dayStart,
            ClanLegionWarBattlePhase.Start => dayStart + LegionCalendar.SetupEnds,
            _ => dayStart + LegionCalendar.BattleEnds,
        };
    }

    /// <summary>Brings the war to a step, and writes down as chores what its beginning asks.</summary>
    static void Enter(Realm realm, LegionSeason season, ClanLegionWarSessionData step)
    {
        var phase = step.phase!.currentPhase;
        var battle = step.phase.battlePhase;
        if (phase == ClanLegionWarPhase.Register)
        {
            Open(realm, season, step.season);
            return;
        }
        if (season.phase == ClanLegionWarPhase.Register)
            season.chores.AddRange([.. Ids(realm).Select(id => $"register {id}"), "group"]);
        (season.phase, season.battlePhase) = (phase, battle);
        var number = (int)phase;
        switch (battle)
        {
            case ClanLegionWarBattlePhase.Setup:
                season.chores.Add($"pair {number}");
                break;
            case ClanLegionWarBattlePhase.Start:
                season.chores.Add($"plan {step.phase.dtStart.Ticks} {step.phase.dtUpdatePhase.Ticks}");
                break;
            case ClanLegionWarBattlePhase.End:
                season.chores.Add($"decide {number}");
                break;
        }
        season.chores.Add("tell");
    }

    /// <summary>One chore of a step's beginning: its word, then what it is about.</summary>
    static void Do(Realm realm, LegionSeason season, string chore)
    {
        var words = chore.Split(' ');
        var phase = words.Length > 1 && int.TryParse(words[1], out var number) ? (ClanLegionWarPhase)number : default;
        switch (words[0])
        {
            case "forget":
                if (realm.Shared.StoredText<LegionSide>(words[1]) is not null)
                    realm.Shared.Get<LegionSide>(words[1]).war = new();
                break;
            case "register":
                if (Find(realm, words[1]) is { } stored)
                    LegionResidents.Register(realm, stored);
                break;
            case "group":
                Group(realm, season);
                break;
            case "pair":
                Pair(realm, season, phase);
                break;
            case "ready":
                Ready(realm, words[1]);
                break;
            case "match":
                Match(realm, season, phase, words[2], words.Length > 3 ? words[3] : null);
                break;
            case "plan":
                season.residentAttacks = [];
                season.chores.AddRange(season.Registered.Select(id => $"plan-for {id} {words[1]} {words[2]}"));
                season.chores.Add("plan-done");
                break;
            case "plan-for":
                LegionResidents.PlanFor(realm, season, words[1], Moment(words[2]), Moment(words[3]));
                break;
            case "plan-done":
                season.residentAttacks.Sort((one, other) => one.due.CompareTo(other.due));
                break;
            case "decide":
                season.chores.AddRange(
                    season
                        .matches.Where(entry => entry.Value.match == (int)phase)
                        .Select(entry => $"judge {words[1]} {entry.Key}")
                );
                season.chores.Add($"decided {words[1]}");
                break;
            case "judge":
                if (season.matches.GetValueOrDefault(words[2]) is { } match)
                    Judge(realm, match);
                break;
            case "decided":
                Decided(realm, season, phase);
                break;
            case "pay":
                Pay(realm, season, int.Parse(words[1], CultureInfo.InvariantCulture), words[2]);
                break;
            case "tell":
                season.chores.AddRange(season.Registered.Select(id => $"tell-clan {id}"));
                break;
            case "tell-clan":
                LegionWars.Push(realm, words[1]);
                break;
        }
    }

    static DateTime Moment(string ticks) => new(long.Parse(ticks, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    /// <summary>A new season: every clan's side starts again, unregistered, a clan a chore.</summary>
    static void Open(Realm realm, LegionSeason season, int number)
    {
        season.StartSeason(number);
        (season.phase, season.battlePhase) = (ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.NONE);
        season.chores.AddRange(Ids(realm).Select(id => $"forget {id}"));
    }

    /// <summary>
    /// Registration has closed, and clans led by residents have registered their ten strongest: the registered clans
    /// are dealt into groups of eight by total power, as a snake, so that each group has its share of the strong.
    /// </summary>
    static void Group(Realm realm, LegionSeason season)
    {
        List<string> entered =
        [
            .. LegionWars
                .RegisteredClans(realm)
                .Select(id => (Id: id, Power: LegionWars.SideOf(realm, id).war.totalPower))
                .OrderByDescending(entry => entry.Power)
                .ThenBy(entry => entry.Id, StringComparer.Ordinal)
                .Select(entry => entry.Id),
        ];
        season.groups = [];
        season.pairings = [];
        if (entered.Count < 2)
            return;
        var count = (entered.Count + GroupSize - 1) / GroupSize;
        for (var g = 0; g < count; g++)
            season.groups[g] = [];
        for (var i = 0; i < entered.Count; i++)
        {
            var lap = i / count;
            var g = lap % 2 == 0 ? i % count : count - 1 - i % count;
            season.groups[g].Add(entered[i]);
        }
        foreach (var (g, clans) in season.groups)
            season.pairings[g] = RoundRobin(clans);
    }

    /// <summary>
    /// The pairings of a group over the seven stages, by the circle: the first stays, the others turn one place a
    /// stage. A group of an odd count gives one clan a stage without a match. A row a match, a column a stage.
    /// </summary>
    public static List<List<string>> RoundRobin(List<string> clans)
    {
        List<string> ring = [.. clans];
        if (ring.Count % 2 == 1)
            ring.Add("");
        var half = ring.Count / 2;
        List<List<string>> rows = [.. Enumerable.Range(0, half).Select(_ => new List<string>())];
        for (var stage = 0; stage < LegionCalendar.GroupStages; stage++)
        {
            for (var m = 0; m < half; m++)
            {
                var (a, b) = (ring[m], ring[ring.Count - 1 - m]);
                rows[m].Add(a == "" || b == "" ? "" : $"{a}_{b}");
            }
            if (ring.Count > 2)
            {
                var last = ring[^1];
                ring.RemoveAt(ring.Count - 1);
                ring.Insert(1, last);
            }
        }
        return rows;
    }

    /// <summary>
    /// A stage or round sets up: its matches are drawn, every registered base stands again a clan a chore, then each
    /// match is written down a match a chore.
    /// </summary>
    static void Pair(Realm realm, LegionSeason season, ClanLegionWarPhase phase)
    {
        List<(string A, string? B)> pairs = [];
        if (LegionCalendar.IsGroupStage(phase))
        {
            var stage = LegionCalendar.RoundOf(phase);
            foreach (var rows in season.pairings.Values)
            {
                foreach (var row in rows)
                {
                    if (row.ElementAtOrDefault(stage) is { Length: > 0 } text && text.Split('_') is [var a, var b])
                        pairs.Add((a, b));
                }
            }
        }
        else
        {
            var round = LegionCalendar.RoundOf(phase);
            if (round == 0 && !season.playOff.ContainsKey(0))
                season.playOff[0] = Bracket(realm, season);
            foreach (var match in season.playOff.GetValueOrDefault(round) ?? [])
            {
                if (match.clanA?.id is { } a)
                    pairs.Add((a, match.clanB?.id));
            }
        }
        foreach (var match in season.matches.Values.Where(match => match.match == (int)phase))
        {
            match.clanA?.conquestPoint = 0;
            match.clanB?.conquestPoint = 0;
        }
        season.chores.AddRange(season.Registered.Select(id => $"ready {id}"));
        season.chores.AddRange(pairs.Select(pair => $"match {(int)phase} {pair.A} {pair.B}".TrimEnd()));
    }

    static void Ready(Realm realm, string id)
    {
        var side = LegionWars.SideOf(realm, id);
        side.war.ResetDataNextPhase();
        side.war.baseOnBattling = [];
        side.attacking = [];
    }

    static void Match(Realm realm, LegionSeason season, ClanLegionWarPhase phase, string a, string? b)
    {
        ClanLegionWarBattleData match = new()
        {
            clanA = LegionWars.Card(realm, a),
            clanB = b is null ? null : LegionWars.Card(realm, b),
            battleLog = [],
            match = (int)phase,
            result = BattleResult.NONE,
        };
        match.clanA?.conquestPoint = 0;
        match.clanB?.conquestPoint = 0;
        season.Place(phase, match);
    }

    /// <summary>
    /// The play-off's first round: the best eight by place in their group, then season points, seeded so that the
    /// strongest meet last: 1 against 8, 4 against 5, 2 against 7, 3 against 6. A seat without a clan is a walkover.
    /// </summary>
    static List<ClanLegionWarBattleData> Bracket(Realm realm, LegionSeason season)
    {
        var standings = season
            .groups.Values.SelectMany(clans => Standing(realm, clans).Select((id, place) => (Id: id, Place: place)))
            .OrderBy(entry => entry.Place)
            .ThenByDescending(entry => LegionWars.SideOf(realm, entry.Id).war.point)
            .ThenBy(entry => entry.Id, StringComparer.Ordinal)
            .Select(entry => entry.Id)
            .Take(PlayOffClans)
            .ToList();
        int[][] seats =
        [
            [0, 7],
            [3, 4],
            [1, 6],
            [2, 5],
        ];
        return
        [
            .. seats.Select(seat => new ClanLegionWarBattleData
            {
                clanA = standings.ElementAtOrDefault(seat[0]) is { } a ? LegionWars.Card(realm, a) : null,
                clanB = standings.ElementAtOrDefault(seat[1]) is { } b ? LegionWars.Card(realm, b) : null,
                battleLog = [],
                match = (int)ClanLegionWarPhase.PlayOff1,
                result = BattleResult.NONE,
            }),
        ];
    }

    /// <summary>A group's clans by season points, then wins, then seeding.</summary>
    public static List<string> Standing(Realm realm, List<string> clans) =>
        [
            .. clans
                .Select((id, seed) => (Id: id, Seed: seed, Side: LegionWars.SideOf(realm, id)))
                .OrderByDescending(entry => entry.Side.war.point + entry.Side.war.matchPoint)
                .ThenByDescending(entry => entry.Side.wins)
                .ThenBy(entry => entry.Seed)
                .Select(entry => entry.Id),
        ];

    /// <summary>
    /// A stage or round ends: each match goes to the side that took more points; equal points go to the side with
    /// more bases standing, then to the first seed. A walkover goes to the clan that has no opponent.
    /// </summary>
    static void Judge(Realm realm, ClanLegionWarBattleData match)
    {
        if (match.result != BattleResult.NONE || match.clanA?.id is not { } a)
            return;
        var sideA = LegionWars.SideOf(realm, a);
        if (match.clanB?.id is not { } b)
        {
            match.result = BattleResult.WIN;
            sideA.wins++;
            return;
        }
        var sideB = LegionWars.SideOf(realm, b);
        var (pointsA, pointsB) = (sideA.war.matchPoint, sideB.war.matchPoint);
        var (standingA, standingB) = (sideA.war.CountTowerBaseAlive(), sideB.war.CountTowerBaseAlive());
        var aWins = pointsA != pointsB ? pointsA > pointsB : standingA >= standingB;
        match.result = aWins ? BattleResult.WIN : BattleResult.LOSE;
        (match.clanA.conquestPoint, match.clanB.conquestPoint) = (pointsA, pointsB);
        var (winner, loser) = aWins ? (sideA, sideB) : (sideB, sideA);
        winner.wins++;
        loser.losses++;
        winner.war.point += WinBonus;
    }

    /// <summary>Once every match of a stage or round is judged: the bracket, the next round, or the season's rewards.</summary>
    static void Decided(Realm realm, LegionSeason season, ClanLegionWarPhase phase)
    {
        if (!LegionCalendar.IsPlayOff(phase))
        {
            if (phase == ClanLegionWarPhase.Stage7)
                season.playOff[0] = Bracket(realm, season);
            return;
        }
        var round = LegionCalendar.RoundOf(phase);
        var decided = season.playOff.GetValueOrDefault(round) ?? [];
        foreach (var seat in decided)
        {
            var key = season.KeyOf(phase, seat.clanA?.id, seat.clanB?.id);
            if (seat.clanA is not null && season.matches.TryGetValue(key, out var played))
                (seat.result, seat.clanA, seat.clanB) = (played.result, played.clanA, played.clanB);
            else if (seat.clanA is not null)
                seat.result = BattleResult.WIN;
        }
        if (round + 1 < LegionCalendar.PlayOffRounds)
        {
            var winners = decided.Select(WinnerOf).ToList();
            season.playOff[round + 1] =
            [
                .. Enumerable
                    .Range(0, winners.Count / 2)
                    .Select(i => new ClanLegionWarBattleData
                    {
                        clanA = winners[2 * i],
                        clanB = winners[2 * i + 1],
                        battleLog = [],
                        match = (int)phase + 1,
                        result = BattleResult.NONE,
                    }),
            ];
        }
        else if (season.paidSeason != season.season)
        {
            // Each registered member's reward is a chore of its own: it opens the player.
            season.paidSeason = season.season;
            var places = Places(realm, season);
            for (var i = 0; i < places.Count; i++)
            {
                foreach (var defender in LegionWars.SideOf(realm, places[i]).war.listPlayer ?? [])
                {
                    if (defender.memberAssigned?.playFabId is { Length: > 0 } id)
                        season.chores.Add($"pay {i + 1} {id}");
                }
            }
        }
    }

    static ClanLeaderboard? WinnerOf(ClanLegionWarBattleData match) =>
        match.result == BattleResult.LOSE ? match.clanB : match.clanA ?? match.clanB;

    /// <summary>
    /// The places of the season: the champion, the finalist, the semi-finals' losers, the first round's losers, then
    /// every other registered clan by its place in its group and its points.
    /// </summary>
    public static List<string> Places(Realm realm, LegionSeason season)
    {
        List<string> places = [];
        for (var round = LegionCalendar.PlayOffRounds - 1; round >= 0; round--)
        {
            var matches = season.playOff.GetValueOrDefault(round) ?? [];
            if (round == LegionCalendar.PlayOffRounds - 1)
                places.AddRange(matches.Select(WinnerOf).Select(card => card?.id).OfType<string>());
            foreach (var match in matches)
            {
                var loser = match.result == BattleResult.LOSE ? match.clanA : match.clanB;
                if (match.result != BattleResult.NONE && loser?.id is { } id && !places.Contains(id))
                    places.Add(id);
            }
        }
        var rest = season
            .groups.Values.SelectMany(clans => Standing(realm, clans).Select((id, place) => (Id: id, Place: place)))
            .Where(entry => !places.Contains(entry.Id))
            .OrderBy(entry => entry.Place)
            .ThenByDescending(entry => LegionWars.SideOf(realm, entry.Id).war.point)
            .ThenBy(entry => entry.Id, StringComparer.Ordinal)
            .Select(entry => entry.Id);
        places.AddRange(rest);
        return places;
    }

    /// <summary>The reward row of a place from 1: the first row whose rank reaches it; null past the table.</summary>
    public static ConfigLegionWarRewardRecord? RewardRowOf(int place) =>
        ConfigTables.ConfigLegionWarReward.Records.OrderBy(row => row.id).FirstOrDefault(row => row.id >= place);

    /// <summary>What each registered member of a clan at a place gets: the row's gems and items, and a tenth of its share.</summary>
    public static GiftPack? RewardOf(int place)
    {
        if (RewardRowOf(place) is not { } row)
            return null;
        GiftPack pack = new();
        if (row.GetCustomReward() is { } custom)
            pack.AddGiftPack(custom);
        var share = (int)((long)row.percentReward * TotalReward / 100 / LegionWars.Registered);
        pack.IncGem(row.gemReward + share);
        return pack;
    }

    static void Pay(Realm realm, LegionSeason season, int place, string id)
    {
        if (RewardOf(place) is not { } reward || realm.FindPlayer(id) is not { } player)
            return;
        Mailbox.Send(
            player,
            "UI_MAIL_LEGION_WAR",
            "UI_MAIL_LEGION_WAR_DESC",
            reward,
            UtcTime.Now + MailLife,
            $"{season.season};{place}"
        );
    }
}
