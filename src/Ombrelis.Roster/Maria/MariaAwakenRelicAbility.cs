namespace Ombrelis.Roster;

/// <summary>
/// Awakened Maria's relic: each taunted foe hardens her further, and from 60 every shield of hers that is sized by her
/// health holds a set share of it.
/// </summary>
public class MariaAwakenRelicAbility : TieredRelicAbility<float>
{
    public MariaAwakenUltimate? CachUltimate;

    System.Action<Skill>? onUse;
    Action<CreateShield>? onShield;

    protected override void Hook(BaseCharacter owner)
    {
        if (owner.skillController?.AllSkills.OfType<UltimateSkill>().FirstOrDefault() is { } ulti)
        {
            ulti.OnUseSkill -= onUse;
            ulti.OnUseSkill += onUse ??= OnUseUltiSkill;
        }
        if (!this.HasSecondTier)
            return;
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
    }

    public void OnUseUltiSkill(Skill skill)
    {
        CachUltimate = skill._AbilityController?.CachingInit as MariaAwakenUltimate;
        if (CachUltimate is not null && this.Buff30(Level30Buff) is { } value)
            CachUltimate.PercentReduceDamage = value;
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is ShieldBasedOnMaxHp byHp && this.Buff60(Level60Buff) is { } value)
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }
}
