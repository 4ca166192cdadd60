namespace Ombrelis.Roster;

/// <summary>Dusk's relic: the stun of his javelins, and from 60, once his ultimate has struck, its strikes.</summary>
public class DuskRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffName = "";

    System.Action<Skill>? check;
    Action<KSkill.Action>? onDamage;

    protected override void Hook(BaseCharacter owner)
    {
        if (this.Buff30(Level30Buff) is { } seconds)
            foreach (var skill in HeroRelics.SkillsOf<DuskAbility1>(owner))
                if (skill._AbilityController?.CachingInit is DuskAbility1 copy)
                    copy.Stun = new(seconds);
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
        if (action is CreateDamage damage && damage.Passes(BuffName) && this.Buff60(Level60Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
