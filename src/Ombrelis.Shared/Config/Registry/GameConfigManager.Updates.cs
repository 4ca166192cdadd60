namespace Ombrelis.Config;

// Tables that arrive after start-up: from a downloaded bundle, or from the backend's title data.
public sealed partial class GameConfigManager
{
    /// <summary>The bundle names that are no table class, and that replace the slot loaded from the same name.</summary>
    static readonly HashSet<string> listConfigImplicit =
    [
        "ConfigTowerBeast",
        "ConfigTowerElf",
        "ConfigTowerGoblin",
        "ConfigTowerHuman",
        "ConfigTowerUndead",
        "ConfigTowerGod",
        "ConfigTowerNaga",
        "ConfigTowerDemon",
        "ConfigClanBossItemRateKOL",
        "ConfigClanBossItemRateQOD",
        "ConfigBoss",
        "ConfigBossEffect",
        "ConfigExchangeItemTreasureHunter",
        "ConfigExchangeItemHalloween",
        "ConfigExchangeItemLunar",
        "ConfigExchangeItemPrestige",
        "ConfigSummonBonusT2",
        "ConfigCustomItemBundleWeekly",
        "ConfigCustomItemBundleMonthly",
        "ConfigCustomItemBundleEvent",
        "ConfigElderTreeClassLevel",
        "ConfigElderTreeAssassinStat",
        "ConfigElderTreeRangerStat",
        "ConfigElderTreeWarriorStat",
        "ConfigElderTreeSupporterStat",
        "ConfigElderTreeMageStat",
        "ConfigElderTreeKnightStat",
    ];

    readonly List<(IDVConfigDataTable Table, string Path)> listLoadConfigLocal = [];
    readonly Queue<ConfigText> listLoadConfigTextAsset = [];

    /// <summary>Whether queued loads are done all at once instead of one per frame.</summary>
    public bool loadConfigImmediately { get; set; }

    public void AddLoadConfigLocal(IDVConfigDataTable conf, string path)
    {
        if (loadConfigImmediately)
            lock (Gate)
                conf.LoadFromAssetPath(path, useAppDataPath: true);
        else
            listLoadConfigLocal.Add((conf, path));
    }

    /// <summary>Takes a bundle's tables. The first screen needs events and campaign at once; the rest are queued.</summary>
    public void LoadConfigByTextAssets(IEnumerable<ConfigText> assets)
    {
        foreach (var asset in assets)
        {
            if (listLoadConfigLocal.FindIndex(load => load.Path.Contains(asset.Name)) is >= 0 and var superseded)
                listLoadConfigLocal.RemoveAt(superseded);
            if (asset.Name.Contains("ConfigEvent") || asset.Name.Contains("ConfigCampaign"))
                LoadConfigByTextAssets(asset);
            else
                listLoadConfigTextAsset.Enqueue(asset);
        }
    }

    /// <summary>Puts a new table in the slot that the asset's name stands for. An unknown name is ignored.</summary>
    public void LoadConfigByTextAssets(ConfigText asset)
    {
        var (type, slot) = Resolve(asset.Name);
        if (type is null)
            return;
        if (!type.IsAssignableTo(typeof(IDVConfigDataTable)) || type.IsAbstract)
        {
            SharedLog.Error($"Load textasset {asset.Name} failed: it is not a table.");
            return;
        }

        // Behind the gate: a table's index may be kept in statics that the new table rebuilds.
        lock (Gate)
        {
            var table = (IDVConfigDataTable)Activator.CreateInstance(type)!;
            table.LoadFromTextAsset(asset);
            slot?.Table = table;
        }
    }

    /// <summary>One frame's share of the queued loads. The client calls it every frame.</summary>
    public void LoadQueued()
    {
        if (!loadConfigImmediately && listLoadConfigLocal is [var (table, path), ..])
        {
            listLoadConfigLocal.RemoveAt(0);
            lock (Gate)
                table.LoadFromAssetPath(path, useAppDataPath: true);
        }
        while (listLoadConfigTextAsset.TryDequeue(out var asset))
        {
            LoadConfigByTextAssets(asset);
            if (!loadConfigImmediately)
                break;
        }
    }

    /// <summary>
    /// Replaces the event rows from the title data's active entry for this version. False when there is none; the
    /// client then tries again later.
    /// </summary>
    public bool TryLoadConfigsFromJson(string? json, string appVersion)
    {
        if (
            PackedCell.List<TitleConfig>(json).Find(entry => entry.active && entry.version == appVersion)
            is not { } config
        )
            return false;
        if (config.configEvent is { } events)
            lock (Gate)
                configEvent.LoadFromJson(events);
        return true;
    }

    static (Type? Type, ConfigSlot? Slot) Resolve(string assetName)
    {
        if (listConfigImplicit.Contains(assetName))
        {
            var named = listFieldInfos.FirstOrDefault(slot => slot.FileName == assetName);
            return (named?.TableType, named);
        }
        var type = Array.Find(
            typeof(GameConfigManager).Assembly.GetExportedTypes(),
            type => type.FullName == "Ombrelis.Config." + assetName || type.FullName == "Share.Configs." + assetName
        );
        return (type, listFieldInfos.FirstOrDefault(slot => slot.TableType == type));
    }
}
