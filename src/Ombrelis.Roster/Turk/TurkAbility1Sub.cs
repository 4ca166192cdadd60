/*
 * Lays up to Amount traps behind the caster in Initialize and turns him to glance back through the
 * LookBack routine. FindBack chooses one cell per call and skips those already in _Poisions, so
 * each trap must be recorded before the next search. DoUpdate then looks for an enemy on each
 * trapped cell, hands it to Trapped for the stun and poison, and spends the trap. The ability
 * completes when the last trap is spent, and Exit clears the effects and the list.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Turk's first skill at its third level: he glances over his shoulder and leaves poison traps on the free cells
/// behind him. An enemy that steps on one, or already stands there, is stunned and poisoned, and the trap is spent.
/// </summary>
public class TurkAbility1Sub : BaseAbility
{
    // Only cells well behind him count as behind.
    const float BehindAngle = 60f;
    const float TurnSeconds = 0.5f;

    /// <summary>A trap on the board and the look that marks it.</summary>
    public sealed record PoisionBox(Vector2Int Grid, SceneObject? VFX);

    [Authored]
    public int Amount = 3;

    [Authored]
    public PoisonCaskBurnd Poision = new();

    [Authored]
    public float StunTime = 1f;

    [Authored]
    public VFXSettings PoisionBoxVFx = new();

    /// <summary>
    /// Traps still lying; it rises and falls together with _Poisions.
    /// </summary>
    public int _CurrentBox;
    /// <summary>
    /// Seconds spent in LookBack, which is why Initialize zeroes it before starting the routine.
    /// </summary>
    public float _CurrentTime;
    public BaseCharacter? owner;
    public List<PoisionBox> _Poisions = [];

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        owner = controller.Caster as BaseCharacter;
        _CurrentBox = 0;
        _CurrentTime = 0f;
        _Poisions = [];
        if (owner is not { } turk)
        {
            _IsCompleted = true;
            return;
        }
        turk.StartRoutine(LookBack(turk));
        for (var i = 0; i < Amount; i++)
        {
            // No cell qualifies once those behind him are taken, so fewer than Amount traps may be
            // laid.
            if (!FindBack(turk, out var position, out var cell))
                continue;
            _CurrentBox++;
            _Poisions.Add(new(cell, PoisionBoxVFx.Spawn(position, false)));
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || owner is not { } turk)
            return;
        for (var i = 0; i < _Poisions.Count; i++)
        {
            var trap = _Poisions[i];
            var standing = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                turk,
                BoardGeometryHexagon.PointFromGrid(trap.Grid),
                0f,
                RelationShip.Enemies,
                1
            );
            // An empty cell leaves the trap in place for the next update.
            if (standing is not [var victim, ..])
                continue;
            Trapped(victim, controller);
            trap.VFX?.SetActive(false);
            _Poisions.RemoveAt(i);
            _CurrentBox--;
            if (_CurrentBox == 0)
                _IsCompleted = true;
        }
    }

    public override void Exit(AbilityController controller)
    {
        TurnOffVFX();
        _Poisions = [];
    }

    public override void TurnOffVFX() => PoisionBoxVFx.RemoveAll();

    public void Trapped(ICharacter unit, AbilityController controller)
    {
        if (owner is not { } turk || unit is not CCharacter victim)
            return;
        // Mesmerized, he counts as one team higher: from team 0 his own side becomes 1, and a
        // victim of team 1 is passed over.
        var ownTeam = turk.IdTeam + (turk.IsMesmerized ? 1 : 0);
        if (victim.IdTeam == ownTeam)
            return;
        // Owner and victim are written to a copy, so several poisoned enemies do not overwrite one
        // another or the authored settings.
        var poison = (PoisonCaskBurnd)Poision.DeepCopy();
        (poison.owner, poison.victim) = (controller.Caster, victim);
        victim.DoStun(new CCValueTimer(StunTime), controller.Caster!);
        // Without an AbilityManager the victim is stunned but not poisoned.
        AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(controller.Caster, victim, poison);
    }

    /// <summary>
    /// The neighbouring cell without a trap that lies furthest round from the way his side faces, whoever stands on
    /// it; his own cell when none does.
    /// </summary>
    public bool FindBack(BaseCharacter caster, out Vector3 position, out Vector2Int cell)
    {
        // Both results are set before the first return, so a caller that gets false still receives
        // his own cell.
        cell = caster.GridPoint;
        position = BoardGeometryHexagon.PointFromGrid(cell);
        if (BoardSet.Current is not { } board)
            return false;
        // Facing comes from the team and not from his transform, so the turn made by LookBack does
        // not alter which cells count as behind.
        var forward = caster.IdTeam == 0 ? Vector3.Forward : Vector3.Back;
        var best = BehindAngle;
        var found = false;
        foreach (var piece in board.FindNeighborSquares(caster.GridPoint, 1))
        {
            if (
                (piece.GridPoint.x, piece.GridPoint.y) == (caster.GridPoint.x, caster.GridPoint.y)
                || IsContain(piece.GridPoint)
            )
                continue;
            var point = BoardGeometryHexagon.PointFromGrid(piece.GridPoint);
            var angle = MathF.Abs(Vector3.SignedAngle(forward, point - caster.Position, Vector3.Up));
            // The best angle starts at 60, and only a larger one replaces it. With free cells at
            // 90, 150 and -150 degrees, the first call takes 150, since the sign is dropped and a
            // tie keeps the earlier cell; the next takes -150 and the third 90.
            if (angle <= best)
                continue;
            (best, found, cell, position) = (angle, true, piece.GridPoint, point);
        }
        return found;
    }

    public bool IsContain(Vector2Int cell)
    {
        foreach (var trap in _Poisions)
        {
            if ((trap.Grid.x, trap.Grid.y) == (cell.x, cell.y))
                return true;
        }
        return false;
    }

    public IEnumerable<Wait> LookBack(BaseCharacter turk)
    {
        var back = -turk.Transform.Forward;
        back = back.Flat;
        // A zero vector gives no direction to look in, so he keeps his present rotation.
        var wanted = back == Vector3.Zero ? turk.Transform.Rotation : Quaternion.LookRotation(back);
        while (_CurrentTime <= TurnSeconds)
        {
            var step = AbilityManager.__DELTATIME;
            // The step is a fraction of the turn still left, so the motion slows as it goes: a
            // step of 0.1 closes a tenth of the remaining angle.
            if (back != Vector3.Zero)
                turk.Transform.Rotation = Quaternion.Slerp(turk.Transform.Rotation, wanted, step);
            _CurrentTime += step;
            yield return Wait.Frame;
        }
    }
}
