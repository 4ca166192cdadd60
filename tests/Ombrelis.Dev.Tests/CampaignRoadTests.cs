using Ombrelis.Dev.Tables;

namespace Ombrelis.Dev.Tests;

/// <summary>The grades the campaign's enemies climb through, chapter by chapter.</summary>
public sealed class CampaignRoadTests
{
    [Theory]
    [InlineData(0.6, 0, 0, 1, 0, 0.6)]
    [InlineData(1.0, 1, 0, 1, 1, 0.0)]
    [InlineData(1.3, 1, 0, 1, 1, 0.6)]
    [InlineData(1.5, 1, 1, 2, 0, 0.0)]
    [InlineData(1.8, 1, 1, 2, 0, 0.6)]
    [InlineData(2.6, 2, 0, 3, 0, 0.6)]
    [InlineData(5.4, 5, 0, 5, 0, 0.0)]
    public void RareEnemiesPassThroughRarePlusOnTheirWayToEpic(
        double road,
        int fromTier,
        int fromDivision,
        int toTier,
        int toDivision,
        double share
    )
    {
        var (from, to, along) = CampaignRecipe.Grades(road);

        Assert.Equal((fromTier, fromDivision), from);
        Assert.Equal((toTier, toDivision), to);
        Assert.Equal(share, along, 6);
    }

    /// <summary>Where one stretch of the road ends, the next begins at the grade it reached, with no step between.</summary>
    [Theory]
    [InlineData(1.0)]
    [InlineData(1.5)]
    [InlineData(2.0)]
    [InlineData(5.0)]
    public void EachStretchBeginsWhereTheOneBeforeEnded(double boundary)
    {
        var (_, reached, along) = CampaignRecipe.Grades(boundary - 1e-9);
        var (begins, _, share) = CampaignRecipe.Grades(boundary);

        Assert.Equal(1.0, along, 6);
        Assert.Equal(reached, begins);
        Assert.Equal(0.0, share, 6);
    }

    /// <summary>Chapter by chapter the road only climbs, never faster than a grade in five chapters, and never jumps.</summary>
    [Fact]
    public void TheRoadClimbsEvenlyWithoutAStep()
    {
        const double step = 0.01;
        for (var chapters = 0.0; chapters < 32; chapters += step)
        {
            var rise = CampaignRecipe.RoadAt(chapters + step) - CampaignRecipe.RoadAt(chapters);
            Assert.InRange(rise, 1e-6, step / 5 + 1e-9);
        }
    }

    /// <summary>
    /// The grades slow over the chapters a month's team meets at its caps and then keep the road's pace, that far
    /// behind: they never step or go back, and before those chapters they are the road's own.
    /// </summary>
    [Fact]
    public void TheSlowedGradesNeitherStepNorFallAndThenKeepTheRoadsPace()
    {
        for (var chapters = 0.05; chapters <= 32; chapters += 0.05)
            Assert.InRange(
                CampaignRecipe.GradesAlong(chapters) - CampaignRecipe.GradesAlong(chapters - 0.05),
                1e-9,
                0.05 + 1e-9
            );
        foreach (var before in (double[])[3, 8, 10])
            Assert.Equal(before, CampaignRecipe.GradesAlong(before), 9);
        Assert.Equal(10 + 8 / 3.0, CampaignRecipe.GradesAlong(18), 9);
        Assert.Equal(31 - 16 / 3.0, CampaignRecipe.GradesAlong(31), 9);
    }
}

/// <summary>Where the towers' and the raid's floors stand on the campaign's road.</summary>
public sealed class ModeRoadTests
{
    /// <summary>
    /// A floor drawn after that many stages stands at the grades of the stage there: from chapter 9 the enemies pass
    /// from Rare+ to Epic over thirteen chapters, the six from chapter 11 at a third of the pace, so the race towers,
    /// which open at 14-40, begin among Rare+ and Epic enemies and not among Legendary ones.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(42, 0.4)]
    [InlineData(162, 1.0)]
    [InlineData(282, 1.5)]
    [InlineData(521, 1.685)]
    [InlineData(561, 1.703)]
    public void AFloorStandsAtTheGradesOfTheStageItIsDrawnAt(double played, double road) =>
        Assert.Equal(road, PveRecipe.RoadOf(played), 3);
}
