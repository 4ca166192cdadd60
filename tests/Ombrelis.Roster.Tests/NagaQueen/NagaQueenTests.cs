/*
 * Checks a boss's javelin attacks, healing decree and petrifying gaze, first as a fielded boss and
 * then piece by piece with ordinary units in the caster's place. Cast runs an ability asset for a
 * given unit and returns its controller, whose CachingInit is the copy to inspect. The javelin
 * action is instead driven directly through Act, OnNormalAttackWhenDo, Reset and Remove. Holds
 * tells whether an object still listens on a delegate, which is how the tests prove that an effect
 * was taken off.
 */
namespace Ombrelis.Roster.Tests;

public sealed class NagaQueenTests : HeroBattleTest
{
    const int NagaQueen = 48;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Compares the target of each hook, so it finds a listener whichever of its methods is hooked.
    /// An empty delegate is null and counts as not held.
    /// </summary>
    static bool Holds(Delegate? hooks, object owner) =>
        hooks?.GetInvocationList().Any(hook => hook.Target == owner) == true;

    AbilityController Cast(string ability, BaseCharacter boss)
    {
        var controller = AbilityManager.Instance.AddNew();
        // The caster and the ability's state must both be in place before StartAbility, which acts
        // for that caster at once.
        controller.Caster = boss;
        controller.SetInitState(AbilityManager.GetAbility(ability));
        controller.StartAbility();
        return controller;
    }

