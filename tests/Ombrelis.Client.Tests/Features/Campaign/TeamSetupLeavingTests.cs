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

    // Back from a friendly clan battle opens the clan screen and, for a player still in the clan, its member list over
    // it; a player who has left has no member list to go back to.
    [Theory]
    [InlineData("clan000001", true)]
    [InlineData("", false)]
    public void BackFromAFriendlyClanBattleOpensTheMemberListOfThePlayersOwnClan(string clan, bool listShown)
    {
        Api.On<ClanGetMembersRequest>(request => new ClanGetMembersResponse(request) { members = [] });
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.FRIENDLY_CLAN_BATTLE });
        Player.Data.KeyClan.info.id = clan;
        Api.Received.Clear();

        screen.OnClickedBack();
        Host.Wait(1f);
        Host.TakeErrors();

        Assert.NotNull(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan));
        Assert.Equal(
            listShown,
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanMember) is not null
        );
        Assert.Equal(
            listShown ? [clan] : [],
            Api.Received.OfType<ClanGetMembersRequest>().Select(request => request.clanId)
        );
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
