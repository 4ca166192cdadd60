namespace KSkill;

/// <summary>Stuns its targets the longer, the more health its caster has lost.</summary>
public class GolemPassive1Level3 : Action
{
    [Authored]
    public float TimeStun;

    [Authored]
    public float MaxStun;

    [Authored]
    public float PercentHPConvert;

    /// <summary>Seconds added for every step of missing health.</summary>
    [Authored]
    public float TimeStunConvert;

    /// <summary>The size of a step, in percent of the caster's health.</summary>
    [Authored]
    public float UnitIncrease;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        var seconds = StunSeconds(caster);
        foreach (var target in targets ?? [])
            (target as CCharacter)?.DoStun(new CCValueTimer(seconds), caster);
    }

    /// <summary>The base stun plus one step's seconds for each started step of missing health, capped.</summary>
    public float StunSeconds(IAbilityExecuter caster)
    {
        var health = caster is CCharacter unit ? unit.CurrentHp / unit.MaxHP * 100f : 100f;
        var steps = MathF.Ceiling((100f - health) / UnitIncrease);
        return MathF.Min(MaxStun, TimeStun + TimeStunConvert * steps);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
