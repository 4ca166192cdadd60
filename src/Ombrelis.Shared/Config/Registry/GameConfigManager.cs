namespace Ombrelis.Config;

/// <summary>
/// Every table of the game. Each public static table field is a slot (see <see cref="SlotAttribute"/>), read as
/// <c>GameConfigManager.configHero</c>; <see cref="Instance"/> fills them. A load may replace a slot's table, so
/// nobody keeps one.
/// </summary>
public sealed partial class GameConfigManager
{
    public const string CONF_PATH_SHARE = "Configs/Share/";
    public const string CONF_PATH_CLIENT_ONLY = "Configs/ClientOnly/";

    static bool loadConfig = true;
    static volatile bool loaded;
    static Task? loadingBehind;

    public static GameConfigManager Instance { get; set; } = new();
    public static IReadOnlyList<ConfigSlot> listFieldInfos => field ??= ConfigSlot.FindAll();

    /// <summary>The switches of the title data, which whoever signs the player in puts here.</summary>
    public static CustomConfigFromServer CustomConfigFromServer { get; set; } = new();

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

    /// <summary>Whether <see cref="LoadBehind"/> has started, so that the files come from the source it had.</summary>
    public static bool IsLoadingBehind => loadingBehind is not null;

    /// <summary>Loads the files once per process, whether the client or the server asks first.</summary>
    public void EnsureLoaded()
    {
        if (loaded)
            return;
        if (loadingBehind is { } behind)
            behind.GetAwaiter().GetResult();
        else
            LoadOnce();
    }

    /// <summary>
    /// Starts loading the files on a thread of the pool, for a launch that has its window to open meanwhile; the
    /// first <see cref="EnsureLoaded"/> then waits for it, and throws what it threw.
    /// </summary>
    public void LoadBehind() => loadingBehind ??= Task.Run(LoadOnce);

    void LoadOnce()
    {
        lock (Gate)
        {
            if (loadConfig)
                LoadAllConfigLocal();
        }
    }

    /// <summary>
    /// Gives every slot a new table, read from its file. The slots of one kind of table load in turn, as a kind may
    /// keep what its last table read; the kinds load side by side, and a slot that reads others while it rebuilds
    /// (<see cref="SlotAttribute.After"/>) loads once they all have.
    /// </summary>
    public void LoadAllConfigLocal() => LoadAllConfigLocal(sideBySide: true);

    /// <summary>As <see cref="LoadAllConfigLocal()"/>, or every slot in turn on this thread.</summary>
    public void LoadAllConfigLocal(bool sideBySide)
    {
        lock (Gate)
        {
            loadConfig = false;
            HashSet<ConfigSlot> started = [];
            if (sideBySide)
            {
                var alone = listFieldInfos.Where(slot => slot.After.Length == 0).ToArray();
                Parallel.ForEach(
                    alone.GroupBy(slot => slot.TableType),
                    kind =>
                    {
                        foreach (var slot in kind)
                            Fill(slot);
                    }
                );
                started.UnionWith(alone);
            }
            foreach (var slot in listFieldInfos)
                Load(slot, started);
            configEngraveHeroes = new();
            LoadConfigEngraveHeros(CONF_PATH_SHARE + "ConfigEngrave");
            loaded = true;
        }
    }

    static void Load(ConfigSlot slot, HashSet<ConfigSlot> started)
    {
        if (!started.Add(slot))
            return;
        foreach (var name in slot.After)
            Load(listFieldInfos.First(other => other.Name == name), started);
        Fill(slot);
    }

    internal static void Fill(ConfigSlot slot)
    {
        slot.Table = slot.NewTable();
        if (slot.Path is { } path)
            slot.Table.LoadFromAssetPath(path, useAppDataPath: true);
    }
}
