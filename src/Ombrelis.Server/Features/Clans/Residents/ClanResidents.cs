using static Ombrelis.Server.Features.ClanBook;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The residents' clans, founded once the residents are all seeded, and how their members live in them: online they
/// check in, fight the King of Light, the Queen's hunt and the twisted realm, open the hunt when they may, buy gifts for the clan and take
/// shares of others'. Officers answer applications within the minute, and a few clanless residents ask to join the
/// clans that players found. Every step stays within what a player may do.
/// </summary>
[Handlers]
static class ClanResidents
{
    /// <summary>
    /// The clans the residents found: name, greeting, admission, language, level reached, members and the level one
    /// must have to join.
    /// </summary>
    static readonly (
        string Name,
        string Notice,
        ClanVerificationType Type,
        string Lang,
        int Level,
        int Members,
        int LevelRequired
    )[] Founded =
    [
        ("Dawnwatch", "We check in every day and hunt the King together.", ClanVerificationType.OPEN, "en", 4, 17, 1),
        ("Mossgrove", "Slow and steady. Everyone is welcome.", ClanVerificationType.OPEN, "en", 2, 9, 1),
        (
            "Ironhollow",
            "Strong teams only: ask, and an officer will answer.",
            ClanVerificationType.INVITE_ONLY,
            "en",
            6,
            20,
            20
        ),
        ("Sternenwacht", "Jeden Tag einchecken, jede Woche jagen.", ClanVerificationType.OPEN, "de", 3, 12, 1),
        ("LesVeilleurs", "On chasse la Reine chaque semaine.", ClanVerificationType.OPEN, "fr", 2, 8, 1),
        ("Lunaroja", "Clan tranquilo, sin prisas.", ClanVerificationType.INVITE_ONLY, "es", 3, 11, 10),
        ("SaoDem", "Cùng nhau đánh boss mỗi ngày.", ClanVerificationType.OPEN, "vi", 1, 6, 1),
        ("Nightfern", "Full for now; our doors open again soon.", ClanVerificationType.CLOSED, "en", 5, 14, 10),
        ("Emberfall", "New clan, friendly faces, daily check-ins.", ClanVerificationType.OPEN, "pt-BR", 1, 5, 1),
    ];

    /// <summary>On an online minute: about one in this many checks in, fights, buys a gift, takes a share.</summary>
    const int CheckInOdds = 10;
    const int FightOdds = 20;

    /// <summary>One fight in this many is the twisted realm's, within its own five a day.</summary>
    const int RealmOdds = 3;
    const int GiftOdds = 2000;
    const int ShareOdds = 40;

    /// <summary>Residents who ask to join one player's clan in a day, and how many may wait at once.</summary>
    const int ApplicantsADay = 3;
    const int WaitingApplicants = 3;

    const int SmallestClan = 3;
    const int UsualResidents = 300;

    sealed class Seeding
    {
        public bool done;
    }

    /// <summary>What residents have done today, so that no player needs to be read to know it.</summary>
    sealed class Today
    {
        public DateTime day;
        public Dictionary<string, int> kings = [];
        public Dictionary<string, int> queens = [];
        public Dictionary<string, int> realms = [];
        public Dictionary<string, int> applied = [];
        public HashSet<string> gave = [];
    }

    [RealmClock(EverySeconds = 60)]
    static void FoundClans(RealmTick tick)
    {
        var realm = tick.Realm;
        var seeding = realm.Shared.Get<Seeding>();
        var plan = realm.Shared.Get<ResidentSeeding.Plan>();
        var residents = tick.Residents.Count;
        if (seeding.done || !plan.Planned || residents < plan.Count || residents < SmallestClan * Founded.Length)
            return;
        seeding.done = true;
        var order = tick
            .Residents.OrderBy(id => ResidentPresence.Mix(plan.Seed, id, 35))
            .ThenBy(id => id, StringComparer.Ordinal)
            .ToList();
        var next = 0;
        foreach (var (name, notice, type, lang, level, count, required) in Founded)
        {
            // A realm of fewer residents than the usual three hundred has smaller clans.
            var size = Math.Max(SmallestClan, count * Math.Min(residents, UsualResidents) / UsualResidents);
            var members = order.GetRange(next, size).ConvertAll(realm.RequirePlayer);
            next += size;
            Found(realm, members, (name, notice, type, lang, level, required), plan.Seed);
        }
    }

