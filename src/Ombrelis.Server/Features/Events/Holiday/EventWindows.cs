using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The player's part in an event of the schedule: begun afresh in each new window of the event, so that nothing
/// carries from one window into the next, and given its new day once its reset time has passed.
/// </summary>
static class EventWindows
{
    /// <summary>The window each event's state was opened for, by event type.</summary>
    sealed class Opened
    {
        public Dictionary<GameEventType, int> windows = [];
    }

    /// <summary>The open window, for a player whose stage it has reached; the state made ready for it.</summary>
    public static ConfigEventRecord Joined<T>(Player player, GameEventType type, ref T state)
        where T : EventModel, new()
    {
        Refuse.Unless(ConfigEvent.IsEventPlayerActive(type, player.Stage, player.VipLevel), EVENT_INACTIVE);
        var row = ConfigEvent.GetEvent(type)!;
        var opened = player.Private.Get<Opened>();
        if (opened.windows.GetValueOrDefault(type) != row.id || state.endEventTrigger != 1)
        {
            state = new();
            state.OnInitEvent();
            opened.windows[type] = row.id;
        }
        else if (UtcTime.Now >= state.timeReset)
            state.OnDailyReset();
        return row;
    }

    /// <summary>The open window while it is still played: battles and drops end when it concludes.</summary>
    public static ConfigEventRecord Playing<T>(Player player, GameEventType type, ref T state)
        where T : EventModel, new()
    {
        var row = Joined(player, type, ref state);
        Refuse.If(UtcTime.Now >= row.dtConcludedAt, EVENT_CONCLUDED);
        return row;
    }
}
