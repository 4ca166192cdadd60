namespace Ombrelis.Dev.Bot;

/// <summary>When the player comes back, and for how long it stays.</summary>
sealed record BotSchedule(int Days, int VisitsPerDay, TimeSpan Visit, int Seed)
{
    /// <summary>The first visit starts when the clock does, in the morning; the last ends by the evening.</summary>
    static readonly TimeSpan waking = TimeSpan.FromHours(12);

    /// <summary>
    /// When the player is made and first visits. The server draws a player's summons from when the account was made:
    /// each seed's player starts a minute on, so that the seeds try different luck at the tavern as well as different
    /// choices.
    /// </summary>
    public DateTimeOffset Start => VirtualClock.DefaultStart.AddMinutes(Seed - 1);

    /// <summary>When each visit of that day starts, counted from <see cref="Start"/>, and shifted by the seed.</summary>
    public IEnumerable<DateTimeOffset> VisitsOf(int day, Random random)
    {
        var morning = Start + TimeSpan.FromDays(day);
        for (var visit = 0; visit < VisitsPerDay; visit++)
        {
            var spread = VisitsPerDay == 1 ? TimeSpan.Zero : waking * visit / (VisitsPerDay - 1);
            var late = day == 0 && visit == 0 ? TimeSpan.Zero : TimeSpan.FromMinutes(random.Next(0, 40));
            yield return morning + spread + late;
        }
    }

    /// <summary>A new player stays longer the first time.</summary>
    public TimeSpan Length(int day, int visit) => day == 0 && visit == 0 ? Visit * 2 : Visit;
}
