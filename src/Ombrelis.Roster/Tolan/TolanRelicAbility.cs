namespace Ombrelis.Roster;

/// <summary>Tolan's relic: his twin cut, and from 60 his shadow step, strike harder.</summary>
public class TolanRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnCreateDamage(KSkill.Action action) =>
        this.StrikeByTier(action, (BuffNamePassive, Level30Buff), (BuffNameUltimate, Level60Buff));
}
