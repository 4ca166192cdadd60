namespace Ombrelis.Battle;

/// <summary>How the AI chooses a unit's target once a skill or crowd control has redirected it.</summary>
public enum FindTargetType
{
    Default = 0,
    Farthest = 1,
    FarthestInAttackRange = 2,
    NearestInAttackRange = 3,
    LowestHP = 4,
}

/// <summary>
/// The decisions of one unit: whether it may attack, cast, look for a target or move now, whom it targets, and which
/// cell brings its target into range. Its unit's <see cref="CharacterBehaviour"/> calls these on its decision steps.
/// </summary>
public partial class BaseAIBehavior : Component
{
    /// <summary>Asks the decision loop to choose the target again at its next attack.</summary>
    public bool Recheck;

    /// <summary>Targets found out of reach, which the farthest search skips.</summary>
    public List<BaseCharacter> ExceptionTargetFindAttack = [];
    public GameManager? gameManager;

    /// <summary>A finder installed by a skill in place of the default search.</summary>
    public Func<IDamagedAble?>? FindTarget;
    AIController? _AIController;
    public string targetTag = "";
    public AIController? targetCtrl;
    bool _isMoveFinish;
    bool triggerDied;
    public BoardList<Vector2Int> path;
    public int indexAttackAnim = -1;
    bool isAddListener;
    public IComparer<AIController>? Filter;

    public AIController? AIController => _AIController ??= GetComponent<AIController>();

    BaseCharacter? Unit => AIController?.Character;

    public IDamagedAble? target
    {
        get => AIController?.target;
        set
        {
            if (AIController is not { } controller)
                return;
            controller.target = value;
            var victim = BaseController.UnitOf(value);
            targetCtrl = victim?.GetComponent<AIController>();
            if (victim is not null && Unit is { } unit)
                TargetableSystem.Instance.OrNull()?._Attack(unit.UDID, victim.UDID);
            else if (Unit is { } alone)
                TargetableSystem.Instance.OrNull()?.__RemoveAttack(alone.UDID);
        }
    }

    public bool isMoveFinish => _isMoveFinish;

    public bool isDied => Unit?.IsDied ?? false;

    public bool IsInBattle => gameManager.OrNull() is { gamePhase: GamePhase.BATTLE } && Unit is { IsVictory: false };

    public bool isPathAvaiable => _IsPathAvailable();

    public int CountPath => path.Count;

    public bool IsAbilityReadyToCast => Unit?.IsAbilityReadyToCast ?? false;

    /// <summary>Redirects the unit without telling the targeting registry; crowd control and pulls use it.</summary>
    public void SwitchTarget(IDamagedAble? newTarget)
    {
        AIController?.target = newTarget;
        targetCtrl = BaseController.UnitOf(newTarget)?.GetComponent<AIController>();
    }

    public void AddNewException()
    {
        if (BaseController.UnitOf(target) is { } unreachable && !ExceptionTargetFindAttack.Contains(unreachable))
            ExceptionTargetFindAttack.Add(unreachable);
    }

    public void ClearExceptionTargetCantBeAttack() => (ExceptionTargetFindAttack ??= []).Clear();

    public virtual bool _IsPathAvailable() => path.Count > 0;

    protected override void OnStart() => Init();

    public virtual void Init(GameManager? manager)
    {
        gameManager = manager;
        ExceptionTargetFindAttack = [];
        if (isAddListener)
            return;
        isAddListener = true;
        MessageBus.Subscribe(MessageType.OnBattlePhase, OnBattlePhase);
        MessageBus.Subscribe(MessageType.OnBattleTestHeroPhase, OnBattlePhase);
    }

    public virtual void Init()
    {
        triggerDied = false;
        indexAttackAnim = -1;
        Recheck = false;
    }

    public virtual void OnBattlePhase(BusMessage message)
    {
        if (!IsDestroyed)
            Init();
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnBattlePhase, OnBattlePhase);
        MessageBus.Unsubscribe(MessageType.OnBattleTestHeroPhase, OnBattlePhase);
    }

    public virtual void OnDie()
    {
        if (triggerDied)
            return;
        triggerDied = true;
        AIController?.Die();
    }

    public virtual void OnResurrect()
    {
        triggerDied = false;
        AIController?.OnResurrect();
    }

    public virtual void ForceIdle()
    {
        if (Unit is not { IsDoneAllSkill: true })
            return;
        ClearAttackInputQueue();
        AIController?.ForceIdle();
    }

    public virtual void OnMoveFinish(bool finished) { }

    public virtual void ClearAttackInputQueue()
    {
        indexAttackAnim = -1;
        AIController?.SetAttackState(false);
    }

    public virtual void DoUseSkill()
    {
        ClearAttackInputQueue();
        AIController?.DoUseSkill();
    }

    public virtual void DoNormalAttack() => AIController?.SetAttackState(true);

    public virtual void DoStopNormalAttack() => AIController?.SetAttackState(false);

    public virtual bool CheckMoveFinished()
    {
        _isMoveFinish = !(AIController?.CharacterMovement?.isMoving ?? false);
        return _isMoveFinish;
    }
}
