using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Ombrelis.Engine;

/// <summary>An object, component or designer asset. Once destroyed it counts as absent, but is harmless to touch.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

public static class Destroyable
{
    /// <summary>The one way to ask whether something exists: false for null and for anything destroyed.</summary>
    // Inlined, so that where the caller's type is known to be destroyable the check needs no interface cast.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsAlive([NotNullWhen(true)] this object? thing) =>
        thing is not (null or IDestroyable { IsDestroyed: true });

    /// <summary>The thing itself, or null when it is absent, for use with <c>?.</c> and <c>??</c>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.IsAlive() ? thing : null;

    /// <summary>Destroys at the end of the current tick or frame.</summary>
    public static void Destroy(this IDestroyable? thing)
    {
        if (thing.IsAlive())
            World.Current.DestroyLater(thing);
    }

    public static void DestroyAfter(this IDestroyable thing, float seconds) =>
        Delay.Call(seconds, thing.DestroyNow, thing);
}
