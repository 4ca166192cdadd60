/*
 * Sets up a small scene from YAML templates and one SVG flag, runs frames with Step, paints into a
 * small bitmap and reads single pixels. Place copies a template into the world, and Paint draws
 * what the camera built in the constructor sees. Other tests work on the camera's lens, on
 * picking, on particle effects and on walking agents without painting. Renderer, RandomStream and
 * the mounted content are reached through static members, so a test that changes such state has to
 * put it back or set it first.
 */
using SkiaSharp;

namespace Ombrelis.Engine.Tests;

public sealed class StageTests : WorldTest
{
    /// <summary>
    /// Half wears the flag in its own red, and rigs based on it change the cloth colour to blue.
    /// This lets a test tell by colour which puppet it sees at a pixel.
    /// </summary>
    const string Content = """
        Half: !PuppetRig
          joints: { root: {} }
          parts: { root: flag }
          palette: { cloth: "#ff0000" }
        Blue: !PuppetRig { basedOn: Half, palette: { cloth: "#0000ff" } }
        Red: !ObjectTemplate
          components: [!Puppet { rig: Half }, !BoxCollider { size: 2 }]
        Other: !ObjectTemplate
          basedOn: Red
          components: [!Puppet { rig: Blue }]
        Still: !ObjectTemplate
          components: [!StillScenery {}]
          children: { Flag: { components: [!Billboard { sprite: flag, width: 4 }] } }
        Framed: !PuppetRig { basedOn: Blue, portraits: { face: [-100, 0, 200, 50] } }
        Twins: !PuppetRig
          basedOn: Blue
          joints: { twin: { parent: root, at: [0, 250] } }
          parts: { twin: flag }
        Pair: !ObjectTemplate { components: [!Puppet { rig: Twins }] }
        Sparks: !ParticleEffect
          duration: 0.5
          emitters: [{ rate: 40, life: 0.25, speed: [1, 2] }]
        """;

    // Two metres long, all of it in front of the pivot.
    const string Flag =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200' data-pivot='0 100'><path d='M0 0h200v200H0z' fill='#ff0000'/></svg>";

    /// <summary>
    /// Field initializers run before the base constructor, so the content is already mounted when
    /// WorldTest sets itself up.
    /// </summary>
    readonly IDisposable content = Resources.Mount([
        ContentFile.FromText("Stage.yaml", Content),
        ContentFile.FromText("flag.svg", Flag),
    ]);
    readonly Camera camera;

    public StageTests()
    {
        camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new(0f, 0f, -10f);
    }

