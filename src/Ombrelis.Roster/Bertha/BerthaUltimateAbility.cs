/*
 * Holds the authored settings and running state of Bertha's ultimate, and leaves the behavior to
 * the static BerthaPit. Through IBerthaPit the object passes itself as the state: plain properties
 * hand over settings, and ref properties let BerthaPit write straight into the fields here.
 * Initialize gives BerthaPit the five zone callbacks, DoUpdate drives it each frame, and the
 * callbacks lead back into BerthaPit for units inside, units leaving and the closing burst. Exit
 * and OnDestroy each have a BerthaPit routine of their own.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Bertha's ultimate: a zone opens at a found point, whose spot her rune skill may choose; each interval it damages the
/// units inside and steals part of their defense, stack by stack up to a cap, while waves of sparks burst inside it.
/// </summary>
public class BerthaUltimateAbility : BaseAbility, IBerthaPit
{
    /// <summary>The tag by which the battle records this ultimate's hits.</summary>
    public const int BerthaUltimateTag = (int)AbilityTag.BerthaUltimate;

    [Authored]
    public FindPointToMove? _FindPoint;

    [Authored]
    public TargetBehaviour? _Zone;

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    [Authored]
    public CreateDamage? _Damaged;
    /// <summary>
    /// The working counterpart of _Damaged: BerthaPit can replace this field through its ref
    /// property, while the authored action is exposed for reading only.
    /// </summary>
    public CreateDamage? _DamagedUsed;

    [Authored]
    public float percentPerStack;

    [Authored]
    public float MaxDefenseStolen;

    public InsideShape? _Shape;
    public float _CurrentTime;
    /// <summary>
    /// Both counters are bytes, so they hold 0 to 255 and wrap around in unchecked arithmetic.
    /// </summary>
    public byte _Amount;
    public byte _AmountVfx;
    public BaseCharacter? _Owner;
    public Vector3 _Position;
    public Dictionary<ICharacter, SceneObject> _FXs = [];
    /// <summary>
    /// Lets a listener replace the zone's position, as Bertha's rune skill does. With several
    /// subscribers, a plain invocation returns the last one's result, so each handler should return
    /// the position it was given when it has nothing to change.
    /// </summary>
    public Func<Vector3, Vector3>? OnZonePosFound;

    [Authored]
    public VFXSettings? _VfxOnTarget;

    [Authored]
    public VFXSettings? _VfxZone;

    [Authored]
    public VFXSettings? _VfxExplosion;

    [Authored]
    public string ShakeName = "BerthaUltimate";

    [Authored]
    public Vector3 Offset = new(0.3f, 0f, 0.3f);

    [Authored]
    public int MinAmountEffect = 3;

    [Authored]
    public int MaxAmountEffectPerWave = 7;

    [Authored]
    public float IntervalEffectSpawn = 0.5f;

    [Authored]
    public float Range = 3.2f;

    public int A_Tag => BerthaUltimateTag;

    FindPointToMove? IBerthaPit.FindPoint => _FindPoint;
    TargetBehaviour? IBerthaPit.Zone => _Zone;
    float IBerthaPit.Duration => Duration;
    float IBerthaPit.Interval => Interval;
    CreateDamage? IBerthaPit.Damaged => _Damaged;
    /// <summary>
    /// This returns a reference to the field itself, so an assignment made through the interface
    /// lands in this object; a copy would lose BerthaPit's changes between frames.
    /// </summary>
    ref CreateDamage? IBerthaPit.DamagedUsed => ref _DamagedUsed;
    float IBerthaPit.PercentPerStack => percentPerStack;
    float IBerthaPit.MaxDefenseStolen => MaxDefenseStolen;
    ref InsideShape? IBerthaPit.Shape => ref _Shape;
    ref float IBerthaPit.CurrentTime => ref _CurrentTime;
    ref byte IBerthaPit.Amount => ref _Amount;
    ref byte IBerthaPit.AmountVfx => ref _AmountVfx;
    ref BaseCharacter? IBerthaPit.Owner => ref _Owner;
    ref Vector3 IBerthaPit.Position => ref _Position;
    Dictionary<ICharacter, SceneObject> IBerthaPit.FXs => _FXs;
    Func<Vector3, Vector3>? IBerthaPit.OnZonePosFound => OnZonePosFound;
    VFXSettings? IBerthaPit.VfxOnTarget => _VfxOnTarget;
    VFXSettings? IBerthaPit.VfxZone => _VfxZone;
    VFXSettings? IBerthaPit.VfxExplosion => _VfxExplosion;
    string IBerthaPit.ShakeName => ShakeName;
    Vector3 IBerthaPit.Offset => Offset;
    int IBerthaPit.MinAmountEffect => MinAmountEffect;
    int IBerthaPit.MaxAmountEffectPerWave => MaxAmountEffectPerWave;
    float IBerthaPit.IntervalEffectSpawn => IntervalEffectSpawn;
    float IBerthaPit.Range => Range;

    /// <summary>
    /// Nothing happens here because the zone is advanced from DoUpdate.
    /// </summary>
    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>
    /// The order of the five callbacks matters: they share one signature, so swapping two would
    /// still compile but send units to the wrong handler.
    /// </summary>
    public override void Initialize(AbilityController controller) =>
        BerthaPit.Initialize(this, controller, new(InZone, IntoZone, MoveOutZone, OutZone, ZoneCompleted));

    /// <summary>
    /// ZoneCompleted is passed here as well as in Initialize, so the update has the same closing
    /// handler at hand.
    /// </summary>
    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        BerthaPit.Update(this, controller, deltaTime, ZoneCompleted);

    void InZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        BerthaPit.InZone(this, caster, units, extra);

    void MoveOutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        BerthaPit.MoveOutZone(this, units);

    public override void Exit(AbilityController controller) => BerthaPit.Exit(this);

    protected override void OnDestroy() => BerthaPit.CleanUp(this);

    public override void TurnOffVFX() { }

    /// <summary>
    /// Entering needs no work of its own, but the callback set still takes a handler for it; the
    /// same holds for OutZone.
    /// </summary>
    void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    void OutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    void ZoneCompleted(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        BerthaPit.Explode(this);
}
