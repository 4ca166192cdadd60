/*
 * Drives the table registry through its two ways of filling tables: the local load, which reads
 * files through Instance.Source in a fixed order, and downloaded texts, which swap the table of
 * the slot their name stands for. The registry's tables and settings are static, so a test that
 * watches them first notes which table objects are in force and then compares by identity. A
 * source or task runner has to be set before the load that is to use it. Downloaded tables that do
 * not apply at once wait in a queue, which LoadQueued empties one table per call.
 */
using static Ombrelis.Config.ConfigTables;

namespace Ombrelis.Tests.Config;

public class RegistryTests : ReplacesTables
{
    /// <summary>
    /// The text has one line, which the loader takes as the header, so the table made from it has
    /// no rows. These tests look only at which table was replaced, not at what is in it.
    /// </summary>
    static ConfigText Empty(string name) => new(name, "header");

    [Fact]
    public void EveryShippedTableLoadsWithoutAProblem()
    {
        // Both checks below depend on this full reload: Problems shows what it met on the way.
        Instance.ReloadAllConfigLocal();
        // The problems are turned into strings so that a failing assertion prints the table, line
        // and message of each one.
        Assert.Empty(Problems.Select(problem => $"{problem.Table}:{problem.Line} {problem.Message}"));
        // Of the 207 slots in the registry, 202 have a path, which leaves five that the local load
        // has no file for.
        Assert.Equal(202, listFieldInfos.Count(slot => slot.Path is not null));
    }

    [Fact]
    public void TheTablesThatNoFileFillsStayEmptyUntilTheConfigsBundleBringsThem()
    {
        Instance.ReloadAllConfigLocal();
        Assert.Empty(ConfigTables.ConfigExchangeItemLunar.Records);
        Assert.Empty(ConfigTables.ConfigLunarBossReward.Records);
        Assert.Empty(ConfigTables.ConfigLoginPackOffer.Records);
        // Counts cannot be negative, so a sum of zero shows that both tables are empty.
        Assert.Equal(0, configBuffClass.Records.Count + configBuffRace.Records.Count);

        Instance.LoadConfigByTextAssets(ConfigsBundle.Tables(Instance.Source));
        // Each call applies at most one waiting table, so one call per bundle file is enough to
        // empty the queue, even though some tables are applied at once and never wait in it.
        for (var frame = 0; frame < ConfigsBundle.Files.Count; frame++)
            Instance.LoadQueued();

        // The full name picks the table class, as ConfigTables has a member of the same name.
        // Reading the file into a separate table gives the expected row count without fixing a
        // number here.
        Ombrelis.Config.ConfigLoginPackOffer shipped = new();
        shipped.LoadFromAssetPath(CONF_PATH_SHARE + "ConfigLoginPackOffer", useAppDataPath: false);
        Assert.Equal(shipped.Records.Count, ConfigTables.ConfigLoginPackOffer.Records.Count);
        Assert.NotEmpty(ConfigTables.ConfigExchangeItemLunar.Records);
        Assert.NotEmpty(ConfigTables.ConfigLunarBossReward.Records);
    }

    [Fact]
    public void TheLocalLoadFillsTheTablesThatTheSlotsWereMadeWith()
    {
        // Fresh, empty tables make sure that the rows found at the end came from this load and not
        // from an earlier one.
        foreach (var slot in listFieldInfos)
            slot.Table = slot.NewTable();
        configEngraveHeroes = new();
        // Keeps the table object of each slot, so that the check after the load can tell filling
        // in place from putting in a new object.
        Dictionary<ConfigSlot, IDVConfigDataTable> made = listFieldInfos.ToDictionary(slot => slot, slot => slot.Table);
        var trees = configEngraveHeroes;

        Instance.LoadAllConfigLocal();

        // The load must fill the objects already in the slots: code that took a reference to a
        // table before the load then sees its rows too.
        Assert.All(listFieldInfos, slot => Assert.Same(made[slot], slot.Table));
        Assert.Same(trees, configEngraveHeroes);
        Assert.NotEmpty(configHero.Records);
        Assert.NotEmpty(configEngraveHeroes.listHero);
    }

