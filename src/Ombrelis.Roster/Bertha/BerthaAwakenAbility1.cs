namespace Ombrelis.Roster;

/// <summary>The awakened Bertha's first skill: her brand, whose ticks also cast two lists of debuffs on their units.</summary>
public class BerthaAwakenAbility1 : BerthaBrand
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

    [Authored]
    public float Interval = 0.5f;

    public float _CurrentTime;
    public int Amount;

    [Authored]
    public BerthaBurned? _Burned;

    [Authored]
    public VFXSettings? VFXFirstDebuff;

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
    protected override VFXSettings? MarkEffect => VFXFirstDebuff;

    protected override void MarkTargetDead(BaseCharacter ally) => OnMarkTargetDead?.Invoke(ally);

    protected override void DetectTargetsToMark(List<ICharacter> allies) => OnDetectTargetsToMark?.Invoke(allies);

    public override void Initialize(AbilityController controller)
    {
        DebuffInZoneListUsed.AddRange(CopyAll(DebuffInZoneList));
        DebuffInZoneListUsed2.AddRange(CopyAll(DebuffInZoneList2));
        base.Initialize(controller);
    }

    protected override void AfterTickDamage(List<ICharacter> targets)
    {
        if (_Owner is null)
            return;
        SubActions.ActAll(DebuffInZoneListUsed, _Owner, targets, null);
        SubActions.ActAll(DebuffInZoneListUsed2, _Owner, targets, null);
    }
}
