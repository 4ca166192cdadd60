namespace Ombrelis.Server;

/// <summary>
/// A resident's day turns as a player's does at its first request of the day: its daily, weekly and monthly resets
/// run, a slice of the residents each turn after midnight, so that no turn holds up a frame.
/// </summary>
[Handlers]
static class ResidentDays
{
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(1);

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
        var slice = tick.Slice(Slice);
        var residents = tick.Residents;
        while (round.Next < residents.Count && !slice.Spent)
        {
            var resident = tick.Realm.RequirePlayer(residents[round.Next++]);
            resident.CatchUp();
            Climb(resident, ResidentPresence.Mix(seed, resident.Id, day));
        }
    }

    /// <summary>A day's campaign: none, one or two stages further, as far as the campaign goes.</summary>
    static void Climb(Player resident, ulong draw)
    {
        var campaign = GameConfigManager.configCampaignChapter;
        for (var won = (int)(draw % 3); won > 0; won--)
        {
            if (campaign.GetNextStageFromCurrentId(resident.Stage) is not { } next)
                return;
            resident.Statistics[PFConstants.STAT_STAGE] = next.id;
        }
    }
}
