namespace Ombrelis.Battle;

/// <summary>Stands beside the full chain without being linked into it, and passes a record on unchanged. The attack's own sound has no step here: the firing unit plays it.</summary>
public sealed class SFXWhenAttackSystem : AbstractHandlerDamaged;
