/*
 * Drives animators built from small YAML graphs and checks what they report and how they pose
 * their targets. The constructor puts an animator on a unit and subscribes to it, so that entered
 * states and raised events land in one list, in the order they happen. Tests then set parameters
 * or play states, advance the world with Step and compare that list. The widget, door and layer
 * tests mount graphs of their own and build separate animators.
 */
namespace Ombrelis.Engine.Tests;

public sealed class AnimatorTests : WorldTest
{
    const string Graph = """
        !AnimatorGraph
        triggers: [Swing, Die]
        floats: { Haste: 1 }
        fromAnyState: [{ to: Dead, when: Die }]
        states:
          Idle: { transitions: [{ to: Attack, when: Swing }] }
          Attack: { speedParameter: Haste, transitions: [{ to: Idle }] }
          Dead:
        clips:
          Attack: { length: 1, events: [{ at: 0.49, name: Strike }] }
        """;

    readonly List<string> heard = [];
    readonly Animator animator;

    public AnimatorTests()
    {
        // The mount ends with the constructor, but the loaded graph stays in use for the whole
        // test.
        using var content = Resources.Mount([ContentFile.FromText("Graph.yaml", Graph)]);
        animator = new SceneObject("unit").AddComponent(
            new Animator { Graph = Resources.Load<AnimatorGraph>("Graph") }
        );
        animator.StateEntered.Add(heard.Add);
        animator.EventRaised.Add(moment => heard.Add($"{moment.Name} {Time.Ticks}"));
    }

    /// <summary>
    /// At 60 ticks a second the strike at 0.49 s falls after 29.4 ticks, so it needs 30, and the
    /// expected tick is one more, 31. Haste 2 halves that to 14.7, hence 15 and one more. A time
    /// scale of 3 must not move the tick.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 31)]
    [InlineData(1f, 3f, 31)]
    [InlineData(2f, 1f, 16)]
    public void AnAttackStrikesOnItsTickAndReturnsByItself(float haste, float timeScale, int tick)
    {
        Time.Scale = timeScale;
        animator.SetFloat("Haste", haste);
        animator.SetTrigger("Swing");
        Step(120);
        Assert.Equal(["Attack", $"Strike {tick}", "Idle"], heard);
    }

    [Fact]
    public void DeathCutsAnAttackShortAndAnUnknownStateChangesNothing()
    {
        animator.Play("Attack");
        // Ten ticks end well before the strike, and the sixty that follow would reach it if the
        // attack were still playing.
        Step(10);
        animator.SetTrigger("Die");
        Step(60);
        animator.Play("Dance");
        Assert.Equal(["Attack", "Dead"], heard);
    }

    // A death played backwards fades into its clip's end, so that the unit stands up from where it lay.
    [Fact]
    public void ACrossFadeMayEnterAStateAtTheEndOfItsClip()
    {
        animator.Play("Dead");
        animator.CrossFade("Attack", 0.25f, 1f);

        // No step has run yet, so the fade must take its starting point at once, and the time
        // reported is that of the state being entered.
        Assert.Equal(1f, animator.NormalizedTime);
        Assert.True(animator.IsFading);
    }

    [Fact]
    public void AClipSlidesAndFadesAWidgetFromItsRestWhileTheGameIsPaused()
    {
        const string Opening = """
            !AnimatorGraph
            clips:
              Open: { length: 0.5, tracks: { /Panel.y: [-100, 0], /Panel.alpha: [0, 1] } }
            """;
        using var content = Resources.Mount([ContentFile.FromText("Opening.yaml", Opening)]);
        var panel = Ui.Stack().Name("Panel").Size(100f).Offset(0f, 40f).Alpha(1f).Bind(out CanvasGroup group);
        Ui.Canvas("Dialog", 0, panel)
            .Build()
            .AddComponent(new Animator { Graph = Resources.Load<AnimatorGraph>("Opening") });
        Time.Scale = 0f;

        // The track's y is added to the resting 40, giving -100 + 40 = -60 at the start and 40 at
        // the end. Alpha is not added to its rest of 1, or it would start at 1 and not 0. The
        // first pose is in place before any step.
        Assert.Equal((-60f, 0f), (group.RectTransform.AnchoredPosition.Y, group.Alpha));
        Step(40);
        Assert.Equal(40f, group.RectTransform.AnchoredPosition.Y, 0.01f);
        Assert.Equal(1f, group.Alpha);
    }

