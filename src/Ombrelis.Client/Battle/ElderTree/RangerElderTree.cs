/*
 * Holds three passives for the ranger, each answering a combat event and reading its strength from
 * per-level lists. The first two guard against repeats with a list of units already served, not by
 * unsubscribing, so their handlers keep being called and return early. The third gets its trigger
 * from KillOrAssistPassive and only supplies the reward. DoUpdate does no buff work of its own in
 * any of them.
 */
namespace KSkill;

/// <summary>Once per battle, a ranger fallen low steadies its aim and quickens its shots for a while.</summary>
public sealed class RangerElderTreeAbility1 : ElderTreePassive
{
    [Authored]
    public List<float> AccuracyBuffPerLevel = [];

    [Authored]
    public List<float> AttackSpeedBuffPerLevel = [];

    [Authored]
    public float durations;

    /// <summary>
    /// A percent of maximum HP, compared with absolute HP: 30 on a unit with 1000 MaxHP triggers at
    /// 300 or below.
    /// </summary>
    [Authored]
    public float healthTrigger;

    /// <summary>
    /// Both strengths are read once in Initialize, so a later change of level does not alter the
    /// buff given in CheckHP.
    /// </summary>
    public float accuracyChosen;
    public float attackSpeedChosen;
    public List<BaseCharacter> cachBuff = [];

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        accuracyChosen = At(AccuracyBuffPerLevel);
        attackSpeedChosen = At(AttackSpeedBuffPerLevel);
        if (_Owner is null)
            return;
        _Owner.OnHPChange -= CheckHP;
        _Owner.OnHPChange += CheckHP;
    }

    void CheckHP(CCharacter unit, long previous, float now)
    {
        if (_Owner is null || now > healthTrigger / 100f * _Owner.MaxHP || cachBuff.Contains(_Owner))
            return;
        SpawnBuffEffect();
        _Owner.DoModifyAccuracy(Buff(durations, flat: accuracyChosen), this);
        _Owner.DoModifyAttackSpeed(Buff(durations, percent: attackSpeedChosen), this);
        // Listing the owner is what limits the buff to one use, since the handler stays
        // subscribed.
        cachBuff.Add(_Owner);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => Alive();

    public override void Exit(AbilityController controller) { }
}

/// <summary>A basic attack that leaves an enemy low follows up with bonus damage, once for each enemy.</summary>
public sealed class RangerElderTreeAbility2 : ElderTreePassive
{
    [Authored]
    public List<float> DamagePerLevel = [];

    [Authored]
    public CreateDamage? DamageConfig;

    [Authored]
    public float HealthTriggered;

    public CreateDamage? DamageConfigInGame;
    public List<BaseCharacter> cachEnemy = [];

    protected override void Arm(BaseCharacter owner)
    {
        owner.OnNormalAttackHitted -= BonusDamageOnAttack;
        owner.OnNormalAttackHitted += BonusDamageOnAttack;
    }

    void BonusDamageOnAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data, float dealt)
    {
        // Looks at the victim's HP when the hit event arrives, and HP exactly at the threshold
        // does not count.
        if (victim.CurrentHpPercent >= HealthTriggered || cachEnemy.Contains(victim))
            return;
        // Recorded before the bonus is dealt, so a hit event raised by that damage would find the
        // victim already listed.
        cachEnemy.Add(victim);
        DamageConfigInGame = BonusDamage(DamageConfig, At(DamagePerLevel), victim);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => Alive();
}

/// <summary>A kill or an assist heals the ranger and quickens its attacks for a while.</summary>
public sealed class RangerElderTreeAbility3 : KillOrAssistPassive
{
    [Authored]
    public List<float> HealPerLevel = [];

    [Authored]
    public List<float> AttackSpeedBuffPerLevel = [];

    [Authored]
    public float Duration;

    protected override void OnKillOrAssist(BaseCharacter owner)
    {
        // The cooldown state is set before the heal and the buff, so anything those calls set off
        // already sees the passive as spent.
        _State = EFlow.OnCooldown;
        Heal(owner, At(HealPerLevel) * owner.MaxHP / 100f);
        owner.DoModifyAttackSpeed(Buff(Duration, percent: At(AttackSpeedBuffPerLevel)), this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        TickTracking(deltaTime, withEffect: true);
}
