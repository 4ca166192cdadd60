/*
 * Lowers dmgDealt in the data of a normal hit on its owner, through a hook that HookedArtifact
 * joins, moves to a new body and takes off when the owner falls.
 */
namespace Ombrelis.Battle;

/// <summary>Critical normal attacks from afar hurt its owner less.</summary>
public sealed class ArtifactTheSunVigilance : HookedArtifact
{
    [Authored]
    public float DamageReduceAmount;

    protected override void Join(BaseCharacter owner)
    {
        owner.OnTakeNormalAttackData -= Taken;
        owner.OnTakeNormalAttackData += Taken;
    }

    void Taken(BaseCharacter attacker, BaseCharacter hit, BasicAttackData data)
    {
        // At 20, a hit of 150 becomes 150 - 150 * 20 / 100 = 120; a range of exactly 1 does not
        // count as afar.
        if (attacker.AttackRange > 1f && data.isCritDmg)
            data.dmgDealt -= data.dmgDealt * DamageReduceAmount / 100f;
    }

    protected override void Leave(BaseCharacter owner) => owner.OnTakeNormalAttackData -= Taken;
}
