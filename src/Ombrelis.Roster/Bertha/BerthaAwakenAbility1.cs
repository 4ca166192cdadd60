/*
 * Runs Bertha's brand for her awakened form: marking, ticking, burning and stunning are done in
 * BerthaBrand, while this class holds the state and the tuning values. The static methods reach
 * the fields through the IBerthaBrand members, the running state by reference, so what they write
 * lands here. Initialize copies the debuffs and subscribes the hit handlers, DoUpdate then marks
 * and ticks, and a tick calls back into AfterTickDamage to cast the debuffs. Exit and OnDestroy
 * both take the hit handlers off again.
 */
namespace Ombrelis.Roster;

/// <summary>The awakened Bertha's first skill: her brand, whose ticks also cast two lists of debuffs on their units.</summary>
public class BerthaAwakenAbility1 : BaseAbility, IBerthaBrand
{
    public BaseCharacter? _Owner;
    public List<BaseCharacter> _Teammates = [];

    [Authored]
    public int DebuffAmount;

    [Authored]
    public List<KSkill.Action?> DebuffInZoneList = [];
    public List<KSkill.Action?> DebuffInZoneListUsed = [];

    [Authored]
    public TargetBehaviour? _Term;

    [Authored]
    public TargetBehaviour? _AOETerm;

    [Authored]
    public CreateDamage? _Damaged;

    /// <summary>
    /// Ticks fall due at Interval times Amount plus 0.1, so 0.5 gives 0.1, 0.6 and 1.1 seconds
    /// after marking. One update ticks at most once; a long frame is caught up over the following
    /// updates.
    /// </summary>
    [Authored]
    public float Interval = 0.5f;

    public float _CurrentTime;
    public int Amount;

    [Authored]
    public BerthaBurned? _Burned;

    [Authored]
    public VFXSettings? VFXFirstDebuff;

    /// <summary>
    /// Read at the moment of marking, so a relic must write it before then; at zero or below no
    /// buff is given.
    /// </summary>
    [Authored]
    public float PercentIncreaseDefense;

    /// <summary>
    /// When a marked ally dies, true searches for allies again and restarts the tick clock, while
    /// false completes the skill.
    /// </summary>
    [Authored]
    public bool ReMarked;

    [Authored]
    public float delayTimeActivate;

    /// <summary>
    /// At zero or below, Initialize subscribes no hit handlers, so no hit stuns.
    /// </summary>
    [Authored]
    public float TimeStun;

    /// <summary>
    /// Counted per unit in the shared cache, so one Bertha's stun also holds off another's.
    /// </summary>
    [Authored]
    public float CooldownTime;

    /// <summary>
    /// Keeps the update from marking again on every frame; Exit lowers it.
    /// </summary>
    public bool FirstMark;
    public float timeBeforeActivation;
    public AbilityController? _AbilityController;
    /// <summary>
    /// Raised while a tick announces its targets through OnAnotherAbility, so that the Stun handler
    /// ignores them; without it the brand would stun with its own ticks.
    /// </summary>
    public bool _Is;
    public event Action<BaseCharacter>? OnMarkTargetDead;
    public event Action<List<ICharacter>>? OnDetectTargetsToMark;

    // The second set mirrors the first for the assets' sake; only its debuff lists are read.
    public List<BaseCharacter> _Teammates2 = [];

    [Authored]
    public int DebuffAmount2;

    [Authored]
    public List<KSkill.Action?> DebuffInZoneList2 = [];
    public List<KSkill.Action?> DebuffInZoneListUsed2 = [];

    [Authored]
    public TargetBehaviour? _Term2;

    [Authored]
    public TargetBehaviour? _AOETerm2;

    [Authored]
    public CreateDamage? _Damaged2;

    [Authored]
    public float Interval2 = 0.5f;

    public float _CurrentTime2;
    public int Amount2;

    [Authored]
    public BerthaBurned? _Burned2;

    [Authored]
    public VFXSettings? VFXFirstDebuff2;

    [Authored]
    public float PercentIncreaseDefense2;

    [Authored]
    public bool ReMarked2;

    [Authored]
    public float delayTimeActivate2;

