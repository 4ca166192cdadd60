namespace Ombrelis.Server.Features;

/// <summary>
/// Residents on the raid board: on every floor their campaign has opened, each has unlocked the first steps of the
/// floor's rewards, as many as its seed gives (one at least, never the last). Visited again as its campaign moves.
/// </summary>
[Handlers]
static class RaidResidents
{
    [RealmClock(EverySeconds = 60)]
    static void Raid(RealmTick tick) => ResidentStages.ActOnMoved(tick, "RaidResidents.Raid", Unlock);

    static void Unlock(Player resident)
    {
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.RaidBoss, resident.Stage, 0))
            return;
        var raid = resident.Blocks.GameMode.RaidBoss;
        foreach (var row in ConfigTables.ConfigRaidBoss.GetListRecordAvtive())
        {
            if (resident.Stage < RaidFloors.StageOf(row) || raid.floorsData.ContainsKey(row.id))
                continue;
            var steps = row.ListReward.Where(step => step.require != GameModeRaidBoss.FinalReward).ToList();
            if (steps.Count == 0)
                continue;
            var count = Math.Clamp(
                1 + (int)(Draw(resident.Id, row.id) % (uint)steps.Count),
                1,
                Math.Max(steps.Count - 1, 1)
            );
            raid.UpdateQuestDone(row.id, [.. steps.Take(count).Select(step => step.require)], row);
        }
        resident.Statistics[RaidFloors.ScoreStatistic] = raid.GetTotalScore();
    }

    /// <summary>A draw that the resident's id and the floor alone decide, the same in every process.</summary>
    static uint Draw(string id, int floor)
    {
        var hash = 2166136261u;
        foreach (var letter in $"{id}/{floor}")
            hash = (hash ^ letter) * 16777619u;
        return hash;
    }
}
