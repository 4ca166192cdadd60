namespace Ombrelis.Roster;

/// <summary>
/// Jaques's hold-out: once a battle, when a hit would leave him under a share of his health, he soaks up part of every
/// hit for a while with his fury held where it was, then heals by part of what he soaked and lashes the enemies near
/// him.
/// </summary>
public class JaquesAbility1 : BaseAbility, ISkillInUse
{
    [Authored]
    public float skillTime;

    [Authored]
    public float percentHPToTrigger;

    [Authored]
    public float percentDamageAbsorb;

    /// <summary>Kept for the designers; nothing reads it.</summary>
    [Authored]
    public float percentDamageToReflect;

    [Authored]
    public float percentHPConvertedFromDamage;

    /// <summary>The relic may overwrite it once the skill has started.</summary>
    public float percentHPConvertedFromDamageUsed;

    [Authored]
    public VFXSettings? skillVFX;

    [Authored]
    public VFXSettings? endSkillVFX;

    [Authored]
    public VFXSettings? healVFX;

    [Authored]
    public TargetBehaviour? debuffsTargetsFinder;

    [Authored]
    public TargetBehaviour? reflectTargetsFinder;

    [Authored]
    public List<KSkill.Action?> reflectDebuffsEnemies = [];

    [Authored]
    public List<KSkill.Action?> jaquesBuffs = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemies = [];

    [Authored]
    public List<ActionOverTime?> jaquesOTBuffs = [];

    // This copy's own actions: the designer's keep the units they touched, past their battle and across copies.
    List<KSkill.Action?> reflectDebuffsUsed = [];
    List<KSkill.Action?> jaquesBuffsUsed = [];
    List<KSkill.Action?> debuffsUsed = [];
    List<ActionOverTime?> jaquesOTBuffsUsed = [];

    /// <summary>Raised after the closing heal with its amount, also when it is nothing.</summary>
    public event System.Action<float>? actionWhenHeal;

    public bool usingSkill { get; set; }
    public int absorbedDamage;
    public float currentSkillTime;
    public float manaWhenInitSkill;
    public BaseCharacter? jaques;

    System.Action<CCharacter, long, long>? onHp;
    Func<CCharacter?, CCharacter, float, int>? onDamage;
    Func<float, float>? onFury;

    System.Action<CCharacter, long, long> HpHandler => onHp ??= OnHPChange;