    static List<BaseCharacter> Players(GameManager battle) =>
        [
            .. battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Player")
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>
    /// The action is found through the hook it leaves on her attacks. Single makes this fail if no
    /// such action is hooked or if two are.
    /// </summary>
    static NagaQueenAttackAction Javelins(BaseCharacter queen) =>
        queen
            .OnNormalAttackWhenDo!.GetInvocationList()
            .Select(hook => hook.Target)
            .OfType<NagaQueenAttackAction>()
            .Single();

    [Fact]
    public void FieldedAsABossSheThrowsJavelinsGazesAndDecrees()
    {
        StartAgainstBoss([Tusker, Capling, Tusker, Capling, Tusker], NagaQueen, 60);
        var queen = Battle.heroesManager.listHeroOnBoard.Single(unit => unit.SceneObject.Tag == "Enemy").LiveCharacter;
        Assert.Equal("BossNagaQueen", queen.SceneObject.Name);
        var throws = Javelins(queen);
        Assert.Equal("MedusaProjectile", queen.Controller!._RangerTypeData.projectileName);
        var struck = 0;
        foreach (var unit in Battle.heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Player"))
            unit.LiveCharacter.OnTakeDameFromSkill += (_, _, _) => struck++;
        var stoned = false;
        Host.StepUntil(
            () =>
            {
                // Kept once seen, because the stone may have worn off by the time a javelin
                // strikes, and the two need not happen on the same step.
                stoned |= Battle.heroesManager.listHeroOnBoard.Any(unit => unit.LiveCharacter.IsIntoStone);
                return (stoned && struck > 0) || Battle.gamePhase == GamePhase.END;
            },
            30f
        );
        Assert.True(struck > 0, "no javelin struck");
        Assert.True(stoned, "her gaze turned nobody to stone");
        Assert.NotNull(throws.projectileAction);
        UntilUltimates(queen, 1, 60f);
    }

    [Fact]
    public void EachAttackThrowsItsOwnJavelinAfterTheDelayUnlessItsVictimHasFallen()
    {
        Start([Tusker, Tusker], [Capling], 60);
        var queen = Hero("Capling", "Enemy");
        var throws = new NagaQueenAttackAction
        {
            attackDelay = 0.5f,
            projectileActionConfig = (DarkJavelinProjectile)
                ((Ability)AbilityManager.GetAbility("NagaQueenBossJavelin_Lv1")!)
                    .ActionsController[0]
                    .Actions.OfType<NagaQueenAttackAction>()
                    .Single()
                    .projectileActionConfig!,
        };
        // Act sets the action up on her. The throws below are then ordered by calling the attack
        // hook directly, without waiting for real attacks.
        throws.Act(queen, [queen], null);
        var (first, second) = (Players(Battle)[0], Players(Battle)[1]);

        throws.OnNormalAttackWhenDo(queen, first, new BasicAttackData());
        throws.OnNormalAttackWhenDo(queen, second, new BasicAttackData());
        // The delay is 0.5 s: after 0.3 s nothing may have flown, and after a further 0.3 s, 0.6 s
        // in all, the throw at the living victim must have come.
        Host.Wait(0.3f);
        Assert.DoesNotContain(Fired(throws), shot => shot.Target == first || shot.Target == second);
        // The victim falls between the order and the throw, so the check has to happen when the
        // delay runs out and not when the attack is made.
        second.IsDied = true;
        // A reset takes the javelin's steps off the tick, but the throws already waiting still come.
        throws.Reset();
        Host.Wait(0.3f);

        Assert.Contains(Fired(throws), shot => shot.Target == first);
        Assert.DoesNotContain(Fired(throws), shot => shot.Target == second);
    }

    /// <summary>
    /// No current run means that nothing has been fired, which reads as an empty list. The action
    /// must have been set up first, since projectileAction is taken as present.
    /// </summary>
    static List<Projectile> Fired(NagaQueenAttackAction throws) => throws.projectileAction!._Current?.Projectiles ?? [];

    [Fact]
    public void RemovingTheJavelinsGivesHerShotBackAndTakesEveryHookOff()
    {
        Start([Tusker], [Capling], 60);
        var queen = Hero("Capling", "Enemy");
        var own = queen.Controller!._RangerTypeData.projectileName;
        var throws = new NagaQueenAttackAction();
        // Removing an action that never acted has no saved shot to give back, and must not
        // overwrite hers with nothing.
        new NagaQueenAttackAction().Remove(queen, [], null);
        Assert.Equal(own, queen.Controller._RangerTypeData.projectileName);

        throws.Act(queen, [queen], null);
        Assert.True(Holds(queen.OnNormalAttackWhenDo, throws));
        // The target list is empty, so the clean-up has to work from the caster alone.
        throws.Remove(queen, [], null);

        Assert.Equal(own, queen.Controller._RangerTypeData.projectileName);
        Assert.False(Holds(queen.OnNormalAttackWhenDo, throws));
        Assert.False(Holds(queen.Controller.ModifyProjectile, throws));
        // The timer is shared by the battle, so a hook left here would go on ticking after the
        // action was removed.
        Assert.False(Holds(Timer.Instance.UpdateAction, throws));
    }

    [Theory]
    [InlineData(0L, 0f)]
    [InlineData(-5L, 0f)]
    [InlineData(400L, 1f)]
    public void UnderHerDecreeAHealGivesNothingAndStingsByAShare(long heal, float stings)
    {
        Start([Tusker, Tusker], [Tusker], 60);
        var queen = Hero("Tusker", "Enemy");
        var controller = Cast("NagaQueenBossUltimate_Lv1", queen);
        var decree = (RoyalAmbassadorAbility)controller.CachingInit!;
        var foe = Hero("Tusker");
        Assert.Equal(2, decree.allEnemies.Count);
        var hp = foe.CurrentHp;

        // The hook's answer is the healing let through: nothing, even when the amount asked is
        // zero or negative.
        Assert.Equal(0L, foe.PreReceiveHp!(foe, heal));

        // The sting is a share of the heal scaled by the race factor: a factor of 1, a share of 50
        // and a heal of 400 give 200. A negative heal counts as zero, so it cannot turn into a
        // gain.
        var sting = RaceCounter.CalculateFactor(queen, foe) * decree.percentDameFromHeal * Math.Max(heal, 0L) / 100f;
        Assert.Equal(stings > 0f, foe.CurrentHp < hp);
        // An upper bound with 1 to spare for rounding, as the loss may come out smaller than the
        // raw share.
        Assert.True(hp - foe.CurrentHp <= sting + 1f);
    }

    [Fact]
    public void ADecreeEndedEarlyLetsEveryFoeHealAgain()
    {
        Start([Tusker, Tusker], [Tusker], 60);
        var queen = Hero("Tusker", "Enemy");
        var controller = Cast("NagaQueenBossUltimate_Lv1", queen);
        var decree = (RoyalAmbassadorAbility)controller.CachingInit!;
        // Copied before the exit, so the foes can still be checked if the decree empties its own
        // list.
        var foes = decree.allEnemies.Cast<CCharacter>().ToList();

        decree.Exit(controller);

        Assert.All(foes, foe => Assert.False(Holds(foe.PreReceiveHp, decree)));
    }

    [Fact]
    public void HerGazeStonesWhomItFindsAndLeavesThemSofterButSparesTheShielded()
    {
        Start([Tusker, Tusker], [Tusker], 60);
        var queen = Hero("Tusker", "Enemy");
        var (foe, shielded) = (Players(Battle)[0], Players(Battle)[1]);
        var reduction = foe.PercentDecreaseDamge;
        var ward = new ShieldBasedOnMaxHp
        {
            PercentBasedOnMaxHP = 0.5f,
            damageType = DamageType.All,
            EffectOnTarget = new("", 5f),
            TimeExsist = 5f,
        };
        ward.Act(shielded, [shielded], null);
        // Adds the shield's remaining amount to the health, because a hit may be taken wholly by
        // the shield and leave the health as it was.
        float Standing() =>
            shielded.CurrentHp
            + ShieldManager
                .Instance.ShieldSystem._ShieldsHasTimer.Where(timed => timed.Shield.Target == shielded)
                .Sum(timed => timed.Shield.Amount);
        var standing = Standing();
        Assert.True(standing > shielded.CurrentHp, "the ward holds nothing");

        var gaze = (PetrifyingGazeAbility)Cast("NagaQueenBossGaze_Lv1", queen).CachingInit!;

        // The gaze does all its work within StartAbility, so no step is played before the results
        // are read.
        Assert.True(gaze.IsCompleted());
        Assert.True(foe.IsIntoStone);
        Assert.True(foe.PercentDecreaseDamge < reduction);
        Assert.False(shielded.IsIntoStone);
        Assert.True(Standing() < standing, "the shielded unit took nothing");
    }
}
