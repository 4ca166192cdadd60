namespace Share.Configs;

/// <summary>Named prices, thresholds and switches. The names are in <see cref="ConfigSingleValueName"/>.</summary>
public sealed class ConfigSingleValue : DVConfigDataTable<ConfigSingleValueRecord>
{
    const int IntKind = 1;
    const int FloatKind = 2;

    // The process's values, shared by every table of the class and never emptied: the first row of a name that any
    // load reads stands for the rest of the process.
    static readonly Dictionary<string, int> INT_VALUES = [];
    static readonly Dictionary<string, float> FLOAT_VALUES = [];
    static readonly Dictionary<string, string> STR_VALUES = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigSingleValueRecord.id));
        foreach (var row in Rows)
            Register(row);
    }

    public ConfigSingleValueRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigSingleValueRecord.id), id);

    public int GetIntValue(string name, int defaultValue) =>
        INT_VALUES.TryGetValue(name, out var value) ? value : Missing(name, defaultValue);

    public float GetFloatValue(string name, float defaultValue) =>
        FLOAT_VALUES.TryGetValue(name, out var value) ? value : Missing(name, defaultValue);

    public string? GetStringValue(string name) =>
        STR_VALUES.TryGetValue(name, out var value) ? value : Missing<string?>(name, null);

    /// <summary>The first row of a name and kind wins; a later one is not even read.</summary>
    void Register(ConfigSingleValueRecord row)
    {
        switch (row.isNumber)
        {
            case IntKind when !INT_VALUES.ContainsKey(row.name):
                INT_VALUES.Add(row.name, PackedCell.Int(row.value));
                break;
            case FloatKind when !FLOAT_VALUES.ContainsKey(row.name):
                FLOAT_VALUES.Add(row.name, PackedCell.Float(row.value));
                break;
            case not (IntKind or FloatKind):
                STR_VALUES.TryAdd(row.name, row.value);
                break;
        }
    }

    static T Missing<T>(string name, T fallback)
    {
        SharedLog.Error($"CONFIG SINGLE VALUE: missing name {name}");
        return fallback;
    }
}

public sealed class ConfigSingleValueRecord
{
    public int id;
    public string name = "";
    public int isNumber;
    public string value = "";
}
