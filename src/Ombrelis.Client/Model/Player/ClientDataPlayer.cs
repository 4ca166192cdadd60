namespace Ombrelis.Model;

/// <summary>
/// All that the client knows of one player: the logged-in one, or another who is only looked at. Loads replace blocks
/// whole and every connection makes a new player, so neither is worth keeping in a field.
/// </summary>
public sealed partial class ClientDataPlayer : NetPlayer, IHeroOwner
{
    /// <summary>A player over reliable UDP, online as soon as there is a peer; without one, another player looked at.</summary>
    public ClientDataPlayer(string playerId, INetPeer? peer = null, string? token = null)
        : base(playerId, peer, token) => IsOnline = peer is not null;

    /// <summary>The player of a connection over TCP, online while the client is connected; the connection id is not kept.</summary>
    public ClientDataPlayer(string playerId, INetPeer? client, string connectionId, string? token)
        : base(playerId, client, connectionId, token) => IsOnline = client is { IsConnected: true };

    const int AveragedHeroes = 5;
    const int HighestLevelCapId = 15;

    public bool IsOnline { get; }

    /// <summary>In Unix seconds; 0 until something is loaded.</summary>
    public long FirstLoadPlayFabDataAt { get; private set; }

    public int PlayedDays { get; set; }

    /// <summary>The average grade of the five strongest heroes at login.</summary>
    public int TierAverage { get; private set; }

    /// <inheritdoc cref="TierAverage"/>
    public int DivisionAverage { get; private set; }

    public string? OtherClanName { get; set; } = "";
    public int OtherLevelStrengthen { get; set; }
    public EntityKey? EntityKey { get; set; }

    public MyProfile Profile { get; private set; } = new();
    public MyStatistic Statistic { get; } = new();
    public MyCurrency Currency { get; } = new();
    public MyInventory Inventory { get; } = new();
    public ClusterAccount ClusterAccount { get; set; } = new();
    public MyPFData Data { get; } = new();

    PFInventory IHeroOwner.Inventory => Inventory;
    PFData IHeroOwner.Data => Data;

    public void UpdateDataFromPayload(GetPlayerCombinedInfoResultPayload payload)
    {
        MarkLoaded();
        Profile.ImportFromPlayFab(payload.PlayerProfile, payload.AccountInfo);
        Currency.ImportFromPlayFab(payload.UserVirtualCurrency);
        Statistic.ImportFromPlayFab(payload.PlayerStatistics);
        Inventory.ImportFromPlayFab(payload.UserInventory);
        if (PlayerBlocksAhead.Take(payload) is { } read)
        {
            foreach (var put in read)
                put(this);
        }
        else
        {
            StoreBlocks(payload.UserData);
            StoreBlocks(payload.UserReadOnlyData);
        }
        PlayedDays = payload.PlayerProfile?.Created is { } created ? (UtcTime.Now - created).Days : 0;
        UpdateAverageGrade(payload.UserInventory ?? []);
    }

    public void UpdateDataFromPayload(Dictionary<string, UserDataRecord>? records)
    {
        if (records is null)
            return;

        MarkLoaded();
        StoreBlocks(records);
    }

    /// <summary>
    /// Reads and stores each block in turn: a record that does not read stops the load there, and the blocks stored
    /// before it keep what they were given.
    /// </summary>
    // The blocks are stored in this order whatever order the map holds them in, so that a block that fails to read
    // always leaves the same ones stored before it.
    static readonly string[] LoadOrder =
    [
        PFPlayerDataKey.ACCOUNT,
        PFPlayerDataKey.FORMATION,
        PFPlayerDataKey.REWARD,
        PFPlayerDataKey.EQUIPPED_GEAR,
        PFPlayerDataKey.SHOP,
        PFPlayerDataKey.ACTIVITY,
        PFPlayerDataKey.UNDEFINED_MAILBOX,
        PFPlayerDataKey.BATTLE_LOG,
        PFPlayerDataKey.GAME_MODE,
        PFPlayerDataKey.FRIEND,
        PFPlayerDataKey.CLAN,
        PFPlayerDataKey.EVENT,
        PFPlayerDataKey.MATRIX_GAME_MODE,
        PFPlayerDataKey.ELDER_TREE,
        PFPlayerDataKey.BATTLE_PASS,
        PFPlayerDataKey.TRAIL_ASCENSION,
        PFPlayerDataKey.BIG_OFFER,
        PFPlayerDataKey.HERO_UNION,
        PFPlayerDataKey.ARENA_TRIAL,
        PFPlayerDataKey.TRANSACTION,
        PFPlayerDataKey.TUTORIAL,
        PFPlayerDataKey.NEWS,
        PFPlayerDataKey.INBOX,
        PFPlayerDataKey.NOTICE,
    ];

