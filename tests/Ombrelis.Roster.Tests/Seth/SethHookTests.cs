/*
 * Follows the hook from throw to landing and checks when it kills, when Seth leaps and what stops
 * him. Throw sets up the fight, lets a test adjust the live hook just before it starts, and
 * returns it with both heroes. The tests then step the host and read the outcome from the hook's
 * IsPulled, State and _IsCompleted, together with his cell on the board. The kill threshold
 * decides the path: at or below it the prey dies and he stays, above it the prey takes a blow and
 * he leaps.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Seth's hook, the ultimate built on the chained hook's flight, thrown at his weakest foe.</summary>
public sealed class SethHookTests : HeroBattleTest
{
    const int Seth = 59;
    const int Tusker = 104;

    (BaseCharacter Seth, BaseCharacter Prey, SethUltimateAbility Hook) Throw(
        float hpShare,
        System.Action<SethUltimateAbility, BaseCharacter>? before = null
    )
    {
        Start([Seth], [Tusker, Tusker], HeroLevelFor("Epic", 3));
        var seth = Hero("Seth");
        var prey = Hero("Tusker", "Enemy");
        // Health is set before the hook starts, which makes this Tusker weaker than the other one
        // and gives the callback its final percentage to work with.
        prey.CurrentHp = prey.MaxHP * hpShare;
        var asset = (BaseAbility)AbilityManager.GetAbility("SethHookUltimate_Lv3")!;
        var controller = AbilityManager.AddExtraAbility(seth, asset)!;
        // The callback gets the ability the controller is about to start, so thresholds, speed and
        // listeners are in place before the hook flies.
        controller.OnAbilityBeforeStart += (_, ability) => before?.Invoke((SethUltimateAbility)ability!, prey);
        controller.StartAbility();
        return (seth, prey, (SethUltimateAbility)controller.CachingInit!);
    }

    [Fact]
    public void AtMasteryItEndsAPreyAtExactlyItsThresholdAndGivesBackFury()
    {
        // The threshold equals the prey's own percentage, so the test fails if the comparison
        // leaves out equality.
        var (seth, prey, hook) = Throw(0.15f, (hook, prey) => hook.PercentHPTriggerDead = prey.CurrentHpPercent);
        var cell = seth.GridPoint;
        // Emptied while the hook is in flight, so the fury read at the end can be compared with
        // the share given back.
        seth.Fury = 0f;
        Host.StepUntil(() => hook._IsCompleted, 5f);

        Assert.True(prey.IsDied);
        Assert.True(hook.IsPulled);
        Assert.Equal(hook.PercentManaRestore * seth.MaxFury, seth.Fury, 1);
        // After a kill he keeps his cell, though IsPulled is still set: the flag marks the end of
        // the pull, not a leap.
        Assert.Equal(cell, seth.GridPoint);
    }

    [Fact]
    public void AbovePreyTakesTheBlowAndHeLeapsBesideItWhileItIsStunned()
    {
        // One point below the prey's percentage is just enough to spare it from execution.
        var (seth, prey, hook) = Throw(0.6f, (hook, prey) => hook.PercentHPTriggerDead = prey.CurrentHpPercent - 1f);
        var hp = prey.CurrentHp;
        var stunned = false;
        Host.StepUntil(
            () =>
            {
                // Latched at each step, because only the moment of the pull ends the wait and the
                // stun may begin earlier.
                stunned |= prey.IsStunned;
                return hook.IsPulled;
            },
            5f
        );

        Assert.True(prey.CurrentHp < hp || prey.IsDied, "the hook's blow dealt nothing");
        Assert.True(stunned, "the prey was not stunned while he leapt");
        if (!prey.IsDied)
            Assert.True(KMathf.InRange(seth.GridPoint, prey.GridPoint, 2), "he landed far from his prey");
        // The board must agree with the hero: the piece at the cell he reports has to hold him.
        Assert.Same(seth, BoardSet._Board.GetPiece(seth.GridPoint)?.chessCharacter);
    }

    [Fact]
    public void SethFallenWhileHisHookFliesDoesNotLeapOntoTheBoard()
    {
        // Set up without Throw, because he needs a teammate: his side would otherwise be empty
        // once he falls.
        Start([Seth, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 3));
        var seth = Hero("Seth");
        var asset = (BaseAbility)AbilityManager.GetAbility("SethHookUltimate_Lv3")!;
        var controller = AbilityManager.AddExtraAbility(seth, asset)!;
        controller.OnAbilityBeforeStart += (_, ability) => ((SethUltimateAbility)ability!).PercentHPTriggerDead = 0f;
        controller.StartAbility();
        var hook = (SethUltimateAbility)controller.CachingInit!;

        seth.ImDead();
        Host.StepUntil(() => hook.IsPulled, 3f);

        // Every piece on the board is searched, since a wrong leap could put him on any cell.
        Assert.DoesNotContain(BoardSet.Pieces.Cast<ChessPiece>(), piece => piece.chessCharacter == seth);
    }

    [Fact]
    public void AnAkylaReadyToShrugItOffHearsTheSkillAndTakesOnlyTheBlow()
    {
        var heard = 0;
        var (_, prey, hook) = Throw(
            0.6f,
            (hook, prey) =>
            {
                // A threshold of 100 would execute a prey at any health, so only the immunity can
                // keep this one alive. The Tusker takes Akyla's place in the immunity data.
                hook.PercentHPTriggerDead = 100f;
                hook.akylaImmuneData = new() { akyla = prey, isReadyToImmuneSkill = true };
                // Both events feed one counter, so the two reports bring it to at least two.
                prey.OnTakeDameFromSkill += (_, _, _) => heard++;
                prey.OnTakeDameFromUltimate += (_, _, _) => heard++;
            }
        );
        var hp = prey.CurrentHp;
        Host.StepUntil(() => heard > 0, 5f);
        // Both of the hook's reports come before its blow, which is itself reported as a skill hit.
        Assert.True(heard >= 2, $"she heard {heard} hits");
        Assert.False(prey.IsDied, "she was executed through her immunity");
        Assert.True(prey.CurrentHp < hp, "she did not take the blow");
    }

    [Fact]
    public void ARootedSethThrowsTheHookButDoesNotLeap()
    {
        var (seth, _, hook) = Throw(0.6f);
        // Rooted after the throw, for longer than the five seconds waited, so the hook still flies
        // but the root holds when he would leap. The hook must complete in its waiting state.
        seth.DoRoot(new CCValueTimer(10f), seth);
        var cell = seth.GridPoint;
        Host.StepUntil(() => hook._IsCompleted, 5f);
        Assert.False(hook.IsPulled);
        Assert.Equal(PullAbility.HookState.Wait, hook.State);
        Assert.Equal(cell, seth.GridPoint);
    }

    [Fact]
    public void AHookWithNoSpeedRestsOnItsPreyWithoutStrikingIt()
    {
        var struck = 0;
        var (_, prey, hook) = Throw(
            0.6f,
            (hook, prey) =>
            {
                hook.Speed = 0f;
                prey.OnTakeDameFromSkill += (_, _, _) => struck++;
            }
        );
        // The condition is never true, so the full second is played before anything is checked.
        Host.StepUntil(() => false, 1f);
        // Without speed the hook reaches the pulling-back state but does no more: no blow, no stun
        // and no completion.
        Assert.Equal(PullAbility.HookState.PullingBack, hook.State);
        Assert.Equal(0, struck);
        Assert.False(prey.IsStunned);
        Assert.False(hook._IsCompleted);
    }
}
