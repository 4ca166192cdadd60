using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>Keeps the heroes that friends lend: who shares what, the level a borrowed hero fights at, and returns.</summary>
public static partial class MercenaryManager
{
    /// <summary>How long the friends' shared heroes are kept before they are asked for again.</summary>
    public const long KeepSeconds = 300;

    const string Prefix = "Mercenary-";

    /// <summary>One record per friend who lends heroes, from the last fetch that succeeded, in the server's order.</summary>
    public static List<ClientDataPlayer> Owners { get; } = [];

    static long _lastFetchSharedHeroes;
    static Action? _OnFetchShareHeroesCompleted;
    static bool _isFetching;

    /// <summary>The lender with that backend id, if the last fetch brought one.</summary>
    public static ClientDataPlayer? FindPlayer(string playerId) => Owners.Find(owner => owner.PlayerId == playerId);

    public static bool IsMercenary(string? itemInstanceId) =>
        !string.IsNullOrEmpty(itemInstanceId) && itemInstanceId.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>Calls back once the owners are fresh: at once when the last fetch began at most five minutes ago.</summary>
    public static void FetchShareHeroes(Action? callback, bool showLoading, bool showTimeOut)
    {
        if (_isFetching)
        {
            _OnFetchShareHeroesCompleted += callback;
            return;
        }
        if (_lastFetchSharedHeroes + KeepSeconds >= UtcTime.CurrentSeconds)
        {
            callback?.Invoke();
            return;
        }
        (_OnFetchShareHeroesCompleted, _lastFetchSharedHeroes, _isFetching) = (callback, UtcTime.CurrentSeconds, true);
        if (showLoading)
            UIManager.ShowLoading();
        RequestFriendGetShareHeroesRequest(
            (succeeded, _, response) =>
            {
                _isFetching = false;
                if (showLoading)
                    UIManager.HideLoading();
                var waiting = _OnFetchShareHeroesCompleted;
                _OnFetchShareHeroesCompleted = null;
                if (!succeeded)
                    return;
                Owners.Clear();
                foreach (var receipt in response?.Receipts ?? [])
                {
                    ClientDataPlayer owner = new(receipt.playerId ?? "");
                    owner.Sync(receipt);
                    Owners.Add(owner);
                }
                waiting?.Invoke();
            },
            showLoading,
            showTimeOut
        );
    }

    public static void RequestFriendGetShareHeroesRequest(
        Action<bool, ClientDataPlayer?, FriendGetShareHeroesResponse?> callback,
        bool showLoading,
        bool showTimeOut
    ) =>
        ServerAPINetwork.SendRequest(
            new FriendGetShareHeroesRequest(),
            (response, player) => callback(true, player, response),
            (_, error) =>
            {
                Log.Debug(
                    "Receive error RequestFriendGetShareHeroesRequest, error="
                        + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null, null);
            },
            timeOut: showTimeOut ? 10 : 0,
            onTimeOut: () => callback(false, null, null),
            showLoadingAfter: showLoading ? 0.5f : 10000f
        );

    /// <summary>Takes these owners as freshly fetched, as a sample or a test sets them.</summary>
    public static void Hold(IEnumerable<ClientDataPlayer> owners)
    {
        Owners.Clear();
        Owners.AddRange(owners);
        (_lastFetchSharedHeroes, _isFetching, _OnFetchShareHeroesCompleted) = (UtcTime.CurrentSeconds, false, null);
    }

    /// <summary>Makes the next fetch of friends' heroes ask the server, whatever it holds.</summary>
    public static void ForceDownloadInNextFetch() => _lastFetchSharedHeroes = 0;

    public static void ClearAll()
    {
        _lastFetchSharedHeroes = 0;
        Owners.Clear();
    }

    /// <summary>The best copy of each shared hero among all owners, with its owner, in the order first met.</summary>
    public static OrderedDictionary<ItemInstance, ClientDataPlayer> GetHighestHeroes()
    {
        OrderedDictionary<string, (ItemInstance Hero, ClientDataPlayer Owner)> best = [];
        foreach (var owner in Owners)
        foreach (var hero in owner.Inventory.GetListHeroesInstance())
        {
            if (!best.TryGetValue(hero.ItemId, out var kept) || Beats(hero, kept.Hero))
                best[hero.ItemId] = (hero, owner);
        }
        OrderedDictionary<ItemInstance, ClientDataPlayer> result = [];
        foreach (var (hero, owner) in best.Values)
            result[hero] = owner;
        return result;
    }

    /// <summary>A higher tier wins, then a higher division; every tier under Legendary counts as Legendary.</summary>
    static bool Beats(ItemInstance hero, ItemInstance kept)
    {
        int tier = PFHero.GetTier(hero, ItemRarity.Legendary),
            keptTier = PFHero.GetTier(kept, ItemRarity.Legendary);
        return tier > keptTier || tier == keptTier && PFHero.GetDivision(hero) > PFHero.GetDivision(kept);
    }

    /// <summary>Every owner's copy of one hero, tagged with its owner and set to the level borrowed heroes fight at.</summary>
    public static List<ItemInstance> GetHeroesByHeroId(int heroId)
    {
        var level = GetHighestHeroLevel();
        var catalogId = GameConfigManager.configHero.GetConfigRecordById(heroId)?.catalogId;
        List<ItemInstance> copies = [];
        foreach (var owner in Owners)
        {
            if (owner.Inventory.FindFirst(catalogId) is not { } hero)
                continue;
            var ownerId = owner.Profile.playfabId ?? owner.PlayerId;
            hero.CustomData ??= [];
            hero.CustomData["ownerId"] = ownerId;
            hero.CustomData["ownerName"] = PFFriendManager.GetDisplayName(ownerId) ?? owner.Profile.DisplayName;
            if (level > 0)
                PFHero.SetLevel(hero, level);
            else
                Log.Error(string.Format(CultureInfo.InvariantCulture, "SET HERO LV <= 0, {0}", level));
            copies.Add(hero);
        }
        return copies;
    }

