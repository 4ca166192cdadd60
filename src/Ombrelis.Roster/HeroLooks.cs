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
}
