/*
 * Drives effects from OnUpdate by one of three clocks: the Every timer, which passes once a
 * period, the remaining battle time handed to each update, or a running total kept by the rune. A
 * flag turns a repeating tick into a single event or marks a state to be undone, while runes
 * without one add a new record at each pass. Where Every is part of a condition it comes first,
 * because it must advance the timer whatever the other tests say.
 */
namespace QUV.Rune;

// The runes that act at moments of the battle clock, or once a period.

public sealed class Take_Dmg_Percent_At_Battle_Remain_Time : ModeRune
{
    public bool IsTrigged;
    public CreateDamage? DamageConfigInGame;

    public override void OnInit() => DamageConfigInGame = CopyOf<CreateDamage>(dmgconfig);

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        // Here duration is a reading of the countdown: with 30, the rune fires on the first
        // one-second tick with 30 seconds or fewer left.
        if (!Every(1f, dt) || IsTrigged || duration < timeBattleRemaining)
            return;
        // Set before the checks below, so a unit that is dead at this moment has used up the rune.
        IsTrigged = true;
        if (!UnitLives || DamageConfigInGame is not { } damage || Unit is not { } unit)
            return;
        damage.PercentBasedOnCasterAttribute = 0f;
        ActOn(damage, unit);
        HurtSelf(unit.CurrentHp * value / 100f, damage.damageType);
    }
}

public sealed class Begin_After_Time_Stun_Take_Dmg_Percent_1 : ModeRune
{
    public BuffHardCC? BuffHardCC;
    public CreateDamage? DamageConfigInGame;
    public bool IsTrigged;
    public float currentDuration;

    public override void OnInit()
    {
        DamageConfigInGame = CopyOf<CreateDamage>(dmgconfig);
        BuffHardCC = CopyOf<BuffHardCC>(buffhardcc);
    }

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        timeUpdate += dt;
        if (timeUpdate < 1f)
            return;
        // Adds the time really passed and not a flat second: updates of 0.4 reach 1.2, and 1.2 is
        // counted. Every would drop the excess.
        currentDuration += timeUpdate;
        timeUpdate = 0f;
        if (IsTrigged || currentDuration < duration || !UnitLives || Unit is not { } unit)
            return;
        IsTrigged = true;
        if (DamageConfigInGame is { } damage)
        {
            damage.PercentBasedOnCasterAttribute = 0f;
            ActOn(damage, unit);
            // Taken from maximum health, not current: value 20 on 1000 costs 200 however hurt the
            // unit is.
            HurtSelf(value * unit.MaxHP / 100f, DamageType.Pure);
        }
        // Runs even without a damage record; ActOn ignores a missing action.
        ActOn(BuffHardCC, unit);
    }
}

public sealed class Increase_Atk_Def_Percent_Per_3s_1 : ModeRune
{
    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (!Every(3f, dt) || !UnitLives || Unit is not { } unit)
            return;
        // Records pile up: after three passes the unit holds three of each. Attack takes value,
        // while defense takes duration as its percentage.
        unit.DoModifyAttackDamage(Percent(value), unit);
        unit.DoModifyDefense(Percent(duration), unit);
    }
}

public sealed class Decrease_Dmg_Received_Percent_After_Time : ModeRune
{
    public bool trigged;

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        // If the unit is dead when the period ends, the flag stays unset and the next try comes a
        // full period later.
        if (!Every(duration, dt) || trigged || !UnitLives || Unit is not { } unit)
            return;
        trigged = true;
        unit.DoModifyPercentDecreaseDamge(Percent(value), unit);
    }
}

public sealed class Increase_Dmg_Deal_Percent_After_Time : ModeRune
{
    public bool trigged;

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (!Every(duration, dt) || trigged || !UnitLives || Unit is not { } unit)
            return;
        trigged = true;
        unit.DoModifyPercentDamageDeal(Flat(value), unit);
    }
}

/// <summary>Faster attacks from the first moment of the battle until its time runs out.</summary>
public sealed class Time_Buff_Attack_Speed : ModeRune
{
    public bool debuff;

    /// <summary>
    /// True means there is nothing to take back, so updates before OnBattlePhase do nothing.
    /// </summary>
    public override void OnInit() => debuff = true;

    public override void OnBattlePhase()
    {
        if (Unit is not { } unit)
            return;
        unit.DoModifyAttackSpeed(Percent(value), unit);
        debuff = false;
    }

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        timeUpdate += dt;
        // With duration 10, the buff ends when 80 of the 90 seconds remain.
        if (debuff || Elapsed(timeBattleRemaining) < duration || Unit is not { } unit)
            return;
        debuff = true;
        unit.DoModifyAttackSpeed(Percent(-value), unit);
    }
}

public sealed class Increase_Dmg_In_Remain_Time : ModeRune
{
    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        var elapsed = Elapsed(timeBattleRemaining);
        // The bonus is the elapsed time itself, and value only sets the last second that counts.
        // With value 3, ticks at 1, 2 and 3 seconds add 1, 2 and 3, together 6.
        if (Every(1f, dt) && elapsed <= value && Unit is { } unit)
            unit.DoModifyPercentDamageDeal(Flat(elapsed), unit);
    }
}

public sealed class Decrease_Damage_In_His_Area : ModeRune
{
    /// <summary>
    /// Shorter than the one-second check, so one record has ended before the next is given and they
    /// do not add up.
    /// </summary>
    const float Held = 0.5f;

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (!Every(1f, dt) || Unit is not { } unit)
            return;
        // Team 0 is at home from 0 to 2 and the other team from 4 upwards; 3 belongs to neither.
        var home = unit.IdTeam == 0 ? unit.PosY is >= 0 and <= 2 : unit.PosY >= 4;
        if (home)
            unit.DoModifyPercentDecreaseDamge(Flat(value, Held), unit);
    }
}

public sealed class Decrease_Damage_Received_At_Near_Team : ModeRune
{
    public bool IsTrigged;

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (!Every(1f, dt) || Unit is not { } unit)
            return;
        // The decrease is held while no living teammate is within one cell, and taken back when
        // one comes near. The flag limits this to one record per change of state.
        var alone = NearbyTeammates(unit).Count == 0;
        if (alone && !IsTrigged)
        {
            IsTrigged = true;
            unit.DoModifyPercentDecreaseDamge(Flat(value), unit);
        }
        else if (!alone && IsTrigged)
        {
            IsTrigged = false;
            unit.DoModifyPercentDecreaseDamge(Flat(-value), unit);
        }
    }
}
