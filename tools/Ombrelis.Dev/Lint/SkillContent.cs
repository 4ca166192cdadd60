using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ombrelis.Dev.Lint;

/// <summary>The skill assets of the content, where each is written, and every part that each one holds.</summary>
static partial class SkillContent
{
    static readonly string[] Folders = ["Heroes", "Abilities"];

    /// <summary>Every asset name under the skill folders, with each level of a levelled one, in any case.</summary>
    public static HashSet<string> AssetNames() =>
        new(
            from folder in Folders
            from path in Resources.AssetPaths(folder)
            select NameOf(path),
            StringComparer.OrdinalIgnoreCase
        );

    /// <summary>Each skill asset as loaded, once for an asset and not for each of its levels, with its place.</summary>
    public static IEnumerable<(object Asset, string Place, ContentFile File, string Name)> Assets()
    {
        foreach (var file in Folders.SelectMany(folder => Resources.FilesUnder(folder, ".yaml")))
        {
            var lines = file.ReadText().Split('\n');
            foreach (var path in Resources.AssetPathsIn(file).Where(path => !Levelled().IsMatch(path)))
            {
                if (Resources.Load<object>(path) is not KScriptableObject asset)
                    continue;
                var name = NameOf(path);
                yield return (asset, $"{file.Path}:{LineOf(lines, name)}", file, name);
            }
        }
    }

    /// <summary>The asset and every object it holds, each once, that belongs to the skill framework or the battle.</summary>
    public static IEnumerable<object> Parts(object root)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object> open = new([root]);
        while (open.TryPop(out var part))
        {
            if (!seen.Add(part))
                continue;
            yield return part;
            foreach (var inner in Inside(part))
                open.Push(inner);
        }
    }

    /// <summary>The line that opens an entry, 1 when the file is the asset itself.</summary>
    public static int LineOf(string[] lines, string name)
    {
        var index = Array.FindIndex(
            lines,
            line =>
                line.StartsWith(name + ":", StringComparison.Ordinal)
                || line.StartsWith($"\"{name}\":", StringComparison.Ordinal)
        );
        return index + 1 is > 0 and var line ? line : 1;
    }

    static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    static IEnumerable<object> Inside(object part)
    {
        foreach (var field in part.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(part))
            {
                case string or null:
                    break;
                case IEnumerable list when field.FieldType.IsGenericType:
                    foreach (var item in list)
                    {
                        if (item is not null && IsSkillPart(item.GetType()))
                            yield return item;
                    }
                    break;
                case var value when IsSkillPart(value.GetType()):
                    yield return value;
                    break;
            }
        }
    }

    static bool IsSkillPart(Type type) =>
        type.IsClass && type.Namespace is "KSkill" or "Ombrelis.Battle" && !type.IsSubclassOf(typeof(Component));

    [GeneratedRegex("_Lv-?[0-9]+$")]
    private static partial Regex Levelled();
}
