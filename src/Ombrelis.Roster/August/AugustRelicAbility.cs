namespace Ombrelis.Roster;

/// <summary>August's relic: meteors answer more attacks, and from 60, once his ultimate has fallen, its strikes.</summary>
public class AugustRelicAbility : TieredRelicAbility<int>
{
    [Authored]
    public string BuffUltimateName = "";

    System.Action<Skill>? check;
    Action<KSkill.Action>? onDamage;

    protected override void Hook(BaseCharacter owner)
    {
        if (this.Buff30(Level30Buff) is { } chance)
            foreach (var skill in HeroRelics.SkillsOf<AugustAbility1>(owner))
                if (skill._AbilityController?.CachingInit is AugustAbility1 copy)
                    copy.percentToDropMeteorWhenEnemiesAttack = (int)chance;
        if (!this.HasSecondTier)
            return;
        HeroRelics.HookStarts(owner, skill => skill is UltimateSkill, check ??= _Check);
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
