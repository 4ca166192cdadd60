using static Ombrelis.Server.Features.ClanBook;

namespace Ombrelis.Server.Features;

/// <summary>
/// The clan war's calendar on the realm clock. Each Tuesday the clans that qualify are paired for the week's three
/// rounds; each preparation day raises every base again for the next opponent; the first turn after a battle day
/// decides its round, mails the members who defended and moves the season's points. Four weeks make a season, whose
/// first clans enter the hall of fame.
/// </summary>
[Handlers]
static class ClanWarRounds
{
    public const int WeeksASeason = 4;
    public const int TicketsADay = 2;
    public const int HallOfFameSize = 10;
    public static readonly TimeSpan MailLife = TimeSpan.FromDays(7);

    /// <summary>Season points a round's winner gets beyond the points it took.</summary>
    public const int WinBonus = 300;

    /// <summary>What each defender of a side is mailed for a round won, drawn and lost, before the league's ratio.</summary>
    static readonly (int ClanCoins, int Gems)[] Rewards = [(300, 50), (200, 30), (100, 20)];

    /// <summary>The round a day belongs to: Tuesday and Wednesday the first, then Thursday and Friday, then the weekend.</summary>
    public static int? RoundOf(DateTime day) =>
        day.DayOfWeek switch
        {
            DayOfWeek.Tuesday or DayOfWeek.Wednesday => 0,
            DayOfWeek.Thursday or DayOfWeek.Friday => 1,
            DayOfWeek.Saturday or DayOfWeek.Sunday => 2,
            _ => null,
        };

    public static ClanWarPhase PhaseOf(DateTime day) =>
        day.DayOfWeek switch
        {
            DayOfWeek.Monday => ClanWarPhase.WAITING_PERIOD,
            DayOfWeek.Tuesday or DayOfWeek.Thursday or DayOfWeek.Saturday => ClanWarPhase.PREPARE,
            _ => ClanWarPhase.BATTLE,
        };

    public static ClanWarCalendar Calendar(Realm realm) => realm.Shared.Get<ClanWarCalendar>();

    /// <summary>Whether the clan was paired for this week's war, as its members' clan page is told.</summary>
    public static bool JoinedThisWeek(Realm realm, string? clanId) =>
        clanId is not null
        && Calendar(realm) is var calendar
        && calendar.pairedWeek == ClanWarCalendar.MondayOf(UtcTime.Now)
        && calendar.opponents.ContainsKey(clanId);

    /// <summary>The season of the war paired last; the first before any.</summary>
    public static int SeasonNow(Realm realm) => Calendar(realm).Season;

    public static ClanWarSide SideOf(Realm realm, string clanId) => realm.Shared.Get<ClanWarSide>(clanId);

    [RealmClock(EverySeconds = 60)]
    static void Turn(RealmTick tick)
    {
        var (realm, now) = (tick.Realm, tick.Now);
        var calendar = Calendar(realm);
        // A close, a pairing and an opening each touch every clan: they do it a clan at a time, as chores, and the next
        // waits until the last is done.
        bool Done() => tick.DoChores(calendar.chores, chore => Do(realm, calendar, chore, tick));
        if (!Done())
            return;
        var yesterday = now.Date.AddDays(-1);
        if (
            PhaseOf(yesterday) == ClanWarPhase.BATTLE
            && calendar.closed < yesterday
            && ClanWarCalendar.MondayOf(yesterday) == calendar.pairedWeek
        )
        {
            Close(calendar, yesterday);
            if (!Done())
                return;
        }
        if (RoundOf(now) is not null && calendar.pairedWeek != ClanWarCalendar.MondayOf(now))
        {
            Pair(realm, calendar, now);
            if (!Done())
                return;
        }
        if (PhaseOf(now) == ClanWarPhase.PREPARE && calendar.opened < now.Date)
        {
            Open(calendar, now);
            Done();
        }
    }

