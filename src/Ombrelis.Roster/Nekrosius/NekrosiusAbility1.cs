namespace Ombrelis.Roster;

/// <summary>
/// Nekrosius's first skill: a graveyard chill hangs about him. Whoever it finds heals less and has its armour rot, and
/// once his signature wakes it, burns by a share of its own life, for as long as it stays in the chill.
/// </summary>
public class NekrosiusAbility1 : BaseAbility, ISonata
{
    [Authored]
    public AOETerm? nekroPassiveAOETerm;

    [Authored]
    public float checkInsideInterval = 0.5f;

    public float currentCheckTime;

    [Authored]
    public float percentDecreaseHealing;

    [Authored]
    public float percentDecreasePhysicResist;

    [Authored]
    public bool isSignatureBurn;

    [Authored]
    public NekrosiusSignatureBurned? signatureBurnedConfig;

    [Authored]
    public VFXSettings? signatureBurnedVfxSettings;

    [Authored]
    public VFXSettings? grievousWoundsVfxSettings;

    /// <summary>Written by the signature.</summary>
    public float percentMaxHPBurn;

    public BaseCharacter? _Owner;
    public List<EnemyDebuffData> debuffDatas = [];
    public List<ICharacter> targetsInside = [];

    Func<ICharacter, long, long>? onReceiveHp;
    System.Action<CCharacter>? onDead;

    Func<ICharacter, long, long> ReceiveHp => onReceiveHp ??= RecalculateHPReceive;
    System.Action<CCharacter> Dead => onDead ??= OnDead;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        debuffDatas = [];
        targetsInside = [];
        if (_Owner is null)
            return;
        _Owner.OnRealDead -= Dead;
        _Owner.OnRealDead += Dead;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        currentCheckTime += deltaTime;
        if (
            currentCheckTime <= checkInsideInterval
            || _Owner is not { IsDied: false } nekrosius
            || !nekrosius.IsAlive()
        )
            return;
        currentCheckTime = 0f;
        targetsInside = nekroPassiveAOETerm?.Func(nekrosius, nekrosius.Position) ?? [];
        // In order; the index stays put where a record is taken out, so the next one is not skipped.
        for (var i = 0; i < debuffDatas.Count; )
        {
            var record = debuffDatas[i];
            if (targetsInside.Remove(record.character!))
            {
                i++;
                continue;
            }
            Release(record);
            debuffDatas.RemoveAt(i);
        }
        foreach (var unit in targetsInside)
            debuffDatas.Add(Afflict(nekrosius, unit));
    }

    EnemyDebuffData Afflict(BaseCharacter nekrosius, ICharacter unit)
    {
        EnemyDebuffData record = new() { character = unit };
        if (unit is CCharacter victim)
        {
            victim.PreReceiveHp -= ReceiveHp;
            victim.PreReceiveHp += ReceiveHp;
        }
        record.grievousWoundsVfx = HeroLooks.Keep(record, grievousWoundsVfxSettings?.Spawn(unit._Transform, false));
        if (percentDecreasePhysicResist > 0f && unit is CCharacter armoured)
        {
            record.modifyPhysicResistTimer = new __DebuffTimer(
                TimerConstant.TIME_BATTLE,
                0f,
                -percentDecreasePhysicResist
            );
            armoured.DoModifyPhysicResist(record.modifyPhysicResistTimer, this);
        }
        if (isSignatureBurn && signatureBurnedConfig?.DeepCopy() is NekrosiusSignatureBurned burn)
        {
            burn.PercentMaxHP = new(percentMaxHPBurn);
            AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(nekrosius, unit, burn);
            record.signatureBurned = burn;
            record.signatureBurnedVfx = HeroLooks.Keep(
                record,
                signatureBurnedVfxSettings?.Spawn(unit._Transform, false)
            );
        }
        return record;
    }

    void Release(EnemyDebuffData record)
    {
        if (record.character is CCharacter unit)
        {
            unit.PreReceiveHp -= ReceiveHp;
            if (percentDecreasePhysicResist > 0f && record.modifyPhysicResistTimer is { } timer)
                unit.RemoveModifyPhysicResist(timer, this);
        }
        // The same settings dress every record: a look that ran out may be another record's by now.
        if (HeroLooks.Holds(record, record.grievousWoundsVfx))
            grievousWoundsVfxSettings?.Despawn(record.grievousWoundsVfx);
        if (!isSignatureBurn)
            return;
        if (record.signatureBurned is { } burn)
            burn.CurrentTime = burn.Duration;
        if (HeroLooks.Holds(record, record.signatureBurnedVfx))
            signatureBurnedVfxSettings?.Despawn(record.signatureBurnedVfx);
    }

    /// <summary>
    /// A heal is cut by the chill, never below nothing: the signature may push the cut past a whole heal, and the leech
    /// and recovery that come through here must not turn into wounds.
    /// </summary>
    public long RecalculateHPReceive(ICharacter unit, long HP) =>
        Math.Max(0L, (long)(HP * (1f - percentDecreaseHealing / 100f)));

    /// <summary>His fall lifts the chill from all; the watch stays, so that a revived Nekrosius chills again.</summary>
    public void OnDead(CCharacter unit)
    {
        while (debuffDatas.Count > 0)
        {
            Release(debuffDatas[0]);
            debuffDatas.RemoveAt(0);
        }
        targetsInside.Clear();
        debuffDatas.Clear();
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }

    /// <summary>What the chill laid on one unit.</summary>
    public sealed class EnemyDebuffData
    {
        public ICharacter? character;
        public SoftCCValueTimer? modifyPhysicResistTimer;
        public NekrosiusSignatureBurned? signatureBurned;
        public SceneObject? signatureBurnedVfx;
        public SceneObject? grievousWoundsVfx;
    }
}
