/*
 * Answers what the unit may do at this instant and starts its walk toward a target. The Can
 * methods only read the unit's states and current target, so they can be asked repeatedly.
 * DoFindAttackPoint checks that walking is allowed and needed, then FindAttackPointNearestMe
 * reserves one cell on the board and announces the move. A longer walk therefore takes repeated
 * calls, each with a fresh path.
 */
namespace Ombrelis.Battle;

// Whether the unit may attack, cast, look for a target or move at this instant.
public partial class BaseAIBehavior
{
    const string PerformState = "Perform";

    static ChessBoardHexagon Board => BoardSet._Board;

    /// <summary>
    /// Without a controller the range is 0.
    /// </summary>
    int AttackRange => AIController?.atkRange ?? 0;

    public virtual bool IsTargetable() =>
        target is not null
        && targetCtrl.IsAlive()
        && BaseController.UnitOf(target) is { } victim
        && victim.IsTargetable();

    public virtual bool IsTargetInRange()
    {
        if (BaseController.UnitOf(target) is not { } victim || Unit is not { } unit)
            return false;
        return Board.IsTargetInRange(unit.GridPoint, victim.GridPoint, AttackRange) && victim.IsTargetable();
    }

    public virtual bool CanDoNormalAttack()
    {
        if (Unit is not { } unit || BaseController.ObjectOf(target) is not { } victim)
            return false;
        if (!IsTargetable() || !IsTargetInRange())
            return false;
        // Refuses a target on the wrong side. Normally the tags must differ; for a mesmerized unit
        // they must match, in line with ChooseTargetTag. An ally of an unmesmerized unit gives
        // false == false, so the attack is refused.
        if ((victim.Tag != unit.SceneObject.Tag) == unit.IsMesmerized)
            return false;
        if (unit.IsStunned || unit.IsSleep || unit.IsResurrectting)
            return false;
        if (unit.IsHexed || unit.IsTerrify || unit.IsDisarmed || unit.IsIntoStone || unit.IsStasis || unit.IsAirBoned)
            return false;
        // A unit without an animator cannot attack, nor can one whose animator is in the Perform
        // state.
        if (AIController?.CharAnimator?.targetAnimator is not { } animator || animator.IsIn(PerformState))
            return false;
        // Pending skills normally go before attacks. Silence and taunt lift that wait, since they
        // also block casting in CanUseSkill and the unit would otherwise stand idle.
        return unit.IsDoneAllSkill || unit.IsSilenced || unit.IsTaunted;
    }

    public virtual bool CanUseSkill()
    {
        if (Unit is not { IsAbilityReadyToCast: true, IsResurrectting: false } unit)
            return false;
        // Immunity cancels silence only; the states below still block the skill.
        if (unit.IsSilenced && !unit.IsImmuneToSillentEffect)
            return false;
        return !(
            unit.IsStunned
            || unit.IsHexed
            || unit.IsTerrify
            || unit.IsIntoStone
            || unit.IsTaunted
            || unit.IsSleep
            || unit.IsStasis
            || unit.IsAirBoned
        );
    }

    public virtual bool CanFindTarget()
    {
        if (Unit is not { } unit)
            return false;
        if (unit.IsDied || unit.IsResurrectting || unit.IsStunned || unit.IsHexed || unit.IsTerrify || unit.IsIntoStone)
            return false;
        // A forced target is kept for as long as there is one.
        if (unit.IsForceAttackTargeted && target is not null)
            return false;
        var forced = targetCtrl.OrNull()?.Character;
        // From here on the unit is taunted and its target can still be hit. It keeps that target
        // unless it is unable to act on it: airborne, asleep, in stasis, or held in place by a
        // skill.
        if (!unit.IsTaunted || forced is null || !forced.BeTargetedByNormalAttack())
            return true;
        if (unit.IsAirBoned || unit.IsSleep || unit.IsStasis)
            return true;
        if (unit.IsPerformming && !unit.CanMoveOnPerformingSkill)
            return true;
        // On a valid cell the taunt holds and no search is allowed; off the board the unit may
        // look again.
        return !unit.GridPoint.GridValid();
    }

    public virtual bool CanMove()
    {
        if (Unit is not { } unit)
            return false;
        if (unit.IsDied || unit.IsResurrectting || unit.IsStunned || unit.IsRooted || unit.IsAirBoned)
            return false;
        if (unit.IsIntoStone || unit.IsSleep || unit.IsStasis || unit.MovementSpeed <= 0f)
            return false;
        return !unit.IsPerformming || unit.CanMoveOnPerformingSkill;
    }

    /// <summary>Starts the unit toward the cell nearest it from which its target is in range.</summary>
    public virtual bool DoFindAttackPoint()
    {
        if (!CanMove() || BaseController.UnitOf(target) is not { } victim || Unit is not { } unit)
            return false;
        // The queue is cleared before the checks below, so it is emptied even when the answer is
        // false.
        ClearAttackInputQueue();
        var me = Board.GridForChessObj(unit.SceneObject);
        if (!me.GridValid() || !victim.GridPoint.GridValid())
            return false;
        if (KMathf.InRange(me, victim.GridPoint, AttackRange))
            return false;
        FindAttackPointNearestMe(me, victim.GridPoint);
        // True means that the unit was out of range and a walk was tried. It may still stand where
        // it was, if no path exists or the cell was taken.
        return true;
    }

    /// <summary>Reserves the first cell of the path, frees the old one and sends the unit on its way.</summary>
    public void FindAttackPointNearestMe(Vector2Int me, Vector2Int targetCell)
    {
        if (!me.GridValid() || !targetCell.GridValid())
            return;
        if (KMathf.InRange(me, targetCell, AttackRange) || Unit is not { } unit)
            return;
        path = ChessFindPath.FindPath(Board.map, me, targetCell, AttackRange);
        if (path.Count == 0)
            return;
        // Only the first step is reserved, so the rest of the path stays free for others.
        var next = path[0];
        // The board lets a unit take any cell, so a cell that another has just reserved is left alone.
        if (!Board.IsFreeGrid(next) || !Board.SetPiece(unit.SceneObject, next))
            return;
        // The old cell is released only after the new one is secured; otherwise a refused
        // reservation would leave the unit with no cell. The message goes last, when board and
        // controller already agree on the move.
        AIController!.nextMovePos = next;
        Board.ReleasePiece(unit, me);
        MessageBus.Send(MessageType.OnHeroMoveTo, this, new HeroMoveToInfo(unit.SceneObject, me, next));
    }
}
