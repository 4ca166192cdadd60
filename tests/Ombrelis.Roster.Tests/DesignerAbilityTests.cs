using System.Collections;
using System.Reflection;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// A battle works on copies of the designers' abilities. Anything a copy casts from the designer's own actions would
/// keep the units it touched inside the designer's asset, which lives for the whole game: every later battle would then
/// keep the earlier ones alive.
/// </summary>
public sealed class DesignerAbilityTests : HeroBattleTest
{
    const int Jaques = 8;
    const int Hades = 9;
    const int Keepy = 10;
    const int Gumiho = 30;
    const int Haze = 31;
    const int Iris = 32;
    const int Jeatah = 33;
    const int Jubaba = 34;
    const int Golemus = 53;
    const int August = 78;
    const int KeepyAwaken = 85;
    const int JeatahAwaken = 87;
    const int IrisAwaken = 91;
    const int Tusker = 104;

    [Theory]
    [InlineData(new[] { Jaques, Jaques }, -1)]
    [InlineData(new[] { Jaques }, 20)]
    [InlineData(new[] { Keepy, Jeatah }, 20)]
    [InlineData(new[] { KeepyAwaken, JeatahAwaken }, 20)]
    [InlineData(new[] { KeepyAwaken, JeatahAwaken }, -1)]
    [InlineData(new[] { August }, -1)]
    [InlineData(new[] { Golemus, Gumiho, Hades }, 20)]
    [InlineData(new[] { Haze, Iris, IrisAwaken, Jubaba }, 20)]
    [InlineData(new[] { Haze, Iris, IrisAwaken, Jubaba }, -1)]
    public void AFoughtBattleLeavesNoUnitInTheDesignersAbilities(int[] heroes, int signature)
    {
        Start(heroes, [Tusker, Tusker, Tusker], 120, signature);
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, 120f);

        foreach (var (name, ability) in AbilityManager.Instance.AllAbility)
            Assert.Null(UnitIn(ability, name, []));
    }

    /// <summary>The path to the first unit the object reaches through its fields, lists and listeners; null if none.</summary>
    static string? UnitIn(object? value, string path, HashSet<object> seen)
    {
        if (value is null || value is string || value is Type || value.GetType().IsPrimitive || value.GetType().IsEnum)
            return null;
        if (value is ICharacter)
            return path;
        // Scene objects and components are the templates' look, never a battle's state.
        if (value is SceneObject or Component || !seen.Add(value))
            return null;
        if (value is Delegate listeners)
        {
            foreach (var listener in listeners.GetInvocationList())
            {
                if (UnitIn(listener.Target, $"{path}.{listener.Method.Name}", seen) is { } found)
                    return found;
            }
            return null;
        }
        if (value is IEnumerable elements)
        {
            var index = 0;
            foreach (var element in elements)
            {
                if (UnitIn(element, $"{path}[{index++}]", seen) is { } found)
                    return found;
            }
            return null;
        }
        for (var type = value.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (UnitIn(field.GetValue(value), $"{path}.{field.Name}", seen) is { } found)
                    return found;
            }
        }
        return null;
    }
}
