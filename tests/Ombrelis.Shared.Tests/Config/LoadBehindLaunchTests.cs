using System.Collections.Concurrent;
using static Ombrelis.Config.GameConfigManager;

namespace Ombrelis.Tests.Config;

/// <summary>
/// Behind the launch, the first screen's tables load first and the rest after them; a table read before it is in is
/// waited for, so that no reader holds an empty or a half-loaded one.
/// </summary>
public class LoadBehindLaunchTests : ReplacesTables
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task TheFirstScreensTablesAreInBeforeTheRestAndAReaderOfALateOneWaitsForItWhole()
    {
        using ManualResetEventSlim heldBack = new();
        ConcurrentBag<string> filled = [];
        var load = LoadBehind(slot =>
        {
            if (slot.TableType == typeof(ConfigTower))
                heldBack.Wait(Patience);
            Fill(slot);
            filled.Add(slot.Name);
        });
        try
        {
            var first = load.FirstScreenSlots.ToHashSet();
            Assert.Contains(nameof(configHero), first);
            Assert.Contains(nameof(configCampaignChapter), first);
            Assert.DoesNotContain(nameof(configTowerElf), first);

            await load.FirstScreen.WaitAsync(Patience);
            Assert.Empty(first.Except([.. filled, nameof(configEngraveHeroes)]));
            Assert.False(load.All.IsCompleted);
            Assert.DoesNotContain(nameof(configTowerElf), filled);

            // The pool may have begun the towers or not: either way the reader waits until the whole table is in.
            var reader = Task.Run(() => configTowerElf);
            await Task.Delay(200);
            Assert.False(reader.IsCompleted);
            heldBack.Set();
            var read = await reader.WaitAsync(Patience);
            ConfigTower inTurn = new();
            inTurn.LoadFromAssetPath(CONF_PATH_SHARE + "ConfigTowerElf", useAppDataPath: true);
            Assert.True(inTurn.Count > 0);
            Assert.Equal(inTurn.ConvertToJson(), read.ConvertToJson());
        }
        finally
        {
            heldBack.Set();
            await load.All.WaitAsync(Patience);
        }
    }

    [Fact]
    public async Task AKindThatKeepsWhatItReadInStaticsLoadsWithTheFirstScreen()
    {
        // Their static members read the statics without passing through a slot.
        Assert.True(LoadBehindLaunch.KeepsItsOwn(typeof(ConfigQuest)));
        Assert.True(LoadBehindLaunch.KeepsItsOwn(typeof(ConfigRuneItem)));
        Assert.False(LoadBehindLaunch.KeepsItsOwn(typeof(ConfigTower)));
        Assert.False(LoadBehindLaunch.KeepsItsOwn(typeof(ConfigBounty)));
        var load = LoadBehind(Fill);
        await load.All.WaitAsync(Patience);
        var first = load.FirstScreenSlots.ToHashSet();
        Assert.Empty(
            listFieldInfos
                .Where(slot => LoadBehindLaunch.KeepsItsOwn(slot.TableType) && !first.Contains(slot.Name))
                .Select(slot => slot.Name)
        );
    }
}
