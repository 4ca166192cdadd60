namespace Ombrelis.Server.Features;

/// <summary>
/// Residents on the tower boards: each stands on the highest floor whose enemies are no stronger than those of the
/// campaign stage it has reached, in the common tower and, once the race towers open to it, in each of those. So the
/// boards follow their campaign as it moves: each resident is visited again once its stage has moved.
/// </summary>
[Handlers]
static class TowerResidents
{
    [RealmClock(EverySeconds = 60)]
    static void Climb(RealmTick tick) => ResidentStages.ActOnMoved(tick, "TowerResidents.Climb", Place);

    public static void Place(Player resident)
    {
        var reach = ConfigTables.configCampaignChapter.GetConfigById(resident.Stage)?.enemyLevel ?? 0;
        Raise(resident, TowerRace.Normal, reach);
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.TowerRace, resident.Stage, 0))
            return;
        foreach (var race in TowerFloors.Races)
            Raise(resident, race, reach);
    }

    /// <summary>A resident's floor only rises: it is the one after the last floor its campaign team would beat.</summary>
    static void Raise(Player resident, TowerRace race, int reach)
    {
        var beaten = TowerFloors
            .TableOf(race)
            .Records.TakeWhile(row =>
                row.listEnemyInfo.Values.Select(enemy => enemy.level).DefaultIfEmpty().Max() <= reach
            )
            .Count();
        if (beaten > 0 && Towers.FloorOf(resident, race) < beaten + 1)
            resident.Statistics[TowerFloors.StatisticOf(race)] = beaten + 1;
    }
}
