using System.Reflection;

namespace Ombrelis.Config;

/// <summary>One table property of <see cref="GameConfigManager"/>, and the file that fills it.</summary>
public sealed class ConfigSlot
{
    readonly PropertyInfo member;
    readonly FieldInfo backing;
    readonly SlotAttribute options;

    ConfigSlot(PropertyInfo member)
    {
        this.member = member;
        // The property's own field, which the load writes past the property's check for a table still loading.
        backing =
            member.DeclaringType!.GetField(
                $"<{member.Name}>k__BackingField",
                BindingFlags.NonPublic | BindingFlags.Static
            ) ?? throw new InvalidOperationException($"The slot {member.Name} keeps its table in no field of its own.");
        options = member.GetCustomAttribute<SlotAttribute>() ?? new();
    }

    public string Name => member.Name;
    public Type TableType => member.PropertyType;
    public string FileName => options.File ?? char.ToUpperInvariant(Name[0]) + Name[1..];

    /// <summary>The file below the content folder, without extension; null when the slot has none.</summary>
    public string? Path => options.NoFile ? null : Folder + FileName;

    /// <summary>The slot's table, as the code reads it: a table still loading behind the launch is waited for.</summary>
    public IDVConfigDataTable Table
    {
        get => (IDVConfigDataTable)member.GetValue(null)!;
        internal set => member.SetValue(null, value);
    }

    /// <summary>What the load of the slot's table made of its file.</summary>
    public IConfigTableReport Report => (IConfigTableReport)Table;

    internal string[] After => options.After;

    string Folder => options.ClientOnly ? GameConfigManager.CONF_PATH_CLIENT_ONLY : GameConfigManager.CONF_PATH_SHARE;

    internal IDVConfigDataTable NewTable() => (IDVConfigDataTable)Activator.CreateInstance(TableType)!;

    /// <summary>Puts a whole table in the slot, without the wait that a read or a write of the slot has.</summary>
    internal void Publish(IDVConfigDataTable table) => backing.SetValue(null, table);

    internal static ConfigSlot[] FindAll() =>
        [
            .. typeof(GameConfigManager)
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.PropertyType.IsAssignableTo(typeof(IDVConfigDataTable)))
                .OrderBy(property => property.MetadataToken)
                .Select(property => new ConfigSlot(property)),
        ];
}