    public override void Dispose()
    {
        // The base class goes first, so that the world ends while the content its objects came
        // from is still mounted.
        base.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayThroughWhereAUnitIsSeenPicksIt(bool orthographic)
    {
        camera.Orthographic = orthographic;
        camera.Transform.Position = new(0f, 12f, -14f);
        camera.Transform.LookAt(Vector3.Zero);
        var unit = Place("Red", new(2f, 0f, 3f));
        unit.Layer = 8;

        var seen = camera.WorldToScreenPoint(unit.Transform.Position);
        // The cast drops the depth, as a ray needs only the place on the screen.
        // ScreenToWorldPoint below is given the full vector, because the depth is what leads it
        // back to the unit's position.
        var ray = camera.ScreenPointToRay((Vector2)seen);

        // The unit stands to the right of and beyond the point the camera looks at, so it must
        // appear right of and above the centre; screen y grows upwards.
        Assert.True(seen is { X: > 540f, Y: > 960f }, seen.ToString());
        Assert.Equal(0f, Vector3.Distance(unit.Transform.Position, camera.ScreenToWorldPoint(seen)), 0.001f);
        Assert.Same(unit, Picking.Raycast(ray, 1 << 8)?.SceneObject);
        Assert.Null(Picking.Raycast(ray, 1 << 9));
    }

    [Theory]
    [InlineData(false, 1080f, 1920f)]
    [InlineData(false, 1080f, 2340f)]
    [InlineData(true, 1080f, 2340f)]
    [InlineData(false, 540f, 1170f)]
    public void AScreenTallerThanTheReferenceSeesAsWideAndMoreAboveAndBelow(
        bool orthographic,
        float width,
        float height
    )
    {
        camera.Orthographic = orthographic;
        var reference = camera.LensFor(new(1080f, 1920f));
        // A point 10 in front of the camera on the lower left corner of the reference screen. On a
        // taller screen it must stay on the left edge and rise by half of the extra height.
        var edge = reference.Unproject(new(0f, 0f, 10f));

        var seen = camera.LensFor(new(width, height)).Project(edge);

        Assert.Equal(0f, seen.X, 0.01f);
        // For 1080 by 2340 the extra is 2340 - 1920 = 420, so the point rises by 210. For 540 by
        // 1170 the reference height shrinks to 960, the extra is 210 and the rise 105.
        Assert.Equal((height - 1920f * width / 1080f) / 2f, seen.Y, 0.01f);
    }

    [Theory]
    [InlineData(90f, -1f, 0xff0000ff, 0xff120e24)]
    [InlineData(90f, 1f, 0xffff0000, 0xff120e24)]
    [InlineData(-90f, -1f, 0xffff0000, 0xff0000ff)]
    public void PuppetsFaceByTheirYawAndCoverThoseFartherAway(float yaw, float depth, uint right, uint left)
    {
        Place("Other", new(0f, 0f, depth)).Transform.EulerAngles = new(0f, yaw, 0f);
        Place("Red", Vector3.Zero);
        using var picture = Paint();
        // The pivot is at column 54, so these samples lie 8 pixels to either side. The flag
        // reaches to one side only: a yaw of -90 turns the blue one to the left, and the red one
        // then shows on the right although it is farther away.
        Assert.Equal((right, left), ((uint)picture.GetPixel(62, 96), (uint)picture.GetPixel(46, 96)));
    }

    // The body is red under a grey or a see-through "_Color"; a shader the drawing cannot run draws neither.
    [Theory]
    [InlineData(1f, 40f, 0xff808080, true, 0xff00ff00, 0xff800000)]
    [InlineData(1f, 0f, 0xff808080, true, 0xff120e24, 0xff800000)]
    [InlineData(0f, 40f, 0xff808080, true, 0xff120e24, 0xff800000)]
    [InlineData(1f, 40f, 0x00000000, true, 0xff00ff00, 0xff00ff00)]
    [InlineData(1f, 40f, 0xff808080, false, 0xff120e24, 0xffff0000)]
    [InlineData(1f, 40f, 0x00000000, false, 0xff120e24, 0xffff0000)]
    public void APuppetsMaterialTintsItAndDrawsItsOutlineInItsOutlineColourWhenItsShaderIsTheProgramsOwn(
        float outlineAlpha,
        float width,
        uint tint,
        bool programs,
        uint beside,
        uint body
    )
    {
        var puppet = Place("Red", Vector3.Zero).GetComponent<Puppet>()!;
        puppet.Material = new()
        {
            Shader = programs ? Shader.Toon : Shader.Carried("toon"),
            Colors =
            {
                [Material.MainColor] = tint == 0 ? Color.Rgb(0xff0000) with { A = 0f } : Color.Rgb(0x808080),
                [Material.OutlineColor] = Color.Rgb(0x00ff00) with { A = outlineAlpha },
            },
            Floats = { [Material.OutlineWidth] = width },
        };
        using var picture = Paint();
        // Column 52 is just outside the body, where only an outline can reach, and column 62 is
        // inside it. A grey of 0x80 halves the red to 0x80. With a see-through tint the outline's
        // green shows inside the body too, so the outline is painted as a full shape beneath it.
        Assert.Equal((beside, body), ((uint)picture.GetPixel(52, 96), (uint)picture.GetPixel(62, 96)));
    }

    [Fact]
    public void APuppetInAWidgetIsClippedLikeOne()
    {
        // The window is 400 of 1080 units wide, which is 40 of the picture's 108 columns. Centred,
        // it ends at column 74, between the two columns sampled below.
        var window = Ui.Stack(Ui.Stack().With(out StageView view, view => view.Origin = Vector2.Half))
            .Size(400f)
            .Clip();
        Ui.Canvas("Dialog", 0, window).Build();
        Resources.Load<SceneObject>("Stage/Red")!.Copy(view.SceneObject);
        Step();

        using var picture = Paint();
        Assert.Equal(SKColors.Red, picture.GetPixel(70, 96));
        Assert.NotEqual(SKColors.Red, picture.GetPixel(80, 96));
    }

    // At a lower resolution the world is painted on fewer pixels and stretched over the whole window.
    [Fact]
    public void AReducedResolutionStillFillsTheWindow()
    {
        var window = Ui.Stack(Ui.Stack().With(out StageView view, view => view.Origin = Vector2.Half))
            .Size(400f)
            .Clip();
        Ui.Canvas("Dialog", 0, window).Build();
        Resources.Load<SceneObject>("Stage/Red")!.Copy(view.SceneObject);
        Step();
        Renderer.ResolutionScale = 0.5f;

        using var picture = Paint();
        // The scale is static, so it is set back before the assertions; a failing one would
        // otherwise leave it lowered for later tests.
        Renderer.ResolutionScale = 1f;
        Assert.Equal(SKColors.Red, picture.GetPixel(60, 96));
        Assert.NotEqual(SKColors.Red, picture.GetPixel(80, 96));
        // A painting at full resolution must differ somewhere, or the lower scale had no effect
        // and the checks above would prove nothing.
        Assert.NotEqual(Paint().Pixels, picture.Pixels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectLastsAsLongDrawnAsUndrawnAndLeavesTheRulesStreamAlone(bool drawn)
    {
        RandomStream.Rules.Seed(1);
        var sparks = Place("Sparks", Vector3.Zero).GetComponent<ParticleSystem>()!;
        while (sparks.IsPlaying)
        {
            Step();
            if (drawn)
                Paint().Dispose();
        }
        // The effect emits for 0.5 seconds and its last particles live 0.25 more: 0.75 seconds, or
        // 45 ticks at 60 a second.
        Assert.Equal(45, Time.Ticks);
        // The next value must be the first one of a fresh stream with the same seed, which shows
        // that the effect drew no number from the rules' stream.
        Assert.Equal(new RandomStream(1).Value(), RandomStream.Rules.Value());
    }

    [Theory]
    [InlineData(false, 0xff804000)]
    [InlineData(true, 0xffff6020)]
    public void AGlowingShapeAddsItsLightUpToFullBrightness(bool glow, uint expected)
    {
        camera.Background = Color.Rgb(0xc02020);
        new SceneObject("light").AddComponent(
            new Billboard
            {
                Shape = PlainShape.Disc,
                Width = 3f,
                Color = Color.Rgb(0x804000),
                Glow = glow,
            }
        );
        using var picture = Paint();
        // A glow adds to the background and stops at full: c0 + 80 goes past ff, 20 + 40 is 60,
        // and 20 + 00 stays 20, which gives ff6020. Without it the disc covers the background. The
        // second pixel lies outside the disc.
        Assert.Equal((expected, 0xffc02020), ((uint)picture.GetPixel(54, 96), (uint)picture.GetPixel(32, 74)));
    }

    [Theory]
    [InlineData("layer over order", 0xffff0000, 0xffff0000)]
    [InlineData("inside a mask", 0xffff0000, 0xff000000)]
    [InlineData("outside a mask", 0xff000000, 0xffff0000)]
    [InlineData("mask below its range", 0xff000000, 0xff000000)]
    public void ALayerDecidesBeforeTheOrderAndAMaskCutsWhatItsRangeHolds(string setting, uint middle, uint side)
    {
        // Column 54 is inside the mask, which is 1 wide, and column 64 is outside it but still on
        // the red square, which is 3 wide. The red is on layer 1, so a range whose front is layer
        // 0 does not reach it; shown only inside a mask, it then disappears altogether.
        camera.Background = Color.Rgb(0x000000);
        var red = Disc("red", 0xff0000, layer: 1, order: 0);
        if (setting == "layer over order")
            Disc("blue", 0x0000ff, layer: 0, order: 5);
        else
        {
            red.MaskInteraction =
                setting == "outside a mask"
                    ? SpriteMaskInteraction.VisibleOutsideMask
                    : SpriteMaskInteraction.VisibleInsideMask;
            new SceneObject("mask").AddComponent(
                new SpriteMask
                {
                    Width = 1f,
                    IsCustomRangeActive = setting == "mask below its range",
                    FrontSortingLayer = 0,
                    FrontSortingOrder = 10,
                }
            );
        }

        using var picture = Paint();
        Assert.Equal((middle, side), ((uint)picture.GetPixel(54, 96), (uint)picture.GetPixel(64, 96)));

        static Billboard Disc(string name, uint rgb, int layer, int order) =>
            new SceneObject(name).AddComponent(
                new Billboard
                {
                    Shape = PlainShape.Square,
                    Width = 3f,
                    Color = Color.Rgb(rgb),
                    SortingLayer = layer,
                    Order = order,
                }
            );
    }

    [Fact]
    public void APortraitIsARepaintedCropOfTheRig()
    {
        using var face = SKBitmap.FromImage(Resources.Load<Sprite>("Stage/Framed")!.Bake(20, 5));
        // The crop runs from 100 left of the pivot to 100 right of it. Column 5 of 20 falls in the
        // left half, where the flag has nothing, and column 15 falls on the flag, repainted in the
        // blue of the rig it is based on.
        Assert.Equal((0, SKColors.Blue), (face.GetPixel(5, 2).Alpha, face.GetPixel(15, 2)));
    }

    [Fact]
    public void JointsThatWearOneDrawingBakeItOnceAndBothShowIt()
    {
        var skeleton = Resources.Load<PuppetRig>("Stage/Twins")!.Skeleton;
        var (root, twin) = (skeleton.Find("root")!, skeleton.Find("twin")!);
        Place("Pair", Vector3.Zero);
        using var picture = Paint();

        Assert.Same(root.Part, twin.Part);
        Assert.Equal(skeleton.SheetAt(0)!.CellOf(root), skeleton.SheetAt(0)!.CellOf(twin));
        // The twin joint sits 250 drawing units higher, which is 2.5 metres in the world, so each
        // point lies on one of the two flags.
        Assert.Equal([SKColors.Blue, SKColors.Blue], new[] { new Vector3(1f, 0f, 0f), new(1f, 2.5f, 0f) }.Select(At));

        SKColor At(Vector3 point)
        {
            var seen = camera.WorldToViewportPoint(point);
            // Viewport y grows upwards and bitmap rows go down, hence the 1 - y.
            return picture.GetPixel((int)(seen.X * picture.Width), (int)((1f - seen.Y) * picture.Height));
        }
    }

    [Fact]
    public void AnAgentWalksStraightAndStopsShort()
    {
        var agent = new SceneObject("walker").AddComponent(
            new NavigationAgent { StoppingDistance = 1f, AngularSpeed = 720f }
        );
        // The destination's height of 9 is expected to be ignored: the agent stays on the ground
        // and stops 1 short of x = 5, at x = 4, facing along x with a yaw of 90.
        agent.SetDestination(new(5f, 9f, 0f));
        Step(120);
        Assert.Equal(0f, Vector3.Distance(new(4f, 0f, 0f), agent.Transform.Position), 0.001f);
        Assert.Equal(90f, agent.Transform.EulerAngles.Y, 0.1f);
        Assert.Null(agent.Destination);
    }

    // Braking, it slows to a crawl on the last stretch; without, it halts from full speed. Both stop at the same point.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABrakingAgentSlowsDownBeforeItStops(bool braking)
    {
        var agent = new SceneObject("walker").AddComponent(
            new NavigationAgent { StoppingDistance = 1f, AutoBraking = braking }
        );
        agent.SetDestination(new(5f, 0f, 0f));
        var last = 0f;
        // The limit of 600 frames turns an agent that never arrives into a failed assertion
        // instead of an endless loop.
        for (var frame = 0; frame < 600 && agent.Destination is not null; frame++)
        {
            Step();
            // A speed of zero is skipped, so what remains is the last speed at which the agent was
            // still moving.
            if (agent.Velocity.Length > 0f)
                last = agent.Velocity.Length;
        }
        Assert.Null(agent.Destination);
        Assert.Equal(0f, Vector3.Distance(new(4f, 0f, 0f), agent.Transform.Position), 0.001f);
        Assert.True(braking ? last < 1f : last == agent.Speed, $"last speed {last}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    [InlineData(3f)]
    public void StillSceneryKeepsItsPlaceAsTheCameraMovesAndForgetsWhatIsHidden(float slide)
    {
        var flag = Place("Still", Vector3.Zero).Find("Flag")!;
        Paint().Dispose();
        // A kept picture that stuck to the screen would move the flag along with the camera. The
        // flag, 4 wide, spans x 0 to 4 and y -2 to 2, and the sampled point is only 0.3 inside its
        // corner, so slides of 1.2 and 3 would leave it bare.
        camera.Transform.Position += new Vector3(slide, slide, 0f);
        Assert.Equal(SKColors.Red, ColorAt(new(0.3f, -1.7f, 0f)));
        Assert.NotEqual(SKColors.Red, ColorAt(new(0.3f, 2.3f + slide, 0f)));

        flag.SetActive(false);
        Assert.NotEqual(SKColors.Red, ColorAt(new(0.3f, -1.7f, 0f)));

        SKColor ColorAt(Vector3 point)
        {
            using var picture = Paint();
            var seen = camera.WorldToViewportPoint(point);
            return picture.GetPixel((int)(seen.X * picture.Width), (int)((1f - seen.Y) * picture.Height));
        }
    }

    [Fact]
    public void StillSceneryShowsAForeseenViewAndTheViewBeforeFromPicturesItKept()
    {
        var still = Place("Still", Vector3.Zero);
        var (start, aside, elsewhere) = (
            camera.Transform.Position,
            camera.Transform.Position + new Vector3(3f, 2f, -4f),
            camera.Transform.Position + new Vector3(-3f, 0f, -2f)
        );
        // Foresee has to come before the first painting and the change of colour, so that the
        // pictures for both views are made while the flag is still red.
        still.GetComponent<StillScenery>()!.Foresee(aside, camera.Transform.Rotation);
        Paint().Dispose();
        // A member that changes, which it must not, shows where the scenery is painted anew and nowhere else.
        still.Find("Flag")!.GetComponent<Billboard>()!.Color = Color.Rgb(0x0000ff);

        // Red here means that a kept picture was used. The third view was neither foreseen nor
        // shown before, so it is painted anew and shows the changed colour.
        Assert.Equal(SKColors.Red, ColorFrom(aside));
        Assert.Equal(SKColors.Red, ColorFrom(start));
        Assert.NotEqual(SKColors.Red, ColorFrom(elsewhere));

        SKColor ColorFrom(Vector3 place)
        {
            camera.Transform.Position = place;
            using var picture = Paint();
            var seen = camera.WorldToViewportPoint(new(0.3f, -1.7f, 0f));
            return picture.GetPixel((int)(seen.X * picture.Width), (int)((1f - seen.Y) * picture.Height));
        }
    }

    static SceneObject Place(string name, Vector3 position) =>
        Resources.Load<SceneObject>($"Stage/{name}")!.Copy(position, Quaternion.Identity);

    /// <summary>
    /// The size is a tenth of the 1080 by 1920 reference, so the centre of the view is at pixel
    /// 54,96. The caller owns the bitmap and has to dispose of it.
    /// </summary>
    static SKBitmap Paint()
    {
        var picture = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(picture);
        Renderer.Paint(canvas, picture.Width, picture.Height);
        return picture;
    }
}
