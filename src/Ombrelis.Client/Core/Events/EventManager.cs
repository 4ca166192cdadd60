namespace Ombrelis.Core;

public enum Events
{
    NullEvent,
}

/// <summary>Named events that are delivered at once, with a list of arguments.</summary>
public static class EventManager
{
    static readonly Dictionary<string, List<EventHandler>> events = [];

    public delegate void EventHandler(object?[] arguments);

    public static void CreateEvent(string name) => events.TryAdd(name, []);

    /// <summary>A handler registered twice is called twice.</summary>
    public static void Register(string name, EventHandler handler)
    {
        CreateEvent(name);
        events[name].Add(handler);
    }

    /// <summary>Takes out the earliest registration of an equal handler.</summary>
    public static void Deregister(string name, EventHandler handler) => events.GetValueOrDefault(name)?.Remove(handler);

    /// <summary>Handlers that come or go meanwhile count from the next push on.</summary>
    public static void Push(string name, params object?[] arguments)
    {
        CreateEvent(name);
        foreach (var handler in events[name].ToArray())
            handler(arguments);
    }
}
