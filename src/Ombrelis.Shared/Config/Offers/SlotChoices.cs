namespace Share.Configs;

/// <summary>Sorts the items of a custom pack under the slots that they can fill.</summary>
static class SlotChoices
{
    public static Dictionary<int, List<CustomItemReward>> Group(
        IEnumerable<(int Slot, string ItemId, int Quantity)> items
    ) =>
        items
            .GroupBy(item => item.Slot, item => new CustomItemReward { itemId = item.ItemId, quantity = item.Quantity })
            .ToDictionary(slot => slot.Key, slot => slot.ToList());
}
