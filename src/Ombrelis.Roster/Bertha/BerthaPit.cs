namespace Ombrelis.Roster;

/// <summary>
/// The awakened Bertha's forge-pit: a zone opens at a found point; each interval it damages the units inside and steals part of their
/// defense, stack by stack up to a cap, while waves of sparks burst inside it.
/// </summary>
public abstract class BerthaPit : BaseAbility, IAbilityTag
{
    const string OpeningShake = "BerthaUltimate";

    [Authored]
    public FindPointToMove? _FindPoint;

    [Authored]
    public TargetBehaviour? _Zone;

    // Each form declares the rest of its fields, in its own order; the pit reaches them through these.
    protected abstract float Lasts { get; }
    protected abstract float PulseInterval { get; }
    protected abstract CreateDamage? Damage { get; }
    protected abstract ref CreateDamage? DamageUsed { get; }
    protected abstract float StackShare { get; }
    protected abstract float StolenCap { get; }
    protected abstract ref InsideShape? Shape { get; }
    protected abstract ref float Clock { get; }
    protected abstract ref byte Pulses { get; }
    protected abstract ref byte SparkWaves { get; }
    protected abstract ref BaseCharacter? Bertha { get; }
    protected abstract ref Vector3 Spot { get; }
    protected abstract Dictionary<ICharacter, SceneObject> TargetLooks { get; }
    protected abstract Func<Vector3, Vector3>? SpotFound { get; }
    protected abstract VFXSettings? SparkLook { get; }
    protected abstract VFXSettings? ZoneLook { get; }
    protected abstract VFXSettings? ExplosionLook { get; }
    protected abstract string EndShake { get; }
    protected abstract Vector3 SparkOffset { get; }
    protected abstract int MinSparks { get; }
    protected abstract int MaxSparks { get; }
    protected abstract float SparkInterval { get; }
    protected abstract float SparkRange { get; }

    /// <summary>The tag by which the battle records this ultimate's hits.</summary>
    public abstract int A_Tag { get; }

    /// <summary>What a form does to the units that walk into its zone.</summary>
    protected virtual void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    /// <summary>What a form does to the units outside its zone; the tracker never reports them.</summary>
    protected virtual void OutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    /// <summary>What a form does to the units still inside as the zone ends.</summary>
    protected virtual void BeforeZoneEnds(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    /// <summary>What a form prepares for its cast once the cast's damage is copied.</summary>
    protected virtual void AfterDamageCopied() { }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        (Clock, Pulses, SparkWaves) = (0f, 0, 0);
        TargetLooks.Clear();
        Bertha = controller.Caster as BaseCharacter;
        DamageUsed = Damage?.DeepCopy() as CreateDamage;
        AfterDamageCopied();
        if (Bertha is not null && _FindPoint is not null)
            Spot = _FindPoint.Func(Bertha, Bertha);
        if (SpotFound is not null)
            Spot = SpotFound(Spot);
        Spot.Y = 0f;
        ZoneLook?.Spawn(Spot);
        Shape = new()
        {
            Interval = PulseInterval,
            TimeExists = Lasts,
            _InZone = InZone,
            _InToZone = IntoZone,
            _MoveOut = MoveOutZone,
            _OutZone = OutZone,
            _OnCompleted = ZoneCompleted,
        };
        Shake(OpeningShake);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        Clock += deltaTime;
        if (Clock >= SparkInterval * SparkWaves)
        {
            SparkWaves++;
            SparkWave();
        }
        if (Clock >= PulseInterval * Pulses && Shape is not null)
        {
            HeroZones.Pulse(Shape, _Zone, controller.Caster, Spot, Clock, controller.GetAllModifier());
            Pulses++;
        }
        if (Clock <= Lasts)
            return;
        ZoneCompleted(controller.Caster, Shape?.CharacterInPlace ?? [], controller.GetAllModifier());
        _IsCompleted = true;
    }

    void SparkWave()
    {
        if (SparkLook is null)
            return;
        var looks = RandomStream.Looks;
        var count = looks.Range(MinSparks, MaxSparks);
        for (var i = 0; i < count; i++)
        {
            var x = looks.Range(-SparkRange, SparkRange);
            var z = looks.Range(-SparkRange, SparkRange);
            SparkLook.Spawn(Spot + SparkOffset + new Vector3(x, 0f, z));
        }
    }

    void InZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (Bertha is not null)
            BerthaPitTheft.Strike(Bertha, this, DamageUsed, (StackShare, StolenCap), caster, units, extra);
    }

    void ZoneCompleted(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        BeforeZoneEnds(caster, units, extra);
        ExplosionLook?.Spawn(Spot);
        Shake(EndShake);
    }

    void MoveOutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var unit in units)
        {
            if (!TargetLooks.Remove(unit, out var fx))
                continue;
            fx.GetComponent<EffectBehaviour>()?.StopEffect();
        }
    }

    public override void Exit(AbilityController controller)
    {
        TargetLooks.Clear();
        ViewUltimate.Remove(this);
    }

    protected override void OnDestroy()
    {
        TargetLooks.Clear();
        ExplosionLook?.RemoveAll();
        ZoneLook?.RemoveAll();
        SparkLook?.RemoveAll();
    }

    public override void TurnOffVFX() { }

    static void Shake(string preset)
    {
        if (preset.Length > 0)
            Shaker.Shake(preset);
    }
}
