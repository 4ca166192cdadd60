/*
 * Checks the direct references between the game's assemblies against one hand-kept table, Map. The
 * references come from the project files for an exact comparison, and from the built assemblies
 * for a looser one against the table's closure. Both go through Problems, which returns a sentence
 * for each mismatch, so an empty list is a pass. The remaining tests feed Problems altered copies
 * of the table, to prove that it names a wrong reference and accepts a permitted one.
 */
using System.Reflection;
using System.Xml.Linq;
using Ombrelis.Core;

namespace Ombrelis.Dev.Tests;

/// <summary>References between the game's assemblies run one way, as docs/architecture.md draws them.</summary>
public sealed class ReferenceDirectionTests
{
    /// <summary>Each assembly and the assemblies of ours that it references directly.</summary>
    static readonly Dictionary<string, string[]> Map = new()
    {
        ["Ombrelis.Engine"] = [],
        ["Ombrelis.Shared"] = [],
        ["Ombrelis.Desktop"] = ["Ombrelis.Engine"],
        ["Ombrelis.Client"] = ["Ombrelis.Engine", "Ombrelis.Shared"],
        ["Ombrelis.Roster"] = ["Ombrelis.Client"],
        ["Ombrelis.Server"] = ["Ombrelis.Shared"],
        ["ombrelis"] = ["Ombrelis.Desktop", "Ombrelis.Roster", "Ombrelis.Server"],
        ["dev"] = ["ombrelis"],
    };

    /// <summary>
    /// Exact, so a reference dropped from a project fails as well as one added, and the map must be
    /// edited along with the project files.
    /// </summary>
    [Fact]
    public void EveryProjectReferencesWhatTheMapSaysAndNothingElse() =>
        Assert.Empty(Problems(ProjectReferences(), Map, exact: true));

    /// <summary>
    /// Compares against the closure because a project may use what its references bring along, and
    /// not exactly because the compiler leaves out of an assembly's metadata the references its
    /// code never uses.
    /// </summary>
    [Fact]
    public void NoBuiltAssemblyReachesAgainstTheDirection()
    {
        var built = Map.Keys.ToDictionary(
            name => name,
            name =>
                Assembly
                    .Load(new AssemblyName(name))
                    .GetReferencedAssemblies()
                    .Select(reference => reference.Name!)
                    .Where(IsOurs)
                    .ToArray()
        );
        // Guards the check below: were no references read, or all filtered out, there would be
        // nothing to find wrong and it would pass on nothing.
        Assert.Contains("Ombrelis.Client", built["Ombrelis.Roster"]);
        Assert.Empty(Problems(built, Closure(Map), exact: false));
    }

    /// <summary>
    /// The wording depends on whether the target already reaches the source. Roster reaches Client,
    /// so Client to Roster is "against the direction"; Engine does not reach Shared, so Shared to
    /// Engine is only missing from the map.
    /// </summary>
    [Theory]
    [InlineData(
        "Ombrelis.Client",
        "Ombrelis.Roster",
        "Ombrelis.Client references Ombrelis.Roster, against the direction"
    )]
    [InlineData(
        "Ombrelis.Shared",
        "Ombrelis.Engine",
        "Ombrelis.Shared references Ombrelis.Engine, which the map lacks"
    )]
    [InlineData(
        "Ombrelis.Server",
        "Ombrelis.Client",
        "Ombrelis.Server references Ombrelis.Client, which the map lacks"
    )]
    [InlineData("Ombrelis.Tools", "Ombrelis.Shared", "Ombrelis.Tools is not in the map")]
    public void AReferenceThatTheMapDoesNotAllowIsNamed(string from, string to, string problem)
    {
        // A copy, since Map is static and shared by the tests. Its arrays are shared too, so a row
        // is replaced whole and never written into.
        var references = Map.ToDictionary(pair => pair.Key, pair => pair.Value);
        // A name that the map lacks, such as Ombrelis.Tools, starts from an empty row and so
        // becomes a new key.
        references[from] = [.. references.GetValueOrDefault(from, []), to];
        Assert.Equal([problem], Problems(references, Map, exact: true));
    }

    [Fact]
    public void AReferenceThatWentAwayAsksForTheMapToFollow()
    {
        var references = Map.ToDictionary(pair => pair.Key, pair => pair.Value);
        // Only the row's own loss is reported: Roster is still in the map, and ombrelis, which
        // references Roster, keeps its row.
        references["Ombrelis.Roster"] = [];
        Assert.Equal(["Ombrelis.Roster no longer references Ombrelis.Client"], Problems(references, Map, exact: true));
    }

