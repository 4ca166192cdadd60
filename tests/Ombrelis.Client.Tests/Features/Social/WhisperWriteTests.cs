/*
 * Stands in for the HTTP transport itself: each call is noted in sent and left unanswered until
 * the test completes its entry in waiting. The constructor installs it for the process, and the
 * end of the host's world removes it.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The whisper store's writes to the player's data, answered however the backend pleases.</summary>
public sealed class WhisperWriteTests : ClientTest, IHttpTransport
{
    readonly List<HttpCall> sent = [];
    readonly List<TaskCompletionSource<HttpReply>> waiting = [];

    public WhisperWriteTests()
    {
        ServerAccess.Current = new(this, Network: null!, "");
        Web.Current.SessionTicket = "ticket";
        Host.World.Ended += () => ServerAccess.Current = null;
    }

    [Theory]
    [InlineData(200)]
    [InlineData(400)]
    public void AWriteIsLetGoWhateverItsAnswer(int status)
    {
        ClientWhisperManager.UpdateLockedByGuest("b1", "Oswin", 8, 0, doLock: true);
        object answer = status == 200 ? new { } : new PlayFabError { Error = PlayFabErrorCode.ServiceUnavailable };

        waiting[^1].SetResult(HttpReply.OfJson(answer, status));
        Host.Step(3);

        // One call after three steps means that neither answer brings a second write, and the 400
        // raises no error.
        Assert.Single(sent);
        Assert.Empty(Host.TakeErrors());
    }

    Task<HttpReply> IHttpTransport.SendAsync(HttpCall call)
    {
        sent.Add(call);
        waiting.Add(new());
        return waiting[^1].Task;
    }
}
