namespace Ombrelis.Roster;

/// <summary>The awakened Atharina's relic: her ultimate's strike, and from 60 the weight of each raging feather.</summary>
public class TheraAwakenRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public TheraAwakenAbility? CachAbility1;

    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } feather)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
            if (copy is TheraAwakenAbility first)
                (CachAbility1 = first).RagingFeathersConfig.DamagePerFeather = new(feather);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
