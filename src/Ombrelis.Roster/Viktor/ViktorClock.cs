namespace Ombrelis.Roster;

/// <summary>
/// The clock both of Viktor's fields keep: nothing before the delay, then a beat every interval, at most one a tick.
/// </summary>
public static class ViktorClock
{
    /// <summary>
    /// Whether the beat numbered <paramref name="count"/> (from 0) has come, <paramref name="elapsed"/> seconds after
    /// the cast as the tick began.
    /// </summary>
    public static bool Due(float elapsed, float delay, float interval, int count) =>
        interval > 0f && MathF.Floor((elapsed - delay) / interval) >= count;

    /// <summary>The field has outlived its delay and its length.</summary>
    public static bool Ended(float elapsed, float delay, float duration) => elapsed > delay + duration;
}
