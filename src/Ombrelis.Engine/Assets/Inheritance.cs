namespace Ombrelis.Engine;

/// <summary>For assets that are based on another.</summary>
static class Inheritance
{
    /// <summary>The inherited entries in their order, with these replacing or following them.</summary>
    public static Dictionary<string, T> Over<T>(this Dictionary<string, T> own, Dictionary<string, T> inherited)
    {
        Dictionary<string, T> all = new(inherited);
        foreach (var (name, value) in own)
            all[name] = value;
        return all;
    }
}
