/*
 * Checks temporary changes to how a unit looks, and that each can be undone. Stasis and
 * see-through actions change model materials and remember what they touched, MaterialChangeInfo
 * swaps the material of one part or a whole model, and VfxChangeInfo and IntoVictory attach pooled
 * effects. Modelled and Worn build the small units that the tests dress. Undoing relies on what
 * was recorded at the start, and must leave alone a pooled effect that has since passed to another
 * owner.
 */
using Microsoft.Extensions.Logging;

namespace Ombrelis.Client.Tests.Battle;

public sealed class LookTests : BattleViewTest
{
    const string Hit = "FxHit";

    /// <summary>
    /// The record of changed models is static, so entries from an earlier test would show up in the
    /// stasis lists.
    /// </summary>
    public LookTests() => FillColorModel.ClearAll();

    /// <summary>A unit whose model is one puppet under a part named "body".</summary>
    static (AIController Unit, Puppet Body) Modelled(string name)
    {
        var unit = new SceneObject(name).AddComponent<AIController>();
        var model = new SceneObject("model", unit.SceneObject);
        var body = new SceneObject("body", model).AddComponent<Puppet>();
        model.AddComponent<ChessPrefabTransformInformation>().renders = [body];
        return (unit, body);
    }

    [Fact]
    public void StasisPassesOverBossesAndKeepsTheUnitsOfEarlierCasts()
    {
        var boss = new SceneObject("boss").AddComponent<BossCharacter>();
        var (first, second) = (Modelled("first").Unit.LiveCharacter, Modelled("second").Unit.LiveCharacter);
        Material stasis = new() { Name = "Stasis" };
        StasisMaterials action = new() { materialToChange = stasis };

        // The same action is used for two casts: the boss is skipped, and the second cast adds to
        // beChanged instead of replacing it.
        action.Act(first, [boss, first], null);
        action.Act(first, [second], null);

        Assert.Equal([first, second], action.beChanged);
        Assert.Equal([first, second], FillColorModel._Caching._AllMaterials.Select(change => change._Character));
        Assert.Equal("Stasis", second.Controller!.ChessPrefabTransformInformation!.renders[0].Material?.Name);
    }

