/*
 * Checks how the hero list of the team set-up screen narrows by race, class and style, comparing
 * the instance ids left showing with the expected ones. The panel tests tap controls by object
 * name, so they cover the layout and wiring as well, while the filter-order theory calls the
 * list's toggle handlers directly through Choose. Expected heroes are written as fixture indexes,
 * which Instances turns into ids. Tests call Open before they read List.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

// The fixture's six heroes are each of a class of their own: Capling a Supporter and the only Elf, Wick the Mage.
public sealed class TeamSetupFilterTests : TeamSetupTest
{
    UISetupHero List => Screen.uISetupHero;

    /// <summary>
    /// Sorted, so the order of the cards on screen does not matter; expected indexes must therefore
    /// be written in ascending order.
    /// </summary>
    List<string> Listed() => [.. List.heroCards.Shown.Select(card => card.heroInstanceId).Order()];

    void TapNamed(string name)
    {
        Host.Wait(0.2f);
        // Single throws when no active object, or more than one, bears the name, so a tap cannot
        // land on the wrong control unnoticed.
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

    void Choose(string row, string name)
    {
        // Any row other than race or class counts as style, so a misspelt row would silently test
        // the style filter.
        if (row == "race")
            List.OnToggleRaceChanged(name);
        else if (row == "class")
            List.OnToggleClassChanged(name);
        else
            List.OnToggleStyleChanged(name);
    }

    // One filter holds at a time: the one chosen last narrows the whole list, whatever was chosen before it.
    [Theory]
    [InlineData("race", "Elf", "class", "Mage", new[] { 5 })]
    [InlineData("class", "Mage", "race", "Elf", new[] { 0 })]
    [InlineData("race", "Elf", "style", "Strength", new[] { 1, 4 })]
    [InlineData("style", "Agility", "class", "Knight", new[] { 1 })]
    [InlineData("class", "Knight", "style", "", new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData("race", "God", "race", "Goblin", new[] { 3 })]
    public void TheFilterChosenLastAloneNarrowsTheList(
        string row,
        string name,
        string thenRow,
        string then,
        int[] shown
    )
    {
        Open(GameMode.CAMPAIGN);

        Choose(row, name);
        Choose(thenRow, then);

        // Elf alone would leave hero 0 and Mage alone hero 5; combined they would leave nobody, so
        // a list of just 5 shows the second replaced the first.
        Assert.Equal(Instances(shown), Listed());
    }

    [Fact]
    public void TheStylePanelOpensInTheClassPanelsPlaceAndFilters()
    {
        Open(GameMode.CAMPAIGN);
        TapNamed("btnShowClass");
        TapNamed("btnShowStyle");
        Assert.True(List.styleContent.ActiveInHierarchy);
        Assert.False(List.classContent.ActiveInHierarchy);

        TapNamed("img_styleAgility");
        Assert.Equal(Instances(2, 3), Listed());

        TapNamed("btnHideStyle");
        Assert.True(List.classContent.ActiveInHierarchy);
        Assert.Equal(Instances(2, 3), Listed());
        TapNamed("btnShowStyle");
        List.Hide();
        // ActiveSelf, since ActiveInHierarchy would also be false merely because a parent was
        // hidden.
        Assert.False(List.styleContent.ActiveSelf);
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
        // The race row is folded away while the class panel is open, so its toggles are found only
        // with inactive objects included.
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
        // Assert.All passes on an empty collection, so the count comes first.
        Assert.Equal(7, filters.Count);
        Assert.All(filters, toggle => Assert.Equal(answering, toggle.Interactable));
        TapNamed("img_classMage");
        // The Elf tower lists its one Elf only.
        Assert.Equal(answering ? Instances(5) : Instances(0), Listed());
    }
}
