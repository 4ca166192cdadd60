namespace Ombrelis.Server.Features;

/// <summary>
/// A battle reported after the season, round or event it began in has closed settles nothing on either side: it would
/// land its points, logs and gains on the fresh record of what came next. The battle is dropped, the chance that its
/// begin took is given back where it can still be used, and the answer carries the mode's error. What the answer keeps
/// is kept although it is an error, so that the battle does not stay begun.
/// </summary>
static class LateCompletions
{
    /// <summary>Whether one of the season dates (each closing at 00:00 UTC of its day) fell after the begin.</summary>
    public static bool Passed(IEnumerable<DateTime> closings, DateTime began, DateTime now) =>
        closings.Any(closing => closing.Date > began && closing.Date <= now);

    /// <summary>Answers the error and keeps what the request changed.</summary>
    public static TResponse Refused<TResponse>(TResponse response, int errorCode)
        where TResponse : INetData, INetResponse
    {
        ((ResponseHeader)response.Header).Error = errorCode;
        return response;
    }

    /// <summary>
    /// Gives back what the begin spent: a ticket item always, a free fight of the day only while that day lasts, since
    /// a new day has given every free fight back already.
    /// </summary>
    public static void GiveBack(Player player, ref int freeUsed, string? ticket, DateTime began)
    {
        if (ticket is not null)
            player.Inventory.Add(ticket, 1);
        else if (began.Date == UtcTime.Now.Date && freeUsed > 0)
            freeUsed--;
    }

    /// <summary>
    /// Whether an event's battle begun in the window that opened then is reported after that window has closed. Until
    /// then its report is taken, after the fighting has concluded too; a later window starts a fresh record.
    /// </summary>
    public static bool AfterWindow(GameEventType kind, DateTime windowOpened)
    {
        if (EventCalendar.Open(kind) is not { } window)
            return true;
        // A battle begun before windows were noted with it is taken to be of the open one.
        return windowOpened != default && window.OpensAt != windowOpened;
    }
}
