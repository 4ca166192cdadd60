/*
 * Checks the fraction and percent text of an arena trial's progress. The current floor is not yet
 * climbed, so floor 3 of 4 gives (3 - 1) / 4 = 0.5, and no progress gives 0.
 */
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ArenaTrialPageTests
{
    static ConfigArenaTrialRecord Trial(int floors)
    {
        // The floor count comes from the reward keys: three floors give {"1":[],"2":[],"3":[]},
        // which ParseData must read first.
        var trial = new ConfigArenaTrialRecord
        {
            reward = "{" + string.Join(",", Enumerable.Range(1, floors).Select(floor => $"\"{floor}\":[]")) + "}",
        };
        trial.ParseData();
        return trial;
    }

    [Theory]
    [InlineData(4, null, 0f, "0%")]
    [InlineData(4, 1, 0f, "0%")]
    [InlineData(4, 3, 0.5f, "50%")]
    [InlineData(3, 2, 1f / 3, "30%")]
    [InlineData(3, 3, 2f / 3, "70%")]
    [InlineData(4, 5, 1f, "100%")]
    public void ATrialsBarAndPercentMoveWithTheFloorsClimbedInStepsOfTen(
        int floors,
        int? floor,
        float bar,
        string shown
    )
    {
        var fraction = ArenaTrialRow.Fraction(
            Trial(floors),
            floor is { } reached ? new() { currentFloor = reached } : null
        );
        Assert.Equal(bar, fraction, 5);
        Assert.Equal(shown, ArenaTrialRow.ProgressText(fraction));
    }
}
