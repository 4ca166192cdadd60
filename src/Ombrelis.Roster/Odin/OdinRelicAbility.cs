namespace Ombrelis.Roster;

/// <summary>Odin's relic: each strike of his ultimate grows more than the last, and from 60 his judgement weighs more.</summary>
public class OdinRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action.Passes(BuffNameUltimate))
        {
            if (action is OdinUltimate ultimate && this.Buff30(Level30Buff) is { } growth)
                ultimate.PercentDamageIncrease = growth / 100f;
            return;
        }
        if (
            this.HasSecondTier
            && action is CreateDamageBasedOnHp judgement
            && judgement.Passes(BuffNamePassive)
            && this.Buff60(Level60Buff) is { } factor
        )
            judgement.PercentFactor = new(factor / 100f);
    }
}
