namespace Ombrelis.Roster;

/// <summary>Jubaba's relic: the wards of each of her ultimates strike harder, and from 60 they stand sturdier.</summary>
public class JubabaRelicAbility : TieredRelicAbility<float>
{
    public JubabaUltimateAbility? CachUltimate;

    System.Action<Skill>? check;

    protected override void Hook(BaseCharacter owner) =>
        HeroRelics.HookStarts(owner, skill => skill.ability is JubabaUltimateAbility, check ??= _Check);

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not JubabaUltimateAbility ultimate)
            return;
        CachUltimate = ultimate;
        if (First is { } attack)
            ultimate.PercentAttackDamaged = attack / 100f;
        if (this.HasSecondTier && Second is { } health)
            ultimate.PercentMaxHP = health / 100f;
    }
}
