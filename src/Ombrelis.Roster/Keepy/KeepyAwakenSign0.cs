namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's signature: each full step of health her awakened store gives back raises her attack and her
/// attack speed for the battle.
/// </summary>
public sealed class KeepyAwakenSign0 : KeepyStoreSign<KeepyAwakenAbility1>
{
    /// <summary>Attack per step, in percent of her attack at the start.</summary>
    [Authored]
    public float percentAttackPerHp;

    /// <summary>Attack speed per step, in percent of her attack speed at the start.</summary>
    [Authored]
    public float percentAttackSpeedPerHp;

    public float _CacheOriginAttackSpeed;
    public float _ExtraAttackSpeed;

    protected override void KeepStart(BaseCharacter keepy)
    {
        base.KeepStart(keepy);
        _CacheOriginAttackSpeed = keepy.OriginAttackSpeed;
    }

    protected override void Grow(BaseCharacter keepy, int steps)
    {
        _ExtraAttackSpeed = _CacheOriginAttackSpeed * percentAttackSpeedPerHp * steps / 100f;
        keepy.OriginAttackSpeed = _CacheOriginAttackSpeed + _ExtraAttackSpeed;
        _ExtraAttack = _CacheOriginAttack * percentAttackPerHp * steps / 100f;
        keepy.OriginAttackDamge = _CacheOriginAttack + _ExtraAttack;
    }
}
