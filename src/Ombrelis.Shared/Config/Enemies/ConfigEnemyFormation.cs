namespace Share.Configs;

/// <summary>Enemy formations for the dungeon, in its two difficulties.</summary>
public sealed class ConfigEnemyFormation : DVConfigDataTable<ConfigEnemyFormationRecord>
{
    public List<Dictionary<int, EnemyFormation>?> listDungeonNormal { get; private set; } = [];

    public List<Dictionary<int, EnemyFormation>?> listDungeonHard { get; private set; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigEnemyFormationRecord.id));
        listDungeonNormal = FormationsOf("DUNGEON_NORMAL");
        listDungeonHard = FormationsOf("DUNGEON_HARD");
    }

    List<Dictionary<int, EnemyFormation>?> FormationsOf(string gameMode) =>
        Records.FindAll(row => row.gameMode == gameMode).ConvertAll(row => row.ParseFormation());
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