    static void Found(
        Realm realm,
        List<Player> members,
        (string Name, string Notice, ClanVerificationType Type, string Lang, int Level, int Required) card,
        int seed
    )
    {
        var (name, notice, type, lang, level, required) = card;
        var row = ConfigTables.configClan.GetConfigByLevel(level);
        var below = level > 1 ? ConfigTables.configClan.GetConfigByLevel(level - 1).cumXP : 0;
        var stored = Open(
            realm,
            new()
            {
                name = name,
                notice = notice,
                verificationType = type,
                lang = lang,
                level = level,
                expPoint = below + (int)(ResidentPresence.Mix(seed, name, 1) % (ulong)Math.Max(1, row.cumXP - below)),
                badge = (int)(ResidentPresence.Mix(seed, name, 2) % (ulong)Math.Max(1, row.badgeUnlocked)),
                levelRequired = required,
                pointHunting = (int)(ResidentPresence.Mix(seed, name, 3) % GameFormula.PointClanHuntingRequired),
            }
        );
        // The strongest leads, the next ones help as the level's places allow.
        var ranked = members.OrderByDescending(member => member.Statistics[STAT_POWER_CAMPAIGN]).ToList();
        foreach (var (place, member) in ranked.Index())
        {
            var role = place switch
            {
                0 => ClanRoleType.MASTER,
                _ when place <= row.maxDeputy => ClanRoleType.DEPUTY,
                _ when place <= row.maxDeputy + row.maxElder => ClanRoleType.ELDER,
                _ => ClanRoleType.MEMBER,
            };
            var entry = Enrol(member, stored, role);
            entry.activityPoint = (int)(ResidentPresence.Mix(seed, member.Id, 4) % 400);
        }
    }

    [RealmClock(EverySeconds = 60)]
    static void Live(RealmTick tick)
    {
        var realm = tick.Realm;
        if (!realm.Shared.Get<Seeding>().done)
            return;
        var seed = realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var today = realm.Shared.Get<Today>();
        if (today.day != tick.Now.Date)
            (today.day, today.kings, today.queens, today.realms, today.applied, today.gave) = (
                tick.Now.Date,
                [],
                [],
                [],
                [],
                []
            );
        var minute = (int)((tick.Now - DateTime.UnixEpoch).TotalMinutes);
        var residents = tick.Recall(nameof(ClanResidents), tick.Residents, () => tick.Residents.ToHashSet());
        // The clans this turn has seen to, for when its slice runs out and it carries on at the next poll.
        var seen = tick.SeenTo("ClanResidents.Seen");
        foreach (var clanId in Ids(realm).ToList())
        {
            if (!seen.Add(clanId))
                continue;
            // Most minutes most clans have nothing to do: those are left closed, which saves reading and writing them.
            if (Glance(tick, clanId) is not { } glance || !IsDue(glance, residents, today, seed, minute, tick.Now))
                continue;
            if (Find(realm, clanId) is not { } stored)
                continue;
            foreach (var member in stored.clan.members.ToList())
            {
                var id = member.playFabId ?? "";
                if (residents.Contains(id) && ResidentPresence.IsWithinWindow(seed, id, tick.Now))
                    Act(realm, stored, member, today, ResidentPresence.Mix(seed, id, minute));
            }
            AnswerApplicants(realm, stored, residents);
            var master = stored.clan.members.Find(member => member.role == ClanRoleType.MASTER);
            if (master is not null && !residents.Contains(master.playFabId ?? ""))
                AskToJoin(realm, stored, residents, today, seed, minute);
            if (tick.SliceSpent())
                return;
        }
    }

    /// <summary>
    /// Whether the clan, as last saved, has anything to do this minute: its day to close, an application to answer, a
    /// player's clan to ask to join, or an online resident whose minute does something. Says yes wherever
    /// <see cref="Live"/> could change the clan or its members, so that leaving the others closed changes nothing.
    /// </summary>
    static bool IsDue(StoredClan glance, HashSet<string> residents, Today today, int seed, int minute, DateTime now)
    {
        var clan = glance.clan;
        if (glance.day < now.Date)
            return true;
        if (
            clan.applications.Count > 0
            && clan.FindMembersWithHighRole().Exists(member => residents.Contains(member.playFabId ?? ""))
        )
            return true;
        if (
            clan.members.Find(member => member.role == ClanRoleType.MASTER) is { } master
            && !residents.Contains(master.playFabId ?? "")
            && clan.sharedInfo.verificationType != ClanVerificationType.CLOSED
            && ResidentPresence.Mix(seed, clan.sharedInfo.id ?? "", minute) % 3 == 0
        )
            return true;
        return clan.members.Exists(member =>
            member.playFabId is { } id
            && residents.Contains(id)
            && ResidentPresence.IsWithinWindow(seed, id, now)
            && Acts(glance, member, today, ResidentPresence.Mix(seed, id, minute))
        );
    }

