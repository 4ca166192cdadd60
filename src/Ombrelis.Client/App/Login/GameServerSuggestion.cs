/*
 * Reads the server list from the backend's title data and picks servers from it. The JSON arrives
 * either through Import, with data already fetched, or through Load, which asks the backend and
 * raises OnLoadDataCompleted; both end in ParseData, which fills Servers and allServers.
 * FindServersInfo and FindAllServers choose from those two, and answer with an empty list or null
 * until a list is loaded, which IsLoadedData tells.
 */
using System.Globalization;

namespace Ombrelis.App;

/// <summary>
/// The member names are data: they are compared as text with the continentCode of the entries, so
/// renaming one stops its servers from matching.
/// </summary>
public enum UserContinentCode
{
    Asia,
    Africa,
    North_America,
    South_America,
    Europe,
}

/// <summary>
/// The list of servers, as the backend's title data gives it, and the choice among them. It sits on the login's API
/// service, and lasts as long as that does.
/// </summary>
public sealed class GameServerSuggestion : ManualSingletonMono<GameServerSuggestion>
{
    public const string TITLE_DATA_KEY_DEV = "RELEASE_SERVERS_DEV_V2";
    public const string TITLE_DATA_KEY_LOCAL = ServerAccess.ServerListKey;
    public const string TITLE_DATA_KEY_REAL = "RELEASE_SERVERS_LIVE_MOBILE";

    readonly List<TitleServerInfo> listServers = [];

    public event Action? OnLoadDataCompleted;

    /// <summary>
    /// The arms are tried in order. LIVE puts the app version into the key, so each version has its
    /// own list; DEV falls through to the last arm whatever its environment.
    /// </summary>
    public static string TitleDataKey =>
        NetApiConfig.Instance switch
        {
            { serverType: NetApiConfig.ServerType.LIVE } => "RELEASE_SERVERS_LIVE_MOBILE_" + AppInfo.Version,
            { serverType: NetApiConfig.ServerType.LOCAL } => TITLE_DATA_KEY_LOCAL,
            { serverType: not NetApiConfig.ServerType.DEV, serverEnv: NetApiConfig.ServerEnvironment.REAL } =>
                TITLE_DATA_KEY_REAL,
            _ => TITLE_DATA_KEY_DEV,
        };

    public TitleDataServers? Servers { get; private set; }

    /// <summary>Every address of this build, paired with every logical server.</summary>
    public List<TitleDataServer> allServers { get; private set; } = [];

    public List<TitleDataGlobalAccelServer> globalAcceleratorServers { get; } = [];

    IEnumerable<TitleDataServer> OwnEntries =>
        Servers?.Servers?.Where(entry => entry.version == NetApiConfig.Instance.buildVersion) ?? [];

    public bool IsLoadedData() => Servers is not null;

    public bool IsRequireUpdateVersion() => Servers is { requireUpdateVersion: true };

    public bool IsLockAds() => Servers is { lockAds: true };

    public int GetNewUserServer() => Servers?.suggest ?? 0;

    public string GetGlobalMaintenanceContent() => Servers?.globalMaintenanceContent ?? "";

    public void Clear() => Servers = null;

    /// <summary>
    /// Raises no event: when the key is absent or the data is null nothing changes, and the caller
    /// has to ask IsLoadedData.
    /// </summary>
    public void Import(IReadOnlyDictionary<string, string>? titleData)
    {
        if (titleData?.GetValueOrDefault(TitleDataKey) is { } json)
            ParseData(json);
    }

    public void ParseData(string json)
    {
        Servers = GameUtils.ParseTitleData(json, StoredServerList.Read);
        if (Servers?.Servers is not [_, ..] entries)
            return;
        // A list of three entries, two of them of this build, makes 2 x 3 = 6 pairs: the address
        // comes from the build's entry, the name and id from the other.
        allServers = [.. from own in OwnEntries from logical in entries select Pair(own, logical)];
    }

