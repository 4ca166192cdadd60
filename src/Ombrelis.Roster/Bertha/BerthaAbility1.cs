namespace Ombrelis.Roster;

/// <summary>Bertha's first skill: her brand on her strongest allies, which her rune skill may widen.</summary>
public class BerthaAbility1 : BerthaBrand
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

    protected override ref BaseCharacter? Bertha => ref _Owner;
    protected override List<BaseCharacter> MarkedAllies => _Teammates;
    protected override TargetBehaviour? MarkTerm => _Term;
    protected override TargetBehaviour? BurnTerm => _AOETerm;
    protected override ref CreateDamage? TickDamage => ref _Damaged;
    protected override float TickInterval => Interval;
    protected override ref float TickClock => ref _CurrentTime;
    protected override ref int Ticks => ref Amount;
    protected override BerthaBurned? Burn => _Burned;
    protected override float DefenseGain => PercentIncreaseDefense;
    protected override bool MarksAgain => ReMarked;
    protected override float Delay => delayTimeActivate;
    protected override float StunTime => TimeStun;
    protected override float StunCooldown => CooldownTime;
    protected override ref bool HasMarked => ref FirstMark;
    protected override ref float Waited => ref timeBeforeActivation;
    protected override ref AbilityController? Controller => ref _AbilityController;
    protected override ref bool InTick => ref _Is;
    protected override VFXSettings? MarkEffect => _VfxInTeammate;

    protected override void MarkTargetDead(BaseCharacter ally) => OnMarkTargetDead?.Invoke(ally);

    protected override void DetectTargetsToMark(List<ICharacter> allies) => OnDetectTargetsToMark?.Invoke(allies);
}
