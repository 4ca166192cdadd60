namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupOpeningTests : TeamSetupTest
{
    void Hide()
    {
        UIManager.HideDialog(UIDialogName.PopupSetupTeam);
        Host.Wait(1f);
        Assert.False(Screen.SceneObject.ActiveInHierarchy);
    }

    // A screen before it may have switched the board's camera off; the team is set up on that board.
    [Fact]
    public void OpeningSwitchesTheBoardsCameraOn()
    {
        var camera = GlobalData.mainCamera!;
        camera.Enabled = false;

        Open(GameMode.CAMPAIGN, 0);

        Assert.True(camera.Enabled);
        Assert.True(camera.SceneObject.ActiveSelf);
    }

    // Opening turns the saved-teams switch off, which closes the pet chooser only when the switch was on.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AReopenedScreenShowsTheHeroListAndThePetChooserAsTheSwitchLeavesIt(bool savedTeamsShown, bool chooser)
    {
        var screen = Open(GameMode.CAMPAIGN, 0);
        screen.toggleFormation.IsOn = savedTeamsShown;
        screen.OnShowHidePopupPet();
        Hide();

        Open(GameMode.CAMPAIGN, 0);

        Assert.Equal(chooser, screen.pnlPet.ActiveSelf);
        Assert.False(screen.toggleFormation.IsOn);
        Assert.True(screen.pnlRaceToggle.ActiveSelf);
    }

    // A change that reaches the hidden screen is marked all the same, on the screen's own clock.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheSavedTeamMarkIsCheckedWhileTheScreenIsHidden(int frames)
    {
        var screen = Open(GameMode.CAMPAIGN, 0);
        screen.imgSaveFormationIndicator.SetActive(true);
        Hide();

        screen.CheckShowSaveFormatonIndicator(frames);
        Host.Wait(0.5f);

        Assert.False(screen.imgSaveFormationIndicator.ActiveSelf);
    }

    // The screen's state sets up the board while the battle still holds the mode of the last one; the battle takes the
    // screen's mode after that.
    [Fact]
    public void TheBattleTakesTheScreensModeAfterTheBoardIsSetUp()
    {
        Battle.gameMode = GameMode.TOWER;
        var played = HeroHelper.CurrentMode;
        List<GameMode> seen = [];
        HeroHelper.CurrentMode = () =>
        {
            seen.Add(Battle.gameMode);
            return played();
        };
        try
        {
            Open(GameMode.CAMPAIGN, 0, 1);
        }
        finally
        {
            HeroHelper.CurrentMode = played;
        }

        Assert.NotEmpty(seen);
        Assert.All(seen, mode => Assert.Equal(GameMode.TOWER, mode));
        Assert.Equal(GameMode.CAMPAIGN, Battle.gameMode);
    }
}
