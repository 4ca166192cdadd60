namespace Ombrelis.Client.Tests.Battle;

/// <summary>
/// The server's judge finds which of a trail floor's chests the battle itself earned (here: every hero still standing
/// at the end) with the client's own watcher of the floor's conditions, so that no completion can claim one.
/// </summary>
public sealed class JudgedTrailChestTests : ClientTest
{
    [Theory]
    [InlineData(300, 1, true)]
    [InlineData(1, 300, false)]
    public void TheVerdictCarriesTheGoldChestOfAFloorWhoseHeroesMustAllStandOnlyWhenTheyDid(
        int ownLevel,
        int enemyLevel,
        bool standing
    )
    {
        var floor = Enumerable
            .Range(1, 20)
            .First(each =>
                GameConfigManager
                    .ConfigTrailAscension.GetListRewardsByFloor(each)
                    ?.rewards?.Find(reward => reward.typeReward == AscensionLineUp.Gold)
                    ?.condition
                    is { allHeroesAlive: > 0 }
            );
        FightToJudge fight = new()
        {
            id = 1,
            mode = GameMode.TRAIL_ASCENSION,
            seed = 7,
            stage = floor,
            players = [Hero(0, 100, ownLevel), Hero(1, 101, ownLevel), Hero(2, 102, ownLevel)],
            enemies = new() { [0] = Hero(0, 103, enemyLevel) },
        };

        var verdict = JudgedBattle.Fight(Host, fight);

        Assert.Null(verdict.failure);
        Assert.Equal(standing ? BattleResult.WIN : BattleResult.LOSE, verdict.result);
        Assert.Equal(standing, verdict.requirements?.Contains(AscensionLineUp.Gold) == true);
        Assert.Empty(TSQuestValidation.questCompleted);
    }

    static BattleHeroInfo Hero(int slot, int id, int level) =>
        new()
        {
            idx = slot,
            id = id,
            instanceId = $"judged-{slot}",
            level = level,
            tier = 2,
        };
}
