namespace Ombrelis.Roster;

/// <summary>Nekrosius's relic: his chill rots armour deeper, and from 60 the dread of his ultimate grows.</summary>
public class NekrosiusRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public NekrosiusAbility1? CachAbility1;

    System.Action<ModifierAttribute>? onBuff;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        if (this.Buff30(Level30Buff) is { } rot)
            foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
                if (copy is NekrosiusAbility1 chill)
                {
                    CachAbility1 = chill;
                    chill.percentDecreasePhysicResist = rot;
                }
        if (!this.HasSecondTier)
            return;
        _Owner.OnModifyAttribute -= onBuff;
        _Owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (
            modifier.controller == _Owner
            && modifier.Passes(BuffNameUltimate)
            && this.Buff60(Level60Buff) is { } value
            && modifier.SoftProperties.Count > 0
        )
            modifier.SoftProperties[0].valueModify.percent = value;
    }
}
