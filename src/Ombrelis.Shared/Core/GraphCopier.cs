using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Ombrelis.Core;

/// <summary>
/// Copies plain data field by field, keeping shared references and cycles. Maps keep their hashes, so their keys must
/// compare by value.
/// </summary>
sealed class GraphCopier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? source) => Copy(source, heldByFramework: false);

    object? Copy(object? source, bool heldByFramework)
    {
        if (source is null || IsImmutable(source.GetType()))
            return source;
        if (copies.TryGetValue(source, out var known))
            return known;
        return source switch
        {
            Array array => CopyArray(array, heldByFramework),
            Delegate => throw new SerializationException(
                $"A {source.GetType().Name} is not data and cannot be copied."
            ),
            _ => CopyFields(source, heldByFramework),
        };
    }

    static bool IsFramework(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>
    /// Every type in the graph must be declared serialisable, down its bases. The hidden parts of a framework
    /// collection (its entries, its comparer) are the collection's business, as they are to a serialiser that asks the
    /// collection for its data; the elements it holds are checked like any other.
    /// </summary>
    static void RefuseUnlessSerializable(Type type, bool heldByFramework)
    {
        if (heldByFramework && IsFramework(type) && !type.IsVisible)
            return;
        for (var step = type; step is not null && step != typeof(object); step = step.BaseType)
            if (!step.IsDefined(typeof(SerializableAttribute), inherit: false))
                throw new SerializationException(
                    $"Type '{step.FullName}' in Assembly '{step.Assembly.FullName}' is not marked as serializable."
                );
    }

    static bool IsImmutable(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    static FieldInfo[] FindFields(Type? type) =>
        type is null
            ? []
            :
            [
                .. type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))),
                .. FindFields(type.BaseType),
            ];

    object CopyFields(object source, bool heldByFramework)
    {
        var type = source.GetType();
        RefuseUnlessSerializable(type, heldByFramework);
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(type);
        var framework = IsFramework(type);
        foreach (var field in CopiedFields.GetOrAdd(type, FindFields))
            field.SetValue(copy, Copy(field.GetValue(source), framework));
        return copy;
    }

    Array CopyArray(Array source, bool heldByFramework)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        if (IsImmutable(source.GetType().GetElementType()!))
            return copy;

        var position = new int[source.Rank];
        foreach (var element in source)
        {
            copy.SetValue(Copy(element, heldByFramework), position);
            for (var axis = source.Rank - 1; axis >= 0 && ++position[axis] == source.GetLength(axis); axis--)
                position[axis] = 0;
        }
        return copy;
    }
}
