/*
 * Drives the war half of ClientClanManager against a fake server: when it asks again, how answers
 * and pushes change the cached opponent, and how the war screen shows the result. The constructor
 * registers the answers, connects, then fills the static cache with a clan and with an opponent
 * built by War. Ask runs a request and insists that its callback came, whether or not the server
 * was asked; the two counters tell which it was. Screen tests register their own war data first,
 * then go through ShowWar or the same steps. Dispose empties the cache again.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The clan client's side of the war: what it asks the server again, and how its pushes change the cache.</summary>
public sealed class ClanWarClientTests : ConnectedTest
{
    /// <summary>
    /// Counts the board requests that reach the fake server; an answer given from the cache leaves
    /// it unchanged.
    /// </summary>
    int boards;
    int logs;

    public ClanWarClientTests()
    {
        Api.On<ClanWarGetLeaderboardRequest>(request =>
        {
            boards++;
            return new ClanWarGetLeaderboardResponse(request) { data = [new() { id = "clan000002" }] };
        });
        Api.On<ClanWarGetWarLogRequest>(request =>
        {
            logs++;
            return new ClanWarGetWarLogResponse(request) { data = [new() { towerId = request.towerId }] };
        });
        // The fake server decides what is left of the base: nothing for base 1, 5 points for any
        // other.
        Api.On<ClanWarBattleCompletedRequest>(request => new ClanWarBattleCompletedResponse(request)
        {
            defBaseConquestPoint = request.defenseBase == 1 ? 0 : 5,
        });
        Connect();
        ClientClanManager.myClan = new() { sharedInfo = new() { id = "clan000001" } };
        // An opponent has to be cached beforehand, since the attack and push tests change its
        // bases in place and look them up there.
        ClientClanManager.clanOpponentData = new() { clanWar = War() };
    }

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        base.Dispose();
    }

    /// <summary>
    /// Each call builds a new war, so the copy sent in a push shares no bases with the cached
    /// opponent. Tower 1 holds bases 1 and 2, both at their full 200 points.
    /// </summary>
    static ClanWar War() =>
        new()
        {
            listTowerDefenseStatus = new()
            {
                [1] =
                [
                    new()
                    {
                        id = 1,
                        conquestPoint = 200,
                        maxConquestPoint = 200,
                    },
                    new()
                    {
                        id = 2,
                        conquestPoint = 200,
                        maxConquestPoint = 200,
                    },
                ],
            },
        };

    /// <summary>
    /// The request receives a callback to call when it is done. Settling lets a server answer
    /// arrive, and a request that never calls back fails here instead of passing unnoticed.
    /// </summary>
    void Ask(Action<Action> request)
    {
        var answered = false;
        request(() => answered = true);
        Settle();
        Assert.True(answered);
    }

    [Fact]
    public void TheBoardIsAskedAgainOnlyAfterTenMinutesAndTheLogsShareOneMinute()
    {
        Ask(done => ClientClanManager.RequestGetLeaderboard(_ => done()));
        // Nine minutes after the first fetch the cached board still serves. Two more make eleven,
        // past the ten-minute limit, and the server is asked a second time.
        Host.Clock.Advance(TimeSpan.FromMinutes(9));
        Ask(done => ClientClanManager.RequestGetLeaderboard(_ => done()));
        Assert.Equal(1, boards);
        Host.Clock.Advance(TimeSpan.FromMinutes(2));
        Ask(done => ClientClanManager.RequestGetLeaderboard(_ => done()));
        Assert.Equal(2, boards);

        Ask(done => ClientClanManager.RequestGetWarLog(2, _ => done()));
        Host.Clock.Advance(TimeSpan.FromSeconds(30));
        // Only 30 seconds have passed, yet this reaches the server because tower 3 has no log
        // cached so far.
        Ask(done => ClientClanManager.RequestGetWarLog(3, _ => done()));
        Host.Clock.Advance(TimeSpan.FromSeconds(45));
        // Tower 3's fetch kept tower 2 fresh as well.
        Ask(done => ClientClanManager.RequestGetWarLog(2, _ => done()));
        // Tower 2's own fetch is 75 seconds old by now, but the latest log fetch only 45. Since
        // the time is shared, the third call is answered without the server and the count stays at
        // 2.
        Assert.Equal(2, logs);
    }

    [Fact]
    public void ForgettingTheClanEmptiesTheWarsCachesButKeepsItsChat()
    {
        Ask(done => ClientClanManager.RequestGetLeaderboard(_ => done()));
        ClientClanManager.OnReceiveWarChat(new([new() { senderId = "MEMBER000002" }]), GameManager.PlayerMe!);

        ClientClanManager.ClearAll();

        Assert.Null(ClientClanManager.clanOpponentData);
        // The board's fetch time is reset as well; were it kept, the next request within ten
        // minutes would count the emptied board as fresh.
        Assert.Equal(DateTime.MinValue, ClientClanManager.dtTimeUpdateLeaderboard);
        Assert.Single(ClientClanManager.listWarChat!);
        // ClearAll leaves the war chat alone, so the one in Dispose would not remove this line; it
        // is dropped by hand to keep it from later tests.
        ClientClanManager.listWarChat = null;
    }

    /// <summary>
    /// Both rows report a win. The points in the answer settle the status: 0 left means destroyed,
    /// while 5 left keeps the base alive.
    /// </summary>
    [Theory]
    [InlineData(1, 0, ClanTowerStatus.DESTROYED)]
    [InlineData(2, 5, ClanTowerStatus.ALIVE)]
    public void AReportedAttackLeavesTheBaseWithThePointsTheServerGives(
        int defenseBase,
        int left,
        ClanTowerStatus status
    )
    {
        Ask(done =>
            ClientClanManager.RequestClanWarBattleCompleted(1, defenseBase, BattleResult.WIN, [], null, _ => done())
        );

        var attacked = ClientClanManager.clanOpponentData!.clanWar!.GetOwnTowerDefenseBase(1, defenseBase)!;
        Assert.Equal((left, status), (attacked.conquestPoint, attacked.status));
    }

    /// <summary>
    /// The pushed opponent names base 2, which is cached, and base 9, which is not. Base 9 is
    /// passed over without stopping the update, and base 1, which the push leaves out, keeps its
    /// points.
    /// </summary>
    [Fact]
    public void APushUpdatesTheOpponentsKnownBasesAndSkipsOthers()
    {
        var heard = 0;
        MessageBus.Subscribe(MessageType.OnClanWarUpdate, _ => heard++, immediate: true);
        ClientClanManager.OnReceiveClanWarUpdate(
            new(
                War(),
                new()
                {
                    conquestPoint = 200,
                    listTowerDefenseStatus = new()
                    {
                        [1] =
                        [
                            new()
                            {
                                id = 2,
                                status = ClanTowerStatus.DESTROYED,
                                numDefFailed = 1,
                            },
                            new() { id = 9 },
                        ],
                    },
                }
            ),
            GameManager.PlayerMe
        );

        var theirs = ClientClanManager.clanOpponentData!.clanWar!;
        Assert.Equal(200, theirs.conquestPoint);
        var taken = theirs.GetOwnTowerDefenseBase(1, 2)!;
        // The push gives base 2 no points and no maximum. The points drop to 0 with it, but the
        // cached maximum of 200 stays, so a push must not overwrite the whole base.
        Assert.Equal(
            (ClanTowerStatus.DESTROYED, 0, 200, 1),
            (taken.status, taken.conquestPoint, taken.maxConquestPoint, taken.numDefFailed)
        );
        Assert.Equal(200, theirs.GetOwnTowerDefenseBase(1, 1)!.conquestPoint);
        // One push is announced once, however many bases it touches.
        Assert.Equal(1, heard);
    }

    /// <summary>The war is fetched as the clan page opens it, then shown.</summary>
    void ShowWar()
    {
        // The fetch has to come first because the dialog asks for nothing when shown. A test that
        // needs particular war data must therefore register its answer before calling this.
        Ask(done => ClientClanManager.RequestGetClanWarData(_ => done()));
        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        Host.Wait(0.5f);
    }

    [Fact]
    public void TheWarScreenAsksNothingWhenShownAndFollowsTheWarsPushes()
    {
        Api.On<ClanWarGetDataRequest>(request => new ClanWarGetDataResponse(request)
        {
            playerData = new() { totalConquestPoint = 100 },
        });
        Ask(done => ClientClanManager.RequestGetClanWarData(_ => done()));
        Host.Clock.Advance(TimeSpan.FromMinutes(1));
        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        Host.Wait(0.5f);

        // Only the clan's own side is pushed, the opponent being null. The fetch gave 100 points,
        // so the 6500 looked for below can only have come from this push.
        Api.Send(new ClanWarUpdateMessageServer(new() { totalConquestPoint = 6_500 }, null));
        Settle();
        Host.Tap(
            Scenes
                .FindAll<Button>()
                .Single(button => button.SceneObject.Name == "btn_war_leagues")
                .RectTransform.ScreenRect.Center
        );
        Host.Wait(0.5f);

        // The single request is the fetch made before the dialog opened; neither the showing, a
        // minute later, nor the push caused another.
        Assert.Single(Api.Received.OfType<ClanWarGetDataRequest>());
        var own = Scenes.FindAll<UIClanWarLeagueRow>().Last(row => row.SceneObject.ActiveInHierarchy);
        Assert.Contains("6500", own.SceneObject.GetComponentsInChildren<Text>().Select(text => text.PlainText));
    }

    [Fact]
    public void TheLeagueTableReadsFromTheHighestAndTheClansRowShowsItsOwnPoints()
    {
        Api.On<ClanWarGetDataRequest>(request => new ClanWarGetDataResponse(request)
        {
            playerData = new() { totalConquestPoint = 6_500 },
        });
        ShowWar();

        Host.Tap(
            Scenes
                .FindAll<Button>()
                .Single(button => button.SceneObject.Name == "btn_war_leagues")
                .RectTransform.ScreenRect.Center
        );
        Host.Wait(0.5f);

        var rows = Scenes.FindAll<UIClanWarLeagueRow>().Where(row => row.SceneObject.ActiveInHierarchy).ToList();
        List<string> Cells(UIClanWarLeagueRow row) =>
            [.. row.SceneObject.GetComponentsInChildren<Text>().Select(text => text.PlainText)];
        // The table runs from the highest league down, so the first row needs the most points. The
        // clan's own row comes after the table, which puts the lowest league second from the end.
        Assert.Equal(["Starlight League", "20000", "x2.5"], Cells(rows[0]));
        Assert.Equal(["Copper League", "0", "x1"], Cells(rows[^2]));
        // The last row is the clan's own: the league its 6 500 points reached, and those points.
        Assert.Equal(["Silver League", "6500", "x1.5"], Cells(rows[^1]));
    }

    [Fact]
    public void TheWarChatCentresTheClansNewsAndItsEmoteTabLiftsTheBarAndTheListsFoot()
    {
        List<ClanCommonMessage> history =
        [
            new()
            {
                senderId = "A1",
                createAt = 100,
                chatMsg = new() { playerName = "Ana", textMessage = "Hold the bridge." },
            },
            new()
            {
                senderId = "A1",
                createAt = 200,
                sysMsg = EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER,
                customData = "Ana",
            },
        ];
        Api.On<ClanWarGetDataRequest>(request => new ClanWarGetDataResponse(request)
        {
            chatHistory = new() { messageHistory = history },
        });
        ShowWar();
        Scenes.FindAll<UIClanWarChat>(includeInactive: true).Single().Show();
        Host.Wait(0.5f);
        var lines = Scenes.FindAll<UIChatComp>().Where(row => row.SceneObject.ActiveInHierarchy).ToList();
        // Ana's spoken line stands at a side and the news of her promotion in the centre, in the
        // order of their times.
        Assert.Equal([false, true], lines.Select(line => line.Centred));
        var (bar, list) = (Named<RectTransform>("pnl_chat"), Named<RectTransform>("mask"));
        // The resting places are noted before the tab opens, so the lift is measured as a
        // difference of 300 and the return can be compared exactly.
        var (barAt, listFoot) = (bar.AnchoredPosition.Y, list.OffsetMin.Y);

        Named<Toggle>("toggle_emote").IsOn = true;
        Host.Wait(0.1f);
        Assert.Equal((barAt + 300f, listFoot + 300f), (bar.AnchoredPosition.Y, list.OffsetMin.Y));

        // A click on the background closes the emote tab: the toggle goes off, and the bar and the
        // list's foot drop back to where they began.
        Scenes.FindAll<UIClanWarChat>(includeInactive: true).Single().onBackgroundClick();
        Host.Wait(0.1f);
        Assert.False(Named<Toggle>("toggle_emote").IsOn);
        Assert.Equal((barAt, listFoot), (bar.AnchoredPosition.Y, list.OffsetMin.Y));
    }

    /// <summary>
    /// Two overlapping calls are made half a second apart. The list is then moved 0.9 seconds after
    /// the first and 0.4 after the second, when neither may hold it any longer.
    /// </summary>
    [Fact]
    public void EachHoldAtTheChatsBottomEndsItsOwnTimeAfterItsCall()
    {
        var history = Enumerable
            .Range(1, 40)
            .Select(at => new ClanCommonMessage
            {
                senderId = "A1",
                createAt = at,
                chatMsg = new() { playerName = "Ana", textMessage = $"Line {at}" },
            })
            .ToList();
        Api.On<ClanWarGetDataRequest>(request => new ClanWarGetDataResponse(request)
        {
            chatHistory = new() { messageHistory = history },
        });
        ShowWar();
        var chat = Scenes.FindAll<UIClanWarChat>(includeInactive: true).Single();
        chat.Show();
        Host.Wait(1f);
        var list = chat.GetComponentsInChildren<ScrollView>().Single();

        chat.ForceScrollToBottom();
        Host.Wait(0.5f);
        chat.ForceScrollToBottom();
        Host.Wait(0.4f);
        list.VerticalPosition = 1f;
        // This short wait gives a hold that is still running the chance to pull the list back
        // down, which would fail the check.
        Host.Wait(0.05f);

        Assert.Equal(1f, list.VerticalPosition, 0.01f);
    }

    /// <summary>
    /// Inactive objects are searched too, and the first match wins where several share a name. A
    /// missing name throws, so a renamed part fails the test at the lookup.
    /// </summary>
    static T Named<T>(string name)
        where T : Component => Scenes.FindAll<T>(includeInactive: true).First(each => each.SceneObject.Name == name);
}
