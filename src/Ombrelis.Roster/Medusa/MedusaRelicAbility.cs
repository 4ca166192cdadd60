namespace Ombrelis.Roster;

/// <summary>Medusa's relic: the extra shots of her gaze hit harder, and from 60 her ultimate's stone holds longer.</summary>
public class MedusaRelicAbility : BaseRelicAbility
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
    Action<BuffHardCC>? onHardCC;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
        if (!this.HasSecondTier)
            return;
        _Owner.OnModifyHardCC -= onHardCC;
        _Owner.OnModifyHardCC += onHardCC ??= OnModifiedHardCC;
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is ExtraNormalAttack extra && extra.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            extra.percentDamaed = new(value / 100f);
    }

    public void OnModifiedHardCC(BuffHardCC buff)
    {
        if (
            this.HasSecondTier
            && buff.Passes(BuffNameUltimate)
            && buff.HardProperties is [var first, ..]
            && this.Buff60(Level60Buff) is { } seconds
        )
            first.valueModify.TotalTime = seconds;
    }
}
