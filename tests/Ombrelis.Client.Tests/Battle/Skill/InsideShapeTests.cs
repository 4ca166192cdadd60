/*
 * Feeds an InsideShape the units inside it, one DoUpdate per step of time, and compares what its
 * callbacks report. Zone wires all four callbacks to Note, which adds to one shared transcript, so
 * the order of the entries is the order of the calls.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class InsideShapeTests : IDisposable
{
    /// <summary>
    /// Fields are set from top to bottom, so the host is there before the two units are made.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly BaseCharacter a = Unit("a");
    readonly BaseCharacter b = Unit("b");
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(string name) => new SceneObject(name).AddComponent<BaseCharacter>();

    InsideShape Zone(float interval = 1f, float lifetime = 2f) =>
        new()
        {
            Interval = interval,
            TimeExists = lifetime,
            _InToZone = (_, units, _) => Note("in", units),
            _MoveOut = (_, units, _) => Note("out", units),
            _InZone = (_, units, _) => Note("tick", units),
            _OnCompleted = (_, units, _) => Note("end", units),
        };

    /// <summary>
    /// Empty arrivals and departures are dropped, because the zone reports them even when nobody
    /// moved. A tick or an end is written even for nobody.
    /// </summary>
    void Note(string what, List<ICharacter> units)
    {
        if (what == "tick" || what == "end" || units.Count > 0)
            heard.Add($"{what}:{string.Join("", units.Select(unit => ((BaseCharacter)unit).SceneObject.Name))}");
    }

    /// <summary>
    /// The lifetime limits the number of ticks, not only the time: at interval 0.5 and lifetime 2
    /// there would be time for four, yet two are expected.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 0.4f, "tick:a tick:a end:a")]
    [InlineData(0.5f, 2f, 0.4f, "tick:a tick:a end:a")]
    [InlineData(1f, 2f, 2.5f, "tick:a end:a")]
    [InlineData(1f, 1.5f, 0.5f, "tick:a tick:a end:a")]
    public void TicksOncePerIntervalAtMostAsManyTimesAsItsLifetimeCountsAndEndsOnce(
        float interval,
        float lifetime,
        float step,
        string expected
    )
    {
        var zone = Zone(interval, lifetime);
        // Ten updates run well past each lifetime, so a late tick or a second end would show.
        for (var i = 0; i < 10; i++)
            zone.DoUpdate(null, [a], step, null);
        Assert.Equal("in:a " + expected, string.Join(' ', heard));
        Assert.True(zone.IsCompleted);
    }

    [Fact]
    public void ArrivalsAndDeparturesComeBeforeTheTickOfTheSameUpdate()
    {
        var zone = Zone();
        List<ICharacter> first = [a];
        zone.DoUpdate(null, first, 0.1f, null);
        // The clock reaches 1.05 here, past the interval, so b arrives and is counted in the same
        // tick. The next update stops at 1.55 and brings only the departure.
        zone.DoUpdate(null, [a, b], 0.95f, null);
        zone.DoUpdate(null, [b], 0.5f, null);
        Assert.Equal("in:a tick:a in:b tick:ab out:a", string.Join(' ', heard));
        Assert.Same(first, InsideShape.CCharacterMoveToInSide(first, []));
        Assert.Empty(InsideShape.CharacterMoveToOutSide([], []));
    }

    [Fact]
    public void ClearRestartsTheClockButKeepsTheTicksAndCompletedSilencesIt()
    {
        var zone = Zone();
        zone.DoUpdate(null, [a], 1.5f, null);
        zone.Clear();
        // From zero the clock reaches 0.9, then 1.1, so only the second update ticks. Had the tick
        // count been cleared too, the first would tick at once.
        zone.DoUpdate(null, [a], 0.9f, null);
        zone.DoUpdate(null, [a], 0.2f, null);
        Assert.Equal("in:a tick:a tick:a", string.Join(' ', heard));
        zone.Completed();
        zone.DoUpdate(null, [b], 5f, null);
        Assert.Equal(3, heard.Count);
    }

    [Theory]
    [InlineData("in", true)]
    [InlineData("out", true)]
    [InlineData("tick", true)]
    [InlineData("end", false)]
    public void OnlyTheCompletionMayBeLeftUnwired(string unwired, bool fails)
    {
        // One update of 1 second outlasts this lifetime and so reaches all four callbacks.
        var zone = Zone(lifetime: 0.5f);
        switch (unwired)
        {
            case "in":
                zone._InToZone = null!;
                break;
            case "out":
                zone._MoveOut = null!;
                break;
            case "tick":
                zone._InZone = null!;
                break;
            default:
                zone._OnCompleted = null;
                break;
        }
        var update = () => zone.DoUpdate(null, [a], 1f, null);
        if (fails)
            Assert.Throws<NullReferenceException>(update);
        else
            update();
        Assert.Equal(!fails, zone.IsCompleted);
    }
}
