namespace Ombrelis.Roster;

/// <summary>Fellow's relic: the healing his passive gives draws on more of his health, and from 60 his ultimate burns hotter.</summary>
public class FellowRelicAbility : NamedRelicAbility<int>
{
    Action<KSkill.Action>? onHeal;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnBuffHP -= onHeal;
        owner.OnBuffHP += onHeal ??= OnBuffHP;
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnBuffHP(KSkill.Action action)
    {
        if (
            action is BuffHpBasedOnOwnerHp heal
            && heal.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            heal.HPPercent = new(value);
    }

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
