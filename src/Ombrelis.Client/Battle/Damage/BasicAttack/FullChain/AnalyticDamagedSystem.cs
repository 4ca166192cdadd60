namespace Ombrelis.Battle;

/// <summary>Stands beside the full chain without being linked into it, and passes a record on unchanged. Nothing is counted for analytics from a single hit.</summary>
public sealed class AnalyticDamagedSystem : AbstractHandlerDamaged;
