/*
 * Follows battle effects from spawn to their return to the pool. VFXSettings describes an effect
 * and spawns it from BattlePool, EffectManager ends it by time or on request, and the pool hands
 * the same object out again. Much of what is checked follows from that reuse: an earlier owner
 * must not stop, move or get callbacks from an object that now serves someone else. Other tests
 * cover placement, skins, replay recording, memory held after a battle and camera shake. The
 * clock, camera, effects and Unit at (2, 3, 4) come from the base class.
 */
using System.Runtime.CompilerServices;

namespace Ombrelis.Client.Tests.Battle;

public sealed class EffectTests : BattleViewTest
{
    const string Hit = "FxHit";

    /// <summary>
    /// An asked time of -1 falls back to the settings' Duration of 1 second, while 2.5 overrides
    /// it. The fading effect stays out for 3 seconds in all. The two waits straddle the end, for
    /// example 0.9 and then 1.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, -1f, 1f)]
    [InlineData(false, 2.5f, 2.5f)]
    [InlineData(true, 0f, 3f)]
    public void AnEffectReturnsToThePoolWhenItsTimeAndItsFadeAreOver(bool fades, float asked, float seconds)
    {
        var fx = new VFXSettings(Hit, 1f) { IsVFXRemoveWithDuration = fades }.Spawn(Unit.Transform, false, asked);
        Host.Wait(seconds - 0.1f);
        Assert.True(IsOut(fx));
        Host.Wait(0.2f);
        Assert.False(IsOut(fx));
        Assert.Empty(EffectManager.Instance.SkillVfx);
    }

