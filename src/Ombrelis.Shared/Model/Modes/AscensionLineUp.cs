namespace Share.APIServer.Data.Entities;

/// <summary>The chests of a trail floor, in the order a floor lists them.</summary>
public enum AscensionType
{
    BRONZE = 0,
    SILVER = 1,
    GOLD = 2,
}

/// <summary>One of the player's heroes on a trail floor, as the conditions of its chests see it.</summary>
public readonly record struct AscensionUnit(string CatalogId, ERace Race, EClass Class, int Slot)
{
    /// <summary>The first two cells are the front line, on either side.</summary>
    public bool IsFrontLine => Slot is 0 or 1;
}

/// <summary>
/// Judges the make-up of a line-up against a trail chest's condition: its race, classes, heroes and lines. The battle
/// judges the rest as it runs; the server judges this part again from the team it saw at the start.
/// </summary>
public static class AscensionLineUp
{
    public const int Silver = (int)AscensionType.SILVER;
    public const int Gold = (int)AscensionType.GOLD;

    /// <summary>
    /// The grade the make-up proves, 0 when it proves none. Where a condition names several parts, the last of them
    /// in this order decides, as the battle's own check does.
    /// </summary>
    public static int Judge(AscensionCondition condition, IReadOnlyList<AscensionUnit> team)
    {
        var grade = 0;
        if (condition.raceCondition is { } race)
            grade = CheckRaceCondition(race, team);
        if (condition.nonClasses is { } none)
            grade = CheckNonClass(none, team);
        if (condition.haveHeroes is { } wanted)
            grade = CheckHeroesInTeam(wanted, team);
        if (condition.allHeroFrontLineClass is { } front)
            grade = CheckFrontLineClass(front, team);
        if (condition.allHeroBackLineClass is { } back)
            grade = CheckBackLineClass(back, team);
        if (condition.allHeroSameClass is { } same)
            grade = CheckAllHeroesSameClass(same, team);
        if (condition.useDiffRaces > 0)
            grade = CheckDiffRaces(condition.useDiffRaces, team);
        return grade;
    }

    static int CheckRaceCondition(ERaceConditionData race, IReadOnlyList<AscensionUnit> team) =>
        Count(team, race.raceType) >= race.quantity ? Silver : 0;

    static int CheckNonClass(EClassConditionData none, IReadOnlyList<AscensionUnit> team) =>
        team.All(unit => !Names(none).Contains(unit.Class.ToString())) ? Gold : 0;

    static int CheckHeroesInTeam(HaveHeroConditionData wanted, IReadOnlyList<AscensionUnit> team) =>
        wanted.heroes is { Count: > 0 } heroes && team.Count(unit => heroes.Contains(unit.CatalogId)) >= heroes.Count
            ? Gold
            : 0;

    static int CheckFrontLineClass(EClassConditionData front, IReadOnlyList<AscensionUnit> team) =>
        AllOf(team.Where(unit => unit.IsFrontLine), front) ? Gold : 0;

    static int CheckBackLineClass(EClassConditionData back, IReadOnlyList<AscensionUnit> team) =>
        AllOf(team.Where(unit => !unit.IsFrontLine), back) ? Gold : 0;

    static int CheckAllHeroesSameClass(EClassConditionData same, IReadOnlyList<AscensionUnit> team) =>
        AllOf(team, same) ? Gold : 0;

    static int CheckDiffRaces(int countRace, IReadOnlyList<AscensionUnit> team) =>
        team.Select(unit => unit.Race).Distinct().Count() >= countRace ? Gold : 0;

    /// <summary>Whether the condition names anything about the line-up at all.</summary>
    public static bool NamesMakeUp(AscensionCondition condition) =>
        condition.raceCondition is not null
        || condition.nonClasses is not null
        || condition.haveHeroes is not null
        || condition.allHeroFrontLineClass is not null
        || condition.allHeroBackLineClass is not null
        || condition.allHeroSameClass is not null
        || condition.useDiffRaces > 0;

    /// <summary>
    /// Whether the condition names anything that only the battle can tell: its time, which of the enemy's lines falls
    /// first, whether every hero stands at the end.
    /// </summary>
    public static bool NamesBattle(AscensionCondition condition) =>
        condition.winTimer > 0
        || condition.kill2FrontLineFirst > 0
        || condition.kill3BackLineFirst > 0
        || condition.allHeroesAlive > 0;

    /// <summary>"Special" counts the gods and the demons; any other word names one race, exactly.</summary>
    static int Count(IReadOnlyList<AscensionUnit> team, string? raceType)
    {
        if (raceType == "Special")
            return team.Count(unit => unit.Race is ERace.God or ERace.Demon);
        var race = Enum.TryParse<ERace>(raceType, ignoreCase: false, out var named) ? named : ERace.None;
        return team.Count(unit => unit.Race == race);
    }

    /// <summary>An empty list of classes asks nothing.</summary>
    static bool AllOf(IEnumerable<AscensionUnit> units, EClassConditionData classes) =>
        Names(classes) is [] || units.All(unit => Names(classes).Contains(unit.Class.ToString()));

    static List<string> Names(EClassConditionData classes) => classes.classes ?? [];
}
