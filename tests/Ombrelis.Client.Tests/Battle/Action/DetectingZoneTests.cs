/*
 * Tests a zone that takes its center from the target given to Act, waits out a delay, then
 * searches for units at intervals until its time is up. Searches, dwell times and the end are
 * reported through callbacks, which the tests record. DoUpdate gets an empty target list, because
 * the units come from the zone's finder. Time advances in steps of a sixtieth of a second.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class DetectingZoneTests : IDisposable
{
    const float Tick = 1f / 60f;

    readonly Squad squad = new();
    readonly BaseCharacter owner = Armed.Unit("owner");
    readonly BaseCharacter anchor = Armed.Unit("anchor", team: 1);

    /// <summary>
    /// The anchor is moved off the origin because a zone centered there does not start.
    /// </summary>
    public DetectingZoneTests() => anchor.Transform.Position = new(2f, 0f, 2f);

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// A radius of 2 and a unit size of 0.5 reach 2.5. 2.4 across is inside, but with a height of 1
    /// the distance is about 2.6, which is outside if the height counts.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 0f, true, true)]
    [InlineData(2.4f, 1f, true, false)]
    [InlineData(2.4f, 1f, false, true)]
    [InlineData(2.6f, 0f, false, false)]
    public void TheRadiusCountsTheUnitsOwnSizeAndTheHeightOnlyWhenAsked(float across, float up, bool useY, bool inside)
    {
        DetectingZone zone = new() { radius = 2f, useYAxisToCalc = useY };
        zone.SetDetectingCenterPosition(new(1f, 0f, 1f));

        Assert.Equal(inside, zone.InZoneRadius(new(1f + across, up, 1f), 0.5f));
    }

    [Fact]
    public void AZoneAtTheBoardsOriginNeverStarts()
    {
        anchor.Transform.Position = Vector3.Zero;
        DetectingZone zone = new() { existingTime = 1f };

        zone.Act(owner, [anchor], null);

        Assert.False(zone.zoneInited);
    }

    [Fact]
    public void UnitsAreReportedOnEntryThenEachTimeTheyHaveStayedTheInterval()
    {
        var walker = Armed.Unit("walker", team: 1);
        walker.Transform.Position = anchor.Position;
        DetectingZone zone = new()
        {
            existingTime = 10f,
            detectInterval = 1f,
            intervalToDoSomeActionForTargetsInRadius = 0.5f,
            delayToStartDetecting = 0.5f,
            detectingTargetsFinder = new Fixed(walker),
        };
        List<int> searches = [];
        List<int> dwells = [];
        // Declared outside the loop so that the callbacks capture the same variable and record the
        // tick on which they fire.
        var tick = 0;
        zone.detectedUnitsAction += (_, _, inside) => searches.Add(tick);
        zone.intervalAction += (_, _) => dwells.Add(tick);
        zone.Act(owner, [anchor], null);

        for (tick = 1; tick <= 100; tick++)
            zone.DoUpdate(owner, [], Tick, null);

        Assert.Equal(2, searches.Count);
        Assert.Equal(31, searches[0]);
        // The delay of 0.5 takes 30 ticks, so the first search comes on tick 31 and the next one
        // 60 ticks later. A sixtieth is not exact as a float, so the sum may cross the interval
        // one tick late.
        Assert.InRange(searches[1], 91, 92);
        Assert.Equal(searches[0] + 1, dwells[0]);
        Assert.InRange(dwells[1] - dwells[0], 30, 31);
    }

    [Fact]
    public void TheEndIsReportedWithTheUnitsInsideAndCompletesTheZone()
    {
        var walker = Armed.Unit("walker", team: 1);
        DetectingZone zone = new()
        {
            existingTime = 0.1f,
            detectInterval = 0.05f,
            detectingTargetsFinder = new Fixed(walker),
        };
        List<ICharacter>? atEnd = null;
        // Copied at the moment of the report, so later changes to the zone's own collection cannot
        // alter what is compared.
        zone.onCompleteZoneAction += (_, inside) => atEnd = [.. inside];
        zone.Act(owner, [anchor], null);

        // The zone should end after about 6 ticks. The limit of 30 makes a zone that never
        // completes fail the assertion and not hang.
        for (var i = 0; i < 30 && !zone.IsCompleted; i++)
            zone.DoUpdate(owner, [], Tick, null);

        Assert.True(zone.IsCompleted);
        Assert.Equal([walker], atEnd!);
    }
}
