using System.Collections.Concurrent;
using System.Reflection;
using static Ombrelis.Config.GameConfigManager;

namespace Ombrelis.Tests.Config;

/// <summary>
/// Behind the launch, the first screen's tables load first and the rest after them; a table read before it is in is
/// waited for, so that no reader holds an empty or a half-loaded one.
/// </summary>
public class LoadBehindLaunchTests : ReplacesTables
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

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
            // A snapshot: the rest's loads go on adding to the bag, which a spread counts before it copies.
            Assert.Empty(first.Except([.. filled.ToArray(), nameof(configEngraveHeroes)]));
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

    [Fact]
    public async Task AnEnsureThatWaitedOnTheGateWhileTheLoadBehindStartedStillWaitsForTheFirstScreen()
    {
        // As at a launch whose server asks for the tables as the window starts the load behind it.
        static void Set(string name, object? value) =>
            typeof(GameConfigManager)
                .GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!
                .SetValue(null, value);
        using ManualResetEventSlim heldBack = new();
        LoadBehindLaunch load;
        Task ensure;
        Gate.Enter();
        try
        {
            Set("loaded", false);
            Set("loadConfig", true);
            Set("loadingBehind", null);
            ensure = Task.Run(() => Instance.EnsureLoaded());
            Thread.Sleep(200);
            load = LoadBehind(slot =>
            {
                if (slot.TableType == typeof(ConfigQuest))
                    heldBack.Wait(Patience);
                Fill(slot);
            });
        }
        finally
        {
            Gate.Exit();
        }
        try
        {
            await Task.Delay(200);
            Assert.False(ensure.IsCompleted);
            heldBack.Set();
            await ensure.WaitAsync(Patience);
            Assert.True(load.FirstScreen.IsCompletedSuccessfully);
        }
        finally
        {
            heldBack.Set();
            await load.All.WaitAsync(Patience);
        }
    }
}
