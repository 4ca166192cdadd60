/*
 * Steps a unit's decision loop by hand and checks which state it picks and how long it pauses
 * before the next choice. The constructor provides a fighter with its AI behaviour, the loop and a
 * battle in the BATTLE phase. Each test calls DoUpdate directly with a chosen time step, so the
 * pause can be followed exactly.
 */
namespace Ombrelis.Client.Tests;

public sealed class DecisionLoopTests : UnitTest
{
    readonly AIController unit;
    readonly CharacterBehaviour loop;

    public DecisionLoopTests()
    {
        unit = Fighter("22");
        unit.SceneObject.AddComponent<BaseAIBehavior>().Init(Battle);
        loop = unit.SceneObject.AddComponent<CharacterBehaviour>();
        unit.LiveCharacter.gameManager = Battle;
        Battle.gamePhase = GamePhase.BATTLE;
    }

    [Fact]
    public void ADecisionSetsTheFullPauseAndOnlyTheStepFindingItSpentDecidesAgain()
    {
        loop.DoUpdate(0.02f);
        Assert.Equal((BTState.DoFindTarget, 0.05f), (loop.currentState, loop.nextUpdateTimer));

        // The pause runs 0.05, 0.01, -0.03. The step that takes it below zero makes no decision;
        // the one after finds it spent and moves to the next state.
        loop.DoUpdate(0.04f);
        loop.DoUpdate(0.04f);
        Assert.Equal(BTState.DoFindTarget, loop.currentState);
        Assert.True(loop.nextUpdateTimer < 0f);

        loop.DoUpdate(0.04f);
        Assert.Equal(BTState.DoFindAttackPointAndMove, loop.currentState);
    }

    [Fact]
    public void OutsideTheBattlePhaseTheLoopIdles()
    {
        Battle.gamePhase = GamePhase.END;
        // Starting from an attack state shows that the phase overrides whatever the loop was
        // doing. The idle pause is also shorter, 0.01 against 0.05.
        loop.currentState = BTState.DoNormalAttack;
        loop.DoUpdate(0.02f);

        Assert.Equal((BTState.Idle, 0.01f), (loop.currentState, loop.nextUpdateTimer));
    }

    [Fact]
    public void ADeadUnitKeepsHandingItsDeathOverAtThePauseOfADecision()
    {
        unit.LiveCharacter.IsDied = true;
        loop.DoUpdate(0.02f);

        Assert.Equal((BTState.Die, 0.05f), (loop.currentState, loop.nextUpdateTimer));
    }

    [Fact]
    public void AUnitWithATargetInRangeAttacksIt()
    {
        var enemy = Fighter("23", team: 1);
        unit.aIBehavior = unit.GetComponent<BaseAIBehavior>();
        // The loop's target is set on the AI behaviour here, not on the controller as in tests
        // that drive the controller alone.
        unit.GetComponent<BaseAIBehavior>()!.target = enemy.LiveCharacter;
        loop.currentState = BTState.DoNormalAttack;
        var animator = unit.SceneObject.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        unit.SceneObject.AddComponent<CharacterAnimatorController>();

        loop.DoUpdate(0.02f);

        Assert.Equal(BTState.DoNormalAttack, loop.currentState);
        Assert.True(unit.LiveCharacter.IsAttacking);
    }
}
