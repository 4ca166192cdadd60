using System.Runtime.CompilerServices;

namespace Ombrelis.Roster;

/// <summary>Looks a hero keeps one of at a time: a mark, a link, a glow.</summary>
public static class HeroLooks
{
    // Which outing of each pooled look its holder was given: once a look's time is up the pool may give the same object
    // to another effect, which a stop by the earlier holder must leave alone.
    static readonly ConditionalWeakTable<object, Dictionary<SceneObject, long>> outings = new();

    /// <summary>Remembers the look as the holder's for as long as this outing of it lasts, and answers it.</summary>
    public static SceneObject? Keep(object holder, SceneObject? look)
    {
        if (look.OrNull() is { } shown)
            outings.GetOrCreateValue(holder)[shown] = BattlePool.Current.TicketOf(shown);
        return look;
    }

    /// <inheritdoc cref="Keep(object, SceneObject?)"/>
    public static EffectBehaviour? Keep(object holder, EffectBehaviour? look)
    {
        Keep(holder, look.OrNull()?.SceneObject);
        return look;
    }

    /// <summary>The look is the holder's still: kept by it, not gone, and not given by the pool to another effect since.</summary>
    public static bool Holds(object holder, SceneObject? look) =>
        look.IsAlive()
        && outings.TryGetValue(holder, out var held)
        && held.TryGetValue(look!, out var ticket)
        && BattlePool.Current.TicketOf(look) == ticket;

    /// <inheritdoc cref="Holds(object, SceneObject?)"/>
    public static bool Holds(object holder, EffectBehaviour? look) => Holds(holder, look.OrNull()?.SceneObject);

    /// <summary>
    /// Stops the look the holder was given and takes it off the effect manager; one that is no longer the holder's is
    /// left to whoever has it now.
    /// </summary>
    public static void Drop(object holder, SceneObject? look)
    {
        if (look is null)
            return;
        var mine = Holds(holder, look);
        if (outings.TryGetValue(holder, out var held))
            held.Remove(look);
        if (!mine)
            return;
        look.GetComponent<EffectBehaviour>()?.StopEffect();
        EffectManager.Instance.OrNull()?.RemoveEffect(look);
    }

    /// <inheritdoc cref="Drop(object, SceneObject?)"/>
    public static void Drop(object holder, EffectBehaviour? live) => Drop(holder, live.OrNull()?.SceneObject);

    /// <summary>Drops the holder's look and spawns the next one on the unit, for as long as the effect itself lasts.</summary>
    public static EffectBehaviour? Respawn(
        object holder,
        EffectBehaviour? live,
        VFXSettings? settings,
        BaseCharacter unit
    )
    {
        Drop(holder, live);
        return Keep(holder, settings?.Spawn(unit.Transform, false, -1f)?.GetComponent<EffectBehaviour>());
    }

    /// <summary>
    /// Turns a body about the vertical axis toward a point, by a share of the way (1 or more turns it at once); a point
    /// right under it changes nothing.
    /// </summary>
    public static void Face(Transform? body, Vector3 point, float share = 1f)
    {
        if (body is null)
            return;
        var offset = point - body.Position;
        offset.Y = 0f;
        if (offset.LengthSquared <= float.Epsilon)
            return;
        var facing = Quaternion.LookRotation(offset.Normalized);
        body.Rotation = share >= 1f ? facing : Quaternion.Slerp(body.Rotation, facing, share);
    }
}
