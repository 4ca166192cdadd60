namespace Ombrelis.Core;

/// <summary>Finds <c>content/</c>: beside a published game, or further up when run from a checkout.</summary>
public static class ContentFolder
{
    public static string Root => field ??= Find();

    static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Configs")))
                return candidate;
        }
        throw new DirectoryNotFoundException($"No content folder at or above {AppContext.BaseDirectory}.");
    }
}
