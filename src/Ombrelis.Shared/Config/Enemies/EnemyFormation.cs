namespace Share.Configs;

/// <summary>One enemy on the board: its slot and its hero id.</summary>
public sealed class EnemyFormation
{
    public int idx;
    public int id;
}
