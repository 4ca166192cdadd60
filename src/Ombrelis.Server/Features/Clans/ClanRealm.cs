using static Ombrelis.Server.Features.ClanBook;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The clan realm: a boss that every clan member fights alone five times a UTC day, with resets bought for gems. A
/// session lasts a week, from Monday to Monday; the best damage of the session ranks the member on one board for the
/// whole realm, and when the session closes every member who fought is mailed the rewards of their league, and every
/// member of a clan with legend points the clan's gems.
/// </summary>
[Handlers]
static class ClanRealm
{
    public const int DailyAttempts = 5;

    /// <summary>Paid resets a day; the screen says the boss is exhausted after a hundred.</summary>
    public const int MostResets = 100;

    public const int TopPlaces = 50;

    /// <summary>How far a session moves a member's floor: up after a legend or diamond league, down after the lowest.</summary>
    public const int FloorStep = 20;

    const int LogLength = 10;
    const int MostStatistics = 10;
    static readonly TimeSpan MailLife = TimeSpan.FromDays(7);

    /// <summary>When the session closes, and each clan's legend points of the one before.</summary>
    sealed class Session
    {
        public DateTime ends;
        public Dictionary<string, int> legendPoints = [];
    }

    public const int LowestFloor = ConfigClanRealmCommonData.LowestFloor;

    public static int FloorOf(Player player) =>
        ConfigClanRealmCommonData.FloorOf(player.Statistics[STAT_CLAN_REALM_FLOOR]);

    static ClanRealmGetLeaderboardResponse Board(Player player, ClanRealmGetLeaderboardRequest request)
    {
        var (stored, _) = Mine(player);
        var realm = player.Realm;
        return new(request)
        {
            data = Top(realm).ConvertAll(standing => Rankings.Describe(realm, standing)),
            legendPointLastSession = realm
                .Shared.Get<Session>()
                .legendPoints.GetValueOrDefault(stored.clan.sharedInfo.id!),
        };
    }

