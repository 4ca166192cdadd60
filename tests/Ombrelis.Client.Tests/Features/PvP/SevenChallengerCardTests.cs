using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The seven-hero challenger's card once an opponent is shown: its avatar, its reroll and its fight.</summary>
public sealed class SevenChallengerCardTests : MenuTest
{
    const string Rival = "a1b2c3d4e5f60718";

    int boards;
    readonly UIArenaChallenger panel;

    public SevenChallengerCardTests()
    {
        Player.Statistic.Stage = 3001;
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(_ =>
        {
            boards++;
            return null;
        });
        Api.On<GetLeaderboardGameModeRequest>(request => new GetLeaderboardGameModeResponse(request) { data = [] });
        Api.On<FriendGetPlayerRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.PLAYER_NOT_EXIST));
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        panel = (
            (PopupArenaSeven)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaSeven)!
        ).challengerComp;
        panel.SceneObject.SetActive(true);
        panel.LoadUI(
            new() { playFabId = Rival, displayName = "Rival" },
            new()
            {
                listHeroes = new()
                {
                    [0] = new() { id = 13, level = 50 },
                    [1] = new() { id = 5, level = 50 },
                },
            }
        );
        Host.Wait(0.5f);
    }

    // Only the exit button puts the panel away: a tap beside the card lands on the shade and does nothing.
    [Fact]
    public void ATapBesideTheCardLeavesThePanelUp()
    {
        var card = panel.avatarComp.RectTransform.ScreenRect;
        Host.Tap(new(card.Center.X, 10f));
        Host.Wait(0.5f);
        Host.TakeErrors();

        Assert.True(panel.SceneObject.ActiveSelf);
    }

    // The card's avatar answers with the panel's own profile call, on the player's server.
    [Fact]
    public void TheAvatarOpensTheRivalOnThePlayersServer()
    {
        Host.Tap(panel.avatarComp.RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);
        Host.TakeErrors();

        Assert.Equal(
            [(Rival, ServerAPINetwork.HomeServer)],
            Api.Received.OfType<FriendGetPlayerRequest>().Select(asked => (asked.playerId, asked.server))
        );
    }

    // The cards are empty as the reroll goes out; granted or refused, the rival is forgotten and a new search begins.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARerollEmptiesTheCardsAndSearchesAgainWhateverTheAnswer(bool refused)
    {
        var activity = Player.Data.KeyActivity.arenaActivity;
        (activity.opponentSevenId, activity.resetSevenMatchmaking) = (Rival, 0);
        bool? emptiedFirst = null;
        Api.On<ArenaSevenRefreshMatchmakingRequest>(request =>
        {
            emptiedFirst = panel.pnlHeroes.All(card => card.Empty);
            return refused
                ? new CommonErrorResponse(request, NetAPIErrorCode.ARENA_REFRESH_MATCHMAKING_LIMITED)
                : new ArenaSevenRefreshMatchmakingResponse(request);
        });

        panel.OnClickedRefresh();
        Host.Wait(0.5f);
        Host.TakeErrors();

        Assert.Equal(
            (true, "", 1, true, 1, false),
            (
                emptiedFirst,
                activity.opponentSevenId,
                activity.resetSevenMatchmaking,
                panel.listIgnoreOpponent.Contains(Rival),
                boards,
                panel.btnRefresh.Interactable
            )
        );
    }

    // Any mark the server left on the day's reroll, not only a one, locks the button.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    public void TheRerollIsOpenOnlyWhileUnused(int used, bool open)
    {
        Player.Data.KeyActivity.arenaActivity.resetSevenMatchmaking = used;

        panel.Setup();
        Host.Wait(0.5f);
        Host.TakeErrors();

        var caption = Localization.Get(open ? "UI_REFRESH" : "UI_REFRESH_LIMITED");
        Assert.Equal((open, caption), (panel.btnRefresh.Interactable, panel.txtRefresh.Value));
    }

    // A fight tapped while a new search runs is against the rival last shown; the server's begin decides on it.
    [Fact]
    public void AFightDuringANewSearchIsAgainstTheRivalShown()
    {
        StandIn(UIDialogName.PopupSetupTeam);
        panel.Setup();
        Host.Wait(0.5f);

        panel.OnClickedChallenge();
        Host.Wait(0.5f);

        var setup = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSetupTeam);
        Assert.Equal((1, Rival), (boards, Assert.IsType<PopupSetupTeamParam>(setup?.Parameter).opponentId));
    }
}
