/*
 * Drives the static clan manager and the legion war screens against a faked server, for a player
 * whose clan is b7. The data tests fill the inherited fetched object, run a request and read what
 * the manager kept. fetched is packed when the request is answered, so it has to be filled before
 * the answer is let through. The screen tests put a war straight on the player's clan, open a
 * dialog, let time pass with Host.Wait and Settle, then look at the requests, messages and
 * dialogs. The manager's state is static and outlives each call, so the order of fetches within a
 * test matters.
 */
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The clan client's side of the legion war: what a fetch picks out, the keys and the countdown's words.</summary>
public sealed class LegionWarClientTests() : LegionWarTest("b7")
{
    /// <summary>
    /// The season of 4 is the 4 in the LegionWarLog_4 keys below. dtUpdatePhase is left unset, so a
    /// test that depends on the clock sets it afterwards. A null opponent leaves clanOpponent null,
    /// which is how a war without a match looks.
    /// </summary>
    static ClanLegionWar War(ClanLegionWarPhase phase, ClanLegionWarBattlePhase step, string? opponent) =>
        new()
        {
            legionSession = new()
            {
                season = 4,
                phase = new() { currentPhase = phase, battlePhase = step },
            },
            clanOpponent = opponent is null ? null : new() { id = opponent },
        };

    /// <summary>
    /// The result is told from clan A's side: a WIN with b7 as clan B counts as a loss for b7.
    /// </summary>
    static ClanLegionWarBattleData Match(string a, string b, BattleResult result) =>
        new()
        {
            clanA = new() { id = a },
            clanB = new() { id = b },
            result = result,
        };

    /// <summary>
    /// No callback is given, because the tests read the outcome from the manager's static
    /// properties. Those hold the previous fetch's picks until Settle has let the answer in.
    /// </summary>
    void Fetch()
    {
        ClientClanManager.RequestGetDataLegionWar(null);
        Settle();
    }

    /// <summary>
    /// Four fetches run in a row on the same log, and each one starts from what the last left in
    /// the manager: a match being fought, the same match ended, registration, and a new stage with
    /// no opponent yet.
    /// </summary>
    [Fact]
    public void AFetchPicksTheClansMatchByItsKeyAndKeepsTheEndedOneForTheResult()
    {
        var current = Match("a2", "b7", BattleResult.NONE);
        current.match = (int)ClanLegionWarPhase.Stage3;
        var earlier = Match("a2", "b7", BattleResult.WIN);
        earlier.match = (int)ClanLegionWarPhase.Stage2;
        // The two met in the second stage too: the latest meeting holds the stage's word, the earlier its number.
        fetched = new()
        {
            legionWar = War(ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Start, "a2"),
            legionWarLog = new()
            {
                ["LegionWarLog_4_Group2_a2_b7"] = earlier,
                ["LegionWarLog_4_Group_a2_b7"] = current,
            },
        };
        Fetch();
        Assert.Equal("LegionWarLog_4_Group_a2_b7", ClientClanManager.KeyBattleEndData);
        Assert.Equal(BattleResult.NONE, ClientClanManager.ClanCurrentBattleData?.result);
        // The match is found, but its step is still Start, so it is not yet offered as an ended
        // one.
        Assert.Null(ClientClanManager.ClanBattleEndData);

        // Only the step moves to End. The log and the key are as before, so the step alone decides
        // that the match is now kept for its result.
        fetched.legionWar = War(ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.End, "a2");
        Fetch();
        Assert.NotNull(ClientClanManager.ClanBattleEndData);

        // Registration has no match: nothing is picked and the last key stays.
        fetched.legionWar = War(ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.NONE, null);
        Fetch();
        Assert.Null(ClientClanManager.ClanCurrentBattleData);
        Assert.Equal("LegionWarLog_4_Group_a2_b7", ClientClanManager.KeyBattleEndData);
        // The ended match is dropped once the stage moves on, yet its key remains. A key that is
        // set therefore does not mean there is a match to show.
        fetched.legionWar = War(ClanLegionWarPhase.Stage4, ClanLegionWarBattlePhase.Setup, null);
        Fetch();
        Assert.Null(ClientClanManager.ClanBattleEndData);
        Assert.Equal("LegionWarLog_4_Group_a2_b7", ClientClanManager.KeyBattleEndData);
    }

