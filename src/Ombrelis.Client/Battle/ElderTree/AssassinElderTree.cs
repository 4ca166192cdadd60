/*
 * Runs three assassin passives on one cycle: a handler joined to the owner's events takes effect
 * once, takes itself off and sets OnCooldown, and DoUpdate counts the cooldown until the passive
 * is ready again. The first two join their handler again at that point; the third waits for the
 * next kill or assist to join it. Handlers and tick share _State, and the count runs only while it
 * is OnCooldown.
 */
namespace KSkill;

/// <summary>A critical hit heals the assassin and sharpens its next criticals.</summary>
public sealed class AssassinElderTreeAbility1 : CoolingElderTreePassive
{
    [Authored]
    public List<int> HealPerLevel = [];

    [Authored]
    public List<float> ExtraCritDamagePerLevel = [];

    [Authored]
    public float Duration;

    public override void Initialize(AbilityController controller) => ArmGlowing(controller);

    protected override void Arm(BaseCharacter owner)
    {
        // Taken off first so that arming twice cannot leave two copies, which would both fire on
        // one hit.
        owner.OnDamageIsCritical -= ActivateBuff;
        owner.OnDamageIsCritical += ActivateBuff;
    }

    void ActivateBuff(BaseCharacter attacker, BaseCharacter? victim)
    {
        if (_Owner is null)
            return;
        // Zeroed here because this passive's DoUpdate rearms without resetting the count.
        currentDuration = 0f;
        // HealPerLevel is a percentage: with MaxHP 2000 and an entry of 5, the heal is 100.
        Heal(_Owner, _Owner.MaxHP * At(HealPerLevel) / 100);
        _Owner.DoModifyPercentExtraCriticalDamage(Buff(Duration, flat: At(ExtraCritDamagePerLevel)), this);
        _State = EFlow.OnCooldown;
        SpawnBuffEffect();
        _Owner.OnDamageIsCritical -= ActivateBuff;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner.OrNull() is not { } owner)
        {
            _IsCompleted = true;
            return;
        }
        // Its death ends the passive, yet the tick still counts the cooldown it was on.
        if (owner.IsDied)
            _IsCompleted = true;
        if (CooledDown(deltaTime))
        {
            _State = EFlow.Buff;
            Arm();
            SpawnBuffEffect();
        }
    }
}

/// <summary>A basic attack from behind deals bonus damage.</summary>
public sealed class AssassinElderTreeAbility2 : CoolingElderTreePassive
{
    [Authored]
    public List<float> DamagePerLevel = [];

    [Authored]
    public float Angle;

    [Authored]
    public CreateDamage? DamageConfig;

    public CreateDamage? DamageConfigInGame;

    public override void Initialize(AbilityController controller)
    {
        _State = EFlow.Buff;
        base.Initialize(controller);
    }

    protected override void Arm(BaseCharacter owner)
    {
        owner.OnNormalAttackHitted -= BonusDamageOnAttack;
        owner.OnNormalAttackHitted += BonusDamageOnAttack;
    }

    void BonusDamageOnAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data, float dealt)
    {
        // The angle is 0 when the attacker stands straight ahead of the defender and 180 directly
        // behind. With Angle at 120, an attacker at 150 gets the bonus, while one at 90 returns
        // early and the passive stays armed.
        var toAttacker = attacker.Transform.Position - defender.Transform.Position;
        if (MathF.Abs(Vector3.SignedAngle(defender.Transform.Forward, toAttacker, Vector3.Up)) <= Angle)
            return;
        attacker.OnNormalAttackHitted -= BonusDamageOnAttack;
        _State = EFlow.OnCooldown;
        DamageConfigInGame = BonusDamage(DamageConfig, At(DamagePerLevel), defender);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => RearmWhenCooled(deltaTime);
}

/// <summary>
/// A kill or an assist gives the assassin evasion, and its next basic attack on a living enemy blinds that enemy.
/// </summary>
public sealed class AssassinElderTreeAbility3 : KillOrAssistPassive
{
    [Authored]
    public List<float> EvasionBuffPerLevel = [];

    [Authored]
    public List<float> AccuracyDebuffPerLevel = [];

    [Authored]
    public float EvasionBuffDuration;

    [Authored]
    public float AccuracyDebuffDuration;

    protected override void OnKillOrAssist(BaseCharacter owner)
    {
        SpawnBuffEffect();
        owner.DoModifyEvasion(Buff(EvasionBuffDuration, flat: At(EvasionBuffPerLevel)), this);
        owner.OnNormalAttackHitted -= BonusDamageOnAttack;
        owner.OnNormalAttackHitted += BonusDamageOnAttack;
    }

    void BonusDamageOnAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data, float dealt)
    {
        // A dead target does not use up the blind; the handler stays on for the next attack.
        if (defender.IsDied)
            return;
        attacker.OnNormalAttackHitted -= BonusDamageOnAttack;
        // The cooldown starts with the blind, not the kill; until it runs out canStartBuff stays
        // false and further kills give nothing.
        _State = EFlow.OnCooldown;
        defender.DoModifyAccuracy(new __DeBuffConst(AccuracyDebuffDuration, 0f, -At(AccuracyDebuffPerLevel)), this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        TickTracking(deltaTime, withEffect: false);
}
