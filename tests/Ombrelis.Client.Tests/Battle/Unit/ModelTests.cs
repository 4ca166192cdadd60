/*
 * Covers what a unit's visible model provides: anchor points, material changes and their undoing,
 * props that drive its animator, and the left hand's hold on an attach point. Most tests build a
 * small scene object tree, add the component under test last so that it finds its children and
 * materials, and then compare the state before and after a change. The animation tests mount small
 * YAML graphs and a rig as content and step the host until events or fades have happened. The
 * material tests share one rule: whatever a state changes must be restored to what the model was
 * loaded with.
 */
namespace Ombrelis.Client.Tests;

public sealed class ModelTests : ClientTest
{
    /// <summary>
    /// The model stands at Y 0, so the asserted Y values are the default heights themselves: head
    /// 1.7, hips 1.2, shooting point 1.3 and the point above the head 2.
    /// </summary>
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

    /// <summary>
    /// A child that merely carries the anchor's name must not be adopted. The loose "Hips" sits at
    /// 0.8, so the 1.2 asserted at the end can only come from an anchor the component made itself.
    /// </summary>
    [Fact]
    public void AnAnchorTheModelLeavesUnsetIsMadeAtItsOwnHeightEvenBesideAChildOfItsName()
    {
        var root = new SceneObject("model");
        var loose = new SceneObject("Hips") { Transform = { Position = new(0f, 0.8f, 0f) } };
        loose.SetParent(root);

        var model = root.AddComponent<ChessPrefabTransformInformation>();

        Assert.NotSame(loose.Transform, model.Hips);
        Assert.Equal(1.2f, model.GetHipsPosition().Y);
    }

    /// <summary>
    /// The material starts faded to alpha 0.1 with a red outline. A toon material gets back the
    /// cached 0.6 and an opaque black outline; a plain one is left alone, and its outline stays
    /// 0x40ff0000 because an alpha of 0.25 × 255 rounds to 64, or 0x40.
    /// </summary>
    [Theory]
    [InlineData("toon", 0.6f, 0xff000000)]
    [InlineData("plain", 0.1f, 0x40ff0000)]
    public void AResetGivesEachToonMaterialTheAlphaItWasLoadedWithAndABlackOutline(
        string shader,
        float alpha,
        uint outline
    )
    {
        var model = new SceneObject("model").AddComponent<ChessPrefabTransformInformation>();
        var veil = new Material
        {
            Shader = shader == "toon" ? Shader.Toon : Shader.Plain,
            Colors =
            {
                [Material.MainColor] = Color.Rgb(0x336699) with { A = 0.1f },
                [Material.OutlineColor] = Color.Rgb(0xff0000) with { A = 0.25f },
            },
        };
        (model.OriginMaterials, model.OriginColorIndexCach) = ([veil], [0.6f]);

        // The reset pairs materials and cached alphas by index, so the two arrays assigned above
        // have to stay in step.
        ChessPrefabTransformInformation.ResetHeroModelState(model, null);

        Assert.Equal(
            (Color.Rgb(0x336699) with { A = alpha }, outline),
            (veil.GetColor(Material.MainColor), (uint)(SkiaSharp.SKColor)veil.GetColor(Material.OutlineColor))
        );
    }

