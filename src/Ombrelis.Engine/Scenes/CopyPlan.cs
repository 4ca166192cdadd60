using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Ombrelis.Engine;

enum CopyKind
{
    Shared,

    /// <summary>A component, asset or embedded record: constructed, then given its set-up.</summary>
    Record,

    /// <summary>A struct or a lambda's captured variables: every field goes along.</summary>
    Whole,
    List,
    Dictionary,

    /// <summary>A set, queue or stack is working state: the copy gets an empty one.</summary>
    Empty,
}

/// <summary>How <see cref="SubtreeCopy"/> treats one type, with the field copying compiled, since lists copy rows often.</summary>
sealed class CopyPlan
{
    static readonly Dictionary<Type, CopyPlan> byType = [];

    static readonly Func<object, object> shallowClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    readonly Type type;
    Action<object, object, SubtreeCopy>? copyFields;

    // One constructed instance, whose clones stand in for constructing (see Construct); none where a clone could differ.
    object? blank;
    bool blankTried;
    FieldInfo[] working = [];

    CopyPlan(Type type)
    {
        this.type = type;
        Kind = KindOf(type);
    }

    public CopyKind Kind { get; }

    public static CopyPlan For(Type type) => byType.TryGetValue(type, out var plan) ? plan : byType[type] = new(type);

    public static bool NeedsMapping(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && StoredMember.Of(type).Any(member => NeedsMapping(member.Type))
            : type != typeof(string) && !type.IsPointer;

    public void CopyFields(object source, object target, SubtreeCopy copy) =>
        (copyFields ??= Compile())(source, target, copy);

    /// <summary>
    /// A new instance for the copy to fill in. The constructor's initialisers make objects that the copy then replaces
    /// (a skill's actions each make their effect settings), and skills are copied at every use: where every member
    /// that the copy leaves alone holds only a plain value or a new empty collection once constructed, a clone of one
    /// constructed instance, with new empty collections of its own, is the same object without them.
    /// </summary>
    public object Construct()
    {
        if (!blankTried)
        {
            blankTried = true;
            var made = Activator.CreateInstance(type, nonPublic: true)!;
            if (WorkingCollections(made, Activator.CreateInstance(type, nonPublic: true)!) is not { } collections)
                return made;
            (blank, working) = (made, collections);
        }
        if (blank is null)
            return Activator.CreateInstance(type, nonPublic: true)!;
        var copy = shallowClone(blank);
        foreach (var field in working)
            field.SetValue(copy, Activator.CreateInstance(field.GetValue(blank)!.GetType()));
        return copy;
    }

    /// <summary>
    /// The members that the copy leaves alone and that each constructed instance holds a new empty collection in, or
    /// null where such a member holds anything else but a plain value.
    /// </summary>
    FieldInfo[]? WorkingCollections(object made, object other)
    {
        List<FieldInfo> collections = [];
        foreach (var member in StoredMember.Of(type))
        {
            var value = member.Field.GetValue(made);
            if (IsCopied(member) || IsPlainValue(value))
                continue;
            if (!IsNewEmptyCollection(value!, member.Field.GetValue(other)))
                return null;
            collections.Add(member.Field);
        }
        return [.. collections];
    }

    /// <summary>A value that two instances may hold alike: nothing, a text, or a struct that holds no objects.</summary>
    static bool IsPlainValue(object? value) =>
        value is null or string || (value.GetType().IsValueType && !NeedsMapping(value.GetType()));

    /// <summary>An empty list, set, queue or map that the constructor made for this instance, as a new one would be.</summary>
    static bool IsNewEmptyCollection(object value, object? other)
    {
        var kind = value.GetType();
        if (ReferenceEquals(value, other) || other?.GetType() != kind || kind.Namespace != typeof(List<>).Namespace)
            return false;
        if (kind.GetConstructor(Type.EmptyTypes) is null || kind.GetProperty("Count")?.GetValue(value) is not 0)
            return false;
        return kind.GetProperty("Comparer") is not { } comparer
            || Equals(comparer.GetValue(value), comparer.GetValue(Activator.CreateInstance(kind)));
    }

    static CopyKind KindOf(Type type)
    {
        if (type.IsValueType)
            return NeedsMapping(type) ? CopyKind.Whole : CopyKind.Shared;
        if (type.IsAssignableTo(typeof(IDestroyable)) || StoredMember.IsEmbeddedRecord(type))
            return CopyKind.Record;
        if (type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsAssignableTo(typeof(IEnumerable)))
            return StoredMember.Of(type).Count > 0 ? CopyKind.Whole : CopyKind.Shared;
        if (type.Namespace != typeof(List<>).Namespace || type.GetConstructor(Type.EmptyTypes) is null)
            return CopyKind.Shared;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return CopyKind.Dictionary;
        return type.IsAssignableTo(typeof(IList)) ? CopyKind.List : CopyKind.Empty;
    }

    bool IsCopied(StoredMember member) =>
        Kind == CopyKind.Whole || (type.IsAssignableTo(typeof(Component)) ? IsSetUp(member) : member.IsAuthored);

    static bool IsSetUp(StoredMember member) =>
        !member.IsTransient
        && (
            member.IsAuthored
            || IsWiring(member.Type)
            || (member.IsPublic && !member.Type.IsAssignableTo(typeof(Delegate)))
        );

    static bool IsWiring(Type type) =>
        type == typeof(SceneObject)
        || type.IsAssignableTo(typeof(Component))
        || type.IsAssignableTo(typeof(ISignal))
        || (type.IsArray && IsWiring(type.GetElementType()!))
        || (
            type.IsGenericType
            && type.GetGenericTypeDefinition() == typeof(List<>)
            && IsWiring(type.GenericTypeArguments[0])
        );

    Action<object, object, SubtreeCopy> Compile()
    {
        var map = typeof(SubtreeCopy).GetMethod(
            nameof(SubtreeCopy.Map),
            BindingFlags.Instance | BindingFlags.NonPublic
        )!;
        Type[] parameters = [typeof(object), typeof(object), typeof(SubtreeCopy)];
        var method = new DynamicMethod(
            $"Copy{type.Name}",
            null,
            parameters,
            typeof(CopyPlan).Module,
            skipVisibility: true
        );
        var il = method.GetILGenerator();
        var cast = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;

        // Each member becomes: target.field = copy.Map(source.field), without the call where nothing can need mapping.
        foreach (var member in StoredMember.Of(type).Where(IsCopied))
        {
            var mapped = NeedsMapping(member.Type);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(cast, type);
            if (mapped)
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(cast, type);
            il.Emit(OpCodes.Ldfld, member.Field);
            if (mapped)
            {
                il.Emit(OpCodes.Box, member.Type);
                il.Emit(OpCodes.Call, map);
                il.Emit(OpCodes.Unbox_Any, member.Type);
            }
            il.Emit(OpCodes.Stfld, member.Field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, SubtreeCopy>>();
    }
}
