/*
 * Turns each row's packed board and column cells into reward lists while the table prepares its
 * rows, so readers need not parse them.
 */
namespace Share.Configs;

/// <summary>The Frosty event's rewards for clearing a board and a column.</summary>
public sealed class ConfigRewardFrosty : IdTable<ConfigRewardFrostyRecord>
{
    protected override void Prepare(ConfigRewardFrostyRecord row) => row.ParseData();
}

public sealed class ConfigRewardFrostyRecord
{
    public int id;
    public string board = "";
    public string col = "";

    public List<CustomItemReward> ListRewardBoard { get; private set; } = [];

    public List<CustomItemReward> ListRewardCol { get; private set; } = [];

    /// <summary>
    /// Replaces both lists, so calling it again does not add the rewards twice.
    /// </summary>
    public void ParseData()
    {
        ListRewardBoard = PackedCell.Rewards(board);
        ListRewardCol = PackedCell.Rewards(col);
    }
}
