namespace Ombrelis.Roster;

/// <summary>
/// Bertha's pit, which both forms of her ultimate run over their own fields: a zone opens at a found point; each
/// interval it damages the units inside and steals part of their defense, stack by stack up to a cap, while waves of
/// sparks burst inside it.
/// </summary>
public static class BerthaPit
{
    const string OpeningShake = "BerthaUltimate";

    /// <summary>The zone's callbacks are the form's own, so that each form adds what it does to the units.</summary>
    public readonly record struct Callbacks(
        InZone InZone,
        IntoZone IntoZone,
        MoveOutZone MoveOutZone,
        OutZone OutZone,
        ZoneCompleted ZoneCompleted
    );

    /// <summary>Opens the zone; <paramref name="damageCopied"/> is what a form prepares once the damage is copied.</summary>
    public static void Initialize<T>(T pit, AbilityController controller, Callbacks zone, Action? damageCopied = null)
        where T : BaseAbility, IBerthaPit
    {
        (pit.CurrentTime, pit.Amount, pit.AmountVfx) = (0f, 0, 0);
        pit.FXs.Clear();
        pit.Owner = controller.Caster as BaseCharacter;
        pit.DamagedUsed = pit.Damaged?.DeepCopy() as CreateDamage;
        damageCopied?.Invoke();
        if (pit.Owner is not null && pit.FindPoint is not null)
            pit.Position = pit.FindPoint.Func(pit.Owner, pit.Owner);
        if (pit.OnZonePosFound is not null)
            pit.Position = pit.OnZonePosFound(pit.Position);
        pit.Position.Y = 0f;
        pit.VfxZone?.Spawn(pit.Position);
        pit.Shape = new()
        {
            Interval = pit.Interval,
            TimeExists = pit.Duration,
            _InZone = zone.InZone,
            _InToZone = zone.IntoZone,
            _MoveOut = zone.MoveOutZone,
            _OutZone = zone.OutZone,
            _OnCompleted = zone.ZoneCompleted,
        };
        SkillHits.Shake(OpeningShake);
    }

    public static void Update<T>(T pit, AbilityController controller, float deltaTime, ZoneCompleted completed)
        where T : BaseAbility, IBerthaPit
    {
        if (pit._IsCompleted)
            return;
        pit.CurrentTime += deltaTime;
        if (pit.CurrentTime >= pit.IntervalEffectSpawn * pit.AmountVfx)
        {
            pit.AmountVfx++;
            SparkWave(pit);
        }
        if (pit.CurrentTime >= pit.Interval * pit.Amount && pit.Shape is not null)
        {
            HeroZones.Pulse(
                pit.Shape,
                pit.Zone,
                controller.Caster,
                pit.Position,
                pit.CurrentTime,
                controller.GetAllModifier()
            );
            pit.Amount++;
        }
        if (pit.CurrentTime <= pit.Duration)
            return;
        completed(controller.Caster, pit.Shape?.CharacterInPlace ?? [], controller.GetAllModifier());
        pit._IsCompleted = true;
    }

    static void SparkWave(IBerthaPit pit)
    {
        if (pit.VfxOnTarget is null)
            return;
        var looks = RandomStream.Looks;
        var count = looks.Range(pit.MinAmountEffect, pit.MaxAmountEffectPerWave);
        for (var i = 0; i < count; i++)
        {
            var x = looks.Range(-pit.Range, pit.Range);
            var z = looks.Range(-pit.Range, pit.Range);
            pit.VfxOnTarget.Spawn(pit.Position + pit.Offset + new Vector3(x, 0f, z));
        }
    }

    /// <summary>The units inside at a pulse: struck, and a share of their defense taken.</summary>
    public static void InZone(IBerthaPit pit, IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (pit.Owner is { } bertha)
            BerthaPitTheft.Strike(
                bertha,
                pit,
                pit.DamagedUsed,
                (pit.PercentPerStack, pit.MaxDefenseStolen),
                caster,
                units,
                extra
            );
    }

    public static void Explode(IBerthaPit pit)
    {
        pit.VfxExplosion?.Spawn(pit.Position);
        SkillHits.Shake(pit.ShakeName);
    }

    public static void MoveOutZone(IBerthaPit pit, List<ICharacter> units)
    {
        foreach (var unit in units)
        {
            if (!pit.FXs.Remove(unit, out var fx))
                continue;
            fx.GetComponent<EffectBehaviour>()?.StopEffect();
        }
    }

    public static void Exit<T>(T pit)
        where T : BaseAbility, IBerthaPit
    {
        pit.FXs.Clear();
        ViewUltimate.Remove(pit);
    }

    public static void CleanUp(IBerthaPit pit)
    {
        pit.FXs.Clear();
        pit.VfxExplosion?.RemoveAll();
        pit.VfxZone?.RemoveAll();
        pit.VfxOnTarget?.RemoveAll();
    }
}
