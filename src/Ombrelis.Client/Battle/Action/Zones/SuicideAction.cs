/*
 * Works out one damage value from the caster's attributes, kills the caster, hits each target with
 * that value scaled by race, then feeds the unblocked hits into life leech.
 */
namespace KSkill;

/// <summary>Skill damage of the caster's own attributes, for which the caster gives its life.</summary>
public class SuicideAction : CreateDamage
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        DamagedHasVistior record = new(0f);
        if (caster is BaseCharacter self)
        {
            // Taken before ImDead, so the value reflects the caster while still alive.
            record = CalculateFlatValueFromAttribute(self, extra, record);
            self.ImDead();
        }
        // A null or empty list ends here, after the caster has already died.
        if (targets is not { Count: > 0 })
            return;
        var hitSum = 0f;
        foreach (var target in targets)
        {
            if (target is not BaseCharacter victim)
                continue;
            var amount = MathF.Round(record._Value * SkillHits.RaceFactor(caster, victim));
            var result = SkillHits.Hit(victim, amount, damageType, record.IsCritical, caster, Tag);
            if (result.Status != EResultDamaged.Block)
                hitSum += record._Value;
            SkillHits.ShowNumber(result, victim.Position);
            EffectAtTarget?.Spawn(victim.Position);
            EffectOnTarget?.Spawn(victim._Transform, true, -1f);
        }
        if (caster is ICharacter voice)
            SkillHits.PlaySound(SFXname, voice, voice.Position);
        if (caster is BaseCharacter leecher && hitSum > 0f)
        {
            // Two unblocked hits of 200 at 15 percent give 400 * 15 / 100 = 60; race factor and
            // rounding stay out of the sum.
            DamagedHasVistior dealt = new(hitSum * PercentLifeLeech.Accept(extra) / 100f);
            LifeLeechSystem.Instance.SkillLeech(leecher, null, ref dealt, 100f);
        }
    }
}
