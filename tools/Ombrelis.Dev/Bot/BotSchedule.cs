namespace Ombrelis.Dev.Bot;

/// <summary>When the player comes back, and for how long it stays.</summary>
sealed record BotSchedule(int Days, int VisitsPerDay, TimeSpan Visit, int Seed)
{
    /// <summary>The first visit starts when the clock does, in the morning; the last ends by the evening.</summary>
    static readonly TimeSpan waking = TimeSpan.FromHours(12);

    /// <summary>
    /// When each visit of that day starts, counted from <paramref name="first"/>, the first visit's start, and shifted
    /// by the seed.
    /// </summary>
    public IEnumerable<DateTimeOffset> VisitsOf(int day, DateTimeOffset first, Random random)
    {
        var morning = first + TimeSpan.FromDays(day);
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
