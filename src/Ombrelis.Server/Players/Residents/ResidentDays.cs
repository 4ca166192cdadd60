namespace Ombrelis.Server;

/// <summary>
/// A resident's day turns as a player's does at its first request of the day: its daily, weekly and monthly resets
/// run, for every resident in the first turn after midnight, a slice of them a poll where the server slices its hooks,
/// so that no poll holds up a frame and the round ends the same however fast the machine.
/// </summary>
[Handlers]
static class ResidentDays
{
    /// <summary>Where the round of the day has reached.</summary>
    sealed class Round
    {
        public DateTime Day;
        public int Next;
    }

    [RealmClock(EverySeconds = 60)]
    static void CatchUp(RealmTick tick)
    {
        var round = tick.Realm.Shared.Get<Round>();
        if (round.Day != tick.Now.Date)
            (round.Day, round.Next) = (tick.Now.Date, 0);
        var seed = tick.Realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var day = (int)(tick.Now.Date - DateTime.UnixEpoch).TotalDays;
        var residents = tick.Residents;
        while (round.Next < residents.Count)
        {
            var resident = tick.Realm.RequirePlayer(residents[round.Next++]);
            resident.CatchUp();
            Climb(resident, ResidentPresence.Mix(seed, resident.Id, day));
            if (tick.SliceSpent())
                return;
        }
    }

    /// <summary>A day's campaign: none, one or two stages further, as far as the campaign goes.</summary>
    static void Climb(Player resident, ulong draw)
    {
        var campaign = ConfigTables.configCampaignChapter;
        for (var won = (int)(draw % 3); won > 0; won--)
        {
            if (campaign.GetNextStageFromCurrentId(resident.Stage) is not { } next)
                return;
            resident.Statistics[PFConstants.STAT_STAGE] = next.id;
        }
    }
}
