namespace Ombrelis.Roster;

/// <summary>Pi's relic: a stealing blow of his drinks more fury, and from 60 his rays strike critically more often.</summary>
public class PiRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreatingUltiDamage);
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (
            action is CreateDamageStealHPAndStealMP steal
            && steal.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } mana
        )
        {
            steal.PercentManaSteal = mana;
            return;
        }
        if (
            this.HasSecondTier
            && action is CreateDamageReduceResWithCrit ray
            && ray.Passes(BuffNameUltimate)
            && this.Buff60(Level60Buff) is { } crit
        )
            ray.PercentCriticalRate = crit;
    }
}
