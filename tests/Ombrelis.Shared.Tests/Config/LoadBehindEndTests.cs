using static Ombrelis.Config.GameConfigManager;

namespace Ombrelis.Tests.Config;

[CollectionDefinition(nameof(LoadBehindEndTests), DisableParallelization = true)]
public sealed class LoadBehindEndCollection;

/// <summary>
/// When the load behind the launch is over, as it ends or fails, and what a reload after a failed one serves. A
/// failed load throws for the readers of the kinds it failed on: no other test runs meanwhile.
/// </summary>
[Collection(nameof(LoadBehindEndTests))]
public class LoadBehindEndTests : ReplacesTables
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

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

    public static TheoryData<string> Broken => [nameof(configHero), nameof(configTowerElf)];

    [Theory]
    [MemberData(nameof(Broken))]
    public async Task AReloadAfterAFailedLoadBehindTheLaunchServesEveryTable(string broken)
    {
        var slot = listFieldInfos.Single(slot => slot.Name == broken);
        var load = LoadBehind(other =>
        {
            if (other.TableType == slot.TableType)
                throw new InvalidDataException("A broken table.");
            Fill(other);
        });
        await Assert.ThrowsAnyAsync<Exception>(() => load.All.WaitAsync(Patience));
        Assert.False(IsLoadingBehind);
        Assert.ThrowsAny<Exception>(() => slot.Table);

        Instance.LoadAllConfigLocal();
        Assert.True(slot.Report.Count > 0);
        Instance.EnsureAllLoaded();
        Assert.DoesNotContain(listFieldInfos, each => each.Path is not null && each.Report.Count == 0 && Shipped(each));
    }

    // The slots whose file holds rows: a few ship empty.
    static bool Shipped(ConfigSlot slot)
    {
        var table = slot.NewTable();
        table.LoadFromAssetPath(slot.Path!, useAppDataPath: true);
        return ((IConfigTableReport)table).Count > 0;
    }
}