    static ClanRealmChallengeResetResponse Reset(Player player, ClanRealmChallengeResetRequest request)
    {
        Mine(player);
        var activity = player.Blocks.Clan.activity;
        Refuse.If(activity.dailyBossRealm > 0, CLAN_BOSS_DAILY_LIMITED);
        Refuse.If(activity.countResetChallengeRealm >= MostResets, CLAN_RESET_REALM_LIMITED);
        player.Wallet.Spend(
            GEM,
            ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.GEM_RESET_REALM_CHALLENGE, int.MaxValue)
        );
        activity.countResetChallengeRealm++;
        activity.dailyBossRealm = DailyAttempts;
        return new(request);
    }

    /// <summary>Takes one of the day's attempts, refused when none is left or the realm is still locked.</summary>
    public static void Spend(Player player)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.TwistedRealm, player.Stage, 0), LOCK_FEATURE);
        var activity = player.Blocks.Clan.activity;
        Refuse.If(activity.dailyBossRealm <= 0, CLAN_BOSS_DAILY_LIMITED);
        activity.dailyBossRealm--;
    }

    /// <summary>A fight records the session's best and the member's log; the league pays when the session closes.</summary>
    public static GiftPack Settle(Player player, long damage, ClanBattleLog? sent)
    {
        var activity = player.Blocks.Clan.activity;
        activity.highestDamageRealm = Math.Max(activity.highestDamageRealm, damage);
        player.Statistics[STAT_HIGHEST_DAMAGE_REALM] = (int)Math.Min(activity.highestDamageRealm, int.MaxValue);
        var logs = activity.realmBattleLogs ??= [];
        logs.Insert(
            0,
            new()
            {
                battleId = Dice.Source.NextInt64(1, long.MaxValue),
                time = new DateTimeOffset(UtcTime.Now).ToUnixTimeSeconds(),
                damage = damage,
                playerStatistics = sent?.playerStatistics?.Take(MostStatistics).ToList(),
                opponentStatistics = sent?.opponentStatistics?.Take(MostStatistics).ToList(),
                myPets = PvPLogs.Pets(sent?.myPets),
            }
        );
        if (logs.Count > LogLength)
            logs.RemoveRange(LogLength, logs.Count - LogLength);
        return new();
    }

    /// <summary>The realm's sigils are the glorious pass's points.</summary>
    [Grants(GLORIUS_POINT)]
    static void GainSigils(Player player, int amount)
    {
        if (PassSeasons.PassOf(player, "GLORIUS") is { } pass)
            PassSeasons.AddPoints(pass, PassSeasons.LevelsOf("GLORIUS"), amount);
    }

    [On(Moment.NewDay)]
    static void NewDay(Player player)
    {
        var activity = player.Blocks.Clan.activity;
        activity.dailyBossRealm = DailyAttempts;
        activity.countResetChallengeRealm = 0;
        activity.nextResetRealm = UtcTime.Tomorrow;
    }

    /// <summary>The session's first fifty, best damage first.</summary>
    static List<Standing> Top(Realm realm) =>
        realm.Leaderboards.Page(STAT_HIGHEST_DAMAGE_REALM, 0, TopPlaces).FindAll(standing => standing.Value > 0);

    [RealmClock(EverySeconds = 60)]
    static void CloseSession(RealmTick tick)
    {
        var session = tick.Realm.Shared.Get<Session>();
        if (session.ends == default)
            session.ends = UtcTime.NextMonday;
        if (tick.Now < session.ends)
            return;
        Close(tick.Realm, session);
        session.ends = UtcTime.NextMonday;
    }

    /// <summary>Mails every member who fought their league's rewards and the clans their gems, and starts again.</summary>
    static void Close(Realm realm, Session session)
    {
        var top = Top(realm);
        Dictionary<string, int> points = [];
        foreach (var standing in top)
        {
            var clan = realm.RequirePlayer(standing.PlayerId).Blocks.Clan.info.id;
            if (!string.IsNullOrEmpty(clan))
                points[clan] =
                    points.GetValueOrDefault(clan)
                    + ConfigTables.ConfigClanRealmLegendPoint.GetPointByRank(standing.Position + 1);
        }
        // Read whole before anything changes, since paying clears each member's place on the board.
        List<Standing> fought = [];
        for (var start = 0; ; start += Leaderboards.MaxPage)
        {
            var page = realm.Leaderboards.Page(STAT_HIGHEST_DAMAGE_REALM, start, Leaderboards.MaxPage);
            fought.AddRange(page.Where(standing => standing.Value > 0));
            if (page.Count < Leaderboards.MaxPage || page[^1].Value <= 0)
                break;
        }
        foreach (var standing in fought)
            Pay(realm.RequirePlayer(standing.PlayerId), standing.Position < TopPlaces ? standing.Position : null);
        foreach (var stored in All(realm))
        {
            var gems = ConfigClanRealmLegendPoint.GetGemRewardByLegendPoint(
                points.GetValueOrDefault(stored.clan.sharedInfo.id!)
            );
            if (gems <= 0)
                continue;
            foreach (var member in stored.clan.members)
            {
                if (realm.FindPlayer(member.playFabId) is not { } player)
                    continue;
                GiftPack pay = new();
                pay.IncGem(gems);
                Mailbox.Send(
                    player,
                    "UI_MAIL_CLAN_REALM_CLAN",
                    "UI_MAIL_CLAN_REALM_CLAN_DESC",
                    pay,
                    UtcTime.Now + MailLife
                );
            }
        }
        session.legendPoints = points;
    }

    /// <summary>One member's league, mailed, the floor moved by it, and the session's best cleared.</summary>
    static void Pay(Player player, int? place)
    {
        var activity = player.Blocks.Clan.activity;
        var floor = FloorOf(player);
        var league = ClanRealmLeagues.LeagueOf(floor, activity.highestDamageRealm, place ?? -1);
        Mailbox.Send(
            player,
            "UI_MAIL_CLAN_REALM",
            "UI_MAIL_CLAN_REALM_DESC",
            ClanRealmLeagues.RewardOf(floor, league),
            UtcTime.Now + MailLife,
            $"{activity.highestDamageRealm}"
        );
        var step = league switch
        {
            <= ClanRealmRank.DIAMOND_5 => FloorStep,
            ClanRealmRank.BRONZE_5 => -FloorStep,
            _ => 0,
        };
        player.Statistics[STAT_CLAN_REALM_FLOOR] = ConfigClanRealmCommonData.FloorOf(floor + step);
        activity.highestDamageRealm = 0;
        activity.realmBattleLogs = [];
        player.Statistics[STAT_HIGHEST_DAMAGE_REALM] = 0;
    }
}
