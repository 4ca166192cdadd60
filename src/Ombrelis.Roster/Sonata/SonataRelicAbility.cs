namespace Ombrelis.Roster;

/// <summary>Sonata's relic: her ultimate's blessing heals more, and the friends she brings back return with more HP.</summary>
public class SonataRelicAbility : BaseRelicAbility
{
    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public Skill? ulti;
    public SonataUltimate? cachedPassiveAbility;

    System.Action<Skill>? onUse;

    // Neither part waits for a tier: the relic's whole strength is there from its first level.
    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner?.skillController is not { } skills)
            return;
        ulti = skills.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= onUse;
            ulti.OnUseSkill += onUse ??= OnUseUlti;
        }
        cachedPassiveAbility = skills.FindPassiveSkill()?._AbilityController?.CachingInit as SonataUltimate;
        if (cachedPassiveAbility is not null && this.Buff60(Level60Buff) is { } share)
            cachedPassiveAbility.PercentMaxHp = share / 100f;
    }

    public void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is SonataAbility1 blessing && this.Buff30(Level30Buff) is { } heal)
            blessing.sonataBlessing.percentHealingBasedOnSonataMaxHP = heal;
    }
}