    // A skin's effect is its own version, named after the skin; one the content lacks is reported, not replaced.
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void AHeroInASkinCastsItsSkinsVersionOfTheEffect(int skinId, bool skinned)
    {
        var skinnedName = $"Skin3_{Hit}";
        Assert.Equal(skinned ? skinnedName : Hit, new VFXSettings(Hit, 1f).GetVfxName(skinId));

        // Only the version for skin 3 is registered, which is why skin 5 further down yields null
        // and one error.
        BattlePool.Current.AddTemplate(new SceneObject(skinnedName));
        var fx = new VFXSettings(Hit, 1f).Spawn(Unit.Transform, false, skinId);
        Assert.Equal(skinned ? skinnedName : Hit, fx!.Name);

        Host.ExpectsErrors = true;
        Assert.Null(new VFXSettings(Hit, 1f).Spawn(Unit.Transform, false, skinId: 5));
        Assert.Contains($"Missing Effect Skin5_{Hit}", Assert.Single(Host.TakeErrors()));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void AnAffectPointFiresOnceOnTheSameTickAtAnySpeedAndNotForTheNextOwner(float speed)
    {
        // Hits are counted in ticks since the spawn, so the expected 30 must hold at both speeds.
        Time.Scale = speed;
        var start = Time.Ticks;
        List<long> hits = [];
        var timed = new VFXSettingsAffectPoint
        {
            VfxName = Hit,
            Duration = 1f,
            affectPoint = 0.49f,
            affectPointAction = () => hits.Add(Time.Ticks - start),
        };
        var fx = timed.Spawn(Unit.Transform, false);
        Host.Wait(1.1f);
        // Getting the same object back shows that it was pooled and reused. The second wait then
        // covers the new owner's whole life, and a leftover callback would add another entry to
        // hits.
        Assert.Same(fx, new VFXSettings(Hit, 1f).Spawn());
        Host.Wait(1f);
        Assert.Equal([30], hits);
    }

    [Fact]
    public void AnEffectBackInThePoolKeepsNoPastBattleAlive()
    {
        var pastClock = SpawnAndEndTheBattle();
        // A new clock is in place before the collection, so the old one is tested as it would be
        // in a following battle.
        new SceneObject("Timer").AddComponent<Timer>();
        Host.Step();
        Assert.True(Timer.IsInstanceValid);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers are only reclaimed by a collection that runs after those
        // finalizers, hence the second pass.
        GC.Collect();

        Assert.False(pastClock.IsAlive);
    }

    // Apart, so that no local of the test's own frame holds the battle's clock.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference SpawnAndEndTheBattle()
    {
        var fx = new VFXSettings(Hit, 0.1f).Spawn(Unit.Transform, false)!;
        Host.Wait(0.2f);
        // The effect must be back in the pool before the clock is destroyed, since the test is
        // about what a pooled effect still refers to.
        Assert.False(IsOut(fx));
        var clock = Timer.Instance;
        clock.SceneObject.DestroyNow();
        return new(clock);
    }

    [Fact]
    public void SharedSettingsKeepNoUnitOfAPastBattleAlive()
    {
        var shared = new VFXSettings(Hit, 9f);
        var pastUnit = SpawnOnAUnitThatGoes(shared);
        // Spawning again moves Parent on to the living unit, so the settings no longer lead to the
        // past one through it.
        shared.Spawn(Unit.Transform, false);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(pastUnit.IsAlive);
        Assert.Same(Unit.Transform, shared.Parent);
        // The effect that went down with the past unit stays listed, dead, until everything is removed.
        Assert.Equal([false, true], shared.VFXs.Select(fx => fx.IsAlive()));
        shared.RemoveAll();
        Assert.Empty(shared.VFXs);
    }

    // Apart, so that no local of the test's own frame holds the unit.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference SpawnOnAUnitThatGoes(VFXSettings settings)
    {
        var unit = new SceneObject("Gone").AddComponent<BaseCharacter>();
        settings.Spawn(unit.Transform, false);
        unit.SceneObject.DestroyNow();
        return new(unit);
    }

    [Fact]
    public void EffectsOnAUnitOutliveItForTheNextBattle()
    {
        var gone = new SceneObject("Gone").AddComponent<BaseCharacter>();
        var fx = new VFXSettings(Hit, 9f).Spawn(gone.Transform, false)!;
        var inner = BattlePool.Current.Spawn(Hit, parent: fx);

        // This has to come before the unit is destroyed, because effects parented to it would
        // otherwise be destroyed along with it. The nested effect is rescued too.
        BattlePool.TakeBackFrom(gone.SceneObject);
        gone.SceneObject.DestroyNow();

        Assert.True(fx.IsAlive() && inner.IsAlive());
        Assert.False(IsOut(fx) || fx.ActiveSelf);
        Assert.Same(fx, new VFXSettings(Hit, 1f).Spawn(Unit.Transform, false));
    }

    [Fact]
    public void AnEffectThatRanOutIsNeitherStoppedNorMovedForItsOldOwner()
    {
        var first = new VFXSettings(Hit, 0.1f);
        var fx = first.Spawn(Unit.Transform, true)!;
        Host.Wait(0.2f);
        // The pool gives the expired object to other settings, at a height of 1. Spawned with
        // following on, it would jump to the unit in the next step if its old tie were still in
        // force.
        Assert.Same(fx, new VFXSettings(Hit, 5f).SpawnWithYPos(Vector3.Up));
        Host.Step();
        var own = first.Spawn();

        // Settings remove only what is still theirs: the fresh effect goes back, while the reused
        // one stays out and unmoved.
        first.RemoveAll();

        Assert.Equal((true, false), (IsOut(fx), IsOut(own)));
        AssertNear(Vector3.Up, fx.Transform.Position);
        Assert.Empty(first.VFXs);
    }

    [Fact]
    public void AZonesStartAndStandingEffectsLeaveTheGroundWhenTheZoneEnds()
    {
        // The times are far longer than the test, so only CompleteZone can be what removes the two
        // effects.
        DetectingZone zone = new()
        {
            existingTime = 9999f,
            zoneInitVfx = new VFXSettings("FxStart", 9999f),
            zoneExistingVfx = new VFXSettings(Hit, 9999f),
        };
        BattlePool.Current.AddTemplate(new SceneObject("FxStart"));
        zone.SetUpZone(Unit, new(1f, 0f, 1f));
        zone.InitZone();
        var start = BattlePool.Current.Spawned.Single(fx => fx.Name == "FxStart");
        zone.DoUpdate(Unit, [], 0.02f, null);
        var standing = zone.zoneExistingVfxObject;
        Assert.True(IsOut(start) && IsOut(standing));
        // Ground effects are lifted to y = 0.01.
        AssertNear(new(1f, 0.01f, 1f), start.Transform.Position);

        zone.CompleteZone();

        Assert.False(IsOut(start) || IsOut(standing));
    }

    [Fact]
    public void FollowersMoveAndHideWithTheirAnchorUntilTheyAreRemoved()
    {
        var settings = new VFXSettings(Hit, 9f);
        SceneObject[] effects = [settings.Spawn(Unit.Transform, true)!, settings.Spawn(Unit.Transform, true)!];
        Unit.Transform.Position = Vector3.Left;
        Host.Step();
        AssertNear(Vector3.Left, effects[1].Transform.Position);

        Unit.SetActive(false);
        Host.Step();
        // Hidden followers are inactive but still count as spawned; they return to the pool only
        // when removed.
        Assert.All(effects, fx => Assert.True(IsOut(fx) && !fx.ActiveSelf));

        EffectManager.Instance.RemoveEffectOnTarget(Unit.Transform, settings);
        Assert.Empty(BattlePool.Current.Spawned);
    }

    [Fact]
    public void ARetryClearsEveryEffectWithoutFading()
    {
        var settings = new VFXSettings(Hit, 9f) { IsVFXRemoveWithDuration = true };
        settings.Spawn(Unit.Transform, true);
        settings.Spawn(Vector3.Zero);
        // Although fading is switched on, the pool must be empty as soon as Send returns, with no
        // step or wait in between.
        MessageBus.Send(MessageType.OnRetryGame);
        Assert.Empty(BattlePool.Current.Spawned);
    }

    // A replay places a spawned effect where it was born until its first move is played.
    [Fact]
    public void AnEffectOnAnAnchorIsRecordedAsBornAtTheAnchor()
    {
        var replay = new SceneObject("Replay").AddComponent<ReplayManager>();
        new VFXSettings(Hit, 1f) { Scale = Vector3.One * 2f }.Spawn(Unit.Transform, true);

        // The newest snapshot is the spawn; its position must be the anchor's world position (2,
        // 3, 4).
        var born = ReplayCommonPacket.Read<ReplaySpawnEffectPacket>(replay.snapshots.list[^1]);
        AssertNear(Unit.Transform.Position, born.pos.ToVector3());
    }

    /// <summary>
    /// The height is replaced by 0.01 before the offset is added: (2, 3, 4) becomes (2 + 1, 0.01 +
    /// 2, 4 - 3) = (3, 2.01, 1). With useYPos the given height is kept instead, so y is 5 + 2 = 7.
    /// </summary>
    [Fact]
    public void EffectsAreGroundedBeforeTheirOffsetIsAdded()
    {
        var settings = new VFXSettings(Hit, 1f) { Offset = new(1f, 2f, -3f), IsDirection = true };
        AssertNear(new(3f, 2.01f, 1f), settings.Spawn(Unit.Transform, false)!.Transform.Position);
        AssertNear(new(1f, 7f, -3f), settings.Spawn(Vector3.Up * 5f, useYPos: true)!.Transform.Position);
        var aimed = settings.Spawn(Vector3.Zero, Vector3.Right * 5f, offsetBasedOnDir: true)!.Transform;
        AssertNear(new(4f, 2.01f, 0f), aimed.Position);
        AssertNear(Vector3.Right, aimed.Forward);
    }

    /// <summary>
    /// A bone is found at any of these depths under Model, but under another child only when it is
    /// directly below it. Otherwise the effect is parented to the unit itself.
    /// </summary>
    [Theory]
    [InlineData("Other/Bone", true)]
    [InlineData("Model/Hip/Bone", true)]
    [InlineData("Model/Hip/Arm/Bone", true)]
    [InlineData("Other/Hip/Bone", false)]
    public void ARigEffectSitsOnItsBoneOrElseOnTheUnit(string path, bool found)
    {
        _ = new SceneObject("Model", Unit.SceneObject);
        // Walks down the path, reusing a node that exists, such as Model, and creating those that
        // are missing.
        var bone = path.Split('/')
            .Aggregate(Unit.SceneObject, (parent, name) => parent.Find(name) ?? new(name, parent));
        var fx = new VFXOnRig(Hit, 1f) { RigName = "Bone" }.Spawn(Unit.Transform, false);
        Assert.Same(found ? bone : Unit.SceneObject, fx!.Parent);
    }

    [Fact]
    public void AnEmptyNameIsSilentAndAnUnknownOneIsReported()
    {
        Host.ExpectsErrors = true;
        Assert.Null(new VFXSettings().Spawn());
        Assert.Null(new VFXSettings("FxNowhere", 1f).Spawn(Unit.Transform, false, skinId: 3));
        // Single also proves that the empty name before it logged nothing.
        Assert.Contains("Missing Effect Skin3_FxNowhere", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void AClonedSkillKeepsItsSettingsButOwnsNoEffects()
    {
        var skill = new Skill { effect = new VFXOnRig(Hit, 2f) { RigName = "Bone" } };
        // An effect is spawned first so that the source's list is not empty; the copy must keep
        // the exact type and values yet start with 0 effects.
        skill.effect.Spawn();
        var copy = Assert.IsType<VFXOnRig>(((Skill)skill.Clone()).effect);
        Assert.Equal((Hit, 2f, "Bone", 0), (copy.VfxName, copy.Duration, copy.RigName, copy.VFXs.Count));
    }

    [Fact]
    public void ADecorativeParticleLastsFourSecondsUnlessCleared()
    {
        var data = new EffectData("hit", $"Any/{Hit}", 0f, 2f, "", 0f);
        var fx = EffectManager.PlayParticle(data, Vector3.Zero);
        Host.Wait(3.9f);
        Assert.True(IsOut(fx));
        // Clearing returns the particle at once, shortly before its time would be up.
        EffectManager.ClearAllPlayingParticles();
        Assert.False(IsOut(fx));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCameraShakesIfThePlayerAllowsItAndComesToRest(bool allowed)
    {
        Camera.SceneObject.AddComponent<CameraShaker>();
        var rest = Camera.Transform.Position;
        Preferences.Set(DataShakeManger.Preference, allowed);
        Shaker.Shake("PowerAvg");
        Host.Wait(0.1f);
        // Sampled in mid-shake. The later check uses exact equality, so the shaker must restore
        // the resting position itself and not merely come close.
        Assert.Equal(allowed, Camera.Transform.Position != rest);
        Host.Wait(1f);
        Assert.Equal(rest, Camera.Transform.Position);
    }

    sealed class Skill : DesignerAsset
    {
        [Authored]
        public VFXSettings effect = new();
    }
}
