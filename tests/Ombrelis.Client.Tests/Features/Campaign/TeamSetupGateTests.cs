using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupGateTests : TeamSetupTest
{
    const int Gate = 113;

    void StandAtTheGate()
    {
        (GameConfigManager.configCampaignChapter = new()).LoadFromJson(
            $"[{{id: {Stage}, stage: '1_1', arenaId: 1, enemyId: '2_102_1_0_0', enemyLevel: 1, enemySignature: -1}},"
                + $" {{id: {Gate}, stage: '1_13', interstitialStage: 1, arenaId: 1, enemyLevel: 1, enemySignature: -1}}]"
        );
        Player.Statistic.Stage = Gate;
    }

    // Opened on the step between chapters, Battle once asked the server to begin a stage that has no battle.
    [Fact]
    public void AtAChaptersGateTheGoldButtonLeadsOnAndBeginsNoBattle()
    {
        StandAtTheGate();
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        var screen = Open(GameMode.CAMPAIGN, 0, 1);

        Assert.Contains(Localization.Get("UI_NEXT_CHAPTER"), VisibleTexts());
        Assert.DoesNotContain("VS", VisibleTexts());
        Card(2).OnClicked();
        screen.OnClickedBattle();
        Settle();
        Host.Wait(1f);

        Assert.Equal([typeof(SetupFormationRequest)], Sent());
        Assert.NotEqual(DialogState.Shown, screen.state);
    }

    [Fact]
    public void TheNextStageOpensTheScreenAsABattleAgain()
    {
        StandAtTheGate();
        Open(GameMode.CAMPAIGN, 0).OnClickedBack();
        Host.Wait(1f);
        Player.Statistic.Stage = Stage;

        Open(GameMode.CAMPAIGN, 0);

        Assert.Contains(Localization.Get("UI_BATTLE"), VisibleTexts());
        Assert.Contains("VS", VisibleTexts());
        Assert.DoesNotContain(Localization.Get("UI_NEXT_CHAPTER"), VisibleTexts());
    }

    // A code the error table maps is told in its words, once; any other is told by its number.
    [Theory]
    [InlineData(9_999, "Network Error. ErrorCode = 9999")]
    [InlineData(NetAPIErrorCode.NOT_ENOUGH_GOLD, "UI_NOT_ENOUGH_GOLD")]
    public void ARefusedBeginIsToldOnce(int code, string message)
    {
        Api.On<CampaignStageBeginRequest>(request => new CommonErrorResponse(request, code));
        var screen = Open(GameMode.CAMPAIGN, 0, 1);

        screen.OnClickedBattle();
        Host.Wait(0.5f);
        Host.TakeErrors();

        Assert.Single(VisibleTexts(), text => text == Localization.Get(message));
        UIManager.HideAllActiveMessageBox();
    }

    // The begins of the hidden challenge and of the bosses are refused by the request layer alone: a code it does not
    // map shows nothing more, and the screen is free again.
    [Theory]
    [InlineData(GameMode.HIDDEN_CHALLENGE)]
    [InlineData(GameMode.LUNAR_BOSS)]
    [InlineData(GameMode.WORLD_BOSS)]
    [InlineData(GameMode.FRIEND_BOSS)]
    public void ABeginLeftToTheRequestLayerShowsNoErrorOfItsOwn(GameMode mode)
    {
        Api.On<HiddenChallengeStartBattleRequest>(request => new CommonErrorResponse(request, 9_999));
        Api.On<LunarBossStartBattleRequest>(request => new CommonErrorResponse(request, 9_999));
        Api.On<WorldBossStartBattleRequest>(request => new CommonErrorResponse(request, 9_999));
        Api.On<FriendExploreBossStartBattleRequest>(request => new CommonErrorResponse(request, 9_999));
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        PopupSetupTeam.param!.gameMode = mode;
        Battle.gameMode = mode;
        bool? started = null;

        screen.OnStartBattle(success => started = success);
        Host.Wait(0.5f);
        Host.TakeErrors();

        Assert.False(started);
        Assert.DoesNotContain("Network Error. ErrorCode = 9999", VisibleTexts());
    }
}
