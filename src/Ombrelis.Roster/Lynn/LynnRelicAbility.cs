namespace Ombrelis.Roster;

/// <summary>Lynn's relic: her gale's gusts strike harder, and from 60 the buffs her passive gives grow stronger.</summary>
public class LynnRelicAbility : BaseRelicAbility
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
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
        if (!this.HasSecondTier)
            return;
        _Owner.OnModifyAttribute -= onBuff;
        _Owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    /// <summary>A modifier with fewer than two entries is left as it is.</summary>
    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (
            !this.HasSecondTier
            || modifier.controller != _Owner
            || !modifier.Passes(BuffNamePassive)
            || modifier.SoftProperties is not [var first, var second, ..]
            || this.Buff60(Level60Buff) is not { } value
        )
            return;
        first.valueModify.percent = value;
        second.valueModify.flatValue = value;
    }
}
