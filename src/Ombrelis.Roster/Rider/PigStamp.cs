namespace Ombrelis.Roster;

/// <summary>
/// The pig's stamp, which both forms of the Rider's ultimate run over their own fields: a ring of churned earth at a
/// chosen point, whose units take the form's damage at every tick and are slowed while they stand in it.
/// </summary>
public static class PigStamp
{
    /// <summary>The ring's callbacks are the form's own, so that each form adds what it does to the units.</summary>
    public readonly record struct Callbacks(
        IntoZone IntoZone,
        InZone InZone,
        OutZone OutZone,
        MoveOutZone MoveOutZone,
        ZoneCompleted ZoneCompleted
    );

    /// <summary>Lays the ring at the point found, with its look, and shakes the camera.</summary>
    public static void Open<T>(T stamp, Callbacks ring)
        where T : BaseAbility, IPigStamp
    {
        stamp.Position = (stamp.FindPoint?.Func(stamp.Owner) ?? stamp.Owner?.Position ?? Vector3.Zero) with { Y = 0f };
        stamp.ZoneLook = stamp.VfxZone?.Spawn(stamp.Position);
        stamp.Shape = new InsideShape
        {
            Interval = stamp.Interval,
            TimeExists = stamp.Duration,
            _InToZone = ring.IntoZone,
            _InZone = ring.InZone,
            _OutZone = ring.OutZone,
            _MoveOut = ring.MoveOutZone,
            _OnCompleted = ring.ZoneCompleted,
        };
        Shaker.Shake(nameof(AbilityTag.PigriderUltimate));
    }

    /// <summary>Counts the time and ticks the ring at every interval; says whether its time is up.</summary>
    public static bool Tick<T>(T stamp, AbilityController controller, float deltaTime)
        where T : BaseAbility, IPigStamp
    {
        if (stamp._IsCompleted)
            return false;
        stamp.CurrentTime += deltaTime;
        if (stamp.CurrentTime >= stamp.Interval * stamp.Amount && stamp.Owner is not null)
        {
            HeroZones.Pulse(
                stamp.Shape,
                stamp.Zone,
                controller.Caster,
                stamp.Position,
                stamp.CurrentTime,
                controller.GetAllModifier()
            );
            stamp.Amount++;
        }
        return stamp.CurrentTime > stamp.Duration;
    }

    /// <summary>Slows a unit with the mark's look on it, once while it stands in the ring.</summary>
    public static void Slow<T>(T stamp, IAbilityExecuter? caster, ICharacter unit, D_Slow slow)
        where T : BaseAbility, IPigStamp
    {
        var look = HeroLooks.Keep(
            stamp,
            stamp.VfxOnTarget?.Spawn(unit._Transform, false, -1f)?.GetComponent<EffectBehaviour>()
        );
        stamp.FXs.TryAdd(unit, look);
        stamp.Caching.TryAdd(unit, slow);
        Debuff.Apply(slow, caster as ICharacter, unit, stamp);
    }

    /// <summary>The units that walked out lose the ring's slow and its look.</summary>
    public static void MoveOut<T>(T stamp, List<ICharacter> units)
        where T : BaseAbility, IPigStamp
    {
        if (stamp.SlowPercent <= 0f)
            return;
        foreach (var unit in units)
        {
            if (!stamp.Caching.Remove(unit, out var slow))
                continue;
            if (stamp.FXs.Remove(unit, out var look))
                HeroLooks.Drop(stamp, look);
            Debuff.Remove(slow, stamp);
        }
    }

    /// <summary>A stamp thrown away takes its ring, its bursts and the marks on its victims with it.</summary>
    public static void CleanUp(IPigStamp stamp)
    {
        stamp.Caching.Clear();
        stamp.FXs.Clear();
        stamp.VfxExplosion?.RemoveAll();
        stamp.VfxZone?.Despawn(stamp.ZoneLook);
        stamp.ZoneLook = null;
        stamp.VfxZone?.RemoveAll();
        stamp.VfxOnTarget?.RemoveAll();
    }
}
