namespace Ombrelis.Roster;

/// <summary>Bertha's ultimate: her forge-pit, whose spot her rune skill may choose.</summary>
public class BerthaUltimateAbility : BerthaPit
{
    /// <summary>The tag by which the battle records this ultimate's hits.</summary>
    public const int BerthaUltimateTag = 36;

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    [Authored]
    public CreateDamage? _Damaged;
    public CreateDamage? _DamagedUsed;

    [Authored]
    public float percentPerStack;

    [Authored]
    public float MaxDefenseStolen;

    public InsideShape? _Shape;
    public float _CurrentTime;
    public byte _Amount;
    public byte _AmountVfx;
    public BaseCharacter? _Owner;
    public Vector3 _Position;
    public Dictionary<ICharacter, SceneObject> _FXs = [];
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

    protected override float Lasts => Duration;
    protected override float PulseInterval => Interval;
    protected override CreateDamage? Damage => _Damaged;
    protected override ref CreateDamage? DamageUsed => ref _DamagedUsed;
    protected override float StackShare => percentPerStack;
    protected override float StolenCap => MaxDefenseStolen;
    protected override ref InsideShape? Shape => ref _Shape;
    protected override ref float Clock => ref _CurrentTime;
    protected override ref byte Pulses => ref _Amount;
    protected override ref byte SparkWaves => ref _AmountVfx;
    protected override ref BaseCharacter? Bertha => ref _Owner;
    protected override ref Vector3 Spot => ref _Position;
    protected override Dictionary<ICharacter, SceneObject> TargetLooks => _FXs;
    protected override Func<Vector3, Vector3>? SpotFound => OnZonePosFound;
    protected override VFXSettings? SparkLook => _VfxOnTarget;
    protected override VFXSettings? ZoneLook => _VfxZone;
    protected override VFXSettings? ExplosionLook => _VfxExplosion;
    protected override string EndShake => ShakeName;
    protected override Vector3 SparkOffset => Offset;
    protected override int MinSparks => MinAmountEffect;
    protected override int MaxSparks => MaxAmountEffectPerWave;
    protected override float SparkInterval => IntervalEffectSpawn;
    protected override float SparkRange => Range;

    public override int A_Tag => BerthaUltimateTag;
}
