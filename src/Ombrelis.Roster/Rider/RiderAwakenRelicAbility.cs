namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's relic: his ram and the blow named beside it strike harder, the second by half as much, and
/// from 60 his frozen stamp slows more.
/// </summary>
public class RiderAwakenRelicAbility : BaseRelicAbility
{
    const float SecondShare = 0.5f;

    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNamePassive2 = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public RiderAwakenUltimate? CachUltimate;

    Action<KSkill.Action>? onDamage;
    System.Action<Skill>? onUse;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
        if (!this.HasSecondTier)
            return;
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not RiderAwakenUltimate)
                continue;
            skill.OnUseSkill -= onUse;
            skill.OnUseSkill += onUse ??= _Check;
        }
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is not CreateDamage damage || this.Buff30(Level30Buff) is not { } value)
            return;
        if (damage.Passes(BuffNamePassive))
            damage.PercentBasedOnCasterAttribute = value;
        if (damage.Passes(BuffNamePassive2))
            damage.PercentBasedOnCasterAttribute = value * SecondShare;
    }

    /// <summary>The cast that raised this already slows by the relic's share.</summary>
    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not RiderAwakenUltimate cast
            || this.Buff60(Level60Buff) is not { } slow
        )
            return;
        CachUltimate = cast;
        cast.SlowPercent = slow;
    }
}
