/*
 * Pins components that change a little each frame, such as sways, fades and texture scrolls, along
 * with the easing end test and animation clip overrides. A headless host drives the frames: a test
 * builds its objects, calls Step or Wait, then reads the resulting transform, colour or offset.
 * The host is made for each test case and disposed after it. Expected values are worked out from
 * the same clock or from whole colour steps, so they depend on the host advancing time.
 */
namespace Ombrelis.Client.Tests;

public sealed class MotionTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // The sway and the breathing start over with each scene, whatever ran before it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwayAndABreathStartFromTheSceneLoad(bool breathes)
    {
        Component? idle = null;
        Scenes.Register("idle", () => idle = Idle(new SceneObject("idle"), breathes));
        // The wait separates the run's clock from the scene's; without it, a sway timed from the
        // start of the run could pass too.
        host.Wait(7.3f);
        Scenes.Load("idle");
        host.Step();

        var since = Time.SinceSceneLoad;
        // The sine's range of -1 to 1 is moved to 0 to 1, so the expected value runs from 10 at
        // the low end to 50 at the high end.
        var k = (MathF.Sin(since * 1.7f) + 1f) / 2f;
        var seen = breathes ? idle!.Transform.LocalScale.X : idle!.Transform.EulerAngles.Y;
        Assert.Equal(10f + 40f * k, seen, 0.01f);
    }

    /// <summary>
    /// Both components get the same range and rate, so one formula checks either; only scale X or
    /// rotation Y is read.
    /// </summary>
    static Component Idle(SceneObject host, bool breathes)
    {
        if (breathes)
        {
            var breath = host.AddComponent<ScaleSin>();
            (breath.minScale, breath.maxScale, breath.rate) = (new(10f, 10f, 10f), new(50f, 50f, 50f), 1.7f);
            return breath;
        }
        var sway = host.AddComponent<RotateSin>();
        (sway.minRotation, sway.maxRotation, sway.rate) = (new(0f, 10f, 0f), new(0f, 50f, 0f), 1.7f);
        return sway;
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.2f)]
    public void AFadeHoldsItsColourInWholeStepsAndATextNeverFadesBelowItsFloor(bool text, float floor)
    {
        var picture = new SceneObject("fade");
        picture.AddComponent<Image>().Color = new(0.5f, 0.3f, 0.7f);
        if (text)
            picture.AddComponent<AlphaPingPongText>().speed = 0.77f;
        else
            picture.AddComponent<AlphaPingPong>().speed = 0.77f;
        var image = picture.GetComponent<Image>()!;

        for (var frame = 0; frame < 120; frame++)
        {
            host.Step();
            // Every channel must be a whole number of 255ths on each frame, not just at the end.
            foreach (var channel in new[] { image.Color.R, image.Color.G, image.Color.B, image.Color.A })
                Assert.Equal(MathF.Round(channel * 255f), channel * 255f, 0.001f);
            Assert.InRange(image.Color.A, floor, 1f);
        }
        // The starting colour is cut down, not rounded up: 0.5 is 127.5 steps and becomes 127, and
        // the other two channels also lose their half step.
        Assert.Equal(
            (127f, 76f, 178f),
            (image.Color.R * 255f, MathF.Round(image.Color.G * 255f), MathF.Round(image.Color.B * 255f))
        );
    }

    /// <summary>
    /// The bound scales with the values: a gap of 0.000005 at 10 counts as reached, but 1e-31
    /// against 0 does not, since no fixed tolerance applies. Two equal zeros still count as
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1e-31f, 0f, false)]
    [InlineData(10f, 10.000005f, true)]
    [InlineData(10f, 10.0001f, false)]
    public void AnEaseEndsOnlyWithinItsRelativeBound(float value, float target, bool reached) =>
        Assert.Equal(reached, Interpolator.Reached(value, target));

    // Each step of a scroll is cut to under a whole picture, but the sum is not wrapped; a switched-off scroll or
    // offset leaves the picture where it started.
    [Fact]
    public void AScrollAddsItsStepsCutToAPictureAndRestsWhenSwitchedOff()
    {
        var (scrolled, shifted) = (new Material(), new Material());
        var water = new SceneObject("water");
        water.AddComponent(
            new ScrollUVs
            {
                USpeed = 90f,
                VSpeed = -30f,
                mat = scrolled,
            }
        );
        var shift = water.AddComponent(new OffsetUVs { mat = shifted });
        shift.offset = new(2f, 3f);

        // Three steps sum to 1.5 one way and -1.5 the other, half a picture each. Wrapping the sum
        // would leave 0.5 instead.
        host.Step(3);
        var scroll = scrolled.GetTextureOffset("_MainTex");
        Assert.Equal(1.5f, scroll.X, 0.0001f);
        Assert.Equal(-1.5f, scroll.Y, 0.0001f);
        Assert.Equal(new Vector2(2f, 3f), shifted.GetTextureOffset("_MainTex"));

        // Deactivating the object must put both materials back to the zero offset they started
        // with.
        water.SetActive(false);
        Assert.Equal(
            (Vector2.Zero, Vector2.Zero),
            (scrolled.GetTextureOffset("_MainTex"), shifted.GetTextureOffset("_MainTex"))
        );
    }

    // Overrides apply in order, so a later entry for the same clip wins.
    [Fact]
    public void ALaterOverrideOfTheSameClipWins()
    {
        const string Graph = """
            !AnimatorGraph
            states: { Idle: }
            clips:
              Idle: { length: 1 }
            """;
        using var content = Resources.Mount([ContentFile.FromText("Model.yaml", Graph)]);
        var model = new SceneObject("model");
        var animator = model.AddComponent(new Animator { Graph = Resources.Load<AnimatorGraph>("Model") });
        var overrides = model.AddComponent<CAnimationClipOverrides>();
        // The base clip lasts 1 second, so a length of 1 would mean no override was applied, and 2
        // that the first entry won.
        overrides.clipOverrides =
        [
            new("Idle") { overrideWith = new() { Length = 2f } },
            new("Idle") { overrideWith = new() { Length = 3f } },
        ];

        overrides.Init(animator);

        // The graph's name ends in the scene object's name, "model", not the resource name
        // "Model".
        Assert.Equal(("Animator_model", 3f), (animator.Graph!.Name, animator.Graph.Clips["Idle"].Length));
    }
}
