namespace Ombrelis.Client.Tests.Features.Campaign;

// Capling is the only Elf of the fixture's heroes; each of the others is of a race of its own.
public sealed class TeamSetupRaceTowerTests : TeamSetupTest
{
    PopupSetupTeam OpenTower(TowerRace race) =>
        Open(new PopupSetupTeamParam { gameMode = GameMode.TOWER, towerRace = race });

    // Every tower's ribbon reads the tower word and the floor the player stands on in that tower.
    [Theory]
    [InlineData(TowerRace.Normal, 12)]
    [InlineData(TowerRace.Elf, 57)]
    public void TheRibbonNamesTheTowerAndItsFloor(TowerRace race, int floor)
    {
        (Player.Statistic.TowerLevel, Player.Statistic.TowerLevelElf) = (12, 57);
        Assert.Equal($"{Localization.Get("UI_TOWER")} {floor}", OpenTower(race).txtStage.Value);
    }

    [Fact]
    public void AnElfTowerListsOnlyItsElvesAndTheCommonTowerEveryHero()
    {
        OpenTower(TowerRace.Elf);
        Assert.Equal([InstanceOf(0)], Screen.uISetupHero.heroCards.Shown.Select(card => card.heroInstanceId));
        Screen.OnClickedBack();
        Host.Wait(0.5f);

        OpenTower(TowerRace.Normal);
        Assert.Equal(Heroes.Length, Screen.uISetupHero.heroCards.Shown.Count());
    }

    [Fact]
    public void OnlyTheTowersOwnRaceFilterAnswers()
    {
        var screen = OpenTower(TowerRace.Elf);

        var answering = screen
            .uISetupHero.raceContent.GetComponentsInChildren<Toggle>()
            .Where(toggle => toggle.Interactable)
            .Select(toggle => toggle.SceneObject.Name);

        Assert.Equal(["img_raceElf"], answering);
    }

    [Fact]
    public void TheCommonTowerTakesHeroesOfEveryRaceAndEveryFilter()
    {
        OpenTower(TowerRace.Elf).OnClickedBack();
        Host.Wait(0.5f);
        var screen = OpenTower(TowerRace.Normal);
        foreach (var hero in new[] { 1, 2, 3, 4, 5 })
            Card(hero).OnClicked();

        Assert.Equal(5, Placed().Count);
        Assert.All(
            screen.uISetupHero.raceContent.GetComponentsInChildren<Toggle>(),
            toggle => Assert.True(toggle.Interactable)
        );
    }

    // A hero of another race tapped where no formation cell holds it stays on the board, yet the tower's race rule
    // still runs for it: one such hero left lifts the lock on the cards.
    [Fact]
    public void ATapOnAHeroOffTheFormationCellsStillLiftsTheRaceLock()
    {
        Player.Data.KeyFormation.towerElf.l = new() { [0] = InstanceOf(0), [1] = InstanceOf(1) };
        Battle.SaveListFormationPlayerData(GameMode.TOWER, 0, false, TowerRace.Elf);
        var screen = OpenTower(TowerRace.Elf);
        var unit = Battle.heroesManager.listHeroOnBoard.Single(unit =>
            unit.IsPlayer && unit.LiveCharacter.InstanceId == InstanceOf(1)
        );
        Board.ReleasePiece(unit.SceneObject);
        screen.uISetupHero.flagLockHeroes = true;

        MessageBus.Send(MessageType.OnHeroTapUp, unit, unit.SceneObject);
        Host.Wait(0.2f);

        Assert.False(screen.uISetupHero.flagLockHeroes);
        Assert.Equal(2, Placed().Count);
    }

    // Past the other races allowed every card of another race is grey; those on the board may still be tapped.
    [Theory]
    [InlineData(ERace.Elf, ERace.Beast, false, 2, true, false)]
    [InlineData(ERace.Elf, ERace.Beast, true, 2, true, true)]
    [InlineData(ERace.Elf, ERace.Beast, true, 3, true, true)]
    [InlineData(ERace.Elf, ERace.Beast, false, 1, false, true)]
    [InlineData(ERace.Elf, ERace.Elf, false, 5, false, true)]
    [InlineData(ERace.None, ERace.Beast, false, 5, false, true)]
    public void PastTheOtherRacesAllowedEveryCardOfAnotherRaceIsGreyAndOnlyThosePlacedAnswer(
        ERace tower,
        ERace hero,
        bool onBoard,
        int others,
        bool grey,
        bool choosable
    ) => Assert.Equal((grey, choosable), UISetupHero.TowerRaceMarks(tower, hero, onBoard, others));
}
