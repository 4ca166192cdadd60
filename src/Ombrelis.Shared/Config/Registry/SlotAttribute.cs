namespace Ombrelis.Config;

/// <summary>
/// How a slot of <see cref="ConfigTables"/> departs from the rule: that it loads from the shared folder, from the
/// file with its own name capitalised.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SlotAttribute : Attribute
{
    public string? File { get; set; }
    public bool ClientOnly { get; set; }

    /// <summary>The slot has no file, and stays empty unless a download fills it.</summary>
    public bool NoFile { get; set; }
}
