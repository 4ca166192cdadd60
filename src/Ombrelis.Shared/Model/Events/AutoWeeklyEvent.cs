namespace Share.APIServer.Data.Entities;

/// <summary>The three bonus events that take turns, a week each.</summary>
public sealed class AutoWeeklyEvent
{
    public static readonly int TotalEvents = Enum.GetValues<CircleEventID>().Length;

    /// <summary>The Monday on which the rotation began.</summary>
    public static readonly DateTime shiftTimeStartDate = new(2023, 8, 14, 0, 0, 0, DateTimeKind.Utc);

    public int eventId;
    public DateTime startDate;
    public DateTime endDate;

    /// <summary>This week's event. Also notes it, and when it ends.</summary>
    public CircleEventID GetCurrentEventActive()
    {
        eventId = UtcTime.FindDiffDays(shiftTimeStartDate, UtcTime.Now) / 7 % TotalEvents;
        endDate = UtcTime.NextMonday;
        return (CircleEventID)eventId;
    }

    public bool IsActiveEvent(CircleEventID id) => GetCurrentEventActive() == id;

    public bool IsEventPlayerActive(CircleEventID id, int playerStage) =>
        IsActiveEvent(id) && StageRequired(id) < playerStage;

    public bool HasAnyEventActive(int playerStage) => StageRequired(GetCurrentEventActive()) <= playerStage;

    static int? StageRequired(CircleEventID id) =>
        id switch
        {
            CircleEventID.Daily_Dungeon => 204,
            CircleEventID.X2_Bounty => 313,
            CircleEventID.X2_Clan => 220,
            _ => null,
        };
}

/// <summary>The weekly events, in the order of their turns.</summary>
public enum CircleEventID
{
    Daily_Dungeon = 0,
    X2_Bounty = 1,
    X2_Clan = 2,
}
