namespace Ombrelis.Roster;

/// <summary>
/// Van's relic: his crescent of knives cuts deeper, and from 60 the wounds he opens after a blink bleed for a set share
/// of his attack over the wound's length.
/// </summary>
public class VanRelicAbility : NamedRelicAbility<int>
{
    protected override void Hook(BaseCharacter owner) => HearSkillDamage(owner, OnCreateDamage);

    public void OnCreateDamage(KSkill.Action action)
    {
        if (!ReworksPassive(action) || action is not DoCreateDamage wound)
            return;
        // A wound of no length would divide by nothing: it keeps what it has.
        if (wound.Duration > 0f && this.Buff60(Level60Buff) is { } share)
            wound.PercentBasedOnCasterAttribute = new(share / wound.Duration + 1f);
    }
}
