using Newtonsoft.Json;

namespace Share.Configs;

/// <summary>The magician's circus battle: its enemies, their rune buffs and its chests. Only the first row counts.</summary>
public sealed class ConfigMagicianCircusSetup : IdTable<ConfigMagicianCircusSetupRecord>
{
    protected override void Prepare(ConfigMagicianCircusSetupRecord row) => row.Init();

    public ConfigMagicianCircusSetupRecord? GetFirst() => Records.FirstOrDefault();
}

public sealed class ConfigMagicianCircusSetupRecord
{
    public int id;
    public string enemyId = "";
    public string runeBuff = "";
    public int limitDaily;
    public string requireChest = "";

    [NonSerialized]
    public Dictionary<int, BattleHeroInfo> listEnemyInfo = [];

    [NonSerialized]
    public List<int> listRuneBuffEnemy = [];

    [NonSerialized]
    public List<MagicCricusRequireDamage> requireDmg = [];

    /// <summary>An empty cell ends the row: what follows it is not read.</summary>
    public void Init()
    {
        if (enemyId.Length == 0)
            return;
        listEnemyInfo = EnemyLineups.Team(enemyId, PackedCell.IntOrZero);

        if (runeBuff.Length == 0)
            return;
        listRuneBuffEnemy = PackedCell.Texts(runeBuff).ConvertAll(PackedCell.IntOrZero);
        requireDmg = PackedCell.List<MagicCricusRequireDamage>(requireChest);
    }
}

/// <summary>A circus chest.</summary>
public sealed class MagicCricusRequireDamage
{
    /// <summary>The number of battles after which it opens.</summary>
    public int bc;

    /// <summary>An item id, ';' and a quantity.</summary>
    public string? rewards;

    [JsonIgnore]
    public List<CustomItemReward> itemRewards =>
        PackedCell.Texts(rewards) is [var itemId, var quantity]
            ? [new() { itemId = itemId, quantity = PackedCell.IntOrZero(quantity) }]
            : [];
}
