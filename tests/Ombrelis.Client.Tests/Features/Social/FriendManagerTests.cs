/*
 * Covers PFFriendManager from pulling the friend list to reporting its size, removing, blocking
 * and searching. The pull tests act as the HTTP transport themselves, so a request hangs until the
 * test answers it and answers can arrive in a chosen order. The other two classes connect first,
 * register replies on the fake servers and call Settle before checking results. The manager's
 * state is static and outlives a test, so the pull tests clear it before they start.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The friend list as pulls leave it, whatever order and fate their answers have.</summary>
public sealed class FriendPullTests : ClientTest, IHttpTransport
{
    /// <summary>
    /// One entry per call sent, in sending order: the index is the pull's number for Answer, and
    /// the count shows whether a pull sent anything at all.
    /// </summary>
    readonly List<TaskCompletionSource<HttpReply>> waiting = [];

    /// <summary>
    /// Order matters little here, but all of it must precede the first pull: the transport has to
    /// be in place, a ticket present, and whatever list an earlier test left in the static manager
    /// forgotten.
    /// </summary>
    public FriendPullTests()
    {
        ServerAccess.Current = new(this, Network: null!, "");
        Web.Current.SessionTicket = "ticket";
        // ServerAccess.Current is static, so it is reset when the world ends; otherwise it would
        // keep pointing at this finished test's transport.
        Host.World.Ended += () => ServerAccess.Current = null;
        PFFriendManager.ClearAll();
    }

    [Fact]
    public void AfterAFailedPullOnlyAForcedOneReadsAgain()
    {
        Host.ExpectsErrors = true;
        PFFriendManager.PullFriendInfos(force: false, showLoading: false, null);
        Answer(0, new PlayFabError { Error = PlayFabErrorCode.ServiceUnavailable });
        Assert.Contains(Host.TakeErrors(), error => error.Contains("Can not load friend infos"));

        // An unforced pull after a failure returns false and sends nothing, so one call is still
        // all there is.
        Assert.False(PFFriendManager.PullFriendInfos(force: false, showLoading: false, null));
        Assert.Single(waiting);
        PFFriendManager.PullFriendInfos(force: true, showLoading: false, null);
        Assert.Equal(2, waiting.Count);
        Answer(1, ListOf("A"));
        Assert.Single(PFFriendManager.GetFriendList());
        // With a list loaded, the unforced pull returns true and again sends nothing: the count
        // stays at the 2 calls made by the first and the forced pull.
        Assert.True(PFFriendManager.PullFriendInfos(force: false, showLoading: false, null));
        Assert.Equal(2, waiting.Count);
    }

    [Fact]
    public void APullBeforeASignInIsAPullThatFailed()
    {
        Web.Current.SessionTicket = null;
        // Raised so that the check below proves the failed pull lowers it, not that it was low all
        // along.
        PFFriendManager.NeedPullFriendList = true;
        Host.ExpectsErrors = true;

        Assert.False(PFFriendManager.PullFriendInfos(force: false, showLoading: false, null));
        // Nothing is answered here: without a ticket the failure has to surface by itself within
        // these steps.
        Host.Step(3);

        Assert.Contains(Host.TakeErrors(), error => error.Contains("Can not load friend infos"));
        Assert.False(PFFriendManager.NeedPullFriendList);
        Assert.Null(PFFriendManager.FriendInfos);
    }

    // Two pulls in flight: each answer replaces the list, tells the bus and completes, so the last to arrive wins.
    [Theory]
    [InlineData(new[] { 1, 0 }, "OLD")]
    [InlineData(new[] { 0, 1 }, "NEW")]
    public void TheLastAnswerToArriveWins(int[] order, string kept)
    {
        var (completed, told) = (0, 0);
        MessageBus.Subscribe(MessageType.OnDownloadFriendCompleted, () => told++, immediate: true);
        PFFriendManager.PullFriendInfos(force: true, showLoading: false, () => completed++);
        PFFriendManager.PullFriendInfos(force: true, showLoading: false, () => completed++);

        // For { 1, 0 } the second pull is answered first with NEW, then the first with OLD, so OLD
        // stays although it was asked for earlier.
        foreach (var pull in order)
            Answer(pull, ListOf(pull == 0 ? "OLD" : "NEW"));

        // Both counters must be 2: the overtaken pull still completes and still tells the bus.
        Assert.Equal((kept, 2, 2), (PFFriendManager.GetFriendList().Single().FriendPlayFabId, completed, told));
    }

    // A clear forgets the list and the download mark alone: a pull already on its way still fills the list.
    [Fact]
    public void APullAnsweredAfterAClearFillsTheList()
    {
        PFFriendManager.PullFriendInfos(force: true, showLoading: false, null);
        PFFriendManager.ClearAll();

        Answer(0, ListOf("A"));

        Assert.Equal(["A"], PFFriendManager.GetFriendList().Select(friend => friend.FriendPlayFabId));
    }

    static GetFriendsListResult ListOf(params string[] ids) =>
        new() { Friends = [.. ids.Select(id => new FriendInfo { FriendPlayFabId = id, Tags = ["FRIEND"] })] };

    /// <summary>
    /// Completes the pull with that index, as status 400 for an error and 200 otherwise, then steps
    /// the host so the manager has handled the reply before the test goes on. A pull can be
    /// answered only once, since SetResult throws on a second call.
    /// </summary>
    void Answer(int pull, object answer)
    {
        waiting[pull].SetResult(HttpReply.OfJson(answer, answer is PlayFabError ? 400 : 200));
        Host.Step(3);
    }

    /// <summary>
    /// Hands back a task that stays open until Answer completes it; what the call contains is not
    /// looked at.
    /// </summary>
    Task<HttpReply> IHttpTransport.SendAsync(HttpCall call)
    {
        waiting.Add(new());
        return waiting[^1].Task;
    }
}

/// <summary>
/// Checks that the number reported to the server covers friends, answers to requests and blocked
/// players alike: 3 + 2 + 1 = 6.
/// </summary>
public sealed class FriendCountTests : ConnectedTest
{
    [Fact]
    public void TheReportedCountIsOfEveryEntryWhateverItsTag()
    {
        // Collects every request, so comparing with [6] also proves that just one was sent.
        List<int> reported = [];
        Api.On<FriendUpdateFriendNumRequest>(request =>
        {
            reported.Add(request.friendNum);
            return new FriendUpdateFriendNumResponse(request);
        });
        Connect();
        // Puts the list straight into the manager, with no pull involved.
        PFFriendManager.Hold([
            Entry("F1", "FRIEND"),
            Entry("F2", "FRIEND"),
            Entry("F3", "FRIEND"),
            Entry("R1", "RESPONSE"),
            Entry("R2", "RESPONSE"),
            Entry("B1", "BLOCKED"),
        ]);

        PFFriendManager.UpdateFriendNumToServer(null);
        Settle();

        Assert.Equal([6], reported);
    }

    static FriendInfo Entry(string id, string tag) => new() { FriendPlayFabId = id, Tags = [tag] };
}

/// <summary>What another player's card and the friend search leave behind when the servers refuse.</summary>
public sealed class FriendCardTests : ConnectedTest
{
    public FriendCardTests() => Connect();

    [Theory]
    [InlineData(0)]
    [InlineData(NetAPIErrorCode.NOT_A_FRIEND)]
    public void RemovingAFriendRedrawsTheListsWhateverTheServerAnswers(int answer)
    {
        // An answer of 0 stands for success; any other value comes back as an error response with
        // that code, which the callback must receive unchanged.
        Api.On<FriendRemoveRequest>(request =>
            answer == 0 ? new FriendRemoveResponse(request) : new CommonErrorResponse(request, answer)
        );
        var redrawn = 0;
        MessageBus.Subscribe(MessageType.OnDownloadFriendCompleted, () => redrawn++, immediate: true);
        // Starts as null so that a callback that never ran cannot pass for the answer 0.
        int? answered = null;

        PFFriendManager.DeleteFriend("F1", 1, error => answered = error);
        Settle();

        Assert.Equal(answer, answered);
        Assert.Equal(1, redrawn);
    }

    // The block's lines go to the network's debug writer, as every line of the friend operations.
    [Theory]
    [InlineData(true, "NET: RequestBlockFriend...", "NET: RequestBlockFriend SUCCESS")]
    [InlineData(false, "NET: RequestUnBlockFriend...", "NET: RequestUnBlockFriend SUCCESS")]
    public void ABlocksLinesGoToTheNetworksDebugWriter(bool block, string sending, string done)
    {
        Api.On<FriendBlockRequest>(request => new FriendBlockResponse(request));
        Api.On<FriendUnBlockRequest>(request => new FriendUnBlockResponse(request));
        NetLines lines = new();
        // The logger is shared by the whole process, so the installed one is restored in the
        // finally block whatever happens.
        var installed = Debugger.Logger;
        Debugger.Logger = lines;
        try
        {
            if (block)
                PFFriendManager.RequestBlockFriend("F1", null);
            else
                PFFriendManager.RequestUnBlockFriend("F1", null);
            Settle();
        }
        finally
        {
            Debugger.Logger = installed;
        }

        // The filter drops other lines the network writes meanwhile; the two that remain must come
        // in this order, sending before success.
        Assert.Equal(
            [sending, done],
            lines.Written.Where(line => line.StartsWith("NET: Request", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Keeps only the raw text of each line, without level or arguments, so the expected strings
    /// are compared unformatted.
    /// </summary>
    sealed class NetLines : Share.NetworkV2.Utils.ILogger
    {
        public List<string> Written { get; } = [];

        public void WriteNet(DebuggerLevel level, string text, object?[] args) => Written.Add(text);
    }

    [Theory]
    [InlineData(PlayFabErrorCode.AccountNotFound)]
    [InlineData(PlayFabErrorCode.ServiceUnavailable)]
    public void EveryFailedLookUpOfASearchGoesToTheErrorLog(PlayFabErrorCode failure)
    {
        Host.ExpectsErrors = true;
        Backend.On(BackendRoutes.GetAccountInfo, _ => new PlayFabError { Error = failure, ErrorMessage = "no" });
        // Empties the log of anything connecting left there, so the count below belongs to the
        // search alone.
        Host.TakeErrors();
        // Starts as a real object, so the null check passes only if the callback ran and delivered
        // null.
        PlayerProfileModel? found = new();

        PFFriendManager.SearchFriend("Tamsin", profile => found = profile);
        Settle();

        Assert.Null(found);
        // One search makes two look-ups, and the second is made even when the first fails for a
        // reason other than an unknown account. Each failure is logged, hence 2 and 2.
        Assert.Equal(2, Backend.Received(BackendRoutes.GetAccountInfo).Count);
        Assert.Equal(2, Host.TakeErrors().Count(error => error == "GetAccountInfo: no"));
    }

    // A search without a callback still runs both name look-ups and simply tells nobody.
    [Fact]
    public void ASearchWithoutACallbackRunsToItsEnd()
    {
        Host.ExpectsErrors = true;
        Backend.On(
            BackendRoutes.GetAccountInfo,
            _ => new PlayFabError { Error = PlayFabErrorCode.AccountNotFound, ErrorMessage = "no" }
        );
        Host.TakeErrors();

        PFFriendManager.SearchFriend("Tamsin", null);
        Settle();

        Assert.Equal(2, Backend.Received(BackendRoutes.GetAccountInfo).Count);
        Assert.All(Host.TakeErrors(), error => Assert.Equal("GetAccountInfo: no", error));
    }
}
