/*
 * Groups by slot the items of one dungeon pack that the player's stage has unlocked.
 */
namespace Share.Configs;

/// <summary>The items with which the player fills the slots of a dungeon offer.</summary>
public sealed class ConfigCustomItemBundleDungeon : IdTable<ConfigCustomItemBundleDungeonRecord>
{
    /// <summary>
    /// The pack is matched as exact text, and a row opens at the very stage in unlockAt. Both
    /// conditions must hold before SlotChoices sees the row.
    /// </summary>
    public Dictionary<int, List<CustomItemReward>> GetListCustomItem(string pack, int playerStage) =>
        SlotChoices.Group(
            Records
                .Where(row => row.pack == pack && row.unlockAt <= playerStage)
                .Select(row => (row.slot, row.itemId, row.quantity))
        );
}

public sealed class ConfigCustomItemBundleDungeonRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public int unlockAt;
    public int slot;
    public string pack = "";
}
