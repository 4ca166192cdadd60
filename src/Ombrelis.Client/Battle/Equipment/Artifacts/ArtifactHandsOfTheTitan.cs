/*
 * Checks the owner's HP before each damage calculation and attaches the authored timer the first
 * time it is at or under the threshold. The flag isBuff is set once and not cleared here, which
 * keeps the effect to one use even across a change of caster.
 */
namespace Ombrelis.Battle;

/// <summary>Once a battle, the first hit taken at low HP gives its owner a damage reduction for a while.</summary>
public sealed class ArtifactHandsOfTheTitan : HookedArtifact
{
    /// <summary>HP percent, 0 to 100.</summary>
    [Authored]
    public float HealthTriggerBuff;

    [Authored]
    public SoftCCValueTimer timer = new();

    public bool isBuff;

    protected override void Join(BaseCharacter owner)
    {
        owner.OnPrevCalculateTakeDamge -= BeforeDamage;
        owner.OnPrevCalculateTakeDamge += BeforeDamage;
    }

    void BeforeDamage(CCharacter? attacker, CCharacter victim, float damage)
    {
        if (isBuff || victim != _Owner || victim.CurrentHpPercent > HealthTriggerBuff)
            return;
        isBuff = true;
        victim.DoModifyPercentDecreaseDamge(timer, victim);
    }

    protected override void Leave(BaseCharacter owner) => owner.OnPrevCalculateTakeDamge -= BeforeDamage;

    public override void SwitchCaster(CCharacter newCaster)
    {
        Exit(null!);
        // A reduction already given moves to the new caster. This has to come before Hook, while
        // _Owner still names the old unit.
        if (isBuff && _Owner is not null)
        {
            _Owner.RemoveModifyPercentDecreaseDamge(timer, _Owner);
            (newCaster as BaseCharacter)?.DoModifyPercentDecreaseDamge(timer, newCaster);
        }
        Hook(newCaster as BaseCharacter);
    }
}
