/*
 * Deals a separate skill hit to each targetable character in a list, scaling the given value by
 * the race factor between attacker and victim and showing the result as HUD text when a HUD
 * manager exists.
 */
namespace Ombrelis.Battle;

/// <summary>The extra hits that some heroes' normalizers deal beside the hit they read.</summary>
static class ExtraHits
{
    public static void CreateDamage(
        ICharacter? attacker,
        IEnumerable<ICharacter>? targets,
        DamageType type,
        float value,
        AbilityTag tag
    )
    {
        if (targets is null)
            return;
        foreach (var target in targets)
        {
            if (target is not BaseCharacter victim || !victim.IsTargetable())
                continue;
            // The factor is worked out per victim, so one call can land different damage on two
            // targets.
            var damage = value * RaceCounter.CalculateFactor(attacker as BaseCharacter, victim);
            var result = victim.OnTakeSkillDamage(
                damage,
                damage,
                type,
                false,
                (attacker as Component)?.SceneObject,
                tag,
                false,
                true,
                IgnoreResistant.None,
                0f
            );
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUD(result, victim.Transform.Position);
        }
    }
}
