/*
 * Checks how unit counts per race turn into active synergy tiers, with no scene or battle. A
 * RaceFilter counts a list of pieces, and a RaceActivate compares its race's count with ascending
 * thresholds. IsActive does the evaluation, and Current, MissingToTheNextLevel and BuffActive are
 * read after it.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class SynergyActivationTests
{
    sealed record Piece(ERace Races, EClass Classes = EClass.None, int Id = 1, EStyle Style = EStyle.None) : IChessInfo;

    static RaceFilter Count(params ERace[] races)
    {
        var filter = new RaceFilter { listAIController = [.. races.Select(race => (IChessInfo)new Piece(race))] };
        // The counts are taken here, so the filter must be recalculated once its list is set and
        // before it is read.
        filter.Recalculate();
        return filter;
    }

    /// <summary>
    /// Names each ability after its race and tier index, so \"Elf1\" is the second threshold.
    /// </summary>
    static RaceActivate Tiers(ERace race, params int[] thresholds) =>
        new(race, [.. thresholds.Select((threshold, i) => (threshold, $"{race}{i}"))]);

    [Theory]
    [InlineData(3, true, 0, 1, "Elf0")]
    [InlineData(7, true, 2, 0, "Elf2")]
    [InlineData(4, true, 1, 2, "Elf1")]
    [InlineData(1, false, -1, 1, "")]
    public void TheHighestTierReachedIsInForce(int elves, bool active, int current, int missing, string ability)
    {
        // With three elves, tier 0 at 2 is reached and one more is missing to 4; with seven the
        // top tier holds and 0 are missing.
        var record = Tiers(ERace.Elf, 2, 4, 6);

        Assert.Equal(active, record.IsActive(Count([.. Enumerable.Repeat(ERace.Elf, elves)])));
        Assert.Equal((current, missing, ability), (record.Current, record.MissingToTheNextLevel, record.BuffActive));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void DemonsAnswerOnlyToAnExactTier(int demons, bool active) =>
        Assert.Equal(active, Tiers(ERace.Demon, 2, 4).IsActive(Count([.. Enumerable.Repeat(ERace.Demon, demons)])));

    [Fact]
    public void AUnitCountsUnderEachOfItsRacesAndUnderAllAndAnAbsentRaceReadsMinusOne()
    {
        // The first unit has two races and counts under both, but only once under All, which gives
        // 3 and not 4.
        var filter = Count(ERace.Elf | ERace.Human, ERace.Elf, ERace.Elf);

        Assert.Equal((3, 1, 3, -1), (filter[ERace.Elf], filter[ERace.Human], filter[ERace.All], filter[ERace.Goblin]));
    }

    [Fact]
    public void NoTiersMeansNeverInForce()
    {
        var record = new RaceActivate(ERace.Elf, []);

        Assert.False(record.IsActive(Count(ERace.Elf, ERace.Elf)));
        // Here -1 missing means there are no tiers, as distinct from 0 at the top tier.
        Assert.Equal((-1, -1, ""), (record.Current, record.MissingToTheNextLevel, record.BuffActive));
    }
}
