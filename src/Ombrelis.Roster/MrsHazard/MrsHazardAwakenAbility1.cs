namespace Ombrelis.Roster;

/// <summary>
/// Awakened Mrs Hazard's first skill: buffs from the start, one more stack of buffs for every critical hit of hers up
/// to a cap (her ultimate's blasts may count too), and a single bonus once her health falls below a line.
/// </summary>
public class MrsHazardAwakenAbility1 : BaseAbility
{
    [Authored]
    public List<KSkill.Action?> BuffListWhenInit = [];

    [Authored]
    public List<KSkill.Action?> BuffListForStack = [];

    [Authored]
    public int StackAmount;

    public int CurrentStack;

    [Authored]
    public bool isCountUltiDamageCrit;

    /// <summary>-1 never gives the low-health bonus.</summary>
    [Authored]
    public int HealthTriggerBonusBuff = -1;

    [Authored]
    public List<KSkill.Action?> BuffListWhenLowHealth = [];

    public BaseCharacter? _Owner;

    /// <summary>The blasts of her running ultimate that this skill listens to, until that cast ends.</summary>
    public List<CreateDamageHasCriticalPercent> heardBlasts = [];
    public Skill? heardUltimate;

    Action<BaseCharacter, BaseCharacter?>? onCrit;
    System.Action<BaseCharacter?>? onBlastCrit;
    Action<CCharacter, Skill>? onUse;
    Action<CCharacter, float, float>? onHp;
    System.Action<ICharacter, Skill>? onUltiDone;

    Action<BaseCharacter, BaseCharacter?> Crit => onCrit ??= OnCritWithNormalAttack;
    System.Action<BaseCharacter?> BlastCrit => onBlastCrit ??= OnCritWithNormalAttack;
    Action<CCharacter, Skill> Use => onUse ??= OnUsingUltimate;
    Action<CCharacter, float, float> Hp => onHp ??= OnHPChanged;
    System.Action<ICharacter, Skill> UltiDone => onUltiDone ??= OnUltimateCompleted;

    /// <summary>Each copy owns its buffs, which remember whom they were put on.</summary>
    public override object DeepCopy()
    {
        var copy = (MrsHazardAwakenAbility1)base.DeepCopy();
        copy.BuffListWhenInit = CopyAll(BuffListWhenInit);
        copy.BuffListForStack = CopyAll(BuffListForStack);
        copy.BuffListWhenLowHealth = CopyAll(BuffListWhenLowHealth);
        (copy.heardBlasts, copy.heardUltimate) = ([], null);
        return copy;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnDamageIsCritical -= Crit;
        _Owner.OnDamageIsCritical += Crit;
        if (isCountUltiDamageCrit)
        {
            _Owner.OnUseSkill -= Use;
            _Owner.OnUseSkill += Use;
        }
        if (HealthTriggerBonusBuff != -1)
        {
            _Owner.OnChangeHPPercent -= Hp;
            _Owner.OnChangeHPPercent += Hp;
        }
        HeroActions.Apply(BuffListWhenInit, _Owner, [_Owner]);
    }

    public void OnCritWithNormalAttack(BaseCharacter attacker, BaseCharacter? defender) => AddStack();

    public void OnCritWithNormalAttack(BaseCharacter? attacker) => AddStack();

    void AddStack()
    {
        if (_Owner is null || CurrentStack >= StackAmount)
            return;
        CurrentStack++;
        HeroActions.Apply(BuffListForStack, _Owner, [_Owner]);
    }

    /// <summary>
    /// Listens to the blasts of this cast's own copy, and lets go of them when the cast ends, so that no other battle's
    /// or side's Mrs Hazard is ever heard.
    /// </summary>
    public void OnUsingUltimate(CCharacter caster, Skill skill)
    {
        if (skill is not UltimateSkill || skill.ability is not MrsHazardAwakenUltimate)
            return;
        if (skill._AbilityController?.CachingInit is not MrsHazardAwakenUltimate cast)
            return;
        LetGo();
        var paired = new List<CreateDamageHasCriticalPercent>();
        if (cast.AdditionaDamageForTarget is { } extraMain && cast.AdditionaNormalDamage is { } extraOther)
            paired.AddRange([extraMain, extraOther]);
        if (cast.DamageForTarget is { } main && cast.NormalDamage is { } other)
            paired.AddRange([main, other]);
        foreach (var blast in paired)
        {
            blast.OnSkillDamageCrit -= BlastCrit;
            blast.OnSkillDamageCrit += BlastCrit;
            heardBlasts.Add(blast);
        }
        heardUltimate = skill;
        skill.OnCompleted -= UltiDone;
        skill.OnCompleted += UltiDone;
    }

    public void OnUltimateCompleted(ICharacter unit, Skill skill) => LetGo();

    void LetGo()
    {
        foreach (var blast in heardBlasts)
            blast.OnSkillDamageCrit -= BlastCrit;
        heardBlasts.Clear();
        if (heardUltimate is not null)
            heardUltimate.OnCompleted -= UltiDone;
        heardUltimate = null;
    }

    public void OnHPChanged(CCharacter unit, float previous, float current)
    {
        if (_Owner is null || current >= HealthTriggerBonusBuff)
            return;
        _Owner.OnChangeHPPercent -= Hp;
        HeroActions.Apply(BuffListWhenLowHealth, _Owner, [_Owner]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) => LetGo();

    public override void TurnOffVFX() { }
}
