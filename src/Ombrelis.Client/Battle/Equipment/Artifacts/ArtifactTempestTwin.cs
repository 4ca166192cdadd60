/*
 * Runs a clock in DoUpdate and spends it in Attack: the first normal attack made once the clock
 * has reached the interval gets the extra damage and sets the clock back to zero.
 */
namespace Ombrelis.Battle;

/// <summary>The first normal attack after each interval hits harder.</summary>
public sealed class ArtifactTempestTwin : BattleHookedArtifact
{
    [Authored]
    public float moreNormalAttackDamagePercent;

    [Authored]
    public float intervalToAddMoreDamage;

    public float currentIntervalToAddMoreDamage;

    protected override void Join(BaseCharacter owner)
    {
        owner.OnNormalAttackWhenDo -= Attack;
        owner.OnNormalAttackWhenDo += Attack;
    }

    protected override void Leave(BaseCharacter owner) => owner.OnNormalAttackWhenDo -= Attack;

    void Attack(BaseCharacter attacker, BaseCharacter target, BasicAttackData data)
    {
        if (currentIntervalToAddMoreDamage < intervalToAddMoreDamage)
            return;
        currentIntervalToAddMoreDamage = 0f;
        data.IncreaseAttackDamage(moreNormalAttackDamagePercent);
    }

    /// <summary>
    /// The clock runs on past the interval: with an interval of 5, an attack at 7 seconds is raised
    /// and the next can be from 12, not 10.
    /// </summary>
    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        currentIntervalToAddMoreDamage += deltaTime;
}
