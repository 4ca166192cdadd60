/*
 * Turns a YAML value into the .NET object that a member or caller wants. Read picks the route from
 * the value's tag, its shape and the wanted type, and lists, maps and objects come back to Read
 * for each value inside them. Construct and Fill are separate steps, so that a template can make
 * all its components before filling the first, and references between them resolve. Mistakes in
 * content are thrown through Error, which adds the file and line.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Ombrelis.Engine;

public sealed partial record AuthoredNode
{
    /// <summary>
    /// For a reference type the result can still be null when the value is blank, despite the "!".
    /// </summary>
    public T Read<T>() => (T)Read(typeof(T))!;

    public object? Read(Type type)
    {
        // Tested before tags and blanks, so a member that keeps its node also receives a !levels
        // list or an empty value unread.
        if (type == typeof(AuthoredNode))
            return this;
        // Levels 0 and 1 take the first value, and a level past the end takes the last: of three
        // values, level 5 gives the third.
        if (Tag == LevelsTag)
            return (Items.Take(Math.Max(Level, 1)).LastOrDefault() ?? throw Error("!levels needs values")).Read(type);
        if (Tag is null && IsBlank)
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null
                ? throw Error("a value is missing")
                : null;

        // Unwrapped only after the blank test, which needs to know whether null was allowed.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return Text;
        if (type.IsPrimitive)
            return ReadPrimitive(type);
        if (type.IsEnum)
            return ReadEnum(type);
        // An untagged word for an asset type is a reference, while a map for the same type falls
        // through to ReadObject and defines the asset in place.
        if (Tag == UseTag || (Tag is null && IsScalar && IsResource(type)))
            return ReadReference(type);
        if (Tag is null && IsScalar && (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))))
            return ResolveSceneReference?.Invoke(this, type) ?? ReadReference(type);
        // The first two return null for types that are not theirs, so ReadObject must come last:
        // it takes whatever is left.
        return ReadMaths(type) ?? ReadCollection(type) ?? ReadObject(type);
    }

    /// <summary>Makes the class that the tag names, or else <paramref name="expected"/> itself, still unfilled.</summary>
    public object Construct(Type expected)
    {
        var type = Tag is null
            ? expected
            : AssetTypes.Named(Tag, expected) switch
            {
                [var only] => only,
                [] => throw Error($"'{Tag}' is not a known kind of {expected.Name}"),
                var many => throw Error($"'{Tag}' could be {string.Join(" or ", many)}; write its full name"),
            };
        return type.IsAbstract
            ? throw Error($"say which kind of {expected.Name} this is, with a !Tag")
            : Activator.CreateInstance(type, nonPublic: true)!;
    }

    /// <summary>Sets the authored members of <paramref name="target"/>. Names match in any case.</summary>
    public void Fill(object target)
    {
        var members = StoredMember.AuthoredOf(target.GetType());
        foreach (var (key, value) in Entries)
        {
            // The exact spelling is tried first, so members that differ only in case can both be
            // reached.
            var member =
                Named(members, key.Text, StringComparison.Ordinal)
                ?? Named(members, key.Text, StringComparison.OrdinalIgnoreCase)
                ?? throw key.Error($"{target.GetType().Name} has no field '{key.Text}'");
            member.Field.SetValue(target, value.Read(member.Type));
        }
        // Runs after the entries, so "Items:" with nothing after it, which has just stored null,
        // also ends as an empty list. OnLoaded then sees the finished asset.
        FillBlanks(target);
        (target as DesignerAsset)?.OnLoaded(this);
    }

    static StoredMember? Named(StoredMember[] members, string name, StringComparison comparison)
    {
        foreach (var member in members)
        {
            if (member.Name.Equals(name, comparison))
                return member;
        }
        return null;
    }

    static bool IsResource(Type type) =>
        type.IsAssignableTo(typeof(DesignerAsset)) || type.IsInterface || Resources.CanLoad(type);

    /// <summary>Lists, texts and embedded records are never null, unless their declaration allows it.</summary>
    static void FillBlanks(object target)
    {
        foreach (var member in StoredMember.Of(target.GetType()))
        {
            if (
                member.IsAuthored
                && !member.Type.IsValueType
                && member.Field.GetValue(target) is null
                && !member.AllowsNull()
            )
                member.Field.SetValue(target, Blank(member.Type, target.GetType()));
        }
    }

    static object? Blank(Type type, Type holder)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        // The non-generic ICollection covers arrays, List and Dictionary, but not HashSet, which
        // stays null.
        var isBlankable = type.IsAssignableTo(typeof(ICollection)) || StoredMember.IsEmbeddedRecord(type);
        // A record that holds its own type is left null there, as filling it would never end.
        if (!isBlankable || type.IsAbstract || type == holder)
            return null;
        var blank = Activator.CreateInstance(type, nonPublic: true)!;
        FillBlanks(blank);
        return blank;
    }

    object ReadPrimitive(Type type)
    {
        try
        {
            // The invariant culture reads "1.5" alike on every machine. "300" for a byte overflows
            // and becomes a content error.
            return Convert.ChangeType(Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            throw Error($"'{Text}' is not a valid {type.Name}");
        }
    }

    object ReadEnum(Type type)
    {
        // A list combines flags: [A, B] is parsed as "A,B", and an empty list as "0".
        var text = IsList ? string.Join(',', Items.Select(item => item.Text).DefaultIfEmpty("0")) : Text;
        return Enum.TryParse(type, text, ignoreCase: true, out var value)
            ? value
            : throw Error($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type).Take(24))}");
    }

    /// <summary>
    /// A definition found by name wins if it can give the wanted type; otherwise LoadNear also
    /// tries plain files such as images. Only !use hands this node's Level on, other references
    /// build at level 0.
    /// </summary>
    object ReadReference(Type type) =>
        Referenced()?.Build(Tag == UseTag ? Level : 0).As(type)
        ?? Resources.LoadNear(type, Text, File.Folder)
        ?? throw Error($"there is no {type.Name} '{Text}'");

    object? ReadMaths(Type type)
    {
        if (type == typeof(Color))
            return Color.TryParse(Text, out var color) ? color : throw Error($"'{Text}' is not a colour");
        if (type == typeof(Vector2) && Numbers(2) is [var x, var y])
            return new Vector2(x, y);
        if (type == typeof(Vector3) && Numbers(3) is var point)
            return new Vector3(point[0], point[1], point[2]);
        // Reads this same node again as Euler angles, so a lone 90 means 90 on all three axes.
        if (type == typeof(Quaternion))
            return Quaternion.Euler(Read<Vector3>());
        if (type == typeof(Rect) && Numbers(4) is var box)
            return new Rect(box[0], box[1], box[2], box[3]);
        return null;
    }

    /// <summary>A single number stands for all the coordinates.</summary>
    float[] Numbers(int count)
    {
        // For a Vector3, 2 gives (2, 2, 2), while [1, 2] is refused.
        var numbers = IsScalar ? [.. Enumerable.Repeat(Read<float>(), count)] : Read<float[]>();
        return numbers.Length == count ? numbers : throw Error($"expected {count} numbers");
    }

    object? ReadCollection(Type type)
    {
        if (type.IsArray)
        {
            // Read into objects first, then CopyTo unboxes them into the typed array.
            var values = Items.Select(item => item.Read(type.GetElementType()!)).ToArray();
            var array = Array.CreateInstanceFromArrayType(type, values.Length);
            values.CopyTo(array, 0);
            return array;
        }
        if (type.GenericTypeArguments is [var element] && type.IsAssignableTo(typeof(IList)))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in Items)
                list.Add(item.Read(element));
            return list;
        }
        if (type.GenericTypeArguments is [var keyType, var valueType] && type.IsAssignableTo(typeof(IDictionary)))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            // Set by index, so keys that read as equal, such as 1 and 01 for an int, keep the
            // later value instead of throwing.
            foreach (var (key, value) in Entries)
                map[key.Read(keyType)!] = value.Read(valueType);
            return map;
        }
        return null;
    }

    object ReadObject(Type type)
    {
        // Looked for on the wanted type before any tag is resolved, leaving the tag to that
        // constructor. Unwrapped exceptions let its content errors arrive as they are.
        if (type.GetConstructor([typeof(AuthoredNode)]) is { } readsItself)
            return readsItself.Invoke(BindingFlags.DoNotWrapExceptions, null, [this], null);
        var target = Construct(type);
        // Named before Fill, so a Name written in the content replaces the class name.
        if (target is DesignerAsset asset)
            asset.Name = target.GetType().Name;
        Fill(target);
        return target;
    }
}
