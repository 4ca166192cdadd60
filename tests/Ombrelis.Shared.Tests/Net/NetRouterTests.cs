/*
 * Drives a NetRouter without a network: Send issues a request with callbacks that note their names
 * in calls, and Receive hands the router a frame as if it had arrived. The tests then compare
 * calls and the captured log lines with what should have happened, in order. Time comes from a
 * fake clock, so the one-second hold on a command passes without waiting. Both header classes must
 * be registered before any frame is read, which the constructor does.
 */
using Microsoft.Extensions.Time.Testing;
using NetworkV2;

namespace Ombrelis.Tests.Net;

public sealed class NetRouterTests : IDisposable
{
    readonly NetLog log = new();
    readonly FakeTimeProvider clock = new();
    readonly NetPlayer player = new("me", null, "token");
    readonly NetRouter<NetPlayer> router;
    readonly List<string> calls = [];

    public NetRouterTests()
    {
        router = new("test", clock);
        router.RegisterHeader(() => new RequestHeader());
        router.RegisterHeader(() => new ResponseHeader());
    }

    public void Dispose() => log.Dispose();

    /// <summary>
    /// The first frame uses up the waiting callbacks. The same frame again finds nobody waiting and
    /// no subscriber, so it ends as one warning in the log and not as a second success.
    /// </summary>
    [Fact]
    public void AnAnswerReachesItsCallbacksOnce()
    {
        var answer = Wire.Frame(new TestResponse(Send()) { msg = "pong" });
        Receive(answer);
        Receive(answer);
        Assert.Equal(["response pong", "success", "finally"], calls);
        Assert.Equal(
            "[Warning] Not implement handler of response: router=test NetType=RESPONSE, command=1000000",
            log.Lines.Single()
        );
    }

    /// <summary>
    /// Without the response header's class, the leading hash is unknown and nothing behind it can
    /// be read. That is why the log shows net type and command 0, and the waiting callback is not
    /// run.
    /// </summary>
    [Fact]
    public void AnAnswerWhoseHeaderClassIsNotRegisteredReadsAsAnUnhandledMessage()
    {
        NetRouter<NetPlayer> requestsOnly = new("requests", clock);
        requestsOnly.RegisterHeader(() => new RequestHeader());
        var request = new TestRequest("ping");
        requestsOnly.SendRequest<TestResponse>(player, request, onSuccess: (_, _) => calls.Add("success"));

        var read = requestsOnly.ReadPacket(new FrameReader(Wire.Frame(new TestResponse(request))), player);

        Assert.False(read);
        Assert.Empty(calls);
        Assert.Equal(
            "[Error] Not implement handler of request-message: router=requests NetType=0, command=0",
            log.Lines.Single()
        );
    }

    /// <summary>
    /// The refusal has an empty body, so it reads as a TestResponse whose msg is null, noted as
    /// "response " with nothing behind it. The code 75 comes from the header.
    /// </summary>
    [Fact]
    public void ARefusalReadsAsTheAwaitedType()
    {
        Receive(Wire.Frame(new CommonErrorResponse(Send(), 75)));
        Assert.Equal(["response ", "error 75", "finally"], calls);
    }

    /// <summary>
    /// The bodies are, in turn, c1, a byte MessagePack never uses; nil; a length of 2147483647 with
    /// one byte behind it; and nothing at all. An answer sent as a success is reported as a network
    /// error, whereas a code already in the header, 75, is kept.
    /// </summary>
    [Theory]
    [InlineData(0, "01000000 c1", NetAPIErrorCode.INTERNAL_NETWORK_ERROR)]
    [InlineData(0, "01000000 c0", NetAPIErrorCode.INTERNAL_NETWORK_ERROR)]
    [InlineData(0, "ffffff7f 90", NetAPIErrorCode.INTERNAL_NETWORK_ERROR)]
    [InlineData(75, "", 75)]
    public void AnUnreadableAnswerEndsAsAnError(int sentError, string body, int reported)
    {
        // A response header is 24 bytes long: eight of hash and four integers of four bytes.
        // Cutting there leaves the body to each case.
        var header = Wire.Frame(new CommonErrorResponse(Send(), sentError))[..24];
        Receive([.. header, .. Wire.Hex(body)]);
        Assert.Equal(["no response", $"error {reported}", "finally"], calls);
    }

