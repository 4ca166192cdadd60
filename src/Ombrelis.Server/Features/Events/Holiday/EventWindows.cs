namespace Ombrelis.Server.Features;

/// <summary>
/// The player's part in an event of the calendar, through <see cref="EventStates"/>, with the row of the window open
/// now: its id names the window, so that a fight begun in one window is never paid in the next.
/// </summary>
static class EventWindows
{
    /// <summary>The open window, for a player whose stage it has reached; the state made ready for it.</summary>
    public static ConfigEventRecord Joined<T>(Player player, GameEventType type, ref T state)
        where T : EventModel
    {
        EventStates.RequireOpen(player, type);
        state = EventStates.Current(player, type, state);
        return ConfigEvent.GetEvent(type)!;
    }

    /// <summary>The open window while it is still played: battles and drops end when it concludes.</summary>
    public static ConfigEventRecord Playing<T>(Player player, GameEventType type, ref T state)
        where T : EventModel
    {
        EventStates.RequirePlay(player, type);
        return Joined(player, type, ref state);
    }
}
