namespace Ombrelis.Model;

/// <summary>A boss's data, read from the boss table.</summary>
public sealed class BossData : CharacterData
{
    public BossData(int id)
        : this(BossRow(id).Clone()) { }

    BossData(UnitInfoData info)
        : base(info) { }

    /// <summary>A fresh boss of the same kind, unhurt.</summary>
    public override CharacterData Clone() => new BossData(info.Clone());

    /// <summary>A copy of the boss table's row, or none.</summary>
    public static UnitInfoData? Row(int id) => ConfigTables.configBoss.GetConfigRecordById(id)?.Clone();

    static ConfigHeroRecord BossRow(int id) =>
        ConfigTables.configBoss.GetConfigRecordById(id) ?? throw new KeyNotFoundException($"There is no boss {id}.");
}
