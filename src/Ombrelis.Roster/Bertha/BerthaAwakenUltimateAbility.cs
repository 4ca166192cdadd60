/*
 * Adds debuffs to Bertha's pit, a zone that damages units and steals their defense at intervals.
 * The overrides hand the authored values and the running state to the pit's shared logic, the
 * state by reference so that writes land in these fields. The debuffs follow the zone's life:
 * copied once the damage is copied, cast in IntoZone, lifted in OutZone, and lifted from the units
 * still inside in BeforeZoneEnds.
 */
namespace Ombrelis.Roster;

/// <summary>The awakened Bertha's ultimate: her forge-pit, which also debuffs whoever walks in until it ends.</summary>
public class BerthaAwakenUltimateAbility : BerthaPit
{
    /// <summary>Its hits count as any ultimate's.</summary>
    public const int UltimateTag = 2004;

    [Authored]
    public List<KSkill.Action?> DebuffInZoneList = [];
    public List<KSkill.Action?> DebuffInZoneListUsed = [];

    [Authored]
    public float Duration;

    /// <summary>
    /// Pulses fall due at Interval times _Amount, so a value of 1 strikes at about 0, 1 and 2
    /// seconds, the first on the opening update.
    /// </summary>
    [Authored]
    public float Interval;

    [Authored]
    public CreateDamage? _Damaged;
    public CreateDamage? _DamagedUsed;

    /// <summary>
    /// At 0.1, a pulse takes a tenth of an ordinary unit's OriginDefense, but a tenth of Defense
    /// from a boss or super mech.
    /// </summary>
    [Authored]
    public float percentPerStack;

    [Authored]
    public float MaxDefenseStolen;

    public InsideShape? _Shape;
    public float _CurrentTime;
    /// <summary>
    /// Counts the pulses done, which sets when the next is due. A byte ends at 255, so Duration
    /// divided by Interval must stay below that.
    /// </summary>
    public byte _Amount;
    public byte _AmountVfx;
    public BaseCharacter? _Owner;
    public Vector3 _Position;
    public Dictionary<ICharacter, SceneObject> _FXs = [];
    /// <summary>
    /// Can move the spot before the zone opens, but the height it returns is dropped, as Y is set
    /// to 0 afterwards.
    /// </summary>
    public Func<Vector3, Vector3>? OnZonePosFound;

    [Authored]
    public VFXSettings? _VfxOnTarget;

    [Authored]
    public VFXSettings? _VfxZone;

    [Authored]
    public VFXSettings? _VfxExplosion;

    /// <summary>
    /// Played with the explosion; the opening shake has a constant of its own.
    /// </summary>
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

    /// <summary>
    /// X and Z are drawn separately, so sparks fill a square, not a circle: with 3.2 and an Offset
    /// of 0.3, from -2.9 to 3.5 around the spot.
    /// </summary>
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

    public override int A_Tag => UltimateTag;

    /// <summary>A debuff with its stack count, as the assets describe one; the pit reads none.</summary>
    public sealed record _Stackable(int Amount, KSkill.Action? Debuff);

    protected override void AfterDamageCopied() => DebuffInZoneListUsed.AddRange(CopyAll(DebuffInZoneList));

    protected override void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (_Owner is not null)
            SubActions.ActAll(DebuffInZoneListUsed, _Owner, units, extra);
    }

    /// <summary>
    /// Removal goes through the same copies that IntoZone cast, because an action keeps the units
    /// it touched.
    /// </summary>
    protected override void OutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        SubActions.RemoveAll(DebuffInZoneListUsed, _Owner, units, extra);

    protected override void BeforeZoneEnds(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) =>
        SubActions.RemoveAll(DebuffInZoneListUsed, _Owner, units, null);
}
