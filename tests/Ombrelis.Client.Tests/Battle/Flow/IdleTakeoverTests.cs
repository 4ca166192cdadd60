namespace Ombrelis.Client.Tests;

public sealed class IdleTakeoverTests : BattleFlowTest
{
    [Fact]
    public void TheMapsHeroesHiddenByTheTeamSetupStandVisibleOnTheBoard()
    {
        var idle = new SceneObject("Idle").AddComponent<IdleBattleManager>();
        Host.Step();
        idle.listEnemyId = [100];
        var hero = idle.CreateIdleHeroObject(2, 101, "a", 1, 0, 0, 0, null, true, -1, 0, null, null)!;
        IdleBattleManager.StopIdle();
        Assert.False(hero.SceneObject.ActiveSelf);

        Battle.MapIdleHeroesToListBattle();

        var unit = Assert.Single(Battle.heroesManager.listHeroOnBoard);
        Assert.Same(hero.SceneObject, unit.SceneObject);
        Assert.True(unit.SceneObject.ActiveSelf);
        Assert.Equal(ChessBoardHexagon.PLAYER_FORMATION[2], Battle.listPlayerBattle[2].gridPoint);
    }
}
