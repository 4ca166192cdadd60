namespace Ombrelis.Battle;

/// <summary>Burns keep no system of their own; the damage intake takes them.</summary>
public sealed class DamagedBurnedSystem;
