namespace Ombrelis.Roster;

/// <summary>The short hop a dashing hero lands with, on a cell already claimed for her.</summary>
public static class HeroHop
{
    const float Height = 0.1f;
    const float Seconds = 0.5f;

    /// <summary>Claims the cell for the unit and hops her onto it, turning to face the point.</summary>
    public static void Onto(BaseCharacter unit, Vector2Int cell, Vector3 lookAt)
    {
        BoardSet.Set(unit, cell);
        var landing = BoardGeometryHexagon.PointFromGrid(cell);
        AbilityManager.Run(
            AbilityManager.IEJumpTo(unit.Transform, unit.Position, landing, Height, Seconds, lookAt, null, true)
        );
    }
}