    [Fact]
    public void SeeThroughKeepsACacheForEveryTargetInTurnAnEmptyOneWhereThereIsNoModel()
    {
        var bare = new SceneObject("bare").AddComponent<BossCharacter>();
        var (unit, own) = Worn("assassin");
        InvisibleMaterials looks = new();

        looks.Act(null, [bare, unit.LiveCharacter], null);

        // Caches line up with the targets by index, so a unit without a model still takes a place,
        // with 0 materials.
        Assert.Equal([0, 1], looks._Caches.Select(cache => cache._Mats.Length));
        Assert.Same(own, looks._Caches[1]._Mats[0]);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ASeeThroughModelGetsItsShaderAndColourBackUnlessItWasMadeSeeThroughTwice(
        int times,
        bool stillSeeThrough
    )
    {
        var (unit, own) = Worn("assassin");
        InvisibleMaterials looks = new();

        // Made see-through twice, the model keeps that look after Reset; once, and it returns to
        // the toon shader and white. The caches are emptied in both cases.
        for (var time = 0; time < times; time++)
            looks.AddNew(unit);
        // The shader and colours are read from the model's own material, which shows that it is
        // altered in place and not swapped for another.
        Assert.Equal(
            ("transparent", looks.transCol, looks.transEmissCol),
            (own.Shader.Name, own.GetColor(Material.MainColor), own.GetColor("_Emission"))
        );
        looks.Reset();

        Assert.Equal(
            stillSeeThrough ? ("transparent", looks.transCol) : ("toon", Color.White),
            (own.Shader.Name, own.GetColor(Material.MainColor))
        );
        Assert.Empty(looks._Caches);
    }

    /// <summary>A modelled unit whose model keeps the toon material its body wears among its unchanged materials.</summary>
    static (AIController Unit, Material Own) Worn(string name)
    {
        var (unit, body) = Modelled(name);
        Material own = new() { Name = "Own", Shader = Shader.Toon };
        own.SetColor(Material.MainColor, Color.White);
        body.Material = own;
        unit.ChessPrefabTransformInformation!.OriginMaterials = [own];
        return (unit, own);
    }

    [Fact]
    public void APartTakesItsOwnMaterialBackAndAModelRevertsThroughItsRecord()
    {
        var (unit, body) = Modelled("knight");
        var (own, glow) = (new Material { Name = "Own" }, new Material { Name = "Glow" });
        body.Material = own;
        MaterialChangeInfo onPart = new()
        {
            path = "model/body",
            newMaterial = glow,
            materialDuration = 1f,
        };
        MaterialChangeInfo onModel = new() { path = "/model/", newMaterial = glow };

        // A path to a part returns that part and puts the given material itself on it. Two updates
        // of 0.5 add up to the duration of 1, which completes the change and restores the old
        // material.
        Assert.Same(body, onPart.InitChange(unit.Transform));
        onPart.Update(0.5f);
        Assert.Equal(glow, body.Material);
        onPart.Update(0.5f);
        Assert.Equal((true, own), (onPart.isCompleted, body.Material));

        // A path to the model returns null although the change works. The body then wears a
        // different material with the same name, so it cannot be compared with glow directly.
        Assert.Null(onModel.InitChange(unit.Transform));
        Assert.Equal(("Glow", false), (body.Material?.Name, body.Material == glow));
        onModel.ForceStop();
        Assert.Equal(own, body.Material);
        Assert.Null(new MaterialChangeInfo { path = "model/missing", newMaterial = glow }.InitChange(unit.Transform));

        // Having had no material is also a state to restore: stopping must bring null back and not
        // leave glow on.
        body.Material = null;
        onPart.InitChange(unit.Transform);
        onPart.ForceStop();
        Assert.Null(body.Material);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AnAttachedEffectIsReplacedOrAddedToAndStoppedOnlyWhileItIsItsOwn(bool several, int live)
    {
        VfxChangeInfo glow = new() { vfxSettings = new(Hit, 5f), isMultipleInstance = several };

        var first = glow.InitChange(Unit.Transform);
        glow.InitChange(Unit.Transform);

        // With several instances the effects are kept in the list and effectBehaviour stays null;
        // otherwise effectBehaviour holds the latest one and the earlier one has been replaced.
        var attached = several ? glow.listEffectBehaviour : [glow.effectBehaviour!];
        Assert.Equal(live, attached.Count(effect => IsOut(effect.SceneObject)));
        Assert.Equal(several ? null : attached[0], glow.effectBehaviour);
        Assert.All(attached, effect => Assert.Equal(Unit.SceneObject, effect.SceneObject.Parent));
        glow.ForceStop();
        Assert.All(attached, effect => Assert.False(IsOut(effect.SceneObject)));
        Assert.True(glow.IsCompleted);
        // The replaced effect must not linger either, so the first one is checked apart from the
        // current one.
        if (!several)
            Assert.False(IsOut(first?.SceneObject));
    }

    [Fact]
    public void AnEffectAskedForOnceTheBattlesEffectsAreGoneHangsNothingAndSaysSo()
    {
        VfxChangeInfo glow = new() { vfxSettings = new(Hit, 5f) };
        EffectManager.Instance.SceneObject.Destroy();
        Host.Step();
        var before = Log.Logger;
        WrittenLines lines = new();
        // The logger is static, so it is swapped only around the call and put back in finally,
        // even if an assertion fails.
        Log.Logger = lines;
        try
        {
            Assert.Null(glow.InitChange(Unit.Transform));
            Host.Step();
        }
        finally
        {
            Log.Logger = before;
        }

        // The failure yields a null result and a single error line that names the unit.
        Assert.Equal([(LogLevel.Error, $"vfxSettings.Spawn {Unit.SceneObject.Name} not found")], lines.Leveled);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void AStopNeverReachesAnEffectThatTheShowedOneHasBecomeForAnotherOwner()
    {
        VfxChangeInfo glow = new() { vfxSettings = new(Hit, 0.2f) };
        var mine = glow.InitChange(Unit.Transform)!;
        // The wait outlasts the 0.2 seconds, so the effect is pooled, and the next spawn receives
        // the same object for a different owner.
        Host.Wait(0.5f);

        var other = new VFXSettings(Hit, 5f).Spawn(Unit.Transform, false, -1f);
        Assert.Same(mine.SceneObject, other);
        // The change already counts as completed before ForceStop, which must then leave the
        // reused object alone.
        Assert.True(glow.IsCompleted);
        glow.ForceStop();

        Assert.True(IsOut(other));
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 5)]
    public void AVictoryShownAgainWhileItsEffectPlaysStartsItOver(bool inBattle, int layer)
    {
        var (unit, _) = Modelled("winner");
        // The property is read for its side effect. It is the only difference between the two
        // cases, and decides whether the effect ends up on layer 8 or 5.
        if (inBattle)
            _ = unit.LiveCharacter;
        var model = unit.SceneObject.Children[0];
        var victory = model.AddComponent<IntoVictory>();
        victory._EffectVictory = new(Hit, 5f);

        victory.OnStateEnter();
        var effect = victory._CurrentEffect!;
        Host.Wait(1f);
        victory.OnStateEnter();

        Assert.Same(effect, victory._CurrentEffect);
        // After a second of play, a value under 0.1 shows that the running effect was rewound; the
        // single entry below shows that no second one was spawned.
        Assert.True(effect.curDuration < 0.1f);
        Assert.Equal(layer, effect.SceneObject.Layer);
        Assert.Single(victory._EffectVictory.VFXs);
        victory.OnStateExit();
        Assert.Null(victory._CurrentEffect);
        Assert.False(IsOut(effect.SceneObject));
    }
}
