using System.Diagnostics.CodeAnalysis;

namespace Ombrelis.Net;

/// <summary>Deadlines by request id. They run on unscaled time, since a server heeds neither speed nor pause.</summary>
static class Deadlines
{
    public static int InSeconds(float seconds) => (int)((Time.Unscaled + seconds) * 1000f);

    /// <summary>Takes out at most one entry whose time has passed.</summary>
    public static bool TryTakeExpired<T>(
        Dictionary<int, T> entries,
        Func<T, int> deadlineOf,
        [MaybeNullWhen(false)] out T expired
    )
    {
        foreach (var (requestId, entry) in entries)
        {
            if (deadlineOf(entry) < InSeconds(0f))
                return entries.Remove(requestId, out expired);
        }
        expired = default;
        return false;
    }
}
