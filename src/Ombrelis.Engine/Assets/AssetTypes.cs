using System.Reflection;

namespace Ombrelis.Engine;

/// <summary>The classes that content may name in a tag: assets, components and records with authored members.</summary>
public static class AssetTypes
{
    static readonly HashSet<Assembly> assemblies = [];
    static readonly Dictionary<string, List<Type>> byName = [];

    static AssetTypes() => Add(typeof(AssetTypes).Assembly);

    public static void Add(Assembly assembly)
    {
        if (!assemblies.Add(assembly))
            return;
        foreach (
            var type in assembly
                .GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericType: false })
        )
        {
            foreach (var name in new[] { type.Name, type.FullName!.Replace('+', '.') }.Distinct())
            {
                if (!byName.TryAdd(name, [type]))
                    byName[name].Add(type);
            }
        }
    }

    /// <summary>The classes of that short or full name that fit where an <paramref name="expected"/> is wanted.</summary>
    public static List<Type> Named(string name, Type expected) =>
        byName.GetValueOrDefault(name)?.FindAll(type => type.IsAssignableTo(expected) && CanBeAuthored(type)) ?? [];

    static bool CanBeAuthored(Type type) =>
        type.IsAssignableTo(typeof(DesignerAsset))
        || type.IsAssignableTo(typeof(Component))
        || StoredMember.IsEmbeddedRecord(type);
}
