/*
 * Ties effects to a unit's health crossing a line, watched in one of two ways. Some runes poll in
 * OnUpdate through the Every timer, while those built on OnHealthChange run whenever the unit
 * raises OnChangeHPPercent. Both kinds read CurrentHpPercent at the moment they run. Apart from
 * the bonus that follows lost health, a bool on the rune remembers that the line was crossed, so
 * an effect is not given again on the next tick or event. Which field holds the line differs by
 * rune: value, value1 or duration.
 */
namespace QUV.Rune;

// The runes that wait for their unit's health to cross a line.

/// <summary>Listens to its unit's health from the start of the battle.</summary>
public abstract class OnHealthChange : ModeRune
{
    public override void OnInit()
    {
        if (Unit is not { } unit)
            return;
        // Removing before adding leaves one subscription even if OnInit runs again; two would
        // apply each change twice.
        unit.OnChangeHPPercent -= Changed;
        unit.OnChangeHPPercent += Changed;
    }

    public override void OnDestroy()
    {
        if (Unit is { } unit)
            unit.OnChangeHPPercent -= Changed;
    }

    void Changed(CCharacter unit, float before, float after)
    {
        // The before and after amounts are dropped, so subclasses compare the unit's current
        // percentage. Changes on a dead unit are ignored.
        if (UnitLives && Unit is { } self)
            Changed(self);
    }

    protected abstract void Changed(BaseCharacter unit);
}

public sealed class Decrease_ATK_At_Low_HP_Percent : ModeRune
{
    public bool IsTrigged;

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (!Every(1f, dt) || Unit is not { } unit)
            return;
        // The line is duration and the strength is value. With 30 and 20, falling to 29 gives a
        // record of -20, and coming back to 30 gives one of +20; the flag allows one record per
        // crossing.
        var low = unit.CurrentHpPercent < duration;
        if (low && !IsTrigged)
        {
            IsTrigged = true;
            unit.DoModifyPercentDamageDeal(Flat(-value, fading: true), unit);
        }
        else if (!low && IsTrigged)
        {
            IsTrigged = false;
            unit.DoModifyPercentDamageDeal(Flat(value, fading: true), unit);
        }
    }
}

public sealed class Increase_Atk_Percent_Life_Leech_Percent_At_Low_HP_1 : ModeRune
{
    public bool trigged;

    public override void OnInit() => trigged = false;

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        // Every stands first because it advances the timer, which must happen on each update.
        // Health equal to value1 already counts as low.
        if (!Every(1f, dt) || trigged || !UnitLives || Unit is not { } unit || unit.CurrentHpPercent > value1)
            return;
        trigged = true;
        unit.DoModifyAttackDamage(Percent(value), unit);
        // Here duration is no time: it carries the life leech amount.
        unit.DoModifyLifeLeech(Flat(duration), unit);
    }
}

public sealed class Increase_Atk_Spd_Percent_Evasion_Percent_At_Low_HP_1 : ModeRune
{
    public bool trigged;

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (!Every(1f, dt) || trigged || !UnitLives || Unit is not { } unit || unit.CurrentHpPercent > value1)
            return;
        trigged = true;
        unit.DoModifyAttackSpeed(Percent(value), unit);
        unit.DoModifyEvasion(Flat(duration), unit);
    }
}

public sealed class Immune_CC_At_Low_HP_Percent_1 : OnHealthChange
{
    public bool IsTrigged;

    protected override void Changed(BaseCharacter unit)
    {
        if (IsTrigged || unit.CurrentHpPercent > value)
            return;
        IsTrigged = true;
        // Lasting outlives the battle, so recovering health does not end the immunity.
        unit.DoImmune(new __CCConst(Lasting), this);
    }
}

public sealed class Immune_CC_At_Upper_HP_Percent : OnHealthChange
{
    public bool IsCancelTrigged;
    /// <summary>
    /// Kept in a field because RemoveImmune is handed the very timer that DoImmune was given.
    /// </summary>
    public __CCConst ImmuneTimer = new(Lasting);

    public override void OnInit()
    {
        base.OnInit();
        Unit?.DoImmune(ImmuneTimer, this);
    }

    protected override void Changed(BaseCharacter unit)
    {
        // Reaching the line once ends the immunity; healing above it does not bring it back.
        if (IsCancelTrigged || unit.CurrentHpPercent > value)
            return;
        IsCancelTrigged = true;
        unit.RemoveImmune(ImmuneTimer, this);
    }
}

public sealed class Increase_Decrease_DMG_Received_At_Low_HP_Percent : OnHealthChange
{
    public bool IsTrigged;

    protected override void Changed(BaseCharacter unit)
    {
        if (IsTrigged || unit.CurrentHpPercent > duration)
            return;
        IsTrigged = true;
        unit.DoModifyPercentDecreaseDamge(Flat(value, fading: true), unit);
    }
}

/// <summary>
/// More attack the more health is lost: each change takes back the last bonus with a record of its own and gives the
/// new one, so the records add up to the bonus of the moment.
/// </summary>
public sealed class Increase_Atk_Percent_Per_Hp_Lost : OnHealthChange
{
    public float lastBonus;

    protected override void Changed(BaseCharacter unit)
    {
        // With value 0.5 and duration 30, 40% health gives 60 * 0.5 = 30, and 20% gives 40, cut to
        // 30. Math.Max keeps the upper bound from going below 0, which would make Math.Clamp
        // throw.
        var share = Math.Clamp((100f - unit.CurrentHpPercent) * value, 0f, Math.Max(duration, 0f));
        unit.DoModifyAttackDamage(Percent(-lastBonus), unit);
        unit.DoModifyAttackDamage(Percent(share), unit);
        lastBonus = share;
    }
}

public sealed class HP_Lower_Percent_CC_And_Take_Dmg_To_Die_With_Time : ModeRune
{
    const float Step = 0.5f;

    public bool IsTrigged;
    public CreateDamage? DamageConfigInGame;
    public BuffHardCC? BuffHardCC;

    public override void OnInit()
    {
        DamageConfigInGame = CopyOf<CreateDamage>(dmgconfig);
        BuffHardCC = CopyOf<BuffHardCC>(buffhardcc);
    }

    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (!Every(Step, dt) || !UnitLives || Unit is not { } unit)
            return;
        // The line matters only for the start. Once triggered, the loss goes on each half second
        // even if health rises again.
        if (!IsTrigged && unit.CurrentHpPercent > value)
            return;
        if (DamageConfigInGame is { } damage)
        {
            damage.PercentBasedOnCasterAttribute = 0f;
            ActOn(damage, unit);
            // With value 20, duration 10 and 1000 health, a step takes 1000 * 0.2 / 10 * 0.5 = 10.
            // It is based on current health, so steps shrink as health falls.
            HurtSelf(unit.CurrentHp * value / 100f / duration * Step, DamageType.Pure);
        }
        if (!IsTrigged && BuffHardCC is { } stone)
        {
            // Added to the rune's own copy, and only on the first pass; IsTrigged is therefore set
            // after this block.
            stone.HardProperties.Add(new() { PropertiesName = "Stone", valueModify = new(Lasting, IsForce: true) });
            ActOn(stone, unit);
        }
        IsTrigged = true;
    }
}
