/*
 * Takes Bomber's throw through a state machine, one state per update: aim, flight, fuse,
 * explosion. Initialize picks the target, or completes the ability at once if there is none.
 * BoomPositionToThrow is where the bomb is meant to land and CurrentBoomPosition where it is now;
 * the blast and the knock work from the latter. Explosion calls DoActions, which deals the damage,
 * tells listeners such as BomberSign0 which units were caught, then applies the level extras. Even
 * with all delays at zero the blast comes in the fourth update at the earliest.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Bomber's ultimate: he takes aim, lobs a bomb to where his mark stood and, after a fuse, blows up everyone around it;
/// from level 2 the enemy on the landing cell is blown to another cell and stunned, from level 3 weakened enemy
/// illusions near him vanish.
/// </summary>
public class BomberUltimateAbility : BaseAbility, IAbilityTag
{
    const int BomberUltimateTag = 5;
    const float TurnShare = 0.1f;

    public enum EFlow
    {
        LookAt = 1,
        ProjectileFlyFly = 2,
        DelayToExplosion = 3,
        Explosion = 4,
        Completed = 5,
    }

    [Authored]
    public UnitTerm? UnitToThrow;

    public ICharacter? targetToThrow;
    public Vector3 BoomPositionToThrow;
    public Vector3 CurrentBoomPosition;

    [Authored]
    public float DelayTime;

    public float currentDelayTime;

    [Authored]
    public float DelayLookAt;

    public float currentDelayLookAt;

    /// <summary>The bomb's arc: the content gives its height, and each throw sets it from Bomber to the landing point.</summary>
    [Authored]
    public ParabolTrajectory? parabol;

    [Authored]
    public VFXSettings? FxBoomThrow;

    [Authored]
    public VFXSettings? VfxExplosion;

    [Authored]
    public VFXSettings? FxAtPoint;

    public SceneObject? FxInGame;

    [Authored]
    public TargetBehaviour? targetBehaviour;

    [Authored]
    public CreateDamage? Damaged;

    [Authored]
    public bool IsLevel2;

    [Authored]
    public int RangeKnock = 1;

    [Authored]
    public float Height;

    [Authored]
    public float Duration;

    [Authored]
    public bool IsLevel3;

    [Authored]
    public int RangeIllusion = 1;

    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    [Authored]
    public float PercetCanEliminate;

    /// <summary>Raised once an explosion with the units it damaged.</summary>
    public System.Action<List<ICharacter>>? OnDamageEnemies;

    [Authored]
    public string CameraShake = "";

    public EFlow State = EFlow.LookAt;

    AbilityController? controllerCaching;

    public int A_Tag => BomberUltimateTag;

    /// <summary>
    /// Null until Initialize has stored the controller, and also when the caster is not a
    /// BaseCharacter; DoActions then does nothing.
    /// </summary>
    BaseCharacter? Bomber => controllerCaching?.Caster as BaseCharacter;

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (Bomber is not { } bomber)
            return;
        var targets = targetBehaviour?.Func(bomber, CurrentBoomPosition) ?? [];
        // The damage goes before the level extras, so an illusion weakened by this very blast can
        // meet the health condition checked further down.
        Damaged?.Act(bomber, targets, controller.GetAllModifier());
        ViewUltimate.Add(bomber, this, targets);
        // Raised even when the list is empty, so a listener must cope with a blast that caught
        // nobody.
        OnDamageEnemies?.Invoke(targets);
        SkillHits.Shake(CameraShake);
        if (IsLevel3)
            EliminateIllusions(bomber);
        if (IsLevel2)
            KnockFromLandingCell(bomber);
    }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BomberUltimateAbility)base.DeepCopy();
        copy.Damaged = Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        controllerCaching = controller;
        (currentDelayLookAt, currentDelayTime) = (0f, 0f);
        var caster = controller.Caster;
        var list = caster is null || UnitToThrow is null ? [] : UnitToThrow.Func(caster, caster.Position);
        State = EFlow.LookAt;
        // With no UnitToThrow or no unit found, the ability ends here without a bomb, and DoUpdate
        // returns before it reaches any state.
        if (list.Count == 0)
        {
            _IsCompleted = true;
            return;
        }
        targetToThrow = list[0];
        // Stored at once, so there is a landing point even if the target dies before the first
        // update.
        BoomPositionToThrow = targetToThrow.Position;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        switch (State)
        {
            case EFlow.LookAt:
                LookAt(deltaTime);
                break;
            case EFlow.ProjectileFlyFly:
                ProjectilUpdate(deltaTime);
                break;
            case EFlow.DelayToExplosion:
                DelayToExplosion(deltaTime);
                break;
            case EFlow.Explosion:
                Explosion(controller);
                break;
            default:
                _IsCompleted = true;
                break;
        }
    }

    public override void Exit(AbilityController controller) => (currentDelayLookAt, currentDelayTime) = (0f, 0f);

    public override void TurnOffVFX() { }

    /// <summary>Blows the target to a cell, stunned for the flight.</summary>
    public void Knock(BaseCharacter caster, BaseCharacter target, Vector3 position, Vector3 lookAt)
    {
        if (BoardSet.Current is { } board)
        {
            // The board cell changes hands at once, while the body takes Duration to fly there.
            // The old cell is released first, while GridPoint still names it.
            board.ReleasePiece(target.GridPoint);
            board.SetPiece(target.SceneObject, BoardGeometryHexagon.GridFromPoint(position));
        }
        target.DoStun(new CCValueTimer(Duration), caster);
        AbilityManager.Run(
            AbilityManager.IEJumpTo(target.Transform, target.Position, position, Height, Duration, lookAt, null, false)
        );
    }

    public void Set(Vector3 start, Vector3 end)
    {
        BoomPositionToThrow = end;
        CurrentBoomPosition = start;
        // The effect is only the picture of the bomb; the arc and the blast work from
        // CurrentBoomPosition even when none is spawned.
        FxInGame = FxBoomThrow?.Spawn(start);
        parabol?.SetUp(start, end);
    }

    public void LookAt(float deltaTime)
    {
        currentDelayLookAt += deltaTime;
        // While he aims, the landing point follows a living target and stays at the last position
        // of a dead one. With a DelayLookAt of 0.5 and updates of 0.2, he tracks at 0.2 and 0.4
        // and throws at 0.6, at the position read at 0.4.
        if (currentDelayLookAt <= DelayLookAt)
        {
            if (targetToThrow is { IsDied: false } target)
                BoomPositionToThrow = target.Position;
            TurnToward(BoomPositionToThrow);
            return;
        }
        // He throws from where he stands now; with no Bomber, start and landing point are the
        // same.
        Set(Bomber?.Position ?? BoomPositionToThrow, BoomPositionToThrow);
        State = EFlow.ProjectileFlyFly;
    }

    public void ProjectilUpdate(float deltaTime)
    {
        // With no parabol the bomb counts as landed at once, and CurrentBoomPosition stays at the
        // start of the throw.
        if (parabol is { } arc && !arc.IsCompleted())
        {
            CurrentBoomPosition = arc.Calculate(deltaTime);
            FxInGame.OrNull()?.Transform.Position = CurrentBoomPosition;
        }
        // Asked again after the move, so the update that finishes the arc also lands the bomb.
        if (parabol is { } landed && !landed.IsCompleted())
            return;
        FxAtPoint?.Spawn(CurrentBoomPosition);
        State = EFlow.DelayToExplosion;
    }

    public void DelayToExplosion(float deltaTime)
    {
        currentDelayTime += deltaTime;
        // Equality is enough, so a DelayTime of 0 is over after one update; the blast follows in
        // the next.
        if (currentDelayTime >= DelayTime)
            State = EFlow.Explosion;
    }

    public void Explosion(AbilityController controller)
    {
        FxBoomThrow?.Despawn(FxInGame);
        VfxExplosion?.Spawn(CurrentBoomPosition);
        // The zero is harmless, as DoActions does not read its deltaTime.
        DoActions(controller, 0f);
        _IsCompleted = true;
        State = EFlow.Completed;
    }

    void TurnToward(Vector3 point)
    {
        if (Bomber.OrNull() is not { } bomber)
            return;
        var offset = point - bomber.Position;
        // Height is dropped so that he turns without tilting. A point straight above or below him
        // then leaves no direction to face, hence the return.
        offset.Y = 0f;
        if (offset.LengthSquared <= 0f)
            return;
        var wanted = Quaternion.LookRotation(offset.Normalized);
        // Each call covers a tenth of the angle left: 90 degrees off, he turns by 9, then by 8.1
        // of the remaining 81, and so closes in without overshooting.
        bomber.Transform.Rotation = Quaternion.Slerp(bomber.Transform.Rotation, wanted, TurnShare);
    }

    void EliminateIllusions(BaseCharacter bomber)
    {
        // Every illusion of the other side within reach, whether or not it could be targeted.
        var centre = BoardGeometryHexagon.KGridFromPoint(bomber.Position);
        // The list is copied first, because ImDead may change it during the loop. Reach is
        // measured from Bomber's own cell, not from where the bomb landed.
        foreach (var unit in FinderCharacter.GetAllCharacter().ToArray())
        {
            if (
                unit is BaseCharacter { IsDied: false, IsResurrectting: false } illusion
                && illusion.IdTeam != bomber.IdTeam
                && FinderCharacter.InCells(centre, illusion, RangeIllusion)
                && KRulesFind.IsIllusion(illusion)
                && KSkillHelper.Result(illusion.CurrentHpPercent, PercetCanEliminate, Relative)
            )
                illusion.ImDead();
        }
    }

    void KnockFromLandingCell(BaseCharacter bomber)
    {
        // A radius of 0 keeps the search to the landing cell, and only the first enemy found there
        // is considered.
        var standing = FinderCharacter.FindAOECharacter(bomber, CurrentBoomPosition, 0, RelationShip.Enemies);
        if (standing.Count == 0 || standing[0] is not BaseCharacter enemy || !KRules.IsUnStable(enemy))
            return;
        // Melee enemies get their cell from the Back search, all others from the Forward one, both
        // with RangeKnock. If no cell is found the enemy is not stunned either, since the stun is
        // part of Knock.
        var found =
            enemy.weaponRange == WeaponRange.Melee
                ? BoardGeometryHexagon.FindBackBasedOnAngleSorting(bomber, enemy, out var destination, RangeKnock)
                : BoardGeometryHexagon.FindForwardBasedOnAngleSorting(bomber, enemy, out destination, RangeKnock);
        if (found)
            Knock(bomber, enemy, destination, bomber.Position);
    }
}
