namespace Ombrelis.Roster;

/// <summary>Dinger's relic: his first skill's shots, and from 60 the guard his ultimate gives him while it fires.</summary>
public class PiperRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public DingerUltimateAbility? CachUltimate;

    Action<KSkill.Action>? onDamage;
    System.Action<Skill>? check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier)
            return;
        HeroRelics.HookStarts(_Owner, skill => skill.ability is DingerUltimateAbility, check ??= _Check);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not DingerUltimateAbility ultimate
            || skill.ability is not DingerUltimateAbility
        )
            return;
        CachUltimate = ultimate;
        if (this.Buff60(Level60Buff) is { } value)
            ultimate.PercentDamageDecreaseAmount = value;
    }
}
