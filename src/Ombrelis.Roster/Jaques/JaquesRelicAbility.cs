namespace Ombrelis.Roster;

/// <summary>Jaques's relic: his landing hits harder, and from 60 his hold-out heals him by more of what he soaked.</summary>
public class JaquesRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public JaquesAbility1? CachAbility1;

    System.Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } share)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
            if (copy is JaquesAbility1 hold)
            {
                CachAbility1 = hold;
                hold.percentHPConvertedFromDamageUsed = share / 100f;
            }
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
