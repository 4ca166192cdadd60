namespace Ombrelis.Battle;

/// <summary>Marks the part of a battle layout that a look is painted on; it holds nothing of its own.</summary>
public sealed class UISkin : View;
