/*
 * Files a player's report in that player's private record after checking the target and the day's
 * limits. The stored list serves both as the record and as the source for those limits.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Reports of other players, kept with the reporter, who is the one signed in.</summary>
[Handlers]
static class Reports
{
    public const int MaxReasonLength = 500;
    public const int MaxPerDay = 10;
    const int Kept = 100;

    static SendReportPlayerResponse Report(Player player, SendReportPlayerRequest request)
    {
        var target = player.Realm.RequirePlayer(request.friendId);
        Refuse.If(target == player, PARAM_INVALID);
        var made = player.Private.Get<ReportsMade>();
        var today = UtcTime.Now.Date;
        // The day starts at midnight by UtcTime. The same list enforces both the daily total and
        // the rule of one report per target a day.
        var todays = made.reports.FindAll(report => report.at >= today);
        Refuse.If(
            todays.Count >= MaxPerDay || todays.Exists(report => report.target == target.Id),
            ACCOUNT_TOO_MANY_REQUESTS
        );

        var reason = request.reason!.Trim();
        made.reports.Add(new(target.Id, reason[..Math.Min(reason.Length, MaxReasonLength)], UtcTime.Now));
        // New reports go at the end, so the oldest are dropped first. Kept must stay at or above
        // MaxPerDay, or trimming would remove reports the daily limit still has to count.
        if (made.reports.Count > Kept)
            made.reports.RemoveRange(0, made.reports.Count - Kept);
        return new(request);
    }
}

sealed class ReportsMade
{
    public List<Report> reports = [];
}

sealed record Report(string target, string reason, DateTime at);
