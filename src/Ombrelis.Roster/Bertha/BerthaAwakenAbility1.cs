namespace Ombrelis.Roster;

/// <summary>The awakened Bertha's first skill: her brand, whose ticks also cast two lists of debuffs on their units.</summary>
public class BerthaAwakenAbility1 : BerthaBrand
{
    [Authored]
    public int DebuffAmount;

    [Authored]
    public List<KSkill.Action?> DebuffInZoneList = [];
    public List<KSkill.Action?> DebuffInZoneListUsed = [];

    [Authored]
    public VFXSettings? VFXFirstDebuff;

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

    protected override VFXSettings? MarkEffect => VFXFirstDebuff;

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
        foreach (var debuffs in (List<KSkill.Action?>[])[DebuffInZoneListUsed, DebuffInZoneListUsed2])
        {
            foreach (var debuff in debuffs)
                debuff?.Act(_Owner, targets, null);
        }
    }
}
