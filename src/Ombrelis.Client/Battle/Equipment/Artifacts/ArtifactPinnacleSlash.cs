namespace Ombrelis.Battle;

/// <summary>Normal attacks on a unit at low HP deal more damage.</summary>
public sealed class ArtifactPinnacleSlash : HookedArtifact
{
    /// <summary>HP percent, 0 to 100.</summary>
    [Authored]
    public float HealthTriggerBuff;

    [Authored]
    public float BonusDamageAmount;

    protected override void Join(BaseCharacter owner)
    {
        owner.OnNormalAttackWhenHit -= Hit;
        owner.OnNormalAttackWhenHit += Hit;
    }

    void Hit(BaseCharacter attacker, BaseCharacter hit, BasicAttackData data)
    {
        if (hit.CurrentHpPercent <= HealthTriggerBuff)
            data.dmgDealt += data.dmgDealt * BonusDamageAmount / 100f;
    }

    protected override void Leave(BaseCharacter owner) => owner.OnNormalAttackWhenHit -= Hit;

    /// <summary>Stays on its owner when the new caster is not a unit.</summary>
    public override void SwitchCaster(CCharacter newCaster)
    {
        if (newCaster is BaseCharacter)
            base.SwitchCaster(newCaster);
    }
}