    /// <summary>The level every borrowed hero fights at: the player's blessed level, or that of their highest hero.</summary>
    public static int GetHighestHeroLevel()
    {
        if (GameManager.PlayerMe is not { } me)
            return 0;
        var resonance = me.Data.KeyShop.shopResonate;
        if (resonance.strengthBlessing == 1)
            return resonance.levelStrengthen / 10 + 240;
        return me.GetLevelHero(me.Inventory.GetHeroHighestLevel());
    }

    /// <summary>A borrowed hero as it fights: its owner's grade, signature, gear, engravings, tree, skin and runes, at
    /// <paramref name="level"/>.</summary>
    public static BattleHeroInfo Fielded(RentMercenarySlot slot, ConfigHeroRecord row, string instanceId, int level) =>
        new()
        {
            id = row.id,
            instanceId = instanceId,
            level = level,
            tier = slot.tier,
            division = slot.division,
            signatureLevel = slot.sig,
            listGearEquipped = GetHeroGearsEquipped(slot),
            engraveLevel = Json.Read<Dictionary<int, int>>(slot.engrave ?? "") ?? [],
            levelTree = slot.levelTree,
            skinId = slot.skinId,
            listRuneEquipped = slot.runeEquip,
        };

    /// <summary>The borrowed hero's gear, then its artifact, as the battle takes them.</summary>
    public static List<HeroGearInfo> GetHeroGearsEquipped(RentMercenarySlot slot)
    {
        List<HeroGearInfo> gears = [];
        foreach (var piece in new[] { slot.weapon, slot.armor, slot.head, slot.leg })
        {
            if (piece is null)
                continue;
            var item = RentMercenarySlot.ConvertGearToItemInstance(piece);
            var row = GameConfigManager.configGear.GetGearByCatalogId(piece.ItemId);
            gears.Add(
                new()
                {
                    id = row?.id ?? 0,
                    lv = PFGear.GetStar(item),
                    rarity = row?.rarity ?? 0,
                    isRaceBonus = HeroHelper.IsHeroBonusGear(slot.heroItemId, item),
                    tier = PFGear.GetEnhanceStone(item),
                }
            );
        }
        if (slot.artifact is { } artifact)
            gears.Add(
                new()
                {
                    id = GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(artifact.ItemId)?.id ?? 0,
                    lv = PFArtifact.GetStar(RentMercenarySlot.ConvertArtifactToItemInstance(artifact)),
                }
            );
        return gears;
    }

    public static List<PlayerBattleRuneData> GetHeroRuneEquip(RentMercenarySlot slot) =>
        slot.runeEquip is { Count: > 0 } runes ? runes : [];

    /// <summary>Takes a returned hero out of the idle battle and every formation it may stand in. Nothing is saved.</summary>
    public static void RemoveMercenaryFromBattleList(string ownerId, string heroItemId)
    {
        var instanceId = Prefix + ownerId + "-" + heroItemId;
        IdleBattleManager.Instance?.RemoveAllMercenariesInCampaign(false, instanceId);
        RemoveMercenaryFromBattleList(GameMode.CAMPAIGN, TowerRace.Normal, instanceId);
        RemoveMercenaryFromBattleList(GameMode.DUNGEON, TowerRace.Normal, instanceId);
        RemoveMercenaryFromBattleList(GameMode.MATRIX, TowerRace.Normal, instanceId);
        foreach (var race in (TowerRace[])[TowerRace.Normal, .. TowerFloors.Races])
            RemoveMercenaryFromBattleList(GameMode.TOWER, race, instanceId);
    }

    public static void RemoveMercenaryFromBattleList(GameMode gameMode, TowerRace towerRace, string heroInstanceId)
    {
        if (GameManager.instance is not { } game)
            return;
        var formation = game.GetListFormationByGameMode(new() { gameMode = gameMode, towerRace = towerRace });
        var leaving = formation
            .Where(slot => IsMercenary(slot.Value.instanceId) && slot.Value.instanceId == heroInstanceId)
            .Select(slot => slot.Key)
            .ToList();
        foreach (var slot in leaving)
            formation.Remove(slot);
    }

    public static void RequestReturnMercenary(string heroId, string owner, Action<bool, ClientDataPlayer?> callback)
    {
        Log.Debug("NET: RequestReturnMercenary...");
        ServerAPINetwork.SendRequest(
            new FriendReturnMercenaryRequest(owner, heroId),
            (_, player) =>
            {
                Log.Debug("NET: RequestReturnMercenary SUCCESS");
                // The owner's shares held here still name us as the hero's renter: free it at once, and ask afresh next time.
                foreach (var hero in FindPlayer(owner)?.Inventory.GetListHeroesInstance() ?? [])
                    if (hero.ItemId == heroId)
                        hero.CustomData?.Remove("renter");
                ForceDownloadInNextFetch();
                callback(true, player);
            },
            (_, error) =>
            {
                Log.Debug(
                    "Receive error RequestReturnMercenary, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null);
            }
        );
    }
}
