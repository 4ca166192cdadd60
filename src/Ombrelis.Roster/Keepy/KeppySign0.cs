namespace Ombrelis.Roster;

/// <summary>Keepy's signature: each full step of health her store gives back raises her attack for the battle.</summary>
public sealed class KeppySign0 : KeepyStoreSign<KeepyAbility1>
{
    /// <summary>Attack per step, in percent of her attack at the start.</summary>
    [Authored]
    public int percentAttackPerHp;

    protected override void Grow(BaseCharacter keepy, int steps)
    {
        _ExtraAttack = _CacheOriginAttack * percentAttackPerHp * steps / 100f;
        keepy.OriginAttackDamge = _CacheOriginAttack + _ExtraAttack;
    }
}
