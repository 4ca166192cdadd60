/*
 * Lobs a shot through PetShot and answers its hits with damage and a stun. Initialize starts the
 * shot with _Hit as its handler and then stores the damage and stun time of the pet's tier, which
 * _Hit reads at each event. Update raises isCompleted once the shot is done, and PetController
 * calls Exit at its next step. PetShot works on the caster, pet, kind and reached units held here,
 * through the references of IPetShot.
 */
namespace Ombrelis.Battle;

/// <summary>A lobbed shot that hurts and stuns the unit it lands on.</summary>
public sealed class PetRabbitUltimate : BasePetAbility, IPetShot
{
    /// <summary>
    /// The suffix is the tier: LV1 up to total level 5, then LV2 from 6, LV3 from 12 and LV4 from
    /// 18. Damage is a multiple of the pet's attack; the stun time is used as it stands.
    /// </summary>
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
    public float _stunTime;
    public PetController? petController;

    Action<ICharacter, List<ICharacter>, Projectile>? onHit;

    Action<ICharacter, List<ICharacter>, Projectile> OnHit => onHit ??= _Hit;

    ref BaseCharacter? IPetShot.Caster => ref OwnerBaseCharacter;
    ref PetController? IPetShot.Pet => ref petController;
    ref KProjectileType? IPetShot.Current => ref _Current;
    ref List<ICharacter> IPetShot.Reached => ref _BeHitted;

    /// <summary>Each copy casts actions of its own: an action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (PetRabbitUltimate)base.DeepCopy();
        copy._Damaged = _Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        // The numbers are set only after a successful Cast; otherwise those of the previous cast
        // remain.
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
        // With an attack of 200 and total level 18, tier 4 by default gives 500 damage and a stun
        // time of 4.
        var attack = PetAbilityRules.Attack(pet);
        (_damage, _stunTime) = tier switch
        {
            4 => (DMG_LV4 * attack, STUN_LV4),
            3 => (DMG_LV3 * attack, STUN_LV3),
            2 => (DMG_LV2 * attack, STUN_LV2),
            _ => (DMG_LV1 * attack, STUN_LV1),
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
            // Recorded so that a later event of the same cast can pass this unit over, which keeps
            // it from being hurt and stunned again.
            _BeHitted.Add(unit);
            // A stun time of zero turns the stun off, and a unit that is not a CCharacter takes
            // the damage alone.
            if (_stunTime > 0f && unit is CCharacter victim)
                victim.DoStun(new CCValueTimer(_stunTime), this);
            _VFxHit?.Spawn(unit.Position, false);
        }
    }
}
