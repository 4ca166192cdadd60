namespace Ombrelis.Roster;

/// <summary>Logan's relic: his passive shot hits harder, and from 60 the burn of his ultimate burns hotter.</summary>
public class LoganRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreatingUltiDamage);
    }

    /// <summary>The burn is tested first; an action that fails it goes on to the passive test.</summary>
    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (this.HasSecondTier && action.Passes(BuffNameUltimate))
        {
            if (action is not IgniteBurn { newBurn: { } burn })
                return;
            if (this.Buff60(Level60Buff) is { } percent)
                burn.PercentBasedOnAttack = new(percent / 100f);
            return;
        }
        if (action is MadhawkPassive shot && shot.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            shot.PercentBasedOnCasterAttribute = new(value / 100f);
    }
}
