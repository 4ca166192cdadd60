/*
 * Adds notifications to the item store that it inherits: a changed item reaches the listeners of
 * its item id, a revoked one is announced while still held, and a full import goes out on the
 * message bus. None of these calls works out the total power again, so a caller asks
 * UpdateTotalPowerRating for it after the heroes change.
 */
namespace Ombrelis.Model;

/// <summary>The inventory as the screens count, list and watch it.</summary>
public sealed partial class MyInventory : PFInventory
{
    long _totalPower;

    public event Action<long>? OnTotalPowerChanged;

    /// <summary>The item is still held while this runs.</summary>
    public event Action<ItemInstance>? OnRevokeItem;

    public ItemInstance? FindFirst(string? itemId) => FindFromItemId(itemId).FirstOrDefault();

    public override void Set(ItemInstance instance)
    {
        base.Set(instance);
        // An item without a use count is reported as 0.
        ListenersOf(instance.ItemId)?.Invoke(instance.RemainingUses ?? 0);
    }

    public override void Revoke(List<string> listInstanceId)
    {
        foreach (var id in listInstanceId)
        {
            // An id that finds no item raises no event, and the rest of the list still runs.
            if (FindFromInstanceId(id) is not { } item)
                continue;
            OnRevokeItem?.Invoke(item);
            Revoke(item);
        }
    }

    public override void ImportFromPlayFab(List<ItemInstance>? inventory)
    {
        base.ImportFromPlayFab(inventory);
        cacheCountHeroUltimate = -1;
        MessageBus.Send(MessageType.OnUpdateInventory);
    }

    /// <param name="usedLevelStrengthen">A level to preview the resonated heroes at, or -1.</param>
    public long UpdateTotalPowerRating(ClientDataPlayer player, int usedLevelStrengthen = -1)
    {
        var total = Heroes.Sum(hero =>
            HeroHelper.FindHeroStats(player, hero, player.IsHeroResonated(hero) ? usedLevelStrengthen : -1).power
        );
        if (total == _totalPower)
            return total;

        // Stored before the event, so a listener that asks again with the same heroes finds no
        // difference and does not set off a second event.
        _totalPower = total;
        OnTotalPowerChanged?.Invoke(total);
        return total;
    }
}
