/*
 * Drives the client through login, reconnection, kicks and server pushes, with Api playing the
 * game server and Backend the account service. A test usually scripts the answers it needs, calls
 * Connect, and then lets simulated time run through Settle or Host.Wait before it looks at the
 * player, the dialogs and the loading indicator. Login answers must be scripted before Connect,
 * and answers for a reconnection before the step that sets it off. GameManager.PlayerMe is
 * replaced when the client reconnects, so tests read it again afterwards instead of keeping a
 * reference.
 */
namespace Ombrelis.Client.Tests.Net;

public sealed class ApiConnectionTests : ConnectedTest
{
    [Fact]
    public void Logs_in_with_the_ticket_and_lays_the_receipt_over_the_sign_in()
    {
        // The stored master id travels with the login and is then overwritten by the one in the
        // answer, so both the request and the store are checked below.
        PlayFabAuthService.Instance.SetMasterId("old master");
        Api.On<LoginRequest>(request => new LoginResponse(request.Header)
        {
            token = "token",
            masterId = "master",
            Receipt = new() { Currency = new() { [PFConstants.GEM] = 7 } },
        });
        var logins = 0;
        Connection.OnLoginSuccess += () => logins++;

        // The needRegisterNodeAccount flag has to arrive in the login as createNode. The hello
        // request that follows is there to show that later requests carry the token the login
        // returned.
        Connect(new() { needRegisterNodeAccount = true });
        ServerAPINetwork.SendRequest(new HelloRequest());
        Settle();

        var login = Assert.IsType<LoginRequest>(Api.Received[0]);
        Assert.Equal(
            (Me, Ticket, 2, true, "old master"),
            (login.playerId, login.sessionTicket, login.serverId, login.createNode, login.masterId)
        );
        Assert.Equal("token", Assert.IsType<RequestHeader>(Api.Received[1].Header).Token);
        // The receipt names only gems, so the 10 gold must be left from the sign-in: a receipt is
        // laid over the player and does not replace the currencies it omits.
        Assert.Equal((10, 7, 1), (GameManager.PlayerMe.Currency.Gold, GameManager.PlayerMe.Currency.Gem, logins));
        Assert.Equal("master", PlayFabAuthService.Instance.GetMasterId());
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Passes_over_addresses_that_do_not_answer(bool overTcp)
    {
        Connection.UsesTcp = overTcp;
        // Listen takes a different key for each transport, so the server has to be set up again
        // once UsesTcp is chosen and before the client connects.
        Api.Listen(this, overTcp ? "" : Key);

        // Two dead addresses stand before the live one, so giving up after the first or the second
        // failure would fail the test. The 2.5 seconds must be enough to get past both.
        Connect(addresses: [Nowhere, Nowhere, "here"]);
        Host.Wait(2.5f);

        Assert.True(GameManager.PlayerMe.IsValidConnection);
        Assert.False(UIManager.IsShowingLoading());
    }

    [Fact]
    public void Connects_over_reliable_udp_from_a_local_port_of_its_own_range()
    {
        Connect();

        Assert.True(GameManager.PlayerMe.IsValidConnection);
        // Every local port has to lie in the client's own range, both ends included.
        Assert.All(LocalPorts, port => Assert.InRange(port, 5000, 5999));
    }

    [Fact]
    public void A_refused_login_is_explained_and_offers_a_restart()
    {
        // The code 4 given here must turn up inside the text shown to the player.
        Api.On<LoginRequest>(request => new CommonErrorResponse(request, 4));

        Connect();

        Assert.Contains(Localization.Format("UI_LOGIN_REFUSED", 4), VisibleTexts());
        Tap("UI_RESTART");
        Assert.Equal(1, LoginSceneLoads);
    }

    [Fact]
    public void A_login_without_answer_shows_the_time_out()
    {
        // A null answer leaves the login unanswered, so only the client's own timer can end the
        // wait.
        Api.On<LoginRequest>(_ => null);

        Connect();
        Host.Wait(15f);

        Assert.True(Shows("UI_TIMEOUT"));
        // The loading indicator stays up behind the time-out box, and No has to take both away.
        Assert.True(UIManager.IsShowingLoading());
        Tap("UI_NO");
        Assert.False(Shows("UI_TIMEOUT"));
        Assert.False(UIManager.IsShowingLoading());
    }

    [Fact]
    public void One_drop_heals_silently_with_a_new_player()
    {
        Connect();
        var before = GameManager.PlayerMe;
        List<string> heard = [];
        // Plain notices: a sender riding with one shows in what is heard.
        void Hear(string name, string said) =>
            MessageBus.Subscribe(
                name,
                message => heard.Add(message is { Sender: null, Data: null } ? said : $"{said} by {message.Sender}"),
                immediate: true
            );
        Hear(MessageType.OnReLoginSuccessful, "again");
        Hear(MessageType.OnPlayerMeChanged, "changed");

        // A single drop shows the loading indicator at once, but the client must be back within
        // 2.5 seconds without asking the player anything.
        Api.Drop();
        Settle();
        Assert.True(UIManager.IsShowingLoading());
        Host.Wait(2.5f);

        Assert.Equal(["again", "changed"], heard);
        // Reconnecting makes a new player object. Code that kept the old one holds stale data,
        // which is why OnPlayerMeChanged follows the login notice.
        Assert.NotSame(before, GameManager.PlayerMe);
        Assert.False(UIManager.IsShowingLoading());
        // Nothing changed on the player since the login, so no data is fetched again; the next
        // test covers the other case.
        Assert.Empty(Backend.Calls);
    }

    [Fact]
    public void A_player_who_has_changed_is_fetched_again_before_reconnecting()
    {
        // The backend's 99 differs from the 50 pushed below, so the final amount tells which
        // source the reconnected player was built from.
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            _ => new GetPlayerCombinedInfoResult { InfoResultPayload = PayloadWithGold(99) }
        );
        Connect();
        // This push is what marks the player as changed. Without it the drop would heal with no
        // call to the backend.
        Api.Send(new SyncDataMessage(new() { Currency = new() { [PFConstants.GOLD] = 50 } }));
        Settle();
        Assert.Equal(50, GameManager.PlayerMe.Currency.Gold);

        Api.Drop();
        Host.Wait(1.5f);

        Assert.Equal(99, GameManager.PlayerMe.Currency.Gold);
    }

