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

    public static int LimitDaily => GameConfigManager.ConfigMagicianCircusSetup.GetFirst()?.limitDaily ?? 0;

    /// <summary>The open window and the player's record of it, opened for it and renewed for the day.</summary>
    public static (ConfigEventRecord Row, EventMagicTrick Trick) Joined(Player player)
    {
        Refuse.Unless(
            ConfigEvent.IsEventPlayerActive(GameEventType.MagicTrick, player.Stage, player.VipLevel),
            NetAPIErrorCode.EVENT_INACTIVE
        );
        var row = ConfigEvent.GetEvent(GameEventType.MagicTrick)!;
        var trick = player.Blocks.Event.eventMagicTrick;
        var window = player.Private.Get<MagicTrickWindow>();
        if (window.eventId != row.id)
        {
            trick.Refresh();
            trick.rollCount = 0;
            trick.Init(row.dtActiveAt, row.dtExpiredAt, LimitDaily);
            window.eventId = row.id;
        }
        trick.Reset(LimitDaily);
        return (row, trick);
    }

    /// <summary>As <see cref="Joined"/>, for what is play rather than a claim: refused from the conclusion on.</summary>
    public static (ConfigEventRecord Row, EventMagicTrick Trick) Playable(Player player)
    {
        var joined = Joined(player);
        Refuse.If(UtcTime.Now >= joined.Row.dtConcludedAt, NetAPIErrorCode.EVENT_CONCLUDED);
        return joined;
    }

    /// <summary>The circus: play, and only until two days before the expiry.</summary>
    public static (ConfigEventRecord Row, EventMagicTrick Trick) CircusOpen(Player player)
    {
        var joined = Playable(player);
        Refuse.If(UtcTime.Now >= joined.Row.dtExpiredAt - CircusClosesBeforeExpiry, NetAPIErrorCode.EVENT_CONCLUDED);
        return joined;
    }
}

/// <summary>The window of the event that the player's record belongs to.</summary>
sealed class MagicTrickWindow
{
    public int eventId;
}
