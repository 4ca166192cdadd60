/*
 * Hook attaches to the starts of DiggyAbility1, where _Check writes the tier 30 value over the
 * running ability's PercentAttack. When the second tier is held, OnCreatedShield likewise rewrites
 * matching shields as they are created.
 */
namespace Ombrelis.Roster;

/// <summary>Diggy's relic: the heal of his first skill at each of its starts, and from 60 his shield.</summary>
public class DiggyRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNamePassive = "";

    public DiggyAbility1? CachAbility1;

    System.Action<Skill>? check;
    Action<CreateShield>? onShield;

    protected override void Hook(BaseCharacter owner)
    {
        HeroRelics.HookStarts(owner, skill => skill.ability is DiggyAbility1, check ??= _Check);
        if (!this.HasSecondTier)
            return;
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not DiggyAbility1 first || skill.ability is not DiggyAbility1)
            return;
        // The running ability is changed, not the authored one on the skill, and reads the new
        // figure at its next trigger.
        CachAbility1 = first;
        // Stored as a multiplier of attack damage: 150 becomes 1.5. Without a value the authored
        // figure stays.
        if (this.Buff30(Level30Buff) is { } value)
            first.PercentAttack = value / 100f;
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is DiggyShield diggy && diggy.Passes(BuffNamePassive) && this.Buff60(Level60Buff) is { } value)
            diggy.PercentBasedOnOriginAttack = value / 100f;
    }
}
