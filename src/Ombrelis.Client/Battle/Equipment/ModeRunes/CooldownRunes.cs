namespace QUV.Rune;

// The runes that fire, rest for a while and fire again.

/// <summary>Fires on its unit's basic hits, then rests for <c>duration</c> seconds.</summary>
public abstract class OnHitCooldown : ModeRune
{
    /// <summary>The two states of a rune that rests after it fires.</summary>
    public enum EFlow
    {
        Buff = 1,
        OnCooldown = 2,
    }

    public EFlow _State = EFlow.Buff;
    public float currentDuration;

    protected virtual float Rest => duration;

    /// <summary>Whether a hit counts only while the unit stands; a blow it dealt before it fell may still land.</summary>
    protected virtual bool OnlyWhileStanding => true;

    public override void OnInit()
    {
        _State = EFlow.Buff;
        Arm();
    }

    protected void Arm()
    {
        if (Unit is not { } unit)
            return;
        unit.OnNormalAttackHitted -= ReCalculate;
        unit.OnNormalAttackHitted += ReCalculate;
    }

    protected void Disarm()
    {
        _State = EFlow.OnCooldown;
        if (Unit is { } unit)
            unit.OnNormalAttackHitted -= ReCalculate;
    }

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        timeUpdate += dt;
        if (!UnitLives || _State != EFlow.OnCooldown)
            return;
        currentDuration += dt;
        if (currentDuration >= Rest)
        {
            (_State, currentDuration) = (EFlow.Buff, 0f);
            Rearmed();
            Arm();
        }
        Resting(dt);
    }

    protected virtual void Rearmed() { }

    protected virtual void Resting(float dt) { }

    void ReCalculate(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit, float damage)
    {
        if (attacker is null || _State == EFlow.OnCooldown || (OnlyWhileStanding && !UnitLives))
            return;
        Struck(attacker, defender, hit);
    }

    protected abstract void Struck(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit);
}

/// <summary>A critical hit shields its unit for four seconds and heals it each second of them.</summary>
public sealed class On_Deal_Dmg_Crit_Get_Decrease_Dmg_Received_Percent_Recovery_HP_Percent : OnHitCooldown
{
    public float durationBuff = 4f;
    public float durationCountDown = 10f;
    public float deltaHealthTime;

    protected override float Rest => durationCountDown;

    protected override void Struck(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit)
    {
        if (!hit.isCritDmg || Unit is not { } unit)
            return;
        Disarm();
        unit.DoModifyPercentDecreaseDamge(Percent(value, durationBuff), unit);
    }

    protected override void Rearmed() => deltaHealthTime = 0f;

    protected override void Resting(float dt)
    {
        deltaHealthTime += dt;
        if (currentDuration > durationBuff || deltaHealthTime < 1f)
            return;
        deltaHealthTime = 0f;
        RestoreHp(duration);
    }
}

/// <summary>A hit from behind strikes harder and may freeze.</summary>
public sealed class Increase_DmgBackward_And_Freeze : OnHitCooldown
{
    public float Angle = 150f;
    public CreateDamage? DamageConfigInGame;
    public BuffHardCC? BuffHardCC;

    // A strike from behind counts however its unit stands when it lands.
    protected override bool OnlyWhileStanding => false;

    public override void OnInit()
    {
        DamageConfigInGame = CopyOf<CreateDamage>(dmgconfig);
        BuffHardCC = CopyOf<BuffHardCC>(buffhardcc);
        base.OnInit();
    }

    protected override void Struck(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit)
    {
        var toAttacker = attacker.Transform.Position - defender.Transform.Position;
        var angle = MathF.Abs(Vector3.SignedAngle(defender.Transform.Forward, toAttacker, Vector3.Up)) % 181f;
        if (angle <= Angle)
            return;
        Disarm();
        if (DamageConfigInGame is { } damage)
        {
            damage.PercentBasedOnCasterAttribute = value;
            ActOn(damage, defender);
        }
        ActOn(BuffHardCC, defender);
    }
}

/// <summary>A hit bursts onto the defender's neighbours.</summary>
public sealed class On_Deal_Dmg_Kaboom_Near : OnHitCooldown
{
    public CreateDamage? DamageConfigInGame;

    public override void OnInit()
    {
        DamageConfigInGame = CopyOf<CreateDamage>(dmgconfig);
        base.OnInit();
    }

    protected override void Struck(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit)
    {
        var near = NearbyTeammates(defender);
        if (near.Count == 0)
            return;
        Disarm();
        if (DamageConfigInGame is not { } damage)
            return;
        damage.PercentBasedOnCasterAttribute = value;
        ActOn(damage, [.. near]);
    }
}

/// <summary>At moments drawn from the battle's stream, the unit may hurt and bind itself.</summary>
public sealed class On_RandomTime_Owner_Take_Dmg : ModeRune
{
    /// <summary>The two states of a rune that rests after it fires.</summary>
    public enum EFlow
    {
        Buff = 1,
        OnCooldown = 2,
    }

    public CreateDamage? DamageConfigInGame;
    public BuffHardCC? BuffHardCC;
    public EFlow _State = EFlow.Buff;
    public float currentDuration;
    public float timedir;

    public override void OnInit()
    {
        DamageConfigInGame = CopyOf<CreateDamage>(dmgconfig);
        BuffHardCC = CopyOf<BuffHardCC>(buffhardcc);
        _State = EFlow.OnCooldown;
        timedir = RandomStream.Rules.Range(1f, duration);
    }

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        timeUpdate += dt;
        if (!UnitLives || Unit is not { } unit)
            return;
        if (timedir > 0f)
        {
            timedir -= dt;
            return;
        }
        if (_State == EFlow.Buff)
        {
            Fire(unit);
            return;
        }
        currentDuration += dt;
        if (currentDuration >= duration)
            (_State, currentDuration) = (EFlow.Buff, 0f);
    }

    void Fire(BaseCharacter unit)
    {
        _State = EFlow.OnCooldown;
        var roll = RandomStream.Rules.Range(1, 100);
        if (DamageConfigInGame is not { } damage || BuffHardCC is null || value1 < roll)
            return;
        damage.PercentBasedOnCasterAttribute = value * unit.MaxHP / 100f;
        ActOn(damage, unit);
        ActOn(BuffHardCC, unit);
    }
}