    [Theory, InlineData(false, 2.5f), InlineData(true, 3.5f)]
    public void A_server_that_stays_away_brings_the_box_and_retry_recovers(bool overTcp, float silentSeconds)
    {
        var key = overTcp ? "" : Key;
        Connection.UsesTcp = overTcp;
        Api.Listen(this, key);
        Connect();

        Api.Close();
        // The box must be missing one second before the limit and present at it: after 1.5 and 2.5
        // seconds over UDP, and after 2.5 and 3.5 over TCP.
        Host.Wait(silentSeconds - 1f);
        Assert.False(Shows("UI_RECONNECT"));
        Host.Wait(1f);
        // The back key must not put this box away, since Retry is tapped right after it. With the
        // server still closed, that retry fails and the box has to return.
        Host.Press(Engine.Key.Back);
        Tap("UI_RETRY");
        Assert.True(Shows("UI_RECONNECT"));

        // The server must listen again and the backend must have an answer before the second tap,
        // because this retry fetches the player's data as well as connecting.
        Api.Listen(this, key);
        Backend.On(BackendRoutes.GetPlayerCombinedInfo, _ => new GetPlayerCombinedInfoResult());
        Tap("UI_RETRY");
        Assert.True(GameManager.PlayerMe.IsValidConnection);
        Assert.False(Shows("UI_RECONNECT"));
    }

    [Fact]
    public void A_refused_data_refresh_offers_a_retry_beside_the_restart()
    {
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            _ => new PlayFabError { Error = PlayFabErrorCode.NotAuthenticated }
        );
        Connect();

        // Asking for the data pull sends the client to the backend first, where the scripted error
        // stops it before any new connection.
        Connection.Reconnect(isPullPlayFabData: true);
        Settle();

