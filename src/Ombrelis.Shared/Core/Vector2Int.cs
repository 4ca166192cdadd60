namespace Share.Utils.Vector;

/// <summary>A pair of whole numbers: on the board, a cell's column and row.</summary>
public record struct Vector2Int(int x, int y);
