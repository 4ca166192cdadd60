namespace Share.Configs;

/// <summary>A scheduled period is open from its start, included, to its end, excluded.</summary>
static class TimeWindow
{
    public static bool IsOpen(DateTime start, DateTime end) => UtcTime.Now is var now && start <= now && now < end;
}
