namespace Ombrelis.Roster;

/// <summary>
/// Bertha's first skill: after a delay she marks allies, who gain defense for the battle; every interval the units
/// around each marked ally are burned and damaged, and her hits stun the burned. Her rune skill may widen the marking.
/// </summary>
public class BerthaAbility1 : BaseAbility, IBerthaBrand
{
    public BaseCharacter? _Owner;
    public List<BaseCharacter> _Teammates = [];

    [Authored]
    public TargetBehaviour? _Term;

    [Authored]
    public TargetBehaviour? _AOETerm;

    [Authored]
    public CreateDamage? _Damaged;

    [Authored]
    public float Interval = 0.5f;

    public float _CurrentTime;
    public int Amount;

    [Authored]
    public BerthaBurned? _Burned;

    [Authored]
    public VFXSettings? _VfxInTeammate;

    [Authored]
    public float PercentIncreaseDefense;

    [Authored]
    public bool ReMarked;

    [Authored]
    public float delayTimeActivate;

    [Authored]
    public float TimeStun;

    [Authored]
    public float CooldownTime;

    public bool FirstMark;
    public float timeBeforeActivation;
    public AbilityController? _AbilityController;
    public bool _Is;
    public event Action<BaseCharacter>? OnMarkTargetDead;
    public event Action<List<ICharacter>>? OnDetectTargetsToMark;

    ref BaseCharacter? IBerthaBrand.Owner => ref _Owner;
    List<BaseCharacter> IBerthaBrand.Teammates => _Teammates;
    TargetBehaviour? IBerthaBrand.Term => _Term;
    TargetBehaviour? IBerthaBrand.AOETerm => _AOETerm;
    CreateDamage? IBerthaBrand.Damaged => _Damaged;
    float IBerthaBrand.Interval => Interval;
    ref float IBerthaBrand.CurrentTime => ref _CurrentTime;
    ref int IBerthaBrand.Amount => ref Amount;
    BerthaBurned? IBerthaBrand.Burned => _Burned;
    VFXSettings? IBerthaBrand.MarkEffect => _VfxInTeammate;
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

    void IBerthaBrand.DetectTargetsToMark(List<ICharacter> allies) => OnDetectTargetsToMark?.Invoke(allies);

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BerthaAbility1)base.DeepCopy();
        copy._Damaged = _Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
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

    void CleanUp() => BerthaBrand.CleanUp(this, BasicAttackHit, Stun);

    public override void TurnOffVFX() { }
}
