using System.Buffers;
using MessagePack;
using Newtonsoft.Json;

namespace Ombrelis.Server;

/// <summary>
/// Every list and map that a request carries has a cap: a request holding a longer one, at any depth, is refused
/// before it is decoded, so that no handler works through, or stores, what no client of the game would send. The same
/// cap holds for the arrays and objects of the backend's JSON calls.
/// </summary>
static class RequestLists
{
    /// <summary>The most entries of any one list or map in a request.</summary>
    public const int MostEntries = 2_000;

    /// <summary>Whether every list and map in the frame's body holds at most <see cref="MostEntries"/>.</summary>
    /// <param name="rest">What follows the header: the body's length, then the body.</param>
    public static bool AreWithinCaps(ReadOnlyMemory<byte> rest)
    {
        if (rest.Length < sizeof(int))
            return true;
        var length = BitConverter.ToInt32(rest.Span);
        if (length <= 0 || length > rest.Length - sizeof(int))
            return true;
        MessagePackReader reader = new(new ReadOnlySequence<byte>(rest.Slice(sizeof(int), length)));
        try
        {
            while (!reader.End)
            {
                var count = reader.NextMessagePackType switch
                {
                    MessagePackType.Array => reader.ReadArrayHeader(),
                    MessagePackType.Map => reader.ReadMapHeader(),
                    _ => Skip(ref reader),
                };
                if (count > MostEntries)
                    return false;
            }
            return true;
        }
        catch (MessagePackSerializationException)
        {
            // The decoder refuses it in its own words.
            return true;
        }
        catch (EndOfStreamException)
        {
            return true;
        }
    }

    static int Skip(ref MessagePackReader reader)
    {
        reader.Skip();
        return 0;
    }

    /// <summary>Whether every array and object in a JSON body holds at most <see cref="MostEntries"/>.</summary>
    public static bool AreWithinCaps(byte[] json)
    {
        using JsonTextReader reader = new(new StreamReader(new MemoryStream(json))) { MaxDepth = 64 };
        Stack<int> counts = new();
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonToken.PropertyName or JsonToken.Comment)
                    continue;
                if (reader.TokenType is JsonToken.EndArray or JsonToken.EndObject)
                {
                    counts.TryPop(out _);
                    continue;
                }
                // Each value, a list or a record among them, is one entry of the list or record that holds it.
                if (counts.TryPop(out var held))
                {
                    if (held + 1 > MostEntries)
                        return false;
                    counts.Push(held + 1);
                }
                if (reader.TokenType is JsonToken.StartArray or JsonToken.StartObject)
                    counts.Push(0);
            }
            return true;
        }
        catch (JsonException)
        {
            // The reader refuses it in its own words.
            return true;
        }
    }
}
