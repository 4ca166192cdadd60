namespace Ombrelis.Roster;

/// <summary>The Pharmacist's relic: his acid bites harder, and from 60 each change of remedy hardens him more.</summary>
public class PharmacistRelicAbility : BaseRelicAbility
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

    Action<KSkill.Action>? onDamage;
    Action<ModifierAttribute>? onBuff;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier)
            return;
        _Owner.OnModifyAttribute -= onBuff;
        _Owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = value;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (
            this.HasSecondTier
            && modifier.controller == _Owner
            && modifier.Passes(BuffNamePassive)
            && modifier.SoftProperties is [var first, var second, ..]
            && this.Buff60(Level60Buff) is { } value
        )
        {
            first.valueModify.percent = value;
            second.valueModify.flatValue = value;
        }
    }
}
