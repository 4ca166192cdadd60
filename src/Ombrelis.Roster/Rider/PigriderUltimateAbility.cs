namespace Ombrelis.Roster;

/// <summary>
/// The Rider's ultimate: his pig stamps a ring of churned earth at a chosen point. Units in it take damage at every
/// tick and are slowed while they stand in it; when its time is up it bursts, stunning those still inside, who are
/// slowed again as the stun wears off.
/// </summary>
public class PigriderUltimateAbility : BaseAbility, IPigStamp
{
    [Authored]
    public PrevFindPositionToPerform? _FindPoint;

    [Authored]
    public TargetBehaviour? _Zone;

    [Authored]
    public float Duration;

    [Authored]
    public float Interval = 1f;

    [Authored]
    public CreateDamage? _Damaged;

    [Authored]
    public float StunTime;

    /// <summary>Percent off attack and movement speed while in the zone; 0 slows nobody there.</summary>
    [Authored]
    public float SlowPercent;

    [Authored]
    public float TimeBonusSlow;

    [Authored]
    public float SlowBonus;

    [Authored]
    public VFXSettings? _VfxOnTarget;

    [Authored]
    public VFXSettings? _VfxZone;

    [Authored]
    public VFXSettings? _VfxExplosion;

    [Authored]
    public string ShakeName = nameof(AbilityTag.PigriderUltimate);

    public BaseCharacter? _Owner;
    public CreateDamage? _DamagedUsed;
    public InsideShape _Shape = new();
    public float _CurrentTime;

    /// <summary>A byte wraps after 255 refreshes; a zone refreshes a few times a second for a few seconds.</summary>
    public byte _Amount;

    public Vector3 _Position;

    /// <summary>The ring on the ground; it stands at a point, so its settings do not keep it.</summary>
    public SceneObject? _ZoneLook;
    public Dictionary<ICharacter, D_Slow> _Caching = new(ReferenceEqualityComparer.Instance);
    public Dictionary<ICharacter, EffectBehaviour?> _FXs = new(ReferenceEqualityComparer.Instance);

    /// <summary>The zone has burst at least once.</summary>
    public bool _Exploded;

    public System.Action<PigriderUltimateAbility, List<ICharacter>>? OnDealDameToTargets;

    PrevFindPositionToPerform? IPigStamp.FindPoint => _FindPoint;
    TargetBehaviour? IPigStamp.Zone => _Zone;
    float IPigStamp.Duration => Duration;
    float IPigStamp.Interval => Interval;
    float IPigStamp.SlowPercent => SlowPercent;
    VFXSettings? IPigStamp.VfxOnTarget => _VfxOnTarget;
    VFXSettings? IPigStamp.VfxZone => _VfxZone;
    VFXSettings? IPigStamp.VfxExplosion => _VfxExplosion;
    ref BaseCharacter? IPigStamp.Owner => ref _Owner;
    ref InsideShape IPigStamp.Shape => ref _Shape;
    ref float IPigStamp.CurrentTime => ref _CurrentTime;
    ref byte IPigStamp.Amount => ref _Amount;
    ref Vector3 IPigStamp.Position => ref _Position;
    ref SceneObject? IPigStamp.ZoneLook => ref _ZoneLook;
    Dictionary<ICharacter, D_Slow> IPigStamp.Caching => _Caching;
    Dictionary<ICharacter, EffectBehaviour?> IPigStamp.FXs => _FXs;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        (_CurrentTime, _Amount) = (0f, 0);
        _Caching.Clear();
        _FXs.Clear();
        PigStamp.Open(this, new(IntoZone, InZone, OutZone, MoveOutZone, ZoneCompleted));
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!PigStamp.Tick(this, controller, deltaTime))
            return;
        ZoneCompleted(controller.Caster, _Shape.CharacterInPlace, controller.GetAllModifier());
        _IsCompleted = true;
    }

    public void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (SlowPercent <= 0f)
            return;
        foreach (var unit in units)
            Slow(caster, unit, new D_Slow(Duration, SlowPercent, SlowPercent));
    }

    protected void Slow(IAbilityExecuter? caster, ICharacter unit, D_Slow slow) =>
        PigStamp.Slow(this, caster, unit, slow);

    public virtual void InZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (caster is null)
            return;
        _DamagedUsed = _Damaged?.DeepCopy() as CreateDamage;
        _DamagedUsed?.Act(caster, units, extra);
        OnDealDameToTargets?.Invoke(this, units);
        if (caster is BaseCharacter rider)
        {
            ViewUltimate.Add(rider, this, units);
            rider.skillController?.DoAbilityFromAnotherAbilityHit(caster, units, extra);
        }
    }

    public void MoveOutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        PigStamp.MoveOut(this, units);

    public void OutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    /// <summary>
    /// The burst: a stun on everyone still inside, and a slow as each stun wears off. When the tracker's last pulse and
    /// the ultimate's end fall on one update (a lifetime that is a whole number of ticks), both burst.
    /// </summary>
    public virtual void ZoneCompleted(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        _Exploded = true;
        _VfxExplosion?.Spawn(_Position);
        Shaker.Shake(ShakeName);
        foreach (var unit in units)
        {
            if (unit is not CCharacter stunned)
                continue;
            var timer = new CCValueTimer(StunTime);
            timer.DoTrue += () => Slow(caster, unit, new D_Slow(TimeBonusSlow, SlowBonus, SlowBonus));
            stunned.DoStun(timer, (object?)_Owner ?? this);
        }
    }

    public override void Exit(AbilityController controller)
    {
        _Caching.Clear();
        _FXs.Clear();
        ViewUltimate.Remove(this);
    }

    public override void TurnOffVFX() { }

    public int A_Tag => (int)AbilityTag.PigriderUltimate;

    /// <summary>A stamp thrown away takes its ring, its bursts and the marks on its victims with it.</summary>
    protected override void OnDestroy() => PigStamp.CleanUp(this);
}