    /// <summary>One chore of a close, a pairing or an opening: its word, then the clans and players it is about.</summary>
    static void Do(Realm realm, ClanWarCalendar calendar, string chore, RealmTick? tick)
    {
        var words = chore.Split(' ');
        switch (words[0])
        {
            case "settle":
                Settle(realm, calendar, words[1], words[2]);
                break;
            case "reward":
                Reward(realm, tick, words[1], words[2]);
                break;
            case "rank":
                Rank(realm, calendar, words[1], tick);
                break;
            case "draw":
                Draw(calendar, words[1] == "closing");
                break;
            case "enter":
                Enter(realm, calendar, words[1], words[2] == "closing");
                break;
            case "open":
                OpenFor(realm, calendar, words[1]);
                break;
            case "muster":
                if (Find(realm, words[1]) is { } stored)
                    ClanWarResidents.MusterOne(realm, stored, words[2]);
                break;
            case "push":
                if (Find(realm, words[1]) is { } pushed)
                    ClanWarTowers.PushWar(realm, pushed);
                break;
        }
    }

    public static bool Qualifies(StoredClan stored) =>
        stored.clan.sharedInfo.level >= ConfigClanWar.ClanLevelRequired
        && stored.clan.members.Count >= ConfigClanWar.ClanMemberRequired;

    /// <summary>Raises the clan to the level, and fills it with member rows up to the count, that the war asks for.</summary>
    public static void Qualify(Realm realm, StoredClan stored)
    {
        var clan = stored.clan;
        clan.sharedInfo.level = Math.Max(clan.sharedInfo.level, ConfigClanWar.ClanLevelRequired);
        for (var n = clan.members.Count; n < ConfigClanWar.ClanMemberRequired; n++)
            clan.members.Add(new() { playFabId = $"{clan.sharedInfo.id}-{n:D4}" });
    }

    /// <summary>Pairs this week again, as its Tuesday would, and opens the round if it prepares today.</summary>
    public static void PairAgain(Realm realm)
    {
        var calendar = Calendar(realm);
        var now = UtcTime.Now;
        Chores.Do(calendar.chores, chore => Do(realm, calendar, chore, null));
        calendar.week = Math.Max(0, calendar.week - (calendar.pairedWeek == ClanWarCalendar.MondayOf(now) ? 1 : 0));
        Pair(realm, calendar, now);
        if (PhaseOf(now) != ClanWarPhase.BATTLE)
            Open(calendar, now);
        Chores.Do(calendar.chores, chore => Do(realm, calendar, chore, null));
    }

    /// <summary>
    /// Pairs the week: strongest in season points first, each round with the order turned one further. Each clan's
    /// standing is read a clan a chore, the draw made from them, and each clan told its opponents a clan a chore.
    /// </summary>
    static void Pair(Realm realm, ClanWarCalendar calendar, DateTime now)
    {
        var closing = calendar.week > 0 && calendar.week % WeeksASeason == 0;
        calendar.week++;
        calendar.pairedWeek = ClanWarCalendar.MondayOf(now);
        calendar.opponents = [];
        calendar.standings = [];
        calendar.chores.AddRange(Ids(realm).Select(id => $"rank {id}"));
        calendar.chores.Add(closing ? "draw closing" : "draw open");
    }

    // The clan as it stands, read without opening it when a turn allows.
    static void Rank(Realm realm, ClanWarCalendar calendar, string id, RealmTick? tick)
    {
        if ((tick is null ? Find(realm, id) : Glance(tick, id)) is not { clan.sharedInfo.id: not null } stored)
            return;
        calendar.standings.Add(
            new()
            {
                id = id,
                qualifies = Qualifies(stored),
                seasonPoint = stored.clan.clanWar.seasonPoint,
                expPoint = stored.clan.sharedInfo.expPoint,
                card = stored.clan.ToClanLeaderboard(),
            }
        );
    }

