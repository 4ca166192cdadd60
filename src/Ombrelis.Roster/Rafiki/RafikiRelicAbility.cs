namespace Ombrelis.Roster;

/// <summary>
/// Rafiki's relic: his ward's bolt strikes harder, and from 60 the ward slows its neighbours' fury and healing more.
/// </summary>
public class RafikiRelicAbility : UltimateCopyRelicAbility<RafikiUltimateAbility>
{
    [Authored]
    public string BuffNameUltimate = "";

    protected override void HookFirstTier(BaseCharacter owner) => HearSkillDamage(owner, OnCreateDamage);

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && First is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    /// <summary>The ward's slowing is a cut, so the copy holds the negative of the value.</summary>
    protected override void WriteSecondTier(RafikiUltimateAbility ultimate, float value) =>
        ultimate.PercentReduceManaAndHealthRegen = new(-value);
}
