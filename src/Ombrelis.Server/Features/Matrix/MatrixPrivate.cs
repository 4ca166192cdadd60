namespace Ombrelis.Server.Features;

/// <summary>
/// What the player's client is not told: the fight begun, the line a fired cannon swept, and the heals granted that the
/// run has not taken in yet.
/// </summary>
sealed class MatrixPrivate
{
    public MatrixFight fight = new();

    /// <summary>The hidden tiles that the last cannon shot may turn over from afar.</summary>
    public List<int> cannonLine = [];

    /// <summary>
    /// The client heals its own copy of the run when a heal is granted; the run takes the same heals, in order, at the
    /// next step, so that the copy sent back then is the one the client already holds.
    /// </summary>
    public List<MatrixHeal> heals = [];

    public void Clear()
    {
        fight.Clear();
        cannonLine.Clear();
        heals.Clear();
    }
}

/// <summary>A share of health, or points of mana, for the pool and every standing hero.</summary>
sealed class MatrixHeal
{
    public float health;
    public int mana;
}

sealed class MatrixFight
{
    public int stage;
    public int floor;
    public int tileIndex = -1;

    public void Clear() => (stage, floor, tileIndex) = (0, 0, -1);
}
