using System.Reflection;

namespace Ombrelis.UI;

/// <summary>Finds the class of each dialog by its name, so that adding a dialog means adding its class.</summary>
public static class DialogCatalog
{
    static readonly Dictionary<UIDialogName, Type> classes = typeof(UIDialog)
        .Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(UIDialog)) && NameOf(type) != UIDialogName.None)
        .ToDictionary(NameOf);

    public static IEnumerable<UIDialogName> Built => classes.Keys;

    public static Type? ClassOf(UIDialogName name) => classes.GetValueOrDefault(name);

    public static UIDialog? Create(UIDialogName name) =>
        ClassOf(name) is { } type ? (UIDialog?)Activator.CreateInstance(type) : null;

    public static DialogAttribute SettingsOf(UIDialogName name) =>
        ClassOf(name)?.GetCustomAttribute<DialogAttribute>() ?? new();

    /// <summary>Puts a class behind a name until the world ends: for samples and tests.</summary>
    public static void Substitute<T>(UIDialogName name)
        where T : UIDialog, new()
    {
        var real = ClassOf(name);
        classes[name] = typeof(T);
        World.Current.Ended += () => _ = real is null ? classes.Remove(name) : (classes[name] = real) is not null;
    }

    /// <summary>Takes the class from behind a name until the world ends, as if it were still to be built: for tests.</summary>
    public static void Withhold(UIDialogName name)
    {
        if (classes.Remove(name, out var real))
            World.Current.Ended += () => classes[name] = real;
    }

    static UIDialogName NameOf(Type type) =>
        Enum.TryParse<UIDialogName>(type.Name, out var name)
            ? name
            : type.GetCustomAttribute<DialogAttribute>()?.Name ?? UIDialogName.None;
}
