using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A row of slots that each hold an instance id or are free. It is stored as a bare JSON array.</summary>
public abstract class EquipSlots(string?[] slots, int count)
{
    string?[] equips = slots;

    public string?[] Equips => equips;

    /// <summary>The ids in the filled slots.</summary>
    public IEnumerable<string> Filled => equips.OfType<string>().Where(id => id.Length > 0);

    public string? Get(int index) => SlotsReaching(index)[index];

    public void Set(int index, string? instanceId) => SlotsReaching(index)[index] = instanceId;

    public bool Contains(string? instanceId) => GetIndex(instanceId) >= 0;

    public int GetIndex(string? instanceId) => instanceId == null ? -1 : Array.IndexOf(equips, instanceId);

    public void Remove(string? instanceId)
    {
        if (GetIndex(instanceId) is >= 0 and var index)
            equips[index] = null;
    }

    // A stored row may be shorter than a full one.
    string?[] SlotsReaching(int index)
    {
        if (index >= equips.Length && index < count)
            Array.Resize(ref equips, count);
        return equips;
    }

    internal sealed class ArrayConverter : JsonConverter<EquipSlots>
    {
        public override void WriteJson(JsonWriter writer, EquipSlots? value, JsonSerializer serializer) =>
            serializer.Serialize(writer, value?.equips);

        public override EquipSlots? ReadJson(
            JsonReader reader,
            Type type,
            EquipSlots? existing,
            bool hasExisting,
            JsonSerializer serializer
        )
        {
            if (serializer.Deserialize<string?[]>(reader) is not { } ids)
                return null;
            return type == typeof(EquippedGears) ? new EquippedGears(ids) : new HeroEquipedArtifact(ids);
        }
    }
}
