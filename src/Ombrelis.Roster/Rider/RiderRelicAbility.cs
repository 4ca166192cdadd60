namespace Ombrelis.Roster;

/// <summary>The Rider's relic: his stamp batters harder, and from 60 his pig's ram stuns for longer.</summary>
public class RiderRelicAbility : BaseRelicAbility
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
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = value;
    }

    public void OnModifiedHardCC(BuffHardCC buff)
    {
        if (
            this.HasSecondTier
            && buff.Passes(BuffNamePassive)
            && buff.HardProperties is [var first, ..]
            && this.Buff60(Level60Buff) is { } seconds
        )
            first.valueModify.TotalTime = seconds;
    }
}
