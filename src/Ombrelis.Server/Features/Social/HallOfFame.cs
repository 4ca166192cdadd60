/*
 * Pays gems for milestones that a server's leader has reached and records who got to each first.
 * Claim compares the milestones with the top value on the server's leaderboard and keeps the
 * collected indexes in the player's own reward block. The record of achievers is separate, shared
 * per server number, and Claim does not read it. NoteAchievers fills it from three sides: when a
 * player's changed counters settle, every minute for each server, and whenever AchieversOf is
 * asked for it.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// The milestones of the seven honoured boards. Once the first player of a server reaches one, every player of that
/// server may collect its gems once; the server remembers who reached it first.
/// </summary>
[Handlers]
static class HallOfFame
{
    /// <summary>
    /// Claim accepts these types alone. ClaimedOf and AchieversMapOf send any type without an arm
    /// of its own to the tower's collection, so a category added here needs an arm in both.
    /// </summary>
    static readonly HallOfFameRewardType[] Categories =
    [
        HallOfFameRewardType.Elf,
        HallOfFameRewardType.Undead,
        HallOfFameRewardType.Goblin,
        HallOfFameRewardType.Human,
        HallOfFameRewardType.Beast,
        HallOfFameRewardType.Campaign,
        HallOfFameRewardType.Tower,
    ];

    static HallOfFameRewardResponse Claim(Player player, HallOfFameRewardRequest request)
    {
        var type = request.rewardType;
        Refuse.Unless(Categories.Contains(type), HALL_OF_FAME_LEADERBOARD_KEY_NOT_FOUND);
        var milestones = ConfigTables.configHallOfFameReward.Milestones(type);
        var wanted = request.claimIndex ?? [];
        Refuse.If(wanted.Count == 0 || wanted.Distinct().Count() != wanted.Count, HALL_OF_FAME_INDEX_INVALID);

        // The value of whoever leads the server now, not the caller's: a player far below a
        // milestone may still collect it.
        var leader = LeaderValue(player.Realm, type, player.Account.Server);
        var claimed = ClaimedOf(player.Blocks.Reward.HallOfFameReward, type);
        GiftPack gems = new();
        foreach (var index in wanted)
        {
            // Comes first because the index is the client's and is used on the milestones below.
            Refuse.Unless(index >= 0 && index < milestones.Count, HALL_OF_FAME_INDEX_INVALID);
            Refuse.If(claimed.Contains(index), HALL_OF_FAME_CLAIM_ALREADY);
            // With the leader at 100, a milestone of 100 is met on the Tower but not in the
            // Campaign, which needs 101. An empty board gives null and meets none.
            Refuse.Unless(Reached(type, milestones[index].milestone, leader), HALL_OF_FAME_POINT_REQUIRED_INVALID);
            // This is the list in the player's block, so the mark lands before the gems are
            // granted; a refusal at a later index undoes the whole request, earlier marks
            // included.
            claimed.Add(index);
            gems.IncGem(milestones[index].gemReward);
        }
        return new(request) { giftPack = player.Grant(gems) };
    }

    /// <summary>Who first reached each milestone of a server, as the leaderboards hand it out.</summary>
    public static TitleHallOfFameContent AchieversOf(Realm realm, int server)
    {
        var achievers = realm.Shared.Get<TitleHallOfFameContent>($"{server}");
        // Brings the record up to date before it is handed out, so a lead not yet noted is
        // included.
        foreach (var type in Categories)
            NoteAchievers(realm, type, server, achievers);
        return achievers;
    }

    /// <summary>A player who just climbed may have reached a milestone first: noted before anyone else can get past.</summary>
    /// <summary>The counters that the milestones follow, without a server's number.</summary>
    public static readonly HashSet<string> Counters =
    [
        .. Categories.Select(type => HallOfFameReward.GetStatisticsKeyByType(type, 1)),
    ];

    /// <summary>
    /// Looks only at boards whose counter changed for this player, but notes the board's leader,
    /// who may be someone else.
    /// </summary>
    [On(Moment.Settle)]
    static void NoteClimb(Player player)
    {
        var server = player.Account.Server;
        if (server < 1)
            return;
        foreach (var type in Categories)
        {
            if (player.Statistics.Changed.ContainsKey(HallOfFameReward.GetStatisticsKeyByType(type, server)))
                NoteAchievers(player.Realm, type, server, player.Realm.Shared.Get<TitleHallOfFameContent>($"{server}"));
        }
    }

    /// <summary>Residents climb on the realm clock, between requests.</summary>
    [RealmClock(EverySeconds = 60)]
    static void NoteResidents(RealmTick tick)
    {
        // Servers are numbered from 1, and a count of 0 still covers server 1.
        foreach (var server in Enumerable.Range(1, Math.Max(tick.Realm.Server.Options.ServerCount, 1)))
            AchieversOf(tick.Realm, server);
    }

    /// <summary>The campaign's value is the stage still to be won, so its milestone counts once that stage is behind.</summary>
    public static bool Reached(HallOfFameRewardType type, int milestone, int? leader) =>
        leader is { } value && (type == HallOfFameRewardType.Campaign ? value > milestone : value >= milestone);

    static void NoteAchievers(Realm realm, HallOfFameRewardType type, int server, TitleHallOfFameContent achievers)
    {
        var board = HallOfFameReward.GetStatisticsKeyByType(type, server);
        if (realm.Leaderboards.Page(board, 0, 1) is not [var leader])
            return;
        var reached = AchieversMapOf(achievers, type);
        // The position in the table is the key both here and in players' claims, so reordering
        // milestones would shift what is already recorded.
        foreach (var (index, (milestone, _)) in ConfigTables.configHallOfFameReward.Milestones(type).Index())
        {
            // A noted achiever is never replaced. With Tower milestones 10, 20 and 30 and only the
            // first noted, a leader at 25 gets the second and the third stays open.
            if (!reached.ContainsKey(index) && Reached(type, milestone, leader.Value))
                reached[index] = leader.PlayerId;
        }
    }

    static int? LeaderValue(Realm realm, HallOfFameRewardType type, int server) =>
        realm.Leaderboards.Page(HallOfFameReward.GetStatisticsKeyByType(type, server), 0, 1) is [var leader]
            ? leader.Value
            : null;

    /// <summary>
    /// A missing list is created and stored in the block, so that what Claim adds to it is kept.
    /// </summary>
    static List<int> ClaimedOf(HallOfFameReward claims, HallOfFameRewardType type) =>
        type switch
        {
            HallOfFameRewardType.Elf => claims.elfClaimed ??= [],
            HallOfFameRewardType.Undead => claims.undeadClaimed ??= [],
            HallOfFameRewardType.Goblin => claims.goblinClaimed ??= [],
            HallOfFameRewardType.Human => claims.humanClaimed ??= [],
            HallOfFameRewardType.Beast => claims.beastClaimed ??= [],
            HallOfFameRewardType.Campaign => claims.campainClaimed ??= [],
            _ => claims.towerClaimed ??= [],
        };

    static Dictionary<int, string> AchieversMapOf(TitleHallOfFameContent achievers, HallOfFameRewardType type) =>
        type switch
        {
            HallOfFameRewardType.Elf => achievers.listUserRaceElfAchivement ??= [],
            HallOfFameRewardType.Undead => achievers.listUserRaceUndeadAchivement ??= [],
            HallOfFameRewardType.Goblin => achievers.listUserRaceGoblinAchivement ??= [],
            HallOfFameRewardType.Human => achievers.listUserRaceHumanAchivement ??= [],
            HallOfFameRewardType.Beast => achievers.listUserRaceBeastAchivement ??= [],
            HallOfFameRewardType.Campaign => achievers.listUserCampaignAchivement ??= [],
            _ => achievers.listUserTowerAchivement ??= [],
        };
}