    [Fact]
    public void TheRegistryHasASlotForEveryTableItNamesAndNoOther()
    {
        // Adding or removing a slot changes this count, and a slot with a path also changes the
        // 202 expected by the load test above.
        Assert.Equal(207, listFieldInfos.Count);
        string[] serverOnly = ["ConfigChatPhrase", "ConfigEventWishBoxReward", "configGearUltimateTier3RandomBonus"];
        Assert.DoesNotContain(listFieldInfos, slot => serverOnly.Contains(slot.Name));
    }

    /// <summary>Reads the shipped files, noting the order in which they are asked for.</summary>
    sealed class NotedSource() : ConfigSource(ContentFolder.Root)
    {
        public List<string> Paths { get; } = [];

        /// <summary>
        /// The path is noted before the read, so the list follows the order of the requests, even
        /// for a read that fails.
        /// </summary>
        public override string Read(string path, bool useAppDataPath)
        {
            Paths.Add(path);
            return base.Read(path, useAppDataPath);
        }
    }

    [Fact]
    public void TheLocalLoadReadsTheFilesOneAfterAnotherInTheOrderOfTheLoadList()
    {
        NotedSource source = new();
        // The source must be in place before the reload, or the paths would not be noted.
        Instance.Source = source;

        Instance.ReloadAllConfigLocal();

        var read = source.Paths;
        Assert.Equal(
            [
                CONF_PATH_SHARE + "ConfigCampaignChapter",
                CONF_PATH_SHARE + "ConfigCampaignChapter_Hard",
                CONF_PATH_SHARE + "ConfigArena",
                CONF_PATH_SHARE + "ConfigHero",
            ],
            read.Take(4)
        );
        // IndexOf gives the first position, so a path that is read twice counts from its first
        // reading.
        int At(string path) => read.IndexOf(path);
        Assert.True(At(CONF_PATH_CLIENT_ONLY + "ConfigIdleChestStage") < At(CONF_PATH_SHARE + "ConfigEvent"));
        Assert.True(
            At(CONF_PATH_SHARE + "ConfigEventLunarNewYearReward") < At(CONF_PATH_CLIENT_ONLY + "ConfigBadNickname")
        );
        Assert.True(At(CONF_PATH_SHARE + "ConfigGachaIAP") < At(CONF_PATH_SHARE + "ConfigGachaIAPReward"));
        // The supporters' tree table is declared after the warriors' but read before it.
        Assert.True(
            At(CONF_PATH_SHARE + "ConfigElderTreeSupporterStat") < At(CONF_PATH_SHARE + "ConfigElderTreeWarriorStat")
        );
        // The engrave trees at their place in the list; the list is all that is read.
        var engraved = read.FindIndex(path =>
            path.StartsWith(CONF_PATH_SHARE + "ConfigEngrave/", StringComparison.Ordinal)
        );
        // The first engrave file comes directly after the lunar new year rewards, with no other
        // table read between them.
        Assert.Equal(At(CONF_PATH_SHARE + "ConfigEventLunarNewYearReward") + 1, engraved);
        Assert.Equal(CONF_PATH_CLIENT_ONLY + "ConfigBannerPortrait", read[^1]);
        Assert.DoesNotContain(CONF_PATH_SHARE + "ConfigExchangeItemLunar", read);
    }

    [Fact]
    public void ALoadFromAPathIsWholeWhenItReturnsAndLeavesItsTaskOneStepMoreForTheRegistryToRun()
    {
        List<IEnumerator<bool>> tasks = [];
        // The runner only collects the tasks, so nothing advances them but the MoveNext call
        // below.
        Instance.LoadTaskRunner = tasks.Add;
        ConfigTower towers = new();

        towers.LoadFromAssetPath(CONF_PATH_SHARE + "ConfigTower", useAppDataPath: true);

        Assert.True(towers.isLoaded);
        Assert.NotEmpty(towers.Records);
        // One task was handed over, and its next step runs to the end without yielding: MoveNext
        // returns false at once, and the table stays loaded.
        Assert.False(Assert.Single(tasks).MoveNext());
        Assert.True(towers.isLoaded);
    }

