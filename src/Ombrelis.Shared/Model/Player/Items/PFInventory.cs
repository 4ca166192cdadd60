/*
 * Holds the player's items by instance id. ImportFromPlayFab replaces the whole set, while Sync
 * applies the changes in a receipt through Set and the list form of Revoke, which a derived class
 * can override. Look-ups that return a sequence scan the live collection when enumerated, so copy
 * the result before changing the inventory inside a loop over it.
 */
namespace Share.PlayFabShare.Models;

/// <summary>Everything a player owns, in the order it arrived. The look-ups are lazy.</summary>
public class PFInventory : ISyncEntity
{
    protected readonly OrderedDictionary<string, ItemInstance> _items = [];

    public IReadOnlyCollection<ItemInstance> Items => _items.Values;

    public ItemInstance? FindFromInstanceId(string? itemInstanceId) =>
        string.IsNullOrEmpty(itemInstanceId) ? null : _items.GetValueOrDefault(itemInstanceId);

    public IEnumerable<ItemInstance> FindFromItemId(string? itemId) => Items.Where(item => item.ItemId == itemId);

    public IEnumerable<ItemInstance> FindFromItemClass(string? itemClass) =>
        Items.Where(item => item.ItemClass == itemClass);

    public IEnumerable<ItemInstance> FindHeroShard() => Items.Where(item => item.ItemId.Contains("shard_"));

    public int CountHero() => FindFromItemClass(PFConstants.CLASS_HERO).Count();

    public void Grant(ItemInstance? instance)
    {
        if (!string.IsNullOrEmpty(instance?.ItemInstanceId))
            _items[instance.ItemInstanceId] = instance;
    }

    /// <summary>
    /// A known id keeps its place in the order and a new one goes to the end.
    /// </summary>
    public virtual void Set(ItemInstance instance) => _items[instance.ItemInstanceId] = instance;

    public void Revoke(ItemInstance instance) => _items.Remove(instance.ItemInstanceId);

    public virtual void Revoke(List<string> listInstanceId)
    {
        foreach (var id in listInstanceId)
            _items.Remove(id);
    }

    public virtual void ImportFromPlayFab(List<ItemInstance>? inventory)
    {
        if (inventory == null)
            return;

        // Add throws on a repeated instance id, unlike the indexer used by Set.
        _items.Clear();
        foreach (var item in inventory)
            _items.Add(item.ItemInstanceId, item);
    }

    public void Sync(SyncPlayerDataReceipt receipt)
    {
        // Revoking comes first, so an item named in both lists ends up owned, at the end of the
        // order.
        if (receipt.RevokeItems != null)
            Revoke(receipt.RevokeItems);

        foreach (var json in receipt.JsonUpdateItems ?? [])
            Set(Json.Read<ItemInstance>(json) ?? throw new InvalidDataException("An updated item is empty."));
    }
}
