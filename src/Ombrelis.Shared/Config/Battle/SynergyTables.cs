namespace Ombrelis.Config;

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
