/*
 * Breaks the frost fair's rules on purpose and yields a fault for each request the server answers
 * with SUCCESSFUL. Play is a lazy iterator, so the clock moves and requests go out only while the
 * caller enumerates, and each step builds on the state left by the one before.
 */
using Ombrelis.Server;
using Share.APIServer.Request;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>The frost fair opens in December only: the run moves on to it and tries the boards' rules.</summary>
static class MutateFrosty
{
    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedLink api,
        ServerHost server,
        string playerId,
        VirtualClock clock
    )
    {
        // Lands one hour after the opening; when no opening is returned, the clock stays put.
        if (server.NextOpening(GameEventType.Frosty) is { } opens)
            clock.Advance(opens - UtcTime.Now + TimeSpan.FromHours(1));
        // Granted before the first attempt, so a lack of scrolls cannot explain its refusal.
        GiftPack scrolls = new();
        scrolls.AddItem(nameof(ItemRewardType.ITEM_SCROLL_FROSTY), 3);
        server.Grant(playerId, scrolls);
        if (api.ErrorOf(new EventFrostyOpenRewardRequest(0, 1)) == SUCCESSFUL)
            yield return (typeof(EventFrostyOpenRewardRequest), "opened a board that was never explored");
        // This deal is meant to succeed, making the next one a repeat.
        api.Try(new EventFrostyExploreRequest(0));
        if (api.ErrorOf(new EventFrostyExploreRequest(0)) == SUCCESSFUL)
            yield return (typeof(EventFrostyExploreRequest), "dealt one board twice");
        if (api.ErrorOf(new EventFrostyOpenRewardRequest(0, 5)) == SUCCESSFUL)
            yield return (typeof(EventFrostyOpenRewardRequest), "opened five cells for three scrolls");
        if (api.ErrorOf(new EventFrostyOpenRewardRequest(0, -15)) == SUCCESSFUL)
            yield return (typeof(EventFrostyOpenRewardRequest), "opened the corner as a line");
        if (api.ErrorOf(new EventFrostyOpenRewardRequest(0, -5)) == SUCCESSFUL)
            yield return (typeof(EventFrostyOpenRewardRequest), "opened an inner cell as a line");
    }
}
