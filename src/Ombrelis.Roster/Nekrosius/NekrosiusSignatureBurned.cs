namespace Ombrelis.Roster;

/// <summary>The burn of Nekrosius's chill: a share of its victim's maximum HP each tick, capped by his attack.</summary>
[Authored]
public class NekrosiusSignatureBurned : BaseBurned
{
    /// <summary>Overwritten by the chill with the signature's share.</summary>
    public FlatValue PercentMaxHP = new();

    public float capOnCasterAttackPercent = 200f;

    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        if (caster is not CCharacter burner || victim is not CCharacter burned)
            return 0f;
        var value = PercentMaxHP.Accept(extra) * burned.MaxHP / 100f;
        var cap = capOnCasterAttackPercent * burner.AttackDamage * 0.01f;
        return MathF.Min(value, cap);
    }
}
