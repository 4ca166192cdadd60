/*
 * Wraps the backend's client calls in static methods that report through callbacks, and keeps the
 * player's news, heroes and quests in static state. A write goes through StoreRecord, which
 * serialises a record, or straight to Store, which sends one key per request. LogThen builds the
 * failure handlers: it logs the error, then tells the caller. Signed-out calls are treated
 * differently from method to method, so check whether the callback still runs. GetHeroesList has
 * to run before AddNewHeroToGift, which compares against the list it took.
 */
namespace Ombrelis.Net;

/// <summary>Reads and writes what the account backend keeps. A failed call is logged and tells the player nothing.</summary>
public static partial class PFDataManager
{
    const string GeolocationKey = "Geolocation";

    static readonly TimeSpan NewsLife = TimeSpan.FromDays(7);

    static bool IsSignedIn => PlayFabClientAPI.IsClientLoggedIn();

    /// <summary>
    /// Makes the call without checking for a sign-in; a failure reaches the callback as null.
    /// </summary>
    public static void GetTitleData(List<string> keys, Action<Dictionary<string, string>?> callback) =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetTitleData,
            new() { Keys = keys },
            result => callback(result.Data),
            LogThen(() => callback(null))
        );

    /// <summary>Calls back only on success.</summary>
    public static void GetPlayerPublicData(
        string playerId,
        List<string> keys,
        Action<Dictionary<string, UserDataRecord>> callback
    )
    {
        // A signed-out call ends here and the callback does not run, so a caller must not wait for
        // it.
        if (IsSignedIn)
            PlayFabClientAPI.Call(
                BackendRoutes.GetUserData,
                new() { PlayFabId = playerId, Keys = keys },
                result => callback(result.Data)
            );
    }

    public static void UpdateUserData(string key, string? value, Action<bool>? callback = null)
    {
        if (IsSignedIn)
            Store(key, value, callback);
    }

    public static void UpdateNewsRead(Action<bool>? callback = null) =>
        StoreRecord(PFPlayerDataKey.NEWS, newsRead, callback);

    public static void UpdateInbox(Action<bool>? callback = null) =>
        StoreRecord(PFPlayerDataKey.INBOX, inboxes, callback);

    /// <summary>
    /// Passing null while signed out makes StoreRecord answer false at once, without a request.
    /// </summary>
    public static void UpdateNotices(Action<bool>? callback = null) =>
        StoreRecord(PFPlayerDataKey.NOTICE, IsSignedIn ? notices : null, callback);

    public static void GetTitleNews(Action<List<TitleNewsItem>>? onNews = null, Action<string>? onError = null)
    {
        if (!IsSignedIn)
            return;

        PlayFabClientAPI.Call(
            BackendRoutes.GetTitleNews,
            new(),
            result =>
            {
                // The caller gets the list as published, before the merge, so newsRead may still
                // be out of date inside onNews; OnGetNewsTitle is sent once the merge is done.
                onNews?.Invoke(result.News);
                MergeNews(result.News);
            },
            LogThen(report => onError?.Invoke(report))
        );
    }

    public static void ImportInventory(ClientDataPlayer player, Action<bool>? callback = null)
    {
        if (!IsSignedIn)
        {
            callback?.Invoke(false);
            return;
        }

        PlayFabClientAPI.Call(
            BackendRoutes.GetUserInventory,
            new(),
            result =>
            {
                player.Inventory.ImportFromPlayFab(result.Inventory);
                callback?.Invoke(true);
            },
            LogThen(() => callback?.Invoke(false))
        );
    }

    /// <summary>Stores the location when the player has changed country.</summary>
    public static void CheckUpdateLocation(
        Dictionary<string, UserDataRecord>? userData,
        Utils.GeolocationData? location
    )
    {
        if (location is null)
            return;

        // A missing key gives null, whose continent differs from any named one and so causes a
        // write; a record that can't be read becomes a blank one and is compared like any other. A
        // move within one continent still writes, as the country code differs.
        var stored = userData?.ContainsKey(GeolocationKey) == true ? GetUserLocation(userData) ?? new() : null;
        if (stored?.continent != location.continent || stored.countryCode != location.countryCode)
            StoreRecord(GeolocationKey, location, null);
    }

    public static Utils.GeolocationData? GetUserLocation(Dictionary<string, UserDataRecord>? userData) =>
        Json.Read<Utils.GeolocationData>(userData?.GetValueOrDefault(GeolocationKey)?.Value ?? "");

    /// <summary>Notes the heroes owned now, so that a summon can tell which of its own are new.</summary>
    public static void GetHeroesList(ClientDataPlayer? player)
    {
        // Takes a snapshot, so call it before a summon's heroes reach the inventory. Commons are
        // left out because AddNewHeroToGift turns them away whatever the count; a hero without a
        // config row stays in, since null is not Common.
        if (player is not null)
            playerHeroes = player
                .Inventory.GetListHeroesInstance()
                .FindAll(hero => MyInventory.RowOf(hero)?.GetHeroRarity != ItemRarity.Common);
    }

    /// <summary>Queues a hero obtained for the first time, if it is worth presenting.</summary>
    public static void AddNewHeroToGift(ConfigHeroRecord conf, int summonCount)
    {
        // A single summon presents heroes above Common, a summon of ten only those above Rare.
        var isNotable = conf.GetHeroRarity > (summonCount > 1 ? ItemRarity.Rare : ItemRarity.Common);
        // Before GetHeroesList has run the list is null, the comparison with false fails, and no
        // hero counts as new.
        var isNew = playerHeroes?.Exists(hero => hero.ItemId == conf.catalogId) == false;
        if (isNotable && isNew && !cachedGiftHeroes.Contains(conf))
            cachedGiftHeroes.Add(conf);
    }

    public static Quest? GetQuest(int questId) => DailyQuests?.GetQuest(questId) ?? ProcessQuests?.GetQuest(questId);

    public static void SetQuest(int questId, int done)
    {
        if (GetQuest(questId) is { } quest)
            quest.Done = done;
        else
            Log.Warning("Could not find the quest to set");
    }

    public static List<PFBattleLogInfo>? GetBattleLogGroupStageByRegionMatch(int region, int match) =>
        listGTBattleLogsGroupStage.GetValueOrDefault(region)?.GetValueOrDefault(match);

    static Action<PlayFabError> LogThen(Action failed) => LogThen(_ => failed());

    static Action<PlayFabError> LogThen(Action<string> failed) =>
        error =>
        {
            PlayFabClientAPI.LogError(error);
            failed(error.GenerateErrorReport());
        };

    /// <summary>
    /// A null record is answered with false rather than sent, so state that is not set yet can't
    /// overwrite what the backend holds.
    /// </summary>
    static void StoreRecord(string key, object? record, Action<bool>? callback)
    {
        if (record is null)
            callback?.Invoke(false);
        else
            Store(key, Json.Write(record), callback);
    }

    static void Store(string key, string? value, Action<bool>? callback) =>
        PlayFabClientAPI.Call(
            BackendRoutes.UpdateUserData,
            new() { Data = { [key] = value } },
            _ => callback?.Invoke(true),
            LogThen(() => callback?.Invoke(false))
        );

    static void MergeNews(List<TitleNewsItem> published)
    {
        if (published.Count == 0)
            return;

        var news = newsRead ??= [];
        // Say A and B are kept, and the backend publishes B, two days old, C, eight days old, and
        // D, one day old. Then fresh holds B and D: A is removed, B is updated in place and D is
        // added. Updating the existing entry preserves whatever else it records.
        var fresh = published.FindAll(item => UtcTime.Now - item.Timestamp < NewsLife);
        news.RemoveAll(entry => !fresh.Exists(item => item.NewsId == entry.id));
        foreach (var item in fresh)
        {
            if (news.Find(known => known.id == item.NewsId) is not { } entry)
                news.Add(entry = new() { id = item.NewsId });
            (entry.title, entry.body, entry.timeStamp) = (item.Title, item.Body, item.Timestamp);
        }
        MessageBus.Send(MessageType.OnGetNewsTitle);
    }
}