        Assert.True(Shows("UI_RETRY"));
        Tap("UI_RESTART");
        Assert.Equal(1, LoginSceneLoads);
    }

    // The reconnection raised the loading cover, which lies over every dialog: the ban dialog must come out from under it
    // for its one button to answer.
    [Fact]
    public void A_data_refresh_refused_as_banned_brings_a_ban_dialog_that_answers_a_tap()
    {
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            _ => new PlayFabError { Error = PlayFabErrorCode.AccountBanned }
        );
        Connect();

        Connection.Reconnect(isPullPlayFabData: true);
        Settle();

        Assert.IsType<PopupUserBanned>(UIManager.Instance.GetTopDialogShowing());
        TapButton("btn_ok");
        // The ban dialog's button quits the application, where other refusals lead back to the
        // login scene.
        Assert.True(Device.IsQuitting);
    }

    [Fact]
    public void Coming_back_to_a_dead_connection_reconnects()
    {
        Backend.On(BackendRoutes.GetPlayerCombinedInfo, _ => new GetPlayerCombinedInfoResult());
        Connect();
        Api.Close();
        // Three seconds are past the 2.5 after which a lost UDP connection brings the reconnect
        // box, so the return to the game must both reconnect and clear that box.
        Host.Wait(3f);
        Api.Listen(this, Key);

        SwitchAwayAndBack();

        Assert.True(GameManager.PlayerMe.IsValidConnection);
        Assert.False(Shows("UI_RECONNECT"));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Stopping_calls_off_a_reconnection(bool refreshes)
    {
        Backend.On(BackendRoutes.GetPlayerCombinedInfo, _ => new GetPlayerCombinedInfoResult());
        Connect();

        // Both kinds are called off midway: one that goes straight to the server and one that
        // fetches the player's data first.
        Connection.Reconnect(refreshes);
        ServerAPINetwork.Instance.StopService();
        // The wait gives a surviving timer or callback time to connect. The count must stay at 1,
        // the connection of the first login.
        Host.Wait(5f);

        Assert.Equal(1, Api.Connections);
    }

    // Back at the login after a reconnection that never came through, the next sign-in is a login of its own.
    [Fact]
    public void A_sign_in_after_a_called_off_reconnection_is_no_reconnection()
    {
        Connect();
        List<string> heard = [];
        MessageBus.Subscribe(MessageType.OnReLoginSuccessful, () => heard.Add("again"), immediate: true);
        Connection.Reconnect(isPullPlayFabData: false);
        ServerAPINetwork.Instance.StopService();

        Connect();
        Host.Wait(2f);

        // The two connections are the first login and this one; the reconnection that was called
        // off never opened its own.
        Assert.Equal(2, Api.Connections);
        Assert.Empty(heard);
    }

    // A sign-in on another device leaves the loading indicator as it was; a deleted account takes it away.
    [Theory]
    [InlineData(KickReason.REASON_ALREADY_LOGIN, "UI_ALREADY_LOGGED_ON_ANOTHER_DEVICE", "UI_RESTART", true)]
    [InlineData(KickReason.REASON_ACCOUNT_DELETED, "UI_ACCOUNT_DELETED", "UI_OK", false)]
    public void A_kick_signs_out_for_good(int reason, string message, string button, bool stillLoading)
    {
        Connect();
        UIManager.ShowLoading();

        Api.Kick(reason);
        // Waiting, coming back to the game and pressing Back could each revive the connection or
        // close the dialog. None may: the message is still shown and the connection count stays at
        // 1.
        Host.Wait(3f);
        SwitchAwayAndBack();
        Host.Press(Engine.Key.Back);

        Assert.True(Shows(message));
        Assert.Equal(stillLoading, UIManager.IsShowingLoading());
        Assert.False(PlayFabClientAPI.IsClientLoggedIn());
        Tap(button);
        Assert.Equal((1, 1), (Api.Connections, LoginSceneLoads));
    }

    [Fact]
    public void Pushes_change_the_player()
    {
        ItemInstance hero = new() { ItemId = "hero_Ava", ItemInstanceId = "ava1" };
        Backend.On(BackendRoutes.GetUserInventory, _ => new GetUserInventoryResult { Inventory = [hero] });
        Connect();

        // The inventory must be in place before the tier push, which names the hero by its
        // instance id "ava1"; hence the Settle between them.
        Api.Send(new UpdateInventoryNotifyServerMessage());
        Settle();
        Api.Send(new HeroTierUpdateNotifyServerMessage("ava1", 4, 1));
        // The value 5000000000 is above the int maximum of 2147483647, so experience has to be
        // parsed and held as a long.
        Api.Send(new UpdateCustomStatisticsMessage { data = new() { [PFConstants.STAT_EXP] = "5000000000" } });
        Api.Send(new OverDayNotifyServerMessage());
        Settle();

        var player = GameManager.PlayerMe;
        Assert.Equal((4, 1), MyInventory.GradeOf(Assert.Single(player.Inventory.Items)));
        Assert.Equal(5_000_000_000, player.Statistic.Exp);
        // The day change raised a question; answering No must leave the player connected.
        Tap("UI_NO");
        Assert.True(player.IsValidConnection);
    }

    // The new day's question changes nothing unless the player says Yes, so the back key may put it away as No does.
    [Fact]
    public void The_back_key_puts_the_new_days_question_away_as_No_does()
    {
        Connect();
        Api.Send(new OverDayNotifyServerMessage());
        Settle();
        Assert.True(Shows("UI_RELOGIN_NEW_DATE"));

        Host.Press(Engine.Key.Back);
        Settle();

        Assert.False(Shows("UI_RELOGIN_NEW_DATE"));
        Assert.Equal((true, 0), (GameManager.PlayerMe.IsValidConnection, LoginSceneLoads));
    }

    // The new day's question leaves the game as it is until Yes: a request's loading indicator stays up over it.
    [Fact]
    public void The_new_days_question_leaves_the_loading_indicator_as_it_is()
    {
        Connect();
        UIManager.ShowLoading();
        Api.Send(new OverDayNotifyServerMessage());
        Settle();
        Assert.Equal((true, true), (Shows("UI_RELOGIN_NEW_DATE"), UIManager.IsShowingLoading()));

        Tap("UI_NO");
        Settle();

        Assert.Equal((false, true), (Shows("UI_RELOGIN_NEW_DATE"), UIManager.IsShowingLoading()));
    }

    // A whisper from someone else is added to the conversation, whose changed partner is announced first, and then the
    // whisper itself; one from the player is dropped.
    [Theory]
    [InlineData("FRIEND0000001", new[] { "partner changed", "whisper" })]
    [InlineData(Me, new string[0])]
    public void A_whispers_push_is_announced_once_its_conversation_has_it(string sender, string[] announced)
    {
        Connect();
        List<string> heard = [];
        MessageBus.Subscribe(
            MessageType.OnReceiverFlagGuestChangeInfo,
            () => heard.Add("partner changed"),
            immediate: true
        );
        MessageBus.Subscribe(MessageType.OnReceiveWhisperFromServer, () => heard.Add("whisper"), immediate: true);

        // The receiver is the player in both cases, so the sender alone decides whether the
        // whisper is announced.
        Api.Send(
            new WhisperMessageFromServer(sender, Me, new() { playerId = sender, textMessage = "hi" }, "Wren", 3, 2)
        );
        Settle();

        Assert.Equal(announced, heard);
    }

    // The inbox the server stores is the inbox: a letter it changed or dropped shows so, and an empty answer keeps the
    // letters held.
    [Theory]
    [InlineData("[{\"i\":\"letter-1\",\"s\":1},{\"i\":\"letter-3\"}]", "letter-1:1,letter-3:0")]
    [InlineData("", "letter-1:0,letter-2:0")]
    public void A_new_mail_push_replaces_the_inbox_with_the_stored_one(string stored, string held)
    {
        Connect();
        Backend.On(
            BackendRoutes.GetUserData,
            _ => new GetUserDataResult { Data = new() { [PFPlayerDataKey.INBOX] = new() { Value = stored } } }
        );
        // These are the letters held before the push. In the first case letter-1 takes status 1
        // from the store, letter-2 goes because the store lacks it, and letter-3 joins with status
        // 0.
        PFDataManager.inboxes = [new() { id = "letter-1" }, new() { id = "letter-2" }];

        Api.Send(new NewInboxNotiFromServerMessage());
        Settle();

        Assert.Equal(held, string.Join(",", PFDataManager.inboxes!.Select(mail => $"{mail.id}:{(int)mail.status}")));
    }

    [Fact]
    public void A_sync_push_is_heard_once_applied_with_the_entities_it_replaced()
    {
        Connect();
        List<(List<int> Synced, int Mails)> heard = [];
        // The handler counts the mails while the message is being delivered, so a count of 1 shows
        // that the receipt was applied before it was announced.
        MessageBus.Subscribe(
            MessageType.OnReceiveSyncDataMessage,
            message =>
                heard.Add(
                    ((List<int>)message.Data!, GameManager.PlayerMe.Data.KeyUndefinedMailBox.UndefinedMails.Mails.Count)
                ),
            immediate: true
        );
        UndefinedMails mailed = new() { Mails = [new() { Items = ["ELIXIR"] }] };

        Api.Send(
            new SyncDataMessage(
                new() { JsonEntities = new() { [SyncEntityName.UNDEFINED_MAILS] = Json.Write(mailed) } }
            )
        );
        Api.Send(new SyncDataMessage(new() { Currency = new() { [PFConstants.GOLD] = 50 } }));
        Settle();

        Assert.Equal(2, heard.Count);
        Assert.Equal([SyncEntityName.UNDEFINED_MAILS], heard[0].Synced);
        Assert.Equal(1, heard[0].Mails);
        // A receipt without entities still announces itself, with an empty list and not null, so
        // listeners can go through the list without a check.
        Assert.Empty(heard[1].Synced);
    }

    /// <summary>
    /// Losing and regaining focus stands for the player leaving the game and returning; Settle lets
    /// whatever the return sets off run its course.
    /// </summary>
    void SwitchAwayAndBack()
    {
        Host.World.SetFocus(false);
        Host.World.SetFocus(true);
        Settle();
    }
}
