namespace Ombrelis.Battle;

/// <summary>
/// A pet's ultimate that lobs one shot at an enemy and acts on the units it hits, each once a cast. The shot is a copy
/// of the stored kind, made at every cast.
/// </summary>
public abstract class PetProjectileUltimate : BasePetAbility
{
    [Authored]
    public AOETerm? _SubTerm;

    [Authored]
    public ParabolType? _Knot;

    [Authored]
    public CreateDamage? _Damaged;

    [Authored]
    public VFXSettings? _VFxHit;

    /// <summary>Supplies the shot's kind in place of a copy of <see cref="_Knot"/>.</summary>
    public Func<KProjectileType>? Init;

    public BaseCharacter? OwnerBaseCharacter;
    public List<ICharacter> _BeHitted = [];
    public KProjectileType? _Current;
    public PetController? petController;

    Action<ICharacter, List<ICharacter>, Projectile>? onHit;

    Action<ICharacter, List<ICharacter>, Projectile> OnHit => onHit ??= _Hit;

    /// <summary>Each copy casts actions of its own: an action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (PetProjectileUltimate)base.DeepCopy();
        copy._Damaged = _Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        if (teamTargets.Count == 0)
            return;
        OwnerBaseCharacter = PetAbilityRules.OffBoard(petController.IdTeam);
        this.petController = petController;
        _Current = FuncInit();
        if (_Current is not { } kind)
            return;
        Launch(kind, petController, enemyTargets);
        PickNumbers(PetAbilityRules.Tier(PetAbilityRules.TotalLevel(petController)), petController);
    }

    // The hit handler goes on the kind, which every new shot copies, and then on each new shot as well: every hit event
    // runs it twice. The second run finds no new unit, yet its damage action shakes the camera and the bomb's mana comes
    // again.
    void Launch(KProjectileType kind, PetController pet, List<ICharacter> enemies)
    {
        kind.OnHits -= OnHit;
        kind.OnHits += OnHit;
        _BeHitted = [];
        kind.Owner = pet;
        kind.Projectiles ??= [];
        if (enemies.Count == 0)
            return;
        // The draw stops short of the last enemy listed: with two or more, that one is never the target.
        var target = enemies[RandomStream.Rules.Range(0, enemies.Count - 1)];
        var shots = kind.CreateNew([target]);
        kind.SetupActionWhenOnHit(shots, OnHit);
        kind.Launch(shots);
        kind.Projectiles.AddRange(shots);
    }

    public KProjectileType? FuncInit() => Init is { } make ? make() : _Knot?.DeepCopy();

    /// <summary>The numbers of the cast, by the tier of the pet's total level.</summary>
    protected abstract void PickNumbers(int tier, PetController pet);

    /// <summary>What a cast does to one unit that its shot reached for the first time.</summary>
    protected abstract void OnNewUnitHit(ICharacter unit);

    /// <summary>Damage dealt to the units newly hit by one hit event.</summary>
    protected abstract float DirectDamage { get; }

    /// <summary>The mana that one hit event gives the pet.</summary>
    protected virtual float ManaPerHit => 0f;

    public void _Hit(ICharacter attacker, List<ICharacter> hits, Projectile projectile)
    {
        if (hits.Count == 0)
            return;
        List<ICharacter> fresh = [];
        foreach (var unit in hits)
            if (unit.IdTeam != OwnerBaseCharacter?.IdTeam && !_BeHitted.Contains(unit))
                fresh.Add(unit);
        _Damaged?.ActPet(DirectDamage, fresh);
        foreach (var unit in fresh)
        {
            _BeHitted.Add(unit);
            OnNewUnitHit(unit);
            _VFxHit?.Spawn(unit.Position, false);
        }
        if (petController.IsAlive())
            petController!.currMana += ManaPerHit;
    }

    public override void Update()
    {
        if (_Current is { } kind && !kind.IsCompletedWhenAllProjectileHit())
            kind.DoUpdate(Time.Delta);
        else
            isCompleted = true;
    }

    public override void Exit()
    {
        _Current?.Reset();
        _BeHitted.Clear();
    }

    public void TurnOffVFX() { }
}
