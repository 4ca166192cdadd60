namespace Ombrelis.Config;

/// <summary>A class or race, and how many of its heroes on the board light each node of its synergy.</summary>
public abstract class SynergyRecord
{
    public string id = "";
    public string amounts = "";
    public string buffs = "";
    public string desc = "";

    List<int>? listNodeActive;

    public List<int> GetNodeActive() => listNodeActive ??= [.. amounts.Split(';').Select(PackedCell.IntOrZero)];
}

/// <summary>A class or race, and its synergy's value by the number of heroes.</summary>
public abstract class SynergyValueRecord
{
    public string id = "";
    public string other = "";
    public string value2Unit = "";
    public string value3Unit = "";
    public string value4Unit = "";
    public string value6Unit = "";
    public string value9Unit = "";
}

public sealed class ConfigBuffClassNewRecord : SynergyRecord;

public sealed class ConfigBuffRaceNewRecord : SynergyRecord;

public sealed class ConfigBuffClassRecord : SynergyValueRecord;

public sealed class ConfigBuffRaceRecord : SynergyValueRecord;

/// <summary>A table whose rows are found by the name of a class or race.</summary>
public abstract class SynergyTable<TRecord> : DVConfigDataTable<TRecord>
    where TRecord : class, new()
{
    public TRecord? GetConfigById(string id) => GetRecordByIndex("id", id);

    protected override void RebuildIndex() => RebuildIndexByField<string>("id");
}

public sealed class ConfigBuffClassNew : SynergyTable<ConfigBuffClassNewRecord>;

public sealed class ConfigBuffRaceNew : SynergyTable<ConfigBuffRaceNewRecord>;

public sealed class ConfigBuffClass : SynergyTable<ConfigBuffClassRecord>;

public sealed class ConfigBuffRace : SynergyTable<ConfigBuffRaceRecord>;