    public void StartLoadServerInfosFromPlayFab()
    {
        if (!IsLoadedData())
            Load(whenAbsent: () => UIManager.ShowDialog(UIDialogName.PopupForceUpdate), logList: true);
    }

    public void ReloadTitleDataFromDisconnect() =>
        Load(whenAbsent: () =>
            UIManager.ShowMessage(
                "Internal Server Error",
                _ =>
                {
                    Device.Quit();
                    return true;
                }
            )
        );

    /// <summary>The servers that can be used, the player's continent first and each group in random order.</summary>
    /// <param name="timeMaintain">When there are none, the end of one's maintenance.</param>
    public List<TitleDataServer> FindServersInfo(UserContinentCode continent, out DateTime timeMaintain)
    {
        // South America has no group of its own here: its players are matched with the entries of
        // North_America.
        var home = $"{(continent == UserContinentCode.South_America ? UserContinentCode.North_America : continent)}";
        List<TitleDataServer> own = [.. OwnEntries];
        own.ShuffleList();
        // OrderBy is stable and false sorts before true, so the home entries come first and each
        // group keeps its shuffled order.
        List<TitleDataServer> open =
        [
            .. own.Where(entry => !entry.isMaintenance).OrderBy(entry => entry.continentCode != home),
        ];
        timeMaintain = open is [] && own is [var closed, ..] ? closed.finishedMaintenanceAt : default;
        return open;
    }

    public List<TitleDataServer>? FindAllServers(UserContinentCode continent)
    {
        // Null means there are no pairs at all; a continent without any falls back to Asia, whose
        // list may itself be empty.
        return allServers is [] ? null
            : On(continent) is [_, ..] found ? found
            : On(UserContinentCode.Asia);

        List<TitleDataServer> On(UserContinentCode where) =>
            allServers.FindAll(entry => entry.continentCode == $"{where}");
    }

    public List<TitleServerInfo> GetAllServerInfo()
    {
        // Built from the suggested number, so 3 gives S1, S2 and S3, and kept from then on; a
        // number of 0 or less leaves it empty, and the next call tries again. Callers get the list
        // itself, not a copy.
        if (listServers is [])
            listServers.AddRange(
                Enumerable
                    .Range(1, Math.Max(GetNewUserServer(), 0))
                    .Select(number => new TitleServerInfo { server = number, name = ServerName(number) })
            );
        return listServers;
    }

    /// <summary>A server's name as the lists show it.</summary>
    public static string ServerName(int server) => string.Format(CultureInfo.InvariantCulture, "S{0}", server);

    /// <summary>Looks only among the entries <see cref="GetAllServerInfo"/> has made so far.</summary>
    public TitleServerInfo? FindServerInfo(int server) => listServers.Find(info => info.server == server);

    public TitleDataGlobalAccelServer? GetGlobalAccelServer(string? version) =>
        globalAcceleratorServers.Find(entry => entry.version == version);

    static TitleDataServer Pair(TitleDataServer address, TitleDataServer logical)
    {
        // Copied first, since one address is paired with several logical servers, and renaming it
        // in place would change the entry held in Servers.
        var paired = address.DeepCopy();
        (paired.name, paired.id, paired.ccu) = (logical.name, logical.id, 0);
        return paired;
    }

    void Load(Action whenAbsent, bool logList = false) =>
        PFDataManager.GetTitleData(
            [TitleDataKey],
            data =>
            {
                Debugger.Write("LoadServerInfosFromPlayFab successful");
                // Null data counts as an absent key; ParseData and the event are then skipped, and
                // whenAbsent decides what the player sees.
                if (data?.ContainsKey(TitleDataKey) != true)
                {
                    if (logList)
                        Log.Error("No Server config");
                    else
                        Log.Warning("No Server config");
                    whenAbsent();
                    return;
                }
                if (logList)
                    OrdinaryErrors.Write(data[TitleDataKey]);
                ParseData(data[TitleDataKey]);
                OnLoadDataCompleted?.Invoke();
            }
        );
}
