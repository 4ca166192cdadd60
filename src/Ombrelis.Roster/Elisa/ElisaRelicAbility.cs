namespace Ombrelis.Roster;

/// <summary>Elisa's relic: her third cut, and from 60 her moonlit step, cut deeper.</summary>
public class ElisaRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnCreateDamage(KSkill.Action action) =>
        this.StrikeByTier(action, (BuffNamePassive, Level30Buff), (BuffNameUltimate, Level60Buff));
}