    [Authored]
    public float TimeStun2;

    [Authored]
    public float CooldownTime2;

    public bool FirstMark2;
    public float timeBeforeActivation2;
    public AbilityController? _AbilityController2;
    public bool _Is2;
    public Action<BaseCharacter>? OnMarkTargetDead2;
    public Action<List<ICharacter>>? OnDetectTargetsToMark2;

    ref BaseCharacter? IBerthaBrand.Owner => ref _Owner;
    List<BaseCharacter> IBerthaBrand.Teammates => _Teammates;
    TargetBehaviour? IBerthaBrand.Term => _Term;
    TargetBehaviour? IBerthaBrand.AOETerm => _AOETerm;
    CreateDamage? IBerthaBrand.Damaged => _Damaged;
    float IBerthaBrand.Interval => Interval;
    ref float IBerthaBrand.CurrentTime => ref _CurrentTime;
    ref int IBerthaBrand.Amount => ref Amount;
    BerthaBurned? IBerthaBrand.Burned => _Burned;
    VFXSettings? IBerthaBrand.MarkEffect => VFXFirstDebuff;
    float IBerthaBrand.PercentIncreaseDefense => PercentIncreaseDefense;
    bool IBerthaBrand.ReMarked => ReMarked;
    float IBerthaBrand.DelayTimeActivate => delayTimeActivate;
    float IBerthaBrand.TimeStun => TimeStun;
    float IBerthaBrand.CooldownTime => CooldownTime;
    ref bool IBerthaBrand.FirstMark => ref FirstMark;
    ref float IBerthaBrand.TimeBeforeActivation => ref timeBeforeActivation;
    ref AbilityController? IBerthaBrand.Controller => ref _AbilityController;
    ref bool IBerthaBrand.Is => ref _Is;

    void IBerthaBrand.MarkTargetDead(BaseCharacter ally) => OnMarkTargetDead?.Invoke(ally);

    /// <summary>
    /// Mark goes on to use this same list, so a listener can add or drop allies; if it ends up
    /// empty, the skill completes.
    /// </summary>
    void IBerthaBrand.DetectTargetsToMark(List<ICharacter> allies) => OnDetectTargetsToMark?.Invoke(allies);

    /// <summary>
    /// Follows the burn and the damage of a tick. Targets are gathered ally by ally, so a unit near
    /// two marked allies can stand in the list twice.
    /// </summary>
    void IBerthaBrand.AfterTickDamage(List<ICharacter> targets)
    {
        if (_Owner is null)
            return;
        SubActions.ActAll(DebuffInZoneListUsed, _Owner, targets, null);
        SubActions.ActAll(DebuffInZoneListUsed2, _Owner, targets, null);
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BerthaAwakenAbility1)base.DeepCopy();
        copy._Damaged = _Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        DebuffInZoneListUsed.AddRange(CopyAll(DebuffInZoneList));
        DebuffInZoneListUsed2.AddRange(CopyAll(DebuffInZoneList2));
        BerthaBrand.Initialize(this, controller, BasicAttackHit, Stun);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        BerthaBrand.Update(this, deltaTime, DoMarked);

    /// <summary>Marks the allies found, each once, with the defense buff and the mark's look.</summary>
    public void DoMarked() => BerthaBrand.Mark(this, TeammateDeath);

    void TeammateDeath(CCharacter unit) => BerthaBrand.TeammateDied(this, unit, DoMarked);

    void BasicAttackHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData hit, float damage) =>
        BerthaBrand.Stun(this, victim);

    void Stun(IAbilityExecuter caster, List<ICharacter> units) => BerthaBrand.StunStruck(this, units);

    public override void Exit(AbilityController controller)
    {
        FirstMark = false;
        CleanUp();
    }

    protected override void OnDestroy() => CleanUp();

    /// <summary>
    /// Must pass the same methods as Initialize, since -= finds a delegate by its target and
    /// method; removing one already gone does nothing.
    /// </summary>
    void CleanUp() => BerthaBrand.CleanUp(this, BasicAttackHit, Stun);

    public override void TurnOffVFX() { }
}
