namespace Ombrelis.Features.PvP;

/// <summary>
/// Sets the names of one board's rows at one size, the largest at which the longest still fits, so that a long name
/// does not read smaller than its neighbours.
/// </summary>
static class RowNames
{
    public static void OneSize(IReadOnlyList<UILeaderboardComp> rows)
    {
        if (rows.Count == 0)
            return;
        foreach (var row in rows)
            row.txt_name.FontSize = UILeaderboardComp.NameSize;
        rows[0].RectTransform.RebuildLayout();
        var size = UILeaderboardComp.NameSize;
        foreach (var row in rows)
            if (row.SceneObject.ActiveInHierarchy && !string.IsNullOrEmpty(row.txt_name.Value))
                size = MathF.Min(size, row.txt_name.FittedSize);
        foreach (var row in rows)
            row.txt_name.FontSize = size;
    }
}
