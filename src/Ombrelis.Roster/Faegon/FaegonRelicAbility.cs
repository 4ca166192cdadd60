namespace Ombrelis.Roster;

/// <summary>Faegon's relic: the splash of his gourd, and from 60 the oil of his ultimate, burn harder.</summary>
public class FaegonRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
    }

    // The splash is tested first: a damage that passes both filters takes only the splash's value.
    public void OnCreateDamage(KSkill.Action action) =>
        this.StrikeByTier(action, (BuffNamePassive, Level30Buff), (BuffNameUltimate, Level60Buff));
}
