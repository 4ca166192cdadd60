namespace Ombrelis.Roster;

/// <summary>
/// A relic whose first tier strengthens the damage of the hero's ultimate, the actions named
/// <see cref="BuffNameUltimate"/>, and whose second, from 60, works through a hook of the hero's own kit.
/// </summary>
public abstract class UltimateRelicAbility : BaseRelicAbility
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

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
        if (this.HasSecondTier)
            HookSecondTier(_Owner);
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    /// <summary>Hooks the second tier's effect onto the hero at each start; only from 60.</summary>
    protected abstract void HookSecondTier(BaseCharacter owner);
}
