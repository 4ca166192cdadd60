/*
 * Lobs a shot through PetShot and turns its hit events into damage and mana. Initialize passes
 * PetShot.Cast the handler _Hit, then sets the cast's numbers by tier. Update only watches for the
 * shot to be done and raises isCompleted, upon which PetController calls Exit at its next step.
 * The mana added by _Hit goes into the same currMana that triggers the pet's next cast.
 */
namespace Ombrelis.Battle;

/// <summary>A lobbed bomb: a direct hit, a splash around each unit hit, and mana back for the pet.</summary>
public sealed class PetChickenBomerUltimate : BasePetAbility, IPetShot
{
    const float SplashRadius = 1f;

    /// <summary>
    /// The suffix is the tier, not the level: LV2 serves total levels 6 to 11. Damage and splash
    /// are multiples of the pet's attack, while the regen is flat mana.
    /// </summary>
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

    [Authored]
    public AOETerm? _SubTerm;

    public BaseCharacter? OwnerBaseCharacter;
    public List<ICharacter> _BeHitted = [];
    public KProjectileType? _Current;

    [Authored]
    public ParabolType? _Knot;

    [Authored]
    public CreateDamage? _Damaged;

    [Authored]
    public VFXSettings? _VFxHit;

    /// <summary>Supplies the shot's kind in place of a copy of <see cref="_Knot"/>.</summary>
    public Func<KProjectileType>? Init;

    public float _damage;
    public float _subdamage;
    public float _regenmana;
    public PetController? petController;

    Action<ICharacter, List<ICharacter>, Projectile>? onHit;

    Action<ICharacter, List<ICharacter>, Projectile> OnHit => onHit ??= _Hit;

    /// <summary>
    /// Returned by reference, so PetShot can replace the values held in this object's own fields.
    /// </summary>
    ref BaseCharacter? IPetShot.Caster => ref OwnerBaseCharacter;
    ref PetController? IPetShot.Pet => ref petController;
    ref KProjectileType? IPetShot.Current => ref _Current;
    ref List<ICharacter> IPetShot.Reached => ref _BeHitted;

    /// <summary>Each copy casts actions of its own: an action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (PetChickenBomerUltimate)base.DeepCopy();
        copy._Damaged = _Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        // When Cast returns false the numbers stay as the previous cast left them, since
        // PetController reuses one ultimate for the whole battle.
        if (PetShot.Cast(this, FuncInit, petController, teamTargets, enemyTargets, OnHit))
            PickNumbers(PetAbilityRules.Tier(PetAbilityRules.TotalLevel(petController)), petController);
    }

    public KProjectileType? FuncInit() => PetShot.Kind(Init, _Knot);

    public override void Update()
    {
        if (PetShot.Done(_Current))
            isCompleted = true;
    }

    public override void Exit() => PetShot.Exit(this);

    public void TurnOffVFX() { }

    void PickNumbers(int tier, PetController pet)
    {
        // With an attack of 200 and total level 13, tier 3 by default gives 100 direct, 100 splash
        // and 10 mana.
        var attack = PetAbilityRules.Attack(pet);
        (_damage, _subdamage, _regenmana) = tier switch
        {
            4 => (DMG_LV4 * attack, SUB_DMG_LV4 * attack, REGEN_LV4),
            3 => (DMG_LV3 * attack, SUB_DMG_LV3 * attack, REGEN_LV3),
            2 => (DMG_LV2 * attack, SUB_DMG_LV2 * attack, REGEN_LV2),
            _ => (DMG_LV1 * attack, SUB_DMG_LV1 * attack, REGEN_LV1),
        };
    }

    public void _Hit(ICharacter attacker, List<ICharacter> hits, Projectile projectile)
    {
        if (hits.Count == 0)
            return;
        var fresh = PetShot.Newly(hits, OwnerBaseCharacter, _BeHitted);
        _Damaged?.ActPet(_damage, fresh);
        foreach (var unit in fresh)
        {
            _BeHitted.Add(unit);
            if (_Damaged is not null)
            {
                List<ICharacter> around =
                [
                    .. FinderCharacter.FindAOECharacter(
                        petController,
                        unit.Position,
                        SplashRadius,
                        RelationShip.Enemies
                    ),
                ];
                // The unit hit takes no splash from its own hit. Splash ignores _BeHitted, so two
                // fresh units within the radius of each other each take the direct damage and the
                // other's splash.
                around.Remove(unit);
                _Damaged.ActPet(_subdamage, around);
            }
            _VFxHit?.Spawn(unit.Position, false);
        }
        // Mana comes once for each event that has hits, not per unit, and even if none of them is
        // fresh.
        if (petController.IsAlive())
            petController!.currMana += _regenmana;
    }
}
