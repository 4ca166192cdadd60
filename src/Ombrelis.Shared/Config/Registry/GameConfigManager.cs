using System.Runtime.CompilerServices;

namespace Ombrelis.Config;

/// <summary>
/// Every table of the game. Each public static table property is a slot (see <see cref="SlotAttribute"/>), read as
/// <c>GameConfigManager.configHero</c>; <see cref="Instance"/> fills them. A load may replace a slot's table, so
/// nobody keeps one. While the tables load behind the launch, a slot read before its table is in waits for it.
/// </summary>
public sealed partial class GameConfigManager
{
    public const string CONF_PATH_SHARE = "Configs/Share/";
    public const string CONF_PATH_CLIENT_ONLY = "Configs/ClientOnly/";

    static bool loadConfig = true;
    static volatile bool loaded;
    static volatile LoadBehindLaunch? loadingBehind;

    /// <summary>False only while the tables load behind the launch: a slot is then read through its own check.</summary>
    static volatile bool settled = true;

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

    /// <summary>
    /// Whether the tables are loading behind the launch: from <see cref="LoadBehind"/> until all are in, or it fails.
    /// </summary>
    public static bool IsLoadingBehind => loadingBehind is { } load && !load.All.IsCompleted;

    /// <summary>
    /// Reads the files from the shipped content and the game's data folder, unless the tables are loading behind
    /// the launch: those go on reading from the source that the launch gave them.
    /// </summary>
    public void ReadFrom(string dataFolder)
    {
        if (!IsLoadingBehind)
            Source = new(ContentFolder.Root, dataFolder);
    }

    /// <summary>
    /// Loads the files once per process, whether the client or the server asks first. Behind a launch, it waits for
    /// the first screen's tables only: the rest go on loading, and a read of one waits for it.
    /// </summary>
    public void EnsureLoaded()
    {
        if (loaded)
            return;
        if (loadingBehind is { } behind)
            behind.FirstScreen.GetAwaiter().GetResult();
        else
            LoadOnce();
    }

    /// <summary>Waits until every table is in, behind the launch or not.</summary>
    public void EnsureAllLoaded()
    {
        EnsureLoaded();
        loadingBehind?.All.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Starts loading the files on the threads of the pool, for a launch that has its window to open meanwhile: the
    /// first screen's tables first (<see cref="FirstScreen"/>), which the first <see cref="EnsureLoaded"/> waits for
    /// and throws what they threw, and then the rest.
    /// </summary>
    public void LoadBehind()
    {
        if (loadingBehind is not null || !loadConfig)
            return;
        lock (Gate)
        {
            if (loadingBehind is null && loadConfig)
                LoadBehind(Fill);
        }
    }

    /// <summary>
    /// Starts a load behind the launch that fills each slot with <paramref name="fill"/>, over the tables now in
    /// the slots, which stay readable until their own kind is in.
    /// </summary>
    internal static LoadBehindLaunch LoadBehind(Action<ConfigSlot> fill)
    {
        // Not while the slots reload: a reload holds the gate throughout, and waits for this load to end.
        using var _ = Gate.EnterScope();
        loadConfig = false;
        LoadBehindLaunch load = new(listFieldInfos, FirstScreen, fill, nameof(configEngraveHeroes), ReadEngraveTrees);
        loadingBehind = load;
        settled = false;
        load.Start(() =>
        {
            loaded = true;
            settled = true;
        });
        return load;
    }

    void LoadOnce()
    {
        lock (Gate)
        {
            if (loadConfig)
                LoadAllConfigLocal();
        }
        // A load behind the launch that began while this waited for the gate has only started: wait as a read after it.
        loadingBehind?.FirstScreen.GetAwaiter().GetResult();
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
            // A load behind the launch ends first, so that none of its tables lands after these; it takes no lock.
            // Whatever it failed on, this load reads again.
            loadingBehind?.All.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            loadConfig = false;
            HashSet<ConfigSlot> started = [];
            if (sideBySide)
            {
                var alone = listFieldInfos.Where(slot => slot.After.Length == 0).ToArray();
                Parallel.ForEach(
                    alone.GroupBy(slot => slot.TableType),
                    kind =>
                    {
                        foreach (var slot in ConfigSlot.InLoadOrder(kind))
                            Fill(slot);
                    }
                );
                started.UnionWith(alone);
            }
            foreach (var slot in ConfigSlot.InLoadOrder(listFieldInfos))
                Load(slot, started);
            ReadEngraveTrees();
            // Every slot holds a table of this load: none is read through the load behind the launch, which might
            // still throw what it threw.
            loadingBehind = null;
            settled = true;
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

    /// <summary>Reads the slot's file into a new table, and only then puts the whole table in the slot.</summary>
    internal static void Fill(ConfigSlot slot)
    {
        var table = slot.NewTable();
        if (slot.Path is { } path)
            table.LoadFromAssetPath(path, useAppDataPath: true);
        slot.Publish(table);
    }

    // Past the slot's check, as the slots' own tables are put in: the load behind the launch does this for the slot.
    static void ReadEngraveTrees() => engraveHeroes = LoadConfigEngraveHeros(CONF_PATH_SHARE + "ConfigEngrave");

    /// <summary>
    /// The slot's table, once it is whole. While the tables load behind the launch, a table not yet in is waited
    /// for, or read at once on this thread when no other has begun it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ref T Slot<T>(ref T table, [CallerMemberName] string name = "")
    {
        if (!settled)
            loadingBehind?.Await(name);
        return ref table;
    }
}
