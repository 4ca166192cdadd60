namespace Ombrelis.Roster;

/// <summary>Jeatah's relic: her volley hits harder, and from 60 a throw that rises with distance may rise further.</summary>
public class JeatahRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
    }

    /// <summary>The distance test comes first: an action that passes both filters gets only its effect.</summary>
    public void OnCreateDamage(KSkill.Action action)
    {
        if (
            this.HasSecondTier
            && action is DamageExtraBasedOnDistance far
            && far.Passes(BuffNamePassive)
            && this.Buff60(Level60Buff) is { } most
        )
        {
            far.MaxPercent = new(most / 100f);
            return;
        }
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
