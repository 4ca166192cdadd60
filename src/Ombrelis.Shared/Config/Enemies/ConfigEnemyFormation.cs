namespace Share.Configs;

/// <summary>Enemy formations for the dungeon, in its two difficulties.</summary>
public sealed class ConfigEnemyFormation : DVConfigDataTable<ConfigEnemyFormationRecord>
{
    /// <summary>The formations of the table loaded last, in file order.</summary>
    public static List<Dictionary<int, EnemyFormation>?> listDungeonNormal { get; } = [];

    public static List<Dictionary<int, EnemyFormation>?> listDungeonHard { get; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigEnemyFormationRecord.id));
        listDungeonNormal.Clear();
        listDungeonHard.Clear();
        // Row by row, so a broken row leaves the formations before it listed.
        foreach (var row in Rows)
        {
            var list = row.gameMode switch
            {
                "DUNGEON_NORMAL" => listDungeonNormal,
                "DUNGEON_HARD" => listDungeonHard,
                _ => null,
            };
            list?.Add(row.ParseFormation());
        }
    }
}

public sealed class ConfigEnemyFormationRecord
{
    public int id;
    public string gameMode = "";
    public string enemyId = "";

    /// <summary>Null for a row that places no enemy.</summary>
    internal Dictionary<int, EnemyFormation>? ParseFormation()
    {
        if (enemyId.Length == 0)
            return null;
        var formation = new Dictionary<int, EnemyFormation>();
        foreach (var (slot, hero) in PackedCell.Texts(enemyId).Select(entry => PackedCell.Pair(entry, '_')))
            formation[slot] = new() { idx = slot, id = hero };
        return formation;
    }
}
