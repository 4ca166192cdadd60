namespace Ombrelis.Roster;

/// <summary>
/// Bertha's ultimate: a zone opens at a found point, whose spot her rune skill may choose; each interval it damages the
/// units inside and steals part of their defense, stack by stack up to a cap, while waves of sparks burst inside it.
/// </summary>
public class BerthaUltimateAbility : BaseAbility, IAbilityTag
{
    /// <summary>The tag by which the battle records this ultimate's hits.</summary>
    public const int BerthaUltimateTag = (int)AbilityTag.BerthaUltimate;

    const string OpeningShake = "BerthaUltimate";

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

    public int A_Tag => BerthaUltimateTag;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        (_CurrentTime, _Amount, _AmountVfx) = (0f, 0, 0);
        _FXs.Clear();
        _Owner = controller.Caster as BaseCharacter;
        _DamagedUsed = _Damaged?.DeepCopy() as CreateDamage;
        if (_Owner is not null && _FindPoint is not null)
            _Position = _FindPoint.Func(_Owner, _Owner);
        if (OnZonePosFound is not null)
            _Position = OnZonePosFound(_Position);
        _Position.Y = 0f;
        _VfxZone?.Spawn(_Position);
        _Shape = new()
        {
            Interval = Interval,
            TimeExists = Duration,
            _InZone = InZone,
            _InToZone = IntoZone,
            _MoveOut = MoveOutZone,
            _OutZone = OutZone,
            _OnCompleted = ZoneCompleted,
        };
        SkillHits.Shake(OpeningShake);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _CurrentTime += deltaTime;
        if (_CurrentTime >= IntervalEffectSpawn * _AmountVfx)
        {
            _AmountVfx++;
            SparkWave();
        }
        if (_CurrentTime >= Interval * _Amount && _Shape is not null)
        {
            HeroZones.Pulse(_Shape, _Zone, controller.Caster, _Position, _CurrentTime, controller.GetAllModifier());
            _Amount++;
        }
        if (_CurrentTime <= Duration)
            return;
        ZoneCompleted(controller.Caster, _Shape?.CharacterInPlace ?? [], controller.GetAllModifier());
        _IsCompleted = true;
    }

    void SparkWave()
    {
        if (_VfxOnTarget is null)
            return;
        var looks = RandomStream.Looks;
        var count = looks.Range(MinAmountEffect, MaxAmountEffectPerWave);
        for (var i = 0; i < count; i++)
        {
            var x = looks.Range(-Range, Range);
            var z = looks.Range(-Range, Range);
            _VfxOnTarget.Spawn(_Position + Offset + new Vector3(x, 0f, z));
        }
    }

    void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    void OutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    void InZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (_Owner is not null)
            BerthaPitTheft.Strike(
                _Owner,
                this,
                _DamagedUsed,
                (percentPerStack, MaxDefenseStolen),
                caster,
                units,
                extra
            );
    }

    void ZoneCompleted(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        _VfxExplosion?.Spawn(_Position);
        SkillHits.Shake(ShakeName);
    }

    void MoveOutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var unit in units)
        {
            if (!_FXs.Remove(unit, out var fx))
                continue;
            fx.GetComponent<EffectBehaviour>()?.StopEffect();
        }
    }

    public override void Exit(AbilityController controller)
    {
        _FXs.Clear();
        ViewUltimate.Remove(this);
    }

    protected override void OnDestroy()
    {
        _FXs.Clear();
        _VfxExplosion?.RemoveAll();
        _VfxZone?.RemoveAll();
        _VfxOnTarget?.RemoveAll();
    }

    public override void TurnOffVFX() { }
}
