/*
 * Builds sample records by reflection. Create enters Record, which decodes an instance through
 * WireCodec and then gives its writable keyed members fresh values. Value tries Scalar first and
 * falls back to Composite, which leads back to Value or Record for nested types, with a depth
 * counter that ends the recursion. The values are drawn from the one Random passed in, so the
 * order of the draws decides them.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using MessagePack;
using Share.NetworkV2;
using Share.NetworkV2.TransportData.Base;

namespace Ombrelis.Dev.Protocol;

/// <summary>Makes an instance of any keyed type with a random value in every member, however deep.</summary>
public sealed class RecordSamples(Random random)
{
    /// <summary>
    /// Ends the recursion for types that contain themselves: from this depth on, scalars are still
    /// filled but anything composite becomes null.
    /// </summary>
    const int MaxDepth = 12;

    /// <summary>
    /// Sorted by ordinal name because reflection promises no order, and a seed repeats its samples
    /// only if the types come in the same order.
    /// </summary>
    public static IReadOnlyList<Type> KeyedTypes { get; } =
    [
        .. typeof(INetData)
            .Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract && type.IsDefined(typeof(MessagePackObjectAttribute), inherit: false))
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    public object Create(Type type) => Record(type, depth: 0);

    object? Value(Type type, int depth) =>
        Scalar(Nullable.GetUnderlyingType(type) ?? type) ?? (depth < MaxDepth ? Composite(type, depth + 1) : null);

    /// <summary>
    /// Null means "not a scalar" and sends Value on to Composite. Booleans are true because false
    /// would look like an unset member. The random right shifts vary the magnitude of the integers,
    /// so that short encodings occur as well as long ones.
    /// </summary>
    object? Scalar(Type type) =>
        type.IsEnum
            ? Enum.ToObject(type, random.Next(1, 100))
            : Type.GetTypeCode(type) switch
            {
                TypeCode.Boolean => true,
                TypeCode.Byte => (byte)random.Next(1, 256),
                TypeCode.Int16 => (short)random.Next(),
                TypeCode.UInt16 => (ushort)random.Next(),
                TypeCode.Int32 => random.Next(int.MinValue, int.MaxValue) >> random.Next(24),
                TypeCode.Int64 => random.NextInt64() >> random.Next(56),
                TypeCode.Single => random.NextSingle(),
                TypeCode.Double => random.NextDouble(),
                TypeCode.String => $"TEXT-É{random.Next()}",
                TypeCode.DateTime => DateTime.UnixEpoch.AddMilliseconds(random.NextInt64(4_000_000_000_000)),
                _ => null,
            };

    /// <summary>
    /// The array case must come first, since arrays are IList too but have no generic argument to
    /// read.
    /// </summary>
    object Composite(Type type, int depth) =>
        type switch
        {
            { IsArray: true } => NewArray(type, depth),
            _ when type.IsAssignableTo(typeof(IDictionary)) => NewMap(type, depth),
            _ when type.IsAssignableTo(typeof(IList)) => Activator.CreateInstance(
                type,
                NewArray(type.GenericTypeArguments[0].MakeArrayType(), depth)
            )!,
            _ when type.IsAssignableTo(typeof(ITuple)) => Activator.CreateInstance(
                type,
                [.. type.GenericTypeArguments.Select(item => Value(item, depth))]
            )!,
            _ => Record(type, depth),
        };

    /// <summary>
    /// A grid is 2 by 3, so i = 4 lands at [1, 1]. Other arrays hold two elements down to depth 3
    /// and one below that, which keeps nested arrays from doubling at each level.
    /// </summary>
    Array NewArray(Type type, int depth)
    {
        var element = type.GetElementType()!;
        var isGrid = type.GetArrayRank() == 2;
        var array = Array.CreateInstance(element, isGrid ? [2, 3] : new[] { depth < 4 ? 2 : 1 });
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Value(element, depth), isGrid ? [i / 3, i % 3] : new[] { i });
        return array;
    }

    IDictionary NewMap(Type type, int depth)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // The key comes from Scalar alone, so a map keyed by a composite type would fail here on a
        // null key.
        map[Scalar(type.GenericTypeArguments[0])!] = Value(type.GenericTypeArguments[1], depth);
        return map;
    }

    object Record(Type type, int depth)
    {
        // Decoding a body runs whichever constructor the codec uses, and so builds the header too. An empty body is
        // the plainest; a record that refuses one is decoded from a body that holds every member.
        var keyed = type.GetMembers().Where(member => member.IsDefined(typeof(KeyAttribute))).ToList();
        object record;
        try
        {
            record = WireCodec.Decode(type, new[] { MessagePackCode.MinFixArray });
        }
        catch (MessagePackSerializationException)
        {
            record = WireCodec.Decode(type, Filled(keyed, depth));
        }
        // A reader's empty constructor leaves the header to the frame, which carries the declared one.
        if (record is INetData { Header: RequestHeader { NetCommand: 0 } } bare && CommandAttribute.Of(type).Id != 0)
            bare.Header = DeclaredHeader(bare);
        // So does an answer read through a constructor that builds no header.
        if (record is INetResponse { Header: null } headless)
            headless.Header = new ResponseHeader();
        // The keyed members are set even after decoding a filled body. Only readonly fields and
        // properties without a setter keep what the decoding gave them.
        foreach (var member in keyed)
        {
            if (member is FieldInfo { IsInitOnly: false } field)
                field.SetValue(record, Value(field.FieldType, depth));
            else if (member is PropertyInfo { CanWrite: true } property)
                property.SetValue(record, Value(property.PropertyType, depth));
        }
        return record;
    }

    static RequestHeader DeclaredHeader(INetData record)
    {
        var command = CommandAttribute.Of(record.GetType());
        var kind = record is INetRequest ? ENetType.REQUEST : ENetType.MESSAGE;
        return new(command.NetType == default ? kind : command.NetType, command.Id, null);
    }

    /// <summary>
    /// Writes the body as an array indexed by key, with nil in the gaps: keys 0 and 2 give a length
    /// of 3 and nil at 1. Keys must be integers and unique within the type, or building the
    /// dictionary throws.
    /// </summary>
    byte[] Filled(List<MemberInfo> keyed, int depth)
    {
        var byKey = keyed.ToDictionary(member => member.GetCustomAttribute<KeyAttribute>()!.IntKey!.Value);
        var output = new System.Buffers.ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(output);
        var count = byKey.Count == 0 ? 0 : byKey.Keys.Max() + 1;
        writer.WriteArrayHeader(count);
        for (var key = 0; key < count; key++)
        {
            if (!byKey.TryGetValue(key, out var member))
            {
                writer.WriteNil();
                continue;
            }
            var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
            MessagePackSerializer.Serialize(type, ref writer, Value(type, depth), WireCodec.Options);
        }
        // The writer buffers, so the output is complete only after the flush.
        writer.Flush();
        return output.WrittenSpan.ToArray();
    }
}
