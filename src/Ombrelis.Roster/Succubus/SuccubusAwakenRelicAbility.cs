namespace Ombrelis.Roster;

/// <summary>
/// Awakened Succubus's relic: her ultimate's kiss hurts more, and from 60 the foes her charm takes strike their own side
/// harder.
/// </summary>
public class SuccubusAwakenRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public string BuffNameUltimate2 = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<KSkill.Action>? onDamage;
    Action<KSkill.Action>? onSpecial;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
        if (!this.HasSecondTier)
            return;
        _Owner.OnSpecialTriggerCallback -= onSpecial;
        _Owner.OnSpecialTriggerCallback += onSpecial ??= OnSpecialCallback;
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is CreateDamage kiss && kiss.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            kiss.PercentBasedOnCasterAttribute = new(value);
    }

    public void OnSpecialCallback(KSkill.Action action)
    {
        if (
            this.HasSecondTier
            && action is SuccubusAwakenUltimate charm
            && charm.Passes(BuffNameUltimate2)
            && this.Buff60(Level60Buff) is { } factor
        )
            charm.MesmerDamageFactor = factor;
    }
}
