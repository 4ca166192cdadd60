namespace Ombrelis.Roster;

/// <summary>
/// Tranqui's relic: the ground that holds his foes grinds them for a larger share of his attack, and from 60 his
/// charged blows mend a larger share of his health.
/// </summary>
public class TranquiRelicAbility : NamedRelicAbility<float>
{
    Action<KSkill.Action>? onBuffedHp;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier)
            return;
        owner.OnBuffHP -= onBuffedHp;
        owner.OnBuffHP += onBuffedHp ??= OnBuffedHP;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is DoCreateDamage quake && quake.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } percent)
            quake.PercentBasedOnCasterAttribute = new(percent);
    }

    public void OnBuffedHP(KSkill.Action action)
    {
        if (
            this.HasSecondTier
            && action is BuffHpBasedOnOwnerHp mend
            && mend.Passes(BuffNamePassive)
            && this.Buff60(Level60Buff) is { } percent
        )
            mend.HPPercent = new(percent);
    }
}
