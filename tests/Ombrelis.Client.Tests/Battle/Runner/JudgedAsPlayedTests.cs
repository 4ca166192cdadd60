namespace Ombrelis.Client.Tests.Battle;

/// <summary>
/// The server's judge fights a begin with what the player's client fights it with, where a rule reads more of the
/// player than the two line-ups.
/// </summary>
public sealed class JudgedAsPlayedTests : ClientTest
{
    /// <summary>
    /// A campaign battle fought while the player stands from the third stage to the end of the second chapter starts
    /// every unit with 50 mana, on the client from the player's own stage, in the judge from the stage the begin kept.
    /// </summary>
    [Theory]
    [InlineData(201, 50f)]
    [InlineData(103, 50f)]
    [InlineData(300, 50f)]
    [InlineData(102, 0f)]
    [InlineData(301, 0f)]
    [InlineData(0, 0f)]
    public void AJudgedCampaignBattleStartsWithTheManaThePlayersStageGives(int playerStage, float mana)
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 5,
            playerStage = playerStage,
            stage = Math.Max(playerStage, 101),
            players = [Hero(0, 100), Hero(1, 101)],
            enemies = new() { [0] = Hero(0, 103), [1] = Hero(1, 104) },
        };
        List<float> atStart = [];
        void Started(BusMessage message)
        {
            if (message.Sender is GameManager battle)
                atStart.AddRange(battle.heroesManager.listHeroOnBoard.Select(unit => unit.Character.Fury));
        }
        MessageBus.Subscribe("OnBattlePhase", Started, immediate: true);
        try
        {
            var verdict = JudgedBattle.Fight(Host, fight);
            Assert.Null(verdict.failure);
        }
        finally
        {
            MessageBus.Unsubscribe("OnBattlePhase", Started);
        }

        Assert.Equal([mana, mana, mana, mana], atStart);
    }

    static BattleHeroInfo Hero(int slot, int id) =>
        new()
        {
            idx = slot,
            id = id,
            instanceId = $"judged-{slot}",
            level = 100,
            tier = 2,
        };
}
