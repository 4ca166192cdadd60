namespace KSkill;

/// <summary>The hits of one tick, as the over-time damage actions make them alike.</summary>
internal static class DamageTicks
{
    /// <summary>Hits every targetable unit from the same base and gives back what they took, blocked hits aside.</summary>
    internal static float HitEach<T>(
        T action,
        IAbilityExecuter? caster,
        List<ICharacter> targets,
        float hitBase,
        in VFXSettings? effectAtTarget,
        in VFXSettings? effectOnTarget,
        Func<T, IAbilityExecuter?, BaseCharacter, float, ResultDamaged> hit
    )
    {
        var dealt = 0f;
        foreach (var target in targets)
        {
            if (target is not BaseCharacter victim || !victim.IsTargetable())
                continue;
            var damage = MathF.Round(hitBase * SkillHits.RaceFactor(caster, victim));
            var result = hit(action, caster, victim, damage);
            if (result.Status != EResultDamaged.Block)
                dealt += MathF.Truncate(result.Damaged);
            SkillHits.ShowNumber(result, victim.Position);
            effectAtTarget?.Spawn(victim.Position);
            effectOnTarget?.Spawn(victim._Transform, false, -1f);
        }
        return dealt;
    }
}
