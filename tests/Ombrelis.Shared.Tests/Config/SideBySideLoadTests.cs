using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using static Ombrelis.Config.GameConfigManager;

namespace Ombrelis.Tests.Config;

/// <summary>
/// The tables load side by side at the launch. Whatever a table or its kind keeps, read every field deep, must come
/// out as it does when the tables load in turn: a table that read another while it rebuilt would differ here.
/// </summary>
public class SideBySideLoadTests : ReplacesTables
{
    [Fact]
    public async Task LoadingTheTablesSideBySideKeepsWhatLoadingThemInTurnKeeps()
    {
        Emptied().LoadAllConfigLocal(sideBySide: false);
        var inTurn = Snapshot();
        for (var round = 0; round < 3; round++)
        {
            Emptied().LoadAllConfigLocal(sideBySide: true);
            var sideBySide = Snapshot();
            Assert.Empty(inTurn.Where(kept => sideBySide[kept.Key] != kept.Value).Select(kept => kept.Key));
        }

        // Behind the launch, the first screen's kinds load before the rest, each on whichever thread reads it first.
        Emptied();
        await LoadBehind(Fill).All;
        var behind = Snapshot();
        Assert.Empty(inTurn.Where(kept => behind[kept.Key] != kept.Value).Select(kept => kept.Key));

        // Side by side, any table may load first: in turn from the last, a table that reads another finds it empty.
        Emptied();
        foreach (var slot in listFieldInfos.Reverse())
            Fill(slot);
        var backwards = Snapshot();
        Assert.Empty(inTurn.Where(kept => backwards[kept.Key] != kept.Value).Select(kept => kept.Key));
    }

    // With the tables of the last load still in their slots, a table that read another would find it full either way.
    static GameConfigManager Emptied()
    {
        foreach (var slot in listFieldInfos)
            slot.Table = slot.NewTable();
        return Instance;
    }

    static Dictionary<string, string> Snapshot()
    {
        var kept = listFieldInfos.ToDictionary(slot => slot.Name, slot => Dump(slot.Table));
        kept["engravings"] = Dump(configEngraveHeroes);
        foreach (var type in typeof(GameConfigManager).Assembly.GetTypes().Where(KeepsItsOwn))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (!field.IsLiteral)
                    kept[$"{type.FullName}.{field.Name}"] = Dump(field.GetValue(null));
            }
        }
        return kept;
    }

    // The registry itself keeps the slots, its lock and its loading; the rest of the tables' namespace keeps data.
    static bool KeepsItsOwn(Type type) =>
        type.Namespace == typeof(GameConfigManager).Namespace
        && type != typeof(GameConfigManager)
        && !type.ContainsGenericParameters
        && !type.Name.Contains('<', StringComparison.Ordinal);

    static string Dump(object? value)
    {
        StringBuilder text = new();
        Write(value, text, new(ReferenceEqualityComparer.Instance));
        return text.ToString();
    }

    static void Write(object? value, StringBuilder text, Dictionary<object, int> seen)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                return;
            case string or Enum or Type or MemberInfo or Delegate or Lock or Task or Random:
                text.Append(value is string ? value : value.GetType().Name + ":" + value).Append(';');
                return;
            case var leaf when leaf.GetType().IsPrimitive || leaf is decimal or DateTime or TimeSpan or Guid:
                text.Append(Convert.ToString(leaf, CultureInfo.InvariantCulture)).Append(';');
                return;
        }
        var type = value.GetType();
        if (!type.IsValueType)
        {
            if (seen.TryGetValue(value, out var mark))
            {
                text.Append('#').Append(mark).Append(';');
                return;
            }
            seen[value] = seen.Count;
        }
        text.Append(type.Name).Append('{');
        if (value is IEnumerable items)
        {
            foreach (var item in items)
                Write(item, text, seen);
        }
        else
        {
            for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            {
                foreach (
                    var field in level.GetFields(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                )
                    Write(field.GetValue(value), text, seen);
            }
        }
        text.Append('}');
    }
}
