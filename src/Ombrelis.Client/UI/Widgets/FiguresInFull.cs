namespace Ombrelis.UI;

/// <summary>
/// Marks a text that writes its large figures out in full on purpose, beside others on the same screen that are written
/// short: a boss's damage toward its next chest reads to the last point.
/// </summary>
public sealed class FiguresInFull : Component;
