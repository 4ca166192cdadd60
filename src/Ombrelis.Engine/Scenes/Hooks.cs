/*
 * Names the component hooks as flags and finds by reflection, once per class, which of the
 * scheduled ones it overrides. Component.Refresh admits an enabled component to the world when
 * there is at least one.
 */
using System.Reflection;

namespace Ombrelis.Engine;

[Flags]
enum Hooks
{
    None = 0,
    OnCreate = 1,
    OnEnable = 2,
    OnStart = 4,
    OnFixedUpdate = 8,
    OnUpdate = 16,
    OnLateUpdate = 32,
    OnDisable = 64,
    OnDestroy = 128,
    OnFocus = 256,
    OnBlur = 512,
    OnQuit = 1024,
    Scheduled = OnStart | OnFixedUpdate | OnUpdate | OnLateUpdate,
}

/// <summary>Knows which hooks a component class overrides, so that the others cost nothing per frame.</summary>
static class HookTable
{
    static readonly Dictionary<Type, Hooks> byType = [];

    public static Hooks Scheduled(Type type)
    {
        if (!byType.TryGetValue(type, out var hooks))
        {
            // Starts from None after the failed lookup; overriding OnStart and OnUpdate gives 4 |
            // 16 = 20.
            foreach (
                var hook in (ReadOnlySpan<Hooks>)
                    [Hooks.OnStart, Hooks.OnFixedUpdate, Hooks.OnUpdate, Hooks.OnLateUpdate]
            )
                hooks |= Overrides(type, hook) ? hook : Hooks.None;
            byType[type] = hooks;
        }
        return hooks;
    }

    /// <summary>
    /// The flag's name must match the method's: a lookup that finds nothing counts as an override.
    /// </summary>
    static bool Overrides(Type type, Hooks hook) =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