    [Fact]
    public void AReferenceAlongTheDirectionPassesWhenReachedThroughAnother()
    {
        var references = Map.ToDictionary(pair => pair.Key, pair => pair.Value);
        // The map gives Roster only Client, but Client brings Engine and Shared, so all three are
        // in Roster's closure.
        references["Ombrelis.Roster"] = ["Ombrelis.Client", "Ombrelis.Shared", "Ombrelis.Engine"];
        Assert.Empty(Problems(references, Closure(Map), exact: false));
        references["Ombrelis.Engine"] = ["Ombrelis.Shared"];
        Assert.Equal(
            ["Ombrelis.Engine references Ombrelis.Shared, which the map lacks"],
            Problems(references, Closure(Map), exact: false)
        );
    }

    /// <summary>
    /// Lists what differs between the references and the allowed rows, walking the references row
    /// by row. With exact set, a permitted reference that is absent is a problem too; without it,
    /// only the extra ones are.
    /// </summary>
    static List<string> Problems(
        Dictionary<string, string[]> references,
        Dictionary<string, string[]> allowed,
        bool exact
    )
    {
        List<string> problems = [];
        // Direction is judged by the closure of Map itself, whichever table was passed as allowed,
        // so the wording is the same for exact and loose checks.
        var reach = Closure(Map);
        foreach (var (from, targets) in references)
        {
            if (!allowed.TryGetValue(from, out var permitted))
            {
                problems.Add($"{from} is not in the map");
                // With no row to compare against, the targets of an unknown assembly are not
                // looked at, which leaves one problem for it.
                continue;
            }
            foreach (var to in targets.Where(to => !permitted.Contains(to)))
            {
                // True when the target can already reach the source, so that this reference would
                // close a cycle. A target outside the map reaches nothing and is reported as
                // lacking.
                var backwards = reach.GetValueOrDefault(to, []).Contains(from);
                problems.Add(
                    $"{from} references {to}, {(backwards ? "against the direction" : "which the map lacks")}"
                );
            }
            if (exact)
                problems.AddRange(
                    permitted.Where(to => !targets.Contains(to)).Select(to => $"{from} no longer references {to}")
                );
        }
        return problems;
    }

    /// <summary>What each assembly may use: what it references, and all that those may.</summary>
    static Dictionary<string, string[]> Closure(Dictionary<string, string[]> direct) =>
        direct.Keys.ToDictionary(name => name, name => Reached(direct, name).Order(StringComparer.Ordinal).ToArray());

    /// <summary>
    /// Walks the references with a stack of names still to follow. The start is not in the result
    /// unless a cycle leads back to it; ombrelis yields Desktop, Roster, Server, Client, Engine and
    /// Shared.
    /// </summary>
    static HashSet<string> Reached(Dictionary<string, string[]> direct, string from)
    {
        HashSet<string> reached = [];
        Stack<string> open = new(direct.GetValueOrDefault(from, []));
        while (open.TryPop(out var next))
        {
            // Add is false for a name already seen, so an assembly reached by two paths is
            // followed once and a cycle cannot keep the loop going.
            if (reached.Add(next))
                foreach (var further in direct.GetValueOrDefault(next, []))
                    open.Push(further);
        }
        return reached;
    }

    /// <summary>The project references of every project under src and tools, by assembly name.</summary>
    static Dictionary<string, string[]> ProjectReferences()
    {
        var root = Path.GetFullPath(Path.Combine(ContentFolder.Root, ".."));
        var projects = new[] { "src", "tools" }
            .SelectMany(folder =>
                Directory.GetFiles(Path.Combine(root, folder), "*.csproj", SearchOption.AllDirectories)
            )
            .ToList();
        // An empty set of projects would pass the comparison without checking anything.
        Assert.NotEmpty(projects);
        // Two projects with the same assembly name make ToDictionary throw. An Include path is
        // relative to its project's own folder, so it is resolved from there before the referenced
        // project is opened for its name.
        return projects.ToDictionary(
            AssemblyNameOf,
            project =>
                XDocument
                    .Load(project)
                    .Descendants("ProjectReference")
                    .Select(reference =>
                        AssemblyNameOf(
                            Path.GetFullPath(Path.Combine(Path.GetDirectoryName(project)!, Include(reference)))
                        )
                    )
                    .ToArray()
        );
    }

    /// <summary>
    /// Project files may write paths with backslashes, which are not separators outside Windows.
    /// </summary>
    static string Include(XElement reference) => reference.Attribute("Include")!.Value.Replace('\\', '/');

    /// <summary>
    /// The name set in the project file wins, and the file's own name stands in when there is none,
    /// as MSBuild does by default.
    /// </summary>
    static string AssemblyNameOf(string project) =>
        XDocument.Load(project).Descendants("AssemblyName").FirstOrDefault()?.Value
        ?? Path.GetFileNameWithoutExtension(project);

    /// <summary>
    /// The prefix catches an assembly of ours that the map has not heard of, so that it is reported
    /// instead of filtered out; "ombrelis" and "dev" lack the prefix and are known by the map.
    /// </summary>
    static bool IsOurs(string assembly) =>
        Map.ContainsKey(assembly) || assembly.StartsWith("Ombrelis.", StringComparison.Ordinal);
}
