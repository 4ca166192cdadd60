namespace Ombrelis.Server.Features;

/// <summary>What the player's client is not told: the fight begun and the line a fired cannon swept.</summary>
sealed class MatrixPrivate
{
    public MatrixFight fight = new();

    /// <summary>The hidden tiles that the last cannon shot may turn over from afar.</summary>
    public List<int> cannonLine = [];

    public void Clear()
    {
        fight.Clear();
        cannonLine.Clear();
    }
}

sealed class MatrixFight
{
    public int stage;
    public int floor;
    public int tileIndex = -1;

    public void Clear() => (stage, floor, tileIndex) = (0, 0, -1);
}
