namespace Ombrelis.Roster;

/// <summary>
/// The awakened Jeatah's relic: from the first fall of her spear it strikes harder, and from 60 her flare bursts
/// harder all battle.
/// </summary>
public class JeatahAwakenRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffName = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public JeatahAwakenUltimate? CachUltimate;

    System.Action<Skill>? check;
    System.Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        HeroRelics.HookStarts(_Owner, skill => skill.ability is JeatahAwakenUltimate, check ??= _Check);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } burst)
            return;
        foreach (var skill in HeroRelics.SkillsOf<JeatahAwakenAbility1>(_Owner))
            if (skill._AbilityController?.CachingInit is JeatahAwakenAbility1 { _ExploDamageUsed: { } flare })
                flare.PercentBasedOnCasterAttribute = new(burst);
    }

    public void _Check(Skill skill)
    {
        CachUltimate = skill._AbilityController?.CachingInit as JeatahAwakenUltimate;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffName) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
