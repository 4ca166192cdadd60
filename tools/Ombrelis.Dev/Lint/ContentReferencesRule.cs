using System.Collections;
using System.Reflection;

namespace Ombrelis.Dev.Lint;

/// <summary>
/// What a skill asset names must be in the content, and what it must fill is filled: a shake, effect, sound or ability
/// that is not there, like a required field left empty, is skipped at run time without a word.
/// </summary>
sealed class ContentReferencesRule : LintRule
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    public override IEnumerable<string> Check()
    {
        var content = Known.OfContent();
        return from found in SkillContent.Assets()
            from problem in ProblemsOf(found.Asset, content)
            select $"{found.Place}: {found.Name} {problem}";
    }

    /// <summary>The names that the content holds, by kind.</summary>
    internal sealed record Known(
        Func<string, bool> IsShake,
        Func<string, bool> IsEffect,
        Func<string, bool> IsSound,
        Func<string, bool> IsAbility,
        Func<string, bool> IsActionName
    )
    {
        public static Known OfContent()
        {
            var shakes = Catalogs.Templates.Find("BattleEffects")?.GetComponent<DataShakeManger>()?.AllValidShakers;
            var presets = new HashSet<string>(shakes?.Select(shake => shake.Name) ?? [], StringComparer.Ordinal);
            var abilities = SkillContent.AssetNames();
            var actions = SkillContent
                .Assets()
                .SelectMany(found => PartsOf(found.Asset))
                .OfType<KScriptableObject>()
                .Select(part => part.Name)
                .Where(name => !string.IsNullOrEmpty(name))
                .ToHashSet(StringComparer.Ordinal);
            return new(
                presets.Contains,
                name => Catalogs.Templates.Find(name) is not null,
                name => Catalogs.Sounds.Find(name) is not null,
                name => abilities.Contains(name) || abilities.Contains(name + "_Lv1"),
                filter => actions.Any(name => name.Contains(filter, StringComparison.Ordinal))
            );
        }
    }

    /// <summary>Each problem of the asset and of every part it holds, in words that follow the asset's name.</summary>
    internal static IEnumerable<string> ProblemsOf(object asset, Known known)
    {
        foreach (var part in PartsOf(asset))
        {
            foreach (var field in part.GetType().GetFields(Public))
            {
                var value = field.GetValue(part);
                var where = $"{part.GetType().Name}.{field.Name}";
                if (field.IsDefined(typeof(RequiredContentAttribute)) && IsEmpty(value))
                    yield return $"leaves {where} empty, which it must name";
                // A name with a hole in it is filled at run time, with the hero's name for one.
                if (
                    value is string name
                    && name.Length > 0
                    && !name.Contains('{')
                    && KindOf(field.Name) is var (kind, exists)
                )
                {
                    if (!exists(known)(name))
                        yield return $"names the {kind} '{name}' in {where}, which is not in the content";
                }
                foreach (var effect in EffectsIn(value))
                {
                    if (effect.VfxName.Length > 0 && !known.IsEffect(effect.VfxName))
                        yield return $"names the effect '{effect.VfxName}' in {where}, which is not in the content";
                }
            }
        }
    }

    /// <summary>The kind of thing a text field names, told by its name as the kits write them.</summary>
    static (string Kind, Func<Known, Func<string, bool>> Exists)? KindOf(string field)
    {
        if (field.Contains("shake", StringComparison.OrdinalIgnoreCase))
            return ("shake", known => known.IsShake);
        if (field.Contains("sfx", StringComparison.OrdinalIgnoreCase))
            return ("sound", known => known.IsSound);
        if (
            field.StartsWith("BuffName", StringComparison.Ordinal)
            || field.StartsWith("DeBuffName", StringComparison.Ordinal)
        )
            return ("action", known => known.IsActionName);
        if (field is "BuffWhenDisassemble")
            return ("ability", known => known.IsAbility);
        return null;
    }

    static bool IsEmpty(object? value) =>
        value switch
        {
            null => true,
            string text => text.Length == 0,
            VFXSettings effect => effect.VfxName.Length == 0 && effect.GetVFx() is null,
            ICollection list => list.Count == 0,
            _ => false,
        };

    static IEnumerable<VFXSettings> EffectsIn(object? value) =>
        value switch
        {
            VFXSettings effect => [effect],
            IEnumerable list and not string => list.OfType<VFXSettings>(),
            _ => [],
        };

    /// <summary>The asset and every object of the game that it holds, each once; effects are checked where they hang.</summary>
    internal static IEnumerable<object> PartsOf(object root)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object> open = new([root]);
        while (open.TryPop(out var part))
        {
            if (!seen.Add(part))
                continue;
            yield return part;
            foreach (var field in part.GetType().GetFields(Public))
            {
                switch (field.GetValue(part))
                {
                    case string or null or VFXSettings:
                        break;
                    case IEnumerable list:
                        foreach (var item in list)
                        {
                            if (item is not null && IsPart(item.GetType()))
                                open.Push(item);
                        }
                        break;
                    case var value when IsPart(value.GetType()):
                        open.Push(value);
                        break;
                }
            }
        }
    }

    static bool IsPart(Type type) =>
        type.IsClass
        && type.Namespace is "KSkill" or "KSignature" or "Ombrelis.Battle" or "Ombrelis.Roster"
        && !type.IsSubclassOf(typeof(Component))
        && !typeof(VFXSettings).IsAssignableFrom(type);
}