    /// <summary>
    /// Four parts show which materials the model takes charge of. "body" and "cape" are kept,
    /// "joint1" is left out although it differs from "body" only in name, and "glow" is left out
    /// for having no texture. Stone and shadow changes are then applied and undone on the kept
    /// ones.
    /// </summary>
    [Fact]
    public void StoneAndShadowActOnTheModelsOwnTexturedMaterialsAndAResetGivesTheLoadedOnesBack()
    {
        var model = new SceneObject("model");
        var own = new Texture { Name = "own" };
        // Adds a child part wearing a new material. One texture goes into both the main and the
        // "_STexture" slot, so a later restore of either can be recognised.
        Material Worn(string part, string shader, bool textured)
        {
            var material = new Material { Name = part, Shader = shader == "toon" ? Shader.Toon : Shader.Plain };
            material.SetColor(Material.ShadowColor, Color.Rgb(0x123456));
            if (textured)
                (material.MainTexture, material.Textures["_STexture"]) = (own, own);
            new SceneObject(part, model).AddComponent(new Puppet { Material = material });
            return material;
        }
        var asLoaded = new[]
        {
            Worn("body", "toon", true),
            Worn("cape", "plain", true),
            Worn("joint1", "toon", true),
            Worn("glow", "toon", false),
        };
        // Added after the parts, since the component gathers its materials from the puppets
        // already below it.
        var info = model.AddComponent<ChessPrefabTransformInformation>();
        var (toon, plain) = (info.OriginMaterials[0]!, info.OriginMaterials[1]!);

        Assert.Equal(["body", "cape"], info.OriginMaterials.Select(material => material!.Name));
        // The model works on copies, so turning it to stone does not alter the material it was
        // loaded with.
        Assert.NotSame(asLoaded[0], toon);
        // The plain material's entry is black even though Worn gave it the same shadow colour; the
        // real colour is cached for the toon material.
        Assert.Equal([Color.Rgb(0x123456), Color.Black], info.ShadowCaching);
        info.SetStoneTexture();
        Assert.Equal(
            (info.stoneText, info.stoneText, info.stoneText),
            (toon.MainTexture, toon.GetTexture("_STexture"), plain.MainTexture)
        );
        // Rules out a false pass above, where textures that were all null would also have compared
        // equal.
        Assert.NotNull(info.stoneText);
        info.HideShadow();
        // Each shader hides its shadow in its own way: toon by a clear shadow colour, plain by
        // moving the shadow plane to -1. ShowShadow has to undo both, the plane going back to
        // 0.05.
        Assert.Equal((Color.Clear, -1f), (toon.GetColor(Material.ShadowColor), plain.GetFloat(Material.PlaneHeight)));
        info.ResetTexture();
        info.ShowShadow();
        Assert.Equal(
            (own, own, Color.Rgb(0x123456), 0.05f),
            (
                toon.MainTexture,
                plain.MainTexture,
                toon.GetColor(Material.ShadowColor),
                plain.GetFloat(Material.PlaneHeight)
            )
        );
        info.CacheShader();
        Assert.Equal([Shader.Toon, Shader.Plain], info.cache);
    }

    /// <summary>
    /// The first "head" entry has no transform and is skipped, and of the two that have one the
    /// earlier wins. A point with no entry falls back to the model's own transform, so callers
    /// still get a place to use.
    /// </summary>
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

    /// <summary>
    /// Swapping twice must not make the first swap the look to return to. The puppet starts without
    /// a material, so null is the expected end.
    /// </summary>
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
        // Ice is no longer worn, so reverting it leaves rage in place. The worn material matches
        // rage by name but is a different object, so it cannot be recognised by comparing
        // references.
        info.Revert(ice);
        Assert.Equal(("Rage", false), (puppet.Material?.Name, puppet.Material == rage));
        info.Revert(rage);

