namespace Ombrelis.Core;

public enum Events
{
    NullEvent,
}

/// <summary>Named events that are delivered at once, with a list of arguments.</summary>
public static class EventManager
{
    static readonly Dictionary<string, EventHandler?> events = [];

    public delegate void EventHandler(object?[] arguments);

    public static void CreateEvent(string name) => events.TryAdd(name, null);

    public static void Register(string name, EventHandler handler) =>
        events[name] = events.GetValueOrDefault(name) + handler;

    public static void Deregister(string name, EventHandler handler) =>
        events[name] = events.GetValueOrDefault(name) - handler;

    /// <summary>Handlers that come or go meanwhile count from the next push on.</summary>
    public static void Push(string name, params object?[] arguments) =>
        events.GetValueOrDefault(name)?.Invoke(arguments);
}
