namespace Ombrelis.Roster;

/// <summary>
/// The awakened Iris's relic: her ultimate's piercing volley strikes at a set strength, and from 60 every kill raises
/// her more.
/// </summary>
public class IrisAwakenRelicAbility : TieredRelicAbility<float>
{
    public IrisAwakenUltimate? CachUltimate;
    public IrisAwakenAbility1? CachAbility1;

    System.Action<Skill>? check;
    System.Action<KSkill.Action>? onDamage;

    protected override void Hook(BaseCharacter owner)
    {
        HeroRelics.HookStarts(owner, skill => skill.ability is IrisAwakenUltimate, check ??= _Check);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } gain)
            return;
        // The gain in use lives on the running copy; written on the designer's asset it would never reach the battle
        // and would stay for every later one.
        foreach (var skill in HeroRelics.SkillsOf<IrisAwakenAbility1>(owner))
        {
            if (skill._AbilityController?.CachingInit is IrisAwakenAbility1 form)
            {
                CachAbility1 = form;
                form.BuffGainAmountWhenKillUsed = gain;
            }
        }
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not IrisAwakenUltimate ultimate)
            return;
        CachUltimate = ultimate;
        ultimate.OnHeroCreatingDamage -= onDamage;
        ultimate.OnHeroCreatingDamage += onDamage ??= OnCreateDamage;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamageReduceResWithCrit piercing && this.Buff30(Level30Buff) is { } value)
            piercing.PercentBasedOnCasterAttribute = new(value);
    }
}
