namespace Ombrelis.Client.Tests.Battle;

/// <summary>
/// The server's judge fights a battle as the player's client does: one that runs out of time is lost, however many of
/// the player's heroes still stand, in whatever scene the judge's world is.
/// </summary>
public sealed class JudgedTimeOutTests : ClientTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJudgedBattleThatRunsOutOfTimeIsLostThoughMoreOfThePlayersHeroesStand(bool inTheRunnersScene)
    {
        if (inTheRunnersScene)
        {
            Scenes.Register(SceneName.ServerOnly, () => _ = new SceneObject("Stage"));
            Scenes.Load(SceneName.ServerOnly);
            Host.Step(2);
            Assert.True(SceneName.IsServerScene);
        }
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 5,
            players = [Hero(0, 100), Hero(1, 101), Hero(2, 102)],
            enemies = new() { [0] = Hero(0, 103) },
        };

        // Nobody takes damage: the countdown runs out with three of the player's against one.
        var verdict = JudgedBattle.Fight(Host, fight, battle => battle.heroesManager.listHeroOnBoard.ForEach(Immortal));

        Assert.Equal((null, BattleResult.LOSE), (verdict.failure, verdict.result));
    }

    static void Immortal(AIController unit) => unit.OrNull()?.LiveCharacter.IgnoreDmgByGameMode = true;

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
