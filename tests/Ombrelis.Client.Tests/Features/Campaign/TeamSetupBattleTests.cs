/*
 * Tests what happens between the battle button of the team setup screen and the start of the
 * battle. A changed team goes out first as a SetupFormationRequest, and the mode's begin request
 * waits for its answer; an unchanged team goes straight to the begin. The handlers given to Api.On
 * play the server: they return a response to accept, a CommonErrorResponse to refuse, or null to
 * leave the request unanswered until the client gives up. Sent gives the types of the requests in
 * order, which shows what was skipped, held back or repeated. After a failure the tests read the
 * battle phase, the pointer block and the screen's state to see whether the player can go on.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupBattleTests : TeamSetupTest
{
    [Fact]
    public void AChangedTeamIsSavedBeforeTheBattleBegins()
    {
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        Api.On<CampaignStageBeginRequest>(request => new CampaignStageBeginResponse(request));
        var screen = Open(GameMode.CAMPAIGN, 0, 1, 2);

        // Taking hero 1 off empties cell 1, and hero 4 then fills that gap instead of going behind
        // hero 2: the saved team is 0, 4, 2.
        Card(1).OnClicked();
        Card(4).OnClicked();
        screen.OnClickedBattle();
        // The second click comes before the first has been answered and must add nothing: one save
        // and one begin are expected.
        screen.OnClickedBattle();
        Settle();
        Host.Wait(1f);

        Assert.Equal([typeof(SetupFormationRequest), typeof(CampaignStageBeginRequest)], Sent());
        var saved = Api.Received.OfType<SetupFormationRequest>().Single();
        Assert.Equal(GameMode.CAMPAIGN, saved.gameMode);
        Assert.Equal(
            new Dictionary<int, string>
            {
                [0] = InstanceOf(0),
                [1] = InstanceOf(4),
                [2] = InstanceOf(2),
            },
            saved.heroes
        );
        Assert.Equal(Stage, Api.Received.OfType<CampaignStageBeginRequest>().Single().playerStage);
        Assert.NotEqual(DialogState.Shown, screen.state);
    }

    // A stage's statistics name no opponent: the dialog shows the stage there and hides the opponent's picture.
    [Fact]
    public void AStagesLogNamesNoOpponent()
    {
        Open(GameMode.CAMPAIGN, 0, 1);

        var log = Battle.GetBattleLogInfo(BattleResult.WIN);

        Assert.Equal(("", 0), (log.opponentName ?? "", log.avatar));
    }

    /// <summary>
    /// Nothing was moved since the screen opened, so the begin is the only request and no save
    /// needs a handler here.
    /// </summary>
    [Fact]
    public void AnUnchangedTeamOnlyBegins()
    {
        Api.On<CampaignStageBeginRequest>(request => new CampaignStageBeginResponse(request));
        Open(GameMode.CAMPAIGN, 0, 1).OnClickedBattle();
        Settle();

        Assert.Equal([typeof(CampaignStageBeginRequest)], Sent());
    }

    [Fact]
    public void AnEmptyBoardIsRefusedAndNothingIsSent()
    {
        var screen = Open(GameMode.CAMPAIGN, 0);
        // Takes off the only hero. The refusal comes before any request, and the screen keeps its
        // campaign state so that the player can place a team and try again.
        Card(0).OnClicked();
        screen.OnClickedBattle();
        Settle();

        Assert.Empty(Sent());
        Assert.IsType<STCampaignState>(screen.currentState);
        Assert.Contains(Localization.Get("UI_FORMATION_EMPTY"), VisibleTexts());
    }

    /// <summary>
    /// The columns are the mode, whether the save is refused (false leaves it unanswered), and
    /// whether the screen returns to the mode's own state. Campaign and tower return; friendly
    /// battle does not, whichever way the save fails.
    /// </summary>
    public static TheoryData<GameMode, bool, bool> FailedSaves =>
        new()
        {
            { GameMode.CAMPAIGN, true, true },
            { GameMode.CAMPAIGN, false, true },
            { GameMode.TOWER, true, true },
            { GameMode.FRIENDLY_BATTLE, false, false },
            { GameMode.FRIENDLY_BATTLE, true, false },
        };

    // A refused or unanswered save gives the screen back to the modes that take their own state back; the others stay
    // closing, with the phase back in the menu, until Back leaves the screen.
    [Theory]
    [MemberData(nameof(FailedSaves))]
    public void AFailedSaveGivesTheScreenBackToItsMode(GameMode mode, bool refused, bool returns)
    {
        Api.On<SetupFormationRequest>(request => refused ? new CommonErrorResponse(request, 220) : null);
        var screen = Open(mode, 0, 1);
        var own = screen.currentState;
        Card(2).OnClicked();

        screen.OnClickedBattle();
        // A refusal arrives within half a second. Without an answer the client has to run into its
        // time-out first, and 5.5 seconds reach past it; a longer time-out would need a longer
        // wait here.
        Host.Wait(refused ? 0.5f : 5.5f);
        Host.TakeErrors();
        UIManager.HideAllActiveMessageBox();

        if (returns)
        {
            // Same asks for the very state object held before the click, not just another of its
            // type.
            Assert.Same(own, screen.currentState);
            // No battle is starting any more, and nothing is loading: clearing the board asks again.
            Assert.False(UIManager.IsShowingLoading());
            screen.currentState!.OnClickedClearFormation();
            Assert.True(screen.pnlConfirmClearHeroes.ActiveSelf);
        }
        else
            Assert.IsType<STClosingState>(screen.currentState);
        Assert.Equal(GamePhase.NONE, Battle.gamePhase);
        Assert.False(screen.imgBlockRaycast.BlocksPointer);
        // The failed save holds the begin back, so the battle never starts with a team the server
        // did not take.
        Assert.Equal([typeof(SetupFormationRequest)], Sent());
        screen.OnClickedBack();
        Host.Wait(1f);
        Assert.NotEqual(DialogState.Shown, screen.state);
    }

    // The server answers a save after the screen has given it up: the battle does not start behind the player's back.
    [Fact]
    public void ASaveAnsweredAfterItsTimeOutStartsNoBattle()
    {
        // Keeps the request so that its answer can be sent by hand once the client has given up
        // waiting.
        SetupFormationRequest? held = null;
        Api.On<SetupFormationRequest>(request =>
        {
            held = request;
            return null;
        });
        // The begin would be answered if it were sent, so its absence from Sent below comes from
        // the screen and not from a missing handler.
        Api.On<CampaignStageBeginRequest>(request => new CampaignStageBeginResponse(request));
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        var own = screen.currentState;
        Card(2).OnClicked();

        screen.OnClickedBattle();
        Host.Wait(5.5f);
        Host.TakeErrors();
        Api.Send(new SetupFormationResponse(held!));
        Settle();

        Assert.Equal([typeof(SetupFormationRequest)], Sent());
        Assert.Same(own, screen.currentState);
        Assert.Equal((GamePhase.NONE, DialogState.Shown), (Battle.gamePhase, screen.state));
    }

    // A refused or unanswered begin once left the touches blocked and the phase at PREPARE.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedBeginFreesTheScreenAndTheMenu(bool refused)
    {
        // The team is left unchanged, so no save comes first and the begin alone can fail.
        Api.On<CampaignStageBeginRequest>(request => refused ? new CommonErrorResponse(request, 3) : null);
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        var own = screen.currentState;

        screen.OnClickedBattle();
        // The click blocks the pointer at once, before any answer. Checking it here proves that
        // the later false is a release and not a block that was never set.
        Assert.True(screen.imgBlockRaycast.BlocksPointer);
        Host.Wait(refused ? 0.5f : 5.5f);
        Host.TakeErrors();
        UIManager.HideAllActiveMessageBox();

        Assert.Equal(
            (GamePhase.NONE, false, false),
            (Battle.gamePhase, screen.imgBlockRaycast.BlocksPointer, UIManager.IsShowingLoading())
        );
        Assert.Same(own, screen.currentState);
        Assert.Equal(DialogState.Shown, screen.state);

        Api.On<CampaignStageBeginRequest>(request => new CampaignStageBeginResponse(request));
        // The same button has to work again after the failure: the two begins counted are the
        // failed one and this one.
        screen.OnClickedBattle();
        Settle();
        Assert.Equal(2, Api.Received.OfType<CampaignStageBeginRequest>().Count());
    }

    // Each mode's begin, once answered, records the start of its battle with what the player brought to it, after it
    // has told the screen that the battle begins.
    [Theory]
    [InlineData("arena", "arena_start {'user_rank':'41','opponent_rank':'7'}")]
    [InlineData("arena seven", "arena_seven_start {'user_rank':'3','opponent_rank':'7'}")]
    [InlineData("dungeon", "dungeon_start {'floor_index':'2','node_index':'5'}")]
    [InlineData("ascension", "ascension_trial_floor_start {'floor_index':'4','campaign_stage':'101'}")]
    public void ABegunBattleRecordsItsStart(string mode, string expected)
    {
        // With the delay off, the start event is written within the short wait after the begin.
        GameAnalytic.useDelay = false;
        List<string> reported = [];
        LocalJournal.Current.Written += entry =>
            reported.Add(entry.Values is null ? entry.Name : $"{entry.Name} {Json.Write(entry.Values)}");
        (PFDataManager.ArenaRank, PFDataManager.ArenaSevenRank) = (41, 3);
        Player.Data.KeyGameMode.DungeonMode.floor = 2;
        Player.Data.KeyGameMode.DungeonMode.nextNode = new() { node = 5 };
        Api.On<ArenaBeginRequest>(request => new ArenaBeginResponse(request));
        Api.On<ArenaSevenBeginRequest>(request => new ArenaSevenBeginResponse(request));
        Api.On<DungeonStartBattleRequest>(request => new DungeonStartBattleResponse(request));
        Api.On<TrailAscensionStartBattleRequest>(request => new TrailAscensionStartBattleResponse(request));
        // The begin methods are called on the screen directly, so a campaign setup serves for all
        // four modes.
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        PopupSetupTeam.param!.opponentRank = 7;
        // Drops whatever opening the screen reported, so that the count taken in the callback
        // starts from zero.
        reported.Clear();

        Action<Action<bool>> begin = mode switch
        {
            "arena" => screen.RequestStartArena,
            "arena seven" => screen.RequestStartArenaSeven,
            "dungeon" => screen.RequestStartDungeon,
            _ => started => screen.RequestStartTrailAscension(started, 4, isHelp: false),
        };
        // Stays null if the callback is never called, which fails the check below just as a count
        // of 1 would; 0 means the screen was told before anything was recorded.
        int? recordedWhenTold = null;
        begin(_ => recordedWhenTold = reported.Count);
        Host.Wait(0.2f);

        // The journal's values are written as JSON with double quotes, and the expected texts use
        // single ones to stay readable in the attributes.
        Assert.Contains(expected, reported.Select(report => report.Replace('"', '\'')));
        Assert.Equal(0, recordedWhenTold);
    }

    [Fact]
    public void AModeWithoutABeginFreesTheScreenAtOnce()
    {
        var screen = Open(GameMode.GRAND_TOURNAMENT, 0);
        // No time passes between this call and the checks: with no request to wait for, the
        // pointer and the phase have to be free when StartGame returns.
        screen.StartGame();

        Assert.False(screen.imgBlockRaycast.BlocksPointer);
        Assert.Equal(GamePhase.NONE, Battle.gamePhase);
    }

    [Fact]
    public void BackForgetsWhatWasNotSavedAndTheBackKeyWaitsAMoment()
    {
        var canceled = 0;
        MessageBus.Subscribe(MessageType.OnCancelSetupTeam, () => canceled++, immediate: true);
        var screen = Open(GameMode.CAMPAIGN, 0, 1);
        Card(1).OnClicked();

        // Pressed right after opening, the key is ignored and the screen still stands half a
        // second later. After two more seconds the same key closes it and sends the cancel message
        // once.
        screen.OnEscapePress();
        Host.Wait(0.5f);
        Assert.Equal(DialogState.Shown, screen.state);

        Host.Wait(2f);
        screen.OnEscapePress();
        Host.Wait(1f);

        Assert.Equal((DialogState.Hidden, 1), (screen.state, canceled));
        Assert.Empty(Sent());
        // Hero 1 was taken off on the screen only, so the campaign formation still counts both
        // heroes.
        Assert.Equal(2, Battle.GetListFormationByGameMode(new() { gameMode = GameMode.CAMPAIGN }).Count);
    }
}
