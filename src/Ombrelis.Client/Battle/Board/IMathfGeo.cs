namespace Ombrelis.Battle;

/// <summary>Anything that is on a cell of the board.</summary>
public interface IMathfGeo
{
    Vector2Int GridPoint { get; set; }
}
