/*
 * Covers what a finished battle leaves behind and how the fixed-step clock divides frames. The
 * battle cases start a fight through an inherited helper, end it with ResetGame and then look at
 * the battle's fields, its reset message and its hook on the clock. The stepper case needs no
 * battle and just counts callbacks.
 */
using Ombrelis.Core;

namespace Ombrelis.Client.Tests;

public sealed class ResetTests : BattleFlowTest
{
    [Fact]
    public void LeavingABattleRestoresItsDefaultsAndTellsWhatTheResultWas()
    {
        GameManager.ResetParam? reset = null;
        MessageBus.Subscribe("OnResetGame", message => reset = message.Data as GameManager.ResetParam, immediate: true);
        Battle.gameMode = GameMode.FRIENDLY_BATTLE;
        Fight();
        Host.Step(600);
        // The result is set before the reset, because the message must still carry WIN although
        // both result fields read NONE afterwards.
        Battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);

        Battle.ResetGame(false);

        Assert.Equal(new GameManager.ResetParam(GameMode.FRIENDLY_BATTLE, BattleResult.WIN), reset);
        Assert.Equal(
            (GamePhase.NONE, BattleResult.NONE, 90, false, false, BattleResult.NONE),
            (
                Battle.gamePhase,
                Battle.battleResult,
                Battle.intCountdown,
                Battle.IsCooldown,
                Battle.isEndGame,
                Battle.lastBattleResult
            )
        );
        Assert.Empty(Battle.heroesManager.listHeroOnBoard);
        Assert.False(Battle.IsAddedUpdated);
    }

    [Fact]
    public void AHookedTickIsNotAddedTwiceAcrossBattles()
    {
        Battle.gameMode = GameMode.FRIENDLY_BATTLE;
        for (var battle = 0; battle < 3; battle++)
        {
            Fight();
            Battle.ResetGame(false);
        }
        Fight();

        // Filtering by target keeps other listeners on the clock out of the count; four starts
        // must leave one hook of this battle.
        Assert.Single(Clock.UpdateAction!.GetInvocationList(), hook => hook.Target == Battle);
    }

    /// <summary>
    /// Overpaid time is carried over: 0.035 runs 4 steps of 0.01 and is 0.005 ahead, 0.004 leaves
    /// it 0.001 ahead, and 0.002 puts it 0.001 short, so one more step runs.
    /// </summary>
    [Theory]
    [InlineData(0.01f, new[] { 0.035f, 0.004f, 0.002f }, new[] { 4, 0, 1 })]
    [InlineData(0.01f, new[] { 0f, 0.01f }, new[] { 0, 1 })]
    public void TheFixedStepRunsTheFewestStepsThatPayForTheFrame(float step, float[] frames, int[] expected)
    {
        var steps = 0;
        CustomFixedUpdate stepper = new(step, _ => steps++, _ => { });
        List<int> ran = [];
        foreach (var frame in frames)
        {
            steps = 0;
            stepper.Update(frame);
            ran.Add(steps);
        }
        Assert.Equal(expected, ran);
    }
}
