using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>Stores a quest as its bare array of numbers.</summary>
public sealed class QuestConverter : JsonConverter
{
    // The attribute on Quest is the only way in.
    public override bool CanConvert(Type objectType) => false;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, (value as Quest)?.Data);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.StartArray)
            return new Quest(serializer.Deserialize<int[]>(reader)!);
        reader.Skip();
        return null;
    }
}
