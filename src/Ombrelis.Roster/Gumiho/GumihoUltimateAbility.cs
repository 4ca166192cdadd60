namespace Ombrelis.Roster;

/// <summary>
/// Gumiho's ultimate: charm sparks fly at the units her term finds; each enemy touched fights for her side for a
/// while, silenced and fiercer, and takes her damage, which leeches life once she is past a level.
/// </summary>
public class GumihoUltimateAbility : BaseAbility, IAbilityTag
{
    /// <summary>The hero level she must be past for her damage to leech.</summary>
    public int SpellVampPastLevel => 20;

    [Authored]
    public float MesmerizeTime;

    [Authored]
    public float SilentTime;

    /// <summary>Attack-damage percent given to each charmed unit while the charm lasts; nothing at 0 or less.</summary>
    [Authored]
    public float PercentAttackInCrease;

    [Authored]
    public TargetBehaviour? _Term;

    [Authored]
    public float AbilitySpellVampAmount;

    [Authored]
    public RocketLinear? _Knot;

    [Authored]
    public CreateDamage? _Damaged;

    public BaseCharacter? Owner;
    public AbilityController? _AbilityController;
    public KProjectileType? _Current;
    public CreateDamage? _DamagedUsed;
    public List<ICharacter> _BeHitted = [];

    /// <summary>Set by the signature: builds the projectile kind in place of a copy of the knot.</summary>
    public Func<KProjectileType>? Init;

    System.Action<ICharacter, List<ICharacter>, Projectile>? onHit;

    System.Action<ICharacter, List<ICharacter>, Projectile> OnHit => onHit ??= _Hit;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public KProjectileType? FuncInit() => Init is not null ? Init() : _Knot?.DeepCopy();

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        Owner = controller.Caster as BaseCharacter;
        _AbilityController = controller;
        _Current = FuncInit();
        if (_Current is null || Owner is null)
            return;
        _Current.OnHits -= OnHit;
        _Current.OnHits += OnHit;
        _BeHitted = [];
        _Current.Owner = Owner;
        _Current.Projectiles ??= [];
        // The leech is set per cast on a copy, so the designer's damage keeps its own for the next cast and battle.
        _DamagedUsed = _Damaged?.DeepCopy() as CreateDamage;
        var targets = _Term?.Func(Owner, controller.Marker?.Position ?? Owner.Position) ?? [];
        if (controller.SkillRef is GumihoUltimate { TargetFounded: { } chosen } ultimate)
        {
            targets = [chosen];
            ultimate.TargetFounded = null;
        }
        if (targets.Count == 0)
            return;
        var batch = _Current.CreateNew(targets);
        _Current.SetupActionWhenOnHit(batch, OnHit);
        _Current.Launch(batch);
        _Current.Projectiles.AddRange(batch);
    }

    public void _Hit(ICharacter owner, List<ICharacter> targets, Projectile projectile)
    {
        if (targets is not { Count: > 0 } || owner is not BaseCharacter gumiho)
            return;
        var extra = _AbilityController?.GetAllModifier() ?? [];
        // A charmed Gumiho fights for the other side, so her own side is no longer spared.
        var team = gumiho.IdTeam + (gumiho.IsMesmerized ? 1 : 0);
        List<ICharacter> kept = [];
        foreach (var unit in targets)
        {
            if (unit.IdTeam != team && !_BeHitted.Contains(unit) && !kept.Contains(unit))
                kept.Add(unit);
        }
        var charm = new TimerValue(MesmerizeTime).Accept(extra);
        var silence = new TimerValue(SilentTime).Accept(extra);
        foreach (var unit in kept)
        {
            if (unit is CCharacter charmed)
            {
                if (PercentAttackInCrease > 0f)
                    charmed.DoModifyAttackDamage(new __BuffTimer(charm, PercentAttackInCrease, 0f), gumiho);
                charmed.DoSilent(new CCValueTimer(silence), gumiho);
                charmed.DoMesmerize(new CCValueTimer(charm), gumiho);
            }
            _BeHitted.Add(unit);
        }
        if (_DamagedUsed is not null)
        {
            if (gumiho.level > SpellVampPastLevel)
                _DamagedUsed.PercentLifeLeech = new FlatValue(AbilitySpellVampAmount);
            _DamagedUsed.Act(gumiho, kept, extra);
        }
        ViewUltimate.Add(gumiho, this, kept);
        gumiho.skillController?.DoAbilityFromAnotherAbilityHit(gumiho, kept, _AbilityController?.GetAllModifier());
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Current is not null && !_Current.IsCompletedWhenAllProjectileHit())
            _Current.DoUpdate(deltaTime);
        else
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        _Current?.Reset();
        _BeHitted.Clear();
        _DamagedUsed?.DestroyNow();
        _DamagedUsed = null;
        ViewUltimate.Remove(this);
    }

    public override void TurnOffVFX() { }

    public int A_Tag => (int)AbilityTag.GumihoUltimate;
}
