namespace Ombrelis.Battle;

// At battle start every assassin leaps over the front line to a free cell beside an enemy in the back.
public sealed partial class GameManager
{
    const int MaxJumpRange = 6;
    const int RunnerJumpRange = 4;
    const float RunnerJumpHeight = 3f;
    const float RunnerJumpDuration = 0.5f;
    static readonly int[] TargetCaps = [6, 4, 3, 2];

    /// <summary>
    /// Set while the runner starts a team-list battle of its own: its assassins look for a cell no more than four rings
    /// from their target, and hop there in half a second. An arena battle the runner prepares as the client does leaps
    /// as the client's.
    /// </summary>
    public bool leapsAsTheRunner;

    void InitAssassinJump()
    {
        var units = heroesManager.listUnitOnBoard;
        var team0 = AssassinsOf(units, 0, heroesManager.myAwk);
        var team1 = AssassinsOf(units, 1, heroesManager.opponentAwk);
        int[] caps = [CapAgainst(units, 1), CapAgainst(units, 0)];
        Amount = 0;
        Dictionary<AIController, int> chosen = [];
        List<AIController> full = [];
        foreach (var assassin in team0.Concat(team1))
            PlaceAssassin(assassin, caps[assassin.LiveCharacter.IdTeam], chosen, full);
    }

    List<AIController> AssassinsOf(List<AIController> units, int idTeam, int awakened)
    {
        var exempt = ExceptionAssassinID.Contains(awakened) ? awakened : int.MinValue;
        var assassins = units.FindAll(unit =>
            unit.OrNull()?.Character is { } hero
            && (hero.Classes & EClass.Assassin) != 0
            && hero.IdTeam == idTeam
            && unit.Id != exempt
        );
        return [.. assassins.OrderBy(unit => unit, JumpOrder.Instance)];
    }

    static int CapAgainst(List<AIController> units, int idTeam)
    {
        var count = units.Count(unit =>
            unit.OrNull()?.Character is { } hero && hero.IdTeam == idTeam && (hero.Classes & EClass.Assassin) == 0
        );
        return TargetCaps[Math.Clamp(count - 1, 0, TargetCaps.Length - 1)];
    }

    void PlaceAssassin(AIController assassin, int cap, Dictionary<AIController, int> chosen, List<AIController> full)
    {
        InvisibleAssasin.AddNew(assassin);
        var units = heroesManager.listUnitOnBoard.Count;
        var ranges = leapsAsTheRunner ? RunnerJumpRange : MaxJumpRange;
        for (var range = 1; range <= ranges; range++)
        {
            List<AIController> excluded = [.. full];
            var tries = full.Count >= units ? 0 : units - full.Count + 1;
            for (var i = 0; i < tries; i++)
            {
                // No one left to go for, or one whose unit has gone: the next ring may still hold a cell.
                if (
                    Heroes.FindFatherBasedOnYXxis(assassin, excluded) is not { } victim
                    || !victim.IsAlive()
                    || victim.Character is not { } prey
                )
                    break;
                if (chessBoard?.AssasinInitFind(assassin.LiveCharacter, prey, range) is not { } cell)
                {
                    excluded.Add(victim);
                    continue;
                }
                JumpTo(assassin, victim, cell.GridPoint);
                chosen[victim] = chosen.GetValueOrDefault(victim) + 1;
                if (chosen[victim] >= cap)
                    full.Add(victim);
                return;
            }
        }
    }

    void JumpTo(AIController assassin, AIController victim, Vector2Int cell)
    {
        var character = assassin.LiveCharacter;
        character.nextMovePos = cell;
        chessBoard?.ReleasePiece(character.GridPoint);
        chessBoard?.SetPiece(assassin.SceneObject, cell);
        assassin.aIBehavior?.SwitchTarget(victim.Character);
        var origin = chessBoard?.Transform.Position ?? Vector3.Zero;
        JumpAssassin(
            assassin.Transform,
            assassin.Transform.Position,
            BoardGeometryHexagon.PointFromGrid(cell) + origin,
            leapsAsTheRunner ? RunnerJumpHeight : Abilities?.HeightAssasinJump ?? HeightAssasinJump,
            leapsAsTheRunner ? RunnerJumpDuration : Abilities?.DurationAssasinJump ?? DurationAssasinJump,
            victim.Transform.Position,
            FactorDelayTime * Amount
        );
        Amount++;
    }

    /// <summary>Starts one unit's leap and returns at once.</summary>
    public void JumpAssassin(
        Transform jumper,
        Vector3 startPos,
        Vector3 endPos,
        float height,
        float jumpDuration,
        Vector3 positionLookAt,
        float DelayTIme
    ) => StartRoutine(Leap(jumper, startPos, endPos, height, jumpDuration, positionLookAt, DelayTIme));

    static IEnumerable<Wait> Leap(
        Transform jumper,
        Vector3 start,
        Vector3 end,
        float height,
        float duration,
        Vector3 lookAt,
        float delay
    )
    {
        yield return Wait.Seconds(delay);
        var length = duration > 0f ? duration : Math.Clamp(Vector3.Distance(start, end) / 15f, 0.4f, 2.5f);
        var peak = height + MathF.Abs(start.Y - end.Y);
        var rise = end.Y - start.Y;
        var elapsed = 0f;
        if (!jumper.IsAlive())
            yield break;
        // The frame that reaches the end of the leap is still drawn on the curve; the one after lands.
        var f = 0f;
        while (f < 1f)
        {
            f = elapsed / length;
            var u = Math.Clamp(f, 0f, 1f);
            jumper.Position = new(
                start.X + (end.X - start.X) * u,
                start.Y + peak * movingCurve.Evaluate(f) + rise * u,
                start.Z + (end.Z - start.Z) * u
            );
            yield return Wait.Frame;
            elapsed += Time.Delta;
            if (!jumper.IsAlive())
                yield break;
            var facing = lookAt - jumper.Position;
            facing.Y = 0f;
            if (facing.LengthSquared > 0f)
                jumper.Rotation = Quaternion.Lerp(jumper.Rotation, Quaternion.LookRotation(facing), 0.3f);
        }
        if (jumper.IsAlive())
            jumper.Position = end;
    }

    /// <summary>Slot 1 first, then the harder hitter; equal hitters of different speeds keep their order.</summary>
    sealed class JumpOrder : IComparer<AIController>
    {
        public static readonly JumpOrder Instance = new();

        public int Compare(AIController? x, AIController? y)
        {
            if (x is null || y is null)
                return 0;
            if (x.idxFormation == 1)
                return y.idxFormation == 1 ? 0 : -1;
            if (y.idxFormation == 1)
                return 1;
            var (a, b) = (x.LiveCharacter, y.LiveCharacter);
            if (a.AttackDamage != b.AttackDamage)
                return b.AttackDamage.CompareTo(a.AttackDamage);
            return a.AttackSpeed != b.AttackSpeed ? 0 : b.CriticalRate.CompareTo(a.CriticalRate);
        }
    }
}
