using System.Reflection;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// Reads who listens to an action's event, so a test can see what a hero hooked and call it as the action would.
/// </summary>
static class Listeners
{
    public static T? Of<T>(object action, string eventName)
        where T : Delegate
    {
        for (var kind = action.GetType(); kind is not null; kind = kind.BaseType)
        {
            var field = kind.GetField(
                eventName,
                BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            );
            if (field is not null)
                return (T?)field.GetValue(action);
        }
        throw new MissingMemberException(action.GetType().Name, eventName);
    }
}
