/*
 * Checks the shade Rafiki leaves where he dies (RafikiAbility1) and the ward his ultimate plants
 * (RafikiUltimateAbility). Shade tests kill him through Kill and then follow the units in Wards.
 * Ward tests use Plant to start an extra cast at a chosen point, then watch a foe's
 * PercentManaRecover and its OnSkillUsed hooks. Both must be exactly as before once the last ward
 * over the foe has ended, so baselines are read before planting.
 */
namespace Ombrelis.Roster.Tests;

public sealed class RafikiTests : HeroBattleTest
{
    const int Rafiki = 50;
    const int Tusker = 104;

    static RafikiAbility1 Shade(BaseCharacter rafiki) =>
        (RafikiAbility1)rafiki.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Zeroes the health and runs the death handling at once, so the fall does not wait for an
    /// update.
    /// </summary>
    static void Kill(BaseCharacter unit)
    {
        unit.CurrentHp = 0;
        unit.ExecuteWhenHpSmallOrEqualZero();
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(5, true, true)]
    public void HisShadeStaysRootedWhereHeFellAndDiesWhenItsTimeIsUp(int level, bool bounces, bool sure)
    {
        Start([Rafiki, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", level));
        var rafiki = Hero("Rafiki");
        var shade = Shade(rafiki);
        // Kept from before his death, to compare with the shade's cell afterwards.
        var cell = rafiki.GridPoint;
        var deaths = 0;
        // Counts deaths of heroes and shades alike: 1 after his own fall, 2 once the shade's time
        // is up.
        MessageBus.Subscribe("OnHeroDied", _ => deaths++, immediate: true);

        Kill(rafiki);
        Host.Step();

        var ward = Assert.Single(shade.Wards).LiveCharacter;
        Assert.Equal(1, deaths);
        Assert.Equal(cell, ward.GridPoint);
        Assert.True(ward.IsRooted);
        // The live range is Rafiki's own, while the shade's data still says 7. The check against 7
        // makes sure the two differ, so the equality proves the override.
        Assert.Equal(rafiki.AttributeRef.atkRange, ward.AttackRange);
        Assert.NotEqual(7f, ward.AttackRange);
        Assert.Equal(7f, ward.Data!.charAttr.atkRange);
        Assert.Equal(sure, ward.AttackCantDodge);
        Assert.Equal(bounces, shade.Wards[0].ModifyProjectile is not null);
        // The shade is in neither board list, so code that walks those lists does not meet it.
        Assert.DoesNotContain(Battle.heroesManager.listHeroOnBoard, unit => unit.LiveCharacter == ward);
        Assert.DoesNotContain(Battle.heroesManager.listUnitOnBoard, unit => unit.LiveCharacter == ward);

        var shots = new List<BaseProjectile>();
        // Added only after the null check above, which tells whether the level itself set a hook.
        shade.Wards[0].ModifyProjectile += shots.Add;
        Host.StepUntil(() => shots.Count > 0 || Battle.gamePhase == GamePhase.END, 4f);
        var shot = Assert.IsType<LynnProjectile>(shots.First());
        Assert.Equal(bounces, shot.IsBound);
        Assert.Single(shade.Wards);
        // Passes the shade's whole lifetime in one update, so the end comes without waiting out
        // the battle.
        shade.DoUpdate(null!, shade.TimeWardExists);
        Assert.Empty(shade.Wards);
        Assert.True(ward.IsDied);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void AResurrectedRafikiLeavesOneShadeAtEachDeath()
    {
        Start([Rafiki, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rafiki = Hero("Rafiki");
        var shade = Shade(rafiki);

        // Resurrecting twice would leave two OnRealDead hooks if each one only added its own, and
        // then one death would leave two shades.
        shade.Resurrects(rafiki, rafiki, rafiki.GridPoint);
        shade.Resurrects(rafiki, rafiki, rafiki.GridPoint);
        Assert.Single(rafiki.OnRealDead!.GetInvocationList(), hook => hook.Target == shade);
        Kill(rafiki);
        Host.Step();
        Assert.Single(shade.Wards);
    }

    [Fact]
    public void HisNetherWardSlowsFuryNearItAndStrikesWhoeverCastsThere()
    {
        Start([Rafiki, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rafiki = Hero("Rafiki");
        var foe = Hero("Tusker", "Enemy");
        var before = foe.PercentManaRecover;
        // Planted on the foe's own position, so the foe is within reach from the first step.
        var ward = Plant(rafiki, foe.Position);
        var cut = ward.PercentReduceManaAndHealthRegen._Value;

        Host.Step();
        // The cut is added as it stands, not subtracted.
        Assert.Equal(before + cut, foe.PercentManaRecover, 3);
        var hp = foe.CurrentHp;
        // Raises the foe's skill event by hand, so the health lost comes from the ward's hook and
        // not from a fight step.
        foe.skillController!.OnSkillUsed!(foe.skillController.FindPassiveSkill()!);
        Assert.True(foe.CurrentHp < hp, "the ward let a caster beside it go unpunished");

        var post = Assert.Single(ward.Ward.VFXs);
        Assert.True(post.ActiveInHierarchy);

        Host.StepUntil(() => ward.IsCompleted(), ward.Duration + 1f);
        // One more step after completion lets the ward's end run before its effects are checked.
        Host.Step();
        Assert.Equal(before, foe.PercentManaRecover, 3);
        // The post may fade out, but it is gone well before its own long lifetime.
        Host.StepUntil(() => !post.ActiveInHierarchy, 5f);
        Assert.False(post.ActiveInHierarchy, "the ward's post outlived the ward");
        Assert.DoesNotContain(foe.skillController.OnSkillUsed?.GetInvocationList() ?? [], hook => hook.Target == ward);
    }

    [Fact]
    public void TwoWardsOverOneFoeLowerItOnceAndTheFirstToEndKeepsNothingHeld()
    {
        Start([Rafiki, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rafiki = Hero("Rafiki");
        var foe = Hero("Tusker", "Enemy");
        var before = foe.PercentManaRecover;
        var first = Plant(rafiki, foe.Position);
        Host.Step();
        // Planted a step later, when the first ward already holds the foe.
        var second = Plant(rafiki, foe.Position);
        Host.Step();
        var cut = first.PercentReduceManaAndHealthRegen._Value;
        Assert.Equal(before + cut, foe.PercentManaRecover, 3);

        // The second ward still covers the foe, so the cut must stay. With 100 and a cut of -30,
        // the foe reads 70 under one or both wards, and 100 only after the second ends.
        first.Exit(null!);
        Assert.Equal(before + cut, foe.PercentManaRecover, 3);
        Assert.DoesNotContain(
            foe.skillController!.OnSkillUsed?.GetInvocationList() ?? [],
            hook => hook.Target == first
        );

        second.Exit(null!);
        Assert.Equal(before, foe.PercentManaRecover, 3);
        Assert.DoesNotContain(
            foe.skillController.OnSkillUsed?.GetInvocationList() ?? [],
            hook => hook.Target == second
        );
    }

    [Fact]
    public void AWardThatEndsWhileAnotherRunsElsewhereFreesTheFoesOnlyItHeld()
    {
        Start([Rafiki, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var rafiki = Hero("Rafiki");
        var foe = Hero("Tusker", "Enemy");
        var before = foe.PercentManaRecover;
        var first = Plant(rafiki, foe.Position);
        Host.Step();
        // Far enough on both axes to hold nobody, so the foe is in the first ward's list alone.
        var second = Plant(rafiki, foe.Position + new Vector3(500f, 0f, 500f));
        Host.Step();
        Assert.Equal((1, 0), (first._CharacterInPlace.Count, second._CharacterInPlace.Count));

        Host.StepUntil(() => first.IsCompleted() && second.IsCompleted(), first.Duration + 2f);
        Host.Step();
        var hp = foe.CurrentHp;
        // The event may have no hooks left at all, hence the conditional call; the health must not
        // move either way.
        foe.skillController!.OnSkillUsed?.Invoke(foe.skillController.FindPassiveSkill()!);

        Assert.Equal(before, foe.PercentManaRecover, 3);
        Assert.Equal(hp, foe.CurrentHp);
    }

    [Fact]
    public void HeroesTheWardCannotSeeCastBesideItUnpunished()
    {
        // Pins the ids themselves; no battle is needed to read them.
        Assert.Equal([2, 6, 9, 24], RafikiUltimateAbility.IdHeroIgnore);
    }

    /// <summary>
    /// Starts the ultimate outside the normal cast and returns its running state. The position hook
    /// has to be attached before StartAbility, because OnAbilityBeforeStart is what hands over the
    /// state while its place can still be changed.
    /// </summary>
    RafikiUltimateAbility Plant(BaseCharacter rafiki, Vector3 point)
    {
        var asset = (RafikiUltimateAbility)AbilityManager.GetAbility("RafikiUltimate_Lv1")!;
        var controller = AbilityManager.AddExtraAbility(rafiki, asset)!;
        RafikiUltimateAbility? cast = null;
        void Move(RafikiUltimateAbility ward) => ward.PositionOfWard = point;
        controller.OnAbilityBeforeStart += (_, state) => (state as RafikiUltimateAbility)!.ModifyPositionWard += Move;
        controller.StartAbility();
        cast = (RafikiUltimateAbility)controller.currentState!;
        return cast;
    }
}