    /// <summary>Whether <see cref="Act"/> could do anything for the member: its branches, without their effects.</summary>
    static bool Acts(StoredClan stored, ClanMember member, Today today, ulong draw)
    {
        var id = member.playFabId!;
        var info = stored.clan.sharedInfo;
        if (member.checkedIn == 0 && draw % CheckInOdds == 0)
            return true;
        if (draw / 7 % FightOdds == 0)
        {
            if (draw / 29 % RealmOdds == 0)
                return today.realms.GetValueOrDefault(id) < ClanRealm.DailyAttempts;
            var queen = UtcTime.Now < info.timeSessionBossQoD && draw / 11 % 2 == 0;
            return (queen ? today.queens : today.kings).GetValueOrDefault(id) < ClanBosses.MostADay;
        }
        if (
            member.role >= ClanRoleType.DEPUTY
            && info.pointHunting >= GameFormula.PointClanHuntingRequired
            && UtcTime.Now >= info.timeSessionBossQoD
        )
            return true;
        if (draw / 13 % GiftOdds == 0 && !today.gave.Contains(id))
            return true;
        return draw / 19 % ShareOdds == 0
            && stored.clan.sharedInfo.giftCandidates?.Exists(gift =>
                !gift.maxClaimed && gift.timeExpired > UtcTime.Now && gift.playerBought?.playFabId != id
            ) == true;
    }

    /// <summary>One online resident's minute in its clan: at most one thing done.</summary>
    static void Act(Realm realm, StoredClan stored, ClanMember member, Today today, ulong draw)
    {
        var id = member.playFabId!;
        var info = stored.clan.sharedInfo;
        if (member.checkedIn == 0 && draw % CheckInOdds == 0)
        {
            var resident = Awake(realm, id);
            if (resident.Blocks.Clan.activity.checkIn == 0)
                resident.Grant(ClanDays.CheckIn(resident, stored, member));
            return;
        }
        if (draw / 7 % FightOdds == 0)
        {
            var resident = Awake(realm, id);
            if (draw / 29 % RealmOdds == 0)
            {
                FightRealm(resident, stored, member, today, draw);
                return;
            }
            var queen = UtcTime.Now < info.timeSessionBossQoD && draw / 11 % 2 == 0;
            var done = queen ? today.queens : today.kings;
            if (done.GetValueOrDefault(id) >= ClanBosses.DailyLimit(resident))
                return;
            var boss = queen ? ClanBossType.QUEEN_OF_DARKNESS : ClanBossType.KING_OF_LIGHT;
            var activity = resident.Blocks.Clan.activity;
            if ((queen ? activity.dailyBossQOD : activity.dailyBossKOL) >= ClanBosses.DailyLimit(resident))
                return;
            done[id] = done.GetValueOrDefault(id) + 1;
            ClanBosses.Spend(resident, stored, boss);
            resident.Grant(ClanBosses.Settle(resident, stored, member, boss, DamageOf(resident, boss, draw), null));
            return;
        }
        if (
            member.role >= ClanRoleType.DEPUTY
            && info.pointHunting >= GameFormula.PointClanHuntingRequired
            && UtcTime.Now >= info.timeSessionBossQoD
        )
        {
            ClanBosses.StartHunt(realm.RequirePlayer(id), stored);
            return;
        }
        if (draw / 13 % GiftOdds == 0 && today.gave.Add(id))
        {
            int[] packs = [1, 1, 1, 2, 2, 4, 8, 16, 32];
            ClanDays.Give(realm.RequirePlayer(id), stored, packs[draw / 17 % (ulong)packs.Length]);
            return;
        }
        if (draw / 19 % ShareOdds == 0)
            TakeShare(Awake(realm, id), stored);
    }

