/*
 * Holds three passives for the knight, set up through authored fields and advanced by repeated
 * DoUpdate calls. The first runs on its timer alone, with _State alternating between OnCooldown
 * and Buff. The other two hook handlers to the owner's combat events, and a handler either acts at
 * once or leaves a flag or a state for DoUpdate to pick up. Handlers are removed before they are
 * added, so setting up twice still leaves one subscription.
 */
namespace KSkill;

/// <summary>Every cooldown the knight hardens its defence and magic resistance for a while.</summary>
public sealed class KnightElderTreeAbility1 : CoolingElderTreePassive
{
    [Authored]
    public List<float> ExtraDefensePerLevel = [];

    [Authored]
    public List<float> ExtraMagicResPerLevel = [];

    [Authored]
    public float Duration;

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        ActivateBuff();
    }

    /// <summary>
    /// Zeroes the timer and enters OnCooldown along with the buff, so the next wait starts at
    /// activation. Initialize calls it directly, which gives the first buff without waiting out a
    /// cooldown.
    /// </summary>
    void ActivateBuff()
    {
        if (_Owner is null)
            return;
        currentDuration = 0f;
        // The two lists use different units: 20 here is a percent of defence, while 20 in the next
        // call is a flat amount of magic resistance.
        _Owner.DoModifyDefense(Buff(Duration, percent: At(ExtraDefensePerLevel)), this);
        _Owner.DoModifyMagicResist(Buff(Duration, flat: At(ExtraMagicResPerLevel)), this);
        _State = EFlow.OnCooldown;
        SpawnBuffEffect();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!Alive())
            return;
        // Readiness and activation fall in separate updates: the end of the cooldown only sets
        // Buff and shows the effect, and the following update applies the buff.
        if (_State == EFlow.Buff)
            ActivateBuff();
        else if (CooledDown(deltaTime))
        {
            _State = EFlow.Buff;
            SpawnBuffEffect();
        }
    }
}

/// <summary>Once per battle, a knight fallen low raises a shield and pulses damage around itself for a while.</summary>
public sealed class KnightElderTreeAbility2 : ElderTreePassive
{
    /// <summary>
    /// Scales the pulse damage only; the shield keeps the strength authored in _Shield.
    /// </summary>
    [Authored]
    public List<float> ShieldDamagePerLevel = [];

    [Authored]
    public ShieldBasedOnMaxHp? _Shield;

    [Authored]
    public CreateDamageBasedOnDef? DamageConfig;

    [Authored]
    public float HealthTriggered;

    [Authored]
    public float Range;

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    /// <summary>
    /// Working copies, so that the level's factor is written to them and not to the authored
    /// configs.
    /// </summary>
    public ShieldBasedOnMaxHp? ShieldInGame;
    public CreateDamageBasedOnDef? DamageConfigInGame;
    public bool startAOEDamage;

    [Authored]
    public float currentOverTime;

    /// <summary>
    /// Index of the next pulse, due once currentOverTime reaches Interval * amount. From 0 and 0
    /// with Interval 1, Duration 3 and steps of 0.5, pulses land at 0, 1, 2 and 3, and the passive
    /// completes when the time reaches 3.5.
    /// </summary>
    [Authored]
    public float amount;

    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        startAOEDamage = false;
        if (_Owner is null)
            return;
        _Owner.OnChangeHPPercent -= CheckHP;
        _Owner.OnChangeHPPercent += CheckHP;
    }

    void CheckHP(CCharacter unit, float previous, float now)
    {
        // The threshold is strict, so HP exactly at HealthTriggered does nothing. A missing config
        // also returns here and leaves the handler subscribed.
        if (now >= HealthTriggered || _Shield is null || DamageConfig is null || _Owner is null)
            return;
        startAOEDamage = true;
        ShieldInGame = (ShieldBasedOnMaxHp)_Shield.DeepCopy();
        DamageConfigInGame = (CreateDamageBasedOnDef)DamageConfig.DeepCopy();
        // Percent to factor: a level value of 150 becomes 1.5.
        DamageConfigInGame.PercentFactor = new(At(ShieldDamagePerLevel) / 100f);
        ShieldInGame.Act(_Owner, [_Owner], null);
        // Unsubscribing makes the trigger fire once; from here DoUpdate carries on through
        // startAOEDamage.
        _Owner.OnChangeHPPercent -= CheckHP;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!Alive() || !startAOEDamage || _Owner is null)
            return;
        if (currentOverTime >= Interval * amount)
        {
            // Enemies are searched anew for each pulse around the owner's current position, so the
            // area moves with the knight.
            var around = FinderCharacter.FindAOECharacter(
                _Owner,
                _Owner.Transform.Position,
                Range,
                RelationShip.Enemies
            );
            DamageConfigInGame?.Act(_Owner, [.. around], _Owner.GetPowerSpellFactor());
            amount += 1f;
        }
        currentOverTime += deltaTime;
        if (Duration < currentOverTime)
            _IsCompleted = true;
    }
}

/// <summary>
/// While the knight's side is strong in numbers, a blow taken primes its next basic attack to heal it and slow the
/// enemy it strikes; after that every attack past a cooldown does so.
/// </summary>
public sealed class KnightElderTreeAbility3 : CoolingElderTreePassive
{
    [Authored]
    public List<float> HealPerLevel = [];

    /// <summary>
    /// One number serves two units, flat for mana regeneration and percent for attack speed, and is
    /// passed on with its authored sign.
    /// </summary>
    [Authored]
    public float ManaRegenAndASDebuff;

    [Authored]
    public float Duration;

    [Authored]
    public float AllyCountForBuff;

    protected override void Arm(BaseCharacter owner)
    {
        owner.OnCalculateDamageBeforeDecrease -= OnDamagedGetBuff;
        owner.OnCalculateDamageBeforeDecrease += OnDamagedGetBuff;
    }

    void OnDamagedGetBuff(CCharacter? attacker, int damage)
    {
        // The count must exceed AllyCountForBuff: with 3, at least four living units are needed.
        if (_Owner is null || LivingOfTeam(_Owner.IdTeam).Count <= AllyCountForBuff)
            return;
        PrimeAttack();
    }

    /// <summary>
    /// Reached from a blow taken and from the end of the cooldown. Several blows before the next
    /// attack still leave one handler, so that attack pays out once.
    /// </summary>
    void PrimeAttack()
    {
        if (_Owner is null)
            return;
        _Owner.OnNormalAttackWhenDo -= OnDoingNormalAttack;
        _Owner.OnNormalAttackWhenDo += OnDoingNormalAttack;
    }

    void OnDoingNormalAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (_Owner is null)
            return;
        Heal(_Owner, At(HealPerLevel) * _Owner.MaxHP / 100f);
        defender.DoModifyPercentManaRegen(Buff(Duration, flat: ManaRegenAndASDebuff), this);
        defender.DoModifyAttackSpeed(Buff(Duration, percent: ManaRegenAndASDebuff), this);
        // Dropping the damage hook as well hands later priming to the cooldown in DoUpdate, which
        // does not check the number of allies.
        _Owner.OnCalculateDamageBeforeDecrease -= OnDamagedGetBuff;
        _Owner.OnNormalAttackWhenDo -= OnDoingNormalAttack;
        _State = EFlow.OnCooldown;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!Alive())
            return;
        if (CooledDown(deltaTime))
        {
            PrimeAttack();
            currentDuration = 0f;
            _State = EFlow.Buff;
            SpawnBuffEffect();
        }
    }
}
