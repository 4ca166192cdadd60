namespace Ombrelis.Features.Social;

/// <summary>
/// A chat's rooms and their lines, in the order the rooms came. A room let go of leaves its place free, and
/// the next room added takes the place freed last.
/// </summary>
public sealed class ChatRoomStore
{
    readonly List<(ChannelName key, List<ChatMessage>? lines)?> places = [];
    readonly Stack<int> freed = [];
    readonly Dictionary<ChannelName, int> placeOf = [];

    public int Count => placeOf.Count;

    public IEnumerable<ChannelName> Keys => Rooms.Select(room => room.key);

    public IEnumerable<List<ChatMessage>?> Values => Rooms.Select(room => room.lines);

    IEnumerable<(ChannelName key, List<ChatMessage>? lines)> Rooms =>
        places.Where(place => place is not null).Select(place => place!.Value);

    public bool ContainsKey(ChannelName key) => placeOf.ContainsKey(key);

    /// <summary>The room's position among the rooms, or -1.</summary>
    public int IndexOf(ChannelName key) => Keys.ToList().IndexOf(key);

    public List<ChatMessage>? GetValueOrDefault(ChannelName key) =>
        placeOf.TryGetValue(key, out var at) ? places[at]!.Value.lines : null;

    public bool TryGetValue(ChannelName key, out List<ChatMessage>? lines)
    {
        lines = GetValueOrDefault(key);
        return ContainsKey(key);
    }

    public List<ChatMessage>? this[ChannelName key]
    {
        get => placeOf.TryGetValue(key, out var at) ? places[at]!.Value.lines : throw new KeyNotFoundException();
        set
        {
            if (!placeOf.TryGetValue(key, out var at))
            {
                at = freed.TryPop(out var free) ? free : places.Count;
                if (at == places.Count)
                    places.Add(null);
                placeOf[key] = at;
            }
            places[at] = (key, value);
        }
    }

    public bool Remove(ChannelName key)
    {
        if (!placeOf.Remove(key, out var at))
            return false;
        places[at] = null;
        freed.Push(at);
        return true;
    }

    public void Clear()
    {
        places.Clear();
        freed.Clear();
        placeOf.Clear();
    }
}
