namespace Ombrelis.Model;

/// <summary>
/// The world boss's aura turns with the days of its event: the boss's aura reads the phase in battle, and the event's
/// screen shows it.
/// </summary>
public static class TranquiPhase
{
    /// <summary>Phases in the cycle.</summary>
    public const int highestPhase = 2;

    /// <summary>Days of each phase.</summary>
    public const int period = 3;

    /// <summary>
    /// For the judge, whose world holds no event schedule: the phase the server read at the fight's begin, which the
    /// battle reads in place of the schedule's.
    /// </summary>
    public static int? Given { get; set; }

    /// <summary>The phase of the running world-boss event, or -1 when none has begun.</summary>
    public static int Current() => Given ?? Scheduled();

    /// <summary>The phase the event schedule in force gives now, whatever the judge was handed.</summary>
    public static int Scheduled() => Of(ConfigEvent.GetEvent(GameEventType.WorldBoss), UtcTime.Now);

    /// <summary>The phase of the world-boss event of <paramref name="row"/> at <paramref name="now"/>; -1 before it.</summary>
    public static int Of(ConfigEventRecord? row, DateTime now)
    {
        if (row is null || now <= row.dtActiveAt)
            return -1;
        var days = (int)(now - row.dtActiveAt).TotalDays;
        return days / period % highestPhase;
    }

    /// <summary>The classes whose heroes the aura weakens in a phase; none outside the cycle.</summary>
    public static EClass CounterClasses(int phase) =>
        phase switch
        {
            0 => EClass.Assassin | EClass.Knight,
            1 => EClass.Ranger | EClass.Warrior,
            _ => EClass.None,
        };
}
