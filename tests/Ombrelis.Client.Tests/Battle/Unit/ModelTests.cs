namespace Ombrelis.Client.Tests;

public sealed class ModelTests : ClientTest
{
    [Fact]
    public void AModelWithoutAnchorsGetsThemAtItsOwnHeights()
    {
        var model = new SceneObject("model")
        {
            Transform = { Position = new(1f, 0f, 2f) },
        }.AddComponent<ChessPrefabTransformInformation>();

        Assert.Equal(
            (1.7f, 1.2f, 1.3f, 2f),
            (
                model.GetHeadPosition().Y,
                model.GetHipsPosition().Y,
                model.GetShootPosition().Y,
                model.DummyAboveAHead!.Position.Y
            )
        );
    }

    [Fact]
    public void AResetGivesEachPuppetTheOpacityItWasLoadedWith()
    {
        var model = new SceneObject("model").AddComponent<ChessPrefabTransformInformation>();
        var veil = new SceneObject("veil", model.SceneObject).AddComponent<Puppet>();
        veil.Color = veil.Color with { A = 0.1f };
        (model.renders, model.OriginColorIndexCach) = ([veil], [0.6f]);

        ChessPrefabTransformInformation.ResetHeroModelState(model, null);

        Assert.Equal(0.6f, veil.Color.A);
    }

    [Fact]
    public void ANamedPointIsTheFirstThatTheModelHasAndElseTheModelItself()
    {
        var model = new SceneObject("model");
        var dummy = model.AddComponent<ProfileDummyHero>();
        var (first, second) = (new SceneObject("a", model).Transform, new SceneObject("b", model).Transform);
        dummy.dummies =
        [
            new() { name = ESpine.head },
            new() { name = ESpine.head, transform = first },
            new() { name = ESpine.head, transform = second },
        ];

        Assert.Equal(first, dummy.Get(ESpine.head));
        Assert.Equal(model.Transform, dummy.Get(ESpine.attack_point));
    }

    [Fact]
    public void ASwappedLookRevertsToTheOneBeforeTheFirstSwap()
    {
        var model = new SceneObject("model");
        var puppet = new SceneObject("body", model).AddComponent<Puppet>();
        var info = model.AddComponent<ChessPrefabTransformInformation>();
        info.renders = [puppet];
        var (ice, rage) = (new Material { Name = "Ice" }, new Material { Name = "Rage" });

        info.CHangeMaterial(ice, false);
        info.CHangeMaterial(rage, false);
        info.Revert(ice);
        Assert.Equal(rage, puppet.Material);
        info.Revert(rage);

        Assert.Null(puppet.Material);
    }

    [Theory]
    [InlineData(true, "Jump")]
    [InlineData(false, "Idle")]
    public void APropsClipStartsTheNamedStateOfAnActiveModel(bool modelShown, string state)
    {
        const string Graphs = """
            !AnimatorGraph
            states: { Idle: , Jump: }
            """;
        const string PropGraph = """
            !AnimatorGraph
            states: { Open: }
            clips:
              Open: { length: 1, events: [{ at: 0.5, name: RaiseEvent, text: Jump }] }
            """;
        using var content = Resources.Mount([
            ContentFile.FromText("Model.yaml", Graphs),
            ContentFile.FromText("Prop.yaml", PropGraph),
        ]);
        var model = new SceneObject("model").AddComponent(
            new Animator { Graph = Resources.Load<AnimatorGraph>("Model") }
        );
        model.SceneObject.SetActive(modelShown);
        var prop = new SceneObject("prop");
        prop.AddComponent(new Animator { Graph = Resources.Load<AnimatorGraph>("Prop") });
        prop.AddComponent<PropAnimationEvent>().GetAnimator = () => model;

        Host.StepUntil(() => model.IsIn("Jump"), seconds: 2f);

        Assert.True(model.IsIn(state));
    }
}
