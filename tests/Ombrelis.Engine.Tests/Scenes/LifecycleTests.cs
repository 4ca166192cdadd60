/*
 * Pins when component hooks run and how scene objects are created, parented, replaced and
 * destroyed. Probe components write their object's name and the hook to a shared list; Add
 * attaches one, and Take returns the text gathered so far and empties the list, so that an
 * assertion sees only what came after the previous Take. Tests change the hierarchy, call Step to
 * advance the world, and compare the text. Other tests look at the component list, the child list
 * and the transforms directly.
 */
namespace Ombrelis.Engine.Tests;

public sealed class LifecycleTests : WorldTest
{
    readonly List<string> calls = [];

    interface ITarget;

    [Fact]
    public void AWalkOfTheComponentsSeesThemAsTheyStoodWhenItBeganWhateverComesAndGoes()
    {
        var holder = new SceneObject("holder");
        List<Component> first = [holder.Transform];
        for (var i = 0; i < 5; i++)
            first.Add(holder.AddComponent(new Probe(calls)));
        // The view is taken while the holder has six components. Neither the seven added later nor
        // the one destroyed may show in it, although a fresh read of Components sees them all.
        var walked = holder.Components;

        var added = Enumerable.Range(0, 6).Select(_ => holder.AddComponent(new Probe(calls))).ToList();
        first[2].DestroyNow();
        var later = holder.AddComponent(new Probe(calls));

        Assert.Equal(first, walked.ToArray());
        Assert.Equal([.. first.Where((_, i) => i != 2), .. added, later], holder.Components.ToArray());
    }

    [Fact]
    public void HooksRunInOrderAndCreationIsImmediate()
    {
        var probe = Add(new SceneObject("a"));
        Assert.Equal("a create, a enable", Take());
        Step();
        Assert.Equal("a start, a fixed, a update, a late", Take());
        probe.SetActive(false);
        probe.SetActive(true);
        // Destroy only marks the object, and the hooks run in the next step. Switching it off and
        // on above took effect at once, and OnStart does not run a second time.
        probe.SceneObject.Destroy();
        Assert.Equal("a disable, a enable", Take());
        Step(2);
        Assert.Equal("a disable, a destroy", Take());
    }

    [Fact]
    public void NothingRunsUntilTheWholeBranchIsActive()
    {
        var root = SceneObject.Detached("root");
        var child = new SceneObject("child", root);
        Add(root).Enabled = false;
        Add(child);
        child.SetActive(false);
        // Joining the scene creates the root's probe but does not enable it, as it is switched
        // off. The child is inactive, so its probe is not even created.
        root.SetParent(null);
        Assert.Equal("root create", Take());
        root.DestroyNow();
        // What was never enabled gets no disable, and what was never created gets no destroy.
        Assert.Equal("root destroy", Take());
    }

    [Fact]
    public void DestroyedMeansAbsentThroughAnInterfaceAndStaysHarmless()
    {
        var parent = new SceneObject("parent");
        var probe = Add(new SceneObject("a", parent));
        // Seen through the interface, the probe is asked with IsAlive whether it still exists. It
        // counts as alive until the step that carries out the parent's destruction.
        ITarget target = probe;
        Step();
        parent.Destroy();
        Assert.True(target.IsAlive());
        Step();
        Assert.False(target.IsAlive());
        Take();

        // Moving, activating or reparenting a destroyed object must neither throw nor run hooks,
        // nor bring it back among the roots.
        probe.Transform.Position = Vector3.One;
        probe.SetActive(true);
        probe.SceneObject.SetParent(null);
        Step();
        Assert.Empty(calls);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("bad").AddComponent<Faulty>();
        Add(new SceneObject("a"));
        Step();
        // The log names the hook, the component and the object, and the healthy probe still gets
        // its update in the same step.
        Assert.Contains("OnUpdate of Faulty on bad", TakeError());
        Assert.Contains("a update", calls);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButWhatIsKept()
    {
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        Add(new SceneObject("old"));
        Scenes.Register(
            "next",
            () =>
            {
                Add(new SceneObject("new"));
                calls.Add("built");
            }
        );
        var load = Scenes.Load("next", held: true);
        Step();
        // A held load stops at 0.9 and leaves the old scene in place.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        Take();

        load.IsHeld = false;
        Step();
        // The old scene is gone before the new one is built. "built" comes before "new create"
        // although the probe is added first, because hooks wait until the builder has returned.
        Assert.StartsWith("old disable, old destroy, built, new create, new enable, new start", Take());
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ReparentingCanKeepThePlaceInTheWorld()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new(10f, 0f, 0f);
        parent.Transform.EulerAngles = new(0f, 90f, 0f);
        parent.Transform.LocalScale = Vector3.One * 2f;
        var child = new SceneObject("child") { Transform = { Position = new(14f, 0f, 0f) } };

        child.SetParent(parent, keepWorldPlacement: true);

        // The child lies 4 to the right of the parent, whose forward points that way after the
        // quarter turn. Divided by the scale of 2, this is 2 along local z. Facing world forward
        // then takes a local yaw of -90, read as 270.
        Assert.True(child.Transform.LocalPosition.IsNear(new(0f, 0f, 2f)), child.Transform.LocalPosition.ToString());
        Assert.Equal(270f, child.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Same(child, Scenes.Find("parent/child"));
    }

    [Fact]
    public void AnObjectsChildrenAreOneLiveListFromBeforeTheFirstChildToAfterTheLast()
    {
        var parent = new SceneObject("parent");
        // Taken while still empty, this same list must follow every later change, so callers may
        // hold on to it.
        var children = parent.Children;
        var (first, second) = (new SceneObject("first", parent), new SceneObject("second"));
        second.SetParent(parent);
        second.SetAsFirstSibling();

        Assert.Equal(["second", "first"], children.Select(child => child.Name));
        parent.DestroyNow();
        Assert.Equal((true, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.Empty(children);
        Assert.Same(children, parent.Children);
    }

    Probe Add(SceneObject owner) => owner.AddComponent(new Probe(calls));

    /// <summary>
    /// Clears the list as it reads it, so hooks from setup can be dropped by calling it and
    /// ignoring the result.
    /// </summary>
    string Take()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    sealed class Probe(List<string> calls) : Component, ITarget
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedUpdate() => Note("fixed");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string hook) => calls.Add($"{SceneObject.Name} {hook}");
    }

    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
