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
