using static Ombrelis.Config.GameConfigManager;

namespace Ombrelis.Tests.Config;

[CollectionDefinition(nameof(LoadBehindEndTests), DisableParallelization = true)]
public sealed class LoadBehindEndCollection;

/// <summary>When the load behind the launch is over. No other test runs meanwhile.</summary>
[Collection(nameof(LoadBehindEndTests))]
public class LoadBehindEndTests : ReplacesTables
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task TheLaunchsSourceIsKeptOnlyWhileTheTablesLoadBehindIt()
    {
        var folder = Directory.CreateTempSubdirectory("ombrelis-tables-").FullName;
        try
        {
            await File.WriteAllTextAsync(Path.Combine(folder, "Probe.tsv"), "in the data folder");
            using ManualResetEventSlim heldBack = new();
            var launched = Instance.Source;
            var load = LoadBehind(slot =>
            {
                if (slot.TableType == typeof(ConfigTower))
                    heldBack.Wait(Patience);
                Fill(slot);
            });
            try
            {
                await load.FirstScreen.WaitAsync(Patience);
                Assert.True(IsLoadingBehind);
                // As the client's loader does as it starts: the files still to load come from the launch's source.
                Instance.ReadFrom(folder);
                Assert.Same(launched, Instance.Source);
            }
            finally
            {
                heldBack.Set();
                await load.All.WaitAsync(Patience);
            }

            Assert.False(IsLoadingBehind);
            Instance.ReadFrom(folder);
            Assert.Equal("in the data folder", Instance.Source.Read("Probe", useAppDataPath: true));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
