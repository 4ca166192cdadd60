namespace Ombrelis.Roster;

/// <summary>
/// The feathers of the awakened Atharina, as a template of rules in her passive's asset and, cloned, the feathers on
/// one struck unit: how many it carries, the hits counted toward the next, and the feather effects that show them.
/// </summary>
[Authored]
public class RagingFeathers
{
    public enum RemoveType
    {
        AttackAmount = 0,
        Crit = 1,
        Both = 2,
    }

    const int MostTilt = 15;
    const int LeastRoll = 110;
    const int MostRoll = 190;

    public VFXSettings? JavelinFX;

    /// <summary>The feather effects per unit; a template and all its clones share one map.</summary>
    [Transient]
    public Dictionary<ICharacter, List<SceneObject>> JavelinList = [];

    [Transient]
    public int _CurrentJavelin;

    [Transient]
    public int currentAttackAmount;

    [Transient]
    public ICharacter? target;

    public RemoveType RemovedType;
    public int AmountAttackTrigger;

    /// <summary>Bonus damage per feather, in percent of the hit that triggers it.</summary>
    public FlatValue DamagePerFeather = new();

    public DamageType DmgType;
    public int MaxStackAmount;

    [Transient]
    public ICharacter? Owner;

    public float TotalTime;

    [Transient]
    public ChessPrefabTransformInformation? Dummy;

    public bool IsBonusDamageWhenCrit;
    public float BonusAmountMultiplier;
    public Vector3 FeatherSpawnPos;

    public RagingFeathers() { }

    public RagingFeathers(int amountAttackTrigger, float totalTime, ICharacter target, ICharacter owner) =>
        Setup(amountAttackTrigger, totalTime, target, owner);

    public void Setup(int amountAttackTrigger, float totalTime, ICharacter target, ICharacter? owner)
    {
        (AmountAttackTrigger, TotalTime, this.target, Owner) = (amountAttackTrigger, totalTime, target, owner);
        (_CurrentJavelin, currentAttackAmount) = (0, 0);
        Dummy = (target as Component)?.SceneObject.GetComponentInChildren<ChessPrefabTransformInformation>();
    }

    /// <summary>A copy that shares the template's map, lists and effect settings.</summary>
    public RagingFeathers Clone() => (RagingFeathers)MemberwiseClone();

    /// <summary>One more feather, shown on the unit's hips where its model has them.</summary>
    public void IncreaseStack()
    {
        if (target is not BaseCharacter unit || Dummy is null)
            return;
        _CurrentJavelin++;
        var looks = RandomStream.Looks;
        var onHips = Dummy.Hips is not null;
        var turn = onHips ? looks.Range(0f, 180f) : looks.Range(-180f, 190f);
        var fx = JavelinFX?.Spawn(onHips ? Dummy.Hips : Dummy.Transform, onHips, -1);
        if (fx is null)
            return;
        fx.Transform.LocalPosition = FeatherSpawnPos;
        fx.Transform.LocalRotation = Quaternion.Euler(looks.Range(0, MostTilt), turn, looks.Range(LeastRoll, MostRoll));
        if (!JavelinList.TryGetValue(unit, out var feathers))
            JavelinList[unit] = feathers = [];
        feathers.Add(fx);
    }

    /// <summary>Whether this hit withdraws the feathers: a critical one by the critical rule, else a full stack.</summary>
    public bool IsTrigger(bool isCritical) => RemovedType == RemoveType.Crit ? isCritical : IsMaxStack();

    public bool IsMaxStack() => _CurrentJavelin >= MaxStackAmount;
}
