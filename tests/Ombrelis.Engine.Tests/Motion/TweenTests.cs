/*
 * Runs tweens and sequences on one object and checks its values and the callbacks at chosen ticks.
 * The constructor makes the mover; tests start tweens on it, advance the world with Step at 60
 * ticks a second, and read the transform or the list of calls. Sequences, loops, early endings and
 * the rotation shake are covered this way, while the easing curves are sampled directly without
 * the world.
 */
namespace Ombrelis.Engine.Tests;

public sealed class TweenTests : WorldTest
{
    readonly Transform mover;
    readonly List<string> calls = [];

    public TweenTests() => mover = new SceneObject("mover").Transform;

    [Fact]
    public void TweensCompleteOnTimeAndInCreationOrder()
    {
        mover
            .TweenPosition(new(6f, 0f, 0f), 0.5f)
            .SetEase(Ease.Linear)
            .OnComplete(() => calls.Add($"move {Time.Ticks}"));
        mover.TweenScale(2f, 0.25f).SetDelay(0.25f).OnComplete(() => calls.Add($"scale {Time.Ticks}"));
        Step(10);
        // After 10 of 30 ticks the linear move has covered a third of 6, and the scale is still
        // waiting out its delay.
        Assert.Equal((2f, 1f), (MathF.Round(mover.Position.X, 3), mover.LocalScale.X));
        Step(30);
        // Delay and duration of the scale add up to the move's 30 ticks, so both end on the same
        // tick and the order of the list shows the order of creation.
        Assert.Equal(["move 30", "scale 30"], calls);
    }

    [Fact]
    public void ASequenceChainsStartingValuesAndRepeatsItsCallbacks()
    {
        new Sequence()
            .Append(mover.TweenPosition(new(2f, 0f, 0f), 0.1f))
            .AppendCallback(() => calls.Add($"at {mover.Position.X}"))
            .Append(mover.TweenPosition(new(4f, 0f, 0f), 0.1f).SetEase(Ease.Linear))
            .Join(mover.TweenScale(3f, 0.1f))
            .SetLoops(2)
            .OnComplete(() => calls.Add($"done {Time.Ticks}"));
        // One pass takes 12 ticks, because the joined scale runs beside the second move. Tick 9 is
        // halfway through that move, which starts from the 2 left by the first, so x is 3. Two
        // passes end at tick 24.
        Step(9);
        Assert.Equal(3f, mover.Position.X, 0.001f);
        Step(30);
        Assert.Equal(["at 2", "at 2", "done 24"], calls);
    }

    // A sequence kept past its end plays again from the values it first began with; a killed one stays ended.
    [Theory]
    [InlineData(false, 2, 3f)]
    [InlineData(true, 1, 6f)]
    public void AKeptSequenceRestartsFromItsBeginning(bool killed, int completions, float x)
    {
        var sequence = new Sequence();
        sequence.SetAutoKill(false);
        sequence.Append(mover.TweenPosition(new(6f, 0f, 0f), 0.5f).SetEase(Ease.Linear));
        sequence.OnComplete(() => calls.Add("done"));
        Step(40);
        if (killed)
            sequence.Kill();

        sequence.Restart();
        Step(15);

        // The first run ended at tick 30. A restarted sequence is halfway to 6 after 15 ticks,
        // while a killed one ignores the restart and stays at 6.
        Assert.Equal((1, x), (calls.Count, MathF.Round(mover.Position.X, 3)));
        Step(30);
        Assert.Equal(completions, calls.Count);
    }

    [Theory]
    [InlineData("kill", 0f, 0)]
    [InlineData("complete", 5f, 1)]
    [InlineData("destroy", 0f, 0)]
    public void OnlyCompletionRunsTheCallback(string ending, float x, int callbacks)
    {
        mover.TweenPosition(new(5f, 0f, 0f), 1f).OnComplete(() => calls.Add("done"));
        if (ending == "destroy")
            mover.SceneObject.DestroyNow();
        else
            mover.KillTweens(complete: ending == "complete");
        // Ninety ticks outlast the tween's 60, so one that was still running would show itself by
        // moving the object or calling back.
        Step(90);
        Assert.Equal((x, callbacks), (mover.Position.X, calls.Count));
    }

    [Fact]
    public void AYoyoComesBack()
    {
        var tween = mover.TweenScale(2f, 0.1f).SetLoops(2, LoopKind.Yoyo);
        Step(6);
        Assert.Equal(2f, mover.LocalScale.X, 0.001f);
        Step(6);
        Assert.Equal((1f, true), (mover.LocalScale.X, tween.IsComplete));
    }

    // A rotation shake rocks the turn about all three axes, within its strength, and rests where it began.
    [Fact]
    public void ARotationShakeRocksAboutEveryAxisAndRestsWhereItBegan()
    {
        // The shake draws on this stream, so the seed makes the run repeatable.
        RandomStream.Looks.Seed(7);
        var start = Quaternion.Euler(0f, 30f, 0f);
        mover.LocalRotation = start;
        var tween = mover.TweenShakeRotation(Vector3.One * 20f, 1f, vibrations: 10, randomness: 90f, fadeOut: true);
        List<Vector3> offsets = [];
        for (var tick = 0; tick < 60; tick++)
        {
            Step(1);
            // Taking the start out first leaves only the shake's own turn, which Signed brings
            // close to zero so that it can be measured.
            offsets.Add(Signed((start.Inverse * mover.LocalRotation).EulerAngles));
        }

        Assert.True(tween.IsComplete);
        Assert.True(Quaternion.Angle(start, mover.LocalRotation) < 0.01f);
        Assert.All(
            new Func<Vector3, float>[] { offset => offset.X, offset => offset.Y, offset => offset.Z },
            axis => Assert.Contains(offsets, offset => MathF.Abs(axis(offset)) > 1f)
        );
        // The longest offset allowed has 20 degrees on all three axes at once, about 34.6, with
        // half a degree to spare.
        Assert.DoesNotContain(offsets, offset => offset.Length > 20f * MathF.Sqrt(3f) + 0.5f);
    }

    static Vector3 Signed(Vector3 angles) => new(Signed(angles.X), Signed(angles.Y), Signed(angles.Z));

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180: 350 becomes 890 % 360
    /// - 180 = -10.
    /// </summary>
    static float Signed(float degrees) => (degrees % 360f + 540f) % 360f - 180f;

    /// <summary>
    /// Between neighbouring samples, 1/2000 of the way apart, a curve may change by at most 0.04.
    /// </summary>
    [Fact]
    public void NoEaseJumps() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
                Assert.DoesNotContain(
                    Enumerable.Range(0, 2000),
                    i => MathF.Abs(ease.Apply((i + 1) / 2000f) - ease.Apply(i / 2000f)) > 0.04f
                )
        );
}
