namespace Ombrelis.Services;

/// <summary>The play-time timer's one source of dates: the device's clock, in UTC.</summary>
public sealed class TimeCheatPrevention
{
    public DateTime GetDateTimeUTC() => Time.UtcNow;
}
