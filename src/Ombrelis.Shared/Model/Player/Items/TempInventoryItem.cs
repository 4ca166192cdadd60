/*
 * Carries an item in MessagePack, where each Key number fixes a field's place, so keep the numbers
 * of existing fields.
 */
using MessagePack;

namespace Share.APIServer.Data;

/// <summary>The bare essentials of an item instance.</summary>
[MessagePackObject]
public sealed class TempInventoryItem(string? itemId, string? itemInstanceId, int remainingUses)
{
    [Key(0)]
    public string? ItemId = itemId;

    [Key(1)]
    public string? ItemInstanceId = itemInstanceId;

    [Key(2)]
    public int RemainingUses = remainingUses;

    /// <summary>
    /// Not a constructor argument: null until assigned.
    /// </summary>
    [Key(3)]
    public Dictionary<string, string>? CustomData;
}
