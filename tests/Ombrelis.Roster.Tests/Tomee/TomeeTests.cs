/*
 * Tests Tomee's ultimate, which locks onto a foe, shows an effect on it and fires a round. One
 * test follows the cast through a fight, two start a tuned or copied asset through AbilityManager,
 * and two drive a hand-built cast through its update or hit callbacks. Between them they cover the
 * ways a cast ends: a hit, no target, a flight without a hit, and the target's death.
 */
namespace Ombrelis.Roster.Tests;

public sealed class TomeeTests : HeroBattleTest
{
    const int Tomee = 71;
    const int Tusker = 104;
    const int Capling = 100;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HerSightedRoundStrikesTheWeakestAndEndsTheCast(int skillLevel)
    {
        Start([Tusker, Tomee], [Tusker, Capling], HeroLevelFor("Rare", skillLevel));
        var tomee = Hero("Tomee");
        var weakest = Hero("Capling", "Enemy");
        weakest.AttributeRef.currentHP = weakest.MaxHP / 2;
        var hp = weakest.CurrentHp;
        TomeeUltimateAbility? cast = null;
        var ultimate = tomee.skillController!.FindUltimateSkill()!;
        // The cast is assigned once: an ability of another type gives null and leaves it waiting,
        // and a later ultimate does not replace it.
        ultimate.OnUseSkill += skill =>
            skill._AbilityController!.OnAbilityAfterStart += (_, ability) => cast ??= ability as TomeeUltimateAbility;

        tomee.Fury = 100f;
        Host.StepUntil(() => cast is not null, 10f);
        // The lock effect has to be there as soon as the cast has started, before the round lands.
        Assert.NotNull(cast!.lockTargetVfx);
        Host.StepUntil(cast.IsCompleted, 5f);

        Assert.True(cast.IsCompleted());
        Assert.True(weakest.CurrentHp < hp || weakest.IsDied, "the round missed the weakest");
    }

    [Fact]
    public void WithNobodyToSightTheCastEndsAtOnceWithNoShot()
    {
        Start([Tomee], [Capling], HeroLevelFor("Rare", 1));
        var tomee = Hero("Tomee");
        var shot = (TomeeUltimateAbility)AbilityManager.GetAbility("TomeeUltimate_Lv1")!.DeepCopy();
        // With a reach of 0.01 the finder returns nobody, so the cast must complete inside
        // StartAbility, without a single update and without a lock effect.
        shot.projectileTargetFinder = new UnitTerm { relationShip = RelationShip.Enemies, Range = 0.01f };
        var controller = AbilityManager.AddExtraAbility(tomee, shot)!;

        controller.StartAbility();

        var cast = (TomeeUltimateAbility)controller.CachingInit!;
        Assert.True(cast.IsCompleted());
        Assert.Null(cast.lockTargetVfx);
    }

    [Fact]
    public void AShotThatFliesOutWithoutStrikingStillEndsTheCast()
    {
        Start([Tomee], [Capling], HeroLevelFor("Rare", 1));
        var tomee = Hero("Tomee");
        // The projectile is marked completed before the update and no hit callback is called, so
        // DoUpdate has to notice by itself that the flight is over. The null controller means this
        // path must not need one.
        var cast = new TomeeUltimateAbility { _Owner = tomee, tomeeProjectileAction = new LinearProjectile() };
        cast.tomeeProjectileAction.Completed();

        cast.DoUpdate(null!, 0.1f);

        Assert.True(cast.IsCompleted());
    }

    [Theory]
    [InlineData(true, true, 1)] // alive before, dead after: one kill
    [InlineData(false, true, 0)] // already dead before the hit
    [InlineData(true, false, 0)] // survived
    public void AKillIsToldOnlyWhenTheRoundFinishesALivingTarget(bool aliveBefore, bool deadAfter, int kills)
    {
        Start([Tomee], [Capling], HeroLevelFor("Rare", 1));
        var capling = Hero("Capling", "Enemy");
        var cast = new TomeeUltimateAbility();
        var told = 0;
        cast.OnUltKillTarget += _ => told++;
        if (!aliveBefore)
            capling.IsDied = true;
        // The callbacks run in the order of a real hit, with IsDied changed between them in place
        // of the round's damage. The first must see the target as it was before the hit: setting
        // deadAfter any earlier would make the first row look like the second, with no kill to
        // tell.
        cast.OnProjectileHitTarget(Hero("Tomee"), [capling], null!);
        capling.IsDied = deadAfter;
        cast.OnProjectileAfterHitTarget(Hero("Tomee"), [capling], null!);

        Assert.Equal(kills, told);
        Assert.True(cast.IsCompleted());
    }

    [Fact]
    public void HerLockFallingWithItsTargetLeavesAloneAnotherLockThatTookItsPooledEffect()
    {
        Start([Tomee, Tusker], [Capling, Tusker], HeroLevelFor("Rare", 1));
        var tomee = Hero("Tomee");
        var controller = AbilityManager.AddExtraAbility(
            tomee,
            (TomeeUltimateAbility)AbilityManager.GetAbility("TomeeUltimate_Lv1")!.DeepCopy()
        )!;
        controller.StartAbility();
        var cast = (TomeeUltimateAbility)controller.CachingInit!;
        // The scene object is held separately because the pool is asked about it after the lock
        // has ended.
        var first = cast.lockTargetVfx!.SceneObject;
        cast.OnOwnerOrTargetDied(Hero("Capling", "Enemy"));
        Assert.False(BattlePool.Current.IsSpawned(first), "her lock outlived its target");

        controller.StartAbility();
        var earlier = cast.lockTargetVfx!.SceneObject;

        // Its time is up and the pool gives it to the next lock of the same look.
        cast.lockTargetVfx.StopEffect();
        var friend = Hero("Tusker").Transform;
        var another = new VFXSettings(cast.lockTargetVfxSettings!.VfxName, 9f).Spawn(friend, false)!;
        // This proves that the pool reused the object. If it had handed out a different one, the
        // last assertion would pass without testing anything.
        Assert.Same(earlier, another);
        // The cast has not been told that its effect is over, so it may still refer to an object
        // now used by the other lock. Its target's death must not stop that one.
        cast.OnOwnerOrTargetDied(Hero("Capling", "Enemy"));

        Assert.True(BattlePool.Current.IsSpawned(another), "her lock's end stopped another's");
    }
}
