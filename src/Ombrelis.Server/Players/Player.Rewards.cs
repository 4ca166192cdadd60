namespace Ombrelis.Server;

sealed partial class Player
{
    /// <summary>Gives all that the pack holds, and hands the pack back for the answer.</summary>
    public GiftPack Grant(GiftPack pack)
    {
        foreach (var (code, amount) in pack.PrimitiveInts ?? [])
            Grant(code, amount);
        foreach (
            var (itemId, quantity) in pack.Stacks().Concat((pack.ItemUnstack ?? []).Zip(pack.ItemUnstackQuantity ?? []))
        )
            Grant(itemId, quantity);
        foreach (var instance in pack.ItemInstances ?? [])
            Inventory.Add(instance.ItemId ?? "", instance.CustomData);
        // Gear with a race bonus is made as it is given; the answer carries the pieces made, since the client is never
        // sent the bonus list itself.
        foreach (var gear in pack.gearRaceBonus ?? [])
            (pack.ItemInstances ??= []).Add(new MailBoxItemInstance(GrantGear(gear)));
        pack.gearRaceBonus = null;
        return pack;
    }

    /// <summary>Gives a currency, an item, or the points of a feature that takes them with <see cref="GrantsAttribute"/>.</summary>
    public void Grant(string id, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount == 0)
            return;

        id = Catalog.Canonical(id);
        if (GameShareUtils.IsItemCurrency(id))
            Wallet.Add(id, amount);
        else if (Realm.Server.Features.Grants.TryGetValue(id, out var grant))
            grant(this, amount);
        else
            Inventory.Add(id, amount);
    }

    /// <summary>Gives a reward that no request asked for. The client shows it when its menu is next free.</summary>
    public void GrantAndAnnounce(GiftPack pack) => announcedRewards.Add(Grant(pack));

    /// <summary>Takes a price that a table states as a currency or as a stack of items.</summary>
    public void Pay(string id, int amount)
    {
        id = Catalog.Canonical(id);
        if (GameShareUtils.IsItemCurrency(id))
            Wallet.Spend(id, amount);
        else
            Inventory.Consume(id, amount);
    }

    ItemInstance GrantGear(GearRaceBonus bonus)
    {
        var piece = Inventory.Add(bonus.itemId ?? "", customData: null);
        if (bonus.raceBonus > 0)
            PFGear.SetRaceBonus(piece, (ERace)bonus.raceBonus);
        if (bonus.stone > 0)
            PFGear.SetEnhanceStone(piece, bonus.stone);
        return piece;
    }
}
