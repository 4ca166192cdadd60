namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>Ways in and out of the formation screen that random taps found broken.</summary>
public sealed class TeamSetupLeavingTests : TeamSetupTest
{
    [Fact]
    public void OpenedAgainWhileClosingTheScreenStaysOpen()
    {
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        Host.Wait(2f);

        screen.OnEscapePress();
        Host.Wait(0.1f);
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, new PopupSetupTeamParam { gameMode = GameMode.CAMPAIGN });
        Host.Wait(1f);

        Assert.Equal(DialogState.Shown, screen.state);
        Assert.IsNotType<STClosingState>(screen.currentState);
    }

    [Fact]
    public void ASpareTeamOpenedFromTheHeroesTabStandsOnTheBoardAndItsHeroesCanBeTakenOff()
    {
        Player.Data.KeyFormation.sub1.l = new() { [0] = InstanceOf(3), [2] = InstanceOf(4) };
        Battle.SaveListFormationPlayerData(GameMode.NONE, 0, false, TowerRace.Normal);
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.NONE,
                subFormation = true,
                idxSubFormation = 0,
            }
        );
        Host.Wait(0.5f);
        var screen = Assert.IsType<PopupSetupTeam>(UIManager.Instance.GetTopDialogShowing());

        Assert.Equal(2, Battle.heroesManager.listHeroOnBoard.Count);
        screen.uISetupHero.heroCards.Shown.Single(card => card.heroInstanceId == InstanceOf(3)).OnClicked();
        Host.Wait(0.5f);

        Assert.Equal(new Dictionary<int, string> { [2] = InstanceOf(4) }, Placed());
    }

    // The screen's short waits are its own: destroyed before its back press, its closing or its close after a begun
    // battle has come due, it leaves the screen made in its place alone.
    [Theory]
    [InlineData("back")]
    [InlineData("escape")]
    [InlineData("battle")]
    public void AScreenDestroyedInItsShortWaitsLeavesTheNextScreenAlone(string leaving)
    {
        Api.On<CampaignStageBeginRequest>(request => new CampaignStageBeginResponse(request));
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        Host.Wait(2f);

        if (leaving == "back")
            screen.OnClickedBack();
        else if (leaving == "escape")
            screen.OnEscapePress();
        else
        {
            screen.OnClickedBattle();
            Settle();
        }
        UIDialogManager.Instance.DestroyAllDialogsLoaded();
        Host.Step();
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, new PopupSetupTeamParam { gameMode = GameMode.CAMPAIGN });
        Host.Wait(1f);

        var next = Scenes.FindAll<PopupSetupTeam>(includeInactive: true).Single();
        Assert.Equal(DialogState.Shown, next.state);
        Assert.IsNotType<STClosingState>(next.currentState);
    }
}
