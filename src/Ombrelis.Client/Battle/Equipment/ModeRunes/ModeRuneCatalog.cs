/*
 * Scans the assembly for concrete ModeRune subclasses in this namespace and registers a factory
 * for each whose class name parses as a RuneAttributeKey, so renaming either a class or its key
 * breaks their link.
 */
namespace QUV.Rune;

/// <summary>Every mode rune's behaviour, under the key that names its class.</summary>
public static class ModeRuneCatalog
{
    static bool registered;

    public static void RegisterAll()
    {
        if (registered)
            return;
        registered = true;
        foreach (var type in typeof(ModeRuneCatalog).Assembly.GetTypes())
        {
            if (
                type is { IsAbstract: false, Namespace: "QUV.Rune" }
                && type.IsSubclassOf(typeof(ModeRune))
                && Enum.TryParse<RuneAttributeKey>(type.Name, out var key)
            )
                RuneBehaviour.Register(key, () => (RuneBehaviour)Activator.CreateInstance(type)!);
        }
    }
}
