namespace Ombrelis.Config;

/// <summary>
/// Every table of the game, as client and server share them. Each public static table field is a slot (see
/// <see cref="SlotAttribute"/>); <see cref="Instance"/> fills them. The game reaches them through its registry, the
/// scene object <c>GameConfigManager</c>, which owns this set (<c>GameConfigManager.configHero</c>); the server,
/// which has no scenes, reads them here. A load may replace a slot's table, so nobody keeps one.
/// </summary>
public sealed partial class ConfigTables
{
    public const string CONF_PATH_SHARE = "Configs/Share/";
    public const string CONF_PATH_CLIENT_ONLY = "Configs/ClientOnly/";

    /// <summary>Tables that only the server reads; the client never loads this folder.</summary>
    public const string CONF_PATH_SERVER_ONLY = "_AppGame/Editor/ConfigServerOnly/";

    static readonly List<(IDVConfigDataTable Table, string Path)> listLoadConfigLocal = [];
    static readonly Queue<ConfigText> listLoadConfigTextAsset = [];
    static IReadOnlyList<ConfigSlot>? slots;
    static bool loadConfig = true;

    public static ConfigTables Instance { get; set; } = new();

    /// <summary>The table slots, in declaration order.</summary>
    public static IReadOnlyList<ConfigSlot> listFieldInfos => slots ??= ConfigSlot.FindAll();

    /// <summary>Every dropped row and failed load of the tables now in the slots.</summary>
    public static IEnumerable<ConfigProblem> Problems =>
        listFieldInfos
            .Select(slot => slot.Table)
            .Concat(configEngraveHeroes.listHero.Values)
            .SelectMany(table => table.Problems);

    public ConfigSource Source
    {
        get => field ??= new(ContentFolder.Root);
        set;
    }

    /// <summary>
    /// Held by whatever changes a table in place, and by the server for each of its transactions: a server that
    /// serves on a thread of its own reads the tables that the client in the same process loads. A table that the
    /// server changes is a new one put in its slot, so the client reads the tables without it.
    /// </summary>
    public static Lock Gate { get; } = new();

    /// <summary>Reads the files from the shipped content and the game's data folder.</summary>
    public void ReadFrom(string dataFolder) => Source = new(ContentFolder.Root, dataFolder);

    /// <summary>
    /// Loads the files once per process: in the game from the creation step of the registry's first scene object, in
    /// a server or tool that has none from its first ask.
    /// </summary>
    public void EnsureLoaded()
    {
        // A load under way on another thread holds the gate until every table is in.
        lock (Gate)
        {
            if (loadConfig)
                LoadAllConfigLocal();
        }
    }

    /// <summary>
    /// Reads every file into its slot's own table, one after another in the order of the load list, so that a
    /// table's rebuild may read the tables before it. A load appends rows: the slots hold the empty tables they were
    /// made with, and only a bundle replaces them; the slots with no file stay empty until one does.
    /// </summary>
    public void LoadAllConfigLocal()
    {
        lock (Gate)
        {
            loadConfig = false;
            foreach (var file in LoadList)
            {
                if (file == EngraveFolder)
                    LoadConfigEngraveHeros(CONF_PATH_SHARE + EngraveFolder);
                else
                    Fill(listFieldInfos.First(slot => slot.FileName == file));
            }
        }
    }

    /// <summary>For tools and tests that change tables: every slot gets a new, empty table and the files again.</summary>
    public void ReloadAllConfigLocal()
    {
        lock (Gate)
        {
            foreach (var slot in listFieldInfos)
                slot.Table = slot.NewTable();
            configEngraveHeroes = new();
            LoadAllConfigLocal();
        }
    }

    static void Fill(ConfigSlot slot)
    {
        if (slot.Path is { } path)
            slot.Table.LoadFromAssetPath(path, useAppDataPath: true);
    }
}
