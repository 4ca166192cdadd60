namespace Ombrelis.Battle;

/// <summary>A lobbed bomb: a direct hit, a splash around each unit hit, and mana back for the pet.</summary>
public sealed class PetChickenBomerUltimate : PetProjectileUltimate
{
    [Authored]
    public float DMG_LV1 = 0.5f;

    [Authored]
    public float SUB_DMG_LV1 = 0.3f;

    [Authored]
    public float REGEN_LV1;

    [Authored]
    public float DMG_LV2 = 0.5f;

    [Authored]
    public float SUB_DMG_LV2 = 0.5f;

    [Authored]
    public float REGEN_LV2;

    [Authored]
    public float DMG_LV3 = 0.5f;

    [Authored]
    public float SUB_DMG_LV3 = 0.5f;

    [Authored]
    public float REGEN_LV3 = 10f;

    [Authored]
    public float DMG_LV4 = 1f;

    [Authored]
    public float SUB_DMG_LV4 = 1f;

    [Authored]
    public float REGEN_LV4 = 10f;

    public float _damage;
    public float _subdamage;
    public float _regenmana;

    const float SplashRadius = 1f;

    protected override float DirectDamage => _damage;

    protected override float ManaPerHit => _regenmana;

    protected override void PickNumbers(int tier, PetController pet)
    {
        var attack = PetAbilityRules.Attack(pet);
        (_damage, _subdamage, _regenmana) = tier switch
        {
            4 => (DMG_LV4 * attack, SUB_DMG_LV4 * attack, REGEN_LV4),
            3 => (DMG_LV3 * attack, SUB_DMG_LV3 * attack, REGEN_LV3),
            2 => (DMG_LV2 * attack, SUB_DMG_LV2 * attack, REGEN_LV2),
            _ => (DMG_LV1 * attack, SUB_DMG_LV1 * attack, REGEN_LV1),
        };
    }

    protected override void OnNewUnitHit(ICharacter unit)
    {
        if (_Damaged is null)
            return;
        var splash = FinderCharacter.FindAOECharacter(petController, unit.Position, SplashRadius, RelationShip.Enemies);
        List<ICharacter> around = [.. splash];
        around.Remove(unit);
        _Damaged.ActPet(_subdamage, around);
    }
}
