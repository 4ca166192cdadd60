namespace Ombrelis.Battle;

/// <summary>After every so many normal attacks, the next one hits harder and as another kind of damage.</summary>
public sealed class ArtifactDecimator : BattleHookedArtifact
{
    [Authored]
    public int amplifyNextAttackAfterAttackCount;

    [Authored]
    public float moreDamagePercent;

    [Authored]
    public DamageType damageType = DamageType.Pure;

    public int currentAttackCount;

    /// <summary>The controller's owner, where most artifacts look to its caster.</summary>
    protected override BaseCharacter? OwnerOf(AbilityController controller) => controller.owner as BaseCharacter;

    protected override void Join(BaseCharacter owner)
    {
        owner.OnNormalAttackWhenDo -= Attack;
        owner.OnNormalAttackWhenDo += Attack;
    }

    protected override void Leave(BaseCharacter owner) => owner.OnNormalAttackWhenDo -= Attack;

    void Attack(BaseCharacter attacker, BaseCharacter target, BasicAttackData data)
    {
        if (currentAttackCount >= amplifyNextAttackAfterAttackCount)
        {
            currentAttackCount = 0;
            data.IncreaseAttackDamage(moreDamagePercent);
            data.dmgType = damageType;
        }
        currentAttackCount++;
    }
}
