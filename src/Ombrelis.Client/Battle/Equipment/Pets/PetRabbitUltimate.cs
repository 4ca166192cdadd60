namespace Ombrelis.Battle;

/// <summary>A lobbed shot that hurts and stuns the unit it lands on.</summary>
public sealed class PetRabbitUltimate : PetProjectileUltimate
{
    [Authored]
    public float DMG_LV1 = 1.5f;

    [Authored]
    public float STUN_LV1 = 3f;

    [Authored]
    public float DMG_LV2 = 1.5f;

    [Authored]
    public float STUN_LV2 = 3f;

    [Authored]
    public float DMG_LV3 = 2.5f;

    [Authored]
    public float STUN_LV3 = 4f;

    [Authored]
    public float DMG_LV4 = 2.5f;

    [Authored]
    public float STUN_LV4 = 4f;

    public float _damage;
    public float _stunTime;

    protected override float DirectDamage => _damage;

    protected override void PickNumbers(int tier, PetController pet)
    {
        var attack = PetAbilityRules.Attack(pet);
        (_damage, _stunTime) = tier switch
        {
            4 => (DMG_LV4 * attack, STUN_LV4),
            3 => (DMG_LV3 * attack, STUN_LV3),
            2 => (DMG_LV2 * attack, STUN_LV2),
            _ => (DMG_LV1 * attack, STUN_LV1),
        };
    }

    protected override void OnNewUnitHit(ICharacter unit)
    {
        if (_stunTime > 0f && unit is CCharacter victim)
            victim.DoStun(new CCValueTimer(_stunTime), this);
    }
}
