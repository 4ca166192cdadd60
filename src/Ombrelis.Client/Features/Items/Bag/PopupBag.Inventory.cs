/*
 * Fills the bag's grid from what the player holds. LoadInventory empties the collections, has
 * Collect refill them from the inventory and currencies, then walks them in a fixed order and
 * fills one cell per entry through LoadItemComp. The position passed by reference through those
 * calls is both the index of the next cell and the number filled so far, which is how the surplus
 * cells are found at the end. Event sigils and cakes bypass the collections and are read straight
 * from the player's data. Filled cells come out active, whatever tab is open.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Features.Items;

public sealed partial class PopupBag
{
    /// <summary>
    /// Each name serves both as the item id to look up and as the key handed to the cell. Their
    /// order here is the order in which they appear in the bag.
    /// </summary>
    static readonly string[] plainItems =
    [
        "HERO_SCROLL_COMMON",
        "HERO_SCROLL_SPECIAL",
        "AWAKEN_SCROLL",
        "OBSIDIAN_ORE",
        "ARENA_TICKET",
        "TOURNAMENT_TICKET",
        "COLOSSEUM_TICKET",
        "ELIXIR",
        "GRAND_SCROLL",
        "RESET_SCROLL",
        "RESET_ELDER_TREE",
        "TWISTED_ESSENCE",
        "ENHANCE_STONE_T1_A_R",
        "ENHANCE_STONE_T2_A_R",
        "ENHANCE_STONE_T3_A_R",
        "ENHANCE_STONE_T4_A_R",
        "ENHANCE_STONE_T1_K_W",
        "ENHANCE_STONE_T2_K_W",
        "ENHANCE_STONE_T3_K_W",
        "ENHANCE_STONE_T4_K_W",
        "ENHANCE_STONE_T1_M_W",
        "ENHANCE_STONE_T2_M_W",
        "ENHANCE_STONE_T3_M_W",
        "ENHANCE_STONE_T4_M_W",
        "DUNGEON_TREASURE",
        "PUMPKIN",
        "EVENT_COLLECT_KEY",
        "GOLD_INGOT",
        "PRESTIGE",
        "ITEM_CAKE",
        "ITEM_CANDY",
        "ITEM_BAIT",
        "ITEM_SAVOUR",
        "ITEM_SECRET_SAVOUR",
        "ITEM_GACHA",
        "ITEM_GACHA_PIECE",
        "ITEM_RELIC_CORE",
        "ITEM_RELIC_SHARD",
        "ARTIFACT_CLASS_FRAGMENT",
        "ITEM_WISHINGBUNDLE",
        "ITEM_MAGIC_HALL",
        "ITEM_MAGIC_TICKET",
    ];

    static readonly string[] artifacts =
    [
        "ZEUS_AEGIS",
        "ZEUS_CROWN",
        "ZEUS_DRAPE",
        "ZEUS_CHALICE",
        "ZEUS_TALARIA",
        "ZEUS_GAUNTLET",
        "ZEUS_MASTER_BOLT",
        "ZEUS_NIGHTFALLMOONBLADE",
        "ZEUS_TEMPESTTWIN",
        "ZEUS_DARKNESSVEIL",
        "ZEUS_WINDRIPPER",
        "ZEUS_THEDECIMATOR",
        "ZEUS_ARROWGRIP",
        "ZEUS_CRESTOFTHEPRIVILEGED",
        "ZEUS_GUARDIANEMBRACE",
        "ZEUS_THESUNVIGILANCE",
        "ZEUS_DEVASTATINGBLOW",
        "ZEUS_PINNACLESLASH",
        "ZEUS_HANDSOFTHETITAN",
        "ZEUS_VESSELOFTHESIPHONED",
        "ZEUS_RITUALOFOMEN",
        "ZEUS_TRANSENDENCE",
        "ZEUS_DEEPSEABLESSING",
        "ZEUS_HEAVENLULLABY",
        "ZEUS_VIRTUEOFTHEFOREST",
    ];

    static readonly string[] emblems =
    [
        "EMBLEM_BEAST",
        "EMBLEM_DEMON",
        "EMBLEM_ELF",
        "EMBLEM_GOBLIN",
        "EMBLEM_GOD",
        "EMBLEM_HUMAN",
        "EMBLEM_REGULAR",
        "EMBLEM_SUPER",
        "EMBLEM_UNDEAD",
    ];

    /// <summary>
    /// Appended to an artifact's name to key its spare pieces, so ZEUS_AEGIS and
    /// ZEUS_AEGIS_FRAGMENT can stand as two entries side by side.
    /// </summary>
    const string Fragment = "_FRAGMENT";

    /// <summary>
    /// These collections keep insertion order, and the cells follow it, so the order of the steps
    /// in Collect decides what the player sees first within a group.
    /// </summary>
    readonly OrderedDictionary<string, int> itemsNonConsumable = [];
    readonly OrderedDictionary<ItemConsumableType, int> itemsConsumable = [];
    readonly OrderedDictionary<string, int> itemHeroShard = [];
    readonly OrderedDictionary<string, (GiftPack Contents, int Count)> itemChoiceChests = [];
    readonly OrderedDictionary<string, (GiftPack Contents, int Count)> itemChests = [];
    /// <summary>
    /// Not readonly, because CollectGears replaces it with a sorted copy. The count and rarity held
    /// beside a gear serve as its sort keys.
    /// </summary>
    OrderedDictionary<ItemInstance, (int Count, int Rarity, ERace RaceBonus)> gears = [];

    public void LoadInventory()
    {
        // Without a player this returns before anything is cleared, so the previous collections
        // and cells stay as they were.
        if (Player is not { } player)
            return;
        ClearCollections();
        Collect(player);
        var position = 0;
        // The order of these loops is the order of the groups in the grid: choice chests, event
        // items, plain items, chests, consumables, hero shards, gear.
        foreach (var (key, (contents, count)) in itemChoiceChests)
            LoadItemComp(ref position).SetupItemChoiceChest(key, contents, count);
        LoadItemFromPlayerData(ref position);
        foreach (var (key, count) in itemsNonConsumable)
            LoadItemComp(ref position).SetupItem(key, key, count, ERace.None, PopupItemInfo.Action.NONE);
        foreach (var (id, (contents, count)) in itemChests)
            LoadItemComp(ref position).SetupItemChest(id, contents, count);
        foreach (var (type, count) in itemsConsumable)
            if (type != ItemConsumableType.NONE)
                LoadItemComp(ref position).SetupItem(type, count, PopupItemInfo.Action.USE);
        foreach (var (id, count) in itemHeroShard)
            LoadItemComp(ref position).SetupHeroShard(id, count, PopupItemInfo.Action.USE);
        foreach (var gear in gears.Keys)
            LoadItemComp(ref position).SetupItemGear(gear, PopupItemInfo.Action.NONE);

        // Must come after the last cell is set up, because the names are taken from what the setup
        // calls stored in the cells.
        NameCells(position);
        // Cells from position on are left from a longer earlier list. Going backwards keeps the
        // lower indexes valid as children disappear: with 10 children and position 7, cells 9, 8
        // and 7 are destroyed.
        for (var index = content.Children.Count - 1; index >= position; index--)
            content.Children[index].DestroyNow();
        Nothing.SetActive(CountActiveItems() < 1);
    }

    /// <summary>The cell at <paramref name="position"/>, made when the list is that short.</summary>
    public ItemConsumableComp LoadItemComp(ref int position)
    {
        // An existing child is reused. Past the end, the first child is copied, or the template
        // when the grid is still empty, so callers have to overwrite whatever the cell showed
        // before.
        var cell =
            position < content.Children.Count
                ? content.Children[position].GetComponent<ItemConsumableComp>()!
                : (content.Children is [var first, ..] ? first : template.SceneObject)
                    .Copy(content)
                    .GetComponent<ItemConsumableComp>()!;
        // A reused cell may still be hidden by the tab filter in OnChangedTab.
        cell.SceneObject.SetActive(true);
        position++;
        return cell;
    }

    /// <summary>
    /// Adds the event items, which are counters in the player's data and not inventory items. Each
    /// group appears only while its event is active, and zero counts take no cell, so position
    /// moves on by the number of cells really added.
    /// </summary>
    public void LoadItemFromPlayerData(ref int position)
    {
        if (Player is not { } player)
            return;
        if (ConfigEvent.IsEventActive(GameEventType.Lost_Sigil))
        {
            var sigils = player.Data.KeyEvent.lostSigil;
            (ERace Race, int Count)[] races =
            [
                (ERace.Beast, sigils.beastSigil),
                (ERace.Elf, sigils.elfSigil),
                (ERace.Goblin, sigils.goblinSigil),
                (ERace.Human, sigils.humanSigil),
                (ERace.Undead, sigils.undeadSigil),
                (ERace.Demon, sigils.demonSigil),
                (ERace.God, sigils.godSigil),
            ];
            foreach (var (race, count) in races)
                if (count > 0)
                    LoadItemComp(ref position).SetupItemSigil(race, count);
        }
        if (!ConfigEvent.IsEventActive(GameEventType.Cake))
            return;
        var cakes = player.Data.KeyEvent.cake;
        // The index passed to SetupItemCake starts at zero, so cake1 is 0 and cake4 is 3.
        int[] fragments = [cakes.cake1, cakes.cake2, cakes.cake3, cakes.cake4];
        for (var index = 0; index < fragments.Length; index++)
            if (fragments[index] > 0)
                LoadItemComp(ref position).SetupItemCake(index, fragments[index]);
    }

    void ClearCollections()
    {
        itemsNonConsumable.Clear();
        itemsConsumable.Clear();
        itemHeroShard.Clear();
        itemChoiceChests.Clear();
        itemChests.Clear();
        gears.Clear();
    }

    /// <summary>
    /// Expects the collections to be empty: it adds or overwrites entries but removes none, so an
    /// item the player no longer holds would otherwise keep its old entry.
    /// </summary>
    void Collect(ClientDataPlayer player)
    {
        var inventory = player.Inventory;
        if (player.Currency.HeroEssence > 0)
            itemsNonConsumable["HERO_ESSENCE"] = (int)player.Currency.HeroEssence;
        if (player.Currency.Gem > 0)
            itemsNonConsumable["GEM"] = (int)player.Currency.Gem;
        foreach (var token in inventory.FindFromItemId(ITEM_ENHANCE_TOKEN_COMMON))
            itemsNonConsumable["ENHANCE_TOKEN"] = CountOf(token);
        foreach (var token in inventory.FindFromItemId(ITEM_ENHANCE_TOKEN_EPIC))
            itemsNonConsumable["ENHANCE_TOKEN_EPIC"] = CountOf(token);
        CollectNamed(inventory, plainItems);
        CollectArtifacts(inventory);
        CollectNamed(inventory, emblems);
        // The item id is parsed as an enum name. An id that doesn't parse is filed under the
        // enum's zero value, and LoadInventory passes over an entry whose type is NONE.
        foreach (var item in inventory.FindFromItemClass(CLASS_ITEM_CONSUMABLE))
            itemsConsumable[Enum.TryParse<ItemConsumableType>(item.ItemId, out var type) ? type : default] = CountOf(
                item
            );
        foreach (var shard in inventory.FindHeroShard())
            itemHeroShard[shard.ItemId] = CountOf(shard);
        CollectChests(inventory);
        CollectGears(player);
    }

    void CollectNamed(MyInventory inventory, string[] names)
    {
        foreach (var name in names)
        foreach (var item in inventory.FindFromItemId(name))
            itemsNonConsumable[name] = CountOf(item);
    }

    /// <summary>
    /// Splits an artifact's single use count into the artifact and its fragments. While it is
    /// locked, the whole count is fragments. Once unlocked, one use stands for the artifact and the
    /// rest are fragments: 5 uses give one artifact and 4 fragments, while 1 use or no count gives
    /// no fragment entry.
    /// </summary>
    void CollectArtifacts(MyInventory inventory)
    {
        foreach (var name in artifacts)
        foreach (var item in inventory.FindFromItemId(name))
        {
            if (!PFArtifact.IsUnlocked(item))
            {
                itemsNonConsumable[name + Fragment] = CountOf(item);
                continue;
            }
            itemsNonConsumable[name] = 1;
            if (item.RemainingUses > 1)
                itemsNonConsumable[name + Fragment] = item.RemainingUses.Value - 1;
        }
    }

    void CollectChests(MyInventory inventory)
    {
        foreach (var chest in inventory.FindFromItemClass(CLASS_CHEST))
        {
            // The contents come from the catalog, so a chest without a catalog entry is logged and
            // left out of the bag.
            if (PFCatalog.FindCatalogItem(chest.ItemId) is not { } entry)
            {
                Log.Error($"{chest.ItemId} not found in catalog");
                continue;
            }
            itemChests[chest.ItemId] = (
                GameShareUtils.ConvertCatalogContainerToGiftPack(entry),
                chest.RemainingUses ?? 1
            );
        }
        // Numbers the choice chests so that two stacks with the same item id keep separate
        // entries. The second one in the inventory gets the key "id-1".
        var number = 0;
        foreach (var chest in inventory.FindFromItemClass(CLASS_ITEM_CHOICE_CHEST))
        {
            if (PFCatalog.FindCatalogItem(chest.ItemId) is { } entry)
                itemChoiceChests[$"{chest.ItemId}-{number}"] = (
                    GameShareUtils.ConvertCatalogContainerToGiftPack(entry),
                    chest.RemainingUses ?? 1
                );
            // Counts chests that are missing from the catalog too, so the number is the chest's
            // place among the player's choice chests and can have gaps.
            number++;
        }
    }

    /// <summary>
    /// Lists the free gears by rarity, highest first, then by count, highest first. A gear the
    /// configuration doesn't know gets rarity 0. Gears equal in both keep their earlier order,
    /// since the sort is stable.
    /// </summary>
    void CollectGears(ClientDataPlayer player)
    {
        foreach (var gear in player.GetFreeGears())
            gears[gear] = (
                CountOf(gear),
                GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId)?.rarity ?? 0,
                PFGear.GetRaceBonus(gear)
            );
        if (gears.Count == 0)
            return;
        // The order of an existing dictionary doesn't follow a sort of its entries, so they are
        // inserted anew into a second one in sorted order.
        OrderedDictionary<ItemInstance, (int, int, ERace)> sorted = [];
        foreach (
            var (gear, value) in gears
                .OrderByDescending(entry => entry.Value.Rarity)
                .ThenByDescending(entry => entry.Value.Count)
        )
            sorted[gear] = value;
        gears = sorted;
    }

    /// <summary>Names each cell after what it holds, so that it can be told apart from the outside.</summary>
    void NameCells(int count)
    {
        // Relies on the first count children being filled cells. The name is the item id where
        // there is one, else the consumable type, else the reward type.
        for (var index = 0; index < count; index++)
        {
            var cell = content.Children[index].GetComponent<ItemConsumableComp>()!;
            cell.SceneObject.Name =
                cell.ItemId
                ?? (
                    cell.itemConsumableType != ItemConsumableType.NONE
                        ? $"{cell.itemConsumableType}"
                        : $"{cell.itemRewardType}"
                );
        }
    }

    /// <summary>
    /// An item without a use count counts as 0 here, whereas CollectChests takes a chest without
    /// one as 1.
    /// </summary>
    static int CountOf(ItemInstance item) => item.RemainingUses ?? 0;
}
