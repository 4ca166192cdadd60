namespace Ombrelis.Client.Tests.Features.Campaign;

// The fixture's six heroes are each of a class of their own: Capling a Supporter and the only Elf, Wick the Mage.
public sealed class TeamSetupFilterTests : TeamSetupTest
{
    UISetupHero List => Screen.uISetupHero;

    List<string> Listed() => [.. List.heroCards.Shown.Select(card => card.heroInstanceId).Order()];

    void TapNamed(string name)
    {
        Host.Wait(0.2f);
        var target = List
            .SceneObject.GetComponentsInChildren<RectTransform>()
            .Single(rect => rect.SceneObject.Name == name && rect.SceneObject.ActiveInHierarchy);
        Host.Tap(target.ScreenRect.Center);
        Host.Wait(0.2f);
    }

    static string[] Instances(params int[] heroes) => [.. heroes.Select(InstanceOf)];

    [Fact]
    public void TheClassPanelOpensInTheRaceRowsPlaceAndFoldsAwayKeepingItsFilter()
    {
        Open(GameMode.CAMPAIGN);
        Assert.False(List.classContent.ActiveInHierarchy);

        TapNamed("btnShowClass");
        Assert.True(List.classContent.ActiveInHierarchy);
        Assert.False(List.raceContent.ActiveInHierarchy);
        TapNamed("img_classMage");
        Assert.Equal(Instances(5), Listed());

        TapNamed("btnHideClass");
        Assert.False(List.classContent.ActiveInHierarchy);
        Assert.True(List.raceContent.ActiveInHierarchy);
        Assert.Equal(Instances(5), Listed());
    }

    [Theory]
    [InlineData("Elf", "Supporter", new[] { 0 })]
    [InlineData("Elf", "Mage", new int[0])]
    [InlineData("", "Knight", new[] { 1 })]
    public void ARaceAndAClassFilterTogetherListOnlyTheHeroesOfBoth(string race, string heroClass, int[] shown)
    {
        Open(GameMode.CAMPAIGN);

        List.OnToggleRaceChanged(race);
        List.OnToggleClassChanged(heroClass);

        Assert.Equal(Instances(shown), Listed());
        Assert.Equal(shown.Length == 0, List.emptyListGO.ActiveSelf);
    }

    [Fact]
    public void AllClassesLiftsTheRaceFilterTooAndNoRowGoesOnShowingOne()
    {
        Open(GameMode.CAMPAIGN);
        TapNamed("img_raceElf");
        TapNamed("btnShowClass");
        TapNamed("img_classSupporter");

        TapNamed("All");

        Assert.Equal(Instances(0, 1, 2, 3, 4, 5), Listed());
        var on = List
            .raceContent.GetComponentsInChildren<Toggle>(includeInactive: true)
            .Concat(List.classContent.GetComponentsInChildren<Toggle>())
            .Where(toggle => toggle.IsOn)
            .Select(toggle => toggle.SceneObject.Name);
        Assert.Equal(["All"], on);
    }

    [Theory]
    [InlineData(TowerRace.Elf, false)]
    [InlineData(TowerRace.Normal, true)]
    public void ARaceTowerGreysOutEveryClassFilter(TowerRace race, bool answering)
    {
        Open(new PopupSetupTeamParam { gameMode = GameMode.TOWER, towerRace = race });
        TapNamed("btnShowClass");

        var filters = List.classContent.GetComponentsInChildren<Toggle>();
        Assert.Equal(7, filters.Count);
        Assert.All(filters, toggle => Assert.Equal(answering, toggle.Interactable));
        TapNamed("img_classMage");
        Assert.Equal(answering ? Instances(5) : Instances(0, 1, 2, 3, 4, 5), Listed());
    }
}
