/*
 * Hooks Blaze's skill damage to give the ultimate's hits the tier-30 share, and with the second
 * tier writes the tier-60 value into each running copy of his fire ability.
 */
namespace Ombrelis.Roster;

/// <summary>Blaze's relic: his ultimate's strike, and from 60 the fury each fireball gives back.</summary>
public class BlazeRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<int> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        // On the first call onDamage is null and removing it does nothing; later calls remove the
        // stored delegate before adding it again.
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } mana)
            return;
        // The value goes into the live copies, whose ShootSpecialProj reads it on each fireball;
        // the cast to int cuts off fractions.
        foreach (var skill in HeroRelics.SkillsOf<BlazeAbility>(_Owner))
            if (skill._AbilityController?.CachingInit is BlazeAbility copy)
                copy.manaHealedWhenShootFireBall = (int)mana;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
