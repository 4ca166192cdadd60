using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

/// <summary>
/// Lets the runner fight in this process what the server queues, in this world's scene, and takes it away again:
/// whatever the steps do after it needs the scene, which is why only a restart can follow such a step.
/// </summary>
static class RunnerHere
{
    // A battle lasts 93 s at most; the runner's start and its fetches take a few more.
    const float Patience = 200f;

    /// <param name="queue">Has the server queue the fight; it may refuse by throwing.</param>
    /// <param name="fought">Whether the fight is over.</param>
    /// <param name="neverEnded">What fails the step when it is not over in time.</param>
    public static void Fight(HeadlessHost host, ServerHost server, Action queue, Func<bool> fought, string neverEnded)
    {
        var runners = EmbeddedServer.Runners;
        runners.Current = new InProcessRunner(server.Access.Network);
        try
        {
            queue();
            if (!host.StepUntil(fought, Patience))
                throw new DevException(neverEnded);
        }
        finally
        {
            // The runner that has reported would quit by itself a while later; the next fight needs the scene.
            ServerBattle.Settings.Quit();
            runners.Current = null;
            ServerBattle.Settings = new();
        }
    }
}

/// <summary>
/// A step that has the runner fight, in this process, a battle of the newest player to sign in; the runner fights in
/// this world's scene, so only a restart can follow.
/// </summary>
/// <param name="purpose">What the step does, for the help.</param>
abstract class NewestPlayersFightStep(string purpose) : Step
{
    public override (string, string) Usage => ("", purpose + " Only a restart can follow.");

    protected override Action<Playthrough> Read(Words words) =>
        play =>
        {
            var server = EmbeddedServer.Host;
            Fight(
                play,
                server,
                server.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.")
            );
        };

    protected abstract void Fight(Playthrough play, ServerHost server, string id);
}
