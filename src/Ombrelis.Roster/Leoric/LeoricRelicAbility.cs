namespace Ombrelis.Roster;

/// <summary>Leoric's relic: he rises with a set share of his HP, and from 60 his ultimate strikes at a set percent.</summary>
public class LeoricRelicAbility : NamedRelicAbility<float>
{
    Action<KSkill.Action>? onRising;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnStartResurrect -= onRising;
        owner.OnStartResurrect += onRising ??= OnStartedResurrect;
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreatingUltiDamage);
    }

    public void OnStartedResurrect(KSkill.Action action)
    {
        if (action is Resurrection rising && rising.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } percent)
            rising.HpPercentWhenResurrected = new(percent / 100f);
    }

    public void OnCreatingUltiDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
