using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Residents climb the trail as players do, so that its floors' logs and the month's board hold people from the first
/// days: now and then an online resident past the trail's stage fights the floor it has reached, by a seeded draw that
/// grows harder floor by floor, and clears it, or, beaten, calls its friends for help. A resident's call costs nothing,
/// since residents hold no gems, and so gives nothing back; it is taken off its friends' lists once the floor is
/// cleared, by the resident or by a friend.
/// </summary>
static partial class TrailAscensions
{
    /// <summary>An online resident fights one minute in this many.</summary>
    const int ResidentClimbOdds = 90;

    /// <summary>A resident's chance to clear a floor is 100 less this much a floor, in percent.</summary>
    const int ResidentFloorHardness = 5;

    [RealmClock(EverySeconds = 60)]
    static void ResidentsClimb(RealmTick tick)
    {
        var now = tick.Now;
        var opened = OpeningOf(now);
        if (now < opened || now >= new DateTime(opened.Year, opened.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1))
            return;
        if (ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(1) is null)
            return;
        var seed = tick.Realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var minute = (int)((now - DateTime.UnixEpoch).TotalMinutes);
        var climbed = tick.SeenTo("TrailAscensions.Climbed");
        foreach (var id in tick.Residents)
        {
            var draw = ResidentPresence.Mix(seed, id + "/trail", minute);
            if (draw % ResidentClimbOdds != 0 || !ResidentPresence.IsWithinWindow(seed, id, now) || !climbed.Add(id))
                continue;
            var resident = tick.Realm.RequirePlayer(id);
            if (ConfigFeatureUnlock.IsUnlocked(GameFeature.TrailAscension, resident.Stage, resident.VipLevel))
                Climb(resident, draw / ResidentClimbOdds);
            if (tick.SliceSpent())
                return;
        }
    }

    static void Climb(Player resident, ulong draw)
    {
        var info = Trail(resident);
        var floor = info.currentFloorUnlocked;
        if (floor > Floors || ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(floor) is null)
            return;
        if (floor > OpenFloors && UtcTime.Now < info.nextTimeOpenFullFloor)
            return;
        if ((int)(draw % 100) < floor * ResidentFloorHardness)
        {
            if (draw / 100 % 2 == 0)
                CallForHelp(resident, floor);
            return;
        }
        List<int> grades = [];
        if (draw / 200 % 3 == 0)
            grades.Add(AscensionLineUp.Silver);
        if (draw / 600 % 5 == 0)
            grades.Add(AscensionLineUp.Gold);
        Clear(resident, info, floor, grades);
        Withdraw(resident, floor);
        Log(resident, floor, LogOf(resident, 0, CampaignTeamOf(resident), null));
    }

    /// <summary>
    /// The resident is beaten on the floor it has reached and calls its friends for help there, as its climb does one
    /// time in two; false while the trail is shut or the resident has cleared it.
    /// </summary>
    public static bool CallForHelp(Player resident)
    {
        var now = UtcTime.Now;
        var info = Trail(resident);
        var floor = info.currentFloorUnlocked;
        if (now < OpeningOf(now) || now >= info.timeEnd || floor > Floors)
            return false;
        if (ConfigTables.ConfigTrailAscension.GetEnemyInfoByFloor(floor) is null)
            return false;
        CallForHelp(resident, floor);
        return true;
    }

    /// <summary>Files the resident's call with every friend, as a player's call would be, without its price.</summary>
    static void CallForHelp(Player resident, int floor)
    {
        foreach (var friendId in resident.Friends.With(FriendStatus.FRIEND))
        {
            var friend = resident.Realm.RequirePlayer(friendId);
            var theirs = (Trail(friend).listHelpRequest ??= []);
            theirs.RemoveAll(asked => asked.playFabId == resident.Id);
            theirs.Add(Card(resident, floor));
        }
    }

    /// <summary>The resident's campaign team, for the log of its victory.</summary>
    static List<BattleStatisticsHeroData> CampaignTeamOf(Player resident) =>
        [
            .. (resident.Blocks.Formation.camp.l ?? [])
                .OrderBy(entry => entry.Key)
                .Select(entry => (Slot: entry.Key, Hero: resident.Inventory.Find(entry.Value)))
                .Where(entry => entry.Hero?.ItemClass == CLASS_HERO)
                .Select(entry =>
                    (
                        entry.Slot,
                        entry.Hero!,
                        Row: ConfigTables.configHero.GetConfigRecordByCatalogId(entry.Hero!.ItemId)
                    )
                )
                .Where(entry => entry.Row is not null)
                .Select(entry => new BattleStatisticsHeroData
                {
                    heroId = entry.Row!.id,
                    level = PFHero.GetLevel(entry.Item2),
                    tier = PFHero.GetTier(entry.Item2),
                    idxFormation = entry.Slot,
                }),
        ];
}
