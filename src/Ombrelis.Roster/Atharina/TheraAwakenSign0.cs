using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Atharina's signature: an enemy left below a share of its health by her basic attack (and, when the
/// asset says so, by her damage skills) is struck down for good, and her first verdicts give her buffs and fury. Her
/// critical blows on a nearly spent target pierce part of its defense, and give her fury.
/// </summary>
public sealed class TheraAwakenSign0 : BaseSignature
{
    [Authored]
    public float HealthPercentKill;

    [Authored]
    public VFXSettings? VFXKill;

    [Authored]
    public bool isKillWithAnyDamage;

    [Authored]
    public int MaxAmountTimeGetBuffWhenKill;

    [Authored]
    public List<KSkill.Action?> BuffWhenKill = [];

    public List<KSkill.Action?> BuffWhenKillUsed = [];

    [Authored]
    public float AmountManaGainWhenKill;

    [Authored]
    public float HealthPercentBuff;

    [Authored]
    public float IgnoreAmount;

    [Authored]
    public float AmountManaGainWhenCrit;

    public BaseCharacter? _Owner;
    public int currentTimeGainBuff;
    public BaseCharacter? CachTarget;

    Action<CCharacter, CCharacter>? onSwitch;
    Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onAttacked;
    Action<KSkill.Action>? onSkillDamage;
    Action<BaseCharacter?, BaseCharacter, DamagedHasVistior>? onCreate;
    Action<ICharacter?, List<ICharacter>>? onCreated;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    Action<BaseCharacter, BaseCharacter?>? onCrit;

    Action<CCharacter, CCharacter> Switching => onSwitch ??= OnSwitchTargeted;

    Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Attacked => onAttacked ??= OnNormalAttacked;

    Action<KSkill.Action> SkillDamage => onSkillDamage ??= OnKillEnemyWithSkill;

    Action<BaseCharacter?, BaseCharacter, DamagedHasVistior> Creating => onCreate ??= OnCreateDamage;

    Action<ICharacter?, List<ICharacter>> Created => onCreated ??= OnCreatedDamage;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Hitting => onHit ??= OnNormalAttackHit;

    Action<BaseCharacter, BaseCharacter?> Critting => onCrit ??= OnCrit;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        currentTimeGainBuff = 0;
        HeroActions.Renew(BuffWhenKillUsed, BuffWhenKill);
        if (_Owner is not { } thera)
            return;
        // The target changes only move the cached target: the fury of critical blows is Atharina's own, and hooking
        // it onto her target would hand it the fury of that enemy's critical blows.
        thera.OnSwitchTarget -= Switching;
        thera.OnSwitchTarget += Switching;
        thera.OnNormalAttackHitted -= Attacked;
        thera.OnNormalAttackHitted += Attacked;
        if (isKillWithAnyDamage)
        {
            thera.OnCreateSkillDamage -= SkillDamage;
            thera.OnCreateSkillDamage += SkillDamage;
        }
        if (IgnoreAmount > 0f)
        {
            thera.OnNormalAttackWhenHit -= Hitting;
            thera.OnNormalAttackWhenHit += Hitting;
            if (BaseController.UnitOf(thera.Controller?.target) is { } target)
                CachTarget = target;
        }
        if (AmountManaGainWhenCrit > 0f)
        {
            thera.OnDamageIsCritical -= Critting;
            thera.OnDamageIsCritical += Critting;
        }
    }

    public void OnSwitchTargeted(CCharacter owner, CCharacter newTarget) => CachTarget = newTarget as BaseCharacter;

    /// <summary>Before a basic hit's damage: a critical blow on her low current target counts less of its defense.</summary>
    public void OnNormalAttackHit(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (defender != CachTarget || defender.CurrentHpPercent >= HealthPercentBuff || !data.isCritDmg)
            return;
        data.ignoreResist = IgnoreResistant.Defense;
        data.ignoreAmount = IgnoreAmount;
    }

    public void OnCrit(BaseCharacter attacker, BaseCharacter? defender)
    {
        if (AmountManaGainWhenCrit > 0f)
            attacker.Fury += AmountManaGainWhenCrit;
    }

    public void OnKillEnemyWithSkill(KSkill.Action data)
    {
        if (data is CreateDamage damage)
        {
            damage.OnCreatingDamage -= Creating;
            damage.OnCreatingDamage += Creating;
        }
        else if (data is DoCreateDamage ticking)
        {
            ticking.OnBeforeCreateDamage -= Created;
            ticking.OnBeforeCreateDamage += Created;
        }
    }

    public void OnNormalAttacked(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data, float damage) =>
        TryKillTarget(defender);

    public void OnCreateDamage(BaseCharacter? attacker, BaseCharacter defender, DamagedHasVistior damage) =>
        TryKillTarget(defender);

    public void OnCreatedDamage(ICharacter? caster, List<ICharacter> listEnemy)
    {
        foreach (var enemy in listEnemy.ToList())
        {
            if (enemy is BaseCharacter unit)
                TryKillTarget(unit);
        }
    }

    /// <summary>Strikes the defender down for good when it has fallen below the verdict's line.</summary>
    public void TryKillTarget(BaseCharacter defender)
    {
        if (defender.OrNull() is null || defender.Controller.OrNull()?.IsBoss == true)
            return;
        if (defender.CurrentHpPercent >= HealthPercentKill)
            return;
        if (defender.IsIgnoreAllDamage || defender.IsCantBeChosen || defender.IsImmortal)
            return;
        VFXKill?.Spawn(defender._Transform, false, -1f);
        defender.IsCurse = true;
        if (!defender.IsDied)
            defender.ImDead();
        if (currentTimeGainBuff >= MaxAmountTimeGetBuffWhenKill || _Owner is not { } thera)
            return;
        if (BuffWhenKillUsed.Count > 0)
        {
            HeroActions.Remove(BuffWhenKillUsed, thera, [thera]);
            HeroActions.Apply(BuffWhenKillUsed, thera, [thera]);
        }
        thera.Fury += AmountManaGainWhenKill;
        currentTimeGainBuff++;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || _Owner.IsDied)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
