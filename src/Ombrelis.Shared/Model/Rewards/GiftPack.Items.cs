/*
 * Fills and edits the item side of a reward pack. Stackable items live in two parallel lists,
 * where AddItem merges equal ids, while AddItemUnstack appends to a second pair without merging.
 * Mixed rewards arrive through AddItems or AddCustomReward and pass through AddCurrencyOrItem,
 * which sends currency codes to Gain and other ids to AddItem. RemoveItems rebuilds the stackable
 * pair from totals.
 */
namespace Share.APIServer.Data.Entities;

public sealed partial class GiftPack
{
    /// <summary>The stackable items with their quantities.</summary>
    public IEnumerable<(string ItemId, int Quantity)> Stacks() => (Items ?? []).Zip(ItemQuantities ?? []);

    public void AddItem(ItemRewardType itemReward, int quantity) => AddItem(itemReward.ToString(), quantity);

    public void AddItem(string? itemId, int quantity)
    {
        if (string.IsNullOrEmpty(itemId))
            return;
        // The two lists are created together so that one index always serves both.
        if (Items is null || ItemQuantities is null)
            (Items, ItemQuantities) = ([], []);

        // An id already present grows in place: 3 held plus 2 added gives one stack of 5. The
        // quantity is not checked here, unlike in Gain.
        var index = Items.IndexOf(itemId);
        if (index >= 0)
        {
            ItemQuantities[index] += quantity;
            return;
        }
        Items.Add(itemId);
        ItemQuantities.Add(quantity);
    }

    public void AddItemUnstack(string itemId, int quantity)
    {
        if (ItemUnstack is null || ItemUnstackQuantity is null)
            (ItemUnstack, ItemUnstackQuantity) = ([], []);
        ItemUnstack.Add(itemId);
        ItemUnstackQuantity.Add(quantity);
    }

    /// <summary>
    /// The new entry takes the item's id and copies its custom data dictionary, so later changes to
    /// that dictionary do not reach the pack.
    /// </summary>
    public void AddItemInstance(ItemInstance item) => (ItemInstances ??= []).Add(new(item));

    /// <summary>Adds the hero card of a tower's race, if there is one of that rarity.</summary>
    public void AddHeroCardByTowerRace(TowerRace race, ItemRarity rarity, int quantity)
    {
        var card = GameShareUtils.GetHeroCardTypeByTowerRace(race, rarity);
        if (card != ItemConsumableType.NONE)
            AddItem(card.ToString(), quantity);
    }

    public void AddGearRaceBonus(GearRaceBonus? gear)
    {
        if (gear is not null)
            (gearRaceBonus ??= []).Add(gear);
    }

    /// <summary>Adds each entry as a currency or as an item, whichever its id names.</summary>
    public void AddItems(Dictionary<string, int>? rewards)
    {
        foreach (var (itemId, quantity) in rewards ?? [])
            AddCurrencyOrItem(itemId, quantity);
    }

    public void AddCustomReward(CustomItemReward? reward)
    {
        if (reward is null)
            return;
        // These two reward ids differ from the item ids used in the pack, so they are translated
        // before routing; other ids pass unchanged.
        var itemId = reward.itemId switch
        {
            "ENHANCE_TOKEN" => "EnhanceTokenCommon",
            "ENHANCE_TOKEN_EPIC" => "EnhanceTokenEpic",
            var other => other,
        };
        AddCurrencyOrItem(itemId, reward.quantity);
    }

    public void AddCustomRewards(IEnumerable<CustomItemReward?>? rewards)
    {
        foreach (var reward in rewards ?? [])
            AddCustomReward(reward);
    }

    /// <summary>Takes units off the named items, then merges equal ids and drops every stack that is used up.</summary>
    public void RemoveItems(List<string> removeItems, int numRemove)
    {
        if (Items is null)
            return;
        // Stacks of 3 and 4 with one id total 7, and removing 5 leaves a single stack of 2. An id
        // named twice in removeItems is reduced twice, and one the pack lacks is skipped.
        var totals = new OrderedDictionary<string, int>();
        foreach (var (itemId, quantity) in Stacks())
            totals[itemId] = totals.GetValueOrDefault(itemId) + quantity;
        foreach (var itemId in removeItems.Where(totals.ContainsKey))
            totals[itemId] -= numRemove;

        // Stacks reads these lists lazily, so the totals must be complete before the lists are
        // emptied.
        Items.Clear();
        ItemQuantities?.Clear();
        foreach (var (itemId, total) in totals.Where(stack => stack.Value > 0))
            AddItem(itemId, total);
    }

    public void AddCurrencyOrItem(string? itemId, int quantity)
    {
        if (GameShareUtils.IsItemCurrency(itemId))
            Gain(itemId, quantity);
        else
            AddItem(itemId, quantity);
    }
}
