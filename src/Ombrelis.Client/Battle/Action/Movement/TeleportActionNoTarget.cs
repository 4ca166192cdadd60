namespace KSkill;

/// <summary>Teleports its targets to a point that its user sets on its copy before acting it.</summary>
public class TeleportActionNoTarget : TeleportAction
{
    public Vector3 desToTele;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        IsTeleported = false;
        if (caster is not null)
        {
            foreach (var action in BuffTeleporter)
                action.Act(caster, targets, extra);
            foreach (var action in ActionOTOnTeleporter)
                action.Act(caster, targets, extra);
            foreach (var target in targets ?? [])
            {
                // A unit felled earlier in the same skill stays where it fell: it takes no cell and frees none.
                if (!target.IsAlive())
                    continue;
                caching.TryAdd(target, desToTele);
                Teleport(caster, target, desToTele, desToTele);
            }
        }
        IsTeleported = true;
    }

    public override void Teleport(IAbilityExecuter caster, ICharacter target, Vector3 Position, Vector3 PositionLookAt)
    {
        EffectAtPositionStart?.RemoveAll();
        EffectAtPositionStart?.Spawn(target.Position);
        // Each teleport holds its own record, so none ends another's, and a dispel drops none.
        (caster as CCharacter)?.DoCantBeChosen(new __CCConst(Duration), new object());
        var destination = Position;
        var movable = KRules.IsUnStable(target) || ReferenceEquals(target, caster);
        if (
            movable
            && GameManager.instance.OrNull() is not null
            && BoardSet.Current is { } board
            && target is BaseCharacter unit
        )
        {
            // The cell the board holds the unit in: the one it names may have been taken by another since.
            board.ReleasePiece(unit.SceneObject);
            var cell = BoardGeometryHexagon.GridFromPoint(destination);
            if (!board.IsFreeGrid(cell))
                cell = JumpToBoardEdge.NearestEmpty(cell);
            destination = BoardGeometryHexagon.PointFromGrid(cell);
            board.SetPiece(unit.SceneObject, cell);
            unit.Controller?.nextMovePos = cell;
        }
        else if (!movable)
        {
            actionWhenReach?.Invoke();
        }
        if (caster is BaseCharacter mover)
            mover.Controller?.CharacterMovement?.desPos = destination;
        target._Transform?.Position = destination;
        EffectAtPositionAppear?.RemoveAll();
        EffectAtPositionAppear?.Spawn(target.Position);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (_IsCompleted)
            return;
        foreach (var action in ActionOTOnTeleporter)
            action.DoUpdate(caster, targets, delaTime, extra);
        currentOverTime += delaTime;
        if (currentOverTime >= Duration && IsTeleported && CheckCompletedSubActionOverTime())
            Completed();
    }
}