    /// <summary>
    /// A resident's fight is a seeded draw weighted by its campaign power: two to four times it, the Queen a little less.
    /// </summary>
    static long DamageOf(Player resident, ClanBossType boss, ulong draw)
    {
        var power = Math.Max(1000L, resident.Statistics[STAT_POWER_CAMPAIGN]);
        var damage = power * (20 + (long)(draw / 23 % 21)) / 10;
        return boss == ClanBossType.QUEEN_OF_DARKNESS ? damage * 4 / 5 : damage;
    }

    /// <summary>One of the day's realm fights, once the realm is open to the resident and while attempts are left.</summary>
    static void FightRealm(Player resident, StoredClan stored, ClanMember member, Today today, ulong draw)
    {
        var id = resident.Id;
        if (
            today.realms.GetValueOrDefault(id) >= ClanRealm.DailyAttempts
            || !ConfigFeatureUnlock.IsUnlocked(GameFeature.TwistedRealm, resident.Stage, 0)
            || resident.Blocks.Clan.activity.dailyBossRealm <= 0
        )
            return;
        today.realms[id] = today.realms.GetValueOrDefault(id) + 1;
        ClanBosses.Spend(resident, stored, ClanBossType.REALM);
        resident.Grant(
            ClanBosses.Settle(
                resident,
                stored,
                member,
                ClanBossType.REALM,
                DamageOf(resident, ClanBossType.REALM, draw),
                null
            )
        );
    }

    static void TakeShare(Player resident, StoredClan stored)
    {
        var activity = resident.Blocks.Clan.activity;
        if (activity.numClaimedGift >= GameFormula.MaxClanGiftReward)
            return;
        var received = activity.giftReceived ??= [];
        var gift = stored.clan.sharedInfo.giftCandidates?.Find(gift =>
            !gift.maxClaimed
            && gift.timeExpired > UtcTime.Now
            && gift.playerBought?.playFabId != resident.Id
            && !received.Contains(gift.id)
        );
        if (gift is not null)
            resident.Grant(ClanDays.Share(resident, stored, gift));
    }

    /// <summary>A resident officer answers whoever applied to a resident clan: yes while there is room.</summary>
    static void AnswerApplicants(Realm realm, StoredClan stored, HashSet<string> residents)
    {
        if (stored.clan.applications.Count == 0)
            return;
        var officer = stored.clan.FindMembersWithHighRole().Find(member => residents.Contains(member.playFabId ?? ""));
        if (officer is null)
            return;
        foreach (var application in stored.clan.applications.ToList())
        {
            stored.clan.applications.Remove(application);
            if (
                realm.FindPlayer(application.playFabId) is not { } applicant
                || !string.IsNullOrEmpty(applicant.Blocks.Clan.info.id)
            )
                continue;
            if (stored.clan.members.Count < LevelOf(stored.clan.sharedInfo).maxMember)
                ClanMembership.Admit(applicant, stored);
        }
    }

    /// <summary>A few clanless residents near the clan's required level ask to join a clan that a player leads.</summary>
    static void AskToJoin(Realm realm, StoredClan stored, HashSet<string> residents, Today today, int seed, int minute)
    {
        var clan = stored.clan;
        var id = clan.sharedInfo.id!;
        if (
            clan.sharedInfo.verificationType == ClanVerificationType.CLOSED
            || today.applied.GetValueOrDefault(id) >= ApplicantsADay
            || clan.applications.Count(application => residents.Contains(application.playFabId ?? ""))
                >= WaitingApplicants
            || clan.members.Count + clan.applications.Count >= LevelOf(clan.sharedInfo).maxMember
            || ResidentPresence.Mix(seed, id, minute) % 3 != 0
        )
            return;
        var applicant = residents
            .OrderBy(resident => ResidentPresence.Mix(seed, resident, minute))
            .Select(realm.RequirePlayer)
            .FirstOrDefault(resident =>
                string.IsNullOrEmpty(resident.Blocks.Clan.info.id)
                && resident.Level >= clan.sharedInfo.levelRequired
                && UtcTime.Now >= resident.Blocks.Clan.activity.nextCanJoinClan
                && !clan.applications.Exists(application => application.playFabId == resident.Id)
            );
        if (applicant is null)
            return;
        today.applied[id] = today.applied.GetValueOrDefault(id) + 1;
        ClanMembership.Apply(applicant, stored);
    }

    static Player Awake(Realm realm, string id)
    {
        var resident = realm.RequirePlayer(id);
        resident.CatchUp();
        return resident;
    }
}