    [Fact]
    public void TheDataFolderOverridesTheShippedFileAndAMissingFileIsAProblem()
    {
        var data = Directory.CreateTempSubdirectory();
        // The override has no file extension. Its header names one column while its row has two
        // cells, yet "new" lands in tip, because cells are bound by position and not by header
        // name.
        File.WriteAllText(
            Path.Combine(data.CreateSubdirectory(CONF_PATH_CLIENT_ONLY).FullName, "ConfigTip"),
            "id\n9\tnew"
        );
        Instance.Source = new(ContentFolder.Root, data.FullName);
        Instance.ReloadAllConfigLocal();
        var missing = new ConfigTip();
        missing.LoadFromAssetPath("Configs/Nowhere", useAppDataPath: true);
        // The rows are in memory by now, so the folder can go before the assertions, and a failing
        // one leaves no files behind.
        data.Delete(recursive: true);

        Assert.Equal("new", Assert.Single(configTip.Records).tip);
        // A file that cannot be found throws nothing: the table stays unloaded and reports a
        // single problem.
        Assert.False(missing.isLoaded);
        Assert.Single(missing.Problems);
    }

    /// <summary>
    /// A pair gives a downloaded name and the slot it must replace, or null where no slot may
    /// change. The slot's name can differ by more than case: ConfigExchangeItemSingle stands for
    /// ConfigExchangeItemTreasureHunter.
    /// </summary>
    [Theory]
    [InlineData("ConfigHero", "configHero")]
    [InlineData("ConfigBoss", "configBoss")]
    [InlineData("ConfigTower", "configTower")]
    [InlineData("ConfigTowerElf", "configTowerElf")]
    [InlineData("ConfigClanBossItemRate", "configClanBossItemRateKOL")]
    [InlineData("ConfigExchangeItemSingle", "ConfigExchangeItemTreasureHunter")]
    [InlineData("ConfigExchangeItemLunar", "ConfigExchangeItemLunar")]
    [InlineData("ConfigCustomItemBundle", "ConfigCustomItemBundleBiWeekly")]
    [InlineData("ConfigClanRealmCommonData", "ConfigClanRealmLeaderboard")]
    [InlineData("ConfigCampaignChapter", "configCampaignChapter")]
    [InlineData("ConfigColosseumQuest", "ConfigColosseumQuestDaily")]
    [InlineData("ConfigEffect", "configEffect")]
    [InlineData("ConfigBossEffect", "configBossEffect")]
    [InlineData("ConfigArenaReward", "configArenaReward")]
    [InlineData("ConfigElderTreeKnightStat", "ConfigElderTreeKnightStat")]
    [InlineData("ConfigElderTreeLevel", "ConfigElderTreeLevel")]
    [InlineData("ConfigElderTreeClassLevel", "ConfigElderTreeClassLevel")]
    [InlineData("ConfigSummonBonusT2", "configSummonBonusT2")]
    [InlineData("ConfigCustomItemBundleMonthly", "ConfigCustomItemBundleMonthly")]
    [InlineData("ConfigClanStore", null)]
    [InlineData("ConfigGachaIAP", null)]
    [InlineData("ConfigBadWords", null)]
    [InlineData("ConfigCustomItemBundleWeekly", null)]
    [InlineData("ConfigTowerNaga", null)]
    [InlineData("ConfigArenaSevenReward", null)]
    [InlineData("ConfigNagaBossReward", null)]
    [InlineData("ConfigHeroRecord", null)]
    public void ADownloadedTableReplacesTheSlotThatItsNameStandsFor(string asset, string? expected)
    {
        var before = listFieldInfos.ToDictionary(slot => slot, slot => slot.Table);
        Instance.LoadConfigByTextAssets(Empty(asset));
        // SingleOrDefault throws if two slots changed, so this also proves that the download
        // replaced no second table. No LoadQueued call is needed for a table sent alone.
        Assert.Equal(expected, listFieldInfos.SingleOrDefault(slot => slot.Table != before[slot])?.Name);
    }

