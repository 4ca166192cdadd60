/*
 * Builds a request of any class by reflection. The public Make sets the chance of wrong values,
 * lets the pool choose its subject, and starts a recursion: the private Make constructs an object
 * and walks its keyed members, Draw picks a value by each member's type, and nested classes lead
 * back to Make. The pool supplies texts, numbers and enum values from the same Random, so adding,
 * dropping or reordering a single draw changes everything that a seed produces after it.
 */
using System.Collections;
using System.Reflection;
using MessagePack;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// Makes requests of any class with members drawn from what a cheat would try: the caller's own ids and numbers that
/// would pass, beside another player's ids, negatives, extremes, empties and duplicates.
/// </summary>
sealed class Payloads(Random random, PayloadPool pool)
{
    /// <summary>
    /// The request itself is at depth 0 and each nested object one deeper, so objects at 0 to 3 are
    /// made and one at 4 becomes null. This is what ends the recursion for a class that contains
    /// itself; lists and maps add no depth of their own.
    /// </summary>
    const int Deepest = 3;

    /// <summary>
    /// Holds for the whole request: the public Make sets it and every nested draw reads it through
    /// Wrong.
    /// </summary>
    double wrongChance;

    /// <summary>A new request, about a hero of the caller's chosen anew.</summary>
    /// <param name="wrongChance">How likely each member is to be wrong rather than what would pass.</param>
    public object? Make(Type type, double wrongChance)
    {
        this.wrongChance = wrongChance;
        pool.ChooseSubject(random, type);
        return Make(type, 0);
    }

    /// <summary>
    /// Each read is a new draw, so two reads for one member can differ. At a chance of 0 it never
    /// holds, at 1 it always does.
    /// </summary>
    bool Wrong => random.NextDouble() < wrongChance;

    object? Make(Type type, int depth)
    {
        // Interfaces count as abstract too, so a member typed as one ends up null.
        if (type.IsAbstract || depth > Deepest)
            return null;
        var made = Construct(type, depth);
        if (made is null)
            return null;
        foreach (var member in Members(type))
        {
            // Leaves the member as constructed. With a wrongChance of 0.3 that befalls about one
            // member in ten: 0.3 times a third.
            if (Wrong && random.Next(3) == 0)
                continue;
            try
            {
                Set(made, member, Draw(TypeOf(member), member.Name, depth + 1));
            }
            catch (ArgumentException)
            {
                // A member that takes none of what was drawn keeps the constructor's value.
            }
        }
        return made;
    }

    object? Construct(Type type, int depth)
    {
        if (type.GetConstructor(Type.EmptyTypes) is { } bare)
            return Addressed(bare.Invoke(null));
        // Without a bare constructor the shortest public one is called with drawn arguments. Make
        // then draws the keyed members over what those arguments set.
        var constructor = type.GetConstructors().OrderBy(each => each.GetParameters().Length).FirstOrDefault();
        if (constructor is null)
            return null;
        try
        {
            return constructor.Invoke([
                .. constructor
                    .GetParameters()
                    .Select(each =>
                        Draw(each.ParameterType, each.Name ?? "", depth + 1) ?? Default(each.ParameterType)
                    ),
            ]);
        }
        catch (TargetInvocationException)
        {
            // The constructor threw on its drawn arguments, so there is no object; the caller gets
            // null, as for a type without a public constructor.
            return null;
        }
    }

