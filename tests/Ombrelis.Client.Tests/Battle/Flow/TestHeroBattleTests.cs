/*
 * Runs the practice battle from its start call into its fighting phase, recording three messages
 * as they arrive while the host moves time forward. The phase, the order of the messages and the
 * unit's behaviour are checked along the way.
 */
namespace Ombrelis.Client.Tests;

public sealed class TestHeroBattleTests : BattleFlowTest
{
    [Fact]
    public void ThePracticeBattleBeginsAfterFourSecondsWithoutTheUsualPhaseMessage()
    {
        List<string> practice = [];
        foreach (var name in (string[])["OnPrepareTestHeroPhase", "OnBattleTestHeroPhase", "OnBattlePhaseInitialized"])
            MessageBus.Subscribe(name, message => practice.Add(message.Name), immediate: true);
        var ally = NewUnit("Player");
        Battle.heroesManager.listHeroOnBoard.Add(ally);
        Battle.gameMode = GameMode.TEST_HERO;

        Battle.StartTestHeroPhase(new());
        Assert.Equal((GamePhase.PREPARE, 50), (Battle.gamePhase, ally.LiveCharacter.AttributeRef.currentMana));
        Host.Wait(3.9f);
        Assert.Equal(GamePhase.PREPARE, Battle.gamePhase);
        // 3.9 + 0.2 makes 4.1 seconds, so the two waits bracket the change at four seconds without
        // depending on the exact frame.
        Host.Wait(0.2f);

        Assert.Equal(GamePhase.BATTLE, Battle.gamePhase);
        // The controller hears its own message first, and announces its units' behaviour from there.
        Assert.Equal(["OnPrepareTestHeroPhase", "OnBattlePhaseInitialized", "OnBattleTestHeroPhase"], practice);
        Assert.Equal(0, CountOf("OnBattlePhase"));
        Assert.NotNull(ally.characterBTBaked);
    }
}
