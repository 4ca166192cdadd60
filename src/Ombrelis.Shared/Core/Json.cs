using System.Globalization;
using System.Text;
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

    // One serializer for every write, as the settings never change, and each thread's text built in a buffer of its
    // own kept from one write to the next: the same text as a serializer and buffer made for each write.
    static readonly JsonSerializer Writer = JsonSerializer.CreateDefault(Settings);

    [ThreadStatic]
    static StringBuilder? spareText;

    public static string Write(object? value)
    {
        // A write inside a write (a converter that writes JSON of its own) takes a buffer of its own.
        var text = spareText ?? new StringBuilder(256);
        spareText = null;
        try
        {
            using (JsonTextWriter writer = new(new StringWriter(text, CultureInfo.InvariantCulture)))
            {
                writer.Formatting = Writer.Formatting;
                Writer.Serialize(writer, value, null);
            }
            return text.ToString();
        }
        finally
        {
            // A very long text is not kept, so that one large document does not pin its buffer.
            if (text.Capacity <= 64 * 1024)
                spareText = text.Clear();
        }
    }

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, ReadSettings);

    public static object? Read(string text, Type type) => JsonConvert.DeserializeObject(text, type, ReadSettings);
}
