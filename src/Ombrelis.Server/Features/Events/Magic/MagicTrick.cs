using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Features;

/// <summary>
/// The magic trick's window as the hat and the circus see it: a player's record belongs to one window of the event
/// and starts afresh in the next; play stops at the conclusion, claims stay open until the expiry.
/// </summary>
static class MagicTrick
{
    /// <summary>The circus closes its doors this long before the event expires, as its count-down shows.</summary>
    public static readonly TimeSpan CircusClosesBeforeExpiry = TimeSpan.FromDays(2);

    public static int LimitDaily => ConfigTables.ConfigMagicianCircusSetup.GetFirst()?.limitDaily ?? 0;

    /// <summary>The open window and the player's record of it, opened for it and renewed for the day.</summary>
    public static (EventWindow Window, EventMagicTrick Trick) Joined(Player player)
    {
        var window = EventStates.RequireOpen(player, GameEventType.MagicTrick);
        var trick = player.Blocks.Event.eventMagicTrick;
        var record = player.Private.Get<MagicTrickWindow>();
        if (record.eventId != window.Id)
        {
            trick.Refresh();
            trick.rollCount = 0;
            trick.Init(window.OpensAt, window.ExpiresAt, LimitDaily);
            record.eventId = window.Id;
        }
        trick.Reset(LimitDaily);
        return (window, trick);
    }

    /// <summary>As <see cref="Joined"/>, for what is play rather than a claim: refused from the conclusion on.</summary>
    public static (EventWindow Window, EventMagicTrick Trick) Playable(Player player)
    {
        var joined = Joined(player);
        Refuse.Unless(joined.Window.IsInPlay(UtcTime.Now), NetAPIErrorCode.EVENT_CONCLUDED);
        return joined;
    }

    /// <summary>The circus: play, and only until two days before the expiry.</summary>
    public static (EventWindow Window, EventMagicTrick Trick) CircusOpen(Player player)
    {
        var joined = Playable(player);
        Refuse.If(IsCircusClosed(joined.Window, UtcTime.Now), NetAPIErrorCode.EVENT_CONCLUDED);
        return joined;
    }

    public static bool IsCircusClosed(EventWindow window, DateTime now) =>
        !window.IsInPlay(now) || now >= window.ExpiresAt - CircusClosesBeforeExpiry;
}

/// <summary>The window of the event that the player's record belongs to.</summary>
sealed class MagicTrickWindow
{
    public int eventId;
}
