namespace Ombrelis.Core;

/// <summary>Fills a container whose first row is the template of the others. Spare rows are hidden, never destroyed.</summary>
public static class ContainerRows
{
    /// <summary>Gives each element a row, which is filled and then shown.</summary>
    public static void Fill<T>(
        IEnumerable<T>? list,
        SceneObject content,
        Action<SceneObject, T> load,
        int idxPrefab = 0,
        bool resetScale = true
    )
    {
        var (rows, next) = (content.Children, idxPrefab);
        foreach (var element in list ?? [])
        {
            var row =
                next < rows.Count
                    ? rows[next]
                    : DVGameObjectUtils.LoadGameObject(content, rows[idxPrefab], resetScale)!;
            load(row, element);
            row.SetActive(true);
            next++;
        }
        for (; next < rows.Count; next++)
            rows[next].SetActive(false);
    }
}
