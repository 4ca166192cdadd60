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
    const int TopTier = 5;
    const int TopDivision = 4;

    public int GetLevel(int tier, int division, int power)
    {
        var grade = (Math.Clamp(tier, 0, TopTier), division is >= 0 and < TopDivision ? division : TopDivision);
        var curve = Records.Where(row => (row.tier, row.division) == grade).OrderBy(row => row.power).ToList();
        return (curve.Find(row => row.power >= power) ?? curve[^1]).level;
    }
}