    /// <summary>
    /// The parameter's name holds a space and stands beside the words "not" and "and", so the
    /// condition must be split without breaking the name.
    /// </summary>
    [Fact]
    public void AParameterNamedInWordsLeadsEitherWayByItsValue()
    {
        const string Doors = """
            !AnimatorGraph
            bools: [Is Open]
            triggers: [Play]
            fromAnyState:
              - { to: Open, when: Is Open and Play }
              - { to: Shut, when: not Is Open and Play }
            states: { Shut: , Open: }
            """;
        using var content = Resources.Mount([ContentFile.FromText("Doors.yaml", Doors)]);
        var door = new SceneObject("door").AddComponent(
            new Animator { Graph = Resources.Load<AnimatorGraph>("Doors") }
        );
        door.StateEntered.Add(heard.Add);
        foreach (var open in (bool[])[true, false])
        {
            door.SetBool("Is Open", open);
            door.SetTrigger("Play");
            Step(2);
        }
        Assert.Equal(["Open", "Shut"], heard);
    }

    /// <summary>
    /// The constant is above int.MaxValue, so the cast needs unchecked and yields a negative
    /// number.
    /// </summary>
    [Fact]
    public void NameHashesNeverChangeBecauseReplaysStoreThem() =>
        Assert.Equal(unchecked((int)0xbf9cf968), Animator.Hash("foobar"));

    /// <summary>
    /// The arm rests at (200, 100), which is (2, 1) at 100 units to the metre. Raise moves it by
    /// (-100, 100) to (1, 2), and half the weight lands midway at (1.5, 1.5). With full weight but
    /// nothing played on the layer, the arm keeps its rest.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 2f, 1f)]
    [InlineData(1f, 0, 2f, 1f)]
    [InlineData(1f, 1, 1f, 2f)]
    [InlineData(0.5f, 1, 1.5f, 1.5f)]
    [InlineData(0f, 1, 2f, 1f)]
    public void ALayerOverridesTheJointsItsClipMovesAsFarAsItsWeight(float weight, int played, float x, float y)
    {
        const string Files = """
            !AnimatorGraph
            layers: [{ name: Arms }]
            states: { Rest: , Raise: }
            clips:
              Rest: { length: 1, loop: true, tracks: { arm.x: [0, 0] } }
              Raise: { length: 1, loop: true, tracks: { arm.x: [-100, -100], arm.y: [100, 100] } }
            """;
        const string Rig = """
            !PuppetRig
            unitsPerMetre: 100
            joints:
              root: {}
              arm: { parent: root, at: [200, 100] }
            """;
        using var content = Resources.Mount([
            ContentFile.FromText("Layered.yaml", Files),
            ContentFile.FromText("Rig.yaml", Rig),
        ]);
        var model = new SceneObject("model");
        var layered = model.AddComponent(new Animator { Graph = Resources.Load<AnimatorGraph>("Layered") });
        var puppet = model.AddComponent(new Puppet { Rig = Resources.Load<PuppetRig>("Rig") });
        layered.SetLayerWeight(1, weight);
        // Layer 0 is the base, so here 0 means that nothing is played.
        if (played > 0)
            layered.Play("Raise", played);
        Step();

        var lens = new Lens(new(0f, 0f, -10f), Quaternion.Identity, Vector2.Zero, 100f, Orthographic: true);
        var arm = puppet.PointOf("arm", lens)!.Value;
        // The base layer must still be in Rest, whatever the Arms layer plays.
        Assert.Equal((x, y, true), (MathF.Round(arm.X, 3), MathF.Round(arm.Y, 3), layered.IsIn("Rest")));
    }
}
