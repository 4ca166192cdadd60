namespace Ombrelis.Dev;

/// <summary>A headless world with the game's content in it and an empty data folder that is thrown away after.</summary>
static class Sandbox
{
    /// <summary>Its server seeds that many residents, a few each frame, from the first frame on.</summary>
    public static void Run(Action<HeadlessHost> work, int residents = Server.ServerOptions.DefaultResidents)
    {
        using TemporaryFolder data = new();
        using HeadlessHost host = new();
        Game.Install(data.Path);
        EmbeddedServer.StartInMemory(data.Path, residents: residents);
        ReceiveConfigsBundle();
        work(host);
    }

    /// <summary>
    /// The tables that the loading scene downloads in the "configs" bundle, taken at once: most runs here open their
    /// screens without passing through it.
    /// </summary>
    static void ReceiveConfigsBundle()
    {
        var registry = ConfigTables.Instance;
        registry.LoadConfigByTextAssets(ConfigsBundle.Tables(registry.Source));
        foreach (var _ in ConfigsBundle.Files)
            registry.LoadQueued();
    }

    /// <summary>Runs <paramref name="work"/> with the host's logged errors left to the caller to count, not failing it.</summary>
    public static void ExpectingErrors(this HeadlessHost host, Action work)
    {
        var expected = host.ExpectsErrors;
        host.ExpectsErrors = true;
        try
        {
            work();
        }
        finally
        {
            host.ExpectsErrors = expected;
        }
    }
}

sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ombrelis-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
