/*
 * Stores an item id and a count in an item's custom data with SetItem, and gives them back with
 * GetItem as a one-entry dictionary.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The custom data of an item that stands for a quantity of another.</summary>
public abstract class PFCustomItem : PFItemInstanceExtend
{
    public const string KEY_ID = "id";
    public const string KEY_QUANTITY = "q";

    public static void SetItem(ItemInstance instance, string? itemId, int quantity)
    {
        SetString(instance, KEY_ID, itemId);
        SetInt(instance, KEY_QUANTITY, quantity);
    }

    public static Dictionary<string, int> GetItem(ItemInstance instance)
    {
        var itemId =
            GetString(instance, KEY_ID, null)
            ?? throw new ArgumentException($"{instance.ItemId} names no item.", nameof(instance));
        // A missing or unreadable quantity counts as 0, but the entry is still returned.
        return new() { [itemId] = GetInt(instance, KEY_QUANTITY, 0) };
    }
}
