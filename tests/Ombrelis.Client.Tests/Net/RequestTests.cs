/*
 * Checks what the API client does with refusals, late answers and silence. The constructor signs
 * every test in to the scripted API server. A test then scripts the answer to a HelloRequest or
 * calls an error handler directly, lets the host step or wait, and reads the callbacks noted in
 * heard, the visible texts or the count of login scene loads. Several limits are pinned from both
 * sides by one wait that ends just before them and one that ends just after.
 */
namespace Ombrelis.Client.Tests.Net;

public sealed class RequestTests : ConnectedTest
{
    readonly List<string> heard = [];

    public RequestTests() => Connect();

    /// <summary>
    /// A listed code shows its feedback and reaches the caller's error callback even with
    /// autoShowError off. The unlisted 99998 reaches that callback only with autoShowError on. The
    /// last callback runs in all three cases.
    /// </summary>
    [Theory]
    [InlineData(NetAPIErrorCode.NOT_ENOUGH_GOLD, false, true, "error finally")]
    [InlineData(99_998, false, false, "finally")]
    [InlineData(99_998, true, false, "error finally")]
    public void An_error_passes_the_table_before_the_caller(
        int error,
        bool autoShowError,
        bool isShown,
        string callbacks
    )
    {
        Api.On<HelloRequest>(request => new CommonErrorResponse(request, error));

        ServerAPINetwork.SendRequest(
            new HelloRequest(),
            (_, _) => heard.Add("success"),
            (_, _) => heard.Add("error"),
            (_, _) => heard.Add("finally"),
            autoShowError: autoShowError
        );
        Settle();

        Assert.Equal(callbacks, string.Join(' ', heard));
        Assert.Equal(isShown, Shows("UI_NOT_ENOUGH_GOLD"));
    }

    // The table is the whole of it: a refusal it does not list is left to the caller, with nothing shown.
    [Theory]
    [InlineData(NetAPIErrorCode.RAID_BOSS_NOT_ENOUGH_CHANGE, true, "UI_CHALLENGE_EXHAUSTED")]
    [InlineData(NetAPIErrorCode.MAGICIAN_TRICK_NOT_ENOUGH_CHANCE, true, "UI_CHALLENGE_EXHAUSTED")]
    [InlineData(NetAPIErrorCode.REDEMPTION_CODE_GRANT_ITEM_FAIL, true, "UI_CODE_FATAL_ERROR")]
    [InlineData(NetAPIErrorCode.DISABLE_FEATURE_UNTIL, true, "UI_LOCK_FEATURE")]
    [InlineData(NetAPIErrorCode.CLAN_MAX_MEMBER, true, "UI_CLAN_MAX_MEMBER")]
    [InlineData(NetAPIErrorCode.ALREADY_FRIEND, true, null)]
    [InlineData(NetAPIErrorCode.CLAN_BOSS_BATTLE_SESSION_NULL, true, null)]
    [InlineData(131, false, null)]
    [InlineData(133, false, null)]
    [InlineData(NetAPIErrorCode.CLAN_JOIN_TIME_PENALTY, false, null)]
    [InlineData(NetAPIErrorCode.CLAN_CHECKED_IN_ALREADY, false, null)]
    [InlineData(NetAPIErrorCode.COLOSSEUM_MAX_TICKET, false, null)]
    [InlineData(NetAPIErrorCode.ACCOUNT_TOO_MANY_REQUESTS, false, null)]
    public void Only_the_codes_of_the_table_have_feedback(int error, bool known, string? term)
    {
        // Counted beforehand, so that a null term can be checked as "no text was added" without
        // knowing what the screen already shows.
        var before = VisibleTexts().Count;

        // The result says whether the code is listed, not whether something appeared:
        // ALREADY_FRIEND gives true and shows nothing.
        Assert.Equal(known, APINetworkErrorHandler.OnError(error));
        Host.Wait(0.3f);

        if (term is null)
            Assert.Equal(before, VisibleTexts().Count);
        else
            Assert.True(Shows(term));
    }

    // A known code passes the table in the request's own wrapper and again in the fallback, so its feedback comes twice;
    // an unknown one gets the fallback's box alone.
    [
        Theory,
        InlineData(NetAPIErrorCode.NOT_ENOUGH_GEM, "You do not have enough gems.", 2),
        InlineData(NetAPIErrorCode.ACCOUNT_TOO_MANY_REQUESTS, "Network Error. ErrorCode = 31", 1),
        InlineData(99_999, "Network Error. ErrorCode = 99999", 1)
    ]
    public void The_fallback_explains_every_error_after_the_table(int error, string message, int boxes)
    {
        Api.On<HelloRequest>(request => new CommonErrorResponse(request, error));

        ServerAPINetwork.SendRequest(new HelloRequest(), onError: ServerErrorHandler.HandleError);
        Settle();

        // Each round needs the message on screen and closes one box, so a missing second box fails
        // inside the loop and a surplus one fails after it. Tap itself fails unless exactly one OK
        // label is visible.
        for (var box = 0; box < boxes; box++)
        {
            Assert.Contains(message, VisibleTexts());
            Tap("UI_OK");
        }
        Assert.DoesNotContain(message, VisibleTexts());
    }

