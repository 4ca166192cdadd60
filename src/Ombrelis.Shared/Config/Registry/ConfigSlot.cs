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

    internal string[] After => options.After;

    /// <summary>The slots in the order they load: declaration order, but for a slot that loads before another.</summary>
    internal static IEnumerable<ConfigSlot> InLoadOrder(IEnumerable<ConfigSlot> slots)
    {
        var all = slots.ToList();
        var moved = all.Where(slot => all.Exists(other => other.Name == slot.options.LoadsBefore)).ToList();
        foreach (var slot in all.Except(moved))
        {
            foreach (var early in moved.Where(early => early.options.LoadsBefore == slot.Name))
                yield return early;
            yield return slot;
        }
    }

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
