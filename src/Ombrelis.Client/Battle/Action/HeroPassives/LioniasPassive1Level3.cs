namespace KSkill;

/// <summary>The bonuses of the lower levels and a second attack-speed bonus under a higher threshold.</summary>
public class LioniasPassive1Level3 : LioniasPassive1Level2
{
    [Authored]
    public float HPTriggerLevel3 = 70f;

    [Authored]
    public SoftCCValueTimer BonusWhenTrigger = new(0f, 0f, 0f);

    public bool IsLevel3Bonused;
    public bool IsHasLevel3;

    public LioniasPassive1Level3() => (HPTriggerLevel3, HPPercentTrigger) = (70f, 50f);

    /// <summary>Looks at every unit: the last one under the lower threshold is the one watched.</summary>
    public override void Checked(List<ICharacter>? targets)
    {
        (IsHas, IsHasLevel3) = (false, false);
        foreach (var unit in targets ?? [])
        {
            if (unit is not CCharacter watched)
                continue;
            if (watched.CurrentHpPercent <= HPTriggerLevel3)
                IsHasLevel3 = true;
            if (watched.CurrentHpPercent <= HPPercentTrigger)
                (IsHas, targetCaching) = (true, unit);
        }
    }

    public override void ProcessAfterChecked(IAbilityExecuter? caster)
    {
        base.ProcessAfterChecked(caster);
        if (caster is not CCharacter unit)
            return;
        if (IsHasLevel3 && !IsLevel3Bonused)
        {
            IsLevel3Bonused = true;
            unit.DoModifyAttackSpeed(BonusWhenTrigger, unit);
        }
        else if (!IsHasLevel3 && IsLevel3Bonused)
        {
            IsLevel3Bonused = false;
            unit.RemoveModifyAttackSpeed(BonusWhenTrigger, unit);
        }
    }
}