    [Fact]
    public void A_late_answer_shows_the_indicator_and_times_out_even_while_paused()
    {
        // Game time stands still from here, so the indicator and the time-out can pass this test
        // only if they run on unscaled time.
        Time.Scale = 0f;
        Send();
        // Repeats a request that is still pending. It must not reach the server or get callbacks
        // of its own: Single below finds one HelloRequest, and heard ends with one time-out.
        Send();

        // The waits add up to 0.4, 0.6, 4.9 and 5.4 seconds: the indicator has to appear between
        // the first two, and the time-out has to fall between the last two.
        Host.Wait(0.4f);
        Assert.False(UIManager.IsShowingLoading());
        Host.Wait(0.2f);
        Assert.True(UIManager.IsShowingLoading());
        Host.Wait(4.3f);
        Assert.Empty(heard);
        Host.Wait(0.5f);
        // The answer carries the header of the request that timed out, and its success callback
        // still runs after the time-out.
        Api.Send(new HelloResponse(Api.Received.OfType<HelloRequest>().Single().Header));
        Settle();

        Assert.Equal(["time-out", "success"], heard);
        Assert.False(UIManager.IsShowingLoading());

        void Send() =>
            ServerAPINetwork.SendRequest(
                new HelloRequest(),
                (_, _) => heard.Add("success"),
                onTimeOut: () => heard.Add("time-out")
            );
    }

    [Fact]
    public void A_time_out_without_callback_is_logged_and_frees_the_screen()
    {
        // HelloRequest has no script here, so the server stays silent, and 5.2 seconds outlast the
        // time-out.
        ServerAPINetwork.SendRequest(new HelloRequest());
        Host.Wait(5.2f);

        Assert.Equal(["Timeout HELLO"], Host.TakeErrors());
        Assert.False(UIManager.IsShowingLoading());
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Hello_says_once_whether_the_server_is_there(bool isThere)
    {
        Api.On<HelloRequest>(request => isThere ? new HelloResponse(request.Header) : null);
        List<bool> answers = [];

        APINetworkHelper.SayHello((answered, _) => answers.Add(answered));
        // Ten seconds go well past the time-out of about five, so a second report after either
        // outcome would show up in the list.
        Host.Wait(10f);

        Assert.Equal([isThere], answers);
    }

    [Fact]
    public void A_ban_leads_back_to_the_login()
    {
        Assert.True(APINetworkErrorHandler.OnError(NetAPIErrorCode.ACCOUNT_BANNED));
        Host.Wait(2.2f);

        Assert.Equal(1, LoginSceneLoads);
        // A ban also ends the connection, whereas a lost backend session, tested next, leaves it
        // valid.
        Assert.False(GameManager.PlayerMe.IsValidConnection);
    }

    // A backend that lost the session: the box's answer only loads the login scene, whose own login then replaces the
    // connection, and carries no caption; a name already taken only says so, as a notice.
    [Theory]
    [InlineData(PlayFabErrorCode.ServiceUnavailable, "UI_NETWORK_ERROR", 1)]
    [InlineData(PlayFabErrorCode.NotAuthenticated, "UI_NETWORK_ERROR", 1)]
    [InlineData(PlayFabErrorCode.NameNotAvailable, "UI_NICKNAME_SAME_OLD", 0)]
    public void A_backend_that_lost_the_session_sends_the_player_to_the_login(
        PlayFabErrorCode code,
        string message,
        int loads
    )
    {
        PlayFabErrorHandler.HandlePlayFabError(new PlayFabError { Error = code, ErrorMessage = "gone" });
        Host.Wait(0.5f);
        Assert.Equal((true, loads == 0), (Shows(message), Shows("UI_NOTICE")));

        Tap("UI_OK");

        Assert.Equal((loads, true), (LoginSceneLoads, GameManager.PlayerMe.IsValidConnection));
    }

    [Fact]
    public void Every_known_error_has_its_English()
    {
        // Covers codes 0 to 5999; a listed code from 6000 up would need a wider range. Codes
        // without a text give null, which OfType drops, and the floating text is checked only
        // where a code has no message.
        var terms = Enumerable
            .Range(0, 6000)
            .Select(code => APINetworkErrorHandler.MessageOf(code) ?? APINetworkErrorHandler.FloatingTextOf(code))
            .OfType<string>();

        Assert.DoesNotContain(terms, term => !Localization.Has(term));
    }

    // The time-out counts game seconds: at double speed a 2 s guard frees after one second of the clock on the wall.
    [Theory, InlineData(2f, 1f, false), InlineData(0f, 1f, true), InlineData(2f, 2f, false), InlineData(2f, 0f, true)]
    public void A_tap_guard_frees_itself_only_if_it_has_a_time_out(float timeOut, float scale, bool staysLocked)
    {
        PreventSendMultiRequests guard = new(timeOut);
        Assert.False(guard.IsLocked());
        Time.Scale = scale;
        // Turns game seconds into wall seconds. At scale 2 the waits last 0.95 and 0.1 seconds and
        // end at 1.9 and 2.1 game seconds, either side of the 2 second limit. At scale 0 no wait
        // moves game time, so 1 merely avoids a division by zero and the guard stays locked.
        var wall = scale > 0f ? 1f / scale : 1f;

        guard.Lock();
        Host.Wait(1.9f * wall);
        Assert.True(guard.IsLocked());
        Host.Wait(0.2f * wall);

        Assert.Equal(staysLocked, guard.IsLocked());
    }
}
