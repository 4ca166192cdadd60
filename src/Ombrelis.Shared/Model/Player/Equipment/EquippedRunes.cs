using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>One hero's runes: three groups of three slots.</summary>
public sealed class EquippedRunes
{
    public const int COUNT = 3;

    public EquippedRunes() { }

    /// <summary>A stored group of null reads as three free slots, so that no query meets a missing row.</summary>
    [JsonConstructor]
    public EquippedRunes(Dictionary<int, string?[]?>? equips) =>
        this.equips = equips?.ToDictionary(group => group.Key, group => group.Value ?? new string?[COUNT]) ?? [];

    public Dictionary<int, string?[]> equips { get; set; } = [];

    public string?[]? Get(int group) => equips.GetValueOrDefault(group);

    public string? Get(int group, int slot) => group < COUNT ? Get(group)?[slot] : null;

    public void Set(int group, int slot, string? runeItemId)
    {
        if (group is < 0 or >= COUNT || slot is < 0 or >= COUNT)
            return;

        var runes = equips[group] = Get(group) ?? new string?[COUNT];
        runes[slot] = runeItemId;
    }

    /// <summary>
    /// Puts a rune in the group of a position (0 to 8). A group in use fills its first free slot instead.
    /// </summary>
    public void SetFirstNull(int position, string? runeItemId)
    {
        var (group, slot) = Math.DivRem(position, COUNT);
        var free = Array.FindIndex(Get(group) ?? [], string.IsNullOrEmpty);
        Set(group, free >= 0 ? free : slot, runeItemId);
    }

    public void UnEquipped(string runeItemId)
    {
        foreach (var runes in equips.Values)
        {
            if (Array.IndexOf(runes, runeItemId) is >= 0 and var slot)
                runes[slot] = null;
        }
    }

    public List<string> GetAllEquipped() =>
        [.. equips.Values.SelectMany(runes => runes).OfType<string>().Where(id => id.Length > 0)];

    public bool Contains(string runeItemId) => equips.Values.Any(runes => runes.Contains(runeItemId));
}
