namespace Ombrelis.Roster;

/// <summary>Dinger's relic: his first skill's shots, and from 60 the guard his ultimate gives him while it fires.</summary>
public class PiperRelicAbility : UltimateCopyRelicAbility<DingerUltimateAbility>
{
    protected override void HookFirstTier(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    protected override void WriteSecondTier(DingerUltimateAbility ultimate, float value) =>
        ultimate.PercentDamageDecreaseAmount = value;
}
