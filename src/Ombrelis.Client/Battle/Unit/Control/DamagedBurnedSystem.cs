namespace Ombrelis.Battle;

/// <summary>Beside the dodge of a basic attack; it holds nothing.</summary>
public sealed class DamagedBurnedSystem;