    static void Draw(ClanWarCalendar calendar, bool closing)
    {
        var standings = calendar.standings;
        if (closing)
            CloseSeason(calendar, standings);
        List<string> entered =
        [
            .. standings
                .Where(standing => standing.qualifies)
                .OrderByDescending(standing => closing ? 0 : standing.seasonPoint)
                .ThenByDescending(standing => standing.expPoint)
                .ThenBy(standing => standing.id, StringComparer.Ordinal)
                .Select(standing => standing.id),
        ];
        foreach (var id in entered)
            calendar.opponents[id] = ["", "", ""];
        for (var round = 0; round < 3 && entered.Count > 1; round++)
        {
            var turned = entered.Skip(round % entered.Count).Concat(entered.Take(round % entered.Count)).ToList();
            for (var i = 0; i + 1 < turned.Count; i += 2)
                (calendar.opponents[turned[i]][round], calendar.opponents[turned[i + 1]][round]) = (
                    turned[i + 1],
                    turned[i]
                );
        }
        calendar.chores.AddRange(standings.Select(standing => $"enter {standing.id} {(closing ? "closing" : "open")}"));
        calendar.standings = [];
    }

    static void Enter(Realm realm, ClanWarCalendar calendar, string id, bool closing)
    {
        if (Find(realm, id) is not { } stored)
            return;
        var war = stored.War;
        if (closing)
            war.seasonPoint = 0;
        var paired = calendar.opponents.TryGetValue(id, out var opponents);
        stored.clan.joinedClanWar = paired;
        stored.clan.seasonClanWar = calendar.Season;
        war.opponentClanIds = paired ? [.. opponents!] : [];
        war.totalConquestPoint = 0;
    }

    static void CloseSeason(ClanWarCalendar calendar, List<ClanWarStanding> standings) =>
        calendar.hallOfFame[calendar.Season - 1] = [
            .. standings
                .Where(standing => standing.seasonPoint > 0)
                .OrderByDescending(standing => standing.seasonPoint)
                .ThenBy(standing => standing.id, StringComparer.Ordinal)
                .Take(HallOfFameSize)
                .Select(standing => standing.card),
        ];

    /// <summary>A preparation day: every base stands again at full points for the next opponent.</summary>
    static void Open(ClanWarCalendar calendar, DateTime now)
    {
        calendar.opened = now.Date;
        calendar.chores.AddRange(calendar.opponents.Keys.Select(id => $"open {id}"));
    }

    static void OpenFor(Realm realm, ClanWarCalendar calendar, string id)
    {
        if (Find(realm, id) is not { } stored)
            return;
        var war = stored.War;
        ClanWarTowers.Ensure(war);
        war.ResetTowerDefenseBase();
        (war.conquestPoint, war.ticketUsed, war.lastConquestPointOnBattle) = (0, 0, 0);
        SideOf(realm, id).StartRound();
        // Each resident who holds no base takes one, a resident a chore, and the members hear of it once all have.
        calendar.chores.AddRange(
            ClanWarResidents.ToMuster(realm, stored).Select(member => $"muster {id} {member}").Append($"push {id}")
        );
    }

    /// <summary>Decides the round fought on the day: the side with more points wins, equal points are a draw.</summary>
    static void Close(ClanWarCalendar calendar, DateTime day)
    {
        calendar.closed = day;
        HashSet<string> done = [];
        foreach (var id in calendar.opponents.Keys)
        {
            if (done.Contains(id) || calendar.OpponentOf(id, day) is not { } otherId)
                continue;
            done.Add(id);
            done.Add(otherId);
            calendar.chores.Add($"settle {id} {otherId}");
        }
    }

    static void Settle(Realm realm, ClanWarCalendar calendar, string id, string otherId)
    {
        if (Find(realm, id) is not { } one || Find(realm, otherId) is not { } other)
            return;
        var (points, otherPoints) = (one.War.conquestPoint, other.War.conquestPoint);
        var result =
            points == otherPoints ? BattleResult.NONE
            : points > otherPoints ? BattleResult.WIN
            : BattleResult.LOSE;
        var otherResult = result switch
        {
            BattleResult.WIN => BattleResult.LOSE,
            BattleResult.LOSE => BattleResult.WIN,
            _ => BattleResult.NONE,
        };
        var (oneCard, otherCard) = (Card(one), Card(other));
        Settle(realm, calendar, one, result, otherCard);
        Settle(realm, calendar, other, otherResult, oneCard);
    }

