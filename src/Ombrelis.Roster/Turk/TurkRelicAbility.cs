namespace Ombrelis.Roster;

/// <summary>Turk's relic: his poisoned bolt strikes harder, and from 60 he shoots faster from his far corner.</summary>
public class TurkRelicAbility : UltimateCopyRelicAbility<TurkUltimateAbility>
{
    protected override void HookFirstTier(BaseCharacter owner) => HearSkillDamage(owner, OnCreateDamage);

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNamePassive) && First is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    protected override void WriteSecondTier(TurkUltimateAbility ultimate, float value) =>
        ultimate._AttackSpeed.percent = value;
}
