using System.Globalization;
using Newtonsoft.Json;

namespace Ombrelis.Core;

/// <summary>All JSON goes through here, so that no text, wherever it came from, can choose the types created.</summary>
public static class Json
{
    public static JsonSerializerSettings Settings { get; } =
        new()
        {
            TypeNameHandling = TypeNameHandling.None,
            Culture = CultureInfo.InvariantCulture,
            MaxDepth = 64,
        };

    // A stored null never replaces what a record's constructor made, so a member declared not null stays so.
    static readonly JsonSerializerSettings ReadSettings = new(Settings)
    {
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, ReadSettings);

    public static object? Read(string text, Type type) => JsonConvert.DeserializeObject(text, type, ReadSettings);
}
