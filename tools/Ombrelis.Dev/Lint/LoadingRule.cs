/*
 * Loads every .svg sprite and every asset path found in the .yaml files, and collects the message
 * of each load that fails.
 */
namespace Ombrelis.Dev.Lint;

/// <summary>Every sprite and every designer asset, at each of its levels, can be loaded.</summary>
sealed class LoadingRule : LintRule
{
    public override IEnumerable<string> Check()
    {
        List<string> problems = [];
        foreach (var file in Resources.FilesUnder("", ".svg"))
            Try(() => Resources.Load<Sprite>(file.Key));
        foreach (var file in Resources.FilesUnder("", ".yaml"))
            Try(() => LoadAssetsIn(file));
        return problems;

        void LoadAssetsIn(ContentFile file)
        {
            foreach (var path in Resources.AssetPathsIn(file))
                Try(() => Resources.Load<object>(path));
        }

        // Turns a ContentException into a problem and goes on; other exceptions end the check. The
        // calls nest for .yaml files, so one bad asset does not hide the others in its file.
        void Try(Action load)
        {
            try
            {
                load();
            }
            catch (ContentException problem)
            {
                problems.Add(problem.Message);
            }
        }
    }
}
