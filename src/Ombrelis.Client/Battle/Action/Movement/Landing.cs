namespace KSkill;

/// <summary>Where moved units come down, and how they turn once there.</summary>
public static class Landing
{
    /// <summary>Whether a battle runs, with a board that units can be moved on.</summary>
    public static bool HasBattle => GameManager.instance.IsAlive();

    /// <summary>The cell under a point, or when that is taken the nearest empty one, looked for once more a cell on.</summary>
    public static Vector2Int FreeCellAt(Vector3 point)
    {
        var cell = BoardGeometryHexagon.GridFromPoint(point);
        if (BoardSet.IsFree(cell))
            return cell;
        var nearby = FindBoard.FindEmptyNearby(cell);
        return (nearby.x, nearby.y) == (cell.x, cell.y)
            ? FindBoard.FindEmptyNearby(new(cell.x + 1, cell.y + 1))
            : nearby;
    }

    /// <summary>Turns a body to face a point on the ground over a time.</summary>
    public static IEnumerable<Wait> TurnToward(Transform body, Vector3 point, float seconds)
    {
        var toward = point - body.Position;
        toward = toward with { Y = 0f };
        if (toward == Vector3.Zero)
            yield break;
        var from = body.Rotation;
        var to = Quaternion.LookRotation(toward);
        for (var time = 0f; time < seconds; time += Timer.FixedDeltaTime)
        {
            body.Rotation = Quaternion.Slerp(from, to, time / seconds);
            yield return Wait.Frame;
        }
        body.Rotation = to;
    }
}
