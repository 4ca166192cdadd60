namespace Ombrelis.Core;

/// <summary>Fills a container whose first row is the template of the others. Spare rows are hidden, never destroyed.</summary>
public static partial class GameLoadComponentUtils
{
    public static void LoadComponents(int count, SceneObject content) =>
        LoadComponents(Enumerable.Range(0, Math.Max(count, 0)), content);

    /// <param name="idxPrefab">The child at which the rows begin; earlier ones are left alone.</param>
    public static void LoadComponents<T>(IEnumerable<T>? list, SceneObject content, int idxPrefab = 0) =>
        ContainerRows.Fill(list, content, static (_, _) => { }, idxPrefab);
}
