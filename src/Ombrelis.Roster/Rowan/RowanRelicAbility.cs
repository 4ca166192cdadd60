namespace Ombrelis.Roster;

/// <summary>
/// Rowan's relic: his grove's thorns strike harder, and from 60 the thorns torn out of a foe bleed it for a set share
/// of the tearer's attack over the bleed.
/// </summary>
public class RowanRelicAbility : NamedRelicAbility<int>
{
    protected override void Hook(BaseCharacter owner) => HearSkillDamage(owner, OnCreateDamage);

    public void OnCreateDamage(KSkill.Action action)
    {
        if (!ReworksPassive(action) || action is not DaggerEnd thorns)
            return;
        // A bleed of no length would divide by nothing: it keeps what it has.
        var span = thorns.Bleed.Duration + thorns.Bleed._Interval;
        if (span > 0f && this.Buff60(Level60Buff) is { } share)
            thorns.Bleed.PercentAttack = share / span;
    }
}
