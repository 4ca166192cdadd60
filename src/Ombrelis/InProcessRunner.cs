using System.Globalization;
using Ombrelis.Battle;
using Ombrelis.Engine;
using Ombrelis.Model;
using Ombrelis.Server;
using Share.NetworkV2;

namespace Ombrelis;

/// <summary>
/// Fights each job in this process's world, one at a time, as the runner's own process would: same scene, command
/// line, keys and frames, over <paramref name="network"/>. For tests and tools, whose clock may be virtual.
/// </summary>
public sealed class InProcessRunner(INetwork network) : IRunnerLauncher
{
    // The runner keeps its settings and itself in statics.
    public int MostAtOnce => 1;

    public IRunnerProcess Start(RunnerLaunch launch)
    {
        var environment = launch.Environment;
        Job job = new();
        ServerBattle.Settings = new()
        {
            Arguments = ["ombrelis", .. launch.ToolArguments],
            ConnectKey = environment[RunnerEnvironment.Key],
            ReconnectKey = environment[RunnerEnvironment.ReconnectKey],
            Secret = environment[RunnerEnvironment.Secret],
            FirstPort = int.Parse(environment[RunnerEnvironment.ToolPort], CultureInfo.InvariantCulture),
            Seed = long.Parse(environment[RunnerEnvironment.Seed], CultureInfo.InvariantCulture),
            FieldedAs = RunnerSettings.ModeOf(environment.GetValueOrDefault(RunnerEnvironment.FieldedAs)),
            WoundsOf = RunnerSettings.ModeOf(environment.GetValueOrDefault(RunnerEnvironment.WoundsOf)),
            Wounds = RunnerSettings.WoundsOfJson(environment.GetValueOrDefault(RunnerEnvironment.Wounds)),
            DefenceFacedOnly = environment.GetValueOrDefault(RunnerEnvironment.DefenceFacedOnly) == "1",
            Network = network,
            Quit = job.Dispose,
            Log = _ => { },
        };
        var mode = RunnerKind.ModeOf(launch.Kind);
        Scenes.Register(ServerScene.For(mode), () => job.Root = ServerScene.Build(mode).SceneObject.Parent);
        Scenes.Load(ServerScene.For(mode));
        return job;
    }

    sealed class Job : IRunnerProcess
    {
        public SceneObject? Root { get; set; }

        public bool HasExited { get; private set; }

        public void Dispose()
        {
            if (HasExited)
                return;
            HasExited = true;
            // As a battle is left: the timed systems forget its units, which stand outside the scene's objects.
            if (GameManager.instance.OrNull() is { } battle)
            {
                // As no mode's, so that no mode's screen opens (a war attack is fought in the war's mode).
                battle.gameMode = GameMode.NONE;
                battle.ResetGame(false);
                battle.heroesManager.ClearAll();
            }
            Root.OrNull()?.Destroy();
            Root = null;
        }
    }
}
