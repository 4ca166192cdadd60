namespace Ombrelis.Roster;

/// <summary>Looks a hero keeps one of at a time: a mark, a link, a glow.</summary>
public static class HeroLooks
{
    /// <summary>Stops the look now shown and takes it off the effect manager.</summary>
    public static void Drop(EffectBehaviour? live)
    {
        if (live.OrNull() is not { } old)
            return;
        old.StopEffect();
        EffectManager.Instance.OrNull()?.RemoveEffect(old.SceneObject);
    }

    /// <summary>Drops the look now shown and spawns the next one on the unit, for as long as the effect itself lasts.</summary>
    public static EffectBehaviour? Respawn(EffectBehaviour? live, VFXSettings? settings, BaseCharacter unit)
    {
        Drop(live);
        return settings?.Spawn(unit.Transform, false, -1f)?.GetComponent<EffectBehaviour>();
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
