namespace Share.Utils.Vector;

/// <summary>A pair of whole numbers: on the board, a cell's column and row.</summary>
public struct Vector2Int
{
    public int x;
    public int y;

    public Vector2Int(int x, int y)
    {
        this.x = x;
        this.y = y;
    }
}
