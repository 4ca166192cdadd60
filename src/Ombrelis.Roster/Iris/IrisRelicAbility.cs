namespace Ombrelis.Roster;

/// <summary>Iris's relic: every arrow of her ultimate hits harder, and from 60 its piercing first volley too.</summary>
public class IrisRelicAbility : BaseRelicAbility
{
    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public IrisUltimateAbility? CachUltimate;

    System.Action<Skill>? check;
    System.Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not null)
            HeroRelics.HookStarts(_Owner, skill => skill.ability is IrisUltimateAbility, check ??= _Check);
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not IrisUltimateAbility ultimate)
            return;
        CachUltimate = ultimate;
        ultimate.OnHeroCreatingDamage -= onDamage;
        ultimate.OnHeroCreatingDamage += onDamage ??= OnCreateDamage;
    }

    /// <summary>Added, not stored: the ultimate hands over a fresh copy of its damage for every volley.</summary>
    public void OnCreateDamage(KSkill.Action action)
    {
        switch (action)
        {
            case CreateDamageReduceResWithCrit piercing:
                if (this.HasSecondTier && this.Buff60(Level60Buff) is { } more)
                    piercing.PercentBasedOnCasterAttribute = new(piercing.PercentBasedOnCasterAttribute._Value + more);
                break;
            case CreateDamage plain when this.Buff30(Level30Buff) is { } value:
                plain.PercentBasedOnCasterAttribute = new(plain.PercentBasedOnCasterAttribute._Value + value);
                break;
        }
    }
}
