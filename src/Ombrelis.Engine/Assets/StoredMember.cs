using System.Collections.Concurrent;
using System.Reflection;

namespace Ombrelis.Engine;

/// <summary>A field as loaders and copies see it. The field behind an auto-property goes by the property's name.</summary>
public sealed record StoredMember(string Name, FieldInfo Field, bool IsPublic, bool IsAuthored, bool IsTransient)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, StoredMember[]> byType = new();
    static readonly ConcurrentDictionary<Type, StoredMember[]> authoredByType = new();
    static readonly ConcurrentDictionary<FieldInfo, bool> nullable = new();

    public Type Type => Field.FieldType;

    /// <summary>Every instance field of the type, those of its bases first.</summary>
    public static IReadOnlyList<StoredMember> Of(Type type) =>
        byType.GetOrAdd(
            type,
            static type =>
                [.. type.BaseType is { } parent ? Of(parent) : [], .. type.GetFields(Declared).Select(Describe)]
        );

    /// <summary>The authored fields of the type, the last declared first: a derived type's before its bases'.</summary>
    public static StoredMember[] AuthoredOf(Type type) =>
        authoredByType.GetOrAdd(type, static type => [.. Of(type).Where(member => member.IsAuthored).Reverse()]);

    /// <summary>A plain class with authored members belongs to whoever holds it, and is copied along with its holder.</summary>
    public static bool IsEmbeddedRecord(Type type) =>
        type.IsClass && !type.IsAssignableTo(typeof(IDestroyable)) && Of(type).Any(member => member.IsAuthored);

    /// <summary>Worked out once for each field: reading a declaration's nullability reads its attributes.</summary>
    public bool AllowsNull() =>
        nullable.GetOrAdd(
            Field,
            static field =>
            {
                var context = new NullabilityInfoContext();
                var declared = PropertyOf(field) is { } property ? context.Create(property) : context.Create(field);
                return declared.ReadState == NullabilityState.Nullable;
            }
        );

    static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;

    static StoredMember Describe(FieldInfo field)
    {
        var owner = field.DeclaringType!;
        var property = PropertyOf(field);
        var member = (MemberInfo?)property ?? field;
        var isPublic = property is null ? field.IsPublic : property.SetMethod is { IsPublic: true };
        var isTransient = member.IsDefined(typeof(TransientAttribute));
        var isAuthored =
            member.IsDefined(typeof(AuthoredAttribute))
            || (isPublic && owner.IsDefined(typeof(AuthoredAttribute), false));
        return new(member.Name, field, isPublic, isAuthored && !isTransient, isTransient);
    }
}
