namespace Ombrelis.Roster;

/// <summary>
/// Succubus's rune skill: from three runes her hits wear down magic resistance, the more the more HP she has lost; from
/// nine the units her skills hit become fiercer charmed attackers, with buffs, until a charm of theirs ends.
/// </summary>
public class SuccubusRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;
    const int LongerCutLevel = 3;

    [Authored]
    public float magicResistModifyTime;

    [Authored]
    public float magicResistModifyTimeLv3;

    [Authored]
    public float percentLostHPToStack;

    [Authored]
    public float maxPercentMagicResistCap;

    [Authored]
    public float percentMagicResistDecreaseEachStack;

    [Authored]
    public float mesmerisedTargetsAtkDmgPercentCap;

    [Authored]
    public List<KSkill.Action?> buffsForMesmerizedEnemies = [];

    public float originalDmgCap = 1.5f;
    public float currentMagicResistModifyTime;
    public BaseCharacter? succubus;

    /// <summary>The cut of skill hits, as first made; every unit holds a copy of its own.</summary>
    public SoftCCValueTimer? magicResistSotfCCSkill;

    /// <summary>The cut of normal-attack hits, likewise.</summary>
    public SoftCCValueTimer? magicResistSotfCCNormalAttack;

    /// <summary>
    /// Each unit's own copy of the two cuts. A modifier runs down by every holder's clock, so one object shared by
    /// several units would end early; instead each hit restarts and revalues every copy of its kind.
    /// </summary>
    public Dictionary<ICharacter, SoftCCValueTimer> skillCuts = [];

    public Dictionary<ICharacter, SoftCCValueTimer> attackCuts = [];

    Action<CCharacter, CCharacter>? onHit;
    System.Action<IAbilityExecuter, List<ICharacter>>? onSkill;
    System.Action<IAbilityExecuter, List<ICharacter>>? onUlti;
    Action<CCharacter>? onEnd;

    Action<CCharacter, CCharacter> Hit => onHit ??= WhenNormalAttackHit;
    System.Action<IAbilityExecuter, List<ICharacter>> SkillHit => onSkill ??= OnAnotherAbilityForPassive;
    System.Action<IAbilityExecuter, List<ICharacter>> Ulti => onUlti ??= OnUlti;
    Action<CCharacter> End => onEnd ??= OnEndMesmerise;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (SuccubusRuneSkill)base.DeepCopy();
        copy.buffsForMesmerizedEnemies = KScriptableObject.CopyAll(buffsForMesmerizedEnemies);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        succubus = controller.Caster as BaseCharacter;
        if (succubus?.skillController?.FindUltimateSkill() is { } ulti)
            currentMagicResistModifyTime =
                ulti.skillLevel < LongerCutLevel ? magicResistModifyTime : magicResistModifyTimeLv3;
        if (levelImmortal < FirstRunes || succubus is null)
            return;
        succubus.WhenAttackHit -= Hit;
        succubus.WhenAttackHit += Hit;
        var skills = succubus.skillController;
        if (skills is not null)
        {
            skills.OnAnotherAbility -= SkillHit;
            skills.OnAnotherAbility += SkillHit;
        }
        magicResistSotfCCSkill = new SoftCCValueTimer(currentMagicResistModifyTime, 0f, CalculatePercentMagicResist());
        magicResistSotfCCNormalAttack = new SoftCCValueTimer(
            currentMagicResistModifyTime,
            0f,
            CalculatePercentMagicResist()
        );
        skillCuts.Clear();
        attackCuts.Clear();
        if (levelImmortal < FullRunes || skills is null)
            return;
        skills.OnAnotherAbility -= Ulti;
        skills.OnAnotherAbility += Ulti;
    }

    /// <summary>The cut in percent of magic resistance, a negative number: a stack for every share of HP she lost.</summary>
    public float CalculatePercentMagicResist()
    {
        if (succubus is null || percentLostHPToStack <= 0f)
            return 0f;
        var stacks = MathF.Truncate((100f - succubus.CurrentHpPercent) / percentLostHPToStack);
        return -MathF.Min(percentMagicResistDecreaseEachStack * stacks, maxPercentMagicResistCap);
    }

    public void WhenNormalAttackHit(CCharacter attacker, CCharacter victim) =>
        Cut(magicResistSotfCCNormalAttack, attackCuts, victim);

    public void OnAnotherAbilityForPassive(IAbilityExecuter caster, List<ICharacter> targets)
    {
        foreach (var target in targets)
            Cut(magicResistSotfCCSkill, skillCuts, target);
    }

    // Takes the unit's copy off, brings every copy of the kind back to full time at the value her HP now gives, and
    // puts the unit's copy on again.
    void Cut(SoftCCValueTimer? kind, Dictionary<ICharacter, SoftCCValueTimer> copies, ICharacter victim)
    {
        if (kind is null || succubus is null)
            return;
        if (!copies.TryGetValue(victim, out var own))
            copies[victim] = own = new SoftCCValueTimer(kind);
        else
            victim.RemoveModifyMagicResist(own, succubus);
        var value = CalculatePercentMagicResist();
        foreach (var copy in copies.Values.Append(kind))
        {
            copy.ResetTimer();
            // The unit reads the flat value as a percent and moves it there, so both are set afresh.
            (copy.percent, copy.flatValue) = (0f, value);
        }
        victim.DoModifyMagicResist(own, succubus);
    }

    public void OnUlti(IAbilityExecuter caster, List<ICharacter> targets)
    {
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            unit.attackDamageFactorWhenBeingMesmerised = mesmerisedTargetsAtkDmgPercentCap;
            unit.OnEndMesmerise -= End;
            unit.OnEndMesmerise += End;
        }
        ApplyActions(buffsForMesmerizedEnemies, targets);
    }

    public void OnEndMesmerise(CCharacter unit)
    {
        unit.attackDamageFactorWhenBeingMesmerised = originalDmgCap;
        RemoveActions(buffsForMesmerizedEnemies, [unit]);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, succubus, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, succubus, targets);
}
