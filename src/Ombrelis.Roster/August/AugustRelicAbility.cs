namespace Ombrelis.Roster;

/// <summary>August's relic: meteors answer more attacks, and from 60, once his ultimate has fallen, its strikes.</summary>
public class AugustRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffUltimateName = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    System.Action<Skill>? check;
    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        if (this.Buff30(Level30Buff) is { } chance)
            foreach (var skill in HeroRelics.SkillsOf<AugustAbility1>(_Owner))
                if (skill._AbilityController?.CachingInit is AugustAbility1 copy)
                    copy.percentToDropMeteorWhenEnemiesAttack = (int)chance;
        if (!this.HasSecondTier)
            return;
        HeroRelics.HookStarts(_Owner, skill => skill is UltimateSkill, check ??= _Check);
    }

    public void _Check(Skill skill)
    {
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffUltimateName) && this.Buff60(Level60Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
