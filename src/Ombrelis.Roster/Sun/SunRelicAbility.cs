namespace Ombrelis.Roster;

/// <summary>Sun's relic: his rolling wall burns harder, and from 60 his wall of sunfire stands longer.</summary>
public class SunRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate1 = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public SunUltimate? CachUltimate;

    Action<KSkill.Action>? onDamage;
    System.Action<Skill>? check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (this.HasSecondTier)
            HeroRelics.HookStarts(_Owner, skill => skill.ability is SunUltimate, check ??= _Check);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate1) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    /// <summary>Each cast: the running copy of the ultimate takes the longer life for its wall.</summary>
    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not SunUltimate ultimate
            || this.Buff60(Level60Buff) is not { } seconds
        )
            return;
        CachUltimate = ultimate;
        ultimate.ShieldDuration = seconds;
    }
}
