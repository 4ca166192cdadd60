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

    public object? Copy(object? source)
    {
        if (source is null || IsImmutable(source.GetType()))
            return source;
        if (copies.TryGetValue(source, out var known))
            return known;
        return source switch
        {
            Array array => CopyArray(array),
            Delegate => throw new SerializationException(
                $"A {source.GetType().Name} is not data and cannot be copied."
            ),
            _ => CopyFields(source),
        };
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

    object CopyFields(object source)
    {
        var type = source.GetType();
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in CopiedFields.GetOrAdd(type, FindFields))
            field.SetValue(copy, Copy(field.GetValue(source)));
        return copy;
    }

    Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        copies[source] = copy;
        if (IsImmutable(source.GetType().GetElementType()!))
            return copy;

        var position = new int[source.Rank];
        foreach (var element in source)
        {
            copy.SetValue(Copy(element), position);
            for (var axis = source.Rank - 1; axis >= 0 && ++position[axis] == source.GetLength(axis); axis--)
                position[axis] = 0;
        }
        return copy;
    }
}
