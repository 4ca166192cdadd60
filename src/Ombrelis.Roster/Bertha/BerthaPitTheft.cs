namespace Ombrelis.Roster;

/// <summary>
/// What Bertha's pit does, in either of her forms, to the units standing in it at an interval: its damage, then one more
/// share of each unit's defense, never past the cap; a boss or super mech loses it as a debuff for the battle.
/// </summary>
static class BerthaPitTheft
{
    public static void Strike(
        BaseCharacter bertha,
        IAbilityTag pit,
        CreateDamage? damage,
        (float share, float cap) stack,
        IAbilityExecuter? caster,
        List<ICharacter> units,
        List<IVisitor>? extra
    )
    {
        damage?.Act(caster!, units, extra);
        bertha.skillController?.OnAnotherAbility?.Invoke(bertha, units);
        foreach (var unit in units)
        {
            if (unit is BossCharacter || KRulesFind.IsSuperMech(unit))
                SpecialStack(unit, bertha, stack);
            else
                NormalStack(unit, stack);
        }
        ViewUltimate.Add(bertha, pit, units);
        bertha.skillController?.DoAbilityFromAnotherAbilityHit(bertha, units, extra);
    }

    /// <summary>Takes one more share of the unit's own defense, never past the cap.</summary>
    static void NormalStack(ICharacter unit, (float share, float cap) stack)
    {
        if (unit is not CCharacter victim)
            return;
        var stolen = BerthaCaching.Instance._DefenseStolen;
        float share;
        if (!stolen.TryGetValue(unit, out var already))
        {
            share = stack.share;
            stolen[unit] = share;
        }
        else if (already >= stack.cap)
            return;
        else
        {
            var excess = already + stack.share - stack.cap;
            share = excess > 0f ? excess : stack.share;
            stolen[unit] = already + share;
        }
        victim.DeltaOriginDefense -= share * victim.OriginDefense;
        victim.ExtraDefense?.OriginValue = victim.OriginDefense + victim.DeltaOriginDefense;
    }

    static void SpecialStack(ICharacter unit, BaseCharacter bertha, (float share, float cap) stack)
    {
        if (unit is not CCharacter victim)
            return;
        var special = BerthaCaching.Instance._SpecialStolen;
        if (special.TryGetValue(unit, out var timer) && victim.ExtraDefense?.IsExists(timer, bertha) == true)
        {
            if (timer.percent >= stack.cap)
                return;
            var more = timer.percent + stack.share - stack.cap;
            timer.flatValue -= (more > 0f ? more : stack.share) * victim.Defense;
            return;
        }
        var debuff = new __DebuffTimer(AbilityManager.TIME_BATTLE, 0f, -stack.share * victim.Defense);
        victim.DoModifyDefense(debuff, bertha);
        special.TryAdd(unit, debuff);
    }
}
