namespace Ombrelis.Roster;

/// <summary>Jubaba's relic: the wards of each of her ultimates strike harder, and from 60 they stand sturdier.</summary>
public class JubabaRelicAbility : BaseRelicAbility
{
    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public JubabaUltimateAbility? CachUltimate;

    System.Action<Skill>? check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        HeroRelics.HookStarts(_Owner, skill => skill.ability is JubabaUltimateAbility, check ??= _Check);
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not JubabaUltimateAbility ultimate)
            return;
        CachUltimate = ultimate;
        if (this.Buff30(Level30Buff) is { } attack)
            ultimate.PercentAttackDamaged = attack / 100f;
        if (this.HasSecondTier && this.Buff60(Level60Buff) is { } health)
            ultimate.PercentMaxHP = health / 100f;
    }
}
