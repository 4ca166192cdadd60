namespace Ombrelis.Battle;

/// <summary>
/// Seth's hook: a blade on a chain flies to his prey and strikes it (or, once he has mastered it, ends a weak one
/// outright and gives him back fury), then he leaps beside it while it is stunned, perhaps under a shield.
/// </summary>
public class SethUltimateAbility : PullAbility
{
    const string HookName = "Seth_Weapon";
    const float JumpHeight = 0.1f;
    const float StunMargin = 0.2f;

    [Authored]
    public CreateDamage? Damaged;

    [Authored]
    public bool isCreateShield;

    [Authored]
    public CreateShield? Shield;

    public CreateShield? ShieldInGame;

    [Authored]
    public bool IsLevel3;

    /// <summary>The target's current HP percent, 0 to 100, at or below which the hook ends it.</summary>
    [Authored]
    public float PercentHPTriggerDead;

    /// <summary>The share of Seth's maximum fury an execution gives back, 0.3 for 30%.</summary>
    [Authored]
    public float PercentManaRestore;

    /// <summary>Raised when the target dies under the hook's blow.</summary>
    public System.Action<BaseCharacter, BaseCharacter>? onKillVictim;

    /// <summary>The immunity of an enemy Akyla, which her signature hands to the hook before it starts.</summary>
    public AkylaImmuneData? akylaImmuneData;

    [Authored]
    public string CameraShake = "";

    public bool IsPulled;

    System.Action<CCharacter>? onTargetDead;

    System.Action<CCharacter> TargetDead => onTargetDead ??= OnTargetDeadByUlt;

    protected override string HookChildName => HookName;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (SethUltimateAbility)base.DeepCopy();
        copy.Damaged = Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (Caster is not { } seth || Target is not { } target)
            return;
        target.OnRealDead += TargetDead;
        SkillHits.Shake(CameraShake);
        if (IsLevel3 && target.CurrentHpPercent <= PercentHPTriggerDead && !Spares(seth, target))
        {
            if (!target.IsDied)
                target.ImDead();
            IsPulled = true;
            seth.Fury += PercentManaRestore * seth.MaxFury;
            target.OnRealDead -= TargetDead;
            return;
        }
        Damaged?.Act(seth, [target], seth.GetPowerSpellFactor());
        target.OnRealDead -= TargetDead;
    }

    /// <summary>
    /// An Akyla whose immunity is ready takes the hook as a skill and an ultimate hit, which her signature answers, and
    /// only the blow; one whose immunity runs takes the blow alone.
    /// </summary>
    bool Spares(BaseCharacter seth, BaseCharacter target)
    {
        if (akylaImmuneData is not { } immunity || immunity.akyla != target)
            return false;
        if (immunity.isReadyToImmuneSkill)
        {
            target.OnTakeDameFromSkill?.Invoke(seth, target, null!);
            target.OnTakeDameFromUltimate?.Invoke(seth, target, null!);
            return true;
        }
        return immunity.isImmuneSkill;
    }

    public void OnTargetDeadByUlt(CCharacter victim)
    {
        if (Caster is not null && victim is BaseCharacter dead)
            onKillVictim?.Invoke(Caster, dead);
    }

    public override bool ConditionMovement()
    {
        if (IsLevel3 && Target is { IsDied: true })
            return false;
        return Caster is { IsRooted: false, IsCantChangedPosition: false };
    }

    /// <summary>A free cell on the far side of the target, else the first free one near it, else the target's spot.</summary>
    public override Vector3 CalculateWhenReach(AbilityController controller)
    {
        IsPulled = false;
        if (Caster is not { } seth || Target is not { } target)
            return RootPosition;
        if (KMathf.InRange(seth.GridPoint, target.GridPoint, 1))
            return seth.Position;
        if (controller.Caster is BaseCharacter caster && BoardGeometryHexagon.FindBack(caster, target, out var back, 1))
            return back;
        foreach (var piece in BoardSet._Board.FindNeighborSquares(target.GridPoint, 2))
        {
            if (BoardSet.IsFree(piece.GridPoint))
                return piece.Position;
        }
        return target.Position;
    }

    public override void Pull(IAbilityExecuter caster, ICharacter target, Vector3 Position, Vector3 PositionLookAt)
    {
        // Seth fallen while his hook flew does not leap: his body would take the cell beside the target and hold it.
        if (caster is not BaseCharacter { IsDied: false } seth || target is not BaseCharacter prey)
            return;
        BoardSet.Release(seth.GridPoint);
        var cell = BoardGeometryHexagon.KGridFromPoint(Position);
        if (!BoardSet.IsFree(cell))
        {
            var near = FindBoard.FindEmptyNearby(cell);
            cell = (near.x, near.y) == (cell.x, cell.y) ? FindBoard.FindEmptyNearby(new(cell.x + 1, cell.y + 1)) : near;
        }
        // A search that leaves the board keeps him where he stood rather than on a cell that holds another.
        if (!cell.GridValid() || !BoardSet.IsFree(cell))
            cell = seth.GridPoint;
        BoardSet.Set(seth, cell);
        prey.DoStun(new CCValueTimer(Duration + StunMargin), prey);
        var jump = AbilityManager.JumpTo(
            seth,
            seth.Position,
            BoardGeometryHexagon.PointFromGrid(cell),
            JumpHeight,
            Duration,
            PositionLookAt,
            Pulled
        );
        if (Shield is not null && isCreateShield)
        {
            ShieldInGame = (CreateShield)Shield.DeepCopy();
            ShieldInGame.Act(seth, [seth], seth.GetPowerSpellFactor());
        }
        AbilityManager.Run(jump);
    }

    public override void Pulled()
    {
        if (Caster is { } seth)
        {
            seth.IsJumping = false;
            var behaviour = seth.Controller?.aIBehavior;
            if (Target is { } target && target.IsTargetable())
                behaviour?.SwitchTarget(target);
            else
                behaviour?.SwitchTarget(null);
        }
        IsPulled = true;
        TurnOffVFX();
        if (ShieldInGame is null)
            _IsCompleted = true;
    }

    /// <summary>He turns to his prey only until he has landed beside it.</summary>
    public override void __LookAt(Transform? Owner, Transform? Target)
    {
        if (!IsPulled)
            base.__LookAt(Owner, Target);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        if (ShieldInGame is not { } shield || controller.Caster is not { } caster)
            return;
        shield.DoUpdate(caster, [], deltaTime, null);
        if (shield.IsCompleted && IsPulled)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        base.Exit(controller);
        if (Target.OrNull() is { } target)
            target.OnRealDead -= TargetDead;
        ShieldInGame?.Reset();
    }
}
