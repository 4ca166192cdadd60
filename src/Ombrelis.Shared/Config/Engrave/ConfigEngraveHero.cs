namespace Share.Configs;

/// <summary>One hero's engrave tree. Node 1 is its root.</summary>
public sealed class ConfigEngraveHero : IdTable<ConfigEngraveHeroRecord>
{
    protected override void Prepare(ConfigEngraveHeroRecord row) => row.Init();

    public List<ConfigEngraveHeroRecord> GetConfigParentsByIdNode(int idNode) =>
        Records.FindAll(node => node.childsNode.Contains(idNode));

    /// <summary>A link to a node that does not exist gives a null entry.</summary>
    public List<ConfigEngraveHeroRecord?> GetConfigChildsByIdNode(int idNode) =>
        GetConfigById(idNode) is { } node ? [.. node.childsNode.Where(child => child != 0).Select(GetConfigById)] : [];
}

public sealed class ConfigEngraveHeroRecord
{
    public int id;
    public string link = "";
    public string buff = "";
    public string buffLevel = "";

    /// <summary>The node's bonus at level 1, 2, 3 and so on.</summary>
    [NonSerialized]
    public List<BonusAttribute> bonus = [];

    /// <summary>On the root: the buffs that open at a total engrave level.</summary>
    [NonSerialized]
    public Dictionary<int, List<BuffLevelNode>> buffLevelDict = [];

    [NonSerialized]
    public List<int> childsNode = [];

    public void Init()
    {
        bonus = buff.Length == 0 ? [] : BonusCell.Many(buff);
        buffLevelDict = PackedCell.Map<List<BuffLevelNode>>(buffLevel);
        childsNode = [.. link.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(PackedCell.Int)];
    }
}
