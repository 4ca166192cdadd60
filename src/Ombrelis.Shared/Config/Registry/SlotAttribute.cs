namespace Ombrelis.Config;

/// <summary>
/// How a slot of <see cref="GameConfigManager"/> departs from the rule: that it loads from the shared folder, from the
/// file with its own name capitalised, and needs no other table to do so.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SlotAttribute : Attribute
{
    public string? File { get; set; }
    public bool ClientOnly { get; set; }

    /// <summary>The slot has no file, and stays empty unless a download fills it.</summary>
    public bool NoFile { get; set; }

    /// <summary>The slots that this table reads while it rebuilds its indexes.</summary>
    public string[] After { get; set; } = [];

    /// <summary>A slot declared after the one named here that loads before it, as the load list orders them.</summary>
    public string? LoadsBefore { get; set; }
}