    // A match is looked up under its stage's word alone; a key with the stage's number is an earlier meeting's.
    [Theory]
    [InlineData("LegionWarLog_4_PlayOff_a2_b7", true)]
    [InlineData("LegionWarLog_4_PlayOff2_a2_b7", false)]
    public void AnEndedMatchPickedOutForItsResultIsWrittenToTheLog(string kept, bool found)
    {
        // The points differ so that the log line checked below shows which clan each number
        // belongs to.
        var ended = Match("a2", "b7", BattleResult.LOSE);
        (ended.clanA!.conquestPoint, ended.clanB!.conquestPoint) = (40, 95);
        fetched = new()
        {
            legionWar = War(ClanLegionWarPhase.PlayOff2, ClanLegionWarBattlePhase.End, "a2"),
            legionWarLog = new() { [kept] = ended },
        };
        // The logger is static and shared, so it is swapped only around the fetch and put back
        // even when the fetch throws.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            Fetch();
        }
        finally
        {
            Log.Logger = before;
        }

        // The key is built from the phase and not from what the log holds: PlayOff2 gives the word
        // PlayOff without its number, and the key is set even when nothing is found under it.
        Assert.Equal("LegionWarLog_4_PlayOff_a2_b7", ClientClanManager.KeyBattleEndData);
        if (!found)
        {
            Assert.Null(ClientClanManager.ClanBattleEndData);
            return;
        }
        // With no match picked, the null-conditional reads give a pair of nulls, so the comparison
        // fails with a clear message instead of a null reference.
        Assert.Equal(
            (BattleResult.LOSE, "a2"),
            (ClientClanManager.ClanBattleEndData?.result, ClientClanManager.ClanBattleEndData?.clanA?.id)
        );
        Assert.Contains("key " + kept, lines.Written);
        // The line gives the result, then each clan's id and conquest points, clan A before the
        // bar and clan B after it.
        Assert.Contains("ClanBattleEndData LOSE a2 40 | b7 95 ", lines.Written);
    }

    [Fact]
    public void ARequestMadeWhileTheSameIsInFlightIsDroppedAndItsCallerHearsNothing()
    {
        List<string> heard = [];
        // Each caller writes its own word, and a different one for a null response, so the single
        // "first" also proves that the second caller was not told of a failure.
        ClientClanManager.RequestGetDataLegionWar(response => heard.Add(response is null ? "first: null" : "first"));
        ClientClanManager.RequestGetDataLegionWar(response => heard.Add(response is null ? "second: null" : "second"));
        // Both calls are made before anything is settled, so the second one meets the first still
        // under way.
        Settle();

        Assert.Equal(["first"], heard);
        Assert.Single(Api.Received.OfType<PlayerGetDataLegionWarRequest>());
    }

    [Fact]
    public void AFetchWithoutAClanSendsNothingAndNeverCallsBack()
    {
        // The base class has given the player a clan, so it is taken away here. Settling
        // afterwards gives a stray request or callback the time to show itself.
        ClientClanManager.myClan = null;
        var answered = false;
        ClientClanManager.RequestGetDataLegionWar(_ => answered = true);
        Settle();
        Assert.False(answered);
        Assert.Empty(Api.Received.OfType<PlayerGetDataLegionWarRequest>());
    }

    [Fact]
    public void UndecidedMatchesCountAsNeitherAWinNorALoss()
    {
        // The log's keys are plain words here, since the counts go by the clan ids inside each
        // match. For b7, "one" is a win, "two" is a loss because a3 won it, and "three" is
        // undecided.
        fetched = new()
        {
            legionWar = War(ClanLegionWarPhase.Stage4, ClanLegionWarBattlePhase.Start, "c1"),
            legionWarLog = new()
            {
                ["one"] = Match("b7", "a2", BattleResult.WIN),
                ["two"] = Match("a3", "b7", BattleResult.WIN),
                ["three"] = Match("b7", "c1", BattleResult.NONE),
            },
            playOffBoardData = new() { [0] = [Match("b7", "c1", BattleResult.NONE)] },
        };
        Fetch();

        Assert.Equal(
            (1, 1),
            (ClientClanManager.CountBattleWinByClanId("b7"), ClientClanManager.CountBattleLoseByClanId("b7"))
        );
        // Three entries name b7 but two come back, the same number as its wins and losses
        // together.
        Assert.Equal(2, ClientClanManager.GetBattleLogByClanId("b7")!.Count);
        // The play-off lookup does return an undecided match, and a round missing from the board
        // gives null instead of throwing.
        Assert.NotNull(ClientClanManager.GetBattleLogPlayOffByClanId("b7", 0));
        Assert.Null(ClientClanManager.GetBattleLogPlayOffByClanId("b7", 1));
        // A missing id is written as nothing and stands ahead of b7 although it was passed second,
        // so the ids in a key do not simply follow the order of the arguments.
        Assert.Equal("LegionWarLog_4_Group__b7", ClientClanManager.GetKeyLegionWarLog(4, "Group", "b7", null));
    }

    /// <summary>
    /// In registration the phase alone settles the words, even with a step of ERROR. With no step
    /// yet, the first stage and the first play-off round have words of their own, while the second
    /// stage speaks of the next session. An ended step leads to the next setup in Stage5, but to
    /// the next session in PlayOff3.
    /// </summary>
    [Theory]
    [InlineData(ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.ERROR, "UI_LEGION_WAR_REGISTER_END_IN")]
    [InlineData(ClanLegionWarPhase.Stage1, ClanLegionWarBattlePhase.NONE, "UI_LEGION_WAR_GROUP_STAGE_PHASE_START_IN")]
    [InlineData(ClanLegionWarPhase.Stage2, ClanLegionWarBattlePhase.NONE, "UI_LEGION_WAR_NEXT_SESSION_START_IN")]
    [InlineData(ClanLegionWarPhase.PlayOff1, ClanLegionWarBattlePhase.NONE, "UI_LEGION_WAR_PLAYOFF_PHASE_START_IN")]
    [InlineData(ClanLegionWarPhase.Stage5, ClanLegionWarBattlePhase.Setup, "UI_LEGION_WAR_SETUP_END_IN")]
    [InlineData(ClanLegionWarPhase.Stage5, ClanLegionWarBattlePhase.Start, "UI_LEGION_WAR_END_IN")]
    [InlineData(ClanLegionWarPhase.Stage5, ClanLegionWarBattlePhase.End, "UI_LEGION_WAR_SETUP_START_IN")]
    [InlineData(ClanLegionWarPhase.PlayOff3, ClanLegionWarBattlePhase.End, "UI_LEGION_WAR_NEXT_SESSION_START_IN")]
    [InlineData(ClanLegionWarPhase.Stage5, ClanLegionWarBattlePhase.ERROR, "")]
    public void TheCountdownSaysWhatTheEndOfEachPhaseBrings(
        ClanLegionWarPhase phase,
        ClanLegionWarBattlePhase step,
        string key
    ) =>
        Assert.Equal(
            key,
            ClientClanManager.GetKeyLocalizeCountDownPhase(new() { currentPhase = phase, battlePhase = step })
        );

    // The step named an end gone by: the screen asks a second later, and the answer refreshes it and tells the tower
    // panels, whether or not it is still shown by then.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenWhoseStepHasEndedAsksForTheWarASecondLaterAndTheAnswerRefreshesItEvenOnceAway(bool away)
    {
        ShowWithItsStepEnded(
            ClanLegionWarPhase.Stage5,
            ClanLegionWarBattlePhase.Setup,
            UIDialogName.PopupClanLegionWar,
            away
        );
        var refreshed = 0;
        // The subscription comes after the screen is opened, so messages sent by the opening
        // itself are not counted.
        MessageBus.Subscribe(MessageType.OnClanWarUpdate, _ => refreshed++, immediate: true);

        // Together with the half second spent in the helper, this wait carries the clock past the
        // one-second delay. Settle then lets the answer arrive.
        Host.Wait(1f);
        Settle();

        Assert.NotEmpty(Api.Received.OfType<PlayerGetDataLegionWarRequest>());
        Assert.NotEqual(0, refreshed);
    }

    // A saved arrangement moves the cached war on and tells the tower panels, even when the screen was let go first.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavedArrangementRefreshesTheScreenWhenTheAnswerComes(bool discarded)
    {
        // Ten names seated once each make an arrangement that passes the screen's own check, so
        // the save can go out.
        var war = Registered("m0", "m1", "m2", "m3", "m4", "m5", "m6", "m7", "m8", "m9");
        war.legionSession = War(ClanLegionWarPhase.Stage5, ClanLegionWarBattlePhase.Setup, null).legionSession;
        // With the step's end an hour away, the countdown does not ask for the war during the
        // test, and the one refresh counted below can only come from the save.
        war.legionSession!.phase!.dtUpdatePhase = UtcTime.Now.AddHours(1);
        ClientClanManager.myClan!.legionWar = war;
        Api.On<MasterSetupTowerDefenseLegionWarRequest>(request => new MasterSetupTowerDefenseLegionWarResponse(
            request
        ));
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWar);
        Host.Wait(0.5f);
        // The save button is looked for only after this message and two steps, because Single
        // needs exactly one that is active.
        MessageBus.Send(MessageType.OnLegionWarUpdateTowerFormation, this);
        Host.Step(2);
        var save = Scenes
            .FindAll<Button>()
            .Single(button =>
                button.SceneObject.Name == "btn_legion_save_towers" && button.SceneObject.ActiveInHierarchy
            );
        Host.Tap(save.RectTransform.ScreenRect.Center);
        // Discarding falls between the tap and Settle, so the request is already on its way when
        // the screen goes and the answer comes back without it.
        if (discarded)
            UIDialogManager.Instance.Discard(UIDialogName.PopupClanLegionWar);
        var refreshed = 0;
        MessageBus.Subscribe(MessageType.OnClanWarUpdate, _ => refreshed++, immediate: true);

        Settle();

        Assert.Single(Api.Received.OfType<MasterSetupTowerDefenseLegionWarRequest>());
        Assert.Equal(1, refreshed);
    }

    [Fact]
    public void TheRegistrationOpenedWithoutAClanClosesAndTheClanScreenOpens()
    {
        ClientClanManager.myClan = null;

        UIManager.ShowDialog(UIDialogName.PopupLegionWarRegister);
        Host.Wait(0.5f);

        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupLegionWarRegister));
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupClan));
    }

    // The registration's end asks for the war a second later and then brings up the clan screen, even once away.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRegistrationsEndAsksForTheWarASecondLaterAndOpensTheClanScreenEvenOnceAway(bool away)
    {
        ShowWithItsStepEnded(
            ClanLegionWarPhase.Register,
            ClanLegionWarBattlePhase.NONE,
            UIDialogName.PopupLegionWarRegister,
            away
        );
        // Without this check, a clan screen opened too early would let the last assertion pass for
        // the wrong reason.
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupClan));

        Host.Wait(1f);
        Settle();

        Assert.NotEmpty(Api.Received.OfType<PlayerGetDataLegionWarRequest>());
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupClan));
    }

    // In the dialog framework's mock-up mode the screen lists twenty made-up candidates, with a choice for the master.
    [Theory]
    [InlineData(ClanRoleType.MASTER, true)]
    [InlineData(ClanRoleType.MEMBER, false)]
    public void TheMockUpModeListsTwentySampleCandidates(ClanRoleType role, bool choosing)
    {
        // The player is the clan's one member here, so the role given decides whether the rows
        // offer a choice.
        ClientClanManager.myClan!.members = [new() { playFabId = GameManager.PlayerMe!.PlayerId, role = role }];
        UIManager.ShowDialog(UIDialogName.PopupLegionWarRegister);
        Host.Wait(0.5f);
        var screen = Assert.IsType<PopupLegionWarRegister>(UIManager.Instance.GetTopDialogShowing());
        // The screen is opened once just to get hold of it. The flag is set while it is closed, so
        // the second opening builds its list with the flag on; the rows are read from this same
        // object.
        screen.CloseDialog();
        Host.Wait(1f);
        screen.useMockupData = true;

        UIManager.ShowDialog(UIDialogName.PopupLegionWarRegister);
        Host.Wait(0.5f);

        var rows = screen
            .SceneObject.GetComponentsInChildren<UILegionCandidateRow>()
            .Where(row => row.SceneObject.ActiveInHierarchy)
            .Select(row => row.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList())
            .ToList();
        Assert.Equal(20, rows.Count);
        // Row i has to name Player i, so the order is checked along with the number of rows.
        for (var i = 0; i < rows.Count; i++)
        {
            Assert.Contains($"Player {i}", rows[i]);
            Assert.Contains("1231000", rows[i]);
            Assert.Equal(choosing, rows[i].Contains(Localization.Get("UI_CHOOSE")));
        }
    }

    /// <summary>
    /// The players are m0 to m9 whatever the seats say, so seats can hold strangers or repeats.
    /// Seats are split into five, three and the rest: eleven names give groups of 5, 3 and 3. Fewer
    /// than eight names make the slices throw.
    /// </summary>
    static ClanLegionWar Registered(params string[] seats)
    {
        var ids = Enumerable.Range(0, 10).Select(i => $"m{i}").ToList();
        return new()
        {
            listPlayer =
            [
                .. ids.Select(id => new ClanTowerLegionBasePlayerDef { memberAssigned = new() { playFabId = id } }),
            ],
            listTowerDefenseStatus = new()
            {
                [0] = [.. seats[..5]],
                [1] = [.. seats[5..8]],
                [2] = [.. seats[8..]],
            },
        };
    }

    /// <summary>
    /// What counts is the number of names seated exactly once, and it must be ten. A second m8
    /// leaves nine such names, so it fails. A third m0 does not bring m0 back, so that fails too.
    /// Two extra x seats cancel each other and leave the ten members, so that passes.
    /// </summary>
    public static TheoryData<string[], bool> Arrangements() =>
        new()
        {
            { ["m0", "m1", "m2", "m3", "m4", "m5", "m6", "m7", "m8", "m9"], true },
            { ["m9", "m8", "m7", "m6", "m5", "m4", "m3", "m2", "m1", "m0"], true },
            // A name seated twice counts for neither seat; an empty seat or a stranger counts as a name, for the server
            // to judge.
            { ["m0", "m1", "m2", "m3", "m4", "m5", "m6", "m7", "m8", "m0"], false },
            { ["m0", "m1", "m2", "m3", "m4", "m5", "m6", "m7", "m8", ""], true },
            { ["m0", "m1", "m2", "m3", "m4", "m5", "m6", "m7", "m8", "stranger"], true },
            { ["m0", "m1", "m2", "m3", "m4", "m5", "m6", "m7", "m8", "m9", "m8"], false },
            { ["m0", "m1", "m2", "m3", "m4", "m5", "m6", "m7", "m8", "m9", "m0", "m0"], false },
            { ["m0", "m1", "m2", "m3", "m4", "m5", "m6", "m7", "m8", "m9", "x", "x"], true },
        };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void AnArrangementGoesOnlyWithTenNamesSeatedOnceEach(string[] seats, bool valid) =>
        Assert.Equal(valid, PopupClanLegionWar.IsValidArrangement(Registered(seats)));

    [Fact]
    public void APanelWithNoBasePlacedShowsAnEmptyBar()
    {
        // Zero of zero has to give an empty bar, where a plain float division would give NaN. The
        // second case shows that the whole numbers are not divided as integers, which would give
        // 0.
        Assert.Equal(0f, PopupClanLegionWar.Ratio(0, 0));
        Assert.Equal(0.5f, PopupClanLegionWar.Ratio(5, 10));
    }

    // A war whose step ended a minute ago, shown on the screen, and left at once when away.
    void ShowWithItsStepEnded(ClanLegionWarPhase phase, ClanLegionWarBattlePhase battle, UIDialogName screen, bool away)
    {
        ClientClanManager.myClan!.legionWar = War(phase, battle, null);
        ClientClanManager.myClan.legionWar.legionSession!.phase!.dtUpdatePhase = UtcTime.Now.AddMinutes(-1);
        UIManager.ShowDialog(screen);
        // Half a second lets the dialog open but ends before the one-second delay is over, so a
        // screen hidden below goes away with its request still to come.
        Host.Wait(0.5f);
        if (away)
            UIManager.HideDialog(screen);
    }
}
