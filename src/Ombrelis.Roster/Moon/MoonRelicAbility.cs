namespace Ombrelis.Roster;

/// <summary>Moon's relic: one cut of her ultimate strikes harder, and from 60 so does its other.</summary>
public class MoonRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public string BuffNameUltimate2 = "";

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
    }

    /// <summary>An action whose name holds both filters takes the first one's value only.</summary>
    public void OnCreateDamage(KSkill.Action action) =>
        this.StrikeByTier(action, (BuffNameUltimate, Level30Buff), (BuffNameUltimate2, Level60Buff));
}
