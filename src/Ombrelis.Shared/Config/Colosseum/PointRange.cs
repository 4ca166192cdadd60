namespace Ombrelis.Config;

/// <summary>A range of colosseum points, written "100-199" or as one number.</summary>
static class PointRange
{
    public static (int min, int max) Read(string cell)
    {
        var parts = cell.Split('-');
        return (PackedCell.IntOrZero(parts[0]), PackedCell.IntOrZero(parts.ElementAtOrDefault(1) ?? parts[0]));
    }

    public static bool Holds(this (int min, int max) range, int point) => range.min <= point && point <= range.max;
}
