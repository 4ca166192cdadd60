namespace Ombrelis.Config;

// Tables that arrive after start-up: from a downloaded bundle, or from the backend's title data.
public sealed partial class ConfigTables
{
    /// <summary>The bundle names that are no table class: the slot that each fills, and the class of its table.</summary>
    static readonly (string Asset, string Slot, Type Class)[] listConfigImplicit =
    [
        .. Implicit<ConfigTower>(
            ("ConfigTowerBeast", nameof(configTowerBeast)),
            ("ConfigTowerElf", nameof(configTowerElf)),
            ("ConfigTowerGoblin", nameof(configTowerGoblin)),
            ("ConfigTowerHuman", nameof(configTowerHuman)),
            ("ConfigTowerUndead", nameof(configTowerUndead)),
            ("ConfigTowerGod", nameof(configTowerGod)),
            ("ConfigTowerNaga", "configTowerNaga"),
            ("ConfigTowerDemon", nameof(configTowerDemon))
        ),
        .. Implicit<ConfigClanBossItemRate>(
            ("ConfigClanBossItemRateKOL", nameof(configClanBossItemRateKOL)),
            ("ConfigClanBossItemRateQOD", nameof(configClanBossItemRateQOD))
        ),
        .. Implicit<ConfigHero>(("ConfigBoss", nameof(configBoss))),
        .. Implicit<ConfigEffect>(("ConfigBossEffect", nameof(configBossEffect))),
        .. Implicit<ConfigExchangeItemSingle>(
            ("ConfigExchangeItemTreasureHunter", nameof(ConfigExchangeItemTreasureHunter)),
            ("ConfigExchangeItemHalloween", nameof(ConfigExchangeItemHalloween)),
            ("ConfigExchangeItemLunar", nameof(ConfigExchangeItemLunar)),
            ("ConfigExchangeItemPrestige", nameof(ConfigExchangeItemPrestige))
        ),
        .. Implicit<ConfigSummonBonus>(("ConfigSummonBonusT2", nameof(configSummonBonusT2))),
        .. Implicit<ConfigCustomItemBundle>(
            ("ConfigCustomItemBundleWeekly", "ConfigCustomItemBundleWeekly"),
            ("ConfigCustomItemBundleMonthly", nameof(ConfigCustomItemBundleMonthly)),
            ("ConfigCustomItemBundleEvent", nameof(ConfigCustomItemBundleEvent))
        ),
        .. Implicit<ConfigElderTreeLevel>(
            ("ConfigElderTreeLevel", nameof(ConfigElderTreeLevel)),
            ("ConfigElderTreeClassLevel", nameof(ConfigElderTreeClassLevel))
        ),
        .. Implicit<ConfigElderTreeStat>(
            ("ConfigElderTreeStat", nameof(ConfigElderTreeStat)),
            ("ConfigElderTreeAssassinStat", nameof(ConfigElderTreeAssassinStat)),
            ("ConfigElderTreeRangerStat", nameof(ConfigElderTreeRangerStat)),
            ("ConfigElderTreeWarriorStat", nameof(ConfigElderTreeWarriorStat)),
            ("ConfigElderTreeSupporterStat", nameof(ConfigElderTreeSupporterStat)),
            ("ConfigElderTreeMageStat", nameof(ConfigElderTreeMageStat)),
            ("ConfigElderTreeKnightStat", nameof(ConfigElderTreeKnightStat))
        ),
    ];

    static IEnumerable<(string Asset, string Slot, Type Class)> Implicit<TTable>(
        params (string Asset, string Slot)[] entries
    )
        where TTable : IDVConfigDataTable => entries.Select(entry => (entry.Asset, entry.Slot, typeof(TTable)));

    /// <summary>
    /// Runs the rest of a table's load task over frames on the registry's scene object, which sets it; a server has
    /// none, and its loads end with their first step.
    /// </summary>
    public Action<IEnumerator<bool>>? LoadTaskRunner { get; set; }

    internal void StartLoadTask(IEnumerator<bool> task) => LoadTaskRunner?.Invoke(task);

    /// <param name="immediately">The registry's setting: load at once rather than queue for the frames.</param>
    public void AddLoadConfigLocal(IDVConfigDataTable conf, string path, bool immediately)
    {
        try
        {
            if (immediately)
                lock (Gate)
                    conf.LoadFromAssetPath(path, useAppDataPath: true);
            else
                listLoadConfigLocal.Add((conf, path));
        }
        catch (Exception problem)
        {
            SharedLog.Error($"Load config {path} failed", problem);
        }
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

    /// <summary>One frame's share of the queued loads, or all of the bundle's at once. The client calls it every frame.</summary>
    public void LoadQueued(bool immediately = false)
    {
        if (!immediately && listLoadConfigLocal is [var (table, path), ..])
        {
            listLoadConfigLocal.RemoveAt(0);
            lock (Gate)
                table.LoadFromAssetPath(path, useAppDataPath: true);
        }
        while (listLoadConfigTextAsset.TryDequeue(out var asset))
        {
            LoadConfigByTextAssets(asset);
            if (!immediately)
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

    /// <summary>
    /// The class that the asset's name stands for, and the slot that its table fills: the first slot of a class named
    /// so, else the slot that the implicit list names. A slot of none drops the table.
    /// </summary>
    static (Type? Type, ConfigSlot? Slot) Resolve(string assetName)
    {
        var type = Array.Find(
            typeof(ConfigTables).Assembly.GetExportedTypes(),
            type => type.FullName == "Ombrelis.Config." + assetName || type.FullName == "Share.Configs." + assetName
        );
        if (type is not null)
            return (type, listFieldInfos.FirstOrDefault(slot => slot.TableType == type));
        if (Array.Find(listConfigImplicit, entry => entry.Asset == assetName) is not { Asset: not null } named)
            return (null, null);
        return (named.Class, listFieldInfos.FirstOrDefault(slot => slot.Name == named.Slot));
    }
}
