namespace Ombrelis.Server.Tests;

/// <summary>A server that serves on a thread of its own, as the game's window runs it: its owner never polls it.</summary>
public sealed class OwnThreadTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ombrelis-").FullName;

    ServerHost NewHost() => new(new(folder) { Residents = 0, Port = 0 });

    [Fact]
    public void AnswersWithoutTheOwnerPollingAndKeepsWhatItCommittedOverAStop()
    {
        string playerId;
        using (var host = NewHost())
        {
            host.RunOnOwnThread();
            using ScriptedClient client = new(host.Access, pump: () => { });
            client.SignIn("guest");
            Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
            Assert.Equal("here", client.Api.Ask(new TestRequest("here")).msg);
            playerId = client.PlayerId;

            // The owner's thread would race the loop's.
            Assert.Throws<InvalidOperationException>(() => host.PlayerIds);
        }

        using var again = NewHost();
        again.Start();
        Assert.Equal([playerId], again.PlayerIds);
    }

    [Fact]
    public async Task AStartThatFailsIsReportedFromItsThread()
    {
        using var holder = NewHost();
        holder.Start();
        // The second host asks for the ports that the first holds.
        using ServerHost second = new(new(folder) { Residents = 0, Port = holder.Ports.Http });
        TaskCompletionSource<Exception> failed = new();
        second.Failed += failure => failed.TrySetResult(failure);

        second.RunOnOwnThread();

        var failure = await failed.Task.WaitAsync(TimeSpan.FromMinutes(2));
        Assert.IsAssignableFrom<IOException>(failure);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
