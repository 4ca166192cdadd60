namespace Ombrelis.Features.Clans;

/// <summary>
/// When a legion war screen asks again after its countdown ran out: a second after the end, and every second after that
/// while the server still names an end that has passed.
/// </summary>
public static class LegionResync
{
    public const float Wait = 1f;

    /// <summary>Whether the end has passed, so that the screen shows that the war is between its steps.</summary>
    public static bool IsLate(DateTime? end) => end is { } at && at <= UtcTime.Now;
}