        Assert.Null(puppet.Material);
    }

    /// <summary>
    /// The prop's clip raises an event with the text "Jump" at 0.5 s, and the component passes it
    /// to the model's animator as a state to play. An inactive model, or one with two layers,
    /// ignores it and stays in Idle.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, 2, false)]
    public void APropsClipStartsTheNamedStateOnTheThirdLayerOfAnActiveModel(bool modelShown, int layers, bool jumps)
    {
        // With the $$ prefix, single braces are plain YAML and double braces insert a value. For
        // three layers the list becomes [{ name: L1 }, { name: L2 }, { name: L3 }].
        var graph = $$"""
            !AnimatorGraph
            states: { Idle: , Jump: }
            layers: [{{string.Join(", ", Enumerable.Range(1, layers).Select(layer => $"{{ name: L{layer} }}"))}}]
            """;
        const string PropGraph = """
            !AnimatorGraph
            states: { Open: }
            clips:
              Open: { length: 1, events: [{ at: 0.5, name: RaiseEvent, text: Jump }] }
            """;
        // Mounted before any Resources.Load, which finds these by name without the extension. The
        // using declaration removes them again when the test ends.
        using var content = Resources.Mount([
            ContentFile.FromText("Model.yaml", graph),
            ContentFile.FromText("Prop.yaml", PropGraph),
        ]);
        var model = new SceneObject("model").AddComponent(
            new Animator { Graph = Resources.Load<AnimatorGraph>("Model") }
        );
        model.SceneObject.SetActive(modelShown);
        var prop = new SceneObject("prop");
        var commanded = false;
        prop.AddComponent(new Animator { Graph = Resources.Load<AnimatorGraph>("Prop") })
            .EventRaised.Add(_ => commanded = true);
        prop.AddComponent<PropAnimationEvent>().GetAnimator = () => model;

        // Waits for the prop's event, not for the jump, so the rows where nothing should jump
        // finish as soon as the event has been raised.
        Host.StepUntil(() => commanded, seconds: 2f);

        Assert.Equal((true, jumps), (model.IsIn("Idle"), model.IsIn("Jump", layer: 3)));
    }

    /// <summary>
    /// The first row is the case that works. After one frame the fade is not finished, a reduction
    /// of 1 releases the hand, and switching the feature off or leaving the hand object unset also
    /// keeps the hand off the point.
    /// </summary>
    [Theory]
    [InlineData("", true, true, 30, true)]
    [InlineData("", true, true, 1, false)]
    [InlineData("LHIKReduction: 1", true, true, 30, false)]
    [InlineData("LHIKReduction: 0", false, true, 30, false)]
    [InlineData("", true, false, 30, false)]
    public void AModelsLeftHandRestsOnItsAttachPointOnceTheFadeHasEnded(
        string reduction,
        bool usingIK,
        bool handSet,
        int frames,
        bool pinned
    )
    {
        var graph = $$"""
            !AnimatorGraph
            states: { Idle: }
            floats: { {{reduction}} }
            """;
        const string Rig = """
            !PuppetRig
            unitsPerMetre: 100
            leftHand: offHand
            joints:
              root: {}
              offArm: { parent: root, at: [-30, 100] }
              offHand: { parent: offArm, at: [-60, 40] }
            """;
        using var content = Resources.Mount([
            ContentFile.FromText("Model.yaml", graph),
            ContentFile.FromText("Rig.yaml", Rig),
        ]);
        var model = new SceneObject("model");
        // Kept inactive until the animator, puppet and hand component are all in place, so they
        // come to life together and not one by one.
        model.SetActive(false);
        model.AddComponent(new Animator { Graph = Resources.Load<AnimatorGraph>("Model") });
        var puppet = model.AddComponent(new Puppet { Rig = Resources.Load<PuppetRig>("Rig") });
        // Placed at positive X while the rig puts the hand at negative X, so the resting pose
        // cannot pass for a pinned hand.
        var attach = new SceneObject("attach") { Transform = { Position = new(0.3f, 1.2f, 0f) } };
        var hands = model.AddComponent(
            new IKHands
            {
                isUsingIKHands = usingIK,
                leftHandObj = handSet ? new SceneObject("hand") : null,
                attachLeft = attach.Transform,
            }
        );
        model.SetActive(true);

        Host.Step(frames);

        var lens = new Lens(new(0f, 0f, -10f), Quaternion.Identity, Vector2.Zero, 100f, Orthographic: true);
        var hand = puppet.PointOf("offHand", lens)!.Value;
        Assert.Equal(pinned, Vector3.Distance(hand, attach.Transform.Position) < 0.01f);
        // Pinned rows also require the fade weight to have reached 1; the other rows leave its
        // value open.
        Assert.Equal(pinned ? 1f : hands.smoothIK, hands.smoothIK);
    }
}
