/*
 * Checks event schedules and matrix mode rules against small tables written as JSON in the tests.
 * A test puts a fresh table into the static ConfigTables, pins the clock with SetNow where dates
 * matter, and then questions the model, which finds the table there. Because those statics outlive
 * a test, the class remembers the tables it found and puts them back when it is disposed.
 */
namespace Ombrelis.Tests.Model;

public class TableDrivenStateTests : ClockedTests
{
    /// <summary>
    /// Read while the instance is constructed, which xUnit does for each case, so both hold the
    /// tables from before the test body swaps them.
    /// </summary>
    readonly ConfigEvent events = ConfigTables.configEvent;
    readonly ConfigMatrixGameMode stages = ConfigTables.ConfigMatrixGameMode;

    /// <summary>
    /// xUnit disposes the instance even after a failed assertion, so a replaced table does not leak
    /// into later tests.
    /// </summary>
    public override void Dispose()
    {
        ConfigTables.configEvent = events;
        ConfigTables.ConfigMatrixGameMode = stages;
        base.Dispose();
    }

    /// <summary>
    /// The start is inclusive and the ends are exclusive: on 05-01 the event is open and in play,
    /// on 05-03 it is open but concluded, and on 05-05 it is closed with its end due.
    /// </summary>
    [Theory]
    [InlineData("2024-04-30", false, false, false)]
    [InlineData("2024-05-01", true, true, false)]
    [InlineData("2024-05-03", true, false, false)]
    [InlineData("2024-05-05", false, false, true)]
    public void AnEventFollowsTheSchedule(string now, bool open, bool inPlay, bool endIsDue)
    {
        ConfigTables.configEvent = new();
        ConfigTables.configEvent.LoadFromJson(
            """[{"id":1,"eventType":"Lunar","active":true,"activeAt":"2024-05-01 00:00:00","concludedAt":"2024-05-03 00:00:00","expiredAt":"2024-05-05 00:00:00"}]"""
        );
        SetNow(now);
        var lunar = new EventLunar();
        lunar.OnInitEvent();

        Assert.Equal((open, inPlay), (lunar.IsActivating(), lunar.IsActivatingAndNotConcluded()));
        Assert.Equal(endIsDue, lunar.IsTriggerEventExpired(GameEventType.Lunar));
        // Ending the event clears the due flag, so the row at 05-05 turns from true to false and
        // the end is not run twice.
        lunar.OnEndEvent();
        Assert.False(lunar.IsTriggerEventExpired(GameEventType.Lunar));
    }

    [Fact]
    public void TheSeasonRecordsLeaveTheirWindowsToTheirScreens()
    {
        ConfigTables.configEvent = new();
        ConfigTables.configEvent.LoadFromJson(
            """[{"id":1,"eventType":"Gloria","active":true,"activeAt":"2024-05-01 00:00:00","concludedAt":"2024-05-09 00:00:00","expiredAt":"2024-05-10 00:00:00"}]"""
        );
        SetNow("2024-05-02");
        var gloria = new EventGloria { countUsedKey = 2, claimedItem = [1] };
        EventModel[] seasons = [gloria, new EventColosseum(), new EventGiftOfTime(), new EventSummonUnlimited()];
        // Gloria stands inside its configured window on 05-02 and still reports itself inactive,
        // as do the three seasons that have no row.
        Assert.All(seasons, season => Assert.False(season.IsActivating() || season.IsActivatingAndNotConcluded()));

        // Initialising must leave the player's progress alone: the used keys and the claimed item
        // keep the values set above.
        gloria.OnInitEvent();
        Assert.True(gloria is { endEventTrigger: 1, countUsedKey: 2, claimedItem: [1] });
    }

    /// <summary>
    /// Both limits are inclusive and both are required: 0.6 with campaign stage 200 unlocks, while
    /// full progression at stage 199 does not.
    /// </summary>
    [Theory]
    [InlineData(0.59f, 200, false)]
    [InlineData(0.6f, 200, true)]
    [InlineData(1f, 199, false)]
    public void AMatrixStageNeedsMostOfTheLastOneAndTheCampaign(float progression, int campaignStage, bool unlocked)
    {
        ConfigTables.ConfigMatrixGameMode = new();
        ConfigTables.ConfigMatrixGameMode.LoadFromJson("""[{"stage":1},{"stage":2,"unlockAt":200}]""");
        var matrix = new MatrixMode
        {
            stages = new()
            {
                [1] = new() { progression = progression },
                [1001] = new(),
            },
        };
        Assert.Equal(unlocked, matrix.IsNewestStageUnlocked(campaignStage));
    }

    [Fact]
    public void ChestsOnAChestFloorCountAsGold()
    {
        var row = new ConfigMatrixGameModeRecord { stage = 1 };
        row.matrixParsed.AddRange(new() { floor = 1 }, new() { floor = 2, type = MatrixFloorType.CHEST });
        var matrix = new MatrixMode
        {
            listClaimedReward =
            [
                new()
                {
                    stage = 1,
                    floor = 1,
                    listIndexClaimed = [1, 2],
                },
                new()
                {
                    stage = 1,
                    floor = 2,
                    listIndexClaimed = [1, 2, 3],
                },
                new()
                {
                    stage = 2,
                    floor = 1,
                    listIndexClaimed = [1],
                },
            ],
        };
        // Passing 0 counts the two claims on floor 1, which has no type set, and passing 1 counts
        // the three on the CHEST floor. The claim of stage 2 enters neither count, because the row
        // is stage 1.
        Assert.Equal((2, 3), (matrix.GetCountChestClaimed(row, 0), matrix.GetCountChestClaimed(row, 1)));
    }
}
