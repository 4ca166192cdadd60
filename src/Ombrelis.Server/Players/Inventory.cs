namespace Ombrelis.Server;

/// <summary>What a player owns, in the order it arrived. Edit the items that it hands out: they are saved.</summary>
sealed class Inventory(Realm realm, string playerId)
{
    /// <summary>The items handed out, with the JSON that the client has of each: none for a new one.</summary>
    readonly OrderedDictionary<string, (ItemInstance Item, string? Json)> open = [];

    public List<string> Removed { get; } = [];

    /// <summary>The items that arrived since the player was loaded.</summary>
    public List<ItemInstance> Arrived { get; } = [];

    public List<ItemInstance> All() => Load($"SELECT id, json FROM items WHERE player = {playerId} ORDER BY arrival");

    public List<ItemInstance> OfClass(string itemClass) =>
        Load($"SELECT id, json FROM items WHERE player = {playerId} AND class = {itemClass} ORDER BY arrival");

    public List<ItemInstance> OfItem(string itemId) =>
        Load($"SELECT id, json FROM items WHERE player = {playerId} AND item = {itemId} ORDER BY arrival");

    public ItemInstance? Find(string? instanceId) =>
        Load($"SELECT id, json FROM items WHERE player = {playerId} AND id = {instanceId}").FirstOrDefault();

    /// <summary>The item that a request names. Refuses unless the player owns it and it is of that class.</summary>
    public ItemInstance Require(string? instanceId, string itemClass, int errorCode = PARAM_INVALID) =>
        Find(instanceId) is { } item && item.ItemClass == itemClass ? item : throw new Refusal(errorCode);

    public int Count(string itemId) => OfItem(itemId).Sum(PFItemInstanceExtend.FindRemainQuantity);

    /// <summary>Everything, in the form that the shared formulas take. Adding to it or removing has no effect.</summary>
    public PFInventory ForFormulas()
    {
        PFInventory inventory = new();
        inventory.ImportFromPlayFab(All());
        return inventory;
    }

    /// <summary>Grows the stack, or adds as many separate items if they do not stack. Gives what it touched.</summary>
    public List<ItemInstance> Add(string itemId, int quantity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(quantity);
        var entry = realm.Server.Catalog[itemId];
        if (!entry.Stacks)
            return [.. Enumerable.Range(0, quantity).Select(_ => Create(entry))];

        var stack = OfItem(itemId).FirstOrDefault() ?? Create(entry);
        stack.RemainingUses = int.CreateSaturating((stack.RemainingUses ?? 0L) + quantity);
        return [stack];
    }

    /// <summary>Adds one item that can have data of its own. Gear takes its single form, by whichever id it is named.</summary>
    public ItemInstance Add(string itemId, Dictionary<string, string>? customData)
    {
        var catalog = realm.Server.Catalog;
        var item = Add(catalog[itemId].SingleId ?? itemId, 1)[0];
        if (customData is not null)
            item.CustomData = new(customData);
        return item;
    }

    /// <summary>Takes from a stack, and refuses when it is too small.</summary>
    public void Consume(string itemId, long quantity, int errorCode = NOT_ENOUGH_ITEM_CONSUMABLE)
    {
        Refuse.If(quantity < 0, PARAM_INVALID);
        if (quantity == 0)
            return;

        var stack = OfItem(itemId).FirstOrDefault();
        Refuse.If(stack?.RemainingUses is null || stack.RemainingUses < quantity, errorCode);
        stack.RemainingUses -= (int)quantity;
        if (stack.RemainingUses == 0)
            Remove(stack);
    }

    /// <summary>Refuses an item that is gone already, as when a request lists one twice.</summary>
    public void Remove(ItemInstance item)
    {
        Refuse.Unless(open.Remove(item.ItemInstanceId), DUPLICATE_PARAMS);
        realm.Db.Execute($"DELETE FROM items WHERE id = {item.ItemInstanceId}");
        Removed.Add(item.ItemInstanceId);
    }

    /// <summary>Gives the JSON of the items that are new or changed.</summary>
    public List<string> Save()
    {
        List<string> changed = [];
        foreach (var (id, (item, before)) in open)
        {
            if (Json.Write(item) is var after && after == before)
                continue;
            realm.Db.Execute($"UPDATE items SET item = {item.ItemId}, json = {after} WHERE id = {id}");
            changed.Add(after);
        }
        return changed;
    }

    ItemInstance Create(CatalogEntry entry)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = Secrets.NewId(id =>
                realm.Db.Value<long>($"SELECT count(*) FROM items WHERE id = {id}") > 0
            ),
            ItemId = entry.Item.ItemId,
            ItemClass = entry.Item.ItemClass,
            DisplayName = entry.Item.DisplayName,
            CatalogVersion = BackendRoutes.CatalogVersion,
            PurchaseDate = UtcTime.Now,
        };
        realm.Db.Execute(
            $"INSERT INTO items VALUES (NULL, {item.ItemInstanceId}, {playerId}, {item.ItemId}, {item.ItemClass}, '')"
        );
        open[item.ItemInstanceId] = (item, null);
        Arrived.Add(item);
        return item;
    }

    List<ItemInstance> Load(FormattableString sql) =>
        realm.Db.Query(sql, row => Open(row.GetString(0), row.GetString(1)));

    ItemInstance Open(string id, string json)
    {
        if (!open.ContainsKey(id))
            open[id] = (Json.Read<ItemInstance>(json) ?? throw new InvalidDataException($"Item {id} is empty."), json);
        return open[id].Item;
    }
}