    void StoreBlocks(Dictionary<string, UserDataRecord>? records)
    {
        if (records is null)
            return;
        foreach (var key in LoadOrder)
        {
            if (records.TryGetValue(key, out var record) && !string.IsNullOrEmpty(record.Value))
                Read(key, record.Value)?.Invoke(this);
        }
    }

    /// <summary>
    /// The records of the payload's user data, then of its read-only data, read into records of their own in the
    /// order a load puts them in, each block on its own and a few at a time: this touches no player and may be done
    /// on any thread.
    /// </summary>
    internal static List<Action<ClientDataPlayer>> ReadBlocksSideBySide(GetPlayerCombinedInfoResultPayload payload)
    {
        KeyValuePair<string, UserDataRecord>[] records =
        [
            .. InLoadOrder(payload.UserData),
            .. InLoadOrder(payload.UserReadOnlyData),
        ];
        var puts = new Action<ClientDataPlayer>?[records.Length];
        Parallel.For(
            0,
            records.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            at =>
            {
                if (records[at].Value.Value is { Length: > 0 } json)
                    puts[at] = Read(records[at].Key, json);
            }
        );
        return [.. puts.OfType<Action<ClientDataPlayer>>()];
    }

    static IEnumerable<KeyValuePair<string, UserDataRecord>> InLoadOrder(Dictionary<string, UserDataRecord>? records) =>
        LoadOrder
            .Where(key => records?.ContainsKey(key) == true)
            .Select(key => KeyValuePair.Create(key, records![key]));

    public void Sync(SyncPlayerDataReceipt receipt)
    {
        MarkLoaded();
        Currency.Sync(receipt);
        Statistic.Sync(receipt);
        Inventory.Sync(receipt);
        Data.Sync(receipt);
        if (receipt.JsonEntities?.GetValueOrDefault(SyncEntityName.PROFILE) is { } profile)
            Profile = Json.Read<MyProfile>(profile)?.Succeed(Profile) ?? Profile;
    }

    void MarkLoaded()
    {
        if (FirstLoadPlayFabDataAt == 0)
            FirstLoadPlayFabDataAt = UtcTime.CurrentSeconds;
    }

    static Action<ClientDataPlayer>? Read(string key, string json)
    {
        switch (key)
        {
            case PFPlayerDataKey.ACCOUNT:
                var account = StoredAccounts.Read(json) ?? new();
                return player => player.ClusterAccount = account;
            case PFPlayerDataKey.TUTORIAL:
                var tutorial = Json.Read<TutorialNetworkData>(json);
                return _ => TutorialPlayerData.Set(tutorial);
            case PFPlayerDataKey.NEWS:
                var news = Json.Read<List<PlayerNews>>(json);
                return _ => PFDataManager.newsRead = news;
            case PFPlayerDataKey.INBOX:
                var inboxes = Json.Read<List<PrivateMail>>(json);
                return _ => PFDataManager.inboxes = inboxes;
            case PFPlayerDataKey.NOTICE:
                var notices = Json.Read<PlayerNotice>(json);
                return _ => PFDataManager.notices = notices;
            default:
                return PFData.ReadBlock(key, json) is { } put ? player => put(player.Data) : null;
        }
    }

    /// <summary>Works out <see cref="TierAverage"/> from the heroes among the items, as a load does.</summary>
    // The level caps number the grades in order, which is what lets grades be averaged.
    public void UpdateAverageGrade(IEnumerable<ItemInstance> items)
    {
        var heroes = items.Where(item => item.ItemClass == PFConstants.CLASS_HERO).ToList();
        if (heroes.Count == 0)
            return;

        var caps = GameConfigManager.ConfigHeroLevelCap;
        var average = heroes
            .Where(hero => MyInventory.RowOf(hero) is not null)
            .Select(MyInventory.GradeOf)
            .OrderDescending()
            .Take(AveragedHeroes)
            .Select(grade => caps.GetConfigByHeroTierAndDivision(grade.tier, grade.division)?.id ?? 1)
            .DefaultIfEmpty(1)
            .Average();
        if (caps.GetConfigByRecordId(Math.Clamp((int)average, 1, HighestLevelCapId)) is { } cap)
            (TierAverage, DivisionAverage) = ((int)cap.Tier, cap.division);
    }
}
