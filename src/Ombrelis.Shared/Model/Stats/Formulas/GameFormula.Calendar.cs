namespace Ombrelis.Model;

public static partial class GameFormula
{
    const int SeasonDays = 28;

    public static readonly DateTime shiftTimeResetTournament = new(2021, 11, 20, 13, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime shiftTimeResetSeasonArena = new(2021, 11, 20, 13, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime shiftTimeResetDungeon = new(2020, 3, 1, 1, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime shiftTimeSwitchRace = new(2023, 6, 29, 0, 0, 0);

    /// <summary>The races as the summon screens list them. The first five take turns as the race of the day.</summary>
    static readonly ERace[] RaceOrder =
    [
        ERace.Elf,
        ERace.Undead,
        ERace.Goblin,
        ERace.Human,
        ERace.Beast,
        ERace.God,
        ERace.Demon,
    ];

    public static bool IsSpecialRace(ERace race) => race is ERace.Demon or ERace.God;

    /// <summary>The race of the game clock's day. The time given is not read.</summary>
    public static ERace GetCurrentRaceToday(DateTime curDateTime = default) =>
        GetRaceAvailableByIndex((UtcTime.Now - shiftTimeSwitchRace).Days % 5);

    public static int GetIndexRace(ERace race) => Math.Max(Array.IndexOf(RaceOrder, race), 0);

    public static ERace GetRaceAvailableByIndex(int idx) =>
        idx > 0 && idx < RaceOrder.Length ? RaceOrder[idx] : ERace.Elf;

    /// <summary>Whether a race's tower is open today.</summary>
    public static bool CheckTimeTowerRace(TowerRace tower) =>
        UtcTime.Now.DayOfWeek switch
        {
            DayOfWeek.Monday => tower is TowerRace.Beast or TowerRace.God,
            DayOfWeek.Tuesday => tower is TowerRace.Elf,
            DayOfWeek.Wednesday => tower is TowerRace.Goblin or TowerRace.Demon,
            DayOfWeek.Thursday => tower is TowerRace.Human,
            DayOfWeek.Friday => tower is TowerRace.Undead,
            _ => true,
        };

    public static int GetCurrentSeasonArena(DateTime now) => (now - shiftTimeResetSeasonArena).Days / SeasonDays + 1;

    public static int GetCurrentSeasonTournament(DateTime now) =>
        (now - shiftTimeResetTournament).Days / SeasonDays + 1;

    /// <summary>
    /// The arena resets every fortnight, counted in whole days from the first season: the reset that follows is 1 to
    /// 14 days ahead. Before the first season the weeks and days are counted towards it, not floored.
    /// </summary>
    public static DateTime GetNextDateResetSeasonArena(DateTime now)
    {
        var days = (now - shiftTimeResetSeasonArena).Days;
        return now.Date.AddDays((days / 7 % 2 != 0 ? 7 : 14) - days % 7);
    }

    /// <summary>The arena is closed on the Sunday morning that opens a season.</summary>
    public static bool IsTimeDuringResetSeasonArena() =>
        UtcTime.Now is { DayOfWeek: DayOfWeek.Sunday, Hour: < 12 } now
        && (now - shiftTimeResetSeasonArena).Days % SeasonDays == 0;

    public static DateTime GetNextDateResetDungeonMode(DateTime now) =>
        now.Date.AddDays((now - shiftTimeResetDungeon).Days % 2 == 0 ? 1 : 2);

    public static DateTime GetNextTimeResetHeroGrandSummon() => GetNextDateResetDungeonMode(UtcTime.Now);
}
