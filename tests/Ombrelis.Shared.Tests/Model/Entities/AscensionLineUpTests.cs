/*
 * Runs AscensionLineUp.Judge over a table of conditions against one fixed team of four and
 * compares the grade it returns. Conditions supplies a description, a condition and the expected
 * grade for each case, and the single theory consumes them, so a new rule needs only another entry
 * there.
 */
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;

namespace Ombrelis.Tests.Model;

/// <summary>The trail chests' make-up conditions, judged on the team as it stands at the start.</summary>
public class AscensionLineUpTests
{
    // Two gods and a demon up front and behind, an elf mage at the back.
    static readonly AscensionUnit[] Team =
    [
        new("zeus", ERace.God, EClass.Warrior, 0),
        new("hades", ERace.God, EClass.Knight, 1),
        new("lilith", ERace.Demon, EClass.Mage, 2),
        new("aria", ERace.Elf, EClass.Mage, 3),
    ];

    static List<string> Classes(string names) => [.. names.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// A grade of 0 means the condition is not proved. In these cases a met race condition earns
    /// Silver, while met class conditions and useDiffRaces earn Gold. The two empty lists differ:
    /// no heroes listed is unmet, no classes listed is met. The line cases rely on the team's
    /// positions: the mages at 2 and 3 do not count as front, nor the warrior and knight at 0 and 1
    /// as back. The team has three races, God, Demon and Elf, so asking for 4 fails. In the last
    /// two cases a later condition overrides the earlier result, in either direction.
    /// </summary>
    public static TheoryData<string, AscensionCondition, int> Conditions =>
        new()
        {
            {
                "gods and demons count together as Special",
                new()
                {
                    raceCondition = new() { raceType = "Special", quantity = 3 },
                },
                AscensionLineUp.Silver
            },
            {
                "one god too few",
                new()
                {
                    raceCondition = new() { raceType = "God", quantity = 3 },
                },
                0
            },
            {
                "a race is named exactly, case and all",
                new()
                {
                    raceCondition = new() { raceType = "elf", quantity = 1 },
                },
                0
            },
            {
                "no class of those named",
                new() { nonClasses = new() { classes = Classes("Ranger,Druid") } },
                AscensionLineUp.Gold
            },
            {
                "a mage stands in the team",
                new() { nonClasses = new() { classes = Classes("Mage") } },
                0
            },
            {
                "only one of the two heroes asked for",
                new() { haveHeroes = new() { heroes = ["zeus", "thor"] } },
                0
            },
            {
                "an empty list of heroes asks for what no team can show",
                new() { haveHeroes = new() { heroes = [] } },
                0
            },
            {
                "the front line's classes",
                new() { allHeroFrontLineClass = new() { classes = Classes("Warrior,Knight") } },
                AscensionLineUp.Gold
            },
            {
                "the back line's classes",
                new() { allHeroBackLineClass = new() { classes = Classes("Mage") } },
                AscensionLineUp.Gold
            },
            {
                "an empty list of classes is met",
                new() { allHeroSameClass = new() { classes = [] } },
                AscensionLineUp.Gold
            },
            {
                "three races where four are asked",
                new() { useDiffRaces = 4 },
                0
            },
            {
                "where several are named the last decides: races after a failed class",
                new()
                {
                    nonClasses = new() { classes = Classes("Mage") },
                    useDiffRaces = 3,
                },
                AscensionLineUp.Gold
            },
            {
                "and a failed class after a met race",
                new()
                {
                    raceCondition = new() { raceType = "Special", quantity = 3 },
                    nonClasses = new() { classes = Classes("Mage") },
                },
                0
            },
        };

    /// <summary>
    /// NamesMakeUp must be true even where the grade is 0, which separates a condition the team
    /// fails from one that does not concern the make-up. The description is passed as the
    /// assertion's message, and it also appears among the theory's arguments when a grade differs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conditions))]
    public void AConditionProvesItsGradeOnlyWhenTheTeamBearsItOut(string what, AscensionCondition condition, int grade)
    {
        Assert.True(AscensionLineUp.NamesMakeUp(condition), what);
        Assert.Equal(grade, AscensionLineUp.Judge(condition, Team));
    }
}
