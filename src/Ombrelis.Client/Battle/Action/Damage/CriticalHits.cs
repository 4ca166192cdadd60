namespace KSkill;

/// <summary>The critical roll of the skills that make their own.</summary>
public static class CriticalHits
{
    /// <summary>A target that blocks as well as the caster strikes is never hit critically.</summary>
    public static bool Rolls(CCharacter caster, CCharacter? target, float rate) =>
        target is not null
        && target.CriticalBlockRate < caster.CriticalRate
        && RandomStream.Rules.Value() <= (rate - target.CriticalBlockRate) / 100f;

    public static float Factor(float factor, CCharacter caster, CCharacter target) =>
        factor + (caster.PercentExtraCriticalDamage - target.CriticalDamageResist) / 100f;
}
