using System.Reflection;

namespace Ombrelis.Config;

/// <summary>One table field of <see cref="ConfigTables"/>, and the file that fills it.</summary>
public sealed class ConfigSlot
{
    readonly FieldInfo member;
    readonly SlotAttribute options;

    ConfigSlot(FieldInfo member)
    {
        this.member = member;
        options = member.GetCustomAttribute<SlotAttribute>() ?? new();
    }

    public string Name => member.Name;
    public Type TableType => member.FieldType;
    public string FileName => options.File ?? char.ToUpperInvariant(Name[0]) + Name[1..];

    /// <summary>The file below the content folder, without extension; null when the slot has none.</summary>
    public string? Path => options.NoFile ? null : Folder + FileName;

    public IDVConfigDataTable Table
    {
        get => (IDVConfigDataTable)member.GetValue(null)!;
        internal set => member.SetValue(null, value);
    }

    /// <summary>What the load of the slot's table made of its file.</summary>
    public ConfigTableReport Report => ConfigTableReport.Of(Table);

    string Folder => options.ClientOnly ? ConfigTables.CONF_PATH_CLIENT_ONLY : ConfigTables.CONF_PATH_SHARE;

    internal IDVConfigDataTable NewTable() => (IDVConfigDataTable)Activator.CreateInstance(TableType)!;

    /// <summary>The public process-wide fields whose type is a table, in declaration order.</summary>
    internal static ConfigSlot[] FindAll() =>
        [
            .. typeof(ConfigTables)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.FieldType.IsAssignableTo(typeof(IDVConfigDataTable)))
                .OrderBy(field => field.MetadataToken)
                .Select(field => new ConfigSlot(field)),
        ];
}
