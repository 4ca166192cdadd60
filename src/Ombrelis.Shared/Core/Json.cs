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

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    public static object? Read(string text, Type type) => JsonConvert.DeserializeObject(text, type, Settings);
}
