/*
 * Checks that heroes walking the idle map are taken into a battle as the same scene objects, with
 * their models intact. IdleBattleManager creates a hero, MapIdleHeroesToListBattle turns it into a
 * unit on Battle's list, and the tests compare the two by reference. One test follows the hero
 * onto its cell, the other through the reset after the battle.
 */
namespace Ombrelis.Client.Tests;

public sealed class IdleTakeoverTests : BattleFlowTest
{
    [Fact]
    public void TheMapsHeroesHiddenByTheTeamSetupStandVisibleOnTheBoardOnceTheStageIsSetUp()
    {
        var idle = new SceneObject("Idle").AddComponent<IdleBattleManager>();
        Host.Step();
        idle.listEnemyId = [100];
        var hero = idle.CreateIdleHeroObject(2, 101, "a", 1, 0, 0, 0, null, true, -1, 0, null, null)!;
        // Stopping the idle map hides its heroes, which is the state the battle has to take them
        // over in.
        IdleBattleManager.StopIdle();
        Assert.False(hero.SceneObject.ActiveSelf);

        Battle.MapIdleHeroesToListBattle();

        var unit = Assert.Single(Battle.heroesManager.listHeroOnBoard);
        Assert.Same(hero.SceneObject, unit.SceneObject);
        // Taking the heroes over leaves them as they were; the stage's set-up then puts each on its cell, shown.
        Assert.False(unit.SceneObject.ActiveSelf);
        Battle.heroesManager.ResetHeroFromRetry();
        Host.Step();

        Assert.True(unit.SceneObject.ActiveSelf);
        // The 2 and 101 given to CreateIdleHeroObject come back as formation index and hero id,
        // and the index picks the cell, PLAYER_FORMATION[2].
        Assert.Equal((101, 2), (unit.LiveCharacter.Id, unit.idxFormation));
        Assert.Equal(ChessBoardHexagon.PLAYER_FORMATION[2], unit.LiveCharacter.GridPoint);
        Assert.Equal(ChessBoardHexagon.PLAYER_FORMATION[2], Battle.listPlayerBattle[2].gridPoint);
    }

    [Fact]
    public void AHeroInASkinStandsOnTheBoardInTheModelTheMapShowedAndKeepsItAfterTheBattle()
    {
        var skin = GameConfigManager.configHeroSkin.Records.First();
        // The expected model comes from the hero id alone, although the hero is created with the
        // skin's id.
        var own = new CharacterData(skin.heroId).Path;
        var idle = new SceneObject("Idle").AddComponent<IdleBattleManager>();
        Host.Step();
        idle.listEnemyId = [100];
        var hero = idle.CreateIdleHeroObject(1, skin.heroId, "s", 1, 0, 0, 0, null, true, -1, skin.id, null, null)!;
        Assert.Equal([own], Models(hero.SceneObject));
        // Kept to compare by reference: a model rebuilt under the same name would pass the name
        // check but not this one.
        var shown = hero.ChessPrefabTransformInformation;

        Battle.MapIdleHeroesToListBattle();

        var unit = Assert.Single(Battle.heroesManager.listHeroOnBoard);
        Assert.Same(hero.SceneObject, unit.SceneObject);
        Assert.Equal([own], Models(unit.SceneObject));
        Assert.Same(shown, unit.ChessPrefabTransformInformation);
        AssertItsPartsAreThoseOf(unit, hero);

        Battle.ResetGame(false);

        Assert.Equal([own], Models(hero.SceneObject));
        AssertItsPartsAreThoseOf(unit, hero);
        Assert.Equal(skin.id, hero.Character.skinId);
    }

    /// <summary>
    /// Inactive children are included, so a second model left hidden under the hero would show up
    /// as an extra name.
    /// </summary>
    static List<string> Models(SceneObject root) =>
        [
            .. root.GetComponentsInChildren<ChessPrefabTransformInformation>(true)
                .Select(model => model.SceneObject.Name),
        ];

    /// <summary>What the unit, its animation and its walk on the map find of their model is the model it stands in.</summary>
    static void AssertItsPartsAreThoseOf(AIController unit, IdleHeroBehaviour hero)
    {
        var model = unit.SceneObject.GetComponentInChildren<ChessPrefabTransformInformation>(true)!;
        Assert.Same(model, unit.ChessPrefabTransformInformation);
        Assert.Same(model, hero.ChessPrefabTransformInformation);
        Assert.Same(model.SceneObject, unit.characterModel);
        Assert.Same(unit.SceneObject.GetComponentInChildren<Animator>(true), unit.CharAnimator!.targetAnimator);
        Assert.True(model.SceneObject.ActiveSelf);
    }
}
