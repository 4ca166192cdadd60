/*
 * Repeats a summon from the result screen, and keeps the owned amounts, the shard count and the
 * analytics that go with it. SummonAgain checks the player, the hall's room and the resources,
 * records the event, and then SendSummon asks the server and deals the new cards. The amounts
 * follow events on the player object kept in watched. GetShardGiftPackFromHeroes works on
 * stackHeroId, which grows with each deal until the screen is next shown.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class PopupSummonHero
{
    /// <summary>
    /// Looked for in the error text of the event log, with exact case; a match is reported as
    /// BannedError, other messages end the attempt silently.
    /// </summary>
    const string BannedMark = "currently banned";
    const int BannedError = 30;

    // A summon refused here leaves the guard locked until it expires; only an answered summon frees it at once.
    protected override bool SummonAgain(Action onDone)
    {
        // Taken once, so that the callbacks below send the type that was checked here.
        var type = param.summonType;
        // False is returned only when there is no player. A refusal for lack of room or resources
        // returns true, as does a request under way.
        if (GameManager.PlayerMe is not { } player)
            return false;
        if (!HeroSummonRequests.HallHasRoom(player, HeroSummonRequests.RoomForPack(type)))
            return true;
        if (!GameUtils.IsValidResourceSummonHero(type, player.Currency, player.Inventory))
        {
            GameUtils.ShowResourceNotEnough();
            return true;
        }
        PFDataManager.GetHeroesList(player);
        // The summon goes out only once the backend has the event, so that no summon escapes the record.
        PFDataManager.TraceLog(
            nameof(SummonHeroRequest),
            lines: [],
            onSuccess: () => SendSummon(type, onDone),
            onError: message =>
            {
                if (message.Contains(BannedMark, StringComparison.Ordinal))
                    APINetworkErrorHandler.OnError(BannedError);
            }
        );
        return true;
    }

    /// <summary>
    /// An empty answer leaves the old cards on the table and does not call onDone. On success,
    /// param has to be filled before the cards are dealt, since Container and SetupCard read the
    /// list from it.
    /// </summary>
    void SendSummon(SummonHeroType type, Action onDone) =>
        ServerAPINetwork.SendRequest(
            new SummonHeroRequest(type),
            (response, _) =>
            {
                if (response.listHeroId is not { Count: > 0 } heroes)
                    return;
                param.listSummon = heroes;
                param.listSlotEpic = response.slotEpic;
                param.giftPackBonus = response.giftPackBonus;
                ResetAllCard();
                SetupCard();
                onDone();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );

    /// <summary>The shards that duplicate heroes turn into; the first copy of a hero not owned gives none.</summary>
    GiftPack? GetShardGiftPackFromHeroes()
    {
        // Null when there is no player or no hero list; the loop then holds no first copy back and
        // converts every copy.
        var owned = GameManager.PlayerMe is null
            ? null
            : PFDataManager.playerHeroes?.ConvertAll(hero =>
                GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)
            );
        GiftPack? shards = null;
        // Walks a copy of the keys, because the loop changes the counts. The decrement stays in
        // stackHeroId, so a second call would take another copy off.
        foreach (var heroId in stackHeroId.Keys.ToList())
        {
            if (HeroOf(heroId) is not { } hero)
                continue;
            if (owned is not null && !owned.Contains(hero) && stackHeroId[heroId] > 0)
                stackHeroId[heroId]--;
            // Three copies of a hero not owned leave 2, and the pack gets 2 times the rate of its
            // rarity. A single new copy leaves 0 and gives nothing, and common heroes give no
            // shards at all.
            var count = stackHeroId[heroId];
            if (count == 0 || hero.GetHeroRarity == ItemRarity.Common)
                continue;
            shards ??= new();
            shards.AddItem(hero.GetHeroShardId, count * GameFormula.GetConvertShardByItemRarity(hero.GetHeroRarity));
        }
        // Null, not an empty pack, when nothing was converted.
        return shards;
    }

    void SubscribePlayerMeDataEvent()
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        watched = player;
        player.Currency.OnGemChanged += OnGemChanged;
        player.Currency.OnFriendPointChanged += OnFriendPointChanged;
        player.Inventory.OnChangedScrollAmount += OnChangedScrollAmount;
        player.Inventory.OnChangedSpecialScrollAmount += OnChangedSpecialScrollAmount;
        player.Inventory.OnRevokeItem += OnRevokeItem;
        // The events report changes, so the handlers are called once by hand to fill the labels
        // with the present amounts.
        OnGemChanged(player.Currency.Gem);
        OnFriendPointChanged(player.Currency.FriendPoint);
        OnChangedScrollAmount(player.Inventory.NumCommonScroll);
        OnChangedSpecialScrollAmount(player.Inventory.NumSpecialScroll);
    }

    /// <summary>
    /// Works on watched rather than on GameManager.PlayerMe, which may be null or another object by
    /// the time the screen hides. With nothing watched it does nothing.
    /// </summary>
    void UnSubscribePlayerMeDataEvent()
    {
        if (watched is not { } player)
            return;
        player.Currency.OnGemChanged -= OnGemChanged;
        player.Currency.OnFriendPointChanged -= OnFriendPointChanged;
        player.Inventory.OnChangedScrollAmount -= OnChangedScrollAmount;
        player.Inventory.OnChangedSpecialScrollAmount -= OnChangedSpecialScrollAmount;
        player.Inventory.OnRevokeItem -= OnRevokeItem;
        watched = null;
    }

    void OnPlayerMeChanged() => SubscribePlayerMeDataEvent();

    void OnGemChanged(int value) => txtGemOwned.Value = GameUtils.MinimizeValue(value, true);

    void OnFriendPointChanged(int value) => txtFriendPointOwned.Value = GameUtils.MinimizeValue(value, true);

    void OnChangedScrollAmount(int value) => txtScrollOwned.Value = GameUtils.MinimizeValue(value, true);

    void OnChangedSpecialScrollAmount(int value) => txtSpecialScrollOwned.Value = GameUtils.MinimizeValue(value, true);

    /// <summary>
    /// A revoked scroll item is gone altogether, so its label goes straight to zero.
    /// </summary>
    void OnRevokeItem(ItemInstance item)
    {
        if (item.ItemId == nameof(ItemRewardType.HERO_SCROLL_COMMON))
            OnChangedScrollAmount(0);
        else if (item.ItemId == nameof(ItemRewardType.HERO_SCROLL_SPECIAL))
            OnChangedSpecialScrollAmount(0);
    }

    /// <summary>Counts the summon's rarities for the analytics.</summary>
    void ReportSummon()
    {
        var kind = param.summonType.ToString();
        // A single card needs no table of counts, whose code the first summon of a session would wait to compile.
        if (param.listSummon.Count <= 1)
        {
            // An empty list or an unknown hero is reported as common.
            var rarity = ItemRarity.Common;
            if (param.listSummon is [var id])
                TryRarityOf(id, out rarity);
            GameAnalytic.Summon1(kind, rarity);
        }
        else
        {
            // Rarities of rare, rare and epic give counts of 2 and 1. An unknown hero is logged by
            // TryRarityOf and left out of the counts.
            Dictionary<ItemRarity, int> rarities = [];
            foreach (var id in param.listSummon)
            {
                if (TryRarityOf(id, out var rarity))
                    rarities[rarity] = rarities.GetValueOrDefault(rarity) + 1;
            }
            GameAnalytic.Summon10(kind, rarities);
        }
        // The amounts repeat the gem prices in GetPriceSummon and have to change along with them.
        if (param.summonType is SummonHeroType.GEM or SummonHeroType.GEM_PACK10)
            GameAnalytic.SpendVirtualCurrency(
                kind.ToLowerInvariant(),
                param.summonType == SummonHeroType.GEM ? 300 : 2700,
                "",
                "summon_hero"
            );
    }

    /// <summary>
    /// On false, rarity is set to common, which ReportSummon relies on for a single card.
    /// </summary>
    static bool TryRarityOf(int heroId, out ItemRarity rarity)
    {
        if (HeroOf(heroId) is { } hero)
        {
            rarity = hero.GetHeroRarity;
            return true;
        }
        Log.Error(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "ConfigHero null heroId = {0}", heroId)
        );
        rarity = ItemRarity.Common;
        return false;
    }
}
