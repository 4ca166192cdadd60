namespace Ombrelis.Server.Tests;

/// <summary>
/// A hero's part as a client's log reports it, against the server's fight, which counts the hero's copies in with it:
/// a log lists a copy under the hero's id, with the hero's own figures or with the copies already counted in.
/// </summary>
public sealed class HeroPartsTests
{
    static BattleStatisticsHeroData Row(long dealt) =>
        new()
        {
            heroId = 61,
            idxFormation = 0,
            dealDamage = dealt,
        };

    public static TheoryData<string, long[], bool> Logs =>
        new()
        {
            { "the hero's own figures and its copy's", [700, 50], false },
            { "the hero with its copy counted in, and the copy again", [750, 50], false },
            { "the hero with its copy counted in, and no copy row", [750], false },
            { "figures the server's fight does not have", [700, 40], true },
            { "a hero row that is neither", [760, 50], true },
        };

    [Theory]
    [MemberData(nameof(Logs))]
    public void AHerosPartIsItsRowOrItsRowsTogether(string log, long[] dealt, bool differs)
    {
        var difference = HeroParts.FirstDifference([.. dealt.Select(Row)], [Row(750)]);

        Assert.True(difference is not null == differs, log);
    }
}
