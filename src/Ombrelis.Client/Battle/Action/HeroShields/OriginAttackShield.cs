namespace KSkill;

/// <summary>The size of the shields that grow with their caster's origin attack.</summary>
public static class OriginAttackShield
{
    /// <summary>The share of the caster's origin attack, with what the modifiers add; a caster that is no unit gives 0.</summary>
    public static float Value(IAbilityExecuter? caster, float share, List<IVisitor> modifiers)
    {
        var attack = (caster as CCharacter)?.OriginAttackDamge ?? 0f;
        return new ShieldValue(share * attack).Accept(modifiers);
    }
}
