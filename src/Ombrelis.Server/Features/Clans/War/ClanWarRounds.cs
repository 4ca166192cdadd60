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
        var yesterday = now.Date.AddDays(-1);
        if (
            PhaseOf(yesterday) == ClanWarPhase.BATTLE
            && calendar.closed < yesterday
            && ClanWarCalendar.MondayOf(yesterday) == calendar.pairedWeek
        )
            Close(realm, calendar, yesterday);
        if (RoundOf(now) is not null && calendar.pairedWeek != ClanWarCalendar.MondayOf(now))
            Pair(realm, calendar, now);
        if (PhaseOf(now) == ClanWarPhase.PREPARE && calendar.opened < now.Date)
            Open(realm, calendar, now);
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
        calendar.week = Math.Max(0, calendar.week - (calendar.pairedWeek == ClanWarCalendar.MondayOf(now) ? 1 : 0));
        Pair(realm, calendar, now);
        if (PhaseOf(now) != ClanWarPhase.BATTLE)
            Open(realm, calendar, now);
    }

    /// <summary>Pairs the week: strongest in season points first, each round with the order turned one further.</summary>
    static void Pair(Realm realm, ClanWarCalendar calendar, DateTime now)
    {
        var clans = All(realm).ToList();
        if (calendar.week > 0 && calendar.week % WeeksASeason == 0)
            CloseSeason(calendar, clans);
        calendar.week++;
        calendar.pairedWeek = ClanWarCalendar.MondayOf(now);
        calendar.opponents = [];
        List<string> entered =
        [
            .. clans
                .Where(Qualifies)
                .OrderByDescending(stored => stored.clan.clanWar.seasonPoint)
                .ThenByDescending(stored => stored.clan.sharedInfo.expPoint)
                .ThenBy(stored => stored.clan.sharedInfo.id, StringComparer.Ordinal)
                .Select(stored => stored.clan.sharedInfo.id!),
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
        foreach (var stored in clans)
        {
            var war = stored.clan.clanWar;
            var paired = calendar.opponents.TryGetValue(stored.clan.sharedInfo.id!, out var opponents);
            stored.clan.joinedClanWar = paired;
            stored.clan.seasonClanWar = calendar.Season;
            war.opponentClanIds = paired ? [.. opponents!] : [];
            war.totalConquestPoint = 0;
        }
    }

    static void CloseSeason(ClanWarCalendar calendar, List<StoredClan> clans)
    {
        calendar.hallOfFame[calendar.Season] =
        [
            .. clans
                .Where(stored => stored.clan.clanWar.seasonPoint > 0)
                .OrderByDescending(stored => stored.clan.clanWar.seasonPoint)
                .ThenBy(stored => stored.clan.sharedInfo.id, StringComparer.Ordinal)
                .Take(HallOfFameSize)
                .Select(stored => stored.clan.ToClanLeaderboard()),
        ];
        foreach (var stored in clans)
            stored.clan.clanWar.seasonPoint = 0;
    }

    /// <summary>A preparation day: every base stands again at full points for the next opponent.</summary>
    static void Open(Realm realm, ClanWarCalendar calendar, DateTime now)
    {
        calendar.opened = now.Date;
        foreach (var id in calendar.opponents.Keys)
        {
            if (Find(realm, id) is not { } stored)
                continue;
            var war = stored.clan.clanWar;
            ClanWarTowers.Ensure(war);
            war.ResetTowerDefenseBase();
            (war.conquestPoint, war.ticketUsed, war.lastConquestPointOnBattle) = (0, 0, 0);
            SideOf(realm, id).StartRound();
            ClanWarResidents.Muster(realm, stored);
            ClanWarTowers.PushWar(realm, stored);
        }
    }

    /// <summary>Decides the round fought on the day: the side with more points wins, equal points are a draw.</summary>
    static void Close(Realm realm, ClanWarCalendar calendar, DateTime day)
    {
        calendar.closed = day;
        HashSet<string> done = [];
        foreach (var id in calendar.opponents.Keys.ToList())
        {
            if (done.Contains(id) || calendar.OpponentOf(id, day) is not { } otherId)
                continue;
            done.Add(id);
            done.Add(otherId);
            if (Find(realm, id) is not { } one || Find(realm, otherId) is not { } other)
                continue;
            var (points, otherPoints) = (one.clan.clanWar.conquestPoint, other.clan.clanWar.conquestPoint);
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
    }

    static ClanLeaderboard Card(StoredClan stored)
    {
        var card = stored.clan.ToClanLeaderboard();
        card.conquestPoint = stored.clan.clanWar.conquestPoint;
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
        var war = stored.clan.clanWar;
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
        var side = SideOf(realm, stored.clan.sharedInfo.id!);
        side.results.Insert(0, war.warResult);
        if (side.results.Count > ClanWarSide.KeptResults)
            side.results.RemoveRange(ClanWarSide.KeptResults, side.results.Count - ClanWarSide.KeptResults);
        var reward = RewardOf(result, ConfigClanWar.GetRatioByConquestPoint(war.seasonPoint));
        foreach (var member in stored.clan.members)
        {
            if (!war.IsMemberAssigned(member.playFabId) || realm.FindPlayer(member.playFabId) is not { } player)
                continue;
            player.Blocks.Clan.clanWar.warResult = war.warResult;
            Mailbox.Send(
                player,
                "UI_MAIL_CLAN_WAR",
                "UI_MAIL_CLAN_WAR_DESC",
                reward,
                UtcTime.Now + MailLife,
                $"{taken}"
            );
        }
        ClanWarTowers.PushWar(realm, stored);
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