    /// <summary>
    /// Here the error callback gets a record and not null: its members are empty and its header
    /// carries the network error, so a handler may read it.
    /// </summary>
    [Fact]
    public void AnUnreadableAnswerOfARecordReadThroughItsConstructorIsHandedOnEmpty()
    {
        var request = new MemberSyncDataMatchLegionWarRequest();
        MemberSyncDataMatchLegionWarResponse? handed = null;
        router.SendRequest<MemberSyncDataMatchLegionWarResponse>(
            player,
            request,
            onError: (response, _) => handed = response
        );

        var header = Wire.Frame(new CommonErrorResponse(request, 0))[..24];
        Receive([.. header, .. Wire.Hex("01000000 c1")]);

        Assert.NotNull(handed);
        Assert.Equal(
            (NetAPIErrorCode.INTERNAL_NETWORK_ERROR, null, null),
            (((ResponseHeader)handed.Header).Error, handed.myLegionWarData, handed.opponentData)
        );
    }

    /// <summary>
    /// After the throw, the response callback runs a second time with null, and neither the error
    /// nor the final callback follows. Cleanup placed in the final callback is not reached this
    /// way.
    /// </summary>
    [Fact]
    public void ACallbackThatThrowsEndsTheWait()
    {
        var request = Send(onSuccess: () => throw new InvalidOperationException());
        Receive(Wire.Frame(new TestResponse(request) { msg = "pong" }));
        Assert.Equal(["response pong", "no response"], calls);
    }

    [Fact]
    public void ACommandIsRefusedUntilItIsAnsweredOrASecondPasses()
    {
        var first = Send();
        clock.Advance(TimeSpan.FromSeconds(0.9));
        // A refused request is never numbered, so its id stays 0. The tests here use that to tell
        // a refused send from an accepted one.
        Assert.Equal(0, Send().Header.RequestId);
        Assert.Equal(["refused 25"], calls);

        Receive(Wire.Frame(new TestResponse(first)));
        Assert.NotEqual(0, Send().Header.RequestId);
        // The request sent just before gets no answer. A full second alone frees the command.
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.NotEqual(0, Send().Header.RequestId);
    }

    // A closed connection frees its commands for the next one, and leaves the waiting handlers where they are.
    [Fact]
    public void ReleasingTheCommandsKeepsTheAnswersAwaited()
    {
        var before = Send();
        router.ReleaseCommands();
        Assert.NotEqual(0, Send().Header.RequestId);

        Receive(Wire.Frame(new TestResponse(before) { msg = "late" }));
        Assert.Equal(["response late", "success", "finally"], calls);
    }

    /// <summary>
    /// Passing just onResponse does not make the router wait for this answer. The frame goes to the
    /// command's subscriber, and the callback stays silent.
    /// </summary>
    [Fact]
    public void WithoutCallbacksTheAnswerIsAMessageOfItsCommand()
    {
        var request = new TestRequest("ping");
        router.Subscribe<TestResponse>(NetAPICommand.TEST_REQUEST, (_, _) => calls.Add("pushed"));
        router.SendRequest<TestResponse>(player, request, onResponse: (_, _) => calls.Add("response"));
        Receive(Wire.Frame(new TestResponse(request)));
        Assert.Equal(["pushed"], calls);
    }

    [Fact]
    public void UnknownAndTruncatedFramesAreLoggedAndDropped()
    {
        var answer = Wire.Frame(new TestResponse(Send()));
        // One byte in front shifts the hash, so the header is unknown. The next frame stops after
        // 15 bytes, one short of the end of the command, and its exception is logged instead of
        // reaching the caller.
        Receive([0, .. answer]);
        Receive(answer[..15]);
        Assert.Empty(calls);
        Assert.Collection(
            log.Lines,
            line =>
                Assert.Equal(
                    "[Error] Not implement handler of request-message: router=test NetType=0, command=0",
                    line
                ),
            line => Assert.Contains(nameof(InvalidDataException), line)
        );
    }

    /// <summary>
    /// Hands back the request so that a test can answer it or look at its id. A test may replace
    /// the success callback, for example with one that throws.
    /// </summary>
    TestRequest Send(Action? onSuccess = null)
    {
        var request = new TestRequest("ping");
        onSuccess ??= () => calls.Add("success");
        router.SendRequest<TestResponse>(
            player,
            request,
            (response, _) => calls.Add(response is null ? "no response" : $"response {response.msg}"),
            (_, _) => onSuccess(),
            (_, error) => calls.Add($"error {error}"),
            (_, _) => calls.Add("finally"),
            error => calls.Add($"refused {error}")
        );
        return request;
    }

    void Receive(byte[] frame) => router.ReadAllPackets(new FrameReader(frame), player);
}
