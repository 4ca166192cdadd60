namespace Ombrelis.Features.Clans;

/// <summary>
/// When a legion war screen asks again after its countdown ran out: a second after the end, and while the server still
/// names an end that has passed, twice as long each time, up to a minute, so that a late server is not asked every second.
/// </summary>
public sealed class LegionResync
{
    public const float FirstWait = 1f;
    public const float LongestWait = 60f;

    float wait = FirstWait;

    /// <summary>The wait before the next question, given the end the last answer named.</summary>
    public float Next(DateTime? end)
    {
        if (end is null || end.Value > UtcTime.Now)
        {
            wait = FirstWait;
            return wait;
        }
        var now = wait;
        wait = Math.Min(wait * 2f, LongestWait);
        return now;
    }

    /// <summary>Whether the end has passed, so that the screen shows that the war is between its steps.</summary>
    public static bool IsLate(DateTime? end) => end is { } at && at <= UtcTime.Now;
}
