namespace KSkill;

/// <summary>The attack-speed bonus of the lower level with a critical-rate bonus beside it.</summary>
public class LioniasPassive1Level2 : LioniasPassive1
{
    [Authored]
    public SoftCCValueTimer percentCritcalRate = new(0f, 0f, 0f);

    public LioniasPassive1Level2() => HPPercentTrigger = 50f;

    public override void DoIncrease(CCharacter caster)
    {
        base.DoIncrease(caster);
        caster.DoModifyCriticalRate(percentCritcalRate, caster);
    }

    public override void DoDecrease(CCharacter caster)
    {
        base.DoDecrease(caster);
        caster.RemoveModifyCriticalRate(percentCritcalRate, caster);
    }
}
