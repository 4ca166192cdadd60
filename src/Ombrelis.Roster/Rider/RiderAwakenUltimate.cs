namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's ultimate: the pig's stamp as before, but the ring strips the defense and magic resistance of
/// everyone it catches, more the more it catches at once, and at its end it lays his debuffs on those inside and his
/// buffs on him in place of the stun. The end comes only with the ring's own last tick.
/// </summary>
public class RiderAwakenUltimate : BaseAbility, IPigStamp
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

    /// <summary>Carried by the assets as for the pig's stamp; the awakened ring stuns nobody.</summary>
    [Authored]
    public float StunTime;

    /// <summary>Percent off attack and movement speed while in the ring; 0 slows nobody there.</summary>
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

    /// <summary>Percent points off defense, and points off magic resistance, for each unit inside at that tick.</summary>
    [Authored]
    public float ResistDebuffInit;

    [Authored]
    public float ResistDebuffInitDuration;

    [Authored]
    public List<KSkill.Action?> DebuffWhenZoneFinished = [];

    [Authored]
    public List<KSkill.Action?> BuffWhenZoneFinished = [];

    public BaseCharacter? _Owner;
    public CreateDamage? _DamagedUsed;
    public InsideShape _Shape = new();
    public float _CurrentTime;

    /// <summary>A byte wraps after 255 refreshes; a ring refreshes a few times a second for a few seconds.</summary>
    public byte _Amount;

    public Vector3 _Position;

    /// <summary>The ring on the ground; it stands at a point, so its settings do not keep it.</summary>
    public SceneObject? _ZoneLook;
    public Dictionary<ICharacter, D_Slow> _Caching = new(ReferenceEqualityComparer.Instance);
    public Dictionary<ICharacter, EffectBehaviour?> _FXs = new(ReferenceEqualityComparer.Instance);
    public System.Action<RiderAwakenUltimate, List<ICharacter>>? OnDealDameToTargets;
    public System.Action<RiderAwakenUltimate, List<ICharacter>>? OnTauntEnemy;
    public List<ICharacter> cachEnemy = [];

    List<KSkill.Action?> debuffsUsed = [];
    List<KSkill.Action?> buffsUsed = [];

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
        // One copy of the damage serves the whole ring.
        _DamagedUsed = _Damaged?.DeepCopy() as CreateDamage;
        _Caching.Clear();
        _FXs.Clear();
        // This cast's own end actions: an action keeps the units it touched, and the designer's would keep them past
        // their battle.
        debuffsUsed = HeroActions.Own(debuffsUsed, DebuffWhenZoneFinished);
        buffsUsed = HeroActions.Own(buffsUsed, BuffWhenZoneFinished);
        PigStamp.Open(this, new(IntoZone, InZone, OutZone, MoveOutZone, ZoneCompleted));
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!PigStamp.Tick(this, controller, deltaTime))
            return;
        // The clock's end stops the ring without its end: that comes only from the ring's own last tick.
        _Shape.Completed();
        _IsCompleted = true;
    }

    public void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (SlowPercent <= 0f)
            return;
        foreach (var unit in units)
            PigStamp.Slow(this, caster, unit, new D_Slow(Duration, SlowPercent, SlowPercent));
    }

    public void InZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (caster is null)
            return;
        var cut = ResistDebuffInit * units.Count;
        foreach (var unit in units)
        {
            if (cachEnemy.Contains(unit) || unit is not CCharacter victim)
                continue;
            victim.DoModifyMagicResist(new __BuffConst(ResistDebuffInitDuration, 0f, -cut), this);
            victim.DoModifyDefense(new __BuffConst(ResistDebuffInitDuration, -cut, 0f), this);
            cachEnemy.Add(unit);
        }
        _DamagedUsed?.Act(caster, units, extra);
        OnDealDameToTargets?.Invoke(this, units);
        if (caster is not BaseCharacter rider)
            return;
        ViewUltimate.Add(rider, this, units);
        if (rider.skillController.IsAlive())
            rider.skillController!.DoAbilityFromAnotherAbilityHit(caster, units, extra);
    }

    public void MoveOutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        PigStamp.MoveOut(this, units);

    public void OutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    /// <summary>The ring's end: his debuffs on those inside, his buffs on him, and the word to his signature.</summary>
    public void ZoneCompleted(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        TurnOffVFX();
        _VfxExplosion?.Spawn(_Position);
        Shaker.Shake(ShakeName);
        HeroActions.Apply(debuffsUsed, _Owner, units);
        if (_Owner is not null)
            HeroActions.Apply(buffsUsed, _Owner, [_Owner]);
        OnTauntEnemy?.Invoke(this, units);
    }

    public override void Exit(AbilityController controller)
    {
        _Caching.Clear();
        _FXs.Clear();
        TurnOffVFX();
        ViewUltimate.Remove(this);
    }

    public override void TurnOffVFX()
    {
        _VfxZone?.Despawn(_ZoneLook);
        _ZoneLook = null;
        _VfxZone?.RemoveAll();
    }

    public int A_Tag => (int)AbilityTag.PigriderUltimate;

    /// <summary>A ring thrown away takes its look, its bursts and the marks on its victims with it.</summary>
    protected override void OnDestroy() => PigStamp.CleanUp(this);
}
