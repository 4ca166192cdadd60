using System.Reflection;

namespace Ombrelis.Core;

/// <summary>Lets content call a method without code: on every component of an object that has one of that name.</summary>
public static class NamedMessages
{
    const BindingFlags Callable =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    public static void SendMessage(this SceneObject target, string methodName)
    {
        var answered = false;
        foreach (var component in target.Components)
        {
            var method = component.GetType().GetMethod(methodName, Callable, Type.EmptyTypes);
            method?.Invoke(component, Callable, null, null, null);
            answered |= method is not null;
        }
        if (!answered)
            Log.Error($"Nothing on {target} answers '{methodName}'.");
    }
}

/// <summary>Passes an event of the <see cref="EventManager"/> on as a named message.</summary>
[Authored]
public sealed class SendMessageOnEvent : Component
{
    public Events eventName;
    public SceneObject? target;
    public string message = "";

    public void OnEvent(object?[] arguments) => (target.OrNull() ?? SceneObject).SendMessage(message);

    protected override void OnEnable() => EventManager.Register($"{eventName}", OnEvent);

    protected override void OnDisable() => EventManager.Deregister($"{eventName}", OnEvent);
}

/// <summary>Sends a named message when a widget or an animation asks it to.</summary>
[Authored]
public class EventTriggerHelper : Component
{
    public SceneObject target = null!;
    public string nameFunction = "";

    public void TriggerEvent() => target.SendMessage(nameFunction);
}

/// <summary>Sends a named message whenever it is shown.</summary>
public sealed class OnEnableTriggerHelper : EventTriggerHelper
{
    protected override void OnEnable() => TriggerEvent();
}
