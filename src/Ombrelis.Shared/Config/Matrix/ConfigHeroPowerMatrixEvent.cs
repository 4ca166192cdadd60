/*
 * Answers at which level a hero of a given tier and division reaches a given power. RebuildIndex
 * sorts the records into a grid of 6 tiers by 5 divisions, and GetLevel searches one list of that
 * grid. The grid is static, so a rebuild of one table changes the answers of all tables of the
 * class. The listTier properties are views of the same grid.
 */
namespace Ombrelis.Config;

public sealed class ConfigHeroPowerMatrixEventRecord
{
    public int level;
    public int tier;
    public int division;
    public int power;
}

/// <summary>The level at which a hero of each grade has a given power. It has no slot and no file.</summary>
public sealed class ConfigHeroPowerMatrixEvent : DVConfigDataTable<ConfigHeroPowerMatrixEventRecord>
{
    /// <summary>
    /// The highest index, not a count, so the grid is sized with one more. TopDivision works the
    /// same way.
    /// </summary>
    const int TopTier = 5;
    const int TopDivision = 4;

    // One curve for each tier and division, shared by every table of the class: those of the one indexed last.
    static readonly List<ConfigHeroPowerMatrixEventRecord>[,] Curves = NewCurves();

    /// <summary>
    /// The digit in the name is the tier and the suffix the division; no suffix means division 0.
    /// Each read goes to the grid, but a list that a caller keeps is left behind by the next
    /// rebuild, which puts new lists in place.
    /// </summary>
    public static List<ConfigHeroPowerMatrixEventRecord> listTier0 => Curves[0, 0];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier0_1 => Curves[0, 1];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier0_2 => Curves[0, 2];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier0_3 => Curves[0, 3];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier0_4 => Curves[0, 4];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier1 => Curves[1, 0];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier1_1 => Curves[1, 1];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier1_2 => Curves[1, 2];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier1_3 => Curves[1, 3];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier1_4 => Curves[1, 4];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier2 => Curves[2, 0];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier2_1 => Curves[2, 1];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier2_2 => Curves[2, 2];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier2_3 => Curves[2, 3];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier2_4 => Curves[2, 4];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier3 => Curves[3, 0];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier3_1 => Curves[3, 1];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier3_2 => Curves[3, 2];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier3_3 => Curves[3, 3];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier3_4 => Curves[3, 4];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier4 => Curves[4, 0];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier4_1 => Curves[4, 1];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier4_2 => Curves[4, 2];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier4_3 => Curves[4, 3];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier4_4 => Curves[4, 4];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier5 => Curves[5, 0];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier5_1 => Curves[5, 1];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier5_2 => Curves[5, 2];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier5_3 => Curves[5, 3];
    public static List<ConfigHeroPowerMatrixEventRecord> listTier5_4 => Curves[5, 4];

    public int GetLevel(int tier, int division, int power)
    {
        // A tier out of range moves to the nearest end: 7 reads tier 5 and -1 reads tier 0. A
        // division out of range, even a negative one, reads division 4.
        var curve = Curves[Math.Clamp(tier, 0, TopTier), division is >= 0 and < TopDivision ? division : TopDivision];
        // Takes the first row that reaches the power, or the last row when none does. With powers
        // 100, 200 and 300 at levels 1, 2 and 3, a power of 150 gives level 2 and 900 gives level
        // 3. The curve needs at least one row, as the fallback indexes its end.
        return (curve.Find(row => row.power >= power) ?? curve[^1]).level;
    }

    /// <summary>
    /// The ascending order made here is what lets GetLevel stop at the first match. A row whose
    /// tier or division lies outside the grid enters no curve.
    /// </summary>
    protected override void RebuildIndex()
    {
        for (var tier = 0; tier <= TopTier; tier++)
        {
            for (var division = 0; division <= TopDivision; division++)
            {
                // A stable sort: rows of one power keep their file order.
                Curves[tier, division] =
                [
                    .. Records.Where(row => row.tier == tier && row.division == division).OrderBy(row => row.power),
                ];
            }
        }
    }

    /// <summary>
    /// A new array of lists holds only nulls, so each place gets an empty list for readers that
    /// come before the first rebuild.
    /// </summary>
    static List<ConfigHeroPowerMatrixEventRecord>[,] NewCurves()
    {
        var curves = new List<ConfigHeroPowerMatrixEventRecord>[TopTier + 1, TopDivision + 1];
        for (var tier = 0; tier <= TopTier; tier++)
        {
            for (var division = 0; division <= TopDivision; division++)
                curves[tier, division] = [];
        }
        return curves;
    }
}
