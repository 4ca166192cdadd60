namespace Ombrelis.Server.Features;

/// <summary>
/// Residents on the tower boards: each stands on the highest floor whose enemies are no stronger than those of the
/// campaign stage it has reached, in the common tower and, once the race towers open to it, in each of those. So the
/// boards follow their campaign as it moves, a slice of the residents each turn of the realm clock.
/// </summary>
[Handlers]
static class TowerResidents
{
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(1);

    sealed class TowerRound
    {
        public int Next;
    }

    [RealmClock(EverySeconds = 60)]
    static void Climb(RealmTick tick)
    {
        var round = tick.Realm.Shared.Get<TowerRound>();
        var residents = tick.Residents;
        if (residents.Count == 0)
            return;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var done = 0; done < residents.Count && clock.Elapsed < Slice; done++)
        {
            round.Next %= residents.Count;
            Place(tick.Realm.RequirePlayer(residents[round.Next++]));
        }
    }

    public static void Place(Player resident)
    {
        var reach = GameConfigManager.configCampaignChapter.GetConfigById(resident.Stage)?.enemyLevel ?? 0;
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
