namespace Ombrelis.Features.Events;

/// <summary>
/// The count of the one item an event dialog spends, shown while the dialog is: kept up as it changes, and 0 once the
/// item is taken back.
/// </summary>
sealed class ShownItemCount(
    string itemId,
    Func<MyInventory, int> held,
    Action<MyInventory, Action<int>> watch,
    Action<MyInventory, Action<int>> unwatch,
    Action<int> show
)
{
    bool watching;

    public void Watch(MyInventory inventory)
    {
        if (!watching)
        {
            watching = true;
            watch(inventory, show);
            inventory.OnRevokeItem += OnRevokeItem;
        }
        show(held(inventory));
    }

    public void Unwatch(MyInventory inventory)
    {
        if (!watching)
            return;
        watching = false;
        unwatch(inventory, show);
        inventory.OnRevokeItem -= OnRevokeItem;
    }

    void OnRevokeItem(ItemInstance item)
    {
        if (item.ItemId == itemId)
            show(0);
    }
}
