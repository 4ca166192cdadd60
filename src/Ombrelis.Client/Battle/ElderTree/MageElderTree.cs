namespace KSkill;

/// <summary>The mage's ultimate strikes a weakened enemy harder and cuts its healing, once for each enemy.</summary>
public sealed class MageElderTreeAbility1 : ElderTreePassive
{
    [Authored]
    public List<float> ExtraDamagePerLevel = [];

    [Authored]
    public float EnemyHealthTrigger;

    [Authored]
    public CreateDamage? createDamageConfig;

    [Authored]
    public GrievousWounds? targetGrievousWounds;

    [Authored]
    public float Duration;

    public CreateDamage? createDamage;
    public GrievousWounds? appliedWounds;
    public List<CCharacter> cachTargets = [];

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        if (_Owner is null)
            return;
        foreach (var enemy in LivingOfTeam(OtherTeam))
        {
            enemy.OnTakeDameFromUltimate -= OnTakingUltiDamage;
            enemy.OnTakeDameFromUltimate += OnTakingUltiDamage;
        }
    }

    void OnTakingUltiDamage(CCharacter attacker, CCharacter victim, DamagedHasVistior damage)
    {
        if (
            !ReferenceEquals(attacker, _Owner)
            || victim.CurrentHpPercent > EnemyHealthTrigger
            || cachTargets.Contains(victim)
        )
            return;
        cachTargets.Add(victim);
        if (targetGrievousWounds is not null)
        {
            appliedWounds = ElderTreeWounds.Replace(appliedWounds, targetGrievousWounds, Duration, null);
            GrievousWoundsManager.Instance?.Apply(_Owner, victim, appliedWounds);
        }
        createDamage = BonusDamage(createDamageConfig, At(ExtraDamagePerLevel), victim);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => Alive();
}

/// <summary>When the mage's ultimate has run its course, its mana flows back faster for a while.</summary>
public sealed class MageElderTreeAbility2 : CoolingElderTreePassive
{
    [Authored]
    public List<float> ManaRegenBuffPerLevel = [];

    [Authored]
    public float Duration;

    public AbilityController? cachController;

    public override void Initialize(AbilityController controller)
    {
        _State = EFlow.Buff;
        ArmGlowing(controller);
    }

    protected override void Arm(BaseCharacter owner)
    {
        owner.OnUseSkill -= OnUsingUltimate;
        owner.OnUseSkill += OnUsingUltimate;
    }

    void OnUsingUltimate(CCharacter caster, Skill skill)
    {
        if (skill is not UltimateSkill || skill._AbilityController is not { } running)
            return;
        cachController = running;
        running.OnCompleted -= OnCompleteSkill;
        running.OnCompleted += OnCompleteSkill;
    }

    void OnCompleteSkill()
    {
        if (_Owner is null)
            return;
        _Owner.DoModifyPercentManaRegen(Buff(Duration, flat: At(ManaRegenBuffPerLevel)), this);
        if (cachController is not null)
            cachController.OnCompleted -= OnCompleteSkill;
        _Owner.OnUseSkill -= OnUsingUltimate;
        _State = EFlow.OnCooldown;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => RearmWhenCooled(deltaTime);
}

/// <summary>Once per battle, a mage fallen low gains mana and its next basic attack strikes with bonus damage.</summary>
public sealed class MageElderTreeAbility3 : ElderTreePassive
{
    [Authored]
    public List<float> ManaGainPerLevel = [];

    [Authored]
    public List<float> BonusUltiDamagePerLevel = [];

    [Authored]
    public CreateDamage? DamageConfig;

    [Authored]
    public float HealthTriggered;

    public CreateDamage? DamageConfigInGame;

    protected override void Arm(BaseCharacter owner)
    {
        owner.OnChangeHPPercent -= OnLostHPGainBuff;
        owner.OnChangeHPPercent += OnLostHPGainBuff;
    }

    void OnLostHPGainBuff(CCharacter unit, float previous, float now)
    {
        if (now >= HealthTriggered || _Owner is null)
            return;
        _Owner.Fury += At(ManaGainPerLevel);
        _Owner.OnChangeHPPercent -= OnLostHPGainBuff;
        _Owner.OnNormalAttackHitted -= BonusDamageOnAttack;
        _Owner.OnNormalAttackHitted += BonusDamageOnAttack;
    }

    void BonusDamageOnAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data, float dealt)
    {
        attacker.OnNormalAttackHitted -= BonusDamageOnAttack;
        DamageConfigInGame = BonusDamage(DamageConfig, At(BonusUltiDamagePerLevel), victim);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => Alive();
}

/// <summary>The healing cut that a passive keeps on one enemy at a time.</summary>
static class ElderTreeWounds
{
    /// <summary>
    /// Ends the cut that the passive put on its last target before it makes a new one, so that the earlier target
    /// heals fully again rather than for the rest of the battle.
    /// </summary>
    public static GrievousWounds Replace(GrievousWounds? previous, GrievousWounds asset, float duration, float? cut)
    {
        if (previous is not null)
        {
            previous.Remove(previous.owner, previous.victim, null);
            GrievousWoundsManager.Instance?.Remove(previous);
        }
        var fresh = (GrievousWounds)asset.DeepCopy();
        fresh.Duration = duration;
        if (cut is { } share)
            fresh.PercentDecreaseHealing = share;
        return fresh;
    }
}