    [Fact]
    public void AnEngraveFileThatFailsIsLoggedAndTheOthersLoad()
    {
        var root = Directory.CreateTempSubdirectory();
        var folder = root.CreateSubdirectory("Configs/Share/ConfigEngrave").FullName;
        // The keys of listHero are lower case, so hero_Ava and hero_ava claim the same key and one
        // of them must fail. This needs a file system that tells the two names apart.
        foreach (var name in new[] { "hero_Ava", "hero_ava", "hero_Bo" })
            File.WriteAllText(Path.Combine(folder, name + ".tsv"), "header");
        using var log = new Ombrelis.Tests.Net.NetLog();
        Instance.Source = new(root.FullName);

        configEngraveHeroes = new();
        LoadConfigEngraveHeros("Configs/Share/ConfigEngrave");
        var trees = configEngraveHeroes;
        root.Delete(recursive: true);

        Assert.Equal(["hero_ava", "hero_bo"], trees.listHero.Keys.Order());
        Assert.Contains(log.Lines, line => line.StartsWith("Load engrave hero_ava failed"));
    }

    sealed class BrokenTable : DVConfigDataTable<ConfigTipRecord>
    {
        /// <summary>
        /// Throws out of the call itself, not from a later step of a load task, and so reaches the
        /// registry's handling of immediate loads.
        /// </summary>
        public override void LoadFromAssetPath(string path, bool useAppDataPath) =>
            throw new InvalidDataException("torn");
    }

    [Fact]
    public void ALocalLoadThatFailsAtOnceIsLoggedAndGoesNoFurther()
    {
        using var log = new Ombrelis.Tests.Net.NetLog();
        // The exception must not leave this call: it ends as a log line that carries the path.
        Instance.AddLoadConfigLocal(new BrokenTable(), CONF_PATH_CLIENT_ONLY + "ConfigTip", immediately: true);

        Assert.Contains(log.Lines, line => line.StartsWith("Load config Configs/ClientOnly/ConfigTip failed"));
    }

    [Fact]
    public void EventTablesApplyAtOnceAndTheRestOnePerFrame()
    {
        var (events, gear, tips) = (configEvent, configGear, configTip);
        (bool, bool, bool) Replaced() => (events != configEvent, gear != configGear, tips != configTip);

        // ConfigEvent is given last but is replaced first, within the call. The other two wait and
        // follow in the order given, gear and then tip.
        Instance.LoadConfigByTextAssets([Empty("ConfigGear"), Empty("ConfigTip"), Empty("ConfigEvent")]);
        Assert.Equal((true, false, false), Replaced());
        Instance.LoadQueued();
        Assert.Equal((true, true, false), Replaced());
        Instance.LoadQueued();
        Assert.Equal((true, true, true), Replaced());
    }

    [Theory]
    [InlineData("1.0", true, true)]
    [InlineData("1.0", false, false)]
    [InlineData("0.9", true, false)]
    public void TitleDataAppliesOnlyWhenActiveForThisVersion(string version, bool active, bool applies)
    {
        var before = configEvent.Records;
        // Title data is a list of entries, each with a version, an active flag and table texts.
        // The table text is itself JSON inside a string, here a list with no rows.
        var json = Json.Write(
            new[]
            {
                new
                {
                    version,
                    active,
                    configEvent = "[]",
                },
            }
        );
        Assert.Equal(applies, Instance.TryLoadConfigsFromJson(json, "1.0"));
        // Even an empty list gives the table a new Records object when it is applied, so comparing
        // the objects shows whether the entry took effect.
        Assert.Equal(applies, before != configEvent.Records);
    }
}