    CCValueTimer? lastStand;
    System.Action<BaseCharacter, float, float>? onStand;
    System.Action<BaseCharacter, float, float> StandHandler => onStand ??= EndLastStand;
    Func<CCharacter?, CCharacter, float, int> DamageHandler => onDamage ??= OnAfterCalculateTakeDamge;
    Func<float, float> FuryHandler => onFury ??= OnBeforeFuryChange;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        jaques = controller.Caster as BaseCharacter;
        percentHPConvertedFromDamageUsed = percentHPConvertedFromDamage;
        (usingSkill, absorbedDamage, currentSkillTime, manaWhenInitSkill) = (false, 0, 0f, 0f);
        reflectDebuffsUsed = HeroActions.Own(reflectDebuffsUsed, reflectDebuffsEnemies);
        jaquesBuffsUsed = HeroActions.Own(jaquesBuffsUsed, jaquesBuffs);
        debuffsUsed = HeroActions.Own(debuffsUsed, debuffsEnemies);
        jaquesOTBuffsUsed = HeroActions.Own(jaquesOTBuffsUsed, jaquesOTBuffs);
        if (jaques is null)
            return;
        jaques.OnPrevCalculateHp -= HpHandler;
        jaques.OnPrevCalculateHp += HpHandler;
    }

    public void OnHPChange(CCharacter unit, long before, long after)
    {
        if (jaques is null || jaques.IgnoreDmgByGameMode || after / 100f >= percentHPToTrigger)
            return;
        if (after <= 0)
        {
            jaques.CurrentHp = 1;
            // The blow that starts the hold-out lands after this notice: he comes through it on his 1 HP.
            lastStand = new __CCConst(AbilityManager.DELTATIME);
            jaques.DoImmortal(lastStand, this);
            jaques.OnCurrentHPChange -= StandHandler;
            jaques.OnCurrentHPChange += StandHandler;
        }
        jaques.OnPrevCalculateHp -= HpHandler;
        InitSkill();
    }

    /// <summary>Only the blow that started the hold-out is withstood; the next one is taken as any other.</summary>
    void EndLastStand(BaseCharacter unit, float previous, float current)
    {
        unit.OnCurrentHPChange -= StandHandler;
        if (lastStand is not null)
            unit.RemoveImmortal(lastStand, this);
        lastStand = null;
    }

    public void InitSkill()
    {
        if (jaques is null)
            return;
        skillVFX?.Spawn(jaques.Transform, false, -1f);
        ApplyBuffsDebuffs(jaquesBuffsUsed, [jaques]);
        if (debuffsTargetsFinder is not null)
            ApplyBuffsDebuffs(debuffsUsed, debuffsTargetsFinder.Func(jaques, jaques.Position));
        var power = jaques.GetPowerSpellFactor();
        foreach (var over in jaquesOTBuffsUsed)
            over?.Act(jaques, [jaques], power);
        manaWhenInitSkill = jaques.Fury;
        jaques.OnAfterCalculateTakeDamge -= DamageHandler;
        jaques.OnAfterCalculateTakeDamge += DamageHandler;
        jaques.OnBeforeFuryChange -= FuryHandler;
        jaques.OnBeforeFuryChange += FuryHandler;
        usingSkill = true;
    }

    /// <summary>Both the soaked part and the part he takes are rounded up.</summary>
    public int OnAfterCalculateTakeDamge(CCharacter? attacker, CCharacter victim, float damage)
    {
        var absorbed = percentDamageAbsorb * damage;
        absorbedDamage += (int)MathF.Ceiling(absorbed);
        return (int)MathF.Ceiling(damage - absorbed);
    }

    /// <summary>His fury stays where it stood when the skill started, and at nothing once his ultimate is under way.</summary>
    public float OnBeforeFuryChange(float fury)
    {
        if (jaques?.skillController?.FindUltimateSkill() is { _isUsing: true })
            manaWhenInitSkill = 0f;
        return manaWhenInitSkill;
    }

    /// <summary>Never called: the soaking is done after the hit is reckoned.</summary>
    public float PrevCalculateDamaged(float damage, List<IVisitor> visitors) => percentDamageAbsorb * damage;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || jaques is null)
            return;
        foreach (var over in jaquesOTBuffsUsed)
        {
            if (over is { IsCompleted: false })
                over.DoUpdate(jaques, [jaques], deltaTime, null);
        }
        if (!usingSkill)
            return;
        currentSkillTime += deltaTime;
        if (currentSkillTime < skillTime)
            return;
        endSkillVFX?.Spawn(jaques.Transform, false, -1f);
        Heal();
        Reflect();
        EndPhase();
        _IsCompleted = true;
    }

    void EndPhase()
    {
        usingSkill = false;
        if (jaques is null)
            return;
        jaques.OnAfterCalculateTakeDamge -= DamageHandler;
        jaques.OnBeforeFuryChange -= FuryHandler;
    }

    public void Heal()
    {
        if (jaques is null)
            return;
        healVFX?.Spawn(jaques.Transform, false, -1f);
        var amount = absorbedDamage * percentHPConvertedFromDamageUsed;
        HealingSystem.Instance.Heal(jaques, [jaques], new HealingValue(amount), jaques.GetPowerSpellFactor(), 0f);
        actionWhenHeal?.Invoke(amount);
    }

    public void Reflect()
    {
        if (jaques is not null && reflectTargetsFinder is not null)
            ApplyBuffsDebuffs(reflectDebuffsUsed, reflectTargetsFinder.Func(jaques, jaques.Position));
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, jaques, targets);

    /// <summary>A battle that ends mid-phase leaves nothing hooked on him.</summary>
    public override void Exit(AbilityController controller)
    {
        if (jaques is not null)
        {
            jaques.OnPrevCalculateHp -= HpHandler;
            EndLastStand(jaques, 0f, 0f);
        }
        EndPhase();
    }

    public override void TurnOffVFX() { }
}