    static ClanLeaderboard Card(StoredClan stored)
    {
        var card = stored.clan.ToClanLeaderboard();
        card.conquestPoint = stored.War.conquestPoint;
        return card;
    }

    static void Settle(
        Realm realm,
        ClanWarCalendar calendar,
        StoredClan stored,
        BattleResult result,
        ClanLeaderboard them
    )
    {
        var war = stored.War;
        var leagueBefore = ConfigClanWar.GetLeagueIdByConquestPoint(war.seasonPoint);
        var taken = war.conquestPoint;
        war.lastConquestPointOnBattle = taken;
        war.totalConquestPoint += taken;
        war.seasonPoint += taken + (result == BattleResult.WIN ? WinBonus : 0);
        var leagueAfter = ConfigClanWar.GetLeagueIdByConquestPoint(war.seasonPoint);
        war.warResult = new()
        {
            result = result,
            weekSession = calendar.week,
            newLeagueId = leagueAfter > leagueBefore ? leagueAfter : 0,
            playerData = Card(stored),
            opponentData = them,
            dtUpdate = UtcTime.Now,
        };
        var id = stored.clan.sharedInfo.id!;
        var side = SideOf(realm, id);
        side.results.Insert(0, war.warResult);
        if (side.results.Count > ClanWarSide.KeptResults)
            side.results.RemoveRange(ClanWarSide.KeptResults, side.results.Count - ClanWarSide.KeptResults);
        // Each defender's result and reward is a chore of its own: it opens the player.
        calendar.chores.AddRange(
            stored
                .clan.members.Where(member => member.playFabId is { } memberId && war.IsMemberAssigned(memberId))
                .Select(member => $"reward {id} {member.playFabId}")
        );
        ClanWarTowers.PushWar(realm, stored);
    }

    // Tells a defender how the round went and mails its reward, from the clan's result as the close left it.
    static void Reward(Realm realm, RealmTick? tick, string clanId, string memberId)
    {
        if (
            (tick is null ? Find(realm, clanId) : Glance(tick, clanId)) is not { } stored
            || stored.clan.clanWar is not { warResult: { } warResult } war
            || realm.FindPlayer(memberId) is not { } player
        )
            return;
        player.Blocks.Clan.clanWar.warResult = Json.Read<ClanWarResult>(Json.Write(warResult));
        Mailbox.Send(
            player,
            "UI_MAIL_CLAN_WAR",
            "UI_MAIL_CLAN_WAR_DESC",
            RewardOf(warResult.result, ConfigClanWar.GetRatioByConquestPoint(war.seasonPoint)),
            UtcTime.Now + MailLife,
            $"{war.lastConquestPointOnBattle}"
        );
    }

    public static GiftPack RewardOf(BattleResult result, float ratio)
    {
        var (coins, gems) = Rewards[
            result switch
            {
                BattleResult.WIN => 0,
                BattleResult.NONE => 1,
                _ => 2,
            }
        ];
        var scale = ratio > 0 ? ratio : 1f;
        GiftPack pack = new();
        pack.IncCurrency(PFConstants.CLAN_COIN, (int)MathF.Round(coins * scale));
        pack.IncGem((int)MathF.Round(gems * scale));
        return pack;
    }

    /// <summary>A new day gives each player the day's war tickets, and raises the attacking team again.</summary>
    [On(Moment.NewDay)]
    static void NewDay(Player player)
    {
        var own = player.Blocks.Clan.clanWar;
        own.warTicker = TicketsADay;
        own.listTowerDefBaseHadFight = [];
        foreach (var hero in own.listHeroes)
            (hero.hpPercent, hero.mana, hero.status) = (1f, 0, HeroStatus.ALIVE);
    }
}
