namespace Ombrelis.Roster;

/// <summary>Ares's relic: his shield's side cut, and from 60 his ultimate's strike.</summary>
public class AresRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<KSkill.Action>? onSpecial;
    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnSpecialTriggerCallback -= onSpecial;
        _Owner.OnSpecialTriggerCallback += onSpecial ??= OnSpecialTrigger;
        if (!this.HasSecondTier)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnSpecialTrigger(KSkill.Action action)
    {
        if (
            action is DecreaseDamagedBasedOnAngle cut
            && cut.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            cut.SideDecrease = new(value);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