    /// <summary>
    /// The order of the tests matters: strings, arrays and lists are classes too, and would be
    /// taken apart by Make if the class case at the end came before theirs.
    /// </summary>
    object? Draw(Type type, string name, int depth)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return random.Next(5) == 0 ? null : Draw(inner, name, depth);
        if (type == typeof(string))
            return pool.Text(random, name, Wrong);
        if (type == typeof(bool))
            return random.Next(2) == 0;
        if (type.IsEnum)
            return Enum.ToObject(type, pool.EnumValue(random, type, Wrong));
        // The pool has already fitted the number to the type, which ChangeType needs, as it throws
        // on overflow instead of cutting the value down: long.MaxValue for an int arrives here as
        // int.MaxValue.
        if (type.IsPrimitive || type == typeof(decimal))
            return Convert.ChangeType(
                pool.Number(random, name, type, Wrong),
                type,
                System.Globalization.CultureInfo.InvariantCulture
            );
        if (type.IsArray)
            return Many(
                type.GetElementType()!,
                name,
                depth,
                count => Array.CreateInstance(type.GetElementType()!, count)
            );
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var shape)
        {
            var arguments = type.GetGenericArguments();
            if (
                shape == typeof(List<>)
                || shape == typeof(IList<>)
                || shape == typeof(IReadOnlyList<>)
                || shape == typeof(HashSet<>)
            )
            {
                // A List also satisfies the two interfaces, so it is returned as it is. Only a
                // HashSet is built from it, and that drops the duplicates which Items may have
                // added.
                var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(arguments[0]))!;
                var planned = Wrong ? null : pool.Planned(name);
                foreach (var item in planned ?? Items(arguments[0], name, depth))
                    list.Add(item);
                return shape == typeof(HashSet<>) ? Activator.CreateInstance(type, list) : list;
            }
            if (
                shape == typeof(Dictionary<,>)
                || shape == typeof(IDictionary<,>)
                || shape == typeof(IReadOnlyDictionary<,>)
            )
                return Map(arguments[0], arguments[1], name, depth);
        }
        if (type.IsClass && Wrong && random.Next(3) == 0)
            return null;
        // A struct is filled in only if it is marked as a MessagePack object; any other gets its
        // zero value, and an interface gets null.
        return type.IsDefined(typeof(MessagePackObjectAttribute)) || type.IsClass ? Make(type, depth) : Default(type);
    }

    object Many(Type element, string name, int depth, Func<int, Array> create)
    {
        var items = Items(element, name, depth);
        var array = create(items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return array;
    }

    /// <summary>Empty, one, several, or one thing twice over.</summary>
    List<object?> Items(Type element, string name, int depth)
    {
        // A list meant to pass draws 1 or 2 and so has one or five items. A wrong one draws 0 to
        // 4, giving none, one, five, or, for both 3 and 4, two.
        var count = (Wrong ? random.Next(5) : 1 + random.Next(2)) switch
        {
            0 => 0,
            1 => 1,
            2 => 5,
            _ => 2,
        };
        List<object?> items = [];
        for (var i = 0; i < count; i++)
            items.Add(Draw(element, name, depth) ?? Default(element));
        // Repeats the first item at the end, so five items become six with one of them twice.
        if (items.Count > 0 && Wrong)
            items.Add(items[0]);
        return items;
    }

    object Map(Type key, Type value, string name, int depth)
    {
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(key, value))!;
        // Up to three entries. A null key is skipped because a Dictionary throws on it, and a key
        // drawn twice overwrites its entry, so the map may end up smaller.
        for (var i = random.Next(4); i > 0; i--)
        {
            if (Draw(key, name, depth) is { } drawn)
                map[drawn] = Draw(value, name, depth) ?? Default(value);
        }
        return map;
    }

    /// <summary>A record made empty has an empty header too; it goes out under the command it declares.</summary>
    static object Addressed(object made)
    {
        // Only a record whose header exists and has command 0 is addressed; a constructor that set
        // its own command is left alone.
        if (made is not INetData { Header.NetCommand: 0 } record)
            return made;
        if (made.GetType().GetCustomAttribute<CommandAttribute>() is not { } command)
            return made;
        // The attribute's own type wins where it is set; otherwise the record goes as a request if
        // it is an INetRequest, and as a message if not.
        var netType = made is INetRequest ? ENetType.REQUEST : ENetType.MESSAGE;
        record.Header = new RequestHeader(command.NetType == default ? netType : command.NetType, command.Id, null);
        return made;
    }

    static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// The members that the wire carries, in its order, so that a record whose members stand partly in a shared base
    /// draws its mutations as one that declares them all.
    /// </summary>
    public static IEnumerable<MemberInfo> Members(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member.IsDefined(typeof(KeyAttribute)))
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true })
            .OrderBy(member => member.GetCustomAttribute<KeyAttribute>()!.IntKey ?? int.MaxValue);

    /// <summary>
    /// The cast relies on Members, which lets through only fields and properties.
    /// </summary>
    static Type TypeOf(MemberInfo member) =>
        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    static void Set(object target, MemberInfo member, object? value)
    {
        if (member is FieldInfo field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)member).SetValue(target, value);
    }
}
