namespace QUV.Rune;

// The runes that give back health or mana straight onto their unit, at a moment or on a timer.

public sealed class Recovery_Percent_HP_At_Start_Battle : ModeRune
{
    public override void OnBattlePhase() => RestoreHp(value);
}

public sealed class Recovery_Percent_HP_Per_Second : ModeRune
{
    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (Every(1f, dt))
            RestoreHp(value);
    }
}

public sealed class Recovery_Percent_HP_On_Second : ModeRune
{
    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (Every(duration, dt))
            RestoreHp(value);
    }
}

public sealed class Recovery_Percent_HP_End_Battle : ModeRune
{
    public override void OnEndBattle() => RestoreHp(value);
}

/// <summary>Once a battle, the weakest unit is healed when enough of the battle has gone.</summary>
public sealed class Recovery_Percent_HP_Weakest_Target : ModeRune
{
    public bool active;

    public override void OnInit() => active = false;

    public override void OnUpdateWeaknessHPTarget(float dt, int timeBattleRemaining)
    {
        timeUpdate += dt;
        if (active || Elapsed(timeBattleRemaining) < duration)
            return;
        timeUpdate = 0f;
        active = true;
        RestoreHp(value);
    }
}

public sealed class Recovery_Point_Mana_Per_Times : ModeRune
{
    public override void OnUpdate(float dt, int timeBattleRemaining)
    {
        if (Every(duration, dt) && UnitLives)
            RestoreMana(value, 100);
    }
}

public sealed class Recovery_Point_Mana_End_Battle : ModeRune
{
    public override void OnEndBattle() => RestoreMana(value, 200);
}

/// <summary>Raises a hero's saved health share; no key names it, so no template becomes it.</summary>
public sealed class Recovery_Percent_HP_Status : ModeRune
{
    public override void OnApplyToBattleHero(BattleHeroInfo hero) =>
        hero.hpPercent = Math.Clamp(hero.hpPercent + value, 0f, 1f);
}
