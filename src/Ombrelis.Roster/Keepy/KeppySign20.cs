namespace Ombrelis.Roster;

/// <summary>Keepy's signature at 20: her ultimate marks what it hits, and her friends' hits on a marked unit land.</summary>
public sealed class KeppySign20 : KeepyMarkSign;
